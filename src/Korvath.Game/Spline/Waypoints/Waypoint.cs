namespace Korvath.Game.Spline;

/// <summary>A corner of a sampled path, in the world.</summary>
public sealed class Waypoint(int number, Vector3 position)
{
    public int Number { get; } = number;
    public Vector3 Position { get; internal set; } = position;
    public Waypoint? Next { get; internal set; }
    public Waypoint? Previous { get; internal set; }

    /// <summary>Metres along the path from its first waypoint.</summary>
    public float DistancePosition { get; internal set; }

    public override string ToString() => $"{Number}";
}

/// <summary>A segment of a path. At the end of an open path there is nothing in front.</summary>
public readonly record struct WaypointPair(Waypoint? Behind, Waypoint? InFront)
{
    public float DistanceBetween =>
        Behind == null || InFront == null ? 0 : Vector3.Distance(Behind.Position, InFront.Position);

    public override string ToString() => $"{{{Behind?.ToString() ?? "null"};{InFront?.ToString() ?? "null"}}}";
}

/// <summary>Where a position lies against a path.</summary>
/// <param name="Projection">From the segment's start to the closest point.</param>
/// <param name="LoopIncrement">1 when the start of a closed path was just passed, -1 when passed backwards.</param>
public readonly record struct PathIntersectionData(
    WaypointPair Waypoints,
    Waypoint? ClosestWaypoint,
    Vector3 ClosestPoint,
    float PathDistance,
    Vector3 Projection,
    Vector3 VectorToPath,
    Vector3 PathDirection,
    int LoopIncrement = 0,
    bool WrongWay = false
)
{
    public float DistanceToPath => VectorToPath.Length();
}
