namespace Korvath.Content.Scenery;

/// <summary>A biome's scenery in short: only what it has is named, and the rest of every table is zero.</summary>
internal sealed record Landscape
{
    public Func<LandPoint, Vector3, Color> Paint { get; init; } = LandPaints.Meadow;

    /// <summary>Metres that the ground has risen, or on a cliff fallen, 15 m from the road.</summary>
    public MinMax Rise { get; init; } = (-1, 2);
    public MinMax Drop { get; init; } = (3, 6);
    public float Cliffs { get; init; }
    public bool DoubleCliffs { get; init; }

    /// <summary>The share of the verges that are left unmown.</summary>
    public float TallGrass { get; init; } = 0.6f;

    public required (Species Species, float Weight)[] Trees { get; init; }

    /// <summary>0..1: how thickly the trees stand beside the road, and how much of it has woods behind.</summary>
    public MinMax Saturation { get; init; } = (0.1f, 0.3f);
    public float Woods { get; init; } = 0.03f;

    /// <summary>The chance of a side without any trees.</summary>
    public float Clearings { get; init; } = 0.1f;

    public required Grove[] Groves { get; init; }
    public Undergrowth[] Foliage { get; init; } = [Undergrowth.Grass, Undergrowth.Grass, Undergrowth.Flowers];

    /// <summary>What lies about on the slopes, and on what share of them.</summary>
    public required FinalPlant[] Cover { get; init; }
    public float Covered { get; init; } = 0.12f;

    /// <summary>With the chance that one starts at a node, and its greatest length in nodes.</summary>
    public (AddOnKind Kind, float Chance, int Longest)[] AddOns { get; init; } = [];
    public (ObjectKind Kind, float Chance)[] Objects { get; init; } = [];

    /// <summary>Where there is a rally, there are these.</summary>
    private static (ObjectKind, float)[] Followers =>
        [(ObjectKind.Van, 0.012f), (ObjectKind.Gazebo, 0.01f), (ObjectKind.Tent, 0.004f), (ObjectKind.Banner, 0.004f)];

    public BiomScenery For(int roadSize, Countryside country)
    {
        var addOns = new AddOnRule[AddOnCatalogue.Count];
        (AddOnKind, float, int)[] everywhere =
        [
            (AddOnKind.SpectatorTape, 0.008f, 14),
            (AddOnKind.SnowBank, 0, 40),
            (AddOnKind.SnowRidge, 0, 24),
        ];
        foreach (var (kind, chance, longest) in AddOns.Concat(everywhere))
            addOns[AddOnCatalogue.IndexOf(kind, roadSize)] = new(
                chance,
                (longest / 2, longest),
                kind == AddOnKind.Tunnel ? Bilaterality.NeverBoth : Bilaterality.Either
            );
        var verges = new float[2 * RoadSize.Count];
        (verges[roadSize], verges[RoadSize.Count + roadSize]) = (1 - TallGrass, TallGrass);
        return new BiomScenery
        {
            sideElementPossibilty = verges,
            terrainTexturesDirect = country.Verge,
            terrainTexturesBack = country.Ground,
            paintLand = Paint,
            minMaxStandardHeight = Rise,
            minMaxStandardCliffHeight = Drop,
            cliffPossibility = Cliffs,
            canHaveDoubleCliffs = DoubleCliffs,
            terrainBackFactor = 0.045f,
            terrainBackResolution = 0.5f * (Rise.Max - Rise.Min),
            addOns = addOns,
            sideObjects = SideObjectCatalogue.Rules(roadSize, Objects.Concat(Followers).ToDictionary()),
            sideHousePossibilites = Shares(country.Houses),
            treePossibilty =
            [
                .. from species in Species.All
                from _ in PlantCatalogue.SetBacks
                select Trees.Where(tree => tree.Species == species).Sum(tree => tree.Weight),
            ],
            minMaxTreeSaturation = Saturation,
            noTreeSideTerrainPossiblity = Clearings,
            foliagePossibilty = Shares(Foliage),
            backgroundTreesRarities = Shares(Groves),
            groundCover = Cover,
            groundCoverShare = Covered,
            backgroundTreesSpawnPossibility = Woods,
            backgroundTreesMinMaxLength =
            [
                .. Enum.GetValues<Grove>().Select(_ => Woods > 0.3f ? new MinMax(12, 30) : new(4, 12)),
            ],
        };
    }

    /// <summary>For each value of an enum, the share of a list that it makes up.</summary>
    private static float[] Shares<T>(T[] list)
        where T : struct, Enum =>
        [.. Enum.GetValues<T>().Select(value => list.Count(item => item.Equals(value)) / (float)list.Length)];
}

/// <summary>The kinds of wood that stand in the background.</summary>
internal enum Grove
{
    Spruce,
    Nordic,
    Pine,
    Broadleaf,
    Alpine,
    Maquis,
    Olives,
    Desert,
    StonePines,
}

/// <summary>What all of a region's biomes share, and the biomes themselves, in the order of its roads.</summary>
/// <param name="HillHeight">Metres.</param>
/// <param name="Wooded">0..1: how much of the far land is under trees.</param>
internal sealed record Countryside(
    Turf Turf,
    float HillHeight,
    float Wooded,
    HouseKind[] Houses,
    params Landscape[] Biomes
)
{
    public SeasonTextures Ground { get; } = Turf.GroundTextures();
    public SeasonTextures Verge { get; } = Turf.VergeTextures();

    public RegionScenery Scenery { get; } =
        new()
        {
            treeNoiseScale = 0.012f,
            treeNoiseTreshold = float.Lerp(0.6f, 0.2f, Wooded),
            treesSeasonTextures = TreeAtlas.Images,
            backgroundTreesSeasonTextures = TreeAtlas.Images,
            foliageSeasonTextures = Turf.Cover > 0.7f ? FoliageAtlas.Lush : FoliageAtlas.Dry,
            bareGround = Turf.BareTexture(),
            stoneColor = Turf.Stone,
            hillHeight = HillHeight,
        };
}
