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
}

/// <summary>What a type of sponsor offers.</summary>
/// <param name="share">The part of the prize money that the objective adds, or its failure takes away.</param>
public sealed record SponsorTerms(string description, float share)
{
    public string reward => $"+{share * 100:0}%";
}
