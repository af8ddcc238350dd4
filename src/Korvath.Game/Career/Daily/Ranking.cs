using System.Globalization;

namespace Korvath.Game.Career;

/// <param name="score">Milliseconds.</param>
public sealed record MyEntry(string userName, double score, int carClass, bool isMine);

/// <summary>The results board, fastest first. Its integer score is the car's class; the time is in its extra text.</summary>
public sealed class Ranking
{
    public const int NoEntry = -1;

    public Ranking(IEnumerable<LeaderboardEntry> board)
    {
        var timed = board.Select(entry => new MyEntry(entry.Name, timeOf(entry.Extra), entry.Score, entry.Mine));
        MyEntry[] entries = orderEntries([.. timed.Where(entry => entry.score > 0 && double.IsFinite(entry.score))]);
        myEntries = entries;
        myIndex = Array.FindLastIndex(entries, entry => entry.isMine);
        myClassIndex =
            myIndex == NoEntry
                ? NoEntry
                : entries.Take(myIndex).Count(entry => entry.carClass == entries[myIndex].carClass);
    }

    public IReadOnlyList<MyEntry> myEntries { get; }

    // From 0: the player's place among all, and among the cars of the same class.
    public int myIndex { get; }
    public int myClassIndex { get; }

    private static double timeOf(string text) =>
        double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
            ? time
            : 0;

    /// <summary>
    /// The order of these exchanges is what settles a dead heat, so no other sort will do. It is quadratic, and so never
    /// runs on the frame's thread.
    /// </summary>
    private static MyEntry[] orderEntries(MyEntry[] entries)
    {
        (double time, int index)[] places = [.. entries.Select((entry, index) => (entry.score, index))];
        for (int i = 0; i < places.Length; i++)
        for (int j = i + 1; j < places.Length; j++)
            if (places[j].time < places[i].time)
                (places[i], places[j]) = (places[j], places[i]);
        return [.. places.Select(place => entries[place.index])];
    }
}
