using SkiaSharp;

namespace Korvath.Game.Car;

/// <summary>The editor's canvas: a base image and the stamps laid over it. Decals can be undone; fills can't.</summary>
public sealed class Painting
{
    private const int MostStamps = 1001;

    private readonly List<(Stamp stamp, bool shown)> layers = [];
    private Texture baseImage = white();
    private int brushCounter;

    public Texture canvasTexture { get; } = white();
    public bool canUndo => lastShown >= 0;
    public bool canRedo => firstHidden >= 0;

    private int lastShown => layers.FindLastIndex(layer => layer.shown && layer.stamp.decal != null);
    private int firstHidden => layers.FindIndex(layer => !layer.shown);

    /// <summary>Lays down a stamp, with its mirrored copy if it has one, unless the canvas is full; says which.</summary>
    public bool place(params Stamp[] stamps)
    {
        if (brushCounter >= MostStamps)
            return false;
        brushCounter++;
        layers.AddRange(stamps.Select(stamp => (stamp, true)));
        canvasTexture.Draw(canvas => Array.ForEach(stamps, stamp => stamp.draw(canvas)));
        return true;
    }

    public void undoAction() => show(lastShown, false);

    public void redoAction() => show(firstHidden, true);

    public void deleteAllDecals()
    {
        layers.Clear();
        brushCounter = 0;
        redraw();
    }

    /// <summary>Makes what is shown the base image, and forgets the stamps.</summary>
    public void bake()
    {
        baseImage = Texture.FromPixels(Livery.ImageSize, Livery.ImageSize, canvasTexture.Pixels.ToArray());
        layers.Clear();
        brushCounter = 0;
    }

    private static Texture white() =>
        Texture.Painted(Livery.ImageSize, Livery.ImageSize, canvas => canvas.Clear(SKColors.White));

    private void show(int index, bool shown)
    {
        if (index < 0)
            return;
        layers[index] = (layers[index].stamp, shown);
        redraw();
    }

    private void redraw() =>
        canvasTexture.Draw(canvas =>
        {
            canvas.DrawImage(baseImage.Image, 0, 0, SKSamplingOptions.Default);
            foreach (var (stamp, _) in layers.Where(layer => layer.shown))
                stamp.draw(canvas);
        });
}
