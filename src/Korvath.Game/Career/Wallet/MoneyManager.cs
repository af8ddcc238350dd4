namespace Korvath.Game.Career;

/// <summary>The player's money, fans and cars, which live in the value store alone.</summary>
public sealed class MoneyManager(App app)
{
    public const int OpeningMoney = 10000;

    private const string Money = "Money";
    private const string Fans = "Fans";

    /// <summary>Raised whenever the money or the fans are written.</summary>
    public event Action? changed;

    // No rule takes either counter below 0, so a file that says otherwise has been damaged.
    public int getPlayerMoney() => app.Values.Load(Money, 0, int.MaxValue, 0);

    public int getPlayerFans() => app.Values.Load(Fans, 0, int.MaxValue, 0);

    public void addMoney(int amount)
    {
        if (amount < 0)
            app.Log.Write("NEG MONEY");
        else
            save(Money, (long)getPlayerMoney() + amount);
    }

    public void removeMoney(int cost) => save(Money, Math.Max((long)getPlayerMoney() - cost, 0));

    public void addFans(int amount) => save(Fans, (long)getPlayerFans() + amount);

    public void removeFans(int cost) => save(Fans, Math.Max((long)getPlayerFans() - cost, 0));

    public bool carIsOwned(int carId) => app.Values.Load(ownership(carId), 0, 1, 0) == 1;

    public void ownCar(int carId)
    {
        app.Values.Save(ownership(carId), 1);
        app.Settings.SetFlag(RunKeys.HasBoughtFirstCar);
    }

    /// <summary>Credits a new player, and makes good what a lost file would otherwise cost an old one.</summary>
    public void openAccount(CarCatalogue roster)
    {
        bool hasCar = roster.cars.Any(car => carIsOwned(car.carID));
        if (hasCar)
            app.Settings.SetFlag(RunKeys.HasBoughtFirstCar);
        // With neither money nor a car, a player could never leave the showroom.
        if (!app.Values.Exists(Money) && !(hasCar && app.Settings.GetFlag(ProgressKeys.FirstMoney)))
            addMoney(OpeningMoney);
        app.Settings.SetFlag(ProgressKeys.FirstMoney);
    }

    private static string ownership(int carId) => $"CarWithID{carId}isOwned";

    private void save(string id, long value)
    {
        app.Values.Save(id, int.CreateSaturating(value));
        changed?.Invoke();
    }
}
