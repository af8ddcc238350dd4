namespace Korvath.Game.Career;

/// <summary>A company that may offer a contract.</summary>
public sealed record SponsorBrand(string name, Texture logo);

/// <summary>What the characters say where they have more than one thing to say.</summary>
public sealed class Phrases
{
    public required IReadOnlyList<string> opponentChallanges { get; init; }
    public required IReadOnlyList<string> opponentChallangesBeaten { get; init; }
    public required IReadOnlyList<string> opponentChallangesNotBeaten { get; init; }
    public required IReadOnlyList<string> incidentPhrases { get; init; }
    public required IReadOnlyList<string> goodResearchQualityPhrases { get; init; }
    public required IReadOnlyList<string> badResearchQualityPhrases { get; init; }

    /// <summary>By a programme's lesson index; entry 0 is never shown.</summary>
    public required IReadOnlyList<string> schoolPhrases { get; init; }
}

public sealed class CareerCatalogue
{
    public required IReadOnlyList<EventPreset> allEventPresets { get; init; }

    /// <summary>The first is the crown, and its field also drives the stages outside events.</summary>
    public required IReadOnlyList<ChampionshipPreset> allChampionshipPresets { get; init; }

    /// <summary>Degrees Celsius over the hour. Its four keys are midnight, dawn, afternoon and midnight.</summary>
    public required Curve tempCurve { get; init; }

    /// <summary>Those from <see cref="Sponsor.FirstHardBrand"/> on set the difficult objectives.</summary>
    public required IReadOnlyList<SponsorBrand> sponsorImages { get; init; }

    public required IReadOnlyDictionary<Objective, string> objectives { get; init; }
    public required IReadOnlyDictionary<SponsorType, Objective[]> objectivesBySponsor { get; init; }
    public required IReadOnlyDictionary<SponsorType, SponsorTerms> sponsorTerms { get; init; }
    public required Phrases phrases { get; init; }

    /// <summary>By the stored difficulty choice, from the easiest.</summary>
    public required IReadOnlyList<DifficultyLevel> difficulties { get; init; }

    /// <summary>By final position in an event; the last serves everybody off the podium.</summary>
    public required IReadOnlyList<PrizeRate> prizes { get; init; }

    /// <summary>What the daily invitational pays on each day in a row.</summary>
    public required IReadOnlyList<DailyReward> dailyRewards { get; init; }
}
