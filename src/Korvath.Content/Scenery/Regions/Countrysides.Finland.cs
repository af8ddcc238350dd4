/*
 * Defines Finland's scenery as one static value, built once when the class is initialised. The
 * turf and the house list cover the whole region, and four landscapes follow by position, one per
 * biome. The first and last copy the shared Forest preset and change parts of it, while the middle
 * two start from Landscape's own defaults. The initialiser reads White, Violet, Ferny, Heathy and
 * Forest, so those fields must be set before it runs.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// The first biome keeps Forest's Paint, Saturation, Woods and Clearings. Spreading Ferny
    /// behind Flowers builds a new four-entry list, so Fern fills two slots of four here instead of
    /// two of three, and Ferny itself stays unchanged. The last biome swaps in Heathy.
    /// </summary>
    public static readonly Countryside Finland = new(
        new Turf((0x48622f, 0x96a455), (0x5c4832, 0x947a54), 0.9f, 25, Color.Hex(0xb0a29a), Violet, White),
        4,
        0.95f,
        [HouseKind.RedBarn, HouseKind.RedCottage, HouseKind.RedBarn, HouseKind.YellowVilla],
        Forest with
        {
            Trees = [(Birch, 1), (Pine, 0.3f), (Spruce, 0.2f), (Hazel, 0.2f)],
            Groves = [Grove.Nordic],
            Foliage = [Undergrowth.Flowers, .. Ferny],
            AddOns = [(Ditch, 0.06f, 30), (GravelBerm, 0.02f, 12)],
            Objects = [(Boulder, 0.025f), (TelegraphPole, 0.1f), (House, 0.01f)],
        },
        new()
        {
            Rise = (-1, 1),
            Trees = [(Birch, 1), (Pine, 0.7f), (Hazel, 0.2f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.2f,
            Groves = [Grove.Nordic],
            AddOns = [(Ditch, 0.04f, 30)],
            Cover = Understorey,
            Covered = 0.2f,
            Objects = [(Lake, 0.4f), (House, 0.02f), (Boulder, 0.02f), (DangerSign, 0.04f)],
        },
        new()
        {
            Paint = LandPaints.Fields,
            Rise = (-1, 1),
            Trees = [(Birch, 1), (Hazel, 0.7f)],
            Saturation = (0.08f, 0.25f),
            Groves = [Grove.Nordic],
            AddOns = [(WoodenFence, 0.025f, 24), (Ditch, 0.06f, 30)],
            Cover = Pasture,
            Covered = 0.08f,
            Objects = [(House, 0.06f), (RoundBale, 0.04f), (TelegraphPole, 0.3f), (Lake, 0.04f)],
        },
        Forest with
        {
            Rise = (-1, 3),
            Trees = [(Pine, 1), (Spruce, 0.6f), (Birch, 0.5f)],
            Groves = [Grove.Nordic, Grove.Pine],
            Foliage = Heathy,
            AddOns = [(GrassBank, 0.03f, 12), (Ditch, 0.02f, 16)],
            Cover = Heath,
            Covered = 0.4f,
            Objects = [(Boulder, 0.06f), (Stump, 0.04f), (LogPile, 0.012f), (Stone, 0.04f)],
        }
    );
}
