namespace Korvath.Content.Scenery;

/// <summary>Ways to tint the land by place, which is what tells one biome's ground from another's.</summary>
internal static class LandPaints
{
    private const float FieldSize = 55;

    private static readonly Color[] Crops =
    [
        new(1, 1, 1),
        new(1.55f, 1.2f, 1.2f),
        new(0.82f, 0.95f, 0.8f),
        new(1.36f, 1.12f, 1.1f),
    ];

    public static Color Meadow(LandPoint point, Vector3 normal) =>
        Patchy(point, new(1.22f, 1.08f, 1), 23).WithAlpha(Steep(normal));

    /// <summary>Darker and browner under the trees.</summary>
    public static Color Forest(LandPoint point, Vector3 normal) =>
        Color
            .Lerp(
                Color.White,
                Patchy(point, new(1.2f, 0.88f, 0.85f), 11) * new Color(0.86f, 0.8f, 0.8f),
                Scalar.InverseLerp(2, 9, point.Clearance)
            )
            .WithAlpha(Steep(normal));

    /// <summary>Bracken and heather.</summary>
    public static Color Moor(LandPoint point, Vector3 normal) =>
        (Patchy(point, new(1.35f, 1.02f, 0.9f), 31) * Patchy(point, new(0.95f, 0.72f, 1.15f), 17)).WithAlpha(
            Steep(normal)
        );

    public static Color Fields(LandPoint point, Vector3 normal)
    {
        Vector2 field = (Rotations.Yaw(25) * point.Position).Plan() / FieldSize;
        Color crop = Crops[(int)(Noise.Hash((int)MathF.Floor(field.X), (int)MathF.Floor(field.Y)) * 3.99f)];
        return Color.Lerp(Color.White, crop, Scalar.InverseLerp(2, 5, point.Clearance)).WithAlpha(Steep(normal));
    }

    /// <summary>The rock breaks through even on the level.</summary>
    public static Color Stony(LandPoint point, Vector3 normal) =>
        Patchy(point, new(1.1f, 1, 0.92f), 27).WithAlpha(MathF.Max(Steep(normal), Patch(point, 13)));

    /// <summary>Grey where the plough has thrown it, which is what shows a driver the edge of a white road.</summary>
    public static Color Snow(LandPoint point, Vector3 normal) =>
        (point.Clearance < 0 ? new Color(0.62f, 0.66f, 0.74f) : Color.White).WithAlpha(
            Scalar.SmoothStep(0.72f, 0.55f, normal.Y)
        );

    private static float Steep(Vector3 normal) => Scalar.SmoothStep(0.88f, 0.72f, normal.Y);

    private static Color Patchy(LandPoint point, Color tint, float size) =>
        Color.Lerp(Color.White, tint, Patch(point, size));

    private static float Patch(LandPoint point, float size) =>
        Scalar.SmoothStep(0.45f, 0.7f, Noise.Perlin(point.Position.X / size, point.Position.Z / size));
}
