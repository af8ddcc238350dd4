namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    private const int MostRetries = 1000;

    /// <summary>A road wears by this for each earlier run over it in the same event.</summary>
    private const float WearPerRun = 0.3f;

    /// <summary>The road of this scene; none on a slalom course, in the free area or in the hub.</summary>
    public RoadGenerator? roadGenerator;

    /// <summary>In the hub only.</summary>
    public StageEditor stageEditor = null!;

    /// <summary>Builds the stage of the run's seed, region and length. False when no seed would give one.</summary>
    public bool spawnRoad() => (roadGenerator = generateRoad(menuRoadMode: false)) != null;

    /// <summary>The bare course of the same stage, for the caller to model and then destroy.</summary>
    public RoadGenerator? spawnRoadForMenu() => generateRoad(menuRoadMode: true);

    /// <summary>After a dead end the run takes a new seed, so that the seed shown always rebuilds the road driven.</summary>
    private RoadGenerator? generateRoad(bool menuRoadMode)
    {
        if (run.seed == "")
            run.seed = StageSeed.draw(App.Random);
        for (int retries = 0; retries <= MostRetries; retries++)
        {
            App.Random.Seed(StageSeed.hash(run.seed));
            RoadGenerator generator = Scene.Create("RoadGenerator").Add(newRoadGenerator(menuRoadMode));
            if (generator.generateRoad())
                return generator;
            generator.Owner.Destroy();
            App.Log.Write("Retrying");
            run.seed = $"{App.Random.Range(1, 10000)}";
        }
        App.Log.Write("Too many retries!");
        return null;
    }

    private RoadGenerator newRoadGenerator(bool menuRoadMode)
    {
        bool challenge = run.isApexChallange || run.beatVelmoraTime;
        bool inEvent = state.runningEvent.isInEvent;
        bool hillclimb = inEvent && eventScript.eventPreset.hillclimb;
        return new RoadGenerator(this)
        {
            seed = run.seed,
            currentBiomGroupIndex = run.selectedBiomGroup,
            roadElementCount = challenge ? RoadGenerator.StandardLength : run.stageLength,
            // Everybody drives the same road in the online challenge, whatever their options.
            onlyLargeRoads = challenge || (run.onlineChallange == 0 && settings.GetFlag(OptionKeys.OnlyLargeRoads)),
            menuRoadMode = menuRoadMode,
            simpleGeneration = !run.timedVegetation,
            apexChallange = run.isApexChallange,
            hillclimb = hillclimb,
            heightProfileType = hillclimb ? 1 : 0,
            worness = inEvent ? WearPerRun * eventScript.runsBeforeOfThisStageInEvent() : 0,
        };
    }
}
