/*
 * Holds the table of rival drivers and cuts it into the fields that events and championships race
 * against. Rows keeps the skills as whole numbers, All turns them into opponents in the same
 * order, and the four fields are slices of All by position.
 */
using static Korvath.Content.Crew.Nation;

namespace Korvath.Content.Career;

/// <summary>The other drivers, from the best down. Each point of skill lost costs about 2.5 % of a dry stage.</summary>
public static class Rivals
{
    // Skills in hundredths: gravel, tarmac, rain, snow.
    // csharpier-ignore
    private static readonly (string Name, Crew.Nation Nation, int Gravel, int Tarmac, int Rain, int Snow)[] Rows =
    [
        ("E. Rautakoski", Finland,       99, 97, 90, 99),
        ("L. Vaucelles",  France,        97, 99, 95, 94),
        ("K. Tammsalu",   Estonia,       98, 97, 85, 98),
        ("I. Arrizaga",   Spain,         96, 99, 80, 90),
        ("G. Penrhos",    Wales,         98, 96, 99, 95),
        ("B. Dewaele",    Belgium,       95, 98, 97, 92),
        ("S. Lindhagen",  Sweden,        97, 95, 85, 99),
        ("H. Morishima",  Japan,         96, 96, 90, 94),
        ("C. Bellandri",  Italy,         95, 97, 75, 88),
        ("T. Skarvold",   Norway,        96, 94, 92, 98),
        ("J. Ehrenfeld",  Germany,       93, 97, 90, 91),
        ("R. Quiroga",    Argentina,     96, 93, 70, 84),
        ("N. Devaney",    Ireland,       93, 96, 98, 88),
        ("A. Wielgosz",   Poland,        95, 93, 85, 94),
        ("M. Harrowby",   UnitedKingdom, 94, 93, 95, 89),
        ("P. Zahradnik",  Czechia,       92, 95, 88, 92),
        ("D. Olvera",     Mexico,        95, 91, 65, 80),
        ("F. Carvalhal",  Portugal,      94, 92, 80, 84),
        ("W. Tautahi",    NewZealand,    94, 90, 90, 88),
        ("V. Brunnauer",  Austria,       90, 94, 85, 95),
        ("O. Hrytsak",    Ukraine,       92, 91, 82, 93),
        ("Z. Kariuki",    Kenya,         93, 88, 88, 78),
        ("U. Ozolina",    Latvia,        92, 89, 80, 94),
        ("Y. Castellane", Monaco,        87, 93, 86, 88),
        ("Q. Maddock",    UnitedStates,  91, 88, 75, 87),
        ("X. Teixeira",   Brazil,        89, 89, 84, 76),
        ("E. Stavrakis",  Greece,        90, 86, 68, 78),
        ("L. Verhoeve",   Netherlands,   85, 90, 92, 83),
        ("B. Halloran",   Australia,     88, 84, 72, 75),
        ("A. Szendrei",   Hungary,       83, 86, 78, 82),
    ];

    /// <summary>
    /// Divides the hundredths, so 97 becomes 0.97, and stores the nation as its number. It must
    /// stay between Rows and the slices, because static fields are initialised in the order they
    /// are written.
    /// </summary>
    public static readonly Opponent[] All =
    [
        .. Rows.Select(r => new Opponent(
            r.Name,
            (int)r.Nation,
            r.Gravel / 100f,
            r.Tarmac / 100f,
            r.Rain / 100f,
            r.Snow / 100f
        )),
    ];

    /// <summary>
    /// The end of a range is left out, so this is rows 0 to 12, thirteen drivers. Neighbouring
    /// fields overlap: International starts at row 5 and shares eight drivers with this one. A row
    /// inserted in the middle moves drivers between fields, whereas one added at the end joins Club
    /// alone.
    /// </summary>
    public static readonly Opponent[] World = All[..13];
    public static readonly Opponent[] International = All[5..18];
    public static readonly Opponent[] National = All[12..24];
    public static readonly Opponent[] Club = All[19..];
}
