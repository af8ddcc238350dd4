/*
 * Keeps an axis-aligned box as two corners and works per axis; nothing here sorts them, so Min
 * must not exceed Max.
 */
namespace Korvath.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-size box at the origin, which still counts as a point in Union and
        // Overlaps.
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (Vector3 point in points)
            bounds = new(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Inclusive, so boxes that merely touch overlap, as 0..1 and 1..2 do.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The distance from a point to the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    /// <summary>The smallest box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        Vector3 half = Size / 2;
        Vector3 centre = Vector3.Transform(Centre, m);
        // Rows are the images of the box's axes; their absolute values give the farthest corner
        // per axis without transforming all eight. Half sizes (1, 1, 0) turned 45 degrees about z
        // reach 1.41 in x and y.
        Vector3 reach =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
