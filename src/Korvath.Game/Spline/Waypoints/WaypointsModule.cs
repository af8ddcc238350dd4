/*
 * Turns a former's spline into linked waypoints and converts between world positions and metres
 * along them. RecalculateWaypoints fills the list, the links, the distances and the length; the
 * queries only read these, so a changed Shift or Loop shows in the path once it has run again.
 * Distances and indexes go through the Normalize methods, which wrap on a closed path and clamp on
 * an open one. WaypointRider first turns its position into a distance, then in its updates
 * advances that distance and asks for the point there.
 */
namespace Korvath.Game.Spline;

/// <summary>A spline sampled into a polyline, which answers where things are along it. Empty unless enabled.</summary>
public sealed class WaypointsModule
{
    private const int FewestWaypoints = 2;
    private const int MostWaypoints = 100;

    private readonly List<Waypoint> waypoints = [];
    private bool closed;

    public bool Enabled;
    public int WaypointsNumber = 3;

    /// <summary>Moves every waypoint in the frame of the path: x to the right, y up, z ahead.</summary>
    public Vector3 Shift;

    /// <summary>Closes the path even when the spline is open.</summary>
    public bool Loop;

    /// <summary>The path's arrows are among the former's drawing aids.</summary>
    public bool DrawPath;

    public IReadOnlyList<Waypoint> Waypoints => waypoints;
    public float PathLength { get; private set; }
    public bool IsReady => Enabled && waypoints.Count > 1;

    public void RecalculateWaypoints(LoftFormer loftFormer)
    {
        waypoints.Clear();
        if (!Enabled)
            return;
        int count = WaypointsNumber = Math.Clamp(WaypointsNumber, FewestWaypoints, MostWaypoints);
        closed = loftFormer.Loop || Loop;
        // A closed path samples one point more than it keeps. The link from the last waypoint to
        // the first closes the gap instead.
        Vector3[] points = loftFormer.GetSplinePoints(closed ? count + 1 : count);
        waypoints.AddRange(points.Take(count).Select((point, i) => new Waypoint(i, point)));
        // An open path starts at 1, so its first waypoint has no Previous and its last no Next; a
        // null Next marks the end for the queries.
        for (int i = closed ? 0 : 1; i < count; i++)
        {
            Waypoint previous = waypoints[Scalar.Wrap(i - 1, count)];
            (previous.Next, waypoints[i].Previous) = (waypoints[i], previous);
        }
        foreach (Waypoint point in waypoints)
        {
            // The last waypoint of an open path takes the direction of the segment before it.
            // Directions come from the unshifted points, because Position changes during this
            // loop.
            Waypoint from = point.Next == null ? point.Previous! : point;
            point.Position += Rotations.Look(points[from.Next!.Number] - points[from.Number]) * Shift;
        }
        // Measured after the shift, so these are lengths of the moved path. When closed, the
        // segment from the last waypoint back to the first counts too.
        PathLength = 0;
        foreach (Waypoint point in waypoints)
        {
            point.DistancePosition = PathLength;
            PathLength += new WaypointPair(point, point.Next).DistanceBetween;
        }
    }

    public Waypoint? GetClosestWaypoint(Vector3 position) => GetClosestWaypoint(position, 0, waypoints.Count - 1);

    public Waypoint? GetClosestWaypoint(Vector3 position, int minIndex, int maxIndex) =>
        Between(minIndex, maxIndex).MinBy(point => Vector3.DistanceSquared(point.Position, position));

    public int NormalizeWaypointIndex(int index) =>
        waypoints.Count == 0 ? 0
        : closed ? Scalar.Wrap(index, waypoints.Count)
        : Math.Clamp(index, 0, waypoints.Count - 1);

    /// <summary>
    /// On a closed path of 200 m, 210 becomes 10; on an open one it becomes 200.
    /// </summary>
    public float NormalizeDistancePosition(float distance) =>
        !IsReady ? distance
        : closed && PathLength > 0 ? Scalar.Repeat(distance, PathLength)
        : Math.Clamp(distance, 0, PathLength);

    public WaypointPair GetWaypointsAtDistance(float distance)
    {
        if (!IsReady)
            return default;
        distance = NormalizeDistancePosition(distance);
        // The first waypoint beyond the distance ends the segment. With waypoints at 0, 10 and 25,
        // a distance of 10 finds the one at 25, so the one at 10 is behind. When none is beyond,
        // the last waypoint is behind.
        Waypoint behind = waypoints.Find(point => point.DistancePosition > distance)?.Previous ?? waypoints[^1];
        return new WaypointPair(behind, behind.Next);
    }

    public Vector3 GetPointAtDistance(float distance)
    {
        WaypointPair pair = GetWaypointsAtDistance(distance);
        if (pair is not (Waypoint behind, Waypoint inFront))
            return pair.Behind?.Position ?? Vector3.Zero;
        float past = NormalizeDistancePosition(distance) - behind.DistancePosition;
        return Vector3.Lerp(behind.Position, inFront.Position, Scalar.InverseLerp(0, pair.DistanceBetween, past));
    }

    public float GetDistanceAtPoint(Vector3 position) => GetPathIntersectionData(position).PathDistance;

    /// <summary>Given the last answer, looks only next to it, and so can tell laps and wrong-way driving.</summary>
    public PathIntersectionData GetPathIntersectionData(Vector3 position, PathIntersectionData previous = default)
    {
        if (!IsReady)
            return default;
        // Searching only beside the last answer keeps the result from jumping to another leg that
        // passes close by, so callers must ask again before the position has moved past a
        // neighbour.
        Waypoint closest = previous.ClosestWaypoint is Waypoint last
            ? GetClosestWaypoint(position, last.Number - 1, last.Number + 1)!
            : GetClosestWaypoint(position)!;
        // The corner is the answer to beat. It stays when the position projects onto none of the
        // segments, as on the outside of a sharp bend.
        PathIntersectionData best = At(closest, Vector3.Zero);
        foreach (Waypoint start in Between(closest.Number - 1, closest.Number + 1))
        {
            Vector3 segment = Leaving(start);
            Vector3 foot = SplineVectors.Project(position - start.Position, segment);
            bool beside = foot.LengthSquared() <= segment.LengthSquared() && Vector3.Dot(segment, foot) >= 0;
            if (beside && At(start, foot).DistanceToPath < best.DistanceToPath)
                best = At(start, foot);
        }
        // Going from waypoint 0 in front to waypoint 1 in front means that the closing segment was
        // left for the first one. Moving back from segment 4-5 to 3-4 puts the old Behind, 4, in
        // front, which is the wrong way.
        return best with
        {
            LoopIncrement = (previous.Waypoints.InFront?.Number, best.Waypoints.InFront?.Number) switch
            {
                (0, 1) => 1,
                (1, 0) => -1,
                _ => 0,
            },
            WrongWay = previous.Waypoints.Behind != null && previous.Waypoints.Behind == best.Waypoints.InFront,
        };

        PathIntersectionData At(Waypoint start, Vector3 foot) =>
            new(
                new WaypointPair(start, start.Next),
                closest,
                start.Position + foot,
                start.DistancePosition + foot.Length(),
                foot,
                start.Position + foot - position,
                Leaving(start)
            );
    }

    private static Vector3 Leaving(Waypoint point) => (point.Next ?? point).Position - point.Position;

    /// <summary>
    /// On a closed path of 10, the range -1 to 1 gives 9, 0 and 1. On an open path it is clamped
    /// first and gives 0 and 1.
    /// </summary>
    private IEnumerable<Waypoint> Between(int first, int last)
    {
        if (!closed)
            (first, last) = (NormalizeWaypointIndex(first), NormalizeWaypointIndex(last));
        for (int i = first; i <= last && waypoints.Count > 0; i++)
            yield return waypoints[NormalizeWaypointIndex(i)];
    }
}
