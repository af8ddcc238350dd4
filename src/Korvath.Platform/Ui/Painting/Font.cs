using System.Text;
using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>One weight of the embedded typeface. Safe to share between threads.</summary>
public sealed class Font
{
    // Latin, Greek, Cyrillic, punctuation and currency signs; anything else is measured when it is met.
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

    /// <summary>The width of one line in ems.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (Rune character in text.EnumerateRunes())
            width += Advance(character);
        return width;
    }

    /// <summary>One line from the origin, in which what this typeface lacks is borrowed. Null for no text.</summary>
    /// <param name="font">From <see cref="ToSkia"/>.</param>
    public SKTextBlob? Shape(ReadOnlySpan<char> text, SKFont font, SKTextBlobBuilder builder) =>
        Lay(text, font, builder) ? builder.Build() : null;

    /// <summary>Adds what <see cref="Shape"/> would make to the builder. False for no text.</summary>
    public bool Lay(ReadOnlySpan<char> text, SKFont font, SKTextBlobBuilder builder)
    {
        if (text.IsEmpty)
            return false;
        if (Covers(text))
        {
            font.GetGlyphs(text, builder.AllocateRawRun(font, font.CountGlyphs(text), 0, 0).Glyphs);
            return true;
        }
        var x = 0f;
        foreach (Rune character in text.EnumerateRunes())
        {
            using SKFont lender = FontFor(character, font.Size);
            builder.AllocateRawRun(lender, 1, x, 0).Glyphs[0] = lender.GetGlyph(character.Value);
            x += Advance(character) * font.Size;
        }
        return true;
    }

    /// <summary>For lettering on textures: signs, banners, paintwork.</summary>
    public SKFont ToSkia(float size) => Sized(typeface.Value, size);

    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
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

    private bool IsMeasured(int codePoint) => codePoint < MeasuredCharacters && !float.IsNaN(advances.Value[codePoint]);

    private bool Covers(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            if (!IsMeasured(character))
                return false;
        return true;
    }

    private float Advance(Rune character)
    {
        if (IsMeasured(character.Value))
            return advances.Value[character.Value];
        using SKFont font = FontFor(character, MeasuringSize);
        return font.MeasureText(character.ToString()) / MeasuringSize;
    }

    private SKFont FontFor(Rune character, float size)
    {
        bool own = Rune.IsControl(character) || SystemTypefaces.Has(typeface.Value, character.Value);
        return Sized(own ? typeface.Value : SystemTypefaces.For(character.Value) ?? typeface.Value, size);
    }

    /// <summary>In ems; NaN for a character that the typeface lacks.</summary>
    private float[] MeasureAdvances()
    {
        using var font = ToSkia(MeasuringSize);
        var glyphs = font.GetGlyphs(Enumerable.Range(0, MeasuredCharacters).ToArray());
        return
        [
            .. font.GetGlyphWidths(glyphs).Select((width, i) => glyphs[i] == 0 ? float.NaN : width / MeasuringSize),
        ];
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
