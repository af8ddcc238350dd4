namespace Korvath.Game.Stage;

/// <summary>A road's look. The material's texture spans the road and both of its fringes.</summary>
/// <param name="wornTexture">Takes the place of the material's texture on a worn stage.</param>
public sealed record RoadSurface(Material material, Texture? wornTexture = null);

/// <summary>The segment meshes of one width of road.</summary>
public sealed record RoadProfile(Mesh plain, Mesh worn, Mesh fringe);

/// <summary>All that the road generator builds from.</summary>
public sealed record RoadCatalogue
{
    // Catalogue numbers with a fixed role.
    public const int RandomStraight = 0;
    public const int CheckpointStraight = 38;
    public const int PerfectStraight = 95;
    public const int Puddle = 111;
    public const int Ford = 112;

    /// <summary>Metres of road to one repeat of its texture.</summary>
    public const float TextureLength = 48;

    public required BiomGroupPreset[] biomGroups { get; init; }
    public required RoadPiece[] allRoadElements { get; init; }

    /// <summary>The catalogue numbers of the junctions that lead from one road size to another.</summary>
    public required IReadOnlyDictionary<(int From, int To), int[]> junctionsIndexes { get; init; }

    /// <summary>By road size.</summary>
    public required RoadProfile[] roadMeshes { get; init; }

    public required Texture tarmacSnowTexture { get; init; }
    public required Texture dirtSnowTexture { get; init; }
    public required Texture dirtWornSnowTexture { get; init; }
    public required RaceProps raceProps { get; init; }

    /// <summary>-1 for a region that is not in the catalogue.</summary>
    public int getBiomGroupIndexFromPreset(BiomGroupPreset preset) => Array.IndexOf(biomGroups, preset);
}
