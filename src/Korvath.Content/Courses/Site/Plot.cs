namespace Korvath.Content.Courses;

/// <summary>A rectangle of the map, with rounded corners.</summary>
internal sealed record Plot(float West, float South, float East, float North, float Radius)
{
    public Vector2 Centre => new Vector2(West + East, South + North) / 2;
    public Vector2 Size => new(East - West, North - South);

    /// <summary>Clockwise, so that the outside is on its left.</summary>
    public Trail Outline =>
        field ??= new(
            (Centre.X, North),
            (East, North, Radius),
            (East, South, Radius),
            (West, South, Radius),
            (West, North, Radius),
            (Centre.X, North)
        );

    /// <summary>Metres from its edge; below 0 inside.</summary>
    public float DistanceTo(Vector2 place)
    {
        Vector2 beyond = Vector2.Abs(place - Centre) - Size / 2 + new Vector2(Radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }
}
