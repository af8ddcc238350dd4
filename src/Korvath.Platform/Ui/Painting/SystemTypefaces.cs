using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvath.Platform.Ui;

/// <summary>The computer's own typefaces, for scripts that ours lacks. Nothing is looked up until one is met.</summary>
internal static class SystemTypefaces
{
    // Our Linux build of Skia has no font configuration to ask, so there the files are read directly.
    private const string LinuxFolder = "/usr/share/fonts";

    private static readonly ConcurrentDictionary<int, SKTypeface?> Found = [];
    private static readonly Lazy<SKTypeface[]> Installed = new(ReadFolder);

    /// <summary>Null when none has the character.</summary>
    public static SKTypeface? For(int codePoint) => Found.GetOrAdd(codePoint, Search);

    public static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private static SKTypeface? Search(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? Array.Find(Installed.Value, typeface => Has(typeface, codePoint));

    /// <summary>The plainest and most complete first.</summary>
    private static SKTypeface[] ReadFolder() =>
        Directory.Exists(LinuxFolder)
            ?
            [
                .. Directory
                    .EnumerateFiles(LinuxFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                    .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
                    .Select(file => SKTypeface.FromFile(file))
                    .OfType<SKTypeface>()
                    .OrderBy(typeface => typeface.IsBold || typeface.IsItalic)
                    .ThenByDescending(typeface => typeface.GlyphCount),
            ]
            : [];
}
