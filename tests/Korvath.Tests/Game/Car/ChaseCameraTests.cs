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
    public void TheCameraComesInFrontOfATreeBehindTheCarAndNeverJumps()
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
        Assert.True(Vector3.Distance(Pivot, Eye) < 3.5f);
        Assert.InRange(farthestStep, 0, 0.9f);

        // The camera asks every frame.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            canopy.ClearShare(Pivot, Eye + Vector3.UnitX * i * 0.1f, 0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
