using SkiaSharp;

namespace Korvath.Content.Roads;

/// <summary>What a road shows from close up, in greys around the middle.</summary>
internal static class Grain
{
    /// <summary>Metres to one repeat.</summary>
    private const float Tile = 3;

    private const int Pixels = 512;

    public static Texture Stones { get; } = Ground(0.2f, 0.2f).With(canvas => Scatter(canvas, 7000, 1.2f, 6.5f));
    public static Texture Chippings { get; } = Ground(0.1f, 0.2f).With(canvas => Scatter(canvas, 6000, 0.7f, 1.5f));

    /// <summary>A road's material, with grain at its true size whatever the road's width.</summary>
    public static Material Over(Texture surface, Texture grain, float halfWidth, float reflection) =>
        new()
        {
            MainTexture = surface,
            DetailTexture = grain,
            DetailTiling = new Vector2(2 * halfWidth * RoadSections.Across(1), RoadCatalogue.TextureLength) / Tile,
            Variation = 0.25f,
            Reflection = reflection,
        };

    private static Texture Ground(float mottle, float sand) =>
        Texture.Computed(
            Pixels,
            Pixels,
            (u, v) =>
                Color.Grey(
                    0.5f
                        + (Noise.Fractal(u, v, 12, 3) - 0.5f) * mottle
                        + (Noise.Hash((int)(u * Pixels), (int)(v * Pixels)) - 0.5f) * sand
                )
        );

    /// <summary>Stones with their shadows, the small ones by far the most. Radii are in pixels.</summary>
    private static void Scatter(SKCanvas canvas, int count, float smallest, float largest)
    {
        var dice = new RandomStream(count);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            float radius = Scalar.Lerp(smallest, largest, MathF.Pow(dice.Value(), 7));
            (float x, float y) = (dice.Range(radius, Pixels - radius), dice.Range(radius, Pixels - radius));
            var size = new SKSize(radius * dice.Range(0.7f, 1f), radius * dice.Range(0.7f, 1f));
            Dab(new SKPoint(x + radius * 0.3f, y + radius * 0.35f), size, 0.24f);
            Dab(new SKPoint(x, y), size, dice.Range(0.42f, 0.76f));
        }

        void Dab(SKPoint centre, SKSize size, float grey)
        {
            paint.ColorF = new SKColorF(grey, grey, grey);
            canvas.DrawOval(centre, size, paint);
        }
    }
}
