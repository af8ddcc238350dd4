namespace Korvath.Game.Run;

/// <summary>The cover that fades a scene out and the next one in, in real time.</summary>
public static class CanvasTransition
{
    public const float Seconds = 1;

    // Most of the wait is spent on the scene, and the end of a fade-out on plain darkness.
    private const float FadeSeconds = 0.6f;

    /// <summary>Darkens the screen for good, and takes no more input.</summary>
    public static void BlendOut(Canvas canvas)
    {
        var cover = addCover(canvas);
        (cover.Modal, cover.Opacity) = (true, 0);
        cover.FadeTo(1, FadeSeconds);
    }

    /// <summary>Keeps the screen dark, and takes no input, until the cover is removed.</summary>
    public static Widget Hold(Canvas canvas)
    {
        var cover = addCover(canvas);
        cover.Modal = true;
        return cover;
    }

    /// <summary>Starts dark and clears; the screen below can be used at once.</summary>
    public static void BlendIn(Canvas canvas)
    {
        var cover = addCover(canvas);
        cover.FadeTo(0, FadeSeconds, cover.Remove);
    }

    private static Drawing addCover(Canvas canvas) =>
        canvas.Add(new Drawing((painter, area) => painter.Fill(area, Theme.Ink)) { Layer = Layers.Transition });
}
