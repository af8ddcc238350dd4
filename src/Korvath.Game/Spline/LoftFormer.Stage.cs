namespace Korvath.Game.Spline;

// What a stage adds to plain lofting: roads with flattened ends, and terrain strips with a noisy outer edge.
public sealed partial class LoftFormer
{
    private const float FlattenedHeight = 0.001f;

    /// <summary>Metres by which the tree rows of a cliff stand below its foot.</summary>
    private const float CliffTreeDrop = 2;

    /// <summary>Brings a road's crown and ruts down at both ends, so that it meets its neighbours without a step.</summary>
    public bool shouldAdaptScaleAtEnds;

    /// <summary>The segment mesh is a worn road's, whose raised vertices have other numbers.</summary>
    public bool isWornMesh;

    /// <summary>The biome of a terrain strip or add-on.</summary>
    public int biomIndex;

    /// <summary>On a road piece: the terrain strips beside it.</summary>
    public LoftFormer? leftTerrainBack,
        rightTerrainBack;

    /// <summary>This is a back terrain strip, whose outer edge rises or falls by noise.</summary>
    public bool terrainSideBack;

    public bool isRightTerrain;
    public bool isCliff;

    /// <summary>Metres that the strip rises, or falls when it is a cliff.</summary>
    public float standardHeight,
        standardCliffHeight;

    /// <summary>The noise's step per segment, and its amplitude in metres.</summary>
    public float terrainBackFactor,
        terrainBackResolution;

    public bool noTrees;
    public float treePossiblity;

    /// <summary>The rows of background trees along this strip.</summary>
    public readonly List<LoftFormer> backgrounds = [];

    private float lastScaleY = 1;

    /// <summary>Lifts or lowers this strip's tree rows by its height; every call moves them again.</summary>
    public void setBackgroundVegetationHeight()
    {
        float rise = isCliff ? -standardCliffHeight - CliffTreeDrop : standardHeight;
        foreach (SplineNode node in backgrounds.SelectMany(row => row.Nodes))
            node.Position += Vector3.Up * rise;
    }

    /// <summary>The metres by which a back strip's outer edge stands above the road in a segment; below 0 on a cliff.</summary>
    public float stripHeight(int segment)
    {
        float noise = Noise.Perlin(terrainBackFactor * segment, 0) * terrainBackResolution;
        return isCliff ? -(standardCliffHeight + noise) : standardHeight + noise;
    }

    /// <summary>The cross-section's scale at one vertex of one copy. Vertices must be asked for in order.</summary>
    internal Vector3 ScaleAt(int vertex, int copy, bool isLastCopy)
    {
        bool flattened =
            shouldAdaptScaleAtEnds && ((copy == 0 && IsAtRoadStart(vertex)) || (isLastCopy && IsAtRoadEnd(vertex)));
        Vector3 scale = flattened ? new Vector3(1, FlattenedHeight, 1) : SegmentScale;
        if (!terrainSideBack)
            return scale;
        if (vertex == 2 && !isLastCopy)
            scale.Y *= lastScaleY = stripHeight(copy);
        else if (vertex == (isRightTerrain ? 3 : 1) && copy > 0)
            scale.Y *= lastScaleY;
        return scale;
    }

    private bool IsAtRoadStart(int vertex) => isWornMesh ? vertex is 3 or 7 or 9 or 13 : vertex is 3 or > 4;

    private bool IsAtRoadEnd(int vertex) => isWornMesh ? vertex is 0 or 6 or 8 or 12 : vertex is 0 or 1 or 2 or 4;
}
