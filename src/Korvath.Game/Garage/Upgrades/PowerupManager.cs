namespace Korvath.Game.Garage;

/// <summary>The parts that can be upgraded. The names and the numbers are both in stored keys.</summary>
public enum Powerup
{
    Engine,
    Aereo,
    Turbo,
    Transmission,
}

/// <param name="factor">On the standard part's power, downforce, boost or time for a gear change.</param>
/// <param name="cost">In development points.</param>
public sealed record PowerupLevel(float factor, int cost);

/// <summary>Fits a car with the upgrades that are chosen for its model. Make it while the car is still standard.</summary>
/// <param name="levels">From the standard part upwards, for each part of this car that can be upgraded.</param>
public sealed class PowerupManager(CarManager car, IReadOnlyDictionary<Powerup, PowerupLevel[]> levels)
{
    public readonly IReadOnlyDictionary<Powerup, PowerupLevel[]> levels = levels;

    private readonly VehicleController vc = car.vc;
    private readonly float standardPower = car.vc.engine.MaxPower;
    private readonly float standardShift = car.vc.transmission.ShiftDuration;
    private readonly float[] standardDownforce = [.. car.vc.aerodynamics.DownforcePoints.Select(p => p.MaxForce)];

    public int selectedLevel(Powerup part) =>
        car.App.Settings.GetIndex(GarageKeys.PowerupLevel(part, car.carID), levels[part].Length);

    public void selectLevel(Powerup part, int level)
    {
        car.App.Settings.SetInt(GarageKeys.PowerupLevel(part, car.carID), level);
        applyPowerups();
    }

    /// <summary>Always starts from the standard car, so it may be called any number of times.</summary>
    public void applyPowerups()
    {
        foreach (Powerup part in levels.Keys)
            apply(part, selectedLevel(part));
    }

    private void apply(Powerup part, int level)
    {
        float factor = levels[part][level].factor;
        switch (part)
        {
            case Powerup.Engine:
                vc.engine.MaxPower = standardPower * factor;
                vc.engine.actualMaxPower = vc.engine.actualMaxPowerWithDamage = vc.engine.MaxPower;
                break;
            case Powerup.Aereo:
                foreach ((int i, DownforcePoint point) in vc.aerodynamics.DownforcePoints.Index())
                    point.MaxForce = standardDownforce[i] * factor;
                showWings(level);
                break;
            case Powerup.Turbo:
                vc.engine.forcedInduction.upgradeFactor = factor;
                break;
            case Powerup.Transmission:
                vc.transmission.ShiftDuration = standardShift * factor;
                break;
        }
    }

    private void showWings(int level)
    {
        foreach (var wings in new[] { car.body.aereoBumpersF, car.body.aereoBumpersR, car.body.aereoSpoilers })
        foreach ((int i, SceneObject? wing) in wings.Index())
            wing?.Active = i == level;
    }
}
