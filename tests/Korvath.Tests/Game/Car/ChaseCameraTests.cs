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
        (Vector3 tree, Vector3 outwards) = TreeBesideTheRoad();
        Vector3 spot = Ground(tree - outwards * 4);
        Car.vc.body.Teleport(new Pose(spot, Rotations.Look(outwards)));
        game.Wait(0.2f);
        Assert.Equal(1, canopy.ClearShare(Pivot, Eye, 0));

        // Turning round puts the tree behind the car, where the camera was.
        float farthestStep = 0;
        for (float yaw = 0; yaw <= 180; yaw += 3)
        {
            Vector3 before = Eye;
            Car.vc.body.Teleport(new Pose(spot, Rotations.Look(outwards) * Rotations.Yaw(yaw)));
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

    /// <summary>A tall tree that stands clear of the road, and the way from the road to it.</summary>
    private (Vector3 Tree, Vector3 Outwards) TreeBesideTheRoad()
    {
        foreach (PlacedPlant plant in road.vegetationGenerator.currentTrees)
        {
            Vector3 root = plant.Position;
            SplineNode node = road.nodes.MinBy(node => Vector2.Distance(node.Position.Plan(), root.Plan()))!;
            Vector3 outwards = (root - node.Position).WithY(0);
            float clearance = outwards.Length() - node.halfWidth;
            outwards = outwards.Normalized();
            Vector3 across = Vector3.Cross(outwards, Vector3.Up);
            if (
                plant.Active
                && clearance is > 2 and < 20
                && canopy.ClearShare(root + across * 3 + Vector3.Up, root - across * 3 + Vector3.Up, 0) < 1
                && canopy.ClearShare(root - outwards * 6 + Vector3.Up, root - outwards * 1.5f + Vector3.Up, 0) == 1
            )
                return (root, outwards);
        }
        throw new InvalidOperationException("The stage has no tree to drive into.");
    }

    private Vector3 Ground(Vector3 place)
    {
        Assert.True(game.App.Scene.Physics.Raycast(place + Vector3.Up * 50, Vector3.Down, 100, out RayHit hit));
        return hit.Point;
    }
}
