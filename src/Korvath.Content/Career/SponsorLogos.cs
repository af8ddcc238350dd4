/*
 * Paints each sponsor's plate in code. Each row of the static table goes through one helper, which
 * gives Texture.Painted a callback that fills the plate, letters the name and trade, then shifts
 * and scales the canvas so that Sketch can fill the mark. The layout constants are in plate units
 * and have to agree with the offsets inside that callback.
 */
using SkiaSharp;

namespace Korvath.Content.Career;

/// <summary>The sponsors: each a mark, drawn in a square of 100 units, beside its name and trade on a plate.</summary>
internal static class SponsorLogos
{
    private const int Width = 720;
    private const int Height = 240;
    /// <summary>
    /// The mark ends at 198, so the text starts 34 units after it; 232 + 452 = 684 leaves 36 before
    /// the right edge.
    /// </summary>
    private const float TextLeft = 232;
    private const float TextWidth = 452;

    // csharpier-ignore
    public static readonly SponsorBrand[] Brands =
    [
        Brand("Torvex", "Motor oil", 0xFF14532D, 0xFFFACC15, "M50 4C64 30 82 46 82 64A32 32 0 0 1 18 64C18 46 36 30 50 4Z"),
        Brand("Gripwell", "Tyres", 0xFF17181C, 0xFFF5F5F4, "M8 8L50 30L92 8V26L50 48L8 26ZM8 36L50 58L92 36V54L50 76L8 54ZM8 64L50 86L92 64V78L50 100L8 78Z"),
        Brand("Haltmann", "Brakes", 0xFFB91C1C, 0xFFFFFFFF, "M50 6A44 44 0 1 1 49.9 6ZM50 26A24 24 0 1 0 50.1 26ZM50 40A10 10 0 1 1 49.9 40Z"),
        Brand("Luxara", "Lighting", 0xFFFDE047, 0xFF1E293B, "M52 14C104 14 104 86 52 86ZM4 20H42V31H4ZM4 44H42V55H4ZM4 69H42V80H4Z"),
        Brand("Brekka", "Coffee", 0xFF4A2C1A, 0xFFFCD9A8, "M10 40H76V46C102 46 100 76 73 76C68 98 14 98 10 66ZM26 6H35V32H26ZM50 6H59V32H50Z"),
        Brand("Nordfrakt", "Haulage", 0xFFF1F5F9, 0xFF1D4ED8, "M50 0L61 39L100 50L61 61L50 100L39 61L0 50L39 39Z"),
        Brand("Aquilo", "Spring water", 0xFF0E7490, 0xFFE0FAFF, "M2 62L34 12L52 40L66 24L98 62ZM2 76Q26 64 50 76T98 76V90Q74 102 50 90T2 90Z"),
        Brand("Vixvolt", "Energy drink", 0xFF2E1065, 0xFFA3E635, "M62 0L14 58H44L34 100L88 38H56Z"),
        Brand("Meridane", "Private bank", 0xFF0F1F3D, 0xFFE7C778, "M50 6L98 34H2ZM12 42H26V80H12ZM43 42H57V80H43ZM74 42H88V80H74ZM2 86H98V96H2Z"),
        Brand("Skylune", "Airways", 0xFFF97316, 0xFFFFFFFF, "M0 52L98 6L72 94L48 68L36 90L32 62L80 22L26 60Z"),
    ];

    /// <summary>
    /// Both colours need their leading FF: a bare RRGGBB value has zero alpha and would paint
    /// nothing visible.
    /// </summary>
    private static SponsorBrand Brand(string name, string trade, uint plate, uint ink, string mark) =>
        new(
            name,
            Texture.Painted(
                Width,
                Height,
                canvas =>
                {
                    using var paint = new SKPaint { Color = plate, IsAntialias = true };
                    canvas.DrawRoundRect(0, 0, Width, Height, 16, 16, paint);
                    paint.Color = ink;
                    Letter(canvas, name, Font.BlackItalic, size: 104, baseline: 134, paint);
                    Letter(canvas, trade, Font.Bold, size: 36, baseline: 186, paint);
                    // The lettering is in plate units, so it comes before this shift and scale.
                    // The mark's 100 units become 156, from 42 to 198 on both axes, which centres
                    // it in the height of 240.
                    canvas.Translate(42, 42);
                    canvas.Scale(1.56f);
                    new Sketch(canvas).Fill(ink, mark);
                }
            )
        );

    private static void Letter(SKCanvas canvas, string text, Font face, float size, float baseline, SKPaint paint)
    {
        // Capitals are measured because capitals are drawn. A text measuring 5 shrinks to size 452
        // / 5 = 90.4; at 4 the limit is 113, so a name keeps 104.
        text = text.ToUpperInvariant();
        using SKFont font = face.ToSkia(MathF.Min(size, TextWidth / face.Measure(text)));
        canvas.DrawText(text, TextLeft, baseline, SKTextAlign.Left, font, paint);
    }
}
