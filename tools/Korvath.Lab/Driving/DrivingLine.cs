namespace Korvath.Lab.Driving;

/// <summary>A point of a course, and the metres of drivable ground on either side of it.</summary>
public readonly record struct Waypoint(Vector3 Position, float HalfWidth);

/// <summary>The smoothest way along a course that keeps on it and clear of what stands on it, in even steps.</summary>
public sealed class DrivingLine
{
    /// <summary>Metres between the line's points.</summary>
    public const float Step = 2;

    // Metres from the car's middle to the edge of the road, and to anything solid.
    private const float EdgeMargin = 1.9f;
    private const float ObstacleMargin = 1.6f;
    private const float ProbeSpacing = 0.25f;
    private const int RelaxationPasses = 30;

    // Mud or ice stays on the tyres for about this many points.
    private const int SmearPoints = 5;

    private readonly bool[] slippery;
    private readonly Vector3[] points;
    private readonly float[] bends;
    private readonly float[] crests;

    /// <param name="scene">Where to look for obstacles.</param>
    public DrivingLine(IReadOnlyList<Waypoint> course, Scene scene)
    {
        List<Waypoint> centre = Resample(course);
        points = [.. centre.Select(point => point.Position)];
        Vector3[] rights =
        [
            .. points.Select((_, i) => Vector3.Cross(Vector3.Up, this[i + 1] - this[i - 1]).Normalized()),
        ];
        List<Collider> nearby = [];
        var room = centre.Select((point, i) => Room(point, rights[i], scene, nearby)).ToArray();

        // Long bends are settled first, and the detail after them.
        foreach (int stride in (int[])[6, 4, 2, 1])
            for (int pass = 0; pass < RelaxationPasses; pass++)
            for (int i = 2 * stride; i < Count - 2 * stride; i++)
            {
                Vector3 smooth =
                    (4 * (this[i - stride] + this[i + stride]) - this[i - 2 * stride] - this[i + 2 * stride]) / 6;
                float offset = Vector3.Dot(smooth - centre[i].Position, rights[i]);
                points[i] = centre[i].Position + rights[i] * Math.Clamp(offset, room[i].Left, room[i].Right);
            }

        bends = [.. points.Select((_, i) => Turn(i, direction => direction.Heading()))];
        crests = [.. points.Select((_, i) => Turn(i, direction => -MathF.Asin(direction.Y) * Scalar.RadToDeg))];
        slippery = new bool[Count];
        for (int i = 0; i < Count; i++)
        {
            scene.Physics.FindStanding(new Bounds(points[i], points[i]).Grown(1), nearby);
            if (nearby.Exists(collider => collider.Owner.Get<SnowMudDecal>() != null))
                Array.Fill(slippery, true, i, Math.Min(SmearPoints, Count - i));
        }
    }

    public int Count => points.Length;

    public Vector3 this[int index] => points[Clamped(index)];

    public static DrivingLine Along(RoadGenerator road) =>
        new([.. road.nodes.Select(node => new Waypoint(node.Position, node.halfWidth))], road.Scene);

    /// <summary>Radians a metre, positive to the right.</summary>
    public float Bend(int index) => bends[Clamped(index)];

    /// <summary>Radians a metre, positive where the road falls away.</summary>
    public float Crest(int index) => crests[Clamped(index)];

    /// <summary>Whether a patch of mud or ice, which a driver can see coming, costs grip here.</summary>
    public bool IsSlippery(int index) => slippery[Clamped(index)];

    public Vector3 Direction(int index)
    {
        int middle = Math.Clamp(index, 1, Count - 2);
        return (points[middle + 1] - points[middle - 1]).Normalized();
    }

    public Vector3 Direction(float index) => Vector3.Lerp(Direction((int)index), Direction((int)index + 1), index % 1);

    /// <summary>The point at a fractional index.</summary>
    public Vector3 At(float index) => Vector3.Lerp(this[(int)index], this[(int)index + 1], index % 1);

    /// <summary>The fractional index nearest to a position, among those within so many steps of another.</summary>
    public float Locate(Vector3 position, float near, int within)
    {
        int best = Clamped((int)near);
        for (int i = Clamped((int)near - within); i <= Clamped((int)near + within); i++)
            if (Vector3.DistanceSquared(points[i], position) < Vector3.DistanceSquared(points[best], position))
                best = i;
        return Math.Max(0, best + Math.Clamp(Vector3.Dot(position - points[best], Direction(best)) / Step, -1, 1));
    }

    private static List<Waypoint> Resample(IReadOnlyList<Waypoint> course)
    {
        List<Waypoint> even = [];
        float ahead = 0;
        foreach ((Waypoint from, Waypoint to) in course.Zip(course.Skip(1)))
        {
            float length = Vector3.Distance(from.Position, to.Position);
            for (; ahead < length; ahead += Step)
                even.Add(
                    new(
                        Vector3.Lerp(from.Position, to.Position, ahead / length),
                        Math.Min(from.HalfWidth, to.HalfWidth)
                    )
                );
            ahead -= length;
        }
        return even;
    }

    /// <summary>The offsets to the right between which the car's middle may pass a point.</summary>
    private static (float Left, float Right) Room(Waypoint point, Vector3 right, Scene scene, List<Collider> nearby)
    {
        Vector3 middle = point.Position + Vector3.Up * 0.5f;
        scene.Physics.FindStanding(new Bounds(middle, middle).Grown(point.HalfWidth + 2 * ObstacleMargin), nearby);
        foreach (RigidBody body in scene.All<RigidBody>())
            if (
                body.Owner.Get<VehicleController>() is { input.Automatic: false }
                && body.Owner.Get<Collider>() is { } wreck
            )
                nearby.Add(wreck);
        nearby.RemoveAll(collider =>
            collider is not ConvexShape { IsTrigger: false } || collider.WorldBounds.Max.Y < middle.Y - 0.3f
        );

        (float Left, float Right) widest = (0, -1);
        float start = -point.HalfWidth;
        for (float offset = start; offset <= point.HalfWidth; offset += ProbeSpacing)
            if (nearby.Exists(collider => Blocks(collider, middle + right * offset)))
                start = offset + ProbeSpacing;
            else if (offset - start > widest.Right - widest.Left)
                widest = (start, offset);
        if (widest.Right < widest.Left)
            return (0, 0);
        float usual = Math.Max(0, point.HalfWidth - EdgeMargin);
        return (Math.Clamp(-usual, widest.Left, widest.Right), Math.Clamp(usual, widest.Left, widest.Right));
    }

    private static bool Blocks(Collider collider, Vector3 point)
    {
        Bounds box = collider.LocalBounds;
        Vector3 nearest = collider.Owner.ToWorld(Vector3.Clamp(collider.Owner.ToLocal(point), box.Min, box.Max));
        return Vector3.Distance(nearest, point) < ObstacleMargin;
    }

    private int Clamped(int index) => Math.Clamp(index, 0, points.Length - 1);

    private float Turn(int index, Func<Vector3, float> angle)
    {
        float metres = Math.Max(Vector3.Distance(this[index - 2], this[index + 2]), Step);
        return Scalar.DeltaAngle(angle(Direction(index - 2)), angle(Direction(index + 2))) * Scalar.DegToRad / metres;
    }
}
