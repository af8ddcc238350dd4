/*
 * Describes crests, jumps, bridges, villages, water and junctions as chains of Course calls, with
 * a model method for those that need building. Order within a chain matters. The first Call lands
 * on the entry node, and later ones three nodes back from where they stand. Lip marks the node
 * just reached, so it follows the run-up: the jump's 32 m straight ends where its profile peaks at
 * 1.3 m. Heights comes last, since it lifts only nodes already drawn.
 */
using static Korvath.Content.Roads.CatalogueEntry;

namespace Korvath.Content.Roads;

/// <summary>The fixed pieces: crests and jumps, which keep their own heights, and all that is modelled.</summary>
internal static class Landmarks
{
    // csharpier-ignore
    public static IEnumerable<CatalogueEntry> All =>
    [
        Of(Family.Crest, "Crest", new Course().Call(Calls.Crest).Straight(84).Heights((40, 1.7f), (76, 0))),
        Of(Family.Crest, "Dip", new Course().Call(Calls.Dip).Straight(80).Heights((38, -1.3f), (72, 0))),
        Of(Family.Crest, "Rollers", new Course().Call(Calls.Bumps).Straight(88).Heights((22, 0.45f), (40, 0), (58, 0.5f), (78, 0))),
        .. BothWays(Family.Crest, "Crest into 5", c => c.Call(Calls.Crest).Straight(48).Bend(5, 30).Straight(8).Heights((36, 1.4f), (84, -0.4f))),
        .. BothWays(Family.Crest, "Crest into 3", c => c.Call(Calls.Caution, Calls.Crest).Straight(60).Bend(3, 38).Straight(12).Heights((36, 1.5f), (76, 0.3f))),
        Of(Family.Jump, "Jump", new Course().Call(Calls.Jump).Straight(32).Lip().Straight(64).Heights((26, 1.05f), (32, 1.3f), (38, 1.1f), (76, -0.6f))),
        Of(Family.Jump, "Big jump", new Course().Call(Calls.BigJump).Straight(40).Lip().Straight(76).Heights((34, 2), (40, 2.35f), (46, 2.15f), (104, -1.8f))),
        Of(Family.Bridge, "Bridge", new Course().Straight(24).Call(Calls.Bridge).Straight(40).Heights((32, 0.5f), (60, 0)), Crossings.Bridge),
        .. BothWays(Family.Bridge, "Bridge between bends", c => c.Straight(12).Bend(3, 36).Call(Calls.Bridge).Straight(40).Bend(3, -36).Straight(12), Crossings.Bridge),
        .. BothWays(Family.Village, "Village corner", c => c.Call(Calls.Village).Straight(40).Square(80).Call(Calls.DontCut).Straight(32), Village.Build),
        .. BothWays(Family.Village, "Village street", c => c.Call(Calls.Village).Straight(28).Bend(2, 50).Straight(20).Bend(2, -50).Straight(24), Village.Build),
        .. BothWays(Family.Village, "Village square", c => c.Call(Calls.Village).Straight(36).Square(85).Straight(32).Square(-85).Straight(24), Village.Build),
        .. Junctions(Family.Junction),
        .. BothWays(Family.Junction, "Staggered turning", c => c.Call(Calls.Junction).Straight(32).Square(85).Straight(32).Square(-85).Straight(24), Junction.Build),
    ];

    /// <summary>
    /// Sinks a quarter of a metre by 28 m, the middle of the piece, and is level again 4 m before
    /// the end, so that the next piece joins without a step.
    /// </summary>
    public static CatalogueEntry Puddle =>
        Of(
            Family.Water,
            "Puddle",
            new Course().Call(Calls.Slippery).Straight(56).Heights((28, -0.25f), (52, 0)),
            Crossings.Puddle
        );

    /// <summary>
    /// The bed lies 1 m down from 34 to 38 m, around the middle of the 72 m, and the road is back
    /// at its entry height by 60 m. It is kept out of All because the catalogue inserts it at a
    /// number of its own.
    /// </summary>
    public static CatalogueEntry Ford =>
        Of(
            Family.Water,
            "Ford",
            new Course().Call(Calls.Ford).Straight(72).Heights((12, 0), (34, -1), (38, -1), (60, 0)),
            Crossings.Ford
        );

    /// <summary>A crossroads, forks and turnings. They take their widths from the roads that they join.</summary>
    // csharpier-ignore
    public static CatalogueEntry[] Junctions(Family family, params int[] remarks) =>
    [
        Of(family, "Crossroads", new Course().Call([Calls.Junction, .. remarks]).Straight(64), Junction.Build),
        .. BothWays(family, "Fork", c => c.Call(Calls.Junction).Straight(28).Bend(3, 30, BendShape.Short).Call(remarks).Straight(28), Junction.Build),
        .. BothWays(family, "Turning", c => c.Call(Calls.Junction).Straight(32).Square(85).Call(remarks).Straight(32), Junction.Build),
    ];
}
