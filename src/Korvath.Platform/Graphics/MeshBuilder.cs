namespace Korvath.Platform.Graphics;

/// <summary>Collects vertices and triangles. What is added takes the current transform, colour and submesh.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> submeshes =
    [
        [],
    ];
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrored;

    public Color Color { get; set; } = Color.White;
    public int Submesh { get; set; }
    public int VertexCount => positions.Count;

    /// <summary>Applied to all that follows. A mirroring transform keeps the triangles facing outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Builds something in a frame of its own, inside the current one.</summary>
    public MeshBuilder Within(Matrix4x4 frame, Action build)
    {
        Matrix4x4 outer = Transform;
        Transform = frame * outer;
        build();
        Transform = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Quaternion rotation, Action build) =>
        Within(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), build);

    /// <summary>Builds something twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        return Within(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, Transform));
        normals.Add(Vector3.TransformNormal(normal, normalTransform).Normalized());
        uvs.Add(uv);
        colors.Add(Color);
        return positions.Count - 1;
    }

    /// <summary>Clockwise seen from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        while (submeshes.Count <= Submesh)
            submeshes.Add([]);
        submeshes[Submesh].AddRange(a, mirrored ? c : b, mirrored ? b : c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uv = [.. uvs],
            Colors = [.. colors],
            Submeshes = [.. submeshes.Select(indices => indices.ToArray())],
        };
}
