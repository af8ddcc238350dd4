/*
 * Checks how a stage is dressed with add-ons, side objects, plants and spectators, and how these
 * behave when a car or camera comes near. The rule tests call BareSector, which sets road and
 * dressing and returns a cleared sector whose biome carries one rule; Grow or
 * processLoftFormerForSideObjects then fills it, and the nodes' lists are read. Other tests open a
 * whole stage or step the headless game with Wait, Frame or WaitUntil.
 */
using Korvath.Content;
using Korvath.Content.Scenery;
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Stage;

/// <summary>Most of these strip one sector of a real stage bare and dress it again by a single rule.</summary>
public sealed class DressingTests : IDisposable
{
    /// <summary>
    /// Add-on numbers, as processLoftFormer takes them and nodes keep them in their side elements.
    /// </summary>
    private const int GuardRail = 4;
    private const int StoneWall = 7;
    private const int RockNetting = 58;

    private readonly HeadlessGame game = new();
    /// <summary>
    /// Null until a test opens a stage; dressing is set by BareSector alone.
    /// </summary>
    private RoadGenerator road = null!;
    private AddOnGenerator dressing = null!;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 3)]
    [InlineData(7, 7)]
    public void ACertainAddOnRunsEndToEndInItsDrawnLengths(int drawn, int length)
    {
        // Weight 1 leaves nothing to luck, and a range of one value makes the length known. A draw
        // of 1 still gives 3 nodes.
        RoadElement piece = BareSector(new AddOnRule(1, (drawn, drawn)));

        List<PlacedAddOn> placed = Grow(piece, GuardRail, right: false);

        Assert.All(placed.SkipLast(1), addOn => Assert.Equal(length, addOn.Former.Nodes.Count));
        // Up to two nodes may be left over at the end, too few for a length of three. A single
        // entry on each node also shows that neighbours do not overlap.
        Assert.All(piece.nodes.SkipLast(2), node => Assert.Equal([GuardRail], node.leftSideElements));
        Assert.All(piece.nodes, node => Assert.Empty(node.rightSideElements));
    }

    [Fact]
    public void AnAddOnIsCutShortByWhatItDoesNotGoWithAndAOneSidedOneByItsTwin()
    {
        RoadElement piece = BareSector(new AddOnRule(1, (999, 999), Bilaterality.NeverBoth));
        // This splits the side: nodes 0 to 4 give a length of 5, and node 6 to the end gives Count
        // - 6. The 999 asked for is more than either stretch has.
        piece.nodes[5].leftSideElements.Add(StoneWall);

        Assert.Equal(
            [5, piece.nodes.Count - 6],
            Grow(piece, StoneWall, right: false).Select(addOn => addOn.Former.Nodes.Count)
        );
        // Grow empties the generator's list but not the nodes, so the walls on the left are still
        // there to bar a twin on the right.
        Assert.Empty(Grow(piece, StoneWall, right: true));
        // Without a cliff at the back, rock netting finds no place; once there is one, the next
        // kind finds none, while a guard rail still fits.
        Assert.Empty(Grow(piece, RockNetting, right: true));
        piece.loftFormer.rightTerrainBack!.isCliff = true;
        Assert.Empty(Grow(piece, AddOnRoles.MountainWall + 1, right: true));
        Assert.NotEmpty(Grow(piece, GuardRail, right: true));
    }

    [Theory]
    [InlineData(0.0001f, true)]
    [InlineData(0, false)]
    public void TheMandatoryPassNeedsSomeWeightButNoLuck(float weight, bool placed)
    {
        // A chance of 1 in 10,000 would hardly come up in an ordinary draw, so a placed add-on
        // shows that the mandatory pass only asks for a weight above 0.
        RoadElement piece = BareSector(new AddOnRule(weight, (6, 6)));
        Assert.Equal(placed, Grow(piece, AddOnRoles.EventLimit + 1, right: false, mandatory: true).Count > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void SnowBanksComeWithTheSnowAndFitTheRoad(float snow)
    {
        road = new StageChoice(2, "3") { Length = 12, Snow = snow }.Open(game);

        PlacedAddOn[] banks =
        [
            .. road.addOnGenerator.currentAddOns.Where(addOn =>
                addOn.Index is >= AddOnRoles.SnowBank and < AddOnRoles.SnowRidge + 3
            ),
        ];
        Assert.Equal(snow > 0, banks.Length > 0);
        // Kinds of bank stand in threes, one for each road size, so the remainder by 3 is the size
        // a bank fits: remainder 1 belongs in a biome of road size 1.
        Assert.All(banks, bank => Assert.Equal(road.biomGroup.bioms[bank.Former.biomIndex].roadSize, bank.Index % 3));
    }

    [Fact]
    public void ARunOfObjectsLeavesADoubleGapAfterItsFirstAndMirroredOnesGetATwin()
    {
        RoadElement piece = BareSector(objects: new(1, (3, 3), (1, 1), new(0, 0, 6), Bilaterality.Mirrored));

        dressing.processLoftFormerForSideObjects(piece, IndexOf("MarkerPost"), right: false);

        int[] Taken(bool right) =>
            [.. piece.nodes.Where(node => node.sideObjects(right).Count > 0).Select(node => node.Number).Take(6)];
        // Runs of 3 with a gap of 1: node 0, two free nodes, 3, one free, 5, one free, and the
        // next run repeats this from 7. Only the left side was processed, so what stands on the
        // right are the twins.
        Assert.Equal([0, 3, 5, 7, 10, 12], Taken(false));
        Assert.Equal(Taken(false), Taken(true));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AnObjectRefusedForWantOfRoomLeavesNoMarkOnItsNode(float outwards)
    {
        // In the middle of the road there is no room for anything.
        RoadElement piece = BareSector(objects: new(1, (3, 3), (1, 1), new(0, 0, outwards)));

        dressing.processLoftFormerForSideObjects(piece, IndexOf("MarkerPost"), right: false);

        // Nodes and generator must agree: 0 outwards gives none in both, 6 gives the same number
        // above 0 in both.
        int listed = piece.nodes.Sum(node => node.leftSideObjects.Count);
        Assert.Equal((outwards > 0, dressing.currentSideObjects.Count), (listed > 0, listed));
    }

    [Fact]
    public void ChevronsStandOnTheOutsideOfBends()
    {
        RoadElement piece = BareSector(objects: new(1, (99, 99), (0, 0), new(0, 0, 6)));

        foreach (bool right in Roadsides.LeftThenRight)
            dressing.processLoftFormerForSideObjects(piece, IndexOf("Chevron"), right);

        SplineNode[] marked =
        [
            .. piece.nodes.Skip(1).Where(node => node.leftSideObjects.Count + node.rightSideObjects.Count > 0),
        ];
        // At least 4 of the Count - 1 nodes looked at must stay unmarked, so chevrons all along
        // the sector would fail.
        Assert.InRange(marked.Length, 1, piece.nodes.Count - 5);
        // In a right-hand bend the right is the inside, so sideObjects(isRightCurve) picks the
        // side that must stay empty.
        Assert.All(marked, node => Assert.Empty(node.sideObjects(node.isRightCurve)));
    }

    [Fact]
    public void ARailKeepsAFastCarOnTheRoadAndASignGivesWay()
    {
        road = new StageChoice(7, "12") { Length = 30 }.Open(game);
        RigidBody car = game.Manager.playerCar.vc.body;
        game.Wait(6);
        void Ram(Vector3 from, Vector3 target)
        {
            // The heading is levelled, so a slope between the points does not aim the car into the
            // ground or the air. At 25 m/s, 0.8 s is a run of 20 m if nothing stops it.
            Vector3 heading = (target - from).WithY(0).Normalized();
            car.Teleport(new Pose(from + Vector3.Up * 0.1f, Rotations.Look(heading)));
            car.Velocity = heading * 25;
            game.Wait(0.8f);
        }

        LoftFormer rail = road
            .addOnGenerator.currentAddOns.First(addOn =>
                addOn.Template.name == "GuardRail" && addOn.Former.Nodes.Count > 12
            )
            .Former;
        Vector3 along = rail.Nodes[5].Position - rail.Nodes[4].Position;
        // On level ground this is as long as the step between the nodes and square to it, so the
        // car meets the rail at about 45 degrees.
        Vector3 outwards = Vector3.Cross(along, Vector3.Up) * Roadsides.Outwards(rail.isRightTerrain);
        Ram(rail.Nodes[4].Position, rail.Nodes[5].Position + outwards);
        Assert.True(road.sideGenerator.roadway.Clearance(car.Position.Plan()) < 1);

        // Its node has no add-ons on either side, so that no rail there can stop the car before
        // the sign.
        SceneObject sign = road
            .addOnGenerator.currentSideObjects.First(placed =>
                placed.Template.name == "Chevron"
                && placed.Object.Parent!.Get<SplineNode>() is { leftSideElements: [], rightSideElements: [] }
            )
            .Object;
        Vector3 stood = sign.Position;
        Ram(sign.Parent!.Position, stood);
        Assert.True(Vector3.Distance(sign.Position, stood) > 1);
    }

    [Fact]
    public void TheDensityOptionHidesTreesAndAHiddenTreeCannotBeHit()
    {
        road = new StageChoice(0, "5") { Length = 8 }.Open(game);
        VegetationGenerator plants = road.vegetationGenerator;
        List<PlacedPlant> trees = plants.currentTrees;
        List<Collider> near = [];
        bool IsSolid(PlacedPlant tree)
        {
            // A collider counts only if its owner stands exactly at the tree, since the small box
            // may touch others too.
            road.Scene.Physics.FindStanding(new Bounds(tree.Position, tree.Position).Grown(0.1f), near);
            return near.Exists(trunk => trunk.Owner.Position == tree.Position);
        }

        Assert.InRange(trees.Count(tree => tree.Active) / (float)trees.Count, 0.149f, 0.16f);
        Assert.DoesNotContain(plants.currentFoliage, plant => plant.Active);
        Assert.DoesNotContain(trees.Where(tree => !tree.Active), IsSolid);
        // Counted before the density goes up, since that changes the same trees; without solid > 0
        // the factor of 3 would prove nothing.
        int solid = trees.Count(IsSolid);
        plants.setMaxTreeDensity(1);
        Assert.True(trees.Count(IsSolid) > 3 * solid && solid > 0);
    }

    [Fact]
    public void ABushThatTheCarRunsIntoGivesWayUnderItForEveryCameraAndATreeStands()
    {
        // Undergrowth is planted from the High picture quality up.
        using var lush = new HeadlessGame(app => app.Settings.SetInt(OptionKeys.Quality, 3));
        road = new StageChoice(0, "3") { Length = 8 }.Open(lush);
        Dictionary<Mesh, List<float>> grown = new() { [Trees.Bush.Model.Mesh] = [], [Trees.Spruce.Model.Mesh] = [] };
        InstanceBatch? bushes = null;
        foreach (Renderer renderer in road.Scene.All<Renderer>())
            if (renderer is InstanceBatch batch && grown.TryGetValue(batch.Mesh, out List<float>? sizes))
                foreach (InstanceBatch.Instance plant in batch.Instances)
                {
                    // The car's nose is in the plant, and the chase camera behind it.
                    Vector3 middle = plant.Position + new Vector3(0, 0.5f, -1.5f);
                    // The eye, 2 m up and 6 m back, is passed before its subject, as in the check
                    // at the end of the test.
                    sizes.Add(batch.Grown(plant, middle + new Vector3(0, 2, -6), middle));
                    if (batch.Mesh == Trees.Bush.Model.Mesh)
                        bushes = batch;
                }
        Assert.All(grown.Values, sizes => Assert.NotEmpty(sizes));
        // Nothing at a size of 0 or less is drawn.
        Assert.All(grown[Trees.Bush.Model.Mesh], size => Assert.True(size <= 0));
        Assert.All(grown[Trees.Spruce.Model.Mesh], size => Assert.Equal(1, size));

        // So it is through every camera that the player drives with, those on the car among them.
        CarManager car = lush.Manager.playerCar;
        // At least one bush was measured above, so bushes is set and its batch is not empty.
        InstanceBatch.Instance bush = bushes!.Instances[0];
        car.vc.body.Teleport(new Pose(bush.Position + new Vector3(0, 0.6f, -1.5f), Quaternion.Identity));
        for (int camera = 0; camera < car.camerasGameplay.Count; camera++)
        {
            car.selectCamera(camera);
            // The bush's size depends on where the eye is, so some frames run after each switch
            // before it is read.
            lush.Wait(0.2f);
            Camera eye = lush.Manager.camera;
            Assert.True(bushes.Grown(bush, eye.Owner.Position, eye.Subject) <= 0, $"camera {camera}");
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.5f, false)]
    public void TheTimedModePlantsOverManyFramesAndThenStartsTheRun(float snow, bool foliage)
    {
        new StageChoice(0, "5")
        {
            Length = 8,
            Snow = snow,
            WildWoods = true,
        }.Choose(game);
        game.Open(SceneIndex.Stage);
        road = game.Manager.roadGenerator!;
        // Foliage is left out, so the rise checked below has to come from other plants.
        int Plants() =>
            road.Owner.GetInChildren<InstanceBatch>().Sum(batch => batch.Count)
            - road.vegetationGenerator.currentFoliage.Count;
        int atFirst = Plants();

        // Read as the sign that the run has started: off at first, and on within 20 s.
        Assert.False(game.Manager.playerCar.actionReplay.shouldBeActive);
        Assert.True(game.WaitUntil(() => game.Manager.playerCar.actionReplay.shouldBeActive, 20));

        Assert.True(Plants() > atFirst);
        Assert.Equal(foliage, road.vegetationGenerator.currentFoliage.Count > 0);
        Assert.Empty(StageInspector.Inspect(road));
    }

    [Theory]
    [InlineData(Weather.Sunny, 20, false)]
    [InlineData(Weather.Night, 40, false)]
    [InlineData(Weather.Night, 20, true)]
    public void ASpectatorFacesTheCameraAndFlashesOnlyNearItInPoorLight(int weather, float distance, bool flashes)
    {
        SceneObject camera = game.App.Scene.Create("Camera", new(distance, 5, 0));
        SpectatorTemplate photographer = People.Spectators.First(template => template.Flash != null);
        var pose = new Pose(default, Quaternion.Identity);
        game.Manager.state.weather.selectedWeather = weather;
        SceneObject figure = Spectator.Place(photographer, game.App.Scene.Root, pose, camera, game.Manager).Owner;
        bool Lit() => figure.GetInChildren<LensFlare>().Exists(flare => flare.IsActive);

        Assert.Equal(flashes, game.WaitUntil(Lit, 3));
        // The camera is at +X, and a figure facing it has its Forward at -X.
        Assert.Equal(-1, figure.Forward.X, 0.001f);
        // After a flash 15 s pass, and then none may come within 1 s; the dark rows need no pause.
        game.Wait(flashes ? 15 : 0);
        Assert.False(game.WaitUntil(Lit, 1));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(28)]
    public void SomebodyInTheCarsWayLeapsAsideAndLetsItByUnharmed(float speed)
    {
        road = new StageChoice(0, "5") { Length = 8 }.Open(game);
        CarManager car = game.Manager.playerCar;
        car.timer.stopCar();
        SceneObject somebody = road.addOnGenerator.currentSpectators[^1].Owner;
        Vector3 stand = somebody.Position;
        Vector3 heading = Vector3.Normalize(new Vector3(1, 0, 0.3f));
        car.vc.body.Teleport(new Pose(stand - heading * 20 + Vector3.Up * 0.6f, Rotations.Look(heading)));
        float nearest = float.PositiveInfinity;
        // From 20 m before to 10 m past.
        for (int frame = 0; frame < 30 / speed / HeadlessGame.FrameSeconds; frame++)
        {
            // Set anew each frame, so that the car keeps its speed: the 30 m take 2.5 s at 12 m/s
            // and about 1.1 s at 28.
            car.vc.body.Velocity = heading * speed;
            game.Frame();
            nearest = MathF.Min(nearest, Vector2.Distance(car.Owner.Position.Plan(), somebody.Position.Plan()));
        }
        Assert.InRange(nearest, 1.4f, float.PositiveInfinity);
        // A leap, and no more.
        Assert.InRange(Vector3.Distance(somebody.Position, stand), 1, 3);
    }

    [Fact]
    public void EveryBiomesTablesFitTheCatalogueAndLeaveSomethingToPick()
    {
        SceneryCatalogue all = GameContent.Catalogue.Scenery;
        Assert.Equal(65, all.allAddOns.Length);
        Assert.All(all.allAddOns, addOn => Assert.NotEmpty(addOn.parts.Value));
        BiomScenery[] biomes =
        [
            .. GameContent.Catalogue.Roads.biomGroups.SelectMany(region => region.bioms).Select(biome => biome.scenery),
        ];
        foreach (BiomScenery biome in biomes)
        {
            (float[] Weights, int Length)[] tables =
            [
                (biome.sideElementPossibilty, all.allSideElements.Length),
                (biome.sideHousePossibilites, all.allHouses.Length),
                (biome.treePossibilty, all.allTrees.Length),
                (biome.foliagePossibilty, all.allFoliage.Length),
                (biome.backgroundTreesRarities, all.allBackgroundTrees.Length),
                ([.. biome.addOns.Select(rule => rule.addOnsPossibility)], all.allAddOns.Length),
                ([.. biome.sideObjects.Select(rule => rule.sideObjectPossibility)], all.allSideObjects.Length),
            ];
            // Weights are matched to catalogue entries by index, so a table of another length
            // would leave entries out or point past the end; a sum of 0 would leave nothing to
            // pick.
            Assert.All(tables, table => Assert.True(table.Weights.Length == table.Length && table.Weights.Sum() > 0));
            Assert.NotEmpty(biome.groundCover);
        }
        // The other way round: each kind of side object needs at least one biome that can place
        // it.
        Assert.All(
            all.allSideObjects.Index(),
            kind => Assert.Contains(biomes, biome => biome.sideObjects[kind.Index].sideObjectPossibility > 0)
        );
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads road, so a stage must be open first; a name that is not found gives -1.
    /// </summary>
    private int IndexOf(string name) => Array.FindIndex(road.scenery.allSideObjects, template => template.name == name);

    /// <summary>A long sector with nothing on its nodes, in a biome where one rule holds for everything.</summary>
    private RoadElement BareSector(AddOnRule addOns = default, SideObjectRule objects = default)
    {
        road = new StageChoice(0, "5") { Length = 8 }.Open(game);
        SideGenerator sides = road.Owner.Add(new SideGenerator(road));
        sides.generateSideElements();
        dressing = road.Owner.Add(new AddOnGenerator(road, sides));
        RoadElement sector = road.loftedElements.MaxBy(piece => piece.nodes.Count)!;
        foreach (bool right in Roadsides.LeftThenRight)
        {
            // What fits depends on whether the back is a cliff, so both sides start without one.
            sector.loftFormer.terrainBack(right)!.isCliff = false;
            foreach (SplineNode node in sector.nodes)
            {
                node.sideElements(right).Clear();
                node.sideObjects(right).Clear();
            }
        }
        // Each entry gets the same rule, so the index a test passes does not change the odds. The
        // copy leaves the catalogue's own biome as it was.
        BiomScenery scenery = sector.biome.scenery with
        {
            addOns = [.. sector.biome.scenery.addOns.Select(_ => addOns)],
            sideObjects = [.. sector.biome.scenery.sideObjects.Select(_ => objects)],
        };
        return new RoadElement(sector.loftFormer, sector.biome with { scenery = scenery }, sector.biomIndex);
    }

    private List<PlacedAddOn> Grow(RoadElement piece, int index, bool right, bool mandatory = false)
    {
        dressing.currentAddOns.Clear();
        dressing.processLoftFormer(piece, index, right, mandatory);
        // A copy, because the next call empties the generator's list.
        return [.. dressing.currentAddOns];
    }
}
