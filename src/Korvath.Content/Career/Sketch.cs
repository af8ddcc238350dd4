using SkiaSharp;

namespace Korvath.Content.Career;

/// <summary>Flat vector drawing from SVG path data. Colours are 0xAARRGGBB.</summary>
internal readonly struct Sketch(SKCanvas canvas)
{
    public void Fill(uint colour, string outline) => Draw(outline, new SKPaint { Color = colour });

    public void Line(uint colour, float width, string course) =>
        Draw(
            course,
            new SKPaint
            {
                Color = colour,
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    public void Oval(uint colour, float x, float y, float radiusX, float radiusY)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Draws the left half of something as given, and again mirrored about the vertical at x.</summary>
    public void Mirrored(float x, Action half)
    {
        half();
        canvas.Save();
        canvas.Scale(-1, 1, x, 0);
        half();
        canvas.Restore();
    }

    private void Draw(string data, SKPaint paint)
    {
        using (paint)
        using (var path = SKPath.ParseSvgPathData(data))
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
