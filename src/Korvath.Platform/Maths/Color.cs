namespace Korvath.Platform.Maths;

/// <summary>A colour as it would be picked on screen (sRGB), channels 0..1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.02f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            float k = Scalar.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>Blends all four channels; t is clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        Vector4 v = Vector4.Lerp(a.Rgba, b.Rgba, Scalar.Clamp01(t));
        return new(v.X, v.Y, v.Z, v.W);
    }

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
