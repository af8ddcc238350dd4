namespace Korvath.Game.Career;

/// <summary>The car and the stage of one of the two daily events, as they are stored for the day.</summary>
public sealed class DailyEvent(GameManager gameManager, DailyEventKeys keys)
{
    private const int UncuratedSeeds = 10000;

    private readonly SettingsStore settings = gameManager.settings;
    private readonly CarCatalogue roster = gameManager.catalogue.Cars;
    private readonly BiomGroupPreset[] regions = gameManager.catalogue.Roads.biomGroups;

    public CarPreset car => roster.getCarWithId(settings.GetInt(keys.Car));
    public int biomIndex => settings.GetIndex(keys.Region, regions.Length);
    public string seed => settings.GetString(keys.Seed);

    /// <summary>False while the date is unknown. A date before the one it was started on counts as done too.</summary>
    public bool isDoneToday => today != "" && !WorldClock.isLater(today, than: settings.GetString(keys.StartedOn));

    private string today => gameManager.worldTime.currentDate;

    public void decide(RandomStream random)
    {
        settings.SetInt(keys.Car, random.Pick(roster.cars).carID);
        settings.SetInt(keys.Region, random.Range(0, regions.Length));
        string[] curated = regions[biomIndex].preselectedSeeds;
        settings.SetString(keys.Seed, curated.Length > 0 ? random.Pick(curated) : $"{random.Range(0, UncuratedSeeds)}");
    }

    public void markDone() => settings.SetString(keys.StartedOn, today);
}
