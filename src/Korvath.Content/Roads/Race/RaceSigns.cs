/*
 * Paints the round signs and wide banners of a stage into materials, once, when the class is
 * initialised. Each property hands a ground colour, and a symbol or a text, to Sign or Banner,
 * which lay down the common ground first and draw the rest over it. Both end in Printed, which
 * makes a clamped, faintly glowing texture of the canvas. Symbols are placed in absolute pixels on
 * a 128 by 128 canvas, so a change to Pixels alone would put them out of place.
 */
using Korvath.Platform.Ui;
using SkiaSharp;

namespace Korvath.Content.Roads;

/// <summary>The control signs and banners of a stage. Yellow warns of what red then marks.</summary>
internal static class RaceSigns
{
    private const int Pixels = 128;

    /// <summary>
    /// The colours must stay above the properties: static initialisers run in textual order, and a
    /// property set up earlier would pass on a transparent default colour.
    /// </summary>
    private static readonly SKColor Red = new(0xffd3261f);
    private static readonly SKColor Yellow = new(0xfff4c316);
    private static readonly SKColor Beige = new(0xffe6d9b8);
    private static readonly SKColor Ink = new(0xff16181d);

    public static Material Start { get; } = Sign(Red, canvas => Flag(canvas, chequered: false));
    public static Material EndOfControl { get; } = Sign(Beige, Stripes);
    public static Material Split { get; } = Sign(Yellow, Stopwatch);
    public static Material FinishAhead { get; } = Sign(Yellow, canvas => Flag(canvas, chequered: true));
    public static Material Finish { get; } = Sign(Red, canvas => Flag(canvas, chequered: true));
    public static Material Stop { get; } = Sign(Red, canvas => Letter(canvas, "STOP", 64, 77, 36, SKColors.White));

    public static Material StartBanner { get; } = Banner("START", Red);
    public static Material FinishBanner { get; } = Banner("FINISH", Ink);
    public static Material RallyBanner { get; } = Banner("KORVATH", new SKColor(0xff14418f));

    private static Material Sign(SKColor disc, Action<SKCanvas> symbol) =>
        Printed(
            Pixels,
            Pixels,
            canvas =>
            {
                canvas.Clear(new SKColor(0xfff2f2ee));
                using var paint = new SKPaint { IsAntialias = true, Color = Ink };
                // The disc of radius 54 then covers this one of 59, leaving an ink rim 5 pixels
                // wide.
                canvas.DrawCircle(64, 64, 59, paint);
                paint.Color = disc;
                canvas.DrawCircle(64, 64, 54, paint);
                symbol(canvas);
            }
        );

    private static Material Banner(string text, SKColor ground) =>
        Printed(
            6 * Pixels,
            Pixels,
            canvas =>
            {
                canvas.Clear(ground);
                Chequer(canvas, 0, 0, 4, 4, 32);
                // Four squares of 32 fill the banner's height of 128. This block runs from 640 to
                // 768, which leaves 512 pixels between the two for the text.
                Chequer(canvas, 5 * Pixels, 0, 4, 4, 32);
                Letter(canvas, text, 3 * Pixels, 98, 96, SKColors.White);
            }
        );

    /// <summary>Signs are retroreflective: a little light of their own keeps them legible against the sun and at dusk.</summary>
    private static Material Printed(int width, int height, Action<SKCanvas> paint) =>
        new() { MainTexture = Texture.Painted(width, height, paint).Clamped(), Emission = Color.Grey(0.3f) };

    private static void Flag(SKCanvas canvas, bool chequered)
    {
        using var paint = new SKPaint { Color = Ink };
        canvas.DrawRect(35, 32, 5, 68, paint);
        canvas.DrawRect(38, 32, 59, 48, paint);
        paint.Color = SKColors.White;
        // Inset by 2 pixels to leave an ink border. Its 55 by 44 is exactly 5 by 4 squares of 11,
        // so the chequer covers it whole.
        canvas.DrawRect(40, 34, 55, 44, paint);
        if (chequered)
            Chequer(canvas, 40, 34, 5, 4, 11);
    }

    private static void Stripes(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        // The turn stays on the canvas, so anything drawn afterwards would be tilted too; Sign
        // draws its symbol last.
        canvas.RotateDegrees(45, 64, 64);
        // Left edges fall at 42, 60 and 78: three bars of 8 with gaps of 10, centred on 64.
        for (int stripe = -1; stripe <= 1; stripe++)
            canvas.DrawRect(60 + stripe * 18, 14, 8, 100, paint);
    }

    private static void Stopwatch(SKCanvas canvas)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = Ink,
            IsStroke = true,
            StrokeWidth = 7,
        };
        canvas.DrawCircle(64, 69, 29, pen);
        canvas.DrawLine(64, 71, 77, 53, pen);
        canvas.DrawLine(54, 30, 74, 30, pen);
    }

    private static void Chequer(SKCanvas canvas, int left, int top, int columns, int rows, int square)
    {
        using var paint = new SKPaint();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            // Neighbours differ by one in row + column, so the colours alternate, starting with
            // ink at the top left.
            paint.Color = (row + column) % 2 == 0 ? Ink : SKColors.White;
            canvas.DrawRect(left + column * square, top + row * square, square, square, paint);
        }
    }

    private static void Letter(SKCanvas canvas, string text, float centre, float baseline, float size, SKColor color)
    {
        using SKFont font = Font.Bold.ToSkia(size);
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, centre, baseline, SKTextAlign.Center, font, paint);
    }
}
