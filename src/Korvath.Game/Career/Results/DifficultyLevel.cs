namespace Korvath.Game.Career;

/// <summary>How much time the rivals give away, and how much of an event's reward is paid.</summary>
/// <param name="stageAllowance">Added to a rival's time on the road, as a share of the optimal time.</param>
public sealed record DifficultyLevel(
    string name,
    float stageAllowance,
    float slalomFactor,
    float freeAreaFactor,
    float moneyFactor,
    float fansFactor
)
{
    /// <summary>The share of the prize money that is paid, as the settings show it.</summary>
    public string moneyShare => $"{moneyFactor * 100:0}%";

    /// <summary>The chosen level; a stored choice beyond the list takes the last.</summary>
    public static DifficultyLevel of(CareerCatalogue career, SettingsStore settings) =>
        career.difficulties.ElementAtOrDefault(settings.GetInt(OptionKeys.Difficulty)) ?? career.difficulties[^1];
}
