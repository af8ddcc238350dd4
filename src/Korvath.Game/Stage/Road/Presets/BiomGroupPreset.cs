namespace Korvath.Game.Stage;

/// <summary>A region: a rally country.</summary>
public sealed partial record BiomGroupPreset
{
    public required string name { get; init; }
    public required BiomPreset[] bioms { get; init; }

    /// <summary>Per biome: its weight as the first of a stage, and as a later one unless the biomes say what follows.</summary>
    public required float[] biomPossibilities { get; init; }

    /// <summary>After the first biome, the next is chosen by the current one's own weights.</summary>
    public bool nextBiomPossibilityInBiom { get; init; }

    /// <summary>Per biome: the pieces after which it may end, and after which it must.</summary>
    public required MinMax[] minMaxSectorCount { get; init; }

    /// <summary>By daylight; the scene lights its dust like anything else.</summary>
    public required Color gravelParticlesColor { get; init; }

    /// <summary>By season: the day's air temperatures, in degrees Celsius.</summary>
    public required MinMax[] minMaxTemp { get; init; }

    /// <summary>The curated stages.</summary>
    public required string[] preselectedSeeds { get; init; }

    public bool gravelSetup { get; init; }

    /// <summary>In hPa.</summary>
    public required float airPressure { get; init; }

    public required LenguagePreset lenguagePreset { get; init; }

    /// <summary>An index into the flags.</summary>
    public required int flag { get; init; }

    /// <summary>The free-area programmes that can serve as super specials in this region's events.</summary>
    public int[] sssFreeAreaIndexes { get; init; } = [];

    public bool checkIfSeedIsPreselected(string seed) => preselectedSeeds.Contains(seed);

    /// <summary>The seed's place among the curated ones; 0 when it is none of them.</summary>
    public int checkSeedIsPreselectedIndex(string seed) => Math.Max(Array.LastIndexOf(preselectedSeeds, seed), 0);
}
