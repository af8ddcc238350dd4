/*
 * Defines the Mexican scenery as one static value: region-wide turf and houses, then four
 * landscapes matched to roads by position. All four start from Landscape's defaults and share
 * Grove.Desert, the Desert cover and the Prickly undergrowth, so they differ mainly in relief,
 * planting density and objects. Prickly has to be initialised before this value is built.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// Turf gets no flower colours here, which its constructor accepts because the trailing colours
    /// are optional. The second biome is the one that turns DoubleCliffs on, together with the
    /// region's highest Cliffs value, 0.7. The third rises further, from 5 to 10, but with Cliffs
    /// at 0.4. House is listed in the fourth biome alone, and with Adobe in two of three slots an
    /// even draw gives it two houses in three.
    /// </summary>
    public static readonly Countryside Mexico = new(
        new Turf((0x8a7c44, 0xcdb674), (0xa06c44, 0xd6a672), 0.28f, 420, Color.Hex(0xcc9670)),
        18,
        0.55f,
        [HouseKind.Adobe, HouseKind.Adobe, HouseKind.Cantina],
        new()
        {
            Trees = [(Saguaro, 1), (Sage, 1), (Mesquite, 0.25f)],
            Saturation = (0.35f, 0.55f),
            Woods = 0.25f,
            Groves = [Grove.Desert],
            Foliage = Prickly,
            AddOns = [(GravelBerm, 0.06f, 16), (WireFence, 0.02f, 30)],
            Cover = Desert,
            Covered = 0.4f,
            Objects = [(Boulder, 0.04f), (Stone, 0.08f), (TelegraphPole, 0.15f), (Crag, 0.02f)],
        },
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (3, 7),
            Cliffs = 0.7f,
            Drop = (7, 13),
            DoubleCliffs = true,
            Trees = [(Sage, 1), (Mesquite, 0.5f), (Saguaro, 0.4f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.15f,
            Groves = [Grove.Desert],
            Foliage = Prickly,
            AddOns = [(EarthBank, 0.04f, 16), (RockCutting, 0.04f, 16), (GravelBerm, 0.08f, 14)],
            Cover = Desert,
            Covered = 0.45f,
            Objects = [(Boulder, 0.06f), (Stone, 0.1f), (Crag, 0.04f)],
        },
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (5, 10),
            Cliffs = 0.4f,
            Drop = (9, 15),
            Trees = [(Sage, 1), (Saguaro, 0.5f)],
            Woods = 0.06f,
            Groves = [Grove.Desert],
            Foliage = Prickly,
            AddOns = [(RockCutting, 0.02f, 14), (ConcreteBarrier, 0.02f, 8), (MountainWall, 0.1f, 26)],
            Cover = Desert,
            Covered = 0.45f,
            Objects = [(Crag, 0.1f), (Boulder, 0.08f), (Stone, 0.06f)],
        },
        new()
        {
            Rise = (0, 1.5f),
            Trees = [(Mesquite, 1), (Saguaro, 0.5f), (Sage, 0.6f)],
            Groves = [Grove.Desert],
            Foliage = Prickly,
            AddOns = [(StoneWall, 0.06f, 14), (WoodenFence, 0.02f, 12)],
            Cover = Desert,
            Covered = 0.18f,
            Objects = [(House, 0.45f), (TelegraphPole, 0.5f), (Stone, 0.03f)],
        }
    );
}
