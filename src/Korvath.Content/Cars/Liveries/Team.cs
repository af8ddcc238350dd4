/*
 * Holds the stock liveries as plain data. LiveryPainter floods the car with Base, draws the
 * Scheme's pattern over it, and letters the sponsor's name in Ink, usually edged with Base, so Ink
 * has to stand out from Base. Colours are written 0xRRGGBB. Finish is a position in a list, so
 * reordering that list repaints teams: 0, the default, is Glossy and 4 is Perline.
 */
namespace Korvath.Content.Cars;

/// <summary>
/// LiveryPainter.Pattern holds the drawings. A new member needs a case there, or it is painted as
/// Wave.
/// </summary>
internal enum Scheme
{
    Sweep,
    Stripes,
    Slashes,
    Split,
    Shards,
    Chequer,
    Pinstripe,
    /// <summary>
    /// Drawn by the default branch in Pattern, which has no case by this name.
    /// </summary>
    Wave,
}

/// <summary>A stock livery: a pattern in three colours, and a sponsor's name in a fourth.</summary>
/// <param name="Finish">Its place in <see cref="PaintFinishes.All"/>.</param>
internal sealed record Team(
    string Sponsor,
    Scheme Scheme,
    uint Base,
    uint Second,
    uint Accent,
    uint Ink,
    int Finish = 0
)
{
    /// <summary>
    /// Shared by many of the teams below, so a change here recolours them together.
    /// </summary>
    private const uint White = 0xf2f2ee;
    private const uint Black = 0x16171a;

    // csharpier-ignore
    public static readonly IReadOnlyList<Team> All =
    [
        new("Fizzo",     Scheme.Sweep,     0xf2c218, Black,    White,    Black),
        new("Korvath",   Scheme.Shards,    White,    0xf26a12, Black,    Black),
        new("Nordlys",   Scheme.Wave,      0x14389c, 0x18b4d8, White,    White, 1),
        new("Brava",     Scheme.Stripes,   0xc81c18, White,    Black,    White),
        new("Old Mill",  Scheme.Pinstripe, White,    0x12357e, 0x2f9be0, 0x12357e),
        new("Hinoden",    Scheme.Slashes,   White,    0xd01820, 0x24262b, 0x24262b),
        new("Sunvale",   Scheme.Chequer,   0xf07814, White,    Black,    White),
        new("Verdant",   Scheme.Split,     0x5cb81e, Black,    White,    Black),
        new("Petrava", Scheme.Slashes,   0xf2d21c, 0x17553a, White,    0x123c2a),
        new("Aquilo",    Scheme.Sweep,     0x1c7fd6, White,    0xf2c218, White),
        new("Thornby",   Scheme.Pinstripe, 0x0f4a30, 0xe8dcb4, 0xd8a428, 0xe8dcb4),
        new("Rosso Vivo", Scheme.Wave,     0xd01820, White,    0x12357e, White),
        new("Isbre",   Scheme.Split,     White,    0x0f9aa0, 0xe0285c, 0x12303c, 4),
        new("Nightjar",  Scheme.Shards,    0x24262b, 0xd81828, 0xb4b8be, White, 3),
        new("Orchid",    Scheme.Slashes,   0x5a2496, 0xf04aa0, White,    White, 1),
        new("Cirro Air", Scheme.Stripes, 0x4aa4dc, White,    0x12357e, White),
        new("Ferrum",    Scheme.Sweep,     0xa8adb5, 0xc81c18, Black,    Black, 2),
        new("Voltara",   Scheme.Shards,    0x101c3c, 0xc4e61c, 0x18b4d8, White),
        new("Pellin Post", Scheme.Split,   0xf2c218, 0xc81c18, White,    0xa01410),
    ];
}
