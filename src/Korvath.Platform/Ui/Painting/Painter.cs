using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>Draws the theme's shapes in canvas units, reusing its Skia objects from call to call.</summary>
public sealed class Painter(SKCanvas skia) : IDisposable
{
    /// <summary>The lean of slanted bars, which matches the italics.</summary>
    private const float Slant = 0.21f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKTextBlobBuilder blobs = new();
    private readonly Dictionary<Font, SKFont> fonts = [];
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>For shapes that this class lacks; draw them with <see cref="Brush"/>.</summary>
    public SKCanvas Skia => skia;

    public float Opacity { get; set; } = 1;

    /// <summary>The shared paint, set to fill, or to stroke when a width is given. Valid until the next call.</summary>
    public SKPaint Brush(Color colour, float strokeWidth = 0)
    {
        paint.Color = ToSkia(colour.Faded(Opacity));
        paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    public void Fill(Rect area, Color colour, float radius = 0)
    {
        if (colour.A > 0 && !area.IsEmpty)
            skia.DrawRoundRect(ToSkia(area), radius, radius, Brush(colour));
    }

    /// <summary>A line along the inside of the rectangle's edge.</summary>
    public void Outline(Rect area, Color colour, float width, float radius = 0) =>
        skia.DrawRoundRect(ToSkia(area.Inset(width / 2)), radius, radius, Brush(colour, width));

    /// <summary>A parallelogram that stays inside the rectangle.</summary>
    public void Slanted(Rect area, Color colour)
    {
        var lean = area.Height * Slant;
        skia.Save();
        skia.Translate(area.X + lean, area.Y);
        skia.Skew(-Slant, 0);
        Fill(new Rect(0, 0, area.Width - lean, area.Height), colour);
        skia.Restore();
    }

    /// <summary>Even steps of colour from the left edge to the right, or from the top to the bottom.</summary>
    public void Gradient(Rect area, ReadOnlySpan<Color> colours, bool vertical = false, float radius = 0)
    {
        var stops = new SKColor[colours.Length];
        for (var i = 0; i < stops.Length; i++)
            stops[i] = ToSkia(colours[i]);
        var end = vertical ? new SKPoint(area.X, area.Bottom) : new SKPoint(area.Right, area.Y);
        using var shader = SKShader.CreateLinearGradient(new(area.X, area.Y), end, stops, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Fill(area, Color.White, radius);
        paint.Shader = null;
    }

    public void Line(Vector2 from, Vector2 to, Color colour, float width) =>
        skia.DrawLine(from.X, from.Y, to.X, to.Y, Brush(colour, width));

    public void Circle(Vector2 centre, float radius, Color colour, float strokeWidth = 0) =>
        skia.DrawCircle(centre.X, centre.Y, radius, Brush(colour, strokeWidth));

    /// <summary>Degrees run clockwise from three o'clock.</summary>
    public void Arc(Vector2 centre, float radius, float from, float sweep, Color colour, float width)
    {
        Brush(colour, width).StrokeCap = SKStrokeCap.Butt;
        skia.DrawArc(ToSkia(Rect.Around(centre, new(radius * 2))), from, sweep, false, paint);
        paint.StrokeCap = SKStrokeCap.Round;
    }

    /// <summary>A line through the points, or the filled polygon when no width is given.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color colour, float strokeWidth = 0)
    {
        if (points.Length < 2)
            return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();
        skia.DrawPath(path, Brush(colour, strokeWidth));
    }

    /// <summary>One line of text, its capitals centred on the point's height.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 at, TextStyle style, Align align = Align.Start)
    {
        if (!fonts.TryGetValue(style.Font, out var font))
            fonts[style.Font] = font = style.Font.ToSkia(style.Size);
        font.Size = style.Size;
        // One builder for all texts: the HUD's figures are shaped anew in every frame.
        if (!style.Font.Lay(text, font, blobs))
            return;
        var x = at.X - style.Measure(text) * align.Fraction();
        var y = at.Y + style.Size * TextStyle.CapHeight / 2;
        nint blob = NativeText.Build(blobs);
        if (style.Shadow)
        {
            var drop = 1 + style.Size / 40;
            NativeText.Draw(skia, blob, x + drop / 2, y + drop, Brush(Theme.Ink.Faded(0.7f * style.Color.A)));
        }
        NativeText.Draw(skia, blob, x, y, Brush(style.Color));
        NativeText.Free(blob);
    }

    /// <summary>The icon as large as fits, centred.</summary>
    public void Icon(Icon icon, Rect area, Color colour)
    {
        var side = MathF.Min(area.Width, area.Height);
        skia.Save();
        skia.Translate(area.Centre.X - side / 2, area.Centre.Y - side / 2);
        skia.Scale(side / Ui.Icon.GridSize);
        if (icon.Solid is { } solid)
            skia.DrawPath(solid, Brush(colour));
        if (icon.Lines is { } lines)
            skia.DrawPath(lines, Brush(colour, Ui.Icon.LineWidth));
        skia.Restore();
    }

    /// <summary>The picture stretched over the rectangle and multiplied by the tint.</summary>
    public void Picture(SKImage image, Rect area, Color tint)
    {
        var opaque = tint with { A = 1 };
        using var filter =
            opaque == Color.White ? null : SKColorFilter.CreateBlendMode(ToSkia(opaque), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        skia.DrawImage(image, ToSkia(area), Smooth, Brush(tint));
        paint.ColorFilter = null;
    }

    public void PushClip(Rect area)
    {
        skia.Save();
        skia.ClipRect(ToSkia(area));
    }

    public void PushTransform(Vector2 centre, Vector2 shift, float zoom, float zoomY = float.NaN)
    {
        skia.Save();
        skia.Translate(shift.X, shift.Y);
        skia.Scale(zoom, float.IsNaN(zoomY) ? zoom : zoomY, centre.X, centre.Y);
    }

    public void Pop() => skia.Restore();

    public void Dispose()
    {
        blobs.Dispose();
        paint.Dispose();
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    private static SKRect ToSkia(Rect area) => new(area.X, area.Y, area.Right, area.Bottom);

    private static SKColor ToSkia(Color colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
