namespace Korvath.Platform.Graphics;

/// <summary>
/// Triangles, clockwise seen from the front. Every vertex array is as long as <see cref="Positions"/> or empty. A mesh
/// that is shared must not be changed: take a <see cref="Clone"/>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public Vector3[] Normals { get; set; } = [];
    public Vector4[] Tangents { get; set; } = [];
    public Vector2[] Uv { get; set; } = [];

    public Color[] Colors { get; set; } = [];

    /// <summary>One list of vertex indices per material, three to a triangle.</summary>
    public required int[][] Submeshes { get; init; }

    /// <summary>Rises with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            lock (Submeshes)
                return bounds ??= Bounds.Around(Positions);
        }
    }

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Call after changing any array, so that the change is drawn.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    public Mesh Clone() =>
        new()
        {
            Positions = [.. Positions],
            Normals = [.. Normals],
            Tangents = [.. Tangents],
            Uv = [.. Uv],
            Colors = [.. Colors],
            Submeshes = [.. Submeshes.Select(indices => indices.ToArray())],
        };

    /// <summary>Gives each vertex the mean normal of the triangles that use it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length == Positions.Length)
            Array.Clear(Normals);
        else
            Normals = new Vector3[Positions.Length];
        foreach (int[] indices in Submeshes)
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = Positions[indices[i]];
                Vector3 face = Vector3.Cross(Positions[indices[i + 1]] - a, Positions[indices[i + 2]] - a);
                for (int corner = 0; corner < 3; corner++)
                    Normals[indices[i + corner]] += face;
            }
        for (int i = 0; i < Normals.Length; i++)
            Normals[i] = Normals[i].Normalized() is var normal && normal != Vector3.Zero ? normal : Vector3.Up;
        MarkChanged();
    }
}
