namespace Korvath.Lab.Stages;

/// <summary>
/// Throws the player's car at the stage's walls, rails, fences and solid roadside objects, glancing and nearly head on,
/// from a crawl up to the fastest car's top speed, and finds where it comes out on the far side. It moves the car and
/// may knock things over, so it runs after every other check of a stage.
/// </summary>
public sealed class BarrierProbe(RoadGenerator road)
{
    /// <summary>km/h: the speed of the fault that was seen, a fast one, and the fastest car's top speed.</summary>
    private static readonly float[] Speeds = [45, 130, 250];

    /// <summary>Degrees between the road and the car's way.</summary>
    private static readonly float[] Angles = [8, 20, 70];

    private const int MostOfAKind = 4;

    /// <summary>
    /// Where along a wall the car hits it: near its ends, where it may sink, and in its middle. At an end itself a car
    /// glances off round it, which can't be told from passing through; that the collider reaches the ends is tested.
    /// </summary>
    private static readonly float[] Shares = [0.15f, 0.5f, 0.85f];
    private const int FaultsOfAKind = 3;

    /// <summary>Metres: where the car's centre starts, inside the road's edge.</summary>
    private const float Inside = 2.2f;

    /// <summary>Metres beyond a thing's far side that the car's centre may reach, with its nose crumpled into it.</summary>
    private const float Slack = 0.4f;

    /// <summary>Lower add-ons are kerbs and pavements, which a car may cross.</summary>
    private const float WallHeight = 0.8f;

    private const float Seconds = 1.2f;

    /// <summary>Metres: a thing that stands no higher above the road may be driven over.</summary>
    private const float MostHopped = 0.6f;

    private CarManager car => road.gameManager.playerCar;

    public List<string> Faults() => [.. Walls().Take(FaultsOfAKind), .. Objects().Take(FaultsOfAKind)];

    /// <summary>So many walls and objects were tried.</summary>
    public int Tried { get; private set; }

    public IEnumerable<string> Walls()
    {
        List<PlacedAddOn> walls =
        [
            .. road.addOnGenerator.currentAddOns.Where(addOn =>
                addOn.Template is { solid: { } solid, spansRoad: false }
                && addOn.Template.tag != SurfaceTags.Terrain
                && solid.Middle.Bounds.Max.Y >= WallHeight
                && addOn.Former.Nodes.Count >= 6
            ),
        ];
        foreach (PlacedAddOn wall in walls.GroupBy(wall => wall.Template.name).SelectMany(kind => Spread([.. kind])))
        {
            Tried++;
            bool right = wall.Former.isRightTerrain;
            foreach (float share in Shares)
            {
                int count = wall.Former.Nodes.Count;
                // A node in from either end, even on a short wall.
                int node = Math.Clamp((int)(share * (count - 1)), 1, count - 2);
                int at = NearestRoadNode(wall.Former.Nodes[node].Position);
                if (Throw(wall, at, right) is string fault)
                {
                    yield return fault;
                    break;
                }
            }
        }
    }

    private string? Throw(PlacedAddOn wall, int at, bool right)
    {
        foreach (float kmh in Speeds)
        foreach (float angle in Angles)
            if (ThroughWall(wall, at, right, kmh, angle) is string where)
                return $"the car passed through {wall.Template.name} at {kmh:0} km/h, {angle:0}° {where}";
        return null;
    }

    public IEnumerable<string> Objects()
    {
        List<(PlacedObject Placed, Bounds Bounds)> solids = [];
        foreach (PlacedObject placed in road.addOnGenerator.currentSideObjects)
            if (!placed.Object.IsDestroyed && SolidBounds(placed.Object) is Bounds bounds)
                solids.Add((placed, bounds));
        foreach (var (placed, bounds) in Spread(solids))
        {
            Tried++;
            foreach (float kmh in Speeds)
                if (ThroughObject(bounds, kmh) is string where)
                {
                    yield return $"the car passed through {placed.Template.name} at {kmh:0} km/h {where}";
                    break;
                }
        }
    }

    /// <summary>A standing thing, big and fixed enough to stop a car: the bounds of its colliders.</summary>
    private static Bounds? SolidBounds(SceneObject thing)
    {
        Bounds? all = null;
        foreach (Collider collider in thing.GetInChildren<Collider>())
        {
            if (collider.IsTrigger || collider.Owner.GetInParents<FixedJoint>() != null || collider.Body != null)
                continue;
            Bounds bounds = collider.WorldBounds;
            all = all is Bounds some ? some.Union(bounds) : bounds;
        }
        return all is { Size: { Y: > 1.2f } size } && MathF.Min(size.X, size.Z) > 1.5f ? all : null;
    }

    private static IEnumerable<T> Spread<T>(List<T> things) =>
        things.Count <= MostOfAKind
            ? things
            : Enumerable.Range(0, MostOfAKind).Select(i => things[i * things.Count / MostOfAKind]);

    private string? ThroughWall(PlacedAddOn wall, int at, bool right, float kmh, float angle)
    {
        SplineNode node = road.nodes[at];
        Vector3 outwards = Outwards(node, right);
        Vector3 along = (
            road.nodes[Math.Min(at + 1, road.nodes.Count - 1)].Position - road.nodes[Math.Max(at - 1, 0)].Position
        )
            .OnPlane(outwards)
            .Normalized();
        (float sin, float cos) = MathF.SinCos(angle * Scalar.DegToRad);
        Vector3 way = (along * cos + outwards * sin).Normalized();
        Vector3 edge = node.roadside(Roadsides.Outwards(right) * node.halfWidth);
        Vector3 start = edge - way * (MathF.Min(Inside, node.halfWidth) / sin);
        if (!Launch(start, way, kmh))
            return null;
        int near = at;
        (Vector3, SplineNode)? crossing = null;
        for (int step = 0; step < Seconds / Clock.FixedStep; step++)
        {
            car.App.Frame(Clock.FixedStep);
            Vector3 centre = car.vc.body.WorldCentreOfMass;
            near = NearestRoadNode(centre, near);
            SplineNode beside = road.nodes[near];
            // Past the add-on's ends the car may go where it likes.
            if (!beside.sideElements(right).Contains(wall.Index))
                return null;
            float beyond = Vector3.Dot(centre - beside.Position, Outwards(beside, right)) - beside.halfWidth;
            if (beyond > wall.Template.depth / 2)
                crossing ??= (centre, beside);
            if (
                beyond > wall.Template.depth + Slack
                && crossing is var (through, node2)
                && HeightAbove(wall, through, node2, right) is var height
            )
            {
                // Over a low or sloping one it went, not through.
                float under = Vector3.Dot(through - node2.roadside(0), Vector3.Up);
                return under >= height ? null
                    : float.IsInfinity(height) ? "where it has no collider " + StageInspector.Where(beside)
                    : $"{height:0.0} m high " + StageInspector.Where(beside);
            }
        }
        return null;
    }

    /// <summary>
    /// Metres that the add-on's collider stands above the road on the car's way: felt from above, across its whole band
    /// beside the road, at the place where the car's centre crossed the band's middle.
    /// </summary>
    private float HeightAbove(PlacedAddOn wall, Vector3 crossing, SplineNode node, bool right)
    {
        const float Sky = 30,
            Stride = 0.05f;
        MeshCollider collider = wall.Former.Owner.Get<MeshCollider>()!;
        Vector3 outwards = Outwards(node, right);
        float top = float.MinValue;
        for (float b = -wall.Template.depth / 2; b <= wall.Template.depth / 2 + Slack; b += Stride)
            if (
                road.Scene.Physics.Raycast(
                    crossing + outwards * b + Vector3.Up * Sky,
                    Vector3.Down,
                    2 * Sky,
                    out RayHit hit,
                    filter: other => other == collider
                )
            )
                top = MathF.Max(top, hit.Point.Y);
        if (top > float.MinValue)
            return top - node.roadside(0).Y;
        // Nothing to feel: either the car has left the wall behind, or the wall that shows has no collider.
        return Shows(wall, crossing, node.roadside(0).Y) ? float.PositiveInfinity : float.NegativeInfinity;
    }

    /// <summary>Whether the add-on's meshes stand above the road near a place.</summary>
    private static bool Shows(PlacedAddOn wall, Vector3 place, float road)
    {
        const float Around = 1.5f,
            Proud = 0.3f;
        foreach (MeshRenderer renderer in wall.Former.Owner.GetInChildren<MeshRenderer>())
        foreach (Vector3 vertex in renderer.Mesh.Positions)
            if (
                Vector3.Transform(vertex, renderer.Owner.Matrix) is var point
                && point.Y > road + Proud
                && Vector2.Distance(point.Plan(), place.Plan()) < Around
            )
                return true;
        return false;
    }

    private string? ThroughObject(Bounds bounds, float kmh)
    {
        Vector3 target = bounds.Centre;
        SplineNode node = road.nodes[NearestRoadNode(target)];
        Vector3 towards = (target - node.Position).WithY(0);
        bool right = Vector3.Dot(towards, Outwards(node, right: true)) > 0;
        Vector3 start = node.roadside(Roadsides.Outwards(right) * MathF.Max(node.halfWidth - Inside, 0));
        // One that a car may drive over is left to the suspension.
        if (bounds.Max.Y - start.Y < MostHopped)
            return null;
        Vector3 way = (target - start).WithY(0).Normalized();
        Vector3 across = Vector3.Cross(way, Vector3.Up);
        // Half the thing's depth along the car's way, and its half width across it.
        Vector3 half = bounds.Size / 2;
        float depth = MathF.Abs(way.X) * half.X + MathF.Abs(way.Z) * half.Z;
        float width = MathF.Abs(across.X) * half.X + MathF.Abs(across.Z) * half.Z;
        if (!Launch(start, way, kmh))
            return null;
        for (int step = 0; step < Seconds / Clock.FixedStep; step++)
        {
            car.App.Frame(Clock.FixedStep);
            Vector3 centre = car.vc.body.WorldCentreOfMass;
            Vector3 offset = (centre - target).WithY(0);
            if (
                Vector3.Dot(offset, way) > depth + Slack
                && MathF.Abs(Vector3.Dot(offset, across)) < width * 0.7f
                && centre.Y < bounds.Max.Y
            )
                return $"at ({target.X:0}, {target.Z:0})";
        }
        return null;
    }

    /// <summary>Puts the car on the road, already at speed; false where there is no road to stand on.</summary>
    private bool Launch(Vector3 start, Vector3 way, float kmh)
    {
        const float Above = 3;
        if (
            !road.Scene.Physics.Raycast(
                start + Vector3.Up * Above,
                Vector3.Down,
                2 * Above,
                out RayHit ground,
                filter: SurfaceInspector.IsRoad
            )
        )
            return false;
        car.vc.body.Teleport(new Pose(ground.Point, Rotations.Look(way)));
        car.vc.body.Velocity = way * kmh / Scalar.Kmh;
        return true;
    }

    private static Vector3 Outwards(SplineNode node, bool right) =>
        (node.roadside(Roadsides.Outwards(right)) - node.Position).Normalized();

    private int NearestRoadNode(Vector3 place) => NearestRoadNode(place, road.nodes.Count / 2, road.nodes.Count);

    private int NearestRoadNode(Vector3 place, int around, int reach = 12)
    {
        (int best, float closest) = (around, float.MaxValue);
        for (int i = Math.Max(around - reach, 0); i < Math.Min(around + reach + 1, road.nodes.Count); i++)
            if (Vector2.DistanceSquared(road.nodes[i].Position.Plan(), place.Plan()) is float d && d < closest)
                (best, closest) = (i, d);
        return best;
    }
}
