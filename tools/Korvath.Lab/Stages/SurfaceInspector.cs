namespace Korvath.Lab.Stages;

/// <summary>Feels its way along the whole road with rays, in five lanes.</summary>
internal static class SurfaceInspector
{
    // Metres.
    private const float Stride = 0.25f;
    private const float HighestStep = 0.03f;
    private const float Reach = 1.5f;

    private const float SteepestGrade = 0.22f;

    /// <summary>So many nodes either side of a jump's lip may be steeper.</summary>
    private const int JumpNodes = 5;

    /// <summary>As shares of the half width.</summary>
    private static readonly float[] Lanes = [0, -0.45f, 0.45f, -0.88f, 0.88f];

    public static IEnumerable<string> Inspect(RoadGenerator road) => Lanes.SelectMany(lane => Follow(road, lane));

    /// <summary>Houses, parapets, vans and the like that belong to a road piece and stand on any part of the road.</summary>
    public static IEnumerable<string> Obstacles(RoadGenerator road)
    {
        const float AboveRoofs = 25;
        foreach (SplineNode node in road.nodes)
        foreach (float lane in (float[])[-1, 0, 1])
        {
            Vector3 above = node.roadside(lane * node.halfWidth) + Vector3.Up * AboveRoofs;
            if (road.Scene.Physics.Raycast(above, Vector3.Down, AboveRoofs, out RayHit hit, filter: IsBuiltByPiece))
                yield return $"{hit.Collider.Owner.Name} blocks the road {StageInspector.Where(node)}";
        }

        // Chicanes and anti-cuts belong there, and are loose.
        static bool IsBuiltByPiece(Collider collider) =>
            collider is ConvexShape { Body: null } && collider.Owner.GetInParents<RoadElement>() != null;
    }

    private static IEnumerable<string> Follow(RoadGenerator road, float lane)
    {
        (Vector3? last, float lastGrade) = (null, 0);
        // The outermost intervals are left out, where a ray could graze past the very end of the road.
        for (int i = 1; i < road.nodes.Count - 2; i++)
        {
            (SplineNode from, SplineNode to) = (road.nodes[i], road.nodes[i + 1]);
            (Vector3 a, Vector3 b) = (from.roadside(lane * from.halfWidth), to.roadside(lane * to.halfWidth));
            int strides = (int)MathF.Round(Vector3.Distance(a, b) / Stride);
            for (int stride = 0; stride < strides; stride++)
            {
                if (Probe(road.Scene, Vector3.Lerp(a, b, (stride + 0.5f) / strides)) is not Vector3 point)
                {
                    yield return $"a hole in the road {StageInspector.Where(from)}";
                    last = null;
                    break;
                }
                float run = Vector2.Distance(point.Plan(), (last ?? point).Plan());
                float grade = run > 0 ? (point.Y - last!.Value.Y) / run : 0;
                float step = MathF.Abs(grade - lastGrade) * run;
                if (step > HighestStep)
                    yield return $"a step of {step * 100:0.0} cm {StageInspector.Where(from)}";
                else if (lane == 0 && MathF.Abs(grade) > SteepestGrade && !IsJump(road, i))
                    yield return $"a grade of {grade * 100:0} % {StageInspector.Where(from)}";
                (last, lastGrade) = (point, grade);
            }
        }
    }

    private static Vector3? Probe(Scene scene, Vector3 near) =>
        scene.Physics.Raycast(near + Vector3.Up * Reach, Vector3.Down, 2 * Reach, out RayHit hit, filter: IsRoad)
            ? hit.Point
            : null;

    internal static bool IsRoad(Collider collider) => collider.Owner.Get<RoadMesh>() != null;

    private static bool IsJump(RoadGenerator road, int node) =>
        road.nodes.Skip(node - JumpNodes).Take(2 * JumpNodes + 1).Any(near => near.isBump);
}
