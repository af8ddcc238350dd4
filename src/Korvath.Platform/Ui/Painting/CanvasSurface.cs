using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>
/// The picture of a canvas at a window's size: premultiplied RGBA bytes, top row first. It repaints only what has
/// changed. A canvas that no surface has painted keeps no record of changes, so a headless game pays nothing.
/// </summary>
public sealed class CanvasSurface : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas skia;
    private readonly Painter painter;
    private readonly DirtyRegion damage = new();
    private readonly List<SKRectI> painted = [];
    private Canvas? lastCanvas;

    public CanvasSurface(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        skia = new SKCanvas(bitmap);
        painter = new Painter(skia);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public SKBitmap Bitmap => bitmap;

    /// <summary>Brings the picture up to date. The pixel rectangles that changed are valid until the next call.</summary>
    public List<SKRectI> Paint(Canvas canvas)
    {
        canvas.Resize(new Vector2(Width, Height));
        if (canvas.Damage != damage || lastCanvas != canvas)
        {
            (canvas.Damage, lastCanvas) = (damage, canvas);
            damage.Add(new Rect(Vector2.Zero, canvas.Size));
        }
        canvas.LayOut();

        painted.Clear();
        var scale = canvas.Scale;
        foreach (var area in damage.Rectangles)
        {
            var scaled = SKRect.Create(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale);
            var pixels = SKRectI.Intersect(SKRectI.Ceiling(scaled, outwards: true), bitmap.Info.Rect);
            if (pixels.Width <= 0 || pixels.Height <= 0)
                continue;
            skia.Save();
            skia.ClipRect(pixels);
            skia.Clear();
            skia.Scale(scale);
            canvas.PaintTree(painter, area.Inset(-1 / scale));
            skia.Restore();
            painted.Add(pixels);
        }
        damage.Rectangles.Clear();
        return painted;
    }

    public void Dispose()
    {
        if (lastCanvas?.Damage == damage)
            lastCanvas.Damage = null;
        painter.Dispose();
        skia.Dispose();
        bitmap.Dispose();
    }
}
