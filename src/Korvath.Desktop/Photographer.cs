using Korvath.Desktop.Rendering;
using Korvath.Desktop.Windowing;

namespace Korvath.Desktop;

/// <summary>Takes the pictures that a window would show, without needing a display. Use it on one thread.</summary>
public sealed class Photographer : IDisposable
{
    private readonly Window window = new(64, 64, hidden: true);
    private readonly FrameRenderer renderer;

    public Photographer() => renderer = new FrameRenderer(window.Gl);

    /// <summary>What the last picture's view of the scene took.</summary>
    public (int Triangles, int DrawCalls) Load => renderer.Load;

    public Texture Take(Scene scene, int width, int height) => renderer.Photograph(scene, width, height);

    public void Dispose() => window.Dispose();
}
