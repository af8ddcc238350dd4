namespace Korvath.Game.Career;

/// <summary>A simulated driver. A skill of 1 loses no time; lower skills lose more.</summary>
/// <param name="flag">A position in the flag library.</param>
public sealed record Opponent(
    string name,
    int flag,
    float gravelSkill,
    float tarmacSkill,
    float rainSkill,
    float snowSkill
);

/// <summary>What an event's schedule is generated from.</summary>
public sealed record EventPreset(string name, string starsString)
{
    /// <summary>The first region gives the event its flag and its temperatures.</summary>
    public required IReadOnlyList<BiomGroupPreset> biomGroups { get; init; }

    public required IReadOnlyList<Opponent> opponents { get; init; }
    public required IReadOnlyList<(int type, int amount)> tyreTypesAndAmounts { get; init; }
    public int classicDays { get; init; } = 1;
    public int stageCountForRealisticGeneration { get; init; }
    public int season { get; init; }

    /// <summary>The chance, 0..1, that a day starts wet.</summary>
    public float rainProbability { get; init; }

    /// <summary>Stages below freezing in winter get heavy snow.</summary>
    public bool winterSnow { get; init; }

    /// <summary>Two runs of one road, of which the better counts.</summary>
    public bool hillclimb { get; init; }

    /// <summary>The timed stages under the player's choice of schedule, alone or as a round of a championship.</summary>
    public int stageCount(SettingsStore settings, ChampionshipPreset? championship = null) =>
        hillclimb ? 2
        : settings.GetFlag(OptionKeys.RealEventLength) ? championship?.stageLength ?? stageCountForRealisticGeneration
        : (championship?.classicDays ?? classicDays) * ScheduleGenerator.StagesPerClassicDay;

    /// <summary>The runs that come before the timed stages. They count towards the prize money.</summary>
    public int shakeDownAmount(SettingsStore settings) =>
        hillclimb ? 0 : settings.GetIndex(OptionKeys.ShakedownAmount, count: 4);
}

/// <summary>A chain of events, all of one length and against one field.</summary>
public sealed record ChampionshipPreset(string name, string starsString)
{
    /// <summary>Positions in <see cref="CareerCatalogue.allEventPresets"/>.</summary>
    public required IReadOnlyList<int> eventIndexes { get; init; }

    public required IReadOnlyList<Opponent> opponents { get; init; }
    public int classicDays { get; init; } = 1;

    /// <summary>The stages of each event under the realistic schedule.</summary>
    public int stageLength { get; init; }

    public bool powerStage { get; init; }
}
