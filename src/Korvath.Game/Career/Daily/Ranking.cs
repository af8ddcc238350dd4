using System.Globalization;

namespace Korvath.Game.Career;

/// <param name="score">Milliseconds.</param>
public sealed record MyEntry(string userName, double score, int carClass, bool isMine);

/// <summary>
/// What is known of the results board, fastest first: how many drivers it has, the player's places, which the service
/// works out, and the stretch of places that came with them. Its integer score is the car's class; the time is in its
/// extra text.
/// </summary>
public sealed class Ranking
{
    public const int NoEntry = -1;

    public Ranking(BoardPage page)
    {
        var timed = page.Entries.Select(entry => new MyEntry(entry.Name, timeOf(entry.Extra), entry.Score, entry.Mine));
        MyEntry[] entries = orderEntries([.. timed.Where(entry => entry.score > 0 && double.IsFinite(entry.score))]);
        myEntries = entries;
        from = page.Entries is [{ Rank: > 1 } first, ..] ? first.Rank - 1 : 0;
        drivers = Math.Max(page.Drivers, from + entries.Length);
        (myIndex, myClassIndex) = page.Mine is { Rank: > 0 and var rank, ClassRank: > 0 and var classRank }
            ? (Math.Min(rank, drivers) - 1, Math.Min(classRank, rank) - 1)
            : (NoEntry, NoEntry);
    }

    /// <summary>The places held, from <see cref="from"/> on.</summary>
    public IReadOnlyList<MyEntry> myEntries { get; }

    public int from { get; }
    public int drivers { get; }

    // From 0: the player's place among all, and among the cars of the same class.
    public int myIndex { get; }
    public int myClassIndex { get; }

    /// <summary>Whether every place of the stretch that begins at this one is held.</summary>
    public bool holds(int start, int places) =>
        start >= from && Math.Min(start + places, drivers) <= from + myEntries.Count;

    /// <summary>The places held of the stretch that begins at this one.</summary>
    public IEnumerable<MyEntry> window(int start, int places) =>
        start < from ? [] : myEntries.Skip(start - from).Take(places);

    private static double timeOf(string text) =>
        double.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out double time)
            ? time
            : 0;

    /// <summary>
    /// Fastest first. A dead heat is settled as the board has always settled it: by one pass for each place, which carries
    /// the fastest time that it has met along the rest of the board and leaves it in the place of each faster one that it
    /// meets. A time is moved only onto a faster one's place, so the entries that share a time are reordered by the faster
    /// entries among them alone; this works that out time by time, without the passes.
    /// </summary>
    private static MyEntry[] orderEntries(MyEntry[] entries)
    {
        int[] byTime = [.. Enumerable.Range(0, entries.Length).OrderBy(index => entries[index].score)];
        var faster = new PlaceCounter(entries.Length);
        var order = new List<MyEntry>(entries.Length);
        for (int first = 0, next; first < byTime.Length; first = next)
        {
            for (next = first + 1; next < byTime.Length; next++)
                if (entries[byTime[next]].score != entries[byTime[first]].score)
                    break;
            order.AddRange(settleDeadHeat(byTime[first..next], faster).Select(index => entries[index]));
            foreach (int index in byTime[first..next])
                faster.add(index);
        }
        return [.. order];
    }

    /// <summary>
    /// The entries of one time, in board order, as the passes leave them. The first of them that a pass reaches is the
    /// one that it carries on to the next faster entry; until then the others keep their order. So they stand in a ring
    /// that turns once for every faster entry behind the last of them to join it.
    /// </summary>
    private static IEnumerable<int> settleDeadHeat(int[] heat, PlaceCounter faster)
    {
        List<int> ring = new(heat.Length);
        int front = 0;
        for (int k = 0; k < heat.Length; k++)
        {
            // A newcomer joins at the back, which is just before the front.
            ring.Insert(front, heat[k]);
            int behind = faster.countBetween(heat[k] + 1, k + 1 < heat.Length ? heat[k + 1] : int.MaxValue);
            front = (int)((front + 1 + (long)behind) % ring.Count);
        }
        return ring.Skip(front).Concat(ring.Take(front));
    }

    /// <summary>Counts the places taken on the board so far, between two places, in logarithmic time.</summary>
    private sealed class PlaceCounter(int places)
    {
        private readonly int[] tree = new int[places + 1];

        public void add(int place)
        {
            for (int i = place + 1; i < tree.Length; i += i & -i)
                tree[i]++;
        }

        /// <summary>Taken places from <paramref name="from"/> up to, not including, <paramref name="until"/>.</summary>
        public int countBetween(int from, int until) => takenBefore(until) - takenBefore(from);

        private int takenBefore(int place)
        {
            int count = 0;
            for (int i = Math.Min(place, tree.Length - 1); i > 0; i -= i & -i)
                count += tree[i];
            return count;
        }
    }
}
