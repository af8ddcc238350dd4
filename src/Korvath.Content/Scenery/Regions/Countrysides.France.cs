/*
 * Defines the French scenery as one static value made of region-wide settings and four landscapes
 * passed by position. None of the four derives from the Forest preset, so a property left out of
 * an entry takes Landscape's own default. From the class's shared values it reads White and
 * Violet, which must be initialised first. Reordering the landscapes would attach each one to a
 * different road.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// The third biome has the highest ground, with Rise from 7 to 12 and Drop from 11 to 18, and
    /// the fourth is the only other one to set Drop. The first gives Cliffs without a Drop and so
    /// relies on the default. House appears in the first two biomes only, at 0.03 and 0.6, a factor
    /// of twenty. Tree numbers are not shares of one: in the second biome they add up to 1.8, so as
    /// relative weights Apple gets about 56 percent although Oak is listed first.
    /// </summary>
    public static readonly Countryside France = new(
        new Turf((0x465e34, 0x8f9e5a), (0x66604e, 0x9c9582), 0.78f, 120, Color.Hex(0xbfbdb6), White, Violet),
        26,
        0.7f,
        [HouseKind.Chalet, HouseKind.TownHouse, HouseKind.StoneFarm],
        new()
        {
            Rise = (0, 4),
            Cliffs = 0.2f,
            Trees = [(Poplar, 1), (Oak, 0.4f), (Larch, 0.4f), (Hazel, 0.5f)],
            Saturation = (0.25f, 0.45f),
            Woods = 0.08f,
            Groves = [Grove.Alpine, Grove.Broadleaf],
            AddOns =
            [
                (GuardRail, 0.03f, 26),
                (WoodenFence, 0.02f, 22),
                (RockCutting, 0.012f, 14),
                (GrassBank, 0.02f, 16),
            ],
            Cover = Pasture,
            Covered = 0.18f,
            Objects =
            [
                (House, 0.03f),
                (Milestone, 0.15f),
                (Chevron, 0.2f),
                (TelegraphPole, 0.15f),
                (DangerSign, 0.04f),
            ],
        },
        new()
        {
            Rise = (0, 2),
            Trees = [(Oak, 0.5f), (Apple, 1), (Cypress, 0.3f)],
            Groves = [Grove.Alpine],
            TallGrass = 0.1f,
            AddOns = [(StoneWall, 0.03f, 14), (AddOnKind.Pavement, 0.12f, 24), (RetainingWall, 0.012f, 10)],
            Cover = Garden,
            Covered = 0.1f,
            Objects = [(House, 0.6f), (StreetLamp, 0.4f), (SpeedLimit, 0.1f)],
        },
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (7, 12),
            Cliffs = 0.6f,
            Drop = (11, 18),
            Trees = [(Pine, 1), (Gorse, 1)],
            Woods = 0.1f,
            Groves = [Grove.Alpine],
            AddOns =
            [
                (StoneWall, 0.035f, 22),
                (ConcreteBarrier, 0.12f, 16),
                (MountainWall, 0.3f, 34),
                (RockNetting, 0.04f, 10),
                (Tunnel, 0.009f, 16),
            ],
            Cover = Scree,
            Covered = 0.45f,
            Objects = [(Chevron, 0.25f), (DangerSign, 0.06f), (Boulder, 0.04f)],
        },
        new()
        {
            Rise = (4, 8),
            Cliffs = 0.65f,
            Drop = (7, 12),
            Trees = [(Larch, 1), (Spruce, 0.7f)],
            Saturation = (0.2f, 0.5f),
            Woods = 0.12f,
            Groves = [Grove.Alpine],
            AddOns =
            [
                (GuardRail, 0.02f, 16),
                (StoneWall, 0.03f, 16),
                (RockCutting, 0.05f, 18),
                (RetainingWall, 0.03f, 14),
            ],
            Cover = Heath,
            Covered = 0.35f,
            Objects = [(SnowPole, 0.3f), (Crag, 0.05f), (Boulder, 0.05f), (Milestone, 0.12f), (Chevron, 0.15f)],
        }
    );
}
