namespace Korvath.Game.Career;

/// <summary>One line of a results table.</summary>
/// <param name="score">Seconds or points.</param>
/// <param name="flag">A position in the flag library.</param>
public sealed record HighscoreEntry(string name, int? flag, float score)
{
    /// <summary>The driver's position in the field; null for the player and for anyone who is not of the field.</summary>
    public int? opponent { get; init; }

    public bool isPlayer { get; init; }

    /// <summary>Shown beside the score: power-stage points, or an online driver's car class.</summary>
    public string note { get; init; } = "";
}

public enum ScoreType
{
    /// <summary>The leader's time, and everybody else's gap to it.</summary>
    Gaps,
    Times,
    Points,
}

/// <summary>What the result screen shows; on its own, only a title.</summary>
public record ResultPage(string title)
{
    /// <summary>Tells apart the tables that follow one another in an event.</summary>
    public string caption { get; init; } = "";
}

/// <param name="indexOffset">The number of places above the first entry.</param>
public sealed record TablePage(
    string title,
    IReadOnlyList<HighscoreEntry> entries,
    ScoreType scoreType,
    int indexOffset = 0
) : ResultPage(title)
{
    public string scoreText(int row) =>
        scoreType switch
        {
            ScoreType.Points => $"{entries[row].score:0}",
            ScoreType.Gaps when row > 0 => gapText(entries[row].score - entries[0].score),
            _ => StageTime.Text(entries[row].score),
        };

    private static string gapText(float seconds)
    {
        int tenths = (int)(seconds * 100) / 10;
        return "+" + (seconds < 60 ? $"{tenths / 10}.{tenths % 10}" : StageTime.Text(seconds));
    }
}

/// <summary>The open challenge's result, whose table comes later, from the leaderboard.</summary>
public sealed record OnlineResultPage(string title, float seconds) : ResultPage(title);

/// <param name="stars">3 gold, 2 silver, 1 bronze, 0 no medal.</param>
/// <param name="targets">What gold, silver and bronze ask for.</param>
public sealed record MedalPage(string title, string result, int stars, string[] targets) : ResultPage(title);

/// <param name="sponsor">With the mood that the event has left it in.</param>
public sealed record ObjectivePage(string title, string status, bool completed, Sponsor sponsor) : ResultPage(title);
