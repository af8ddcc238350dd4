/*
 * Defines the Welsh scenery as one static value: turf and houses for the region, then four
 * landscapes in road order. The first two vary the Forest preset, while the third and fourth start
 * from Landscape's defaults. Forest, Heathy and Yellow must be initialised before this value is
 * built.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// Both Forest copies keep its Paint, Saturation, Woods and Ferny foliage, but the second
    /// raises Clearings to 0.2, five times the preset. In the third, Apple at 0.04 beside Gorse at
    /// 1 comes to about 4 percent as a relative weight. House is listed in the fourth biome only,
    /// so the house list matters mainly there.
    /// </summary>
    public static readonly Countryside Wales = new(
        new Turf((0x39512c, 0x798a48), (0x3e3226, 0x66553e), 0.92f, 30, Color.Hex(0x93958f), Yellow),
        14,
        0.75f,
        [HouseKind.SlateCottage, HouseKind.SlateCottage, HouseKind.StoneBarn],
        Forest with
        {
            Rise = (1, 5),
            Cliffs = 0.25f,
            Trees = [(Spruce, 1), (Larch, 0.15f), (Hazel, 0.2f)],
            Groves = [Grove.Spruce],
            AddOns = [(EarthBank, 0.03f, 18), (Ditch, 0.02f, 22), (GrassBank, 0.03f, 14)],
            Objects = [(LogPile, 0.02f), (Stump, 0.08f), (Stone, 0.03f)],
        },
        Forest with
        {
            Rise = (1, 6),
            Cliffs = 0.35f,
            Clearings = 0.2f,
            Trees = [(Spruce, 1), (Larch, 0.4f), (Gorse, 0.25f)],
            Groves = [Grove.Spruce],
            AddOns = [(EarthBank, 0.02f, 20), (Ditch, 0.03f, 24), (RockCutting, 0.012f, 14), (GravelBerm, 0.04f, 14)],
            Objects = [(LogPile, 0.035f), (Stump, 0.1f), (Boulder, 0.015f)],
        },
        new()
        {
            Paint = LandPaints.Moor,
            Rise = (-1, 4),
            Cliffs = 0.3f,
            Trees = [(Gorse, 1), (Apple, 0.04f)],
            Saturation = (0.25f, 0.45f),
            Woods = 0.004f,
            Groves = [Grove.Spruce],
            Foliage = Heathy,
            AddOns = [(StoneWall, 0.025f, 30), (Ditch, 0.02f, 20), (WireFence, 0.05f, 36)],
            Cover = Heath,
            Covered = 0.5f,
            Objects = [(Boulder, 0.04f), (Crag, 0.015f), (Stone, 0.05f)],
        },
        new()
        {
            Trees = [(Oak, 0.6f), (Hazel, 1), (Birch, 0.15f)],
            Saturation = (0.25f, 0.45f),
            Groves = [Grove.Broadleaf],
            AddOns = [(StoneWall, 0.09f, 30), (Hedge, 0.06f, 24), (WireFence, 0.05f, 24)],
            Cover = Pasture,
            Covered = 0.1f,
            Objects = [(House, 0.04f), (TelegraphPole, 0.3f), (RoundBale, 0.015f)],
        }
    );
}
