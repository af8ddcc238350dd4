namespace Korvath.Game.Career;

/// <summary>The stage that everybody drives today.</summary>
public sealed record DailyChallenge(string title, int biomIndex, string seed)
{
    /// <summary>Null when the board names no stage that this game could build alike for everybody.</summary>
    public static DailyChallenge? from(LeaderboardEntry[] board, int regions) =>
        board is [{ Score: >= 0, Extra: not "" } first, ..]
        && first.Score < regions
        && first.Extra == Leaderboard.PlainText(first.Extra)
            ? new(first.Name, first.Score, first.Extra)
            : null;
}
