using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>
/// Text blobs as Skia's own handles. SkiaSharp wraps each blob in an object of its own, and registers it, which the HUD
/// would pay for with every figure of every frame.
/// </summary>
internal static class NativeText
{
    private const string Skia = "libSkiaSharp";

    /// <summary>Empties the builder into a new blob, which <see cref="Free"/> must be given.</summary>
    public static nint Build(SKTextBlobBuilder builder) => sk_textblob_builder_make(builder.Handle);

    public static void Draw(SKCanvas canvas, nint blob, float x, float y, SKPaint paint) =>
        sk_canvas_draw_text_blob(canvas.Handle, blob, x, y, paint.Handle);

    public static void Free(nint blob) => sk_textblob_unref(blob);

    [DllImport(Skia)]
    private static extern nint sk_textblob_builder_make(nint builder);

    [DllImport(Skia)]
    private static extern void sk_canvas_draw_text_blob(nint canvas, nint blob, float x, float y, nint paint);

    [DllImport(Skia)]
    private static extern void sk_textblob_unref(nint blob);
}
