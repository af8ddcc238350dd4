/*
 * Draws SVG path data on a Skia canvas in one opaque colour, filled or stroked by width, and
 * throws a FormatException when the data can't be parsed.
 */
using SkiaSharp;

namespace Korvath.Content.Crew;

internal static class SvgPaths
{
    /// <summary>Strokes SVG path data, or fills it when <paramref name="width"/> is 0.</summary>
    public static void DrawSvgPath(this SKCanvas canvas, string data, uint rgb, float width = 0)
    {
        using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        // The colour comes as 0xRRGGBB, so full alpha is added.
        using var paint = new SKPaint
        {
            Color = new SKColor(0xFF000000 | rgb),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
