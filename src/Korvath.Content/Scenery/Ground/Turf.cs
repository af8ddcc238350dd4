/*
 * Paints the ground of a region for each look: a tile for the land, a strip of tufts for the
 * verges, and one bare tile of soil over the shared rock. For the land, Wash lays the smooth
 * colours of BaseAt and Strew then adds stones, tufts and fallen leaves in strokes. Both ask
 * GrassAt, so that tufts gather where the colour beneath is already green. InSeason turns the
 * grass colours to suit the look, and FoliageAtlas uses it too, which keeps the undergrowth in
 * tune with the ground.
 */
using SkiaSharp;

namespace Korvath.Content.Scenery;

/// <summary>What covers a region's ground, and the textures that it gives through the year.</summary>
/// <param name="Cover">0..1: how much of the soil the grass hides.</param>
/// <param name="Stones">How many lie in one tile of the texture.</param>
internal sealed record Turf(Shades Grass, Shades Soil, float Cover, int Stones, Color Stone, params Color[] Flowers)
{
    private const int Size = 512;
    private const int VergeHeight = 128;
    /// <summary>
    /// PlantCatalogue maps a verge card to a share of 1 / Verges.Tufts of the strip, which is one
    /// slot of this width.
    /// </summary>
    private const int TuftWidth = 192;

    private static readonly Shades Straw = (0x7d6a34, 0xc2a75c);
    private static readonly Shades Dead = (0x62593c, 0xa69a70);
    private static readonly Shades Fresh = (0x46742a, 0x93b548);

    public SeasonTextures GroundTextures() =>
        Looks.Each(look =>
            Texture.Painted(
                Size,
                Size,
                canvas =>
                {
                    Wash(canvas, (u, v) => BaseAt(u, v, look));
                    Strew(canvas, look);
                }
            )
        );

    public SeasonTextures VergeTextures() =>
        Looks.Each(look => Texture.Painted(Verges.Tufts * TuftWidth, VergeHeight, canvas => PaintVerge(canvas, look)));

    /// <summary>Soil and broken rock, for slopes and worn places.</summary>
    public Texture BareTexture() =>
        SurfaceTextures.Rock.With(canvas =>
        {
            // Modulate multiplies the rock already on the canvas by the stone's colour, so it has
            // to come before the soil, which would otherwise be tinted too.
            canvas.DrawColor(new SKColorF(Stone.R, Stone.G, Stone.B), SKBlendMode.Modulate);
            Wash(
                canvas,
                (u, v) =>
                    SoilAt(u, v).WithAlpha(0.9f - 0.85f * Scalar.SmoothStep(0.4f, 0.58f, Noise.Fractal(u, v, 5, 3, 30)))
            );
            using var brush = new Brush(canvas, 2);
            StrewStones(brush, 2200);
        });

    /// <summary>
    /// Snow ignores the region's grass and gives the dead colours outright; the other looks keep
    /// part of it, as in winter, where 45% remains.
    /// </summary>
    public static Shades InSeason(Shades grass, Look look) =>
        look switch
        {
            Look.Autumn => Towards(grass, Straw, 0.5f),
            Look.Winter => Towards(grass, Dead, 0.55f),
            Look.Snow => Dead,
            Look.Spring => Towards(grass, Fresh, 0.4f),
            _ => grass,
        };

    private static Shades Towards(Shades from, Shades to, float share) =>
        new(Color.Lerp(from.Dark, to.Dark, share), Color.Lerp(from.Light, to.Light, share));

    /// <summary>Lays soft colour over the whole image. It is worked out at half size, since strokes add the detail.</summary>
    private static void Wash(SKCanvas canvas, Func<float, float, Color> shade) =>
        canvas.DrawImage(
            Texture.Computed(Size / 2, Size / 2, shade).Image,
            SKRect.Create(Size, Size),
            new SKSamplingOptions(SKFilterMode.Linear)
        );

    /// <summary>
    /// Cover shifts the threshold that the noise is held against. At 0.5 the grass is full where
    /// the noise is 0.3 or less, half at 0.5 and gone from 0.7; at a cover of 1 it is still full at
    /// 0.6.
    /// </summary>
    private float GrassAt(float u, float v) =>
        Scalar.SmoothStep(-0.2f, 0.2f, 0.2f + 0.6f * Cover - Noise.Fractal(u, v, 6, 3, 40));

    private Color SoilAt(float u, float v) => Color.Lerp(Soil.Dark, Soil.Light, Noise.Fractal(u, v, 16, 4, 50));

    private Color BaseAt(float u, float v, Look look)
    {
        var (dark, light) = InSeason(Grass, look);
        float tone = Noise.Fractal(u, v, 9, 3, 60);
        if (look == Look.Snow)
            return Color.Lerp(Color.White, light, Scalar.SmoothStep(0.62f, 0.85f, tone));
        // The stretched tone favours the dark shade: a middling 0.5 becomes 0.35, while 1 stays 1.
        return Color.Lerp(SoilAt(u, v), Color.Lerp(dark, light, 1.3f * tone - 0.3f), GrassAt(u, v));
    }

    private void Strew(SKCanvas canvas, Look look)
    {
        using var brush = new Brush(canvas, 1);
        var (dark, light) = InSeason(Grass, look);
        // Stones go down first so that blades can grow over them; under snow there are none.
        if (look != Look.Snow)
            StrewStones(brush, Stones);
        // These are attempts, not tufts, as the test below turns some away.
        for (int tuft = 0; tuft < (look == Look.Snow ? 90 : 3600); tuft++)
        {
            Vector2 root = brush.Anywhere(Size);
            // The chance follows the grass cover, with 0.05 added so that even bare soil grows a
            // tuft now and then.
            if (brush.Dice.Value() > GrassAt(root.X / Size, root.Y / Size) + 0.05f)
                continue;
            Color color = brush.Mix(dark, light);
            for (int blade = 0; blade < 4; blade++)
            {
                // Chosen once for each blade, so that its copies across the tile's edge lean
                // alike.
                Vector2 reach = brush.Scatter(8);
                Brush.Wrapped(root, 11, Size, at => brush.Line(at, at + reach, 1.2f, color));
            }
        }
        // Look and Cover don't change in the loop, so it runs 500 times or not at all; only
        // well-grassed ground in autumn gets leaves.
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
            // The fifth power keeps most stones small: a roll of 0.5 gives about 2.2, 0.9 gives
            // about 5, and the limit is 7.
            float size = 2f + 5 * MathF.Pow(brush.Dice.Value(), 5);
            Color color = brush.Mix(Soil.Light, Stone);
            Brush.Wrapped(
                brush.Anywhere(Size),
                size,
                Size,
                at =>
                {
                    // A darker, larger dab set off to one side goes first and shows past the stone
                    // as its shadow.
                    brush.Dab(at + new Vector2(size / 6), size * 1.1f, size * 0.9f, i * 37, Soil.Dark * 0.65f);
                    brush.Dab(at, size, size * 0.7f, i * 37, color);
                }
            );
        }
    }

    private void PaintVerge(SKCanvas canvas, Look look)
    {
        using var brush = new Brush(canvas, 3);
        // A tuft that is left out still keeps its slot, so the others don't move. Without any
        // cover tufts 0 to 2 remain, and under snow only 0 and 1.
        for (int tuft = 0; tuft < Verges.Tufts; tuft++)
        {
            // Thin ground leaves some of the tufts out.
            if (tuft > (look == Look.Snow ? 1 : 2 + Cover * Verges.Tufts))
                continue;
            // Every fourth tuft may bloom, and dividing by 4 steps through the flowers: with two
            // colours, tufts 1, 5 and 9 take the first, the second and the first again.
            bool inBloom = Flowers.Length > 0 && tuft % 4 == 1 && look is Look.Spring or Look.Summer;
            PaintTuft(
                brush,
                (tuft + 0.5f) * TuftWidth,
                InSeason(Grass, look),
                inBloom ? Flowers[tuft / 4 % Flowers.Length] : null,
                gone: tuft % 3 == 2
            );
        }
    }

    /// <param name="gone">It has gone to seed, and stands paler and thinner.</param>
    private static void PaintTuft(Brush brush, float middle, Shades grass, Color? flower, bool gone)
    {
        int blades = gone ? 45 : 90;
        for (int blade = 0; blade < blades; blade++)
        {
            // The sum of two rolls lies within -1..1 and falls mostly near 0, so the tuft is thick
            // in the middle. Feet stay within 62 of it, which leaves 34 to the slot's edge for
            // leaning blades.
            float across = brush.Dice.Range(-0.5f, 0.5f) + brush.Dice.Range(-0.5f, 0.5f);
            float lean = 22 * across + brush.Dice.Range(-14f, 14f);
            // Blades shorten outwards, from at most 112 in the middle to 28 at the rim, and so
            // stay under the strip's height of 128.
            float length = 112 * (1 - 0.75f * across * across) * brush.Dice.Range(0.35f, 1f);
            Color color = brush.Mix(grass.Dark, gone ? Color.Lerp(grass.Light, Straw.Light, 0.6f) : grass.Light);
            Vector2 tip = brush.Blade(
                new(middle + 62 * across, VergeHeight),
                length,
                4,
                lean,
                lean,
                color * (0.8f + 0.25f * blade / blades)
            );
            if (flower is Color petals && blade % 6 == 0 && length > 50)
                brush.Dab(tip, 8, 10, 0, petals);
        }
    }
}
