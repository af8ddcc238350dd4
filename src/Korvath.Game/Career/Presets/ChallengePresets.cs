namespace Korvath.Game.Career;

/// <summary>A challenge that is always driven in the same conditions.</summary>
/// <param name="unlocks">The name under which its stars are stored.</param>
public abstract record ChallengePreset(string name, string unlocks)
{
    public int selectedWeather { get; init; }
    public int season { get; init; }

    // Each 0..1.
    public float rain { get; init; }
    public float snow { get; init; }
    public float wetAmount { get; init; }

    /// <summary>Degrees Celsius.</summary>
    public float temperature { get; init; } = 20;
}

/// <summary>Hit the box at every apex before the clock runs out.</summary>
public sealed record ApexChallangePreset(string name, string unlocks) : ChallengePreset(name, unlocks)
{
    public int biomGroupIndex { get; init; }

    /// <summary>Seconds won by each box.</summary>
    public float timerPerHit { get; init; }
}

/// <summary>Beat the team owner's time on a fixed stage.</summary>
public sealed record BeatVelmoraTime(string name, string unlocks) : ChallengePreset(name, unlocks)
{
    public int biomGroupIndex { get; init; }
    public required string seed { get; init; }

    /// <summary>The seconds of each sector; their sum is the time to beat.</summary>
    public required IReadOnlyList<float> velmoraTimeSplits { get; init; }
}

public sealed record SlalomPreset(string name, string unlocks) : ChallengePreset(name, unlocks)
{
    /// <summary>The number of obstacles.</summary>
    public int length { get; init; }

    /// <summary>Metres from one obstacle to the next.</summary>
    public int offset { get; init; }

    public bool gravelSetup { get; init; }
    public bool gravelSurface { get; init; }
    public required IReadOnlyList<Opponent> opponents { get; init; }

    /// <summary>Seconds, by car class id.</summary>
    public required IReadOnlyList<float> optimalTimesForClass { get; init; }
}

/// <summary>One exercise on the proving ground.</summary>
/// <param name="unlock">The name under which its stars are stored.</param>
public sealed record FreeAreaPreset(string name, string unlock)
{
    public bool gravelSetup { get; init; }
    public IReadOnlyList<Opponent> opponents { get; init; } = [];

    /// <summary>Seconds, by car class id.</summary>
    public required IReadOnlyList<float> optimalTimeForClass { get; init; }

    /// <summary>The result is a medal, not a place in a table.</summary>
    public bool medailMode { get; init; }

    public bool timeAttack { get; init; }
    public int smashBoxesToHit { get; init; }

    /// <summary>A test drive in a lent car, without a result.</summary>
    public bool invitational { get; init; }

    /// <summary>The instructor's lesson that opens the programme; 0 for none.</summary>
    public int dialogue { get; init; }
}

public sealed class ChallengeCatalogue
{
    public required IReadOnlyList<ApexChallangePreset> apexChallanges { get; init; }
    public required IReadOnlyList<BeatVelmoraTime> beatVelmoraTimePresets { get; init; }

    /// <summary>The driver whose times those are, and the only rival in them.</summary>
    public required Opponent velmora { get; init; }

    public required IReadOnlyList<SlalomPreset> slalomChallanges { get; init; }

    /// <summary>By programme index.</summary>
    public required IReadOnlyList<FreeAreaPreset> freeAreaPresets { get; init; }

    public required SlalomParts slalomParts { get; init; }

    /// <summary>Builds the proving ground, set out for the run's programme.</summary>
    public required Func<GameManager, FreeArea> buildFreeArea { get; init; }
}
