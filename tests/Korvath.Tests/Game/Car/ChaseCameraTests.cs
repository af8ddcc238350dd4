using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Car;

/// <summary>The chase camera after an off into the woods, beside a tree that has no collider.</summary>
public sealed class ChaseCameraTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly RoadGenerator road;
    private readonly Canopy canopy;

    public ChaseCameraTests()
    {
        const int Finland = 1;
        road = new StageChoice(Finland, "pines") { Length = 6 }.Open(game);
        canopy = road.Owner.GetInChildren<Canopy>().Single();
        Car.selectCamera(0);
    }

    public void Dispose() => game.Dispose();

    private CarManager Car => game.Manager.playerCar;
    private Vector3 Eye => game.Manager.mainCamera.Position;
    private Vector3 Pivot => Car.Owner.Position + Vector3.Up;

    [Fact]
    public void ATreeBehindTheCarIsKeptOutOfTheViewWithoutAJumpOrSittingOnTheRoof()
    {
        var tree = Woods.TreeBesideTheRoad(road);
        Vector3 spot = Woods.StandBefore(Car, tree, 4, facing: true);
        game.Wait(0.2f);
        Assert.Equal(1, canopy.ClearShare(Pivot, Eye, 0));

        // Turning round puts the tree behind the car, where the camera was.
        float farthestStep = 0;
        for (float yaw = 0; yaw <= 180; yaw += 3)
        {
            Vector3 before = Eye;
            Car.vc.body.Teleport(new Pose(spot, Rotations.Look(tree.Outwards) * Rotations.Yaw(yaw)));
            game.Frame();
            farthestStep = MathF.Max(farthestStep, Vector3.Distance(before, Eye));
        }
        game.Wait(0.5f);

        Assert.Equal(1, canopy.ClearShare(Pivot, Eye, 0));
        Assert.True(Vector3.Distance(Pivot, Eye) > 2, "The camera sits on the roof.");
        Assert.InRange(farthestStep, 0, 0.9f);

        // The camera asks every frame.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            canopy.ClearShare(Pivot, Eye + Vector3.UnitX * i * 0.1f, 0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>
    /// A spruce far from the stage, its boughs 2 m up and 5 m across round a trunk 10 m tall, and ways from under or beside
    /// them, in metres from its foot.
    /// </summary>
    [Theory]
    [InlineData("level beneath the boughs", 1.5f, 0.5f, 0, 1.5f, 0.6f, 2, 1, 1)]
    [InlineData("rising from beneath into the boughs", 1.5f, 0.5f, 0, 1.5f, 4, 2, 0.1f, 0.3f)]
    [InlineData("from the crown's edge in among the boughs", 2.8f, 3, 0, 0.5f, 4, 0.5f, 0.05f, 0.25f)]
    [InlineData("along the crown's side, clear of it", 3.5f, 3, -3, 3.5f, 3, 3, 1, 1)]
    public void TheBoomKeepsOutOfACrownFromWhereItStarts(
        string way,
        float fromX,
        float fromY,
        float fromZ,
        float toX,
        float toY,
        float toZ,
        float least,
        float most
    )
    {
        Mesh spruce = new MeshBuilder().Box(new(0, 5, 0), new(0.4f, 10, 0.4f)).Box(new(0, 6, 0), new(5, 8, 5)).Build();
        var foot = new Vector3(5000, 0, 5000);
        var batch = game.App.Scene.Create("Spruce").Add(new InstanceBatch(spruce, new Material()));
        int index = batch.Add(foot, Quaternion.Identity, Vector3.One);
        canopy.Add(batch, index, foot, PlantProfile.Of(spruce), Vector3.One);
        float share = canopy.ClearShare(
            foot + new Vector3(fromX, fromY, fromZ),
            foot + new Vector3(toX, toY, toZ),
            0.5f
        );
        Assert.True(share >= least && share <= most, $"{way}: {share}");
    }

    [Fact]
    public void TheCameraIsNeverInsideABankThatRisesBehindTheCar()
    {
        var tree = Woods.TreeBesideTheRoad(road);
        Woods.StandBefore(Car, tree, 12, facing: false);
        game.Wait(0.5f);
        // A bank of earth is thrown up round the camera, higher than the eye and lower than the car's roof.
        Vector3 eye = Eye;
        Vector3 bank = eye - Vector3.Up * 0.5f;
        SceneObject earth = game.App.Scene.Create("Bank", bank, Rotations.Look(Car.Owner.Forward));
        var box = earth.Add(new BoxCollider(new(6, 1.4f, 6)));
        game.Frame();
        Assert.True(box.LocalBounds.DistanceTo(earth.ToLocal(Eye)) > 0, "The eye is inside the bank.");
    }

    [Theory]
    [InlineData("house", 10, 8)]
    [InlineData("board", 4, 1.2f)]
    public void TheCameraNeverStandsInNorLooksThroughWhatComesBetween(string what, float wide, float tall)
    {
        var tree = Woods.TreeBesideTheRoad(road);
        Woods.StandBefore(Car, tree, 12, facing: false);
        game.Wait(0.5f);
        // It comes up across the boom, its near face halfway out, and a house stands round where the camera was.
        Vector3 eye = Eye;
        Vector3 away = Vector3.Normalize((eye - Pivot).WithY(0));
        float deep = what == "house" ? 8 : 0.1f;
        Vector3 middle = Vector3.Lerp(Pivot, eye, 0.5f) + away * deep / 2;
        SceneObject solid = game.App.Scene.Create(what, middle, Rotations.Look(away));
        var box = solid.Add(new BoxCollider(new(wide, tall, deep)));
        for (int frame = 0; frame < 30; frame++)
        {
            game.Frame();
            Assert.True(
                box.LocalBounds.DistanceTo(solid.ToLocal(Eye)) > 0,
                $"In frame {frame} the eye is in the {what}."
            );
        }
        Assert.False(SightIsThrough(box), $"The car is seen through the {what}.");
    }

    [Fact]
    public void AWallRightBehindTheCarIsLookedOverRatherThanFromTheRoof()
    {
        var tree = Woods.TreeBesideTheRoad(road);
        Woods.StandBefore(Car, tree, 12, facing: false);
        game.Wait(0.5f);
        // A bank rises 2 m behind the car to 2 m above its middle, the whole width of the view.
        Vector3 back = -Car.Owner.Forward.WithY(0).Normalized();
        Vector3 foot = Car.Owner.Position + back * 4.5f - Vector3.Up;
        SceneObject earth = game.App.Scene.Create("Bank", foot, Rotations.Look(back));
        var box = earth.Add(new BoxCollider(new(20, 6, 5)));
        game.Wait(1);

        Assert.True(box.LocalBounds.DistanceTo(earth.ToLocal(Eye)) > 0, "The eye is inside the bank.");
        Assert.False(SightIsThrough(box), "The car is seen through the bank.");
        Assert.True(Vector3.Distance(Pivot, Eye) > 2, "The camera sits on the roof.");
    }

    // Whether the line from the eye to the car's middle passes through the collider.
    private bool SightIsThrough(Collider collider)
    {
        Vector3 way = Car.Owner.Position - Eye;
        return game.App.Scene.Physics.Raycast(Eye, way.Normalized(), way.Length(), out RayHit hit, Car.vc.body)
            && hit.Collider == collider;
    }
}
