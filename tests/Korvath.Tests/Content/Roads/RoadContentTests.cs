/*
 * Lints the road catalogue: its pieces, its regions and the biomes within them. Each rule is a
 * condition paired with a short text, and Lacking turns those that don't hold into messages headed
 * by the entry's name. PieceFaults and RegionFaults gather these messages, and the main test
 * expects none, so a failure lists the broken rules by name. A second test spoils one biome to
 * prove that the lint does report.
 */
using Korvath.Content;

namespace Korvath.Tests.Content.Roads;

public sealed class RoadContentTests
{
    private static readonly RoadCatalogue Roads = GameContent.Catalogue.Roads;

    [Fact]
    public void TheCatalogueIsSound() => Assert.Empty(PieceFaults().Concat(Roads.biomGroups.SelectMany(RegionFaults)));

    [Fact]
    public void TheLintNamesABiomeWithoutCandidates()
    {
        BiomGroupPreset wales = Roads.biomGroups[0];
        // The new array has the right length and is all zeros, so the weight count and the
        // checkpoint rule still hold. Only the rule for the fallback straight breaks, and exactly
        // one message is expected.
        BiomPreset barren = wales.bioms[2] with { roadElementPossibilty = new float[Roads.allRoadElements.Length] };
        Assert.Equal(
            ["Wales/Moor: a straight to fall back on"],
            RegionFaults(wales with { bioms = [.. wales.bioms[..2], barren, wales.bioms[3]] })
        );
    }

    /// <summary>
    /// The conditions are all worked out as arguments before the call; only the choice of messages
    /// is lazy. An empty result means that every need holds.
    /// </summary>
    private static IEnumerable<string> Lacking(string entry, params (bool Holds, string What)[] needs) =>
        needs.Where(need => !need.Holds).Select(need => $"{entry}: {need.What}");

    private static IEnumerable<string> PieceFaults()
    {
        RoadPiece[] pieces = Roads.allRoadElements;
        string[] seeds = [.. Roads.biomGroups.SelectMany(region => region.preselectedSeeds)];
        // The rules for single pieces come first, then those for the catalogue as a whole. Each
        // change of width needs a junction with turn 0 among its candidates, and a seed may appear
        // only once across all regions.
        return pieces
            .SelectMany(PieceFaults)
            .Concat(
                Lacking(
                    "catalogue",
                    (pieces.Length >= 113, "113 pieces"),
                    (pieces[RoadCatalogue.Puddle].isStatic && pieces[RoadCatalogue.Ford].isStatic, "modelled water"),
                    (Roads.junctionsIndexes.Count == 6, "all six changes of width"),
                    (
                        Roads.junctionsIndexes.Values.All(list => list.Any(i => pieces[i].turn == 0)),
                        "junctions that always fit"
                    ),
                    (
                        seeds.Distinct().Count() == seeds.Length,
                        "seeds of one region only, since stored calls go by seed"
                    )
                )
            );
    }

    private static IEnumerable<string> PieceFaults(RoadPiece piece)
    {
        PieceNode[] nodes = piece.nodes;
        int[] calls = [.. nodes.SelectMany(node => node.pacenotes)];
        // Counts the calls that name a bend, either by grade or as one of the codes from square
        // left to hairpin right. The number must equal that of the nodes with an apex, so a piece
        // with two bends needs two of each.
        int bendCalls = calls.Count(code =>
            Calls.AsBend(code) != null || code is >= Calls.SquareLeft and <= Calls.HairpinRight
        );
        // Spacing is measured between neighbouring nodes, and each gap must be over 2 and under 5.
        // A fixed piece must carry at least one call, while other pieces may have none.
        return Lacking(
            piece.name,
            (
                IsStraightAndLevel(nodes[0], nodes[1]) && IsStraightAndLevel(nodes[^2], nodes[^1]),
                "straight, level ends"
            ),
            (
                nodes
                    .Zip(nodes[1..], (a, b) => Vector3.Distance(a.position, b.position))
                    .All(gap => gap is > 2 and < 5),
                "nodes about 4 m apart"
            ),
            (bendCalls == nodes.Count(node => node.apex != 0), "a call and an apex for every bend"),
            (!piece.isFixed || calls.Length > 0, "a call"),
            (nodes[^1].pacenotes.Length == 0, "no call on the last node, which a sector drops")
        );

        // Heading and height are compared exactly, so even a tiny slope or turn between the two
        // end nodes counts as a fault.
        static bool IsStraightAndLevel(PieceNode from, PieceNode to) =>
            from.heading == to.heading && from.position.Y == to.position.Y;
    }

    private static IEnumerable<string> RegionFaults(BiomGroupPreset region)
    {
        int count = region.bioms.Length;
        LenguagePreset tongue = region.lenguagePreset;
        string[][] syllables =
        [
            tongue.vocali,
            tongue.consonanti,
            tongue.consonantiGruppo,
            tongue.pregroup,
            tongue.endgroup,
        ];
        // Names are generated from each curated seed and counted, so two seeds that give the same
        // name are reported. The syllable lists must each have entries, none of them empty text.
        return Lacking(
                region.name,
                (LeadsToLargeRoads(region.biomPossibilities), "a first biome with large roads"),
                (region.minMaxSectorCount.Length == count, "a length for every biome"),
                (
                    region.minMaxTemp.Length == 4 && region.minMaxTemp.All(t => t.Min >= -15 && t.Max > t.Min),
                    "temperatures"
                ),
                (region.preselectedSeeds.Length >= 6, "six curated seeds"),
                (
                    region.preselectedSeeds.CountBy(seed => StageNames.randomName(seed, region)).All(n => n.Value == 1),
                    "a name of its own for every curated seed"
                ),
                (syllables.All(list => list.Length > 0 && !list.Contains("")), "syllables")
            )
            .Concat(region.bioms.SelectMany(BiomeFaults));

        // A weight above 0 makes a biome a possible choice, and at least one such biome must have
        // roads larger than small. The length is compared first, which keeps weights[i] within the
        // array.
        bool LeadsToLargeRoads(float[] weights) =>
            weights.Length == count
            && region.bioms.Where((_, i) => weights[i] > 0).Any(b => b.roadSize > RoadSize.Small);

        // Piece weights are looked up by the piece's index in the catalogue, so adding a piece
        // means adding a weight to every biome. The same test for large roads is used here for the
        // biomes that may follow this one.
        IEnumerable<string> BiomeFaults(BiomPreset biome) =>
            Lacking(
                $"{region.name}/{biome.name}",
                (biome.roadElementPossibilty.Length == Roads.allRoadElements.Length, "a weight for every piece"),
                (biome.roadElementPossibilty[RoadCatalogue.PerfectStraight] > 0, "a straight to fall back on"),
                (biome.roadElementPossibilty[RoadCatalogue.CheckpointStraight] == 0, "no checkpoints by chance"),
                (LeadsToLargeRoads(biome.nextBiomPossibilty), "a next biome with large roads"),
                (Math.Min(biome.maxStraightLength, biome.maxPerfectStraightLength) > 3, "straights of over 3 nodes"),
                (biome.roadMaterials.Length > 0, "a surface")
            );
    }
}
