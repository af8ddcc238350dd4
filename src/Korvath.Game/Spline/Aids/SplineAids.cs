/*
 * Turns a former's shape into coloured lines and spheres in world space, all gathered in the
 * constructor, so a moved node or a changed option shows only in a new instance. Links and node
 * centres come from the nodes' live positions. The path and the tangent points rest on the values
 * of the former's last RecalculateValues, and lag behind moved nodes until it runs again.
 */
namespace Korvath.Game.Spline;

/// <summary>A spline's nodes, tangents, path and waypoints as lines and spheres in the world, for a tool to draw.</summary>
public sealed class SplineAids
{
    // Metres and degrees.
    private const float ArrowHeadLength = 0.25f;
    private const float ArrowHeadAngle = 20;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Yellow = new(1, 1, 0);

    private readonly LoftFormer former;

    public SplineAids(LoftFormer former)
    {
        this.former = former;
        if (former.VisualOptions.ShowNodeLinks)
            DrawPolyline([.. former.Nodes.Select(node => node.Position)], Color.White);
        if (former.VisualOptions.ShowSegmentsPath)
            DrawPolyline(former.GetSplinePoints(former.SegmentsNumber), Red);
        if (former.WaypointsModule is { IsReady: true, DrawPath: true })
            foreach (Waypoint point in former.WaypointsModule.Waypoints)
                if (point.Next != null)
                    DrawArrow(point.Position, point.Next.Position);
        // The last node of a closed spline sits on the first.
        foreach (SplineNode node in former.Nodes.SkipLast(former.Loop ? 1 : 0))
            DrawNode(node);
    }

    public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = [];
    public List<(Vector3 Centre, float Radius, Color Color)> Spheres { get; } = [];

    /// <summary>
    /// Pairs each point with the one after it, so 10 points give 9 lines, and a single point gives
    /// none.
    /// </summary>
    private void DrawPolyline(Vector3[] points, Color color) =>
        Lines.AddRange(points.Zip(points.Skip(1), (from, to) => (from, to, color)));

    private void DrawArrow(Vector3 tail, Vector3 tip)
    {
        Lines.Add((tail, tip, Green));
        foreach (float yaw in (float[])[180 + ArrowHeadAngle, 180 - ArrowHeadAngle])
        {
            // The yaw acts in the arrow's own frame before Look aims it, so 200 and 160 degrees
            // point back from the tip, 20 to either side of the shaft.
            Vector3 barb = Rotations.Look(tip - tail) * Rotations.Yaw(yaw) * Vector3.UnitZ;
            Lines.Add((tip, tip + barb * ArrowHeadLength, Green));
        }
    }

    private void DrawNode(SplineNode node)
    {
        VisualOptionsContainer options = former.VisualOptions;
        // Fades from red at the first node to blue at the last: node 1 of 5 gives 0.25, and so the
        // colour (0.75, 0, 0.25).
        float along = Scalar.InverseLerp(0, former.Nodes.Count - 1, node.Number);
        var color = new Color(1 - along, 0, along);
        bool manual = node.TangentGuidesMode == SplineNode.SplineTangentGuidesMode.Manual;
        Spheres.Add((node.Position, options.NodeSize, color));
        foreach (Vector3 tangent in (Vector3[])[former.Owner.ToWorld(node.LeftP), former.Owner.ToWorld(node.RightP)])
        {
            if (options.ShowTangents)
                Lines.Add((node.Position, tangent, color));
            if (options.ShowTangentNodes)
                Spheres.Add((tangent, options.NodeSize / 2, manual ? Red : Yellow));
        }
    }
}
