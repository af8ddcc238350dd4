namespace Korvath.Platform.Graphics;

// Texture coordinates run from (0, 0) at an image's top left to (1, 1) at its bottom right.
public sealed partial class MeshBuilder
{
    /// <summary>A flat face, given clockwise from its top left corner as seen from the front, showing a whole image.</summary>
    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face(a, b, c, d, Vector2.Zero, Vector2.One);

    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        Vector3 normal = Vector3.Cross(c - a, d - b);
        Quad(
            Vertex(a, normal, uvMin),
            Vertex(b, normal, new(uvMax.X, uvMin.Y)),
            Vertex(c, normal, uvMax),
            Vertex(d, normal, new(uvMin.X, uvMax.Y))
        );
        return this;
    }

    /// <summary>A flat convex polygon, clockwise seen from the front; one image to a metre.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        Vector3 across = -Vectors.Perpendicular(normal);
        Vector3 down = Vector3.Cross(normal.Normalized(), across);
        int first = VertexCount;
        foreach (Vector3 corner in corners)
            Vertex(corner, normal, new(Vector3.Dot(corner, across), Vector3.Dot(corner, down)));
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Each side shows the whole image, or, with a tile size in metres, as many as fit.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float tile = 0)
    {
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        foreach (Vector3 normal in (ReadOnlySpan<Vector3>)[axis, -axis])
        {
            Vector3 upwards = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            Vector3 middle = centre + normal * size / 2;
            Vector3 right = Vector3.Cross(normal, upwards) * size / 2;
            Vector3 up = upwards * size / 2;
            Vector2 uv = tile > 0 ? new Vector2(right.Length(), up.Length()) * 2 / tile : Vector2.One;
            Face(middle - right + up, middle + right + up, middle + right - up, middle - right - up, default, uv);
        }
        return this;
    }

    /// <summary>A smooth sheet through point(u, v), each 0..1. Seen from its front, u runs right and v runs down.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Vector2? uvScale = null)
    {
        const float Near = 0.002f;
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var uv = new Vector2(column / (float)columns, row / (float)rows);
            // Slopes are taken just inside the sheet, where even a pole has some width.
            float u = Math.Clamp(uv.X, Near, 1 - Near);
            float v = Math.Clamp(uv.Y, Near, 1 - Near);
            Vector3 along = (point(u + Near, v) - point(u - Near, v)).Normalized();
            Vector3 down = (point(u, v + Near) - point(u, v - Near)).Normalized();
            Vertex(point(uv.X, uv.Y), Vector3.Cross(along, down), uv * (uvScale ?? Vector2.One));
        }
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int corner = first + row * (columns + 1) + column;
            Quad(corner, corner + 1, corner + columns + 2, corner + columns + 1);
        }
        return this;
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 10) =>
        Surface(
            sides,
            Math.Max(sides / 2, 2),
            (u, v) => centre + radii * (Around(u) * MathF.Sin(v * MathF.PI) + Vector3.UnitY * MathF.Cos(v * MathF.PI))
        );

    /// <summary>Turns a profile of (radius, height) points, given from the top down, about the y axis.</summary>
    public MeshBuilder Lathe(int sides, params Vector2[] profile)
    {
        int last = profile.Length - 1;
        return Surface(
            sides,
            last,
            (u, v) =>
            {
                int i = Math.Min((int)(v * last), last - 1);
                Vector2 at = Vector2.Lerp(profile[i], profile[i + 1], v * last - i);
                return Around(u) * at.X + Vector3.UnitY * at.Y;
            }
        );
    }

    /// <summary>A round bar from one point to another; a cone when the radius at its end differs.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 8,
        float? endRadius = null,
        bool caps = true
    ) =>
        At(
            from,
            Rotations.FromTo(Vector3.UnitY, to - from),
            () =>
            {
                var top = new Vector2(endRadius ?? radius, Vector3.Distance(from, to));
                Lathe(sides, top, new(radius, 0));
                if (!caps)
                    return;
                Polygon([.. Enumerable.Range(0, sides).Select(i => Around(i / (float)sides) * radius)]);
                if (top.X > 0)
                    Polygon([
                        .. Enumerable.Range(0, sides).Select(i => (Around(-i / (float)sides) * top.X).WithY(top.Y)),
                    ]);
            }
        );

    private static Vector3 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), 0, MathF.Sin(turns * MathF.Tau));
}
