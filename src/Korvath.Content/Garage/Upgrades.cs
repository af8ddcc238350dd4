namespace Korvath.Content.Garage;

/// <summary>What development points buy. A podium earns 25 for each stage, so a first level takes one good event.</summary>
internal static class Upgrades
{
    private const int CarWithoutWings = 18;

    // csharpier-ignore
    private static readonly Dictionary<Powerup, PowerupLevel[]> Levels = new()
    {
        [Powerup.Engine] =       [new(1, 0), new(1.06f, 150), new(1.12f, 400)],
        [Powerup.Aereo] =        [new(1, 0), new(1.40f, 75),  new(1.80f, 200)],
        [Powerup.Turbo] =        [new(1, 0), new(1.04f, 125), new(1.08f, 300)],
        [Powerup.Transmission] = [new(1, 0), new(0.70f, 100), new(0.45f, 250)],
    };

    public static PowerupManager For(CarManager car)
    {
        var levels = new Dictionary<Powerup, PowerupLevel[]>(Levels);
        if (!car.vc.engine.forcedInduction.Fitted)
            levels.Remove(Powerup.Turbo);
        if (car.carID == CarWithoutWings)
            levels.Remove(Powerup.Aereo);
        return new PowerupManager(car, levels);
    }
}
