/*
 * Builds the catalogue entries for single bends and for sequences of them. Each is a recipe of
 * Course calls, which BothWays runs twice, once plain and once mirrored, so a recipe is written
 * for a right-hand opening only. Singles are worked out from a table by grade and shape, while
 * sequences are written by hand. The order in which All yields them goes into the catalogue
 * numbers, so it must hold still.
 */
using static Korvath.Content.Roads.CatalogueEntry;

namespace Korvath.Content.Roads;

/// <summary>The lofted pieces. Sequences end on the heading they began with, so that they fit even the straightest stage.</summary>
internal static class Bends
{
    /// <summary>By grade from 1: the degrees of a plain bend, and the metres of braking room before it.</summary>
    private static readonly (float Degrees, float RunIn)[] Grades =
    [
        (80, 24),
        (68, 20),
        (54, 16),
        (42, 12),
        (33, 8),
        (24, 8),
    ];

    public static IEnumerable<CatalogueEntry> All => [.. Singles(), .. Sequences().SelectMany(pair => pair)];

    /// <summary>
    /// Grade varies slowest, then shape by its enum value, then right before left. A new or
    /// reordered BendShape therefore moves later entries, and Calls.Grades may not exceed the six
    /// rows of the table.
    /// </summary>
    private static IEnumerable<CatalogueEntry> Singles() =>
        from grade in Enumerable.Range(1, Calls.Grades)
        from shape in Enum.GetValues<BendShape>()
        from entry in Single(grade, shape)
        select entry;

    private static CatalogueEntry[] Single(int grade, BendShape shape)
    {
        (float degrees, float runIn) = Grades[grade - 1];
        // Shape changes how far the bend turns, while its entry radius comes from the grade in
        // Course.Bend. Grade 3 turns 54 degrees when plain, 32.4 when short and 78.3 when long.
        degrees *= shape switch
        {
            BendShape.Short => 0.6f,
            BendShape.Long => 1.45f,
            BendShape.Tightens => 1.25f,
            _ => 1,
        };
        Family family =
            grade <= 2 ? Family.Tight
            : grade <= 4 ? Family.Medium
            : Family.Fast;
        // Grade 3 Long becomes 16 m of run-in, 78.3 degrees at a radius of 36 m, and 8 m to
        // straighten out.
        return BothWays(family, $"{shape} {grade}", c => c.Straight(runIn).Bend(grade, degrees, shape).Straight(8));
    }

    // csharpier-ignore
    private static CatalogueEntry[][] Sequences() =>
    [
        BothWays(Family.Flowing, "Esses 6", c => c.Straight(8).Bend(6, 20).Straight(4).Bend(6, -20).Straight(8)),
        BothWays(Family.Flowing, "Esses 5", c => c.Straight(8).Bend(5, 30).Straight(4).Bend(5, -30).Straight(8)),
        BothWays(Family.Flowing, "Esses 4", c => c.Straight(12).Bend(4, 42).Straight(8).Bend(4, -42).Straight(8)),
        BothWays(Family.Flowing, "Sweep 4", c => c.Straight(8).Bend(5, 24).Bend(4, -56).Straight(4).Bend(4, 32).Straight(8)),
        BothWays(Family.Twisty, "Esses 3", c => c.Straight(16).Bend(3, 55).Straight(8).Bend(3, -55).Straight(8)),
        BothWays(Family.Twisty, "Esses 2", c => c.Straight(24).Bend(2, 68).Straight(8).Bend(2, -68).Straight(12)),
        BothWays(Family.Twisty, "Spur 3", c => c.Straight(12).Bend(4, 36).Bend(3, -84, BendShape.Long).Straight(4).Bend(3, 48).Straight(8)),
        BothWays(Family.Twisty, "Spur 2", c => c.Straight(16).Bend(3, 48).Straight(8).Bend(2, -104, BendShape.Long).Straight(8).Bend(3, 56).Straight(8)),
        BothWays(Family.Twisty, "Funnel", c => c.Straight(8).Bend(5, 22).Bend(3, -62).Straight(12).Bend(1, 64).Straight(12)),
        BothWays(Family.Twisty, "Chicane", c => c.Straight(28).Call(Calls.Caution).Bend(1, 42, BendShape.Short).Straight(8).Bend(1, -42, BendShape.Short).Straight(16)),
        BothWays(Family.Square, "Square", c => c.Straight(32).Square(88).Straight(20)),
        BothWays(Family.Square, "Dogleg", c => c.Straight(28).Square(88).Straight(32).Square(-88).Straight(16)),
        BothWays(Family.Hairpin, "Open hairpin", c => c.Straight(32).Hairpin(125).Straight(24)),
        BothWays(Family.Hairpin, "Hairpin", c => c.Straight(32).Hairpin(155).Straight(28)),
        BothWays(Family.Hairpin, "Double hairpin", c => c.Straight(36).Hairpin(160).Straight(32).Hairpin(-160).Straight(24)),
        BothWays(Family.Hairpin, "Ravine", c => c.Straight(16).Bend(2, 72).Straight(20).Hairpin(-144).Straight(16).Bend(2, 72).Straight(8)),
    ];
}
