namespace Korvath.Game.Stage;

/// <summary>
/// A stretch of a stage's road: a fixed piece, a checkpoint straight, or a sector, which is all the other pieces of
/// one biome between them. Its last node lies on the next element's first.
/// </summary>
public sealed partial class RoadElement(LoftFormer loftFormer, BiomPreset biome, int biomIndex) : Component
{
    public readonly LoftFormer loftFormer = loftFormer;
    public readonly BiomPreset biome = biome;
    public readonly int biomIndex = biomIndex;

    /// <summary>The catalogue piece; a sector has none.</summary>
    public RoadPiece? piece { get; init; }

    public bool isCheckpointStraight { get; init; }

    /// <summary>0..1: how full a puddle piece is.</summary>
    public float waterLevel { get; init; }

    public bool isStatic => piece is { isStatic: true };
    public bool isSector => piece == null;
    public IReadOnlyList<SplineNode> nodes => loftFormer.Nodes;

    /// <summary>
    /// The road's surface at either end. A static piece takes them from its neighbours, so they differ where it joins
    /// two kinds of road.
    /// </summary>
    public Pavement entryPavement = null!,
        exitPavement = null!;

    // The rest belongs to static pieces, whose models fill it in.

    /// <summary>Optional props by slot, all off until the biome's chances switch them on.</summary>
    public readonly SceneObject?[] objectsForStatics = new SceneObject?[4];

    /// <summary>Goes with the prop in the last slot; a stage shows one at the most.</summary>
    public SceneObject? church;

    /// <summary>A patch that shows only where a worn stage runs on tarmac.</summary>
    public SceneObject? mud;

    /// <summary>Objects whose children are spots to plant on.</summary>
    public SceneObject? treeParent,
        foliageParent;

    public readonly List<SceneObject> junctionAnticuts = [];
    public readonly List<SceneObject> junctionChicanes = [];
}
