/*
 * Describes the tyre types and draws their symbols. The table is indexed by the type's number, as
 * is the catalogue's wheelTypes, so the entries of both must stay in the same order. Symbol takes
 * a function instead of a number, so that one widget can follow a choice that changes, and Draw
 * paints it.
 */
namespace Korvath.Content.Screens;

/// <summary>How the ten tyre types are told apart, and what each is for.</summary>
internal static class Compounds
{
    // csharpier-ignore
    private static readonly (string Letter, Color Colour, string Advice)[] All =
    [
        ("S", Theme.Bad,    "The most grip on dry tarmac, and quick to warm up. Overheats on hot days and wears fast."),
        ("M", Theme.Gold,   "Nearly as much grip as the soft, and longer lasting. At home on a warm, dry day."),
        ("H", Theme.Text,   "For dry tarmac in real heat. Lasts longest, but is slow to warm up and poor in the wet."),
        ("W", Theme.Info,   "Grooved to clear water: far the best on wet tarmac, and slow on a dry road."),
        ("N", Theme.Silver, "For cold tarmac under a dusting of snow, with dry stretches in between."),
        ("I", Theme.Good,   "Studs for ice and deep snow. On bare tarmac they skate."),
        ("S", Theme.Bad,    "The most grip on gravel in cool or mild weather. Wears fast in the heat."),
        ("H", Theme.Text,   "For hot, rough gravel and for long days: it lasts far longer than the soft."),
        ("M", Theme.Bronze, "An open tread that works in the cold, in mud and in a dusting of snow."),
        ("I", Theme.Good,   "Long studs that bite through snow into the ice. Slow on bare gravel."),
    ];

    public static string Name(GameManager gameManager, int type) => gameManager.catalogue.Cars.wheelTypes[type].name;

    /// <summary>
    /// A type outside the table throws here; unlike Symbol, this has no form for "no type".
    /// </summary>
    public static string Advice(int type) => All[type].Advice;

    /// <summary>A tyre seen from the side, with its compound's band and letter; an empty ring for no type.</summary>
    public static Widget Symbol(Func<int?> type, float size)
    {
        // The painting lambda and the tick handler share this variable, so the drawing reads the
        // latest type whenever it paints.
        int? shown = type();
        var symbol = new Drawing((painter, area) => Draw(painter, area.Centre, size / 2, shown));
        symbol.Ticked += _ =>
        {
            // The comparison covers null as well, so going from a tyre to none, or back, also
            // redraws; an unchanged type costs no repaint.
            if (shown != type())
                symbol.Invalidate();
            shown = type();
        };
        return symbol.Sized(size, size);
    }

    private static void Draw(Painter painter, Vector2 centre, float radius, int? type)
    {
        if (type == null)
        {
            painter.Circle(centre, radius * 0.72f, Theme.Track, radius * 0.14f);
            return;
        }
        (string letter, Color colour, _) = All[type.Value];
        painter.Circle(centre, radius, Theme.Ink);
        // The type is tested in the loop's condition, so tarmac tyres get no blocks. For gravel,
        // twelve blocks at steps of 30 go once round the rim, the last beginning at 330.
        for (int block = 0; type >= Tyre.FirstGravelType && block < 12; block++)
            painter.Arc(centre, radius * 0.92f, block * 30, 17, Theme.Muted, radius * 0.16f);
        // Painted after the dark disc, which would otherwise cover it; the letter comes last and
        // lies on top.
        painter.Circle(centre, radius * 0.68f, colour, radius * 0.16f);
        painter.Text(letter, centre, new TextStyle(Font.Bold, radius * 0.85f, Theme.Text), Align.Centre);
    }
}
