/*
 * Defines the Italian scenery as one static value with region-wide turf and houses and four
 * landscapes in road order. Each landscape starts from Landscape's defaults, not from Forest, and
 * all four share the Parched undergrowth and include Grove.Maquis. Parched, Poppy and Yellow must
 * be initialised before this value is built.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// The bare Maquis given to Cover is a different value from Grove.Maquis in Groves, so the two
    /// are not interchangeable. The second biome sets no Paint, Rise or Cliffs and takes the
    /// defaults for them, and the fourth alone sets Drop. As relative weights, the first biome's
    /// trees total 1.62, which gives Gorse about 62 percent, Sage 31 and CorkOak 7. House occurs in
    /// the second and fourth biomes only.
    /// </summary>
    public static readonly Countryside Italy = new(
        new Turf((0x6f7238, 0xbdb064), (0x9c8058, 0xd0b88c), 0.55f, 260, Color.Hex(0xd2c2aa), Poppy, Yellow),
        13,
        0.6f,
        [HouseKind.StoneFarm, HouseKind.OchreHouse],
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (0, 4),
            Cliffs = 0.2f,
            Trees = [(Gorse, 1), (Sage, 0.5f), (CorkOak, 0.12f)],
            Saturation = (0.6f, 0.9f),
            Woods = 0.35f,
            Groves = [Grove.Maquis],
            Foliage = Parched,
            AddOns = [(ScrubBank, 0.09f, 16), (GravelBerm, 0.04f, 12)],
            Cover = Maquis,
            Covered = 0.6f,
            Objects = [(Stone, 0.1f), (Boulder, 0.05f)],
        },
        new()
        {
            Trees = [(CorkOak, 1), (Gorse, 0.5f)],
            Saturation = (0.35f, 0.6f),
            Woods = 0.3f,
            Groves = [Grove.Maquis],
            Foliage = Parched,
            AddOns = [(StoneWall, 0.05f, 28), (ScrubBank, 0.02f, 12), (WireFence, 0.02f, 20)],
            Cover = Maquis,
            Covered = 0.3f,
            Objects = [(House, 0.015f), (Boulder, 0.03f), (Stone, 0.04f)],
        },
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (1, 5),
            Cliffs = 0.25f,
            Trees = [(Gorse, 1), (Sage, 1), (StonePine, 0.1f)],
            Saturation = (0.4f, 0.6f),
            Woods = 0.08f,
            Groves = [Grove.Maquis],
            Foliage = Parched,
            AddOns = [(RockCutting, 0.02f, 10), (GravelBerm, 0.03f, 10)],
            Cover = Scree,
            Covered = 0.45f,
            Objects = [(Crag, 0.22f), (Boulder, 0.2f), (Stone, 0.1f)],
        },
        new()
        {
            Rise = (2, 6),
            Cliffs = 0.55f,
            Drop = (5, 9),
            Trees = [(Cypress, 1), (StonePine, 0.4f), (Gorse, 0.6f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.06f,
            Groves = [Grove.Maquis, Grove.StonePines],
            Foliage = Parched,
            AddOns = [(StoneWall, 0.025f, 22), (EarthBank, 0.04f, 18), (GravelBerm, 0.04f, 14)],
            Cover = Maquis,
            Covered = 0.35f,
            Objects = [(House, 0.03f), (TelegraphPole, 0.2f), (Stone, 0.04f)],
        }
    );
}
