using SkiaSharp;

namespace Korvath.Game.Car;

/// <summary>A shape that can be stamped on a livery.</summary>
public sealed class Decal
{
    /// <summary>The sprite's width in widths of the decal; the clear margin keeps its edge from smearing.</summary>
    public const float SpriteSpan = 1.1f;

    private const int SpritePixels = 256;

    private readonly Lazy<SKPath> outline;

    /// <param name="outline">Within the square from -0.5 to 0.5, with y down.</param>
    /// <param name="shouldBeFlipped">False for lettering, which must read on both sides of the car.</param>
    public Decal(string name, Func<SKPath> outline, bool shouldBeFlipped = true)
    {
        (this.name, this.outline, this.shouldBeFlipped) = (name, new(outline), shouldBeFlipped);
        var whole = new Stamp(this, Color.White) { size = new(1 / SpriteSpan) };
        sprite = Texture.Painted(SpritePixels, SpritePixels, whole.draw).Clamped();
    }

    public string name { get; }
    public bool shouldBeFlipped { get; }

    /// <summary>The shape in white.</summary>
    public Texture sprite { get; }

    internal SKPath path => outline.Value;
}

/// <summary>A decal on the canvas, which spans -0.5 to 0.5 on both axes; without a decal, a fill of the whole canvas.</summary>
public sealed record Stamp(Decal? decal, Color color)
{
    public Vector2 position { get; init; }

    /// <summary>A negative width or height flips the decal.</summary>
    public Vector2 size { get; init; } = Vector2.One;

    /// <summary>Degrees.</summary>
    public float rotation { get; init; }

    /// <summary>Takes the decal's own square to texture coordinates.</summary>
    public Matrix3x2 placement =>
        Matrix3x2.CreateScale(size)
        * Matrix3x2.CreateRotation(rotation * Scalar.DegToRad)
        * Matrix3x2.CreateTranslation(position + new Vector2(0.5f));

    /// <summary>The same stamp on the car's other side.</summary>
    public Stamp mirrored() =>
        this with
        {
            position = position with { Y = -position.Y },
            rotation = 180 - rotation,
            size = decal is { shouldBeFlipped: true } ? size with { X = -size.X } : size,
        };

    public void draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorF = new SKColorF(color.R, color.G, color.B), IsAntialias = true };
        if (decal == null)
        {
            canvas.DrawPaint(paint);
            return;
        }
        Matrix3x2 m = placement * canvas.DeviceClipBounds.Width;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        canvas.DrawPath(decal.path, paint);
    }
}
