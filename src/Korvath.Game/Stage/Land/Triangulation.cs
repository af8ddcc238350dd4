/*
 * Builds the triangulation entirely in its constructor; afterwards it is only read, through the
 * indexer, IsInner and Locate. Two parallel arrays hold the mesh: each edge's starting corner, and
 * its twin, the same edge run the other way in the neighbouring triangle. For each point, Locate
 * finds the triangle around it, Insert splits that into three, and FlipIfNeeded swaps diagonals
 * outwards until no suspect edge breaks the circle rule.
 */
namespace Korvath.Game.Stage;

/// <summary>
/// The Delaunay triangulation of points on the map. Triangles run anticlockwise; edge e belongs to triangle e / 3 and
/// starts at its corner e. Points are inserted by walking from the one before, so it is fastest when neighbours in
/// the list are neighbours on the map.
/// </summary>
public sealed class Triangulation
{
    private const int NoTwin = -1;
    private const double FrameSize = 1e6;

    private readonly double[] x;
    private readonly double[] y;
    private readonly int[] corners;
    /// <summary>
    /// Links are mutual: twins[twins[e]] == e wherever there is a twin. Link keeps this so.
    /// </summary>
    private readonly int[] twins;
    private readonly int pointCount;
    /// <summary>
    /// Empty between insertions. Each edge on it faces the new point, which is thus the corner at
    /// Previous(edge).
    /// </summary>
    private readonly Stack<int> suspectEdges = new();
    private int edgeCount;

    public Triangulation(IReadOnlyList<Vector2> points)
    {
        pointCount = points.Count;
        x = [.. points.Select(p => (double)p.X), -FrameSize, FrameSize, 0];
        y = [.. points.Select(p => (double)p.Y), -FrameSize, -FrameSize, FrameSize];
        // The frame takes 3 edges, and each point turns one triangle into three, adding 6.
        corners = new int[6 * pointCount + 3];
        twins = new int[corners.Length];

        // Everything starts inside one huge triangle, whose corners are left out of the result.
        SetTriangle(Allocate(), pointCount, pointCount + 1, pointCount + 2);
        // A fresh array holds 0, which is a valid edge, so the frame's sides must be marked.
        twins.AsSpan(0, 3).Fill(NoTwin);
        var near = 0;
        for (var point = 0; point < pointCount; point++)
        {
            // The last index stays valid because Insert reuses the split triangle's slot and flips
            // rewrite triangles in place.
            near = Locate(x[point], y[point], near);
            Insert(point, near);
        }
    }

    /// <summary>
    /// Counts those touching the frame too: 4 points give 9. Filter with IsInner.
    /// </summary>
    public int TriangleCount => edgeCount / 3;

    public (int A, int B, int C) this[int triangle] =>
        (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);

    /// <summary>False for the triangles outside the hull of the points.</summary>
    public bool IsInner(int triangle) =>
        this[triangle] is var (a, b, c) && a < pointCount && b < pointCount && c < pointCount;

    /// <summary>The triangle that holds a place, found by walking from the triangle <paramref name="near"/>.</summary>
    public int Locate(double px, double py, int near)
    {
        var first = 3 * near;
        for (var side = 0; side < 3; side++)
        {
            var edge = first + side;
            // A negative turn puts the place beyond this side. A place exactly on the side stays
            // here.
            if (twins[edge] != NoTwin && Turn(corners[edge], corners[Next(edge)], px, py) < 0)
            {
                first = twins[edge] / 3 * 3;
                // The loop's increment makes this 0, so all three sides of the new triangle are
                // tested.
                side = -1;
            }
        }
        return first / 3;
    }

    private void Insert(int point, int triangle)
    {
        var first = 3 * triangle;
        var (a, b, c) = this[triangle];
        // Read before the links below overwrite these slots. Side ab keeps both its slot and its
        // twin.
        var (beyondBc, beyondCa) = (twins[first + 1], twins[first + 2]);
        var (second, third) = (Allocate(), Allocate());
        SetTriangle(first, a, b, point);
        SetTriangle(second, b, c, point);
        SetTriangle(third, c, a, point);
        Link(second, beyondBc);
        Link(third, beyondCa);
        Link(first + 1, second + 2);
        Link(second + 1, third + 2);
        Link(third + 1, first + 2);

        suspectEdges.Push(first);
        suspectEdges.Push(second);
        suspectEdges.Push(third);
        while (suspectEdges.TryPop(out var edge))
            FlipIfNeeded(edge);
    }

    private void FlipIfNeeded(int edge)
    {
        var twin = twins[edge];
        if (twin == NoTwin)
            return;
        var (a, b, point, opposite) = (corners[edge], corners[twin], corners[Previous(edge)], corners[Previous(twin)]);
        if (!InCircle(a, b, point, opposite))
            return;

        // Triangles (a, b, point) and (b, a, opposite) become (a, opposite, point) and (b, point,
        // opposite).
        var (beyondEdge, beyondTwin) = (twins[Next(edge)], twins[Next(twin)]);
        corners[Next(edge)] = opposite;
        corners[Next(twin)] = point;
        Link(edge, beyondTwin);
        Link(twin, beyondEdge);
        Link(Next(edge), Next(twin));
        // These two sides now face the point in their turn, so they may fail as well.
        suspectEdges.Push(edge);
        suspectEdges.Push(Previous(twin));
    }

    private double Turn(int a, int b, double px, double py) =>
        (x[b] - x[a]) * (py - y[a]) - (y[b] - y[a]) * (px - x[a]);

    /// <summary>
    /// Needs a, b, c anticlockwise. For (0,0), (1,0), (0,1), the place (1,1) lies on the circle and
    /// gives 0, so a square's diagonal is not flipped endlessly.
    /// </summary>
    private bool InCircle(int a, int b, int c, int p)
    {
        double ax = x[a] - x[p],
            ay = y[a] - y[p];
        double bx = x[b] - x[p],
            by = y[b] - y[p];
        double cx = x[c] - x[p],
            cy = y[c] - y[p];
        return (ax * ax + ay * ay) * (bx * cy - cx * by)
                - (bx * bx + by * by) * (ax * cy - cx * ay)
                + (cx * cx + cy * cy) * (ax * by - bx * ay)
            > 0;
    }

    /// <summary>
    /// Returns the new triangle's first edge, which is the count before the addition.
    /// </summary>
    private int Allocate() => (edgeCount += 3) - 3;

    private void SetTriangle(int first, int a, int b, int c) =>
        (corners[first], corners[first + 1], corners[first + 2]) = (a, b, c);

    private void Link(int edge, int twin)
    {
        twins[edge] = twin;
        if (twin != NoTwin)
            twins[twin] = edge;
    }

    private static int Next(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static int Previous(int edge) => edge % 3 == 0 ? edge + 2 : edge - 1;
}
