namespace Korvath.Game.Stage;

/// <summary>What lies beside the road in a biome. Each table has one entry for each of its catalogue's.</summary>
public sealed record BiomScenery
{
    // The land. Heights are metres at the outer edge of a back strip.
    public required float[] sideElementPossibilty { get; init; }
    public required SeasonTextures terrainTexturesDirect { get; init; }
    public required SeasonTextures terrainTexturesBack { get; init; }
    public MinMax minMaxStandardHeight { get; init; }
    public MinMax minMaxStandardCliffHeight { get; init; }
    public float cliffPossibility { get; init; }
    public bool canHaveDoubleCliffs { get; init; }
    public float terrainBackFactor { get; init; }
    public float terrainBackResolution { get; init; }

    /// <summary>The tint of the land at a point with a normal; its alpha says how far bare rock or soil shows.</summary>
    public required Func<LandPoint, Vector3, Color> paintLand { get; init; }

    public required AddOnRule[] addOns { get; init; }
    public required SideObjectRule[] sideObjects { get; init; }
    public required float[] sideHousePossibilites { get; init; }

    public required float[] treePossibilty { get; init; }
    public MinMax minMaxTreeSaturation { get; init; }
    public float noTreeSideTerrainPossiblity { get; init; }
    public required float[] foliagePossibilty { get; init; }
    public required float[] backgroundTreesRarities { get; init; }
    public float backgroundTreesSpawnPossibility { get; init; }
    public required MinMax[] backgroundTreesMinMaxLength { get; init; }

    /// <summary>The scrub and stones that lie about on the back strips, and the share of the ground that has some.</summary>
    public required FinalPlant[] groundCover { get; init; }
    public float groundCoverShare { get; init; }
}

/// <summary>On which sides of one node something may stand.</summary>
public enum Bilaterality
{
    NeverBoth = -1,
    Either = 0,

    /// <summary>Side objects only: each gets a twin across the road.</summary>
    Mirrored = 1,
}

/// <param name="addOnsPossibility">The chance that the add-on starts at a node.</param>
/// <param name="minMaxLength">In nodes.</param>
public readonly record struct AddOnRule(
    float addOnsPossibility,
    MinMax minMaxLength,
    Bilaterality addOnBilateratility = Bilaterality.Either
);

/// <param name="sideObjectPossibility">The chance that a run starts at a node.</param>
/// <param name="sideObjectMinMaxLength">Objects in a run.</param>
/// <param name="sideObjectMinMaxDistance">Nodes left out between two objects.</param>
/// <param name="sideObjectOffSet">From the node, on its left side.</param>
public readonly record struct SideObjectRule(
    float sideObjectPossibility,
    MinMax sideObjectMinMaxLength,
    MinMax sideObjectMinMaxDistance,
    Vector3 sideObjectOffSet,
    Bilaterality sideObjectBilateratility = Bilaterality.Either
);

/// <summary>What the biomes of a region share.</summary>
public sealed class RegionScenery
{
    /// <summary>Woods stand where the noise at this scale, per metre, is above the threshold.</summary>
    public float treeNoiseScale { get; init; } = 0.002f;
    public float treeNoiseTreshold { get; init; } = 0.4f;

    public required SeasonTextures treesSeasonTextures { get; init; }
    public required SeasonTextures foliageSeasonTextures { get; init; }
    public required SeasonTextures backgroundTreesSeasonTextures { get; init; }

    /// <summary>What shows on steep and worn ground.</summary>
    public required Texture bareGround { get; init; }

    public Color stoneColor { get; init; }

    /// <summary>Metres; of the hills that stand beyond the back strips.</summary>
    public float hillHeight { get; init; }
}
