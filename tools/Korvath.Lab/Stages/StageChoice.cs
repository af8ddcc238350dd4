using Korvath.Content;

namespace Korvath.Lab.Stages;

/// <summary>One stage, as the picker and the options would set it up.</summary>
public sealed record StageChoice(int Region, string Seed)
{
    public static readonly string[] Options = ["--seeds", "--region", "--length", "--narrow", "--snow", "--wild"];

    public int Length { get; init; } = RoadGenerator.StandardLength;

    /// <summary>Biomes with small roads may occur.</summary>
    public bool Narrow { get; init; } = true;

    /// <summary>0..1; any snow makes it winter.</summary>
    public float Snow { get; init; }

    /// <summary>Trees are scattered in the timed mode.</summary>
    public bool WildWoods { get; init; }

    public int Weather { get; init; }
    public int Season { get; init; }

    /// <summary>Every seed in the region named, or in all regions.</summary>
    internal static List<StageChoice> From(Arguments arguments)
    {
        int regions = GameContent.Catalogue.Roads.biomGroups.Length;
        int? only = arguments.Number<int>("--region");
        if (only < 0 || only >= regions)
            throw new UsageException($"--region runs from 0 to {regions - 1}.");
        return
        [
            .. from region in only is int one ? [one] : Enumerable.Range(0, regions)
            from seed in arguments.Seeds()
            select new StageChoice(region, seed)
            {
                Length = arguments.Number<int>("--length") ?? RoadGenerator.StandardLength,
                Narrow = arguments.Flag("--narrow"),
                WildWoods = arguments.Flag("--wild"),
                Snow = arguments.Number<float>("--snow") ?? 0,
            },
        ];
    }

    /// <summary>Goes straight to the start line.</summary>
    public RoadGenerator Open(HeadlessGame game)
    {
        Choose(game);
        game.Open(SceneIndex.Stage);
        while (game.Manager.roadGenerator is { vegetationGenerator.isComplete: false })
            game.Frame();
        return game.Manager.roadGenerator ?? throw new InvalidOperationException($"{this} gave no road.");
    }

    public void Choose(HeadlessGame game)
    {
        RunState run = game.State.run;
        (run.selectedBiomGroup, run.seed, run.stageLength) = (Region, Seed, Length);
        (run.selectedWeather, run.snowAmount, run.timedVegetation) = (Weather, Snow, WildWoods);
        (run.selectedSeason, run.temperature) = Snow > 0 ? (Game.Stage.Weather.Winter, -5) : (Season, 20);
        game.App.Settings.SetFlag(OptionKeys.OnlyLargeRoads, !Narrow);
    }
}
