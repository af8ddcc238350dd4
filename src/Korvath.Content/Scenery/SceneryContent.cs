/*
 * Gathers the templates, materials, sounds and colours of the other catalogues into one object,
 * built once when the class is first used. Several of its tables carry no keys and are matched by
 * position: houses follow the order of HouseKind, and background trees that of Grove.
 * Landscape.For computes its shares over the same enum values, so entry n here belongs to share n
 * there. SpeciesOf supplies the trees for each kind of grove.
 */
using Korvath.Content.Sounds;
using static Korvath.Content.Scenery.Species;

namespace Korvath.Content.Scenery;

/// <summary>Hands the scenery to the stage generator.</summary>
public static class SceneryContent
{
    /// <summary>
    /// Houses and groves are listed through Enum.GetValues, so a new enum value gets its entry here
    /// and its share in Landscape.For together. A new Grove without a case in SpeciesOf falls to
    /// the last arm and silently grows stone pines, gorse and cypress. The countdown boards run the
    /// other way round: preStopOne takes index 2 and preStopThree index 0.
    /// </summary>
    public static SceneryCatalogue Catalogue { get; } =
        new()
        {
            allSideElements = PlantCatalogue.VergeSegments,
            allAddOns = AddOnCatalogue.Templates,
            allSideObjects = SideObjectCatalogue.Templates,
            allHouses = [.. Enum.GetValues<HouseKind>().Select(kind => new HouseTemplate(Houses.Of(kind), 1.04f))],
            allAntiCuts = SideObjectCatalogue.AntiCuts,
            allAntiCutsOffsetsSmall = SideObjectCatalogue.AntiCutOffsets,
            hillclimbAnticut = SideObjectCatalogue.HillclimbAntiCut,
            preStopOne = Props.CountdownBoards[2],
            preStopTwo = Props.CountdownBoards[1],
            preStopThree = Props.CountdownBoards[0],
            spectators = People.Spectators,
            spectatorShadow = People.Shadow,
            marshal = new(People.Marshal, []),
            tunnelSoundPrefab = Ambience.Tunnel,
            addCrowdSound = Ambience.Crowd,
            allTrees = PlantCatalogue.RoadsideTrees,
            allFoliage = PlantCatalogue.Foliage,
            allBackgroundTrees =
            [
                .. Enum.GetValues<Grove>()
                    .Select(grove => SpeciesOf(grove).Select(species => PlantCatalogue.Tree(species)).ToArray()),
            ],
            sideFrontMaterial = Finishes.Of(Finish.Verge),
            sideBackMaterial = Finishes.Of(Finish.Land),
            bankMaterial = Finishes.Of(Finish.Bank),
            treesMaterial = Finishes.Of(Finish.Trees),
            backgroundTreesMaterial = Finishes.Of(Finish.FarTrees),
            foliageMaterial = Finishes.Of(Finish.Foliage),
            windowMaterial = Finishes.Of(Finish.Window),
            stoneMaterials = [Finishes.Of(Finish.Stone), Finishes.Of(Finish.Masonry), Finishes.Of(Finish.Rock)],
            paintSnow = LandPaints.Snow,
            snowGrain = SurfaceTextures.SnowGrain,
            lamplight = Color.Hex(0xffc878),
        };

    // csharpier-ignore
    private static Species[] SpeciesOf(Grove grove) => grove switch
    {
        Grove.Spruce => [Spruce, Spruce, Spruce, Spruce, Larch],
        Grove.Nordic => [Birch, Birch, Spruce, Spruce, Pine],
        Grove.Pine => [Pine, Pine, Spruce, Spruce],
        Grove.Broadleaf => [Oak, Oak, Oak, Birch, Poplar],
        Grove.Alpine => [Larch, Spruce, Spruce, Pine],
        Grove.Maquis => [CorkOak, Gorse, Gorse, Olive, Sage],
        Grove.Olives => [Olive],
        Grove.Desert => [Saguaro, Sage, Sage, Mesquite],
        _ => [StonePine, StonePine, Gorse, Cypress],
    };
}
