using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>One weight of the embedded typeface. Safe to share between threads.</summary>
public sealed class Font
{
    // Latin, Greek, Cyrillic, punctuation and currency signs; anything later is measured as a full em.
    private const int MeasuredCharacters = 0x2300;
    private const float MeasuringSize = 256;

    public static readonly Font Regular = new("Regular");
    public static readonly Font Bold = new("Bold");
    public static readonly Font BoldItalic = new("BoldItalic");
    public static readonly Font BlackItalic = new("BlackItalic");

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lazy<float[]> advances;

    private Font(string weight)
    {
        typeface = new(() => Load(weight));
        advances = new(MeasureAdvances);
    }

    /// <summary>For lettering on textures: signs, banners, liveries.</summary>
    public SKTypeface Typeface => typeface.Value;

    /// <summary>The width of one line in ems.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var table = advances.Value;
        var width = 0f;
        foreach (var character in text)
            width += character < table.Length ? table[character] : 1;
        return width;
    }

    public SKFont ToSkia(float size) =>
        new(Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    private float[] MeasureAdvances()
    {
        using var font = ToSkia(MeasuringSize);
        var glyphs = font.GetGlyphs(Enumerable.Range(0, MeasuredCharacters).ToArray());
        return [.. font.GetGlyphWidths(glyphs).Select(width => width / MeasuringSize)];
    }
}

public readonly record struct TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Height of the capitals, in ems. Lines are centred on it.</summary>
    public const float CapHeight = 0.71f;

    public bool Capitals { get; init; }

    /// <summary>A dark edge that keeps the text readable straight over the 3D scene.</summary>
    public bool Shadow { get; init; }

    public float LineHeight => Size * 1.28f;

    public float Measure(ReadOnlySpan<char> text) => Font.Measure(text) * Size;
}
