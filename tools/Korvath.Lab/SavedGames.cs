namespace Korvath.Lab;

/// <summary>Saved data to start a game on.</summary>
public static class SavedGames
{
    /// <summary>A player who has done the tutorial, owns the first car and has money for another.</summary>
    public static void CarOwner(App app)
    {
        app.Settings.SetFlag(RunKeys.HasDoneTutorial);
        var wallet = new MoneyManager(app);
        wallet.ownCar(0);
        wallet.addMoney(31400);
        wallet.addFans(120);
    }
}
