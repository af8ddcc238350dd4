/*
 * Defines the Spanish scenery as one static value, with turf and houses for the whole region and
 * four landscapes in road order. The landscapes are written out in full from Landscape's defaults
 * and do not use Forest, even where trees are dense. All four take the shared Parched undergrowth,
 * which must be initialised first along with Yellow and Poppy.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.Mixtures;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

internal static partial class Countrysides
{
    /// <summary>
    /// The second biome sets Woods to 0.8, close to Forest's 0.85, but with Grove.Olives and a
    /// lower Saturation of 0.3 to 0.5. The first and third set both Cliffs and Drop, the second
    /// sets Cliffs alone, and the fourth leaves both at their defaults. House is listed in the
    /// second and fourth, at 0.025 and 0.7. As relative weights, the first biome's trees total 2,
    /// giving StonePine half, Gorse 40 percent and Cypress 10.
    /// </summary>
    public static readonly Countryside Spain = new(
        new Turf((0x707040, 0xb4a868), (0x8f6848, 0xbc9468), 0.52f, 160, Color.Hex(0xdcb890), Yellow, Poppy),
        16,
        0.6f,
        [HouseKind.Finca, HouseKind.Finca, HouseKind.OchreHouse],
        new()
        {
            Rise = (1, 5),
            Cliffs = 0.45f,
            Drop = (4, 8),
            Trees = [(StonePine, 1), (Gorse, 0.8f), (Cypress, 0.2f)],
            Saturation = (0.25f, 0.45f),
            Woods = 0.12f,
            Groves = [Grove.StonePines],
            Foliage = Parched,
            TallGrass = 0.3f,
            AddOns =
            [
                (Kerb, 0.012f, 10),
                (GuardRail, 0.12f, 36),
                (EarthBank, 0.03f, 20),
                (RockCutting, 0.03f, 18),
                (Tunnel, 0.002f, 14),
            ],
            Cover = Maquis,
            Covered = 0.35f,
            Objects = [(MarkerPost, 0.5f), (Chevron, 0.35f), (DangerSign, 0.06f), (Milestone, 0.08f)],
        },
        new()
        {
            Rise = (1, 4),
            Cliffs = 0.3f,
            Trees = [(Olive, 1), (Cypress, 0.1f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.8f,
            Groves = [Grove.Olives],
            Foliage = Parched,
            AddOns = [(GuardRail, 0.015f, 18), (StoneWall, 0.03f, 22), (RetainingWall, 0.07f, 22)],
            Cover = Maquis,
            Covered = 0.1f,
            Objects = [(House, 0.025f), (Chevron, 0.2f), (TelegraphPole, 0.15f)],
        },
        new()
        {
            Paint = LandPaints.Stony,
            Rise = (4, 8),
            Cliffs = 0.65f,
            Drop = (7, 13),
            Trees = [(StonePine, 0.6f), (Gorse, 1), (Sage, 0.6f)],
            Saturation = (0.3f, 0.5f),
            Woods = 0.15f,
            Groves = [Grove.StonePines, Grove.Maquis],
            Foliage = Parched,
            AddOns =
            [
                (GuardRail, 0.1f, 30),
                (RockCutting, 0.05f, 20),
                (ConcreteBarrier, 0.03f, 12),
                (MountainWall, 0.04f, 20),
            ],
            Cover = Scree,
            Covered = 0.45f,
            Objects = [(Chevron, 0.35f), (Crag, 0.04f), (Boulder, 0.03f), (DangerSign, 0.05f)],
        },
        new()
        {
            Rise = (0, 2),
            Trees = [(Olive, 1), (Cypress, 0.8f)],
            Groves = [Grove.Olives],
            Foliage = Parched,
            TallGrass = 0.1f,
            AddOns = [(StoneWall, 0.04f, 12), (AddOnKind.Pavement, 0.12f, 24)],
            Cover = Maquis,
            Covered = 0.1f,
            Objects = [(House, 0.7f), (StreetLamp, 0.35f), (SpeedLimit, 0.1f)],
        }
    );
}
