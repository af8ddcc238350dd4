/*
 * Holds the scenery of eight regions as static read-only data, with no methods of its own. Shared
 * colours, undergrowth mixes and the Forest preset come first, and each region then combines them
 * with its own turf, houses and four landscapes. Static initialisers run from top to bottom, and a
 * field read too early still has its default value, so the shared fields must stay above the
 * regions. A property left out of a landscape falls back to Forest's value in a with expression
 * and to Landscape's default in a plain new.
 */
using static Korvath.Content.Scenery.AddOnKind;
using static Korvath.Content.Scenery.ObjectKind;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

/// <summary>The scenery of the eight regions, each with its four biomes in the order of the region's roads.</summary>
// csharpier-ignore
internal static class Countrysides
{
    /// <summary>
    /// These four colours are the optional last arguments of Turf, which takes from none in Mexico
    /// to three in Germany. Each one serves at least two regions, so a change of shade shows in all
    /// of them: Violet, for example, is used by Finland and France.
    /// </summary>
    private static readonly Color White = Color.Hex(0xf6f4ea),
        Yellow = Color.Hex(0xf2cf30),
        Violet = Color.Hex(0x9a68d0),
        Poppy = Color.Hex(0xdc3020);

    /// <summary>
    /// An entry is repeated to give it a larger share: an even draw from these three slots yields
    /// Fern twice in three. Forest takes this mix as its Foliage, so it must be declared before
    /// Forest, and Finland's first biome extends it.
    /// </summary>
    private static readonly Undergrowth[] Ferny = [Undergrowth.Fern, Undergrowth.Fern, Undergrowth.Grass];
    /// <summary>
    /// It has the same two-to-one shape as Ferny, with Heather in place of Fern. Wales, Finland and
    /// Sweden use it, and in the Finnish and Swedish forest biomes it replaces the Ferny mix that
    /// Forest would supply.
    /// </summary>
    private static readonly Undergrowth[] Heathy = [Undergrowth.Heather, Undergrowth.Heather, Undergrowth.Grass];
    /// <summary>
    /// Grass fills three of five slots, so an even draw gives 60 percent Grass and 20 percent each
    /// of Flowers and Agave. All the Italian and Spanish biomes use this one list, so an edit
    /// changes eight landscapes. The readonly keyword fixes the reference, not the elements, so
    /// code in this class must not write to them.
    /// </summary>
    private static readonly Undergrowth[] Parched =
    [
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Flowers,
        Undergrowth.Agave,
    ];
    /// <summary>
    /// Half of the slots are Grass, with a quarter each for Agave and PricklyPear. Only Mexico uses
    /// it, in all four of its biomes.
    /// </summary>
    private static readonly Undergrowth[] Prickly =
    [
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Agave,
        Undergrowth.PricklyPear,
    ];

    /// <summary>
    /// This is a base to copy with a with expression, not a finished landscape: Trees and Groves
    /// are empty here, and a copy that forgets to set them stays empty. Copies inherit whatever
    /// they do not name, so changing Woods from 0.85 affects the forest biomes of Wales, Finland
    /// and Sweden but not Germany's, which sets its own. Rise, Cliffs, AddOns and Objects are not
    /// set here, so a copy that omits them gets Landscape's defaults. The with expression leaves
    /// this preset itself unchanged.
    /// </summary>
    private static readonly Landscape Forest = new()
    {
        Paint = LandPaints.Forest,
        Trees = [],
        Groves = [],
        Saturation = (0.5f, 0.8f),
        Woods = 0.85f,
        Clearings = 0.04f,
        Foliage = Ferny,
    };

    /// <summary>
    /// The two opening biomes are both Forest copies led by Spruce and differ in relief, from a
    /// Rise of 1 to 5 up to 1 to 6, and in Clearings, where the first keeps 0.04 and the second
    /// sets 0.2. The third is open ground, with Woods at 0.004 against 0.85 in the forests. The
    /// fourth sets neither Rise, Woods nor Foliage, so those follow Landscape's defaults and would
    /// change with them.
    /// </summary>
    public static readonly Countryside Wales = new(
        new Turf((0x39562a, 0x76903f), (0x3e3226, 0x66553e), 0.92f, 30, Color.Hex(0x93958f), Yellow),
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
            Objects = [(Boulder, 0.04f), (Crag, 0.015f), (Stone, 0.05f)],
        },
        new()
        {
            Trees = [(Oak, 0.6f), (Hazel, 1), (Birch, 0.15f)],
            Saturation = (0.25f, 0.45f),
            Groves = [Grove.Broadleaf],
            AddOns = [(StoneWall, 0.09f, 30), (Hedge, 0.06f, 24), (WireFence, 0.05f, 24)],
            Objects = [(House, 0.04f), (TelegraphPole, 0.3f), (RoundBale, 0.015f)],
        }
    );

    /// <summary>
    /// RedBarn takes two of the four house slots, so an even draw gives it half and the other two a
    /// quarter each. The first biome's trees total 1.7, which as relative weights makes Birch about
    /// 59 percent. Its foliage list becomes Flowers, Fern, Fern, Grass. The last biome is also a
    /// Forest copy but replaces the foliage with Heathy and keeps the dense Woods of 0.85. Lake
    /// appears in the two middle biomes, at 0.4 and 0.04.
    /// </summary>
    public static readonly Countryside Finland = new(
        new Turf((0x47692a, 0x94ac48), (0x5c4832, 0x947a54), 0.9f, 25, Color.Hex(0xb0a29a), Violet, White),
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
            Objects = [(House, 0.06f), (RoundBale, 0.04f), (TelegraphPole, 0.3f), (Lake, 0.04f)],
        },
        Forest with
        {
            Rise = (-1, 3),
            Trees = [(Pine, 1), (Spruce, 0.6f), (Birch, 0.5f)],
            Groves = [Grove.Nordic, Grove.Pine],
            Foliage = Heathy,
            AddOns = [(GrassBank, 0.03f, 12), (Ditch, 0.02f, 16)],
            Objects = [(Boulder, 0.06f), (Stump, 0.04f), (LogPile, 0.012f), (Stone, 0.04f)],
        }
    );

    /// <summary>
    /// Biomes one and three copy Forest and keep its Paint, Saturation, Woods and Clearings. The
    /// third adds relief with a Rise of 0 to 4 and Cliffs, while the first leaves both at their
    /// defaults. As relative weights, 1 against 0.6 gives the leading tree 62.5 percent: Pine in
    /// the first, Spruce in the third. SnowPole is listed in every biome but the third, and House
    /// only in the second and fourth.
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
            Objects = [(House, 0.3f), (StreetLamp, 0.15f), (SpeedLimit, 0.06f), (SnowPole, 0.2f)],
        }
    );

    /// <summary>
    /// The first and third biomes share the Stony paint but differ in density: Woods is 0.35 in one
    /// and 0.08 in the other. In the third, Gorse and Sage weigh 1 each against 0.1 for StonePine,
    /// so as relative weights they get about 48 percent each and the pine about 5. The fourth is
    /// the steepest, with Cliffs at 0.55 and the region's only explicit Drop. The two house kinds
    /// are listed once each, so neither is favoured.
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
            Objects = [(House, 0.03f), (TelegraphPole, 0.2f), (Stone, 0.04f)],
        }
    );

    /// <summary>
    /// The biomes climb and then level out: the first leaves Rise at its default, the second spans
    /// 3 to 7, the third 5 to 10 and the last 0 to 1.5. DoubleCliffs is set in the second biome
    /// alone, so the others keep the default. The third and fourth omit Saturation as well. As
    /// relative weights, the last biome's trees total 2.1, which gives Mesquite about 48 percent,
    /// Sage 29 and Saguaro 24.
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
            Objects = [(Crag, 0.1f), (Boulder, 0.08f), (Stone, 0.06f)],
        },
        new()
        {
            Rise = (0, 1.5f),
            Trees = [(Mesquite, 1), (Saguaro, 0.5f), (Sage, 0.6f)],
            Groves = [Grove.Desert],
            Foliage = Prickly,
            AddOns = [(StoneWall, 0.06f, 14), (WoodenFence, 0.02f, 12)],
            Objects = [(House, 0.45f), (TelegraphPole, 0.5f), (Stone, 0.03f)],
        }
    );

    /// <summary>
    /// No landscape here names Foliage or copies Forest, so all four use Landscape's default
    /// undergrowth, and a change to that default would reach the whole region. The second biome
    /// also omits Saturation, Woods and Cliffs, and the third omits Saturation. Pairs such as Rise
    /// and Drop put the lower bound first, as in 7 to 12 and 11 to 18 for the third. Each of the
    /// three house kinds is listed once, so an even draw treats them alike.
    /// </summary>
    public static readonly Countryside France = new(
        new Turf((0x42632e, 0x8aa24e), (0x66604e, 0x9c9582), 0.78f, 120, Color.Hex(0xbfbdb6), White, Violet),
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
            Objects = [(SnowPole, 0.3f), (Crag, 0.05f), (Boulder, 0.05f), (Milestone, 0.12f), (Chevron, 0.15f)],
        }
    );

    /// <summary>
    /// Grove.Broadleaf is common to all four biomes, but tree cover varies widely: Woods is 0.004
    /// in the first, 0.012 in the second, left at the default in the third and 0.35 in the last.
    /// That last one is a Forest copy, and without its own Woods and Clearings it would be as dense
    /// as the Nordic forests. In the first, Apple at 1 against Hazel at 0.4 gives about 71 percent
    /// as relative weights.
    /// </summary>
    public static readonly Countryside Germany = new(
        new Turf((0x466c28, 0x92b244), (0x54402e, 0x86694a), 0.97f, 10, Color.Hex(0xa8968a), Poppy, White, Yellow),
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
            Objects = [(RoundBale, 0.08f), (Bale, 0.25f), (House, 0.012f), (TelegraphPole, 0.15f)],
        },
        new()
        {
            Rise = (0, 1.5f),
            Trees = [(Oak, 0.5f), (Apple, 1), (Birch, 0.4f)],
            Groves = [Grove.Broadleaf],
            TallGrass = 0.1f,
            AddOns = [(Hedge, 0.03f, 8), (WoodenFence, 0.05f, 10), (AddOnKind.Pavement, 0.25f, 30)],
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

    /// <summary>
    /// Relief is strongest in the third biome, where Rise is 4 to 8 and Drop 7 to 13, and weakest
    /// in the fourth, which omits Cliffs and Drop. The third biome's trees total 2.2, so as
    /// relative weights Gorse gets about 45 percent and StonePine and Sage about 27 each, despite
    /// StonePine being listed first. Finca fills two of three house slots, so an even draw picks it
    /// twice as often as OchreHouse.
    /// </summary>
    public static readonly Countryside Spain = new(
        new Turf((0x667238, 0xb4ac5c), (0x9a5e3a, 0xc8905e), 0.52f, 160, Color.Hex(0xdcb890), Yellow, Poppy),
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
            Objects = [(House, 0.7f), (StreetLamp, 0.35f), (SpeedLimit, 0.1f)],
        }
    );
}
