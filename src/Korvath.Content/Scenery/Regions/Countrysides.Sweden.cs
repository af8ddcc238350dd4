/*
 * Defines the Swedish scenery as one static value holding region-wide turf and houses and four
 * landscapes in road order. The first and third are copies of Forest with their own trees and
 * foliage, and the second and fourth start from Landscape's defaults. Forest, Heathy and White
 * must be initialised before it.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// Neither Forest copy sets AddOns, and Forest does not either, so both end up with Landscape's
    /// default. They mirror each other in planting: Pine to Spruce is 1 to 0.6 in the first and the
    /// reverse in the third.
    /// </summary>
    public static readonly Countryside Sweden = new(
        new Turf((0x4c5e34, 0x98a462), (0x544434, 0x8a7a62), 0.8f, 40, Color.Hex(0x9c9ea2), White),
        8,
        0.9f,
        [HouseKind.RedCottage, HouseKind.RedCottage, HouseKind.YellowVilla, HouseKind.RedBarn],
        Forest with
        {
            Trees = [(Pine, 1), (Spruce, 0.6f)],
            Groves = [Grove.Pine],
            Foliage = Heathy,
            Cover = Heath,
            Covered = 0.35f,
            Objects = [(SnowPole, 0.4f), (Boulder, 0.03f), (Stump, 0.02f)],
        },
        new()
        {
            Paint = LandPaints.Fields,
            Rise = (-1, 1),
            Trees = [(Birch, 1), (Spruce, 0.4f)],
            Saturation = (0.05f, 0.2f),
            Groves = [Grove.Pine],
            AddOns = [(WoodenFence, 0.03f, 26)],
            Cover = Pasture,
            Covered = 0.06f,
            Objects = [(SnowPole, 0.7f), (House, 0.035f), (TelegraphPole, 0.3f), (Lake, 0.06f)],
        },
        Forest with
        {
            Rise = (0, 4),
            Cliffs = 0.15f,
            Trees = [(Spruce, 1), (Pine, 0.6f)],
            Groves = [Grove.Spruce, Grove.Pine],
            Foliage = Heathy,
            Objects = [(LogPile, 0.04f), (Stump, 0.07f), (Boulder, 0.03f)],
        },
        new()
        {
            Rise = (0, 1.5f),
            Trees = [(Birch, 1), (Spruce, 0.5f), (Apple, 0.4f)],
            Woods = 0.1f,
            Groves = [Grove.Nordic],
            AddOns = [(WoodenFence, 0.09f, 18)],
            Cover = Garden,
            Covered = 0.08f,
            Objects = [(House, 0.3f), (StreetLamp, 0.15f), (SpeedLimit, 0.06f), (SnowPole, 0.2f)],
        }
    );
}
