namespace Korvath.Content.Cars;

internal enum Chart
{
    Top,
    Side,
    Front,
    Rear,
}

/// <summary>
/// How a livery image wraps a car: like an unfolded box, with the view from above in the middle and the nose to the
/// right, so that mirroring the image about its horizontal centre line swaps the car's sides.
/// </summary>
internal static class LiveryLayout
{
    /// <summary>The image's width and height in metres.</summary>
    public const float Span = 7.2f;

    private const float OriginU = 3.9f;
    private const float GroundV = 2.85f;
    private const float CentreV = Span / 2;

    /// <summary>Where a point lies in a view, in metres: (z, x) from above, (z, y) from a side, (x, y) from an end.</summary>
    public static Vector2 InView(Chart chart, Vector3 point) =>
        chart switch
        {
            Chart.Top => new(point.Z, point.X),
            Chart.Side => new(point.Z, point.Y),
            _ => new(point.X, point.Y),
        };

    /// <summary>Takes a view's metres to texture coordinates.</summary>
    public static Matrix3x2 ToImage(Chart chart, bool left = false) =>
        chart switch
        {
            Chart.Top => new Matrix3x2(1, 0, 0, 1, OriginU, CentreV),
            Chart.Side when left => new(1, 0, 0, 1, OriginU, CentreV - GroundV),
            Chart.Side => new(1, 0, 0, -1, OriginU, CentreV + GroundV),
            Chart.Front => new(0, 1, -1, 0, Span + 0.1f, CentreV),
            _ => new(0, 1, 1, 0, -0.1f, CentreV),
        } * (1 / Span);

    public static Vector2 Uv(Chart chart, Vector3 point) =>
        Vector2.Transform(InView(chart, point), ToImage(chart, point.X < 0));
}
