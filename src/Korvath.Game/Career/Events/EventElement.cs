namespace Korvath.Game.Career;

/// <summary>One stage of an event, with the service or refuel stop that goes with it.</summary>
public sealed record EventElement
{
    private const string SuperSpecialMark = "-";

    /// <summary>In road pieces.</summary>
    public int stageLength;

    /// <summary>The start, in hours: 9.5 is 09:30.</summary>
    public float dayTime;

    /// <summary>Counted from 0.</summary>
    public int day;

    /// <summary>0..1.</summary>
    public float rainProbability;

    /// <summary>Degrees Celsius.</summary>
    public float temperature;

    /// <summary>The road's wetness, 0..1.</summary>
    public float humidity;

    public string seed = "";

    /// <summary>Seconds; 0 for no service.</summary>
    public float serviceTime;

    public bool serviceAfterStage;
    public bool refuel;

    /// <summary>A run that does not count in the standings.</summary>
    public bool shakeDown;

    public bool powerStage;

    /// <summary>A position in the event preset's regions.</summary>
    public int biomGroupIndex;

    public string stageName = "";

    public bool hasServiceBefore => serviceTime > 0 && !serviceAfterStage;
    public bool hasServiceAfter => serviceTime > 0 && serviceAfterStage;

    /// <summary>The free-area programme that is driven in place of a road, if any.</summary>
    public int? superSpecial =>
        seed.StartsWith(SuperSpecialMark) && int.TryParse(seed.AsSpan(1), out int program) ? program : null;

    public static string superSpecialSeed(int program) => SuperSpecialMark + program;
}
