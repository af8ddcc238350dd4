/*
 * Paints the screens into a bitmap in memory, then copies the areas that were repainted to the
 * same place in a texture, which it leaves bound for the overlay.
 */
using Korvath.Platform.Ui;
using SkiaSharp;

namespace Korvath.Desktop.Rendering;

/// <summary>The screens as a texture the size of the window. Only what has been repainted is sent again.</summary>
internal sealed class ScreenOverlay(GL gl, int width, int height) : IDisposable
{
    private readonly CanvasSurface surface = new(width, height);
    private readonly GpuTexture texture = GpuTexture.Color(gl, width, height);

    public unsafe void Update(Canvas canvas)
    {
        texture.Bind(Sampler.OverlayTexture);
        // An area is cut from rows that are the whole bitmap wide; stepping by the area's own
        // width would skew it.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        foreach (SKRectI area in surface.Paint(canvas))
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                area.Left,
                area.Top,
                (uint)area.Width,
                (uint)area.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (void*)surface.Bitmap.GetAddress(area.Left, area.Top)
            );
        // The setting belongs to the context, so later uploads would inherit it.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public void Dispose()
    {
        surface.Dispose();
        texture.Dispose();
    }
}
