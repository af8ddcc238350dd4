/*
 * Maps an add-on's catalogue index to the ranges that deform its finished spline.
 * PlacedAddOn.Finish calls Of, then draws a vertical scale, a drop for the start and end nodes,
 * and dents between them. A null part leaves that aspect as it was, and unlisted indices get only
 * nulls.
 */
namespace Korvath.Game.Stage;

/// <summary>How a finished add-on is roughed up: made higher or lower, sunk at its ends, and dented. Lengths are metres.</summary>
internal sealed record AddOnShape(
    MinMax? Scale = null,
    AddOnShape.Drop? First = null,
    AddOnShape.Drop? Last = null,
    (MinMax Depth, float Chance)? Dips = null
)
{
    /// <param name="InTen">In how many cases of ten the end sinks.</param>
    public sealed record Drop(float Least, float Most, int InTen = 10)
    {
        /// <summary>
        /// Constant chances and equal bounds take nothing from the stream, so the number of draws
        /// varies by drop. With InTen 7, a roll below 7 sinks the end; any other returns 0.
        /// </summary>
        public float Draw(RandomStream random) =>
            InTen < 10 && random.Range(0, 10) >= InTen ? 0
            : Least == Most ? Least
            : random.Range(Least, Most);
    }

    private static readonly Drop Often = new(2, 2, 7);
    private static readonly Drop Sometimes = new(2, 2, 5);
    private static readonly Drop Slight = new(1, 2);
    /// <summary>
    /// Used for indices 45 to 47: the end node sinks 7 to 13 metres, the start node only if the
    /// add-on is complete.
    /// </summary>
    private static readonly Drop Steep = new(7, 13);

    // csharpier-ignore
    public static AddOnShape Of(int index, bool complete) => index switch
    {
        >= 3 and <= 5   => new(null, Often, Often),
        >= 6 and <= 8   => new((0.3f, 1.3f), Sometimes, Sometimes, ((0.1f, 0.5f), 0.2f)),
        >= 9 and <= 11  => new((0.3f, 1.6f), Sometimes, Sometimes, ((0.1f, 0.5f), 0.05f)),
        >= 12 and <= 14 => new((0.6f, 1.3f), null, null, ((0.05f, 0.1f), 0.2f)),
        >= 15 and <= 17 or
        >= 24 and <= 26 => new(null, new(1, 4, 5), new(1, 6, 5), ((2, 3), 0.05f)),
        >= 27 and <= 29 => new((0.7f, 2), Slight, Slight, ((1, 2), 0.4f)),
        >= 33 and <= 35 => new((0.3f, 1.5f), Slight, Slight, ((1, 2), 0.2f)),
        >= 36 and <= 38 => new((0.3f, 1.5f), Slight, Slight, ((1, 1.3f), 0.2f)),
        >= 39 and <= 41 => new((0.3f, 1), Slight, Slight, ((1, 1.3f), 0.2f)),
        >= 42 and <= 44 => new((0.3f, 1), Slight, Slight, ((1, 1.5f), 0.5f)),
        >= 45 and <= 47 => new((0.3f, 1.5f), complete ? Steep : Slight, Steep),
        >= 60 and <= 62 => new((0.3f, 1.8f)),
        _ => new(),
    };
}
