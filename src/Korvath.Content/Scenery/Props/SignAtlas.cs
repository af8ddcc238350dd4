/*
 * Paints the signs and banners into one texture and tells meshes where in it each Print lies.
 * AreaOf alone decides the layout: the painting clips and shifts the canvas to that area, and Uv
 * maps 0 to 1 onto it, so the two agree. Printed adds a flat face with a print to a mesh, while
 * other code may shape its own plate and call Uv for each corner.
 */
using Korvath.Platform.Ui;
using SkiaSharp;

namespace Korvath.Content.Scenery;

/// <summary>
/// The numbers are the layout. The eight squares fill the first row, so another one before
/// RallyBanner would fall outside the image unless Width grows, and a fifth banner would need a
/// larger Height. The stripe prints must stay together and in order, as their count is worked out
/// from the number.
/// </summary>
public enum Print
{
    Chevron,
    YellowChevron,
    Danger,
    SpeedLimit,
    OneStripe,
    TwoStripes,
    ThreeStripes,
    Milestone,

    // The banners are four times as wide as they are high.
    RallyBanner,
    FuelBanner,
    TyreBanner,
    OilBanner,
}

/// <summary>All that is printed on the scenery, in one image: a row of square signs, then two rows of banners.</summary>
internal static class SignAtlas
{
    private const int Cell = 128;
    private const int Width = 8 * Cell;
    private const int Height = 3 * Cell;

    private static readonly Color Red = Color.Hex(0xd0241c);
    private static readonly Color White = Color.Hex(0xf4f2ec);
    private static readonly Color Black = Color.Hex(0x1c1c20);
    private static readonly Color Yellow = Color.Hex(0xf5c518);

    /// <summary>
    /// Stands below the colours because static fields are set in the order of the text, and Paint
    /// reads them.
    /// </summary>
    public static Texture Image { get; } = Texture.Painted(Width, Height, Paint).Clamped();

    public static Vector2 Uv(Print print, float u, float v)
    {
        SKRect area = AreaOf(print);
        // Draws the area in by 2 pixels on each side so that filtering does not pick up the
        // neighbouring print. For Chevron, u runs from 2 / 1024 to 126 / 1024.
        area.Inflate(-2, -2);
        return new((area.Left + u * area.Width) / Width, (area.Top + v * area.Height) / Height);
    }

    /// <summary>A print that faces -z.</summary>
    public static MeshBuilder Printed(
        this MeshBuilder mesh,
        Print print,
        Vector3 centre,
        float width,
        float height,
        bool mirrored = false
    ) =>
        mesh.Use(Finish.Signs)
            .Face(
                centre + new Vector3(-width, height, 0) / 2,
                centre + new Vector3(width, height, 0) / 2,
                centre + new Vector3(width, -height, 0) / 2,
                centre + new Vector3(-width, -height, 0) / 2,
                Uv(print, mirrored ? 1 : 0, 0),
                Uv(print, mirrored ? 0 : 1, 1)
            );

    /// <summary>
    /// Banners count from RallyBanner, two to a row below the signs. OilBanner is number 3 and
    /// lands at x = 512, y = 256; Danger, a square with number 2, lands at x = 256 in the top row.
    /// </summary>
    private static SKRect AreaOf(Print print) =>
        print - Print.RallyBanner is var banner and >= 0
            ? SKRect.Create(banner % 2 * Width / 2, (1 + banner / 2) * Cell, Width / 2, Cell)
            : SKRect.Create((int)print * Cell, 0, Cell, Cell);

    private static void Paint(SKCanvas canvas)
    {
        using var brush = new Brush(canvas, 0);
        foreach (Print print in Enum.GetValues<Print>())
        {
            canvas.Save();
            // The clip is set before the shift because AreaOf is in pixels of the whole image.
            // After both, a print is drawn from (0, 0) and may run over its edges without touching
            // its neighbours, until Restore undoes the two.
            canvas.ClipRect(AreaOf(print));
            canvas.Translate(AreaOf(print).Location);
            Paint(canvas, brush, print);
            canvas.Restore();
        }
    }

    private static void Paint(SKCanvas canvas, Brush brush, Print print)
    {
        var middle = new Vector2(Cell / 2);
        switch (print)
        {
            case Print.Chevron or Print.YellowChevron:
                var (ground, ink) = print == Print.Chevron ? (White, Red) : (Yellow, Black);
                Fill(ground);
                // The strokes start above and below the cell so that the clip cuts them off flush.
                // They meet at x = 92, which makes the arrow point towards larger u.
                brush.Line(new(30, -8), new(92, 64), 36, ink);
                brush.Line(new(30, 136), new(92, 64), 36, ink);
                break;
            case Print.Danger:
                Fill(White);
                // The lines are centred on the edges of the triangle, so on the plate just their
                // inner half shows, 14 of the 28 pixels.
                foreach (
                    var (from, to) in new (Vector2, Vector2)[]
                    {
                        (new(64, 0), new(0, 128)),
                        (new(64, 0), new(128, 128)),
                        (new(0, 128), new(128, 128)),
                    }
                )
                    brush.Line(from, to, 28, Red);
                Write("!", 64, 106, 70, Black, Font.Bold);
                break;
            case Print.SpeedLimit:
                // The whole cell is red and the white dab leaves a border, which the
                // twelve-cornered plate of SpeedLimit trims to a ring.
                Fill(Red);
                brush.Dab(middle, 96, 96, 0, White);
                Write("50", 64, 86, 62, Black, Font.Bold);
                break;
            case Print.Milestone:
                Fill(White);
                brush.Rect(0, 0, Cell, 44, Red);
                Write("D 12", 64, 102, 48, Black, Font.Bold);
                break;
            case <= Print.ThreeStripes:
                Fill(White);
                // Runs once for OneStripe and three times for ThreeStripes. Each stripe lies 36
                // pixels above the last, and as each also climbs 36 across the cell, one ends at
                // the height where the next begins.
                for (int i = 0; i <= print - Print.OneStripe; i++)
                    brush.Line(new(0, 118 - 36 * i), new(128, 82 - 36 * i), 17, Red);
                break;
            default:
                // A banner without a line of its own would get the text and colours of OilBanner.
                var (text, back, front) = print switch
                {
                    Print.RallyBanner => ("KORVATH", Color.Hex(0xf07818), White),
                    Print.FuelBanner => ("OKTANIA", Color.Hex(0x14479c), White),
                    Print.TyreBanner => ("GRIPWELL", Yellow, Black),
                    _ => ("VISKOL OIL", White, Color.Hex(0x157a3c)),
                };
                Fill(back);
                brush.Rect(0, 112, Width, 7, front);
                // A banner is Width / 2 wide, so Width / 4 is its middle.
                Write(text, Width / 4, 90, 86, front, Font.BlackItalic);
                break;
        }

        void Fill(Color color) => brush.Rect(0, 0, Width, Cell, color);

        void Write(string text, float x, float y, float size, Color color, Font font)
        {
            using SKFont sized = font.ToSkia(size);
            using var paint = new SKPaint { IsAntialias = true, ColorF = new(color.R, color.G, color.B) };
            // Centring applies to x only; y is the baseline of the text, which is why the values
            // lie well below the middle of the cell.
            canvas.DrawText(text, x, y, SKTextAlign.Center, sized, paint);
        }
    }
}
