namespace Korvath.Game.Stage;

/// <summary>
/// Turns a seed and a region into a stage. Every decision is drawn from the one seeded stream, so the order of the steps
/// is part of what a seed means. A generator serves one generation, on an object at the world's origin.
/// </summary>
public sealed partial class RoadGenerator(GameManager gameManager) : Component
{
    /// <summary>The length, in pieces, of curated stages, challenges and records.</summary>
    public const int StandardLength = 25;

    /// <summary>Fewer pieces would leave no road between the start and the finish.</summary>
    public const int LeastLength = 8;

    public readonly GameManager gameManager = gameManager;

    public required string seed { get; init; }
    public required int currentBiomGroupIndex { get; init; }

    /// <summary>The stage's length in pieces. Six more lead up to the start and away from the finish.</summary>
    public required int roadElementCount
    {
        get;
        init => field = Math.Max(value, LeastLength);
    }

    /// <summary>No biomes with small roads, unless the seed is a curated one.</summary>
    public bool onlyLargeRoads { get; init; }

    /// <summary>Only the course is wanted, for the picker's model.</summary>
    public bool menuRoadMode { get; init; }

    public bool apexChallange { get; init; }

    /// <summary>The road takes the region's biomes in order.</summary>
    public bool hillclimb { get; init; }

    /// <summary>0 rises and falls, 1 climbs steadily, anything else descends.</summary>
    public int heightProfileType { get; init; }

    /// <summary>0..1: the wear of the road.</summary>
    public float worness { get; set; }

    public RoadCatalogue catalogue => gameManager.catalogue.Roads;
    public BiomGroupPreset biomGroup => catalogue.biomGroups[currentBiomGroupIndex];
    public string stageName => StageNames.randomName(seed, biomGroup);

    /// <summary>In driving order.</summary>
    public List<RoadElement> currentRoadElements { get; private set; } = [];

    /// <summary>All elements' nodes in driving order; a node's stage-wide number is its place here plus one.</summary>
    public IReadOnlyList<SplineNode> nodes { get; private set; } = [];

    /// <summary>Metres of road, from end to end.</summary>
    public float stageLength { get; private set; }

    /// <summary>There once the stage is generated in full, and not only for the picker.</summary>
    public RoadPacenotes roadPacenotes { get; private set; } = null!;

    /// <summary>False when the chain met a dead end; nothing has been built then.</summary>
    public bool generateRoad()
    {
        if (new RoadChain(this).generate() is not List<ChainLink> chain)
            return false;
        currentRoadElements = new RoadSectors(this).postProcessRoad(chain);
        nodes = [.. currentRoadElements.SelectMany(element => element.nodes)];
        var surfacing = new RoadSurfacing(this);
        surfacing.assignRoadMaterials();
        new RoadHeights(this).applyHeights();
        RoadCambers.setStageCambers(this);
        stageLength = nodes.Zip(nodes.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).Sum();
        setSplits();
        if (!menuRoadMode)
            dress(surfacing);
        return true;
    }

    /// <summary>The share of the elements that are gravel.</summary>
    public float getRelativeGravelAmount() =>
        currentRoadElements.Count(element => element.biome.gravel) / (float)currentRoadElements.Count;

    /// <summary>A curated or saved stage in its standard form: the only kind whose best time is kept.</summary>
    public bool keepsRecord =>
        roadElementCount == StandardLength
        && !onlyLargeRoads
        && (checkIfSeedIsPreselected(seed) || checkIfSeedIsSaved(seed));

    public bool checkIfSeedIsPreselected(string text) => biomGroup.checkIfSeedIsPreselected(text);

    public bool checkIfSeedIsSaved(string text) =>
        new SavedStages(App.Settings, currentBiomGroupIndex).seeds().Contains(text);

    public void setArcadePhysics(bool arcade)
    {
        foreach (RoadMesh mesh in Owner.GetInChildren<RoadMesh>())
            mesh.Owner.Tag = SurfaceTags.withArcade(mesh.Owner.Tag, arcade);
    }

    private void dress(RoadSurfacing surfacing)
    {
        surfacing.assignRoadMeshes();
        surfacing.processWorness();
        initiateCheckpoints();
        processJumpArches();
        surfacing.assignRoadSnowIce();
        surfacing.setObjectsForStatics();
        LoftFormer.TryToRebuildMeshes(currentRoadElements.Select(element => element.loftFormer));
        Scene.Progress = 0.3f;
        dressRoadside();
        Scene.Progress = 0.7f;
        roadPacenotes = Owner.Add(new RoadPacenotes(this));
        roadPacenotes.generatePacenotes();
        if (apexChallange)
            setApexChallangeObjects();
    }
}
