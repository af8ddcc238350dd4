/*
 * Ready-made colours, plant lists and a forest preset from which landscapes are put together. The
 * undergrowth lists go into a landscape's Foliage, where Landscape.For turns repeats into shares;
 * the plant lists go into its Cover. Everything is a static field and is set in the order it is
 * written, so a field must stay below those it uses.
 */
using static Korvath.Content.Scenery.PlantCatalogue;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

/// <summary>What several regions have in common. A plant that is listed twice is twice as common.</summary>
internal static class Mixtures
{
    public static readonly Color White = Color.Hex(0xf6f4ea),
        Yellow = Color.Hex(0xf2cf30),
        Violet = Color.Hex(0x9a68d0),
        Poppy = Color.Hex(0xdc3020);

    public static readonly Undergrowth[] Ferny = [Undergrowth.Fern, Undergrowth.Fern, Undergrowth.Grass];
    public static readonly Undergrowth[] Heathy = [Undergrowth.Heather, Undergrowth.Heather, Undergrowth.Grass];
    /// <summary>
    /// Three of the five entries are grass, so Shares gives grass 3 / 5 = 0.6 and flowers and agave
    /// 0.2 each.
    /// </summary>
    public static readonly Undergrowth[] Parched =
    [
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Flowers,
        Undergrowth.Agave,
    ];
    public static readonly Undergrowth[] Prickly =
    [
        Undergrowth.Grass,
        Undergrowth.Grass,
        Undergrowth.Agave,
        Undergrowth.PricklyPear,
    ];

    // csharpier-ignore
    private static readonly FinalPlant
        Fern = Thicket(Undergrowth.Fern), Heather = Thicket(Undergrowth.Heather), Tussock = Thicket(Undergrowth.Grass), Lupins = Thicket(Undergrowth.Flowers),
        Agave = Thicket(Undergrowth.Agave), Nopal = Thicket(Undergrowth.PricklyPear), Shrub = Bush(Hazel), Furze = Bush(Gorse), Brush = Bush(Sage);

    // csharpier-ignore
    public static readonly FinalPlant[]
        Understorey = [Fern, Fern, Fern, Fern, Tussock, Tussock, Shrub, Rocks(0)],
        Heath = [Heather, Heather, Heather, Tussock, Tussock, Furze, Rocks(0), Rocks(1)],
        Pasture = [Tussock, Tussock, Tussock, Lupins, Shrub],
        Garden = [Shrub, Shrub, Lupins],
        Maquis = [Furze, Furze, Brush, Tussock, Tussock, Rocks(0)],
        Scree = [Rocks(0), Rocks(1), Rocks(2), Furze, Furze, Tussock],
        Desert = [Brush, Brush, Agave, Nopal, Tussock, Tussock, Rocks(0), Rocks(1)];

    /// <summary>
    /// Trees and Groves are required, hence the empty lists; a landscape derived from this needs
    /// its own Groves before For runs, since Shares would divide 0 by 0 and yield NaN.
    /// </summary>
    public static readonly Landscape Forest = new()
    {
        Paint = LandPaints.Forest,
        Trees = [],
        Groves = [],
        Saturation = (0.5f, 0.8f),
        Woods = 0.85f,
        Clearings = 0.04f,
        Foliage = Ferny,
        Cover = Understorey,
        Covered = 0.35f,
    };
}
