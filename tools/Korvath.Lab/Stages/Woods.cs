namespace Korvath.Lab.Stages;

/// <summary>Places off the road where a car can be put among trees.</summary>
public static class Woods
{
    /// <summary>A tall roadside tree with room in front of it, and the way from the road to it.</summary>
    public static (Vector3 Tree, Vector3 Outwards) TreeBesideTheRoad(RoadGenerator road)
    {
        Canopy canopy = road.Owner.GetInChildren<Canopy>().Single();
        foreach (PlacedPlant plant in road.vegetationGenerator.currentTrees)
        {
            Vector3 root = plant.Position;
            SplineNode node = road.nodes.MinBy(node => Vector2.Distance(node.Position.Plan(), root.Plan()))!;
            Vector3 outwards = (root - node.Position).WithY(0);
            float clearance = outwards.Length() - node.halfWidth;
            outwards = outwards.Normalized();
            Vector3 across = Vector3.Cross(outwards, Vector3.Up);
            if (
                !plant.Active
                || clearance is <= 2 or >= 20
                || canopy.ClearShare(root + across * 3 + Vector3.Up, root - across * 3 + Vector3.Up, 0) == 1
            )
                continue;
            // Nothing but the tree itself stands in front of it.
            plant.Active = false;
            bool room =
                canopy.ClearShare(root - outwards * 6 + Vector3.Up, root - outwards * 1.5f + Vector3.Up, 0) == 1;
            plant.Active = true;
            if (room)
                return (root, outwards);
        }
        throw new InvalidOperationException("The stage has no tree to drive into.");
    }

    /// <summary>Stands the car on the ground so many metres in front of a tree, facing it or away from it.</summary>
    public static Vector3 StandBefore(CarManager car, (Vector3 Tree, Vector3 Outwards) tree, float metres, bool facing)
    {
        Vector3 place = tree.Tree - tree.Outwards * metres;
        if (car.Scene.Physics.Raycast(place + Vector3.Up * 50, Vector3.Down, 100, out RayHit hit, car.vc.body))
            place = hit.Point;
        car.vc.body.Teleport(new Pose(place, Rotations.Look(facing ? tree.Outwards : -tree.Outwards)));
        return place;
    }
}
