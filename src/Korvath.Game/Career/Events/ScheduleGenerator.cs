namespace Korvath.Game.Career;

/// <summary>Draws the elements of one event from its preset and the player's options.</summary>
/// <param name="championship">Sets the length and the power stage of a round; null for a single event.</param>
internal sealed partial class ScheduleGenerator(GameState state, EventPreset preset, ChampionshipPreset? championship)
{
    private const int StandardLength = RoadGenerator.StandardLength;

    // Seconds.
    private const float MorningService = 900;
    private const float MiddayService = 1800;
    private const float EveningService = 2700;

    private const float CuratedSeedChance = 0.3f;
    private static readonly string[] FallbackSeeds = ["0", "1", "2"];

    private readonly RandomStream random = state.app.Random;
    private readonly SettingsStore settings = state.app.Settings;
    private readonly Curve tempCurve = state.catalogue.Career.tempCurve.Clone();
    private readonly List<EventElement> elements = [];

    /// <summary>The current position in the preset's regions.</summary>
    private int biomGroup;

    private BiomGroupPreset biomGroupPreset => preset.biomGroups[biomGroup];
    private EventElement previous => elements[^1];
    private bool hasPowerStage => championship?.powerStage ?? false;
    private bool onlyPreselected => settings.GetFlag(OptionKeys.OnlyPreselected);
    private bool onlyLargeRoads => settings.GetFlag(OptionKeys.OnlyLargeRoads);
    private bool drawsLengths => settings.GetFlag(OptionKeys.RealisticStageLength) && !onlyPreselected;

    public List<EventElement> generate()
    {
        if (preset.hillclimb)
            addHillclimb();
        else if (settings.GetFlag(OptionKeys.RealEventLength))
            addRealisticDays(preset.stageCount(settings, championship));
        else
            addClassicDays(championship?.classicDays ?? preset.classicDays);
        checkForDoubleStages();
        addShakedowns();
        return elements;
    }

    private void drawRegion() => biomGroup = random.Range(0, preset.biomGroups.Count);

    /// <summary>Curated seeds were chosen with every road width, so they are of no use with large roads only.</summary>
    private string pickSeed(bool curatedAllowed)
    {
        string seed = StageSeed.draw(random);
        bool wantsCurated = onlyPreselected || random.Chance(CuratedSeedChance);
        return wantsCurated && curatedAllowed ? getPreselectedOrSavedSeed() : seed;
    }

    private string getPreselectedOrSavedSeed()
    {
        IEnumerable<string> curated =
            biomGroupPreset.preselectedSeeds.Length > 0 ? biomGroupPreset.preselectedSeeds : FallbackSeeds;
        int region = state.catalogue.Roads.getBiomGroupIndexFromPreset(biomGroupPreset);
        return random.Pick([.. curated, .. new SavedStages(settings, region).seeds()]);
    }

    /// <summary>Draws the day's temperatures: a low at dawn, a high in the afternoon, their mean at midnight.</summary>
    private void setTemperatureCurve()
    {
        MinMax range = preset.biomGroups[0].minMaxTemp[preset.season];
        float dawn = range.draw(random);
        // Unclamped, a mild afternoon carried into a cold region would thaw a winter rally.
        float afternoon = random.Range(Math.Clamp(tempCurve.Keys[2].Value, range.Min, range.Max), range.Max);
        tempCurve.SetValue(1, dawn);
        tempCurve.SetValue(2, afternoon);
        tempCurve.SetValue(0, (dawn + afternoon) / 2);
        tempCurve.SetValue(3, (dawn + afternoon) / 2);
    }

    private float drawRain(float least = 0.1f) => random.Chance(preset.rainProbability) ? random.Range(least, 1) : 0;

    /// <summary>Rain mostly eases from stage to stage, and once it has stopped it stays away.</summary>
    private float carryRainOver(float mostGrowth = 0.3f) =>
        previous.rainProbability > 0 ? Scalar.Clamp01(previous.rainProbability + random.Range(-0.5f, mostGrowth)) : 0;

    private static void repeat(EventElement element, EventElement earlier) =>
        (element.seed, element.stageLength) = (earlier.seed, earlier.stageLength);

    private void makePowerStage(EventElement element)
    {
        element.powerStage = true;
        // A super special's table awards no power-stage points.
        if (elements.FindAll(earlier => earlier.superSpecial == null) is [_, ..] roads)
            repeat(element, random.Pick(roads));
    }

    private bool makeSuperSpecial(EventElement element)
    {
        if (onlyLargeRoads || !settings.GetFlag(OptionKeys.SSS) || biomGroupPreset.sssFreeAreaIndexes.Length == 0)
            return false;
        element.seed = EventElement.superSpecialSeed(random.Pick(biomGroupPreset.sssFreeAreaIndexes));
        return true;
    }

    private void add(EventElement element)
    {
        element.biomGroupIndex = biomGroup;
        element.temperature = tempCurve.Evaluate(element.dayTime);
        element.humidity = random.Range(0, element.rainProbability * 0.5f);
        element.stageName = StageNames.randomName(element.seed, biomGroupPreset);
        elements.Add(element);
    }

    /// <summary>The runs of a stage that is driven more than once are numbered I, II, III.</summary>
    private void checkForDoubleStages()
    {
        foreach (var runs in elements.GroupBy(element => element.seed).Where(runs => runs.Count() > 1))
        foreach ((int earlier, EventElement run) in runs.Index())
            run.stageName += " " + new string('I', earlier + 1);
    }

    private void addShakedowns()
    {
        int shakeDownAmount = preset.shakeDownAmount(settings);
        if (shakeDownAmount == 0)
            return;
        string seed = StageSeed.draw(random, most: 9999);
        for (int i = 0; i < shakeDownAmount; i++)
            elements.Insert(
                0,
                elements[0] with
                {
                    shakeDown = true,
                    seed = seed,
                    stageName = "",
                    stageLength = StandardLength,
                    dayTime = elements[0].dayTime - random.Range(0.1f, 1),
                    serviceTime = i == shakeDownAmount - 1 ? MorningService : 0,
                }
            );
    }
}
