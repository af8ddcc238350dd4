namespace Korvath.Game.Garage;

/// <summary>Browses a car's upgrades one part and level at a time, buys them and chooses among those bought.</summary>
public sealed class PowerupSelector
{
    private readonly CarManager car;

    public PowerupSelector(CarManager car)
    {
        this.car = car;
        showPowerupButton(Powerup.Engine);
    }

    public Powerup selectedPowerUp { get; private set; }
    public int selectedPowerUpLevel { get; private set; }

    public PowerupLevel shown => levels[selectedPowerUpLevel];
    public int developmentPoints => settings.GetInt(ProgressKeys.DevelopmentPoints(car.carID));
    public bool isChosen => selectedPowerUpLevel == car.powerupManager.selectedLevel(selectedPowerUp);
    public bool isOwned => owns(selectedPowerUpLevel);
    public bool canAfford => shown.cost <= developmentPoints;

    /// <summary>Levels are bought in order.</summary>
    public bool isOnOffer => isOwned || owns(selectedPowerUpLevel - 1);

    private PowerupLevel[] levels => car.powerupManager.levels[selectedPowerUp];
    private SettingsStore settings => car.App.Settings;

    public void showPowerupButton(Powerup part) =>
        (selectedPowerUp, selectedPowerUpLevel) = (part, car.powerupManager.selectedLevel(part));

    public void levelSelector(int step) =>
        selectedPowerUpLevel = Math.Clamp(selectedPowerUpLevel + step, 0, levels.Length - 1);

    /// <summary>Chooses the level on show if it is owned, and else buys it: choosing it then takes a second press.</summary>
    public void select()
    {
        if (isOwned)
            car.powerupManager.selectLevel(selectedPowerUp, selectedPowerUpLevel);
        else if (isOnOffer && canAfford)
        {
            settings.SetFlag(GarageKeys.HasBoughtPowerup(selectedPowerUp, selectedPowerUpLevel, car.carID));
            settings.SetInt(ProgressKeys.DevelopmentPoints(car.carID), developmentPoints - shown.cost);
        }
    }

    private bool owns(int level) =>
        level == 0 || settings.GetFlag(GarageKeys.HasBoughtPowerup(selectedPowerUp, level, car.carID));
}
