namespace Korvath.Game.Stage;

/// <summary>The made-up language of a region's stage names. A digit never reaches the last entry of a list.</summary>
public sealed record LenguagePreset
{
    public required string[] vocali { get; init; }
    public required string[] consonanti { get; init; }

    /// <summary>Consonant clusters, used only near the start of a name.</summary>
    public required string[] consonantiGruppo { get; init; }

    public required string[] pregroup { get; init; }
    public required string[] endgroup { get; init; }
    public float pregroupPossibility { get; init; } = 0.5f;
    public float endgroupPossibility { get; init; } = 0.5f;

    /// <summary>Syllables after the first letter.</summary>
    public MinMax minMaxCharCount { get; init; } = (4, 6);
}
