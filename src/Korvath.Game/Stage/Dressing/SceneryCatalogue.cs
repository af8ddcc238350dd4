namespace Korvath.Game.Stage;

/// <summary>All that can stand beside a road. Biomes and nodes refer to these things by their places in the lists.</summary>
public sealed class SceneryCatalogue
{
    /// <summary>The segment meshes of the verges: cards of four vertices each, standing on y = 0.</summary>
    public required Mesh[] allSideElements { get; init; }

    public required AddOnTemplate[] allAddOns { get; init; }
    public required SideObjectTemplate[] allSideObjects { get; init; }
    public required HouseTemplate[] allHouses { get; init; }
    public required SideObjectTemplate[] allAntiCuts { get; init; }
    public required Vector3[] allAntiCutsOffsetsSmall { get; init; }
    public required SideObjectTemplate hillclimbAnticut { get; init; }
    public required Prop preStopOne { get; init; }
    public required Prop preStopTwo { get; init; }
    public required Prop preStopThree { get; init; }
    public required SpectatorTemplate[] spectators { get; init; }
    public required Prop spectatorShadow { get; init; }
    public required SpectatorTemplate marshal { get; init; }
    public required Template tunnelSoundPrefab { get; init; }

    /// <summary>The flag asks for a crowd that roars.</summary>
    public required Action<SceneObject, bool> addCrowdSound { get; init; }

    public required FinalPlant[] allTrees { get; init; }
    public required FinalPlant[] allFoliage { get; init; }

    /// <summary>The trees that each kind of background row is made of.</summary>
    public required FinalPlant[][] allBackgroundTrees { get; init; }

    public required Material sideFrontMaterial { get; init; }
    public required Material sideBackMaterial { get; init; }

    /// <summary>The land's own textures again, laid along a bank and not from above.</summary>
    public required Material bankMaterial { get; init; }
    public required Material treesMaterial { get; init; }
    public required Material backgroundTreesMaterial { get; init; }
    public required Material foliageMaterial { get; init; }
    public required Material windowMaterial { get; init; }
    public required Material[] stoneMaterials { get; init; }

    /// <summary>Stands in for the biomes' own paint while snow lies.</summary>
    public required Func<LandPoint, Vector3, Color> paintSnow { get; init; }
    public required Texture snowGrain { get; init; }

    /// <summary>What the windows give off after dark.</summary>
    public Color lamplight { get; init; }

    /// <summary>
    /// Makes the models of all plants, houses, people and add-ons, which every stage needs some of and would otherwise
    /// make as it goes. Safe on any thread, so that it can be done while the player is still in the menus.
    /// </summary>
    public void PrepareModels()
    {
        FinalPlant[] plants = [.. allTrees, .. allFoliage, .. allBackgroundTrees.SelectMany(kinds => kinds)];
        foreach (FinalPlant plant in plants)
            _ = plant.radius.Value;
        IEnumerable<Prop> people = spectators.Append(marshal).SelectMany(one => one.RandomObjects.Append(one.Figure));
        Prop[] props =
        [
            .. plants.Select(plant => plant.prop),
            .. allHouses.Select(house => house.Prop),
            .. people,
            spectatorShadow,
            preStopOne,
            preStopTwo,
            preStopThree,
        ];
        foreach (Prop prop in props)
        {
            _ = prop.Model;
            _ = prop.Far?.Model.Value;
        }
        foreach (AddOnTemplate addOn in allAddOns)
            _ = addOn.parts.Value;
    }
}

/// <summary>Where an add-on, side object or anti-cut may stand.</summary>
public abstract class AddOn
{
    public required string name { get; init; }

    /// <summary>By catalogue number: may it share a node's side with that add-on, or that side object?</summary>
    public required bool[] compatibleSideElement { get; init; }
    public bool[] compatibleSideObject { get; init; } = [];

    public bool compatibleWithCliff { get; init; }
    public bool onlyWithCliff { get; init; }

    public bool SuitsStrip(LoftFormer? strip) =>
        strip == null || (strip.isCliff ? compatibleWithCliff : !onlyWithCliff);

    public bool SuitsAddOnsAt(SplineNode node, bool right) =>
        node.sideElements(right).TrueForAll(index => compatibleSideElement[index]);

    public bool SuitsObjectsAt(SplineNode node, bool right) =>
        node.sideObjects(right).TrueForAll(index => compatibleSideObject[index]);
}

/// <summary>A segment that lies left of a road running along +z, and the forms that close it towards -z and +z.</summary>
public sealed record Segments(Mesh Middle, Mesh? Head = null, Mesh? Tail = null)
{
    /// <summary>On the right of the road, segments are laid tail first.</summary>
    public LoftingGroup GroupFor(bool right) =>
        new()
        {
            SegmentMesh = Middle,
            StartPiece = right ? Tail : Head,
            EndPiece = right ? Head : Tail,
            Weld = false,
        };
}

/// <summary>One of the meshes lofted along an add-on.</summary>
/// <param name="TextureLength">See <see cref="LoftingGroup.TextureLength"/>.</param>
/// <param name="Roughness">Metres by which noise moves a vertex whose texture u is 1 or more; less towards u = 0.</param>
public sealed record LoftPart(Segments Segments, Material Material, float TextureLength = 0, float Roughness = 0);

/// <summary>Something long that follows the road's edge.</summary>
public sealed class AddOnTemplate : AddOn
{
    public required Lazy<LoftPart[]> parts { get; init; }

    /// <summary>The segment of its collider; without one, cars pass through it.</summary>
    public Segments? solid { get; init; }
    public string tag { get; init; } = "";

    /// <summary>Metres from the road's edge to its far side.</summary>
    public float depth { get; init; }

    public bool terrainModifier { get; init; }
    public bool onlyWithMountainWall { get; init; }

    /// <summary>It covers the ground, so that no verge grows there.</summary>
    public bool paved { get; init; }

    /// <summary>Metres that the land dips beside the road.</summary>
    public float ditchDepth { get; init; }

    /// <summary>A tunnel's: it stands at both ends, facing out along its -z, and the add-on takes up both sides.</summary>
    public Prop? portal { get; init; }
    public bool spansRoad => portal != null;
}

public enum Stance
{
    Upright,

    /// <summary>It lies as the ground does.</summary>
    OnSlope,

    /// <summary>As on a slope, but only where that is gentle.</summary>
    OnLevel,

    /// <summary>It keeps its height, and its marks bring the land to it.</summary>
    Levelled,

    /// <summary>Its children each stand on the ground by themselves.</summary>
    Scattered,
}

/// <summary>A single thing beside the road. On the left side, the road runs along its x and lies towards its -z.</summary>
public sealed class SideObjectTemplate : AddOn
{
    public required Template build { get; init; }

    /// <summary>Metres around its origin that must be free of roads and other objects.</summary>
    public required float radius { get; init; }

    /// <summary>One of the biome's house models is put into it.</summary>
    public bool isHouse { get; init; }

    public Stance stance { get; init; }
    public GroundMark[] groundMarks { get; init; } = [];
    public bool randomYRotation { get; init; }
    public bool onlyInCurves { get; init; }

    /// <summary>It can be knocked over, and then weighs <see cref="mass"/> kilograms.</summary>
    public bool phisical => mass > 0;
    public float mass { get; init; }

    public float orthogonalRotationPossiblity { get; init; }
    public float orthogonalAdditionalDistance { get; init; }
}

/// <param name="Zmultiplier">Scales the house's distance from the road when it is turned gable-on.</param>
public sealed record HouseTemplate(Prop Prop, float Zmultiplier = 1);

/// <summary>A kind of tree or undergrowth.</summary>
public sealed record FinalPlant
{
    public required Prop prop { get; init; }
    public required MinMax minMaxSize { get; init; }

    /// <summary>Metres of room that a plant of size 1 needs from the road.</summary>
    public required Lazy<float> radius { get; init; }

    /// <summary>Metres by which it is planted further from the road than its row.</summary>
    public float positionOffset { get; init; }

    /// <summary>It lies as the ground does, and does not grow straight up.</summary>
    public bool lies { get; init; }

    /// <summary>Metres. What is small enough to have one casts no shadow either.</summary>
    public float drawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>By catalogue number, as for an <see cref="AddOn"/>; an empty table allows everything.</summary>
    public bool[] compatibleSideAddons { get; init; } = [];
    public bool[] compatibleSideObjects { get; init; } = [];
}

/// <summary>A figure that looks along its -z.</summary>
/// <param name="Flash">Where it holds a camera, if it does.</param>
public sealed record SpectatorTemplate(Prop Figure, Prop[] RandomObjects, Vector3? Flash = null);
