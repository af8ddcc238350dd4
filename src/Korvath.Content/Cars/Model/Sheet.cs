namespace Korvath.Content.Cars;

/// <summary>A grid of points with normals. It faces the side from which columns run left and rows run up.</summary>
internal sealed class Sheet
{
    private readonly Vector3[,] points;
    private readonly Vector3[,] normals;

    /// <param name="normal">When absent, normals come from each point's neighbours.</param>
    public Sheet(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Vector3>? normal = null)
    {
        (Columns, Rows) = (columns, rows);
        (points, normals) = (new Vector3[columns, rows], new Vector3[columns, rows]);
        ForEach((i, j) => points[i, j] = point(i, j));
        ForEach((i, j) => normals[i, j] = (normal ?? NormalFromNeighbours)(i, j));
    }

    public int Columns { get; }
    public int Rows { get; }

    public Sheet Raised(float metres) =>
        new(Columns, Rows, (i, j) => points[i, j] + normals[i, j] * metres, (i, j) => normals[i, j]);

    /// <summary>The same sheet facing the other way, some metres behind this one.</summary>
    public Sheet Reversed(float depth = 0) =>
        new(
            Columns,
            Rows,
            (i, j) => points[i, Rows - 1 - j] - normals[i, Rows - 1 - j] * depth,
            (i, j) => -normals[i, Rows - 1 - j]
        );

    /// <param name="uv">Texture coordinates from the shares (0..1) of the way along the columns and the rows.</param>
    public void AddTo(MeshBuilder mesh, Func<Vector2, Vector2>? uv = null)
    {
        int first = mesh.VertexCount;
        ForEach(
            (i, j) =>
                mesh.Vertex(
                    points[i, j],
                    normals[i, j],
                    uv?.Invoke(new(i / (Columns - 1f), j / (Rows - 1f))) ?? default
                )
        );
        for (int i = 0; i < Columns - 1; i++)
        for (int j = 0; j < Rows - 1; j++)
        {
            int corner = first + i * Rows + j;
            if (!IsCollapsed(i, j))
                mesh.Quad(corner, corner + Rows, corner + Rows + 1, corner + 1);
        }
    }

    private bool IsCollapsed(int i, int j) =>
        Vector3.Cross(points[i + 1, j + 1] - points[i, j], points[i, j + 1] - points[i + 1, j]).LengthSquared()
        < 1e-13f;

    private Vector3 NormalFromNeighbours(int i, int j)
    {
        var along = points[Math.Min(i + 1, Columns - 1), j] - points[Math.Max(i - 1, 0), j];
        var below = (points[i, j] - points[i, Math.Max(j - 1, 0)]).Normalized();
        var above = (points[i, Math.Min(j + 1, Rows - 1)] - points[i, j]).Normalized();
        var normal = Vector3.Cross(along, below + above).Normalized();
        return normal == Vector3.Zero ? Vector3.Up : normal;
    }

    private void ForEach(Action<int, int> visit)
    {
        for (int i = 0; i < Columns; i++)
        for (int j = 0; j < Rows; j++)
            visit(i, j);
    }
}
