using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Car;

public sealed class CarSightTests : IDisposable
{
    private readonly HeadlessGame game = new(HeadlessGame.Owning(1));

    private CarManager Car => game.Manager.playerCar;

    public void Dispose() => game.Dispose();

    private Vector3 TracksideEye => Car.camerasReplay[CarManager.TracksideView].Owner.Position;

    private void PutOn(SplineNode node) =>
        Car.vc.body.Teleport(new Pose(node.Position + Vector3.Up * 0.3f, node.Owner.Rotation));

    private Vector3 NewTracksideStand()
    {
        Car.trackside.positionSpectatorCam();
        return TracksideEye;
    }

    /// <summary>A stage with the clock stopped and nothing recorded, where the car can be put anywhere.</summary>
    private RoadGenerator Still(StageChoice stage)
    {
        RoadGenerator road = stage.Open(game);
        Car.timer.stopCar();
        Car.actionReplay.shouldBeActive = false;
        return road;
    }

    /// <summary>The car on the road, at rest, and an eye some metres off the road's side that looks at it.</summary>
    private (Vector3 Eye, Vector3 Car) Stand(string seed)
    {
        RoadGenerator road = Still(new StageChoice(Region: 6, seed) { Length = 6 });
        SplineNode node = road.nodes[road.nodes.Count / 2];
        PutOn(node);
        game.Wait(0.5f);
        return (Car.Owner.Position + Vector3.Up * 1.2f + node.Owner.Forward * 9, Car.Owner.Position);
    }

    [Theory]
    [InlineData("nothing", 0, 0)]
    [InlineData("wall", 0.95f, 1)]
    [InlineData("bush", 0.9f, 1)]
    [InlineData("giving bush", 0, 0)]
    [InlineData("bough on one side", 0, 0)]
    public void TheHiddenShareCountsWhatIsDrawnSolidOnTheLine(string between, float least, float most)
    {
        (Vector3 eye, Vector3 car) = Stand("sight");
        var sight = new CarSight(Car);
        // Whatever the stage put by the road is cleared away, so that only what the case stands there is in the way.
        List<InstanceBatch> batches = [];
        foreach (Renderer renderer in game.App.Scene.All<Renderer>())
            if (renderer is InstanceBatch stage)
                batches.Add(stage);
        foreach (InstanceBatch batch in batches)
            for (int i = 0; i < batch.Count; i++)
                if (Vector3.Distance(batch.Instances[i].Position, eye) < 30)
                    batch.SetVisible(i, false);
        Vector3 halfway = Vector3.Lerp(eye, car, 0.5f);
        Vector3 ground = halfway with { Y = car.Y - 0.2f };
        if (between == "wall")
            game.App.Scene.Create("Wall", halfway, Rotations.Look(car - eye)).Add(new BoxCollider(new(8, 6, 0.3f)));
        if (between is "bush" or "giving bush")
        {
            Mesh shrub = new MeshBuilder().Box(new(0, 1.2f, 0), new(4, 2.4f, 4)).Build();
            var batch = game.App.Scene.Create("Bush").Add(new InstanceBatch(shrub, new Material()));
            batch.FadeWithin = between == "giving bush" ? 3 : 0;
            batch.Add(ground, Quaternion.Identity, Vector3.One);
        }
        if (between == "bough on one side")
        {
            // The one low bough of a conifer, beside the line: the rest of its skirt is open.
            Vector3 across = Vector3.Normalize(Vector3.Cross(car - eye, Vector3.Up));
            Mesh bough = new MeshBuilder().Box(across * 2.5f + Vector3.Up * 0.9f, new(1.5f, 1.6f, 1.5f)).Build();
            game.App.Scene.Create("Bough")
                .Add(new InstanceBatch(bough, new Material()))
                .Add(ground, Quaternion.Identity, Vector3.One);
        }
        game.Frame();
        Assert.InRange(sight.HiddenShare(eye, car), least, most);
    }

    [Fact]
    public void AnEyeAmongTheBranchesOfATreeSeesNothingOfTheCar()
    {
        (Vector3 eye, Vector3 car) = Stand("sight");
        Mesh tree = new MeshBuilder().Box(new(0, 4, 0), new(6, 4, 6)).Build();
        var batch = game.App.Scene.Create("Spruce").Add(new InstanceBatch(tree, new Material()));
        // The eye is among the branches, off the trunk, and looks away from the tree.
        Vector3 away = Vector3.Normalize((car - eye).WithY(0));
        batch.Add(eye with { Y = eye.Y - 3.5f } - away * 1.2f, Quaternion.Identity, Vector3.One);
        game.Frame();
        Assert.Equal(1, new CarSight(Car).HiddenShare(eye, car));
    }

    [Fact]
    public void TheHelicopterFindsTheCarOverItsTrailWhereTreesStandRoundItOnEveryOtherSide()
    {
        RoadGenerator road = Still(new StageChoice(Region: 6, "sight") { Length = 6 });
        // The helicopter's usual place from the car, 9 m along -x, 7 m along +z and 17 m up, and the same turned about
        // the car by right angles stand behind the trees: a car that heads half way between two of them has its trail
        // clear of all four.
        Vector3 usual = new(-9, 17, 7);
        float FromBetween(float heading)
        {
            float turned = ((heading - usual.Heading() - 45) % 90 + 90) % 90;
            return MathF.Min(turned, 90 - turned);
        }
        SplineNode node = road.nodes.First(node => FromBetween(node.Owner.Forward.Heading()) < 10);
        PutOn(node);
        game.Wait(0.5f);
        Vector3 car = Car.Owner.Position;
        foreach (Renderer renderer in game.App.Scene.All<Renderer>())
            if (renderer is InstanceBatch stage)
                for (int i = 0; i < stage.Count; i++)
                    if (Vector3.Distance(stage.Instances[i].Position, car) < 40)
                        stage.SetVisible(i, false);
        Mesh tall = new MeshBuilder().Box(new(0, 12, 0), new(4, 24, 4)).Build();
        var trees = game.App.Scene.Create("Spruces").Add(new InstanceBatch(tall, new Material()));
        foreach (float turn in (float[])[0, 90, -90, 180])
            trees.Add(car + Rotations.Yaw(turn) * usual.WithY(-1) / 2, Quaternion.Identity, Vector3.One);
        Car.initiateCamerasForReplay();
        Car.selectCamera(CarManager.HelicopterView);
        var sight = new CarSight(Car);
        int hidden = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Frame();
            if (sight.HiddenShare(game.Manager.camera.Owner.Position, car) > 0.5f)
                hidden++;
        }
        Assert.InRange(hidden, 0, 1);
    }

    [Fact]
    public void NoTracksideStandInTheWoodsHidesMostOfTheCarAsItComes()
    {
        const int Finland = 1;
        RoadGenerator road = Still(new StageChoice(Finland, "2") { Length = 10 });
        var sight = new CarSight(Car);
        List<int> hidden = [];
        for (int i = 0; i + 15 < road.nodes.Count; i += 6)
        {
            SplineNode from = road.nodes[i];
            PutOn(from);
            game.Wait(0.04f);
            Vector3 eye = NewTracksideStand();
            SplineNode coming = road.nodes[i + 7];
            PutOn(coming);
            game.Wait(0.04f);
            if (sight.HiddenShare(eye, Car.Owner.Position) > 0.5f)
                hidden.Add(i);
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void ANewTracksideStandSeesTheCarWhereItIsEvenBeyondATunnel()
    {
        const int France = 5;
        RoadGenerator road = Still(new StageChoice(France, "5") { Length = 12 });
        var sight = new CarSight(Car);
        List<int> hidden = [];
        for (int i = 0; i < road.nodes.Count; i += 3)
        {
            SplineNode node = road.nodes[i];
            PutOn(node);
            game.Wait(0.04f);
            Vector3 eye = NewTracksideStand();
            if (sight.HiddenShare(eye, Car.Owner.Position) > 0.5f)
                hidden.Add(i);
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void TheTracksideCameraStandsAnewAtOnceWhenTheReplayJumps()
    {
        const int France = 5;
        RoadGenerator road = Still(new StageChoice(France, "1") { Length = 12 });
        // The replay starts with the car at the finish, and then plays it from the start line.
        SplineNode finish = road.nodes[^1];
        PutOn(finish);
        game.Wait(0.04f);
        Car.initiateCamerasForReplay();
        SplineNode start = road.nodes[2];
        PutOn(start);
        game.Wait(0.1f);
        Vector3 eye = TracksideEye;
        Assert.InRange(Vector3.Distance(eye, Car.Owner.Position), 0, 150);
        Assert.InRange(new CarSight(Car).HiddenShare(eye, Car.Owner.Position), 0, 0.5f);
    }
}
