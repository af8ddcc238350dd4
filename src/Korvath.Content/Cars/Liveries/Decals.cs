/*
 * Builds the stock outlines that can be put on a livery. An entry pairs a name with a function
 * that makes its path, so listing the catalogue parses and measures nothing. Shape and Lettering
 * differ in the frame and fill rule that they hand to Fitted, which centres both on the origin and
 * makes the frame's longer side 1 long. Circle and Cells write SVG path text for Shape.
 */
using SkiaSharp;

namespace Korvath.Content.Cars;

/// <summary>The livery editor's catalogue: shapes, stripes, digits and suppliers' marks.</summary>
public static class Decals
{
    /// <summary>Shapes are drawn in a square of this size.</summary>
    private const float Unit = 100;

    // csharpier-ignore
    public static readonly IReadOnlyList<Decal> All =
    [
        Shape("Square", "M0 0H100V100H0Z"),
        Shape("Plate", "M14 0H86Q100 0 100 14V86Q100 100 86 100H14Q0 100 0 86V14Q0 0 14 0Z"),
        Shape("Disc", Circle(50)),
        Shape("Ring", Circle(50) + Circle(40)),
        Shape("Triangle", "M0 100L100 0V100Z"),
        Shape("Diamond", "M50 0L100 50L50 100L0 50Z"),
        Shape("Hexagon", "M25 7H75L100 50L75 93H25L0 50Z"),
        Shape("Star", "M50 2L62 37H100L69 60L81 97L50 74L19 97L31 60L0 37H38Z"),
        Shape("Stripe", "M0 42H100V58H0Z"),
        Shape("Twin stripes", "M0 28H100V46H0ZM0 54H100V72H0Z"),
        Shape("Pinstripes", "M0 30H100V34H0ZM0 39H100V61H0ZM0 66H100V70H0Z"),
        Shape("Slashes", "M0 100L30 0H48L18 100ZM28 100L58 0H74L44 100ZM54 100L84 0H92L62 100Z"),
        Shape("Chevrons", "M0 10H24L52 50L24 90H0L28 50ZM46 10H70L98 50L70 90H46L74 50Z"),
        Shape("Sweep", "M100 78C60 78 30 66 0 14V52C24 82 60 84 100 84Z"),
        Shape("Wave", "M0 46C30 10 56 76 100 34V54C60 92 32 32 0 66Z"),
        Shape("Shard", "M100 50L0 14L26 42L0 52L30 60L8 86Z"),
        Shape("Chequers", Cells(6, 6, (i, j) => (i + j) % 2 == 0 ? 1 : 0)),
        Shape("Fade", Cells(10, 10, (i, _) => 0.1f + i * 0.1f)),
        Shape("Arrow", "M0 38H58V14L100 50L58 86V62H0Z"),
        Shape("Bolt", "M62 0L14 58H44L34 100L86 38H54Z"),
        Shape("Flames", "M100 24C70 8 50 34 14 18C30 38 50 34 60 40C40 52 26 40 0 50C26 54 40 66 62 58C50 72 36 68 18 82C54 72 70 92 100 76Z"),
        Shape("Wing", "M100 62C84 36 50 32 0 22C10 38 26 42 44 44L16 46C26 58 40 58 56 57L36 64C56 78 84 76 100 62Z"),
        Shape("Shield", "M50 0L92 14V48C92 74 74 90 50 100C26 90 8 74 8 48V14Z"),
        Shape("Splash", "M48 22L58 0L62 26L90 12L74 40L100 50L74 58L86 88L58 72L46 100L38 72L10 86L26 58L0 44L28 38L18 10Z"),
        .. Enumerable.Range(0, 10).Select(digit => Lettering($"{digit}")),
        .. new[] { "KORVATH", "GRAVIX", "LUMEX", "OKTAN", "DAMPA", "FIZZO" }.Select(Lettering),
    ];

    /// <summary>
    /// The frame is the whole square and not the outline's own bounds, so Stripe stays a thin band
    /// across the middle. Even-odd filling is what leaves Ring's inner circle open.
    /// </summary>
    private static Decal Shape(string name, string outline) =>
        new(name, () => Fitted(SKPath.ParseSvgPathData(outline), SKRect.Create(Unit, Unit), SKPathFillType.EvenOdd));

    private static Decal Lettering(string text) =>
        new(
            text,
            () =>
            {
                using SKFont font = Font.BlackItalic.ToSkia(Unit);
                SKPath letters = font.GetTextPath(text);
                // Glyph outlines may overlap, and winding keeps the overlap solid where even-odd
                // would punch a hole. Framing by the tight bounds centres the visible letters,
                // without their side margins.
                return Fitted(letters, letters.TightBounds, SKPathFillType.Winding);
            },
            shouldBeFlipped: false
        );

    private static SKPath Fitted(SKPath path, SKRect frame, SKPathFillType fill)
    {
        float scale = 1 / MathF.Max(frame.Width, frame.Height);
        // Changes the given path in place. The shift is scaled because it comes after the scaling:
        // in the 100 square, (0, 42) becomes (0 - 0.5, 0.42 - 0.5) = (-0.5, -0.08).
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, -frame.MidX * scale, -frame.MidY * scale));
        path.FillType = fill;
        return path;
    }

    /// <summary>
    /// Two half turns, out to the right and back, because an SVG arc that ends where it starts
    /// draws nothing. Circle(40) starts at (10, 50), goes 80 right and returns.
    /// </summary>
    private static string Circle(int r) => $"M{50 - r} 50a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    /// <param name="fill">The share of a cell's side that its square takes.</param>
    private static string Cells(int columns, int rows, Func<int, int, float> fill) =>
        string.Concat(
            from i in Enumerable.Range(0, columns)
            from j in Enumerable.Range(0, rows)
            let side = fill(i, j) * Unit / columns
            select $"M{(i + 0.5f) * Unit / columns - side / 2:0.##} {(j + 0.5f) * Unit / rows - side / 2:0.##}h{side:0.##}v{side:0.##}h{-side:0.##}Z"
        );
}
