using SkiaSharp;

namespace Korvath.Content.Cars;

/// <summary>Vector drawing in the canvas's current units. Shapes are SVG path data; colours are 0xRRGGBB.</summary>
internal readonly struct Brush(SKCanvas canvas)
{
    private const float TextUnit = 100;
    private const float Baseline = TextUnit * TextStyle.CapHeight / 2;

    public SKCanvas Canvas => canvas;

    public static SKColor Rgb(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    public Brush Fill(uint rgb, string shape, float alpha = 1) => Draw(shape, new SKPaint { Color = Rgb(rgb, alpha) });

    /// <summary>Fills a shape with colours that run evenly from one point to another.</summary>
    public Brush Blend(string shape, SKPoint from, SKPoint to, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    public Brush Line(uint rgb, float width, string course, float alpha = 1) =>
        Draw(
            course,
            new SKPaint
            {
                Color = Rgb(rgb, alpha),
                IsStroke = true,
                StrokeWidth = width,
                StrokeJoin = SKStrokeJoin.Round,
            }
        );

    public Brush Box(uint rgb, float x, float y, float width, float height, float radius = 0)
    {
        using var paint = new SKPaint { Color = Rgb(rgb), IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(x, y, width, height).Standardized, radius, radius, paint);
        return this;
    }

    /// <summary>An ellipse, whose colours run evenly from its centre to its rim.</summary>
    public Brush Oval(float x, float y, float radiusX, float radiusY, params SKColor[] colors)
    {
        using var paint = new SKPaint { Color = colors[0], IsAntialias = true };
        using var shader =
            colors.Length > 1 ? SKShader.CreateRadialGradient(default, 1, colors, SKShaderTileMode.Clamp) : null;
        paint.Shader = shader;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(radiusX, radiusY);
        canvas.DrawCircle(0, 0, 1, paint);
        return this;
    }

    /// <summary>
    /// Lettering centred on a point, with capitals of a height, squeezed into a width. It is never mirrored, and its
    /// top points to -y, turned by some degrees. An edge of another colour keeps it legible on a pattern.
    /// </summary>
    public Brush Text(
        uint rgb,
        string text,
        float x,
        float y,
        float height,
        float width,
        float turn = 0,
        Font? face = null,
        uint? edge = null
    )
    {
        using var paint = new SKPaint { Color = Rgb(rgb), IsAntialias = true };
        face ??= Font.BlackItalic;
        using var font = face.ToSkia(TextUnit);
        using var builder = new SKTextBlobBuilder();
        using var line = face.Shape(text, font, builder);
        if (line == null)
            return this;
        float length = face.Measure(text) * TextUnit;
        using var restore = new SKAutoCanvasRestore(canvas);
        float scale = height / (TextUnit * TextStyle.CapHeight);
        var frame = canvas.TotalMatrix;
        float handedness = MathF.Sign(frame.ScaleX * frame.ScaleY - frame.SkewX * frame.SkewY);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(handedness * MathF.Min(scale, width / MathF.Max(length, 1)), scale);
        if (edge is uint outline)
        {
            using var stroke = new SKPaint
            {
                Color = Rgb(outline),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = TextUnit * 0.2f,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(line, -length / 2, Baseline, stroke);
        }
        canvas.DrawText(line, -length / 2, Baseline, paint);
        return this;
    }

    /// <summary>Draws something only inside a shape.</summary>
    public Brush Inside(string shape, Action<Brush> draw)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>Draws in a frame whose origin is at a point and whose units are of a size.</summary>
    public Brush Within(float x, float y, float scaleX, float scaleY, Action<Brush> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scaleX, scaleY);
        draw(this);
        return this;
    }

    private Brush Draw(string data, SKPaint paint)
    {
        using (paint)
        using (var path = SKPath.ParseSvgPathData(data))
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
        return this;
    }
}
