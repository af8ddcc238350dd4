/*
 * Gathers bends, landmarks and junctions into one list, where an entry's index is its catalogue
 * number. The list is built once, when the class is first used, and Pieces, JunctionNumbers and
 * Weights are read off it by index. A piece added or moved therefore shifts the numbers after it.
 */
namespace Korvath.Content.Roads;

/// <summary>Every road piece under its catalogue number. A change of order changes every stage.</summary>
internal static class PieceCatalogue
{
    private const float CheckpointLength = 52;

    private static readonly CatalogueEntry[] Widening = Landmarks.Junctions(Family.Reserved, Calls.Widens);
    private static readonly CatalogueEntry[] Narrowing = Landmarks.Junctions(Family.Reserved, Calls.Narrows);
    /// <summary>
    /// Field initialisers run from top to bottom and Number reads the two arrays above, so this
    /// must stay below them.
    /// </summary>
    private static readonly List<CatalogueEntry> Entries = Number();

    public static RoadPiece[] Pieces => [.. Entries.Select(entry => entry.Piece)];

    public static Dictionary<(int From, int To), int[]> JunctionNumbers =>
        (
            from entry in Enumerable.Range(0, RoadSize.Count)
            from exit in Enumerable.Range(0, RoadSize.Count)
            where entry != exit
            select (entry, exit)
        ).ToDictionary(
            change => change,
            change => (change.exit > change.entry ? Widening : Narrowing).Select(j => Entries.IndexOf(j)).ToArray()
        );

    /// <summary>A weight per catalogue number, from one share per family that its pieces divide among them.</summary>
    public static float[] Weights(RoadMix mix)
    {
        // A family with a share of 6 and 3 pieces gives each a weight of 2, so more variants don't
        // make the family likelier.
        Dictionary<Family, int> members = Entries.CountBy(entry => entry.Family).ToDictionary();
        return [.. Entries.Select(entry => mix.ShareOf(entry.Family) / members[entry.Family])];
    }

    private static List<CatalogueEntry> Number()
    {
        List<CatalogueEntry> entries = [.. Bends.All, .. Landmarks.All, .. Widening, .. Narrowing];
        // An insert pushes up everything behind it, so one at a lower index than an earlier one
        // would move that off its number.
        entries.Insert(RoadCatalogue.RandomStraight, Straight(Family.Straight, "Random straight", 4));
        entries.Insert(RoadCatalogue.CheckpointStraight, Straight(Family.Reserved, "Checkpoint", CheckpointLength));
        entries.Insert(RoadCatalogue.PerfectStraight, Straight(Family.Straight, "Perfect straight", 4));
        entries.Insert(RoadCatalogue.Puddle, Landmarks.Puddle);
        entries.Insert(RoadCatalogue.Ford, Landmarks.Ford);
        return entries;
    }

    private static CatalogueEntry Straight(Family family, string name, float metres) =>
        CatalogueEntry.Of(family, name, new Course().Straight(metres));
}
