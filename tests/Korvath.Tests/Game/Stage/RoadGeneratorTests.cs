/*
 * Builds roads from seeds and checks what they must keep: the same course for the same seed, sound
 * geometry, weighted picks, biome order, surfaces and apex targets. Most tests open a StageChoice,
 * which fills the run's state and builds the stage; those that need options set on the generator
 * itself go through Add. StageInspector judges the result, giving an empty list for a sound road
 * and fault texts for a damaged one.
 */
using Korvath.Content.Regions;
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Stage;

public sealed class RoadGeneratorTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so changes to this game's state or weather do
    /// not reach the next test.
    /// </summary>
    private readonly HeadlessGame game = new();

    [Fact]
    public void SeedsHashAsTheyAlwaysHave() => Assert.Equal(1099313834, StageSeed.hash("abc"));

    [Fact]
    public void WeightsCountInHundredthsRoundedUpAndNothingIsPickedFromNone()
    {
        // 0.505 is 50.5 hundredths and rounds up to 51, while a negative weight counts as no
        // entries at all.
        Assert.Equal([50, 51, 0], ((float[])[0.5f, 0.505f, -1]).Select(Weighted.entries));
        var random = new RandomStream(1);
        int[] picks = [.. Enumerable.Range(0, 400).Select(_ => Weighted.pick(random, [0, 0.75f, 0, 0.25f]))];
        Assert.Equal([1, 3], picks.Distinct().Order());
        // A weight of 0.75 should win about 300 of the 400 picks, and the range leaves 30 on
        // either side. The zero weights must not win even once.
        Assert.InRange(picks.Count(pick => pick == 1), 270, 330);
        Assert.Equal(-1, Weighted.pick(random, [0, 0]));
    }

    /// <summary>
    /// "9.123" is spelt from the 9 alone, and an empty seed, with no digit to spell from, gives
    /// "?".
    /// </summary>
    [Theory]
    [InlineData("0", "Pen Addaddwen")]
    [InlineData("9.123", "Coed Nwnwnwgoed")]
    [InlineData("", "?")]
    public void ANameIsSpeltFromTheDigitsUpToThePoint(string seed, string name) =>
        Assert.Equal(name, StageNames.randomName(seed, RegionList.Wales));

    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(1, "🚗💨", 0)]
    [InlineData(2, "Seed with\0 letters", 0.7f)]
    [InlineData(5, "918273.4", 0.3f)]
    public void AnySeedGivesASoundStageAndItsPreviewHasTheSameCourse(int region, string seed, float snow)
    {
        RoadGenerator road = new StageChoice(region, seed) { Snow = snow }.Open(game);
        Assert.Empty(StageInspector.Inspect(road));
        Assert.True(char.IsUpper(road.stageName[0]));
        Assert.Equal(road.stageLength < 2000 ? 1 : 3, road.splitNodes.Count);
        // Splits cut the stage into one more section than there are splits, the last one ending at
        // the finish: one split makes two times, three make four.
        Assert.Equal(road.splitNodes.Count + 1, road.roadPacenotes.optimalStageSplits.Count);
        // The menu's road is spawned from the run that Open has just filled in, so it must repeat
        // the course node for node, with no tolerance.
        Assert.Equal(Course(road), Course(game.Manager.spawnRoadForMenu()!));
    }

    [Fact]
    public void ASeedBuildsTheSameStageWhateverCameBefore()
    {
        // The second game starts from another tick and builds a neighbouring seed first, so state
        // left over from either would change its hash.
        using var other = new HeadlessGame(firstTick: 99);
        var choice = new StageChoice(6, "424242") { Length = 10 };
        string neighbour = StageInspector.Hash((choice with { Seed = "424243" }).Open(other));
        string hash = StageInspector.Hash(choice.Open(game));
        Assert.Equal(hash, StageInspector.Hash(choice.Open(other)));
        Assert.NotEqual(hash, neighbour);
    }

    [Fact]
    public void TheInspectorNoticesAStepAHoleAndACallToTheWrongSide()
    {
        // The damage adds up from step to step, so each check looks for its own fault by prefix
        // rather than for an exact list.
        RoadGenerator road = new StageChoice(7, "1") { Length = 12 }.Open(game);
        road.checkpointFinish.Owner.Position += Vector3.Up * 0.05f;
        Assert.Contains(StageInspector.Inspect(road), fault => fault.StartsWith("a step"));
        road.checkpointStart.entryPavement.roadMeshes[0].Owner.Destroy();
        Assert.Contains(StageInspector.Inspect(road), fault => fault.StartsWith("a hole"));
        foreach (SplineNode node in road.nodes)
            node.pacenotes = [.. node.pacenotes.Select(Calls.Mirror)];
        Assert.Contains(StageInspector.Inspect(road), fault => fault.StartsWith("no call"));
    }

    [Fact]
    public void SmallRoadsAreLeftOutOnRequestExceptOnCuratedAndOnlineStages()
    {
        Assert.False(HasSmallRoads("1"));
        Assert.True(HasSmallRoads(RegionList.Wales.preselectedSeeds[0]));
        // This comes last because the flag stays set in the run, and seed "1" had to be tried
        // without it first.
        game.State.run.onlineChallange = 1;
        Assert.True(HasSmallRoads("1"));

        // A halfWidth below 3 marks a small road, one less than 6 across. Choose only fills in the
        // run, and the menu's road is then enough to look at the nodes.
        bool HasSmallRoads(string seed)
        {
            new StageChoice(0, seed) { Narrow = false, Length = 80 }.Choose(game);
            return game.Manager.spawnRoadForMenu()!.nodes.Any(node => node.halfWidth < 3);
        }
    }

    [Fact]
    public void AHillclimbTakesTheBiomesInOrderAndGainsHeight()
    {
        RoadGenerator road = Add(
            new(game.Manager)
            {
                seed = "1",
                currentBiomGroupIndex = 5,
                roadElementCount = 60,
                hillclimb = true,
                heightProfileType = 1,
                menuRoadMode = true,
            }
        );
        int[] biomes = [.. road.currentRoadElements.Select(element => element.biomIndex)];
        // A list equal to its sorted self never steps back to an earlier biome, and the distinct
        // values then show that none of the four is skipped.
        Assert.Equal(biomes.Order(), biomes);
        Assert.Equal([0, 1, 2, 3], biomes.Distinct());
        // The last node's height must be 3 to 12 per cent of the stage's length: 90 to 360 for a
        // length of 3000.
        Assert.InRange(road.nodes[^1].Position.Y / road.stageLength, 0.03f, 0.12f);
    }

    [Fact]
    public void WearRutsAGravelRoadSnowCoversAllOfItAndArcadeGripComesAndGoes()
    {
        // Set before Add, because Add generates the road at once and the meshes take their snow
        // from the weather.
        game.State.weather.snowAmount = 0.8f;
        RoadGenerator road = Add(
            new(game.Manager)
            {
                seed = "1",
                currentBiomGroupIndex = 1,
                roadElementCount = 12,
                worness = 0.6f,
            }
        );
        Assert.Empty(StageInspector.Inspect(road));
        Assert.All(road.currentRoadElements.Where(e => !e.isStatic), e => Assert.True(e.loftFormer.isWornMesh));
        List<RoadMesh> meshes = road.Owner.GetInChildren<RoadMesh>();
        Assert.All(meshes, mesh => Assert.InRange(mesh.snowAmount, 0.7f, 0.9f));
        Assert.All(
            meshes,
            mesh =>
                Assert.Same(road.catalogue.dirtWornSnowTexture, mesh.Owner.Get<MeshRenderer>()!.Material.MainTexture)
        );
        // Arcade grip is switched on twice to show that a repeat changes nothing, then off to show
        // that the first tag comes back.
        foreach (
            (bool arcade, string tag) in ((bool, string)[])
                [(true, "ArcadeGravel"), (true, "ArcadeGravel"), (false, "DirtRoad")]
        )
        {
            road.setArcadePhysics(arcade);
            Assert.All(meshes, mesh => Assert.Equal(tag, mesh.Owner.Tag));
        }
    }

    [Fact]
    public void ApexTargetsStandInOrderOnTheInsideOfTheirBends()
    {
        RoadGenerator road = Add(
            new(game.Manager)
            {
                seed = "1",
                currentBiomGroupIndex = 7,
                roadElementCount = 12,
                apexChallange = true,
            }
        );
        List<SplineNode> apexes = [.. road.competitiveNodes().Where(node => node.apex != 0)];
        Assert.NotEmpty(apexes);
        Assert.Equal(Enumerable.Range(0, apexes.Count), road.currentApexChallangeObjects.Select(box => box.index));
        foreach ((SplineNode apex, BoxThing box) in apexes.Zip(road.currentApexChallangeObjects))
        {
            // In the apex's own space the next node lies off to the side the road bends towards,
            // so the sign of its Z gives the inside. With a halfWidth of 3 the box must stand at
            // 3.5 or -3.5, half a unit beyond the edge.
            float inside = MathF.Sign(apex.Owner.ToLocal(apex.RightNeighbor!.Position).Z);
            Assert.Equal(inside * (apex.halfWidth + 0.5f), apex.Owner.ToLocal(box.Owner.Position).Z, 0.1f);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Positions, banking and split marks together, as tuples that compare by value.
    /// </summary>
    private static List<(Vector3, float, bool)> Course(RoadGenerator road) =>
        [.. road.nodes.Select(node => (node.Position, node.AdditionalLoftAngle, node.isSplit))];

    /// <summary>
    /// Generates a road that a test has configured by hand. The game's random stream is seeded from
    /// the road's seed first, so that the draws do not depend on what ran before, and a failed
    /// generation stops the test here.
    /// </summary>
    private RoadGenerator Add(RoadGenerator road)
    {
        game.App.Random.Seed(StageSeed.hash(road.seed));
        Assert.True(game.App.Scene.Create("RoadGenerator").Add(road).generateRoad());
        return road;
    }
}
