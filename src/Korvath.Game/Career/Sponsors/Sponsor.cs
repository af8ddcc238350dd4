namespace Korvath.Game.Career;

/// <summary>Decides how hard a sponsor's objectives are, and how much money rides on them.</summary>
public enum SponsorType
{
    Mechanical,
    Easy,
    Hard,
}

public enum Objective
{
    None,
    TopEight,
    NoBigImpact,
    WinAStage,
    TopFive,
    Podium,
    WinTheEvent,
    StayOnTheRoad,
}

/// <summary>An offer, or the contract that was signed.</summary>
/// <param name="contractLength">The events still to run.</param>
/// <param name="mood">-1 to 1; 0 is neutral.</param>
public sealed record Sponsor(SponsorType type, int sponsorImageIndex, int contractLength, float mood)
{
    public const int FirstHardBrand = 7;

    /// <summary>A mood this high earns an extension, and one this far below 0 ends the contract.</summary>
    public const float DecisiveMood = 0.95f;

    // csharpier-ignore
    private static readonly (string description, float share)[] Terms =
    [
        ("OBJECTIVE: MECHANICAL", 0.1f),
        ("OBJECTIVE: EASY", 0.2f),
        ("OBJECTIVE: DIFFICULT", 0.5f),
    ];

    public string description => Terms[(int)type].description;

    /// <summary>The part of the prize money that the objective adds, or its failure takes away.</summary>
    public float share => Terms[(int)type].share;

    public string reward => $"+{share * 100:0}%";
}
