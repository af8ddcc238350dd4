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

    public Texture Take(Scene scene, int width, int height)
    {
        using RenderTarget output = RenderTarget.Color(window.Gl, width, height, depth: false);
        renderer.Draw(scene, width, height, output);
        var pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            window.Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.AsSpan(row * width * 4)
            );
        return Texture.FromPixels(width, height, pixels);
    }

    public void Dispose() => window.Dispose();
}
