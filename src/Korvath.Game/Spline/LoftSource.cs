namespace Korvath.Game.Spline;

/// <summary>
/// A segment mesh cut into cross-sections along the loft axis. The curve is evaluated once for each of them, and not
/// once for every vertex.
/// </summary>
internal sealed class LoftSource
{
    /// <summary>Vertices within this share of either end may be welded to the neighbouring copy.</summary>
    private const float SeamShare = 0.01f;

    public LoftSource(Mesh mesh, Vector3 axis)
    {
        Mesh = mesh;
        Bounds bounds = mesh.Bounds;
        Vector3 centre = SplineVectors.Project(bounds.Centre, axis);
        Vector3 reach = bounds.Size / 2 * axis;
        (Vector3 head, Vector3 tail) = (centre - reach, centre + reach);
        Vector3[] along = [.. mesh.Positions.Select(vertex => SplineVectors.Project(vertex - head, axis))];
        float[] shares = [.. along.Select(part => SplineVectors.InverseLerp(head, tail, part))];
        Offsets = [.. mesh.Positions.Select((vertex, i) => vertex - head - along[i])];
        Sections = [.. shares.Distinct().Order()];
        SectionOf = [.. shares.Select(share => Array.BinarySearch(Sections, share))];
        Head = [.. Enumerable.Range(0, shares.Length).Where(i => shares[i] < SeamShare)];
        Tail = [.. Enumerable.Range(0, shares.Length).Where(i => shares[i] > 1 - SeamShare)];
    }

    public Mesh Mesh { get; }

    /// <summary>Where the cross-sections lie, rising from 0 at the mesh's head to 1 at its tail.</summary>
    public float[] Sections { get; }

    /// <summary>Per vertex: its cross-section.</summary>
    public int[] SectionOf { get; }

    /// <summary>Per vertex: where it lies across the axis.</summary>
    public Vector3[] Offsets { get; }

    public int[] Head { get; }
    public int[] Tail { get; }
}
