using System.Globalization;
using System.Security.Cryptography;
using Korvath.Platform.Scenes;

namespace Korvath.Platform.Online;

/// <param name="Mine">This installation uploaded it.</param>
public sealed record LeaderboardEntry(string Name, int Score, string Extra, int Rank, bool Mine);

/// <summary>From 1: this installation's place on a board, and among the entries with the same score.</summary>
public sealed record BoardRanks(int Rank, int ClassRank);

/// <summary>A stretch of a board, with the count of all its entries and this installation's ranks, if it has an entry.</summary>
public sealed record BoardPage(int Drivers, BoardRanks? Mine, LeaderboardEntry[] Entries);

/// <summary>One board of a leaderboard service. The service knows an installation only by its random token.</summary>
public sealed class Leaderboard(App app, string service, string boardKey)
{
    public const string TokenKey = "InstallationToken";

    private const int TokenDigits = 64;
    private const int LongestName = 32;
    private const int MostEntries = 50_000;

    private readonly string address = $"{service.TrimEnd('/')}/boards/{Uri.EscapeDataString(boardKey)}";

    /// <summary>Made on first use.</summary>
    private string Token
    {
        get
        {
            if (
                app.Settings.GetString(TokenKey) is not { Length: TokenDigits } token
                || !token.All(char.IsAsciiHexDigitLower)
            )
                app.Settings.SetString(TokenKey, RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true));
            return app.Settings.GetString(TokenKey);
        }
    }

    /// <summary>
    /// One short line of visible characters, which does not begin with a mark. The typeface has nothing beyond the
    /// basic plane, so surrogates go too, and no cut can part a pair.
    /// </summary>
    public static string PlainText(string text) =>
        string.Concat(text.Where(IsVisible).SkipWhile(IsBlankOrMark).Take(LongestName)).TrimEnd();

    private static bool IsVisible(char character) =>
        char.GetUnicodeCategory(character)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            );

    private static bool IsBlankOrMark(char character) =>
        char.IsWhiteSpace(character)
        || char.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;

    /// <param name="digest">Works on the entries before they reach the frame's thread, so it may take its time.</param>
    /// <param name="from">The first place wanted, from 0, or "mine" for this installation's own.</param>
    public async Task<T> Read<T>(Func<BoardPage, T> digest, string from = "0")
    {
        var sent = await app.Web.Get<Sent>($"{address}?from={Uri.EscapeDataString(from)}", Token).ConfigureAwait(false);
        if (sent.Entries is not { Length: <= MostEntries } entries)
            throw Web.Unreadable();
        var whole = entries.OfType<LeaderboardEntry>().Where(entry => entry is { Name: not null, Extra: not null });
        var plain = whole.Select(entry =>
            entry with
            {
                Name = PlainText(entry.Name),
                Mine = entry.Rank == sent.Mine?.Rank,
            }
        );
        return await Task.Run(() => digest(new(sent.Drivers, sent.Mine, [.. plain])));
    }

    /// <param name="round">Names the contest that the entry is for, so that it can't land in the next one.</param>
    public Task Upload(string name, int score, string extra, string round) =>
        app.Web.Post(
            address,
            new
            {
                name,
                score,
                extra,
                round,
            },
            Token
        );

    /// <summary>A board as the service sends it; what it leaves out stays null.</summary>
    private sealed record Sent(int Drivers, BoardRanks? Mine, LeaderboardEntry?[]? Entries);
}
