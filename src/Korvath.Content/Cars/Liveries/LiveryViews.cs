/*
 * Places drawings for one face of the car on that face's part of the image. Draw sets the view's
 * matrix and clip, runs the caller's drawing and puts the canvas back; the other methods pick the
 * view or repeat a drawing on two.
 */
using SkiaSharp;

namespace Korvath.Content.Cars;

/// <summary>Draws on a livery image view by view, in the car's metres. See <see cref="LiveryLayout.InView"/>.</summary>
internal sealed class LiveryViews(SKCanvas canvas, BodyShape shape)
{
    /// <summary>The turn that makes lettering upright in a view whose y points up.</summary>
    public const float Upright = 180;

    private const float Bleed = 0.06f;

    public void Sides(Action<Brush> draw)
    {
        Draw(Chart.Side, false, draw);
        Draw(Chart.Side, true, draw);
    }

    public void Top(Action<Brush> draw) => Draw(Chart.Top, false, draw);

    public void Front(Action<Brush> draw) => Draw(Chart.Front, false, draw);

    public void Rear(Action<Brush> draw) => Draw(Chart.Rear, false, draw);

    public void Ends(Action<Brush> draw)
    {
        Front(draw);
        Rear(draw);
    }

    public void Draw(Chart chart, bool left, Action<Brush> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The clip is as wide as the image only while no view's clip is in force, so this comes
        // before ClipRect and relies on the restore.
        Matrix3x2 m = LiveryLayout.ToImage(chart, left) * canvas.DeviceClipBounds.Width;
        // System.Numerics multiplies row vectors and Skia column vectors, hence the transposed
        // order.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        float half = shape.Size.Width / 2 + Bleed;
        // Set after the matrix, so the limits are in metres. It keeps overrunning shapes out of
        // neighbouring views.
        canvas.ClipRect(
            chart switch
            {
                Chart.Top => new SKRect(shape.Rear - 0.25f, -half, shape.Front + Bleed, half),
                Chart.Side => new SKRect(shape.Rear - 0.4f, 0.1f, shape.Front + Bleed, 1.78f),
                Chart.Front => new SKRect(-half, 0.1f, half, 0.98f),
                _ => new SKRect(-half, 0.1f, half, shape.Size.Height + Bleed),
            }
        );
        draw(new Brush(canvas));
    }
}
