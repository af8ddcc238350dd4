using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvath.Platform.Graphics;

/// <summary>
/// An sRGB image, made when somebody first looks at it, so that a game without a window never paints one. The texture
/// coordinate (0, 0) is the top left corner, as on a Skia canvas.
/// </summary>
public sealed class Texture
{
    private readonly Action<Texture, byte[]> fill;
    private Lazy<byte[]> pixels;
    private SKImage? image;
    private Task? painting;

    private Texture(int width, int height, Action<Texture, byte[]> fill)
    {
        (Width, Height, this.fill) = (width, height, fill);
        pixels = new(Make);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the image repeats beyond 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; private set; } = true;

    /// <summary>Counts the calls of <see cref="Draw"/>, so that copies of the image know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>Rows from the top; four bytes a pixel: red, green and blue multiplied by alpha, then alpha.</summary>
    public ReadOnlySpan<byte> Pixels => pixels.Value;

    /// <summary>The present picture, for drawing on a canvas.</summary>
    public SKImage Image => image ??= SKImage.FromPixelCopy(Format, Pixels);

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A transparent image to <see cref="Draw"/> on.</summary>
    public static Texture Blank(int width, int height) => new(width, height, (_, _) => { });

    /// <summary>An image drawn on a transparent canvas, in pixels. The painter may run on any thread.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(width, height, (self, target) => self.DrawOn(target, paint));

    /// <summary>An image given by a pure function of (u, v), each 0..1. Rows are computed in parallel.</summary>
    public static Texture Computed(int width, int height, Func<float, float, Color> shade) =>
        new(width, height, (self, target) => Parallel.For(0, height, y => self.ComputeRow(target, y, shade)));

    /// <summary>An image from bytes laid out like <see cref="Pixels"/>.</summary>
    public static Texture FromPixels(int width, int height, byte[] pixels) =>
        new(width, height, (_, target) => pixels.CopyTo(target, 0));

    /// <summary>
    /// The image in a file's bytes, in any common format; null when they hold none, or one wider or taller than
    /// <paramref name="largestSide"/> pixels. The size is read from the file's header, before anything is decoded.
    /// </summary>
    public static Texture? Decode(byte[] file, int largestSide)
    {
        using var data = SKData.CreateCopy(file);
        using (var header = SKCodec.Create(data))
            if (header?.Info is not { Width: > 0, Height: > 0 } info || Math.Max(info.Width, info.Height) > largestSide)
                return null;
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
        DrawOn(pixels.Value, paint);
        image = null;
        Version++;
    }

    /// <summary>A new texture: this one with more drawn over it, just as lazily.</summary>
    public Texture With(Action<SKCanvas> paint) =>
        new(
            Width,
            Height,
            (_, target) =>
            {
                if (Version == 0 && !pixels.IsValueCreated)
                    fill(this, target);
                else
                    Pixels.CopyTo(target);
                DrawOn(target, paint);
            }
        )
        {
            Repeats = Repeats,
        };

    /// <summary>Has another thread make the pixels, if nobody has asked for that before. The task ends when they are.</summary>
    public Task PaintSoon()
    {
        if (painting != null)
            return painting;
        var task = new Task(static made => _ = ((Lazy<byte[]>)made!).Value, pixels);
        if (Interlocked.CompareExchange(ref painting, task, null) != null)
            return painting;
        task.Start(TaskScheduler.Default);
        return task;
    }

    /// <summary>Frees the pixels, if they can be made again when next asked for.</summary>
    public void Forget()
    {
        if (Version == 0)
            pixels = new(Make);
    }

    public Color PixelAt(int x, int y)
    {
        ReadOnlySpan<byte> pixel = Pixels.Slice((y * Width + x) * 4, 4);
        float alpha = Math.Max(pixel[3], (byte)1);
        return new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
    }

    /// <param name="opaque">Leaves the alpha channel out of the file.</param>
    public byte[] EncodePng(bool opaque = false)
    {
        using SKImage copy = SKImage.FromPixelCopy(opaque ? Format.WithAlphaType(SKAlphaType.Opaque) : Format, Pixels);
        using SKPixmap map = copy.PeekPixels();
        using SKData data = map.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return data.ToArray();
    }

    private byte[] Make()
    {
        var made = new byte[Width * Height * 4];
        fill(this, made);
        return made;
    }

    private void DrawOn(byte[] target, Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<byte[]>(target);
        using SKSurface surface = SKSurface.Create(Format, Marshal.UnsafeAddrOfPinnedArrayElement(target, 0));
        paint(surface.Canvas);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ComputeRow(byte[] target, int y, Func<float, float, Color> shade)
    {
        Span<uint> row = MemoryMarshal.Cast<byte, uint>(target.AsSpan()).Slice(y * Width, Width);
        float v = (y + 0.5f) / Height;
        for (int x = 0; x < Width; x++)
        {
            Vector4 unit = Vector4.Clamp(shade((x + 0.5f) / Width, v).Rgba, Vector4.Zero, Vector4.One);
            Vector4 bytes = (unit with { W = 1 }) * (unit.W * 255) + new Vector4(0.5f);
            row[x] = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
