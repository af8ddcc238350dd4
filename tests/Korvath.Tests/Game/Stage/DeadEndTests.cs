/*
 * Builds roads from a region cut down to one family of pieces, to see what happens when they do
 * not fit. WithOnly makes a manager over such a region; Build sets the seed and asks for a menu
 * road, which is null when no stage can be made.
 */
using Korvath.Content;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Stage;

public sealed class DeadEndTests : IDisposable
{
    private readonly BareApp app = new();

    [Fact]
    public void TheSeedTakenAfterADeadEndRebuildsTheSameRoad()
    {
        // Squares fit only the six stages in ten that may turn by 90 degrees.
        GameManager game = WithOnly("Square");
        (game.run.beatVelmoraTime, game.run.stageLength) = (true, 10);
        // A seed that no longer starts with 'a' was swapped for another after a dead end; First
        // throws if that happens to none of the 20.
        RoadGenerator retried = Enumerable
            .Range(1, 20)
            .Select(seed => Build(game, $"a{seed}")!)
            .First(road => road.seed[0] != 'a');
        Assert.Equal((retried.seed, 25, true), (game.run.seed, retried.roadElementCount, retried.onlyLargeRoads));
        Assert.Equal(retried.nodes.Select(n => n.Position), Build(game, retried.seed)!.nodes.Select(n => n.Position));
    }

    [Fact]
    public void ARegionInWhichNothingFitsGivesNoStageAndLeavesNothingBehind()
    {
        Assert.Null(Build(WithOnly("Hairpin"), "1"));
        // The one child left is the SceneManager that WithOnly created.
        Assert.Single(app.Scene.Root.Children);
    }

    public void Dispose() => app.Dispose();

    private static RoadGenerator? Build(GameManager game, string seed)
    {
        game.run.seed = seed;
        return game.spawnRoadForMenu();
    }

    private GameManager WithOnly(string name)
    {
        RoadCatalogue roads = GameContent.Catalogue.Roads;
        // A weight of 0 keeps a piece out. The with expressions below make copies, so the shared
        // catalogue keeps its own tables.
        float[] weights = [.. roads.allRoadElements.Select(piece => piece.name.StartsWith(name) ? 1f : 0)];
        BiomPreset biome = roads.biomGroups[0].bioms[1] with { roadElementPossibilty = weights };
        BiomGroupPreset region = roads.biomGroups[0] with { bioms = [biome, biome, biome, biome] };
        var state = new GameState(app.App, GameContent.Catalogue with { Roads = roads with { biomGroups = [region] } });
        return app.Scene.Create("SceneManager").Add(new GameManager(state) { Enabled = false });
    }
}
