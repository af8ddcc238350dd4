/*
 * Defines the German scenery as one static value: turf and houses for the region, then four
 * landscapes whose position ties them to its roads. The first three are written out from
 * Landscape's defaults, and the last is a thinned copy of Forest. It depends on Forest and on the
 * Poppy, White and Yellow colours being initialised beforehand.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// The last biome overrides so much of Forest that only Paint and the Ferny foliage carry over:
    /// Woods falls from 0.85 to 0.35 and Clearings rises from 0.04 to 0.25. HalfTimbered is listed
    /// twice among four houses, so an even draw would pick it half the time. Houses are placed by
    /// the second and third biomes only, at 0.012 and 0.7.
    /// </summary>
    public static readonly Countryside Germany = new(
        new Turf((0x47652e, 0x93a850), (0x54402e, 0x86694a), 0.97f, 10, Color.Hex(0xa8968a), Poppy, White, Yellow),
        9,
        0.5f,
        [HouseKind.HalfTimbered, HouseKind.HalfTimbered, HouseKind.TownHouse, HouseKind.StoneBarn],
        new()
        {
            Rise = (1.5f, 4),
            Cliffs = 0.15f,
            Drop = (2, 4),
            Trees = [(Apple, 1), (Hazel, 0.4f)],
            Saturation = (0.02f, 0.08f),
            Woods = 0.004f,
            Groves = [Grove.Broadleaf],
            TallGrass = 0.3f,
            AddOns = [(VineRow, 0.06f, 26), (RetainingWall, 0.025f, 16)],
            Cover = Pasture,
            Covered = 0.04f,
            Objects = [(Vineyard, 0.9f), (Bale, 0.2f)],
        },
        new()
        {
            Paint = LandPaints.Fields,
            Rise = (-1, 1),
            Trees = [(Apple, 1), (Poplar, 0.4f), (Hazel, 0.5f)],
            Woods = 0.012f,
            Groves = [Grove.Broadleaf],
            AddOns = [(Hedge, 0.02f, 18), (Ditch, 0.02f, 22), (WireFence, 0.015f, 24)],
            Cover = Pasture,
            Covered = 0.05f,
            Objects = [(RoundBale, 0.08f), (Bale, 0.25f), (House, 0.012f), (TelegraphPole, 0.15f)],
        },
        new()
        {
            Rise = (0, 1.5f),
            Trees = [(Oak, 0.5f), (Apple, 1), (Birch, 0.4f)],
            Groves = [Grove.Broadleaf],
            TallGrass = 0.1f,
            AddOns = [(Hedge, 0.03f, 8), (WoodenFence, 0.05f, 10), (AddOnKind.Pavement, 0.25f, 30)],
            Cover = Garden,
            Covered = 0.1f,
            Objects = [(House, 0.7f), (StreetLamp, 0.4f), (SpeedLimit, 0.1f), (Bale, 0.15f)],
        },
        Forest with
        {
            Trees = [(Oak, 1), (Birch, 0.3f), (Spruce, 0.3f), (Hazel, 0.4f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.35f,
            Clearings = 0.25f,
            Groves = [Grove.Broadleaf],
            AddOns = [(GuardRail, 0.025f, 24), (Ditch, 0.03f, 24)],
            Objects = [(MarkerPost, 0.9f), (Chevron, 0.25f), (DangerSign, 0.05f), (LogPile, 0.008f)],
        }
    );
}
