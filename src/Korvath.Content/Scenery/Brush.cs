using SkiaSharp;

namespace Korvath.Content.Scenery;

/// <summary>The few strokes that leaves, grass and stones are painted with, and the dice that scatter them.</summary>
internal sealed class Brush(SKCanvas canvas, int seed) : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public RandomStream Dice { get; } = new(seed);

    /// <summary>The unit direction so many degrees clockwise from straight up.</summary>
    public static Vector2 Towards(float degrees) =>
        new(MathF.Sin(degrees * Scalar.DegToRad), -MathF.Cos(degrees * Scalar.DegToRad));

    /// <summary>A random offset within a circle.</summary>
    public Vector2 Scatter(float radius) => Towards(Dice.Range(0f, 360f)) * radius * MathF.Sqrt(Dice.Value());

    public Vector2 Anywhere(float size) => new(Dice.Range(0, size), Dice.Range(0, size));

    /// <summary>Some colour between two, a little lighter or darker.</summary>
    public Color Mix(Color a, Color b) => Color.Lerp(a, b, Dice.Value()) * Dice.Range(0.88f, 1.12f);

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        paint.StrokeWidth = width;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Loaded(color));
    }

    public void Rect(float x, float y, float width, float height, Color color, float rounding = 0) =>
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, Loaded(color));

    /// <summary>An oval whose length points so many degrees clockwise from straight up.</summary>
    public void Dab(Vector2 at, float length, float width, float degrees, Color color)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        canvas.DrawOval(0, 0, width / 2, length / 2, Loaded(color));
        canvas.Restore();
    }

    /// <summary>A tapering stroke that leans further as it goes and lightens towards its tip, which it returns.</summary>
    public Vector2 Blade(Vector2 root, float length, float width, float degrees, float bend, Color color)
    {
        const int Steps = 4;
        for (int i = 0; i < Steps; i++)
        {
            float t = i / (float)Steps;
            Vector2 next = root + Towards(degrees + bend * t) * length / Steps;
            Line(root, next, width * (1 - 0.75f * t), color * (0.8f + 0.4f * t));
            root = next;
        }
        return root;
    }

    /// <summary>Paints at a place and again wherever that is needed for a square image to repeat without a seam.</summary>
    public static void Wrapped(Vector2 at, float reach, float size, Action<Vector2> paintAt)
    {
        for (float x = at.X - size; x < size + reach; x += size)
        for (float y = at.Y - size; y < size + reach; y += size)
            if (x > -reach && y > -reach)
                paintAt(new(x, y));
    }

    public void Dispose() => paint.Dispose();

    private SKPaint Loaded(Color color)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A).Clamp();
        return paint;
    }
}
