using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvath.Platform.Graphics;

/// <summary>
/// An sRGB image, made when somebody first looks at it, so that a game without a window never paints one. The texture
/// coordinate (0, 0) is the top left corner, as on a Skia canvas.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<SKBitmap> bitmap;
    private SKImage? image;

    private Texture(int width, int height, Action<SKBitmap> fill)
    {
        Width = width;
        Height = height;
        bitmap = new Lazy<SKBitmap>(() =>
        {
            var made = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            made.Erase(SKColors.Transparent);
            fill(made);
            return made;
        });
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the image repeats beyond 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; private set; } = true;

    /// <summary>Counts the calls of <see cref="Draw"/>, so that copies of the image know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Rows from the top; four bytes a pixel: red, green and blue multiplied by alpha, then alpha.</summary>
    public ReadOnlySpan<byte> Pixels => bitmap.Value.GetPixelSpan();

    /// <summary>The present picture, for drawing on a canvas.</summary>
    public SKImage Image => image ??= SKImage.FromBitmap(bitmap.Value);

    /// <summary>A transparent image to <see cref="Draw"/> on.</summary>
    public static Texture Blank(int width, int height) => new(width, height, _ => { });

    /// <summary>An image drawn on a transparent canvas, in pixels. The painter may run on any thread.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, target => DrawOn(target, paint));

    /// <summary>An image given by a pure function of (u, v), each 0..1. Rows are computed in parallel.</summary>
    public static Texture Computed(int width, int height, Func<float, float, Color> shade) =>
        new(width, height, target => Parallel.For(0, height, y => ComputeRow(target, y, shade)));

    /// <summary>An image from bytes laid out like <see cref="Pixels"/>.</summary>
    public static Texture FromPixels(int width, int height, byte[] pixels) =>
        new(width, height, target => pixels.CopyTo(target.GetPixelSpan()));

    /// <summary>The image in a file's bytes, in any common format; null when they hold none.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var encoded = SKImage.FromEncodedData(data);
        var decoded = encoded?.ToRasterImage(ensurePixelData: true);
        if (decoded is null)
            return null;
        var texture = Blank(decoded.Width, decoded.Height);
        texture.Draw(canvas => canvas.DrawImage(decoded, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    /// <summary>Stops the image from repeating, which keeps the far edge from bleeding into a sprite or card.</summary>
    public Texture Clamped()
    {
        Repeats = false;
        return this;
    }

    /// <summary>Draws over the image at once. Only for textures that belong to one game.</summary>
    public void Draw(Action<SKCanvas> paint)
    {
        DrawOn(bitmap.Value, paint);
        image = null;
        Version++;
    }

    /// <summary>A new texture: this one with more drawn over it, just as lazily.</summary>
    public Texture With(Action<SKCanvas> paint) =>
        new(
            Width,
            Height,
            target =>
            {
                Pixels.CopyTo(target.GetPixelSpan());
                DrawOn(target, paint);
            }
        )
        {
            Repeats = Repeats,
        };

    public Color PixelAt(int x, int y)
    {
        var pixel = bitmap.Value.GetPixel(x, y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    /// <param name="opaque">Leaves the alpha channel out.</param>
    public byte[] EncodePng(bool opaque = false)
    {
        using var all = bitmap.Value.PeekPixels();
        using var pixels = all.WithAlphaType(opaque ? SKAlphaType.Opaque : all.AlphaType);
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data!.ToArray();
    }

    private static void DrawOn(SKBitmap target, Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(target);
        paint(canvas);
    }

    private static void ComputeRow(SKBitmap target, int y, Func<float, float, Color> shade)
    {
        int width = target.Width;
        var row = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan()).Slice(y * width, width);
        float v = (y + 0.5f) / target.Height;
        for (int x = 0; x < width; x++)
        {
            var unit = Vector4.Clamp(shade((x + 0.5f) / width, v).Rgba, Vector4.Zero, Vector4.One);
            var bytes = (unit with { W = 1 }) * (unit.W * 255) + new Vector4(0.5f);
            row[x] = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
