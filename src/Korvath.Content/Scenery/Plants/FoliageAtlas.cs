/*
 * Paints each climate's undergrowth as a strip of squares, once for every look, when the class is
 * first used. A kind's enum value places its square when painting and finds it again in Uv, so the
 * two stay in step. One brush serves the whole strip and the kinds take turns at its dice, so an
 * extra roll for one kind alters those painted after it. Within a square each stem goes to a plain
 * blade or to Frond, Spike or Pads, according to its kind.
 */
namespace Korvath.Content.Scenery;

/// <summary>
/// The values must run from 0 without gaps, since they serve as positions in the strip.
/// </summary>
internal enum Undergrowth
{
    Grass,
    Fern,
    Flowers,
    Heather,
    Agave,
    PricklyPear,
}

/// <summary>The undergrowth of a climate in one image, a square for each kind.</summary>
internal static class FoliageAtlas
{
    private const int Cell = 192;
    /// <summary>
    /// Has to match the number of kinds: with one more kind and the same count, its square would
    /// fall outside the image and its Uv beyond 1.
    /// </summary>
    private const int Count = 6;

    public static readonly SeasonTextures Lush = Paint((0x45702b, 0x97b24e), (0x8d5fc9, 0xe08fc8));
    public static readonly SeasonTextures Dry = Paint((0x857a3c, 0xcdb96e), (0xd8301e, 0xf0b428));

    /// <summary>
    /// The middle of the fern's square, u = 0.5, lies at (1 + 0.5) / 6 = 0.25 of the strip. v
    /// passes through, with 0 at the top and the roots at 1.
    /// </summary>
    public static Vector2 Uv(Undergrowth kind, float u, float v) => new(((int)kind + u) / Count, v);

    private static SeasonTextures Paint(Shades grass, Shades petals) =>
        Looks.Each(look =>
            Texture
                .Painted(
                    Cell * Count,
                    Cell,
                    canvas =>
                    {
                        using var brush = new Brush(canvas, 4);
                        foreach (Undergrowth kind in Enum.GetValues<Undergrowth>())
                            Paint(
                                brush,
                                kind,
                                new(((int)kind + 0.5f) * Cell, Cell),
                                Turf.InSeason(grass, look),
                                petals,
                                look
                            );
                    }
                )
                .Clamped()
        );

    private static void Paint(Brush brush, Undergrowth kind, Vector2 root, Shades green, Shades petals, Look look)
    {
        bool inBloom = look is Look.Spring or Look.Summer;
        int stems = kind switch
        {
            Undergrowth.Grass => 70,
            Undergrowth.Heather => 60,
            Undergrowth.PricklyPear => 3,
            Undergrowth.Fern => 9,
            _ => 15,
        };
        // Snow buries all but the grass, of which 17 blades of 70 are left; the other squares get
        // no strokes.
        if (look == Look.Snow)
            stems = kind == Undergrowth.Grass ? stems / 4 : 0;
        for (int i = 0; i < stems; i++)
        {
            float lean = brush.Dice.Range(-1f, 1f);
            // Upright stems are the longest, at most 0.92 of the square, and those at full lean
            // lose 35%. The fern, agave and prickly pear set their own lengths.
            float length = Cell * brush.Dice.Range(0.55f, 0.92f) * (1 - 0.35f * MathF.Abs(lean));
            Vector2 foot = root + new Vector2(lean * 22, 0);
            Color color = brush.Mix(green.Dark, green.Light) * 0.88f;
            switch (kind)
            {
                case Undergrowth.Grass:
                    brush.Blade(foot, length, 4, lean * 18, lean * 45, color);
                    break;
                // Nine fronds fan out from one root, 13 apart from -52 to 52, with a little
                // jitter. Out of bloom the tint cuts green and blue more than red, which browns
                // them.
                case Undergrowth.Fern:
                    Frond(
                        brush,
                        root,
                        Cell * 0.6f * (1 - 0.15f * MathF.Abs(lean)),
                        (i - 4) * 13 + lean * 5,
                        inBloom ? color * 0.9f : color * new Color(0.95f, 0.72f, 0.6f)
                    );
                    break;
                case Undergrowth.Flowers:
                    Spike(
                        brush,
                        foot,
                        length,
                        lean * 16,
                        color,
                        inBloom ? brush.Mix(petals.Dark, petals.Light) : color
                    );
                    break;
                // Heather brings its own blossom colours and ignores the climate's petals; out of
                // season the stem's colour takes the place of the purple.
                case Undergrowth.Heather:
                    Spike(
                        brush,
                        foot,
                        length * 0.6f,
                        lean * 42,
                        color * 0.7f,
                        brush.Mix(Color.Hex(0x6a4a48), inBloom ? Color.Hex(0xa86aa0) : color)
                    );
                    break;
                // Its colours are fixed, so it looks alike in every season without snow.
                case Undergrowth.Agave:
                    brush.Blade(
                        root,
                        Cell * 0.52f,
                        17,
                        lean * 70,
                        0,
                        brush.Mix(Color.Hex(0x56786a), Color.Hex(0x93b095))
                    );
                    break;
                default:
                    // The three stems stand 18 apart and lean -30, 0 and 30, each starting a plant
                    // of up to three tiers.
                    Pads(brush, root + new Vector2(i * 18 - 18, 0), i * 30 - 30, 3);
                    break;
            }
        }
    }

    private static void Frond(Brush brush, Vector2 at, float length, float lean, Color color)
    {
        const int Steps = 13;
        for (int i = 0; i < Steps; i++)
        {
            float t = i / (float)Steps;
            // The lean grows along the stem, so the frond arches over: a lean of 52 starts at
            // about 23 and ends near 95.
            float angle = lean * (0.45f + 1.5f * t);
            // Arguments are evaluated from left to right, so the first is the old point and the
            // second the new one, which the leaflets below then use.
            brush.Line(at, at += Brush.Towards(angle) * length / Steps, 2, color * 0.7f);
            // The sine makes leaflets longest a little below the middle and shorter towards both
            // ends.
            brush.Dab(at, 4.6f, 5 + 24 * MathF.Sin(MathF.PI * (0.12f + 0.88f * t)), angle, color * (0.75f + 0.4f * t));
        }
    }

    private static void Spike(Brush brush, Vector2 foot, float length, float lean, Color stem, Color bloom)
    {
        Vector2 tip = brush.Blade(foot, length, 4, lean, 0, stem);
        // Blossom covers the top third of the stem, since the last dab sits at 0.33 of the way
        // down, and it scatters wider the lower it is, from 2 to 6.4.
        for (int i = 0; i < 12; i++)
            brush.Dab(
                Vector2.Lerp(tip, foot, i * 0.03f) + brush.Scatter(2 + i * 0.4f),
                6,
                6,
                0,
                bloom * brush.Dice.Range(0.8f, 1.1f)
            );
    }

    /// <summary>
    /// Draws one pad and then grows up to two more from its upper end, each with one tier less,
    /// which is what ends the recursion. Three tiers make at most 1 + 2 + 4 = 7 pads.
    /// </summary>
    private static void Pads(Brush brush, Vector2 foot, float lean, int tiers)
    {
        Vector2 up = Brush.Towards(lean),
            across = Brush.Towards(lean + 90);
        Vector2 middle = foot + up * 21;
        Color color = brush.Mix(Color.Hex(0x587550), Color.Hex(0x8a9e6c));
        // A rim in shade, a face that turns to the light, and the areoles in rows, each a pale tuft of spines.
        brush.Dab(middle, 48, 34, lean, color * 0.55f);
        brush.Dab(middle, 44, 30, lean, color * 0.8f);
        brush.Dab(middle + up * 3 - across * 3, 34, 21, lean, color);
        brush.Dab(middle + up * 6 - across * 5, 18, 10, lean, color * 1.15f);
        for (int row = -2; row <= 2; row++)
        for (int column = -1; column <= 1; column++)
            if ((row + column) % 2 == 0)
                brush.Dab(middle + up * (row * 7.5f) + across * (column * 8.5f), 3, 3, 0, Color.Hex(0xc9c49a));
        // The new pads come after their parent and so overlap it. Only 0.3 of the lean is passed
        // on, which keeps a branch from curling over: 30 with a turn of 20 gives 29.
        for (int side = -1; side <= 1 && tiers > 1; side += 2)
            if (brush.Dice.Chance(0.7f))
                Pads(brush, foot + up * 40, lean * 0.3f + side * brush.Dice.Range(10f, 35f), tiers - 1);
    }
}
