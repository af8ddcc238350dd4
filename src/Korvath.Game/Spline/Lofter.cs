/*
 * Builds one mesh in steps that share the vertex arrays: LayOut gives each copy its source and its
 * range of vertices, Bend fills those ranges from the curve, and Weld then closes the seams.
 * Copies must be bent in rising order, because the running distance in reached and the former's
 * ScaleAt both carry over from earlier calls. The curve is read as the former's last
 * RecalculateValues left it. An instance serves for one Loft, since reached is not reset.
 */
namespace Korvath.Game.Spline;

/// <summary>Bends copies of a group's segment mesh along a former's curve and joins them into one mesh.</summary>
internal sealed class Lofter(LoftFormer former, LoftingGroup group)
{
    private readonly Vector3 axis = former.LoftDirection.Normalized();
    /// <summary>
    /// This is 0 when the segment mesh has no vertices or more than 65535, and the result is then
    /// an empty mesh.
    /// </summary>
    private readonly int count = group.ActiveSegmentsNumber(former.SegmentsNumber);
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private Vector4[] tangents = [];
    private Vector2[] uv = [];

    /// <summary>The place that was lofted last, and the metres of curve up to it.</summary>
    private (Vector3? Position, float Distance) reached;

    /// <summary>A source mesh, and the number that its first vertex gets in the result.</summary>
    private readonly record struct Copy(LoftSource Source, int First);

    public Mesh Loft()
    {
        Copy[] copies = LayOut(out int vertexCount);
        (positions, normals, uv) = (new Vector3[vertexCount], new Vector3[vertexCount], new Vector2[vertexCount]);
        if (copies.Any(copy => copy.Source.Mesh.Tangents.Length > 0))
            tangents = new Vector4[vertexCount];
        for (int i = 0; i < count; i++)
            Bend(copies[i], i);
        // On a closed spline the first copy is also welded to the last, which Wrap finds for i =
        // 0.
        if (group.Weld)
            for (int i = former.Loop ? 0 : 1; i < count; i++)
                Weld(copies[Scalar.Wrap(i - 1, count)], copies[i]);
        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Tangents = tangents,
            Uv = uv,
            Colors = CombineColors(copies, vertexCount),
            Submeshes = CombineTriangles(copies),
        };
    }

    private Copy[] LayOut(out int vertexCount)
    {
        var segment = new LoftSource(group.SegmentMesh!, axis);
        var copies = new Copy[count];
        vertexCount = 0;
        for (int i = 0; i < count; i++)
        {
            // The end piece is asked for first, so it wins when a single copy is both first and
            // last.
            Mesh? piece = (i == count - 1 ? group.EndPiece : null) ?? (i == 0 ? group.StartPiece : null);
            copies[i] = new Copy(piece == null ? segment : new LoftSource(piece, axis), vertexCount);
            vertexCount += copies[i].Source.Mesh.Positions.Length;
        }
        return copies;
    }

    private void Bend(Copy copy, int number)
    {
        (LoftSource source, int first) = copy;
        Span<(Pose Pose, float Distance)> sections = new (Pose, float)[source.Sections.Length];
        for (int i = 0; i < sections.Length; i++)
        {
            // Over the whole spline with 4 copies, section 0.5 of copy 1 lies at 1.5 / 4 = 0.375.
            // Section 1 of a copy and section 0 of the next get the same share, so the two meet.
            float share = group.StartPosition + group.IntervalLength * ((number + source.Sections[i]) / count);
            Pose pose = SectionPose(former.SpotAt(share));
            float distance = reached.Distance + Vector3.Distance(reached.Position ?? pose.Position, pose.Position);
            reached = (pose.Position, distance);
            sections[i] = (pose, distance);
        }
        Mesh mesh = source.Mesh;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            ((Vector3 centre, Quaternion turn), float distance) = sections[source.SectionOf[i]];
            positions[first + i] = centre + turn * (source.Offsets[i] * former.ScaleAt(i, number, number == count - 1));
            if (mesh.Normals.Length > 0)
                normals[first + i] = turn * mesh.Normals[i];
            if (mesh.Tangents.Length > 0)
                tangents[first + i] = new Vector4(turn * mesh.Tangents[i].AsVector3(), 0);
            if (mesh.Uv.Length > 0)
                uv[first + i] = mesh.Uv[i];
            if (group.TextureLength > 0)
                uv[first + i].Y = distance / group.TextureLength;
        }
    }

    private Pose SectionPose(CurveSpot spot)
    {
        (SplineNode from, SplineNode to, float t) = spot;
        Vector3 forward = Direction(spot, to.LocalPosition - from.LocalPosition);
        // Dropping the climb turns only the cross-section; its position still follows the curve.
        if (former.Upright)
            forward = forward.WithY(0).Normalized();
        float roll = former.LoftAngle + Scalar.Lerp(from.AdditionalLoftAngle, to.AdditionalLoftAngle, t);
        // Undoes the axis's own orientation and then looks along the curve, which carries axis
        // onto forward. The roll comes last, about forward.
        Quaternion aligned = Rotations.Look(forward, Vector3.Up) * Rotations.Look(axis, Vector3.Up).Inverted();
        return new Pose(spot.Position, Rotations.AngleAxis(roll, forward) * aligned);
    }

    /// <summary>The first and last interval of an open spline keep to their chord, so that its ends are square.</summary>
    private Vector3 Direction(CurveSpot spot, Vector3 chord)
    {
        (SplineNode from, SplineNode to, float t) = spot;
        // The end node's RightP lies on the node itself here, so it would give no direction to
        // normalise below.
        if (!former.Loop && (from == former.StartNode || to == former.EndNode))
            return chord.Normalized();
        // RightP is used at both nodes, so an interval ends in the direction in which the next
        // begins. With QuadraticSmooth, t = 0.5 has made only a quarter of the turn.
        Vector3 leaving = (from.RightP - from.LocalPosition).Normalized();
        Vector3 arriving = (to.RightP - to.LocalPosition).Normalized();
        return Vectors.Slerp(leaving, arriving, former.QuadraticSmooth ? t * t : t);
    }

    /// <summary>Vertices that nearly meet at a seam are made to meet.</summary>
    private void Weld(Copy behind, Copy ahead)
    {
        // Squares are compared, and strictly, so a WeldingDistance of 0 welds nothing. Only
        // positions move; each side of the seam keeps its normals and uv.
        float reach = group.WeldingDistance * group.WeldingDistance;
        foreach (int tail in behind.Source.Tail)
        foreach (int head in ahead.Source.Head)
        {
            (int a, int b) = (behind.First + tail, ahead.First + head);
            if (Vector3.DistanceSquared(positions[a], positions[b]) < reach)
                positions[b] = positions[a];
        }
    }

    private static int[][] CombineTriangles(Copy[] copies)
    {
        var combined = new int[copies.Select(copy => copy.Source.Mesh.Submeshes.Length).Append(1).Max()][];
        for (int submesh = 0; submesh < combined.Length; submesh++)
        {
            List<int> triangles = [];
            // A source without this submesh adds nothing. Indices shift by the copy's first
            // vertex: index 3 in a copy that starts at 24 becomes 27.
            foreach ((LoftSource source, int first) in copies)
            foreach (int index in source.Mesh.Submeshes.ElementAtOrDefault(submesh) ?? [])
                triangles.Add(first + index);
            combined[submesh] = [.. triangles];
        }
        return combined;
    }

    private static Color[] CombineColors(Copy[] copies, int vertexCount)
    {
        if (copies.All(copy => copy.Source.Mesh.Colors.Length == 0))
            return [];
        var colors = new Color[vertexCount];
        // Copies whose source has no colours stay white beside coloured ones.
        Array.Fill(colors, Color.White);
        foreach ((LoftSource source, int first) in copies)
            source.Mesh.Colors.CopyTo(colors, first);
        return colors;
    }
}
