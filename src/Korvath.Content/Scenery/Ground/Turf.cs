using SkiaSharp;

namespace Korvath.Content.Scenery;

/// <summary>What covers a region's ground, and the textures that it gives through the year.</summary>
/// <param name="Cover">0..1: how much of the soil the grass hides.</param>
/// <param name="Stones">How many lie in one tile of the texture.</param>
internal sealed record Turf(Shades Grass, Shades Soil, float Cover, int Stones, Color Stone, params Color[] Flowers)
{
    private const int Size = 512;
    private const int VergeHeight = 128;

    private static readonly Shades Straw = (0x7d6a34, 0xc2a75c);
    private static readonly Shades Dead = (0x62593c, 0xa69a70);
    private static readonly Shades Fresh = (0x46742a, 0x93b548);

    public SeasonTextures GroundTextures() =>
        Looks.Each(look =>
            Texture.Computed(Size, Size, (u, v) => BaseAt(u, v, look)).With(canvas => Strew(canvas, look))
        );

    public SeasonTextures VergeTextures() =>
        Looks.Each(look => Texture.Painted(Size, VergeHeight, canvas => PaintVerge(canvas, look)));

    /// <summary>Soil and broken rock, for slopes and worn places.</summary>
    public Texture BareTexture() =>
        Texture
            .Computed(
                Size,
                Size,
                (u, v) =>
                    Color.Lerp(
                        SoilAt(u, v),
                        SurfaceTextures.RockAt(u, v) * Stone,
                        Scalar.SmoothStep(0.48f, 0.58f, Noise.Fractal(u, v, 4, 4, 30))
                    )
            )
            .With(canvas =>
            {
                using var brush = new Brush(canvas, 2);
                StrewStones(brush, 700);
            });

    public static Shades InSeason(Shades grass, Look look) =>
        look switch
        {
            Look.Autumn => Towards(grass, Straw, 0.5f),
            Look.Winter => Towards(grass, Dead, 0.7f),
            Look.Snow => Dead,
            Look.Spring => Towards(grass, Fresh, 0.4f),
            _ => grass,
        };

    private static Shades Towards(Shades from, Shades to, float share) =>
        new(Color.Lerp(from.Dark, to.Dark, share), Color.Lerp(from.Light, to.Light, share));

    private float GrassAt(float u, float v) =>
        Scalar.SmoothStep(-0.12f, 0.12f, 0.2f + 0.6f * Cover - Noise.Fractal(u, v, 6, 3, 40));

    private Color SoilAt(float u, float v) => Color.Lerp(Soil.Dark, Soil.Light, Noise.Fractal(u, v, 16, 4, 50));

    private Color BaseAt(float u, float v, Look look)
    {
        var (dark, light) = InSeason(Grass, look);
        float tone = Noise.Fractal(u, v, 9, 3, 60);
        if (look == Look.Snow)
            return Color.Lerp(Color.White, light, Scalar.SmoothStep(0.62f, 0.85f, tone));
        return Color.Lerp(SoilAt(u, v), Color.Lerp(dark, light, tone - 0.15f), GrassAt(u, v));
    }

    private void Strew(SKCanvas canvas, Look look)
    {
        using var brush = new Brush(canvas, 1);
        var (dark, light) = InSeason(Grass, look);
        if (look != Look.Snow)
            StrewStones(brush, Stones);
        for (int tuft = 0; tuft < (look == Look.Snow ? 90 : 2600); tuft++)
        {
            Vector2 root = brush.Anywhere(Size);
            if (brush.Dice.Value() > GrassAt(root.X / Size, root.Y / Size) + 0.05f)
                continue;
            Color color = brush.Mix(dark, light);
            for (int blade = 0; blade < 4; blade++)
            {
                Vector2 reach = brush.Scatter(11);
                Brush.Wrapped(root, 11, Size, at => brush.Line(at, at + reach, 1.5f, color));
            }
        }
        for (int i = 0; i < 500 && look == Look.Autumn && Cover > 0.7f; i++)
        {
            Color leaf = brush.Mix(Color.Hex(0x8f4a1c), Color.Hex(0xd6a434));
            Brush.Wrapped(brush.Anywhere(Size), 4, Size, at => brush.Dab(at, 7, 4, i * 37, leaf));
        }
    }

    private void StrewStones(Brush brush, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float size = 3 + 13 * MathF.Pow(brush.Dice.Value(), 5);
            Color color = brush.Mix(Soil.Light, Stone);
            Brush.Wrapped(
                brush.Anywhere(Size),
                size,
                Size,
                at =>
                {
                    brush.Dab(at + new Vector2(size / 6), size * 1.1f, size * 0.9f, i * 37, Soil.Dark * 0.65f);
                    brush.Dab(at, size, size * 0.7f, i * 37, color);
                }
            );
        }
    }

    private void PaintVerge(SKCanvas canvas, Look look)
    {
        using var brush = new Brush(canvas, 3);
        var (dark, light) = InSeason(Grass, look);
        bool inBloom = look is Look.Spring or Look.Summer && Flowers.Length > 0;
        for (int tuft = 0; tuft < (look == Look.Snow ? 7 : 6 + 40 * Cover * Cover); tuft++)
        {
            float x = brush.Dice.Range(0f, Size);
            float height = brush.Dice.Range(40f, 108f);
            Color color = brush.Mix(Color.Lerp(dark, light, 0.25f), Color.Lerp(light, Straw.Light, 0.2f));
            for (int blade = 0; blade < 13; blade++)
            {
                float lean = brush.Dice.Range(-24f, 24f);
                float length = height * brush.Dice.Range(0.5f, 1f);
                bool flower = inBloom && brush.Dice.Chance(look == Look.Spring ? 0.07f : 0.03f);
                for (float wrapped = x - Size; wrapped < 2 * Size; wrapped += Size)
                {
                    Vector2 tip = brush.Blade(
                        new(wrapped + lean / 2, VergeHeight),
                        length,
                        3.6f,
                        lean,
                        1.5f * lean,
                        color
                    );
                    if (flower)
                        brush.Dab(tip, 7, 8, 0, Flowers[tuft % Flowers.Length]);
                }
            }
        }
    }
}
