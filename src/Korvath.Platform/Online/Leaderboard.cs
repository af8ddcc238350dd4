using System.Globalization;
using System.Security.Cryptography;
using Korvath.Platform.Scenes;

namespace Korvath.Platform.Online;

/// <param name="Mine">This installation uploaded it.</param>
public sealed record LeaderboardEntry(string Name, int Score, string Extra, int Rank, bool Mine);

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

    /// <summary>One short line of visible characters.</summary>
    public static string PlainText(string text) => string.Concat(text.Where(IsVisible).Take(LongestName)).Trim();

    /// <param name="digest">Works on the entries before they reach the frame's thread, so it may take its time.</param>
    public async Task<T> Read<T>(Func<LeaderboardEntry[], T> digest)
    {
        var sent = await app.Web.Get<LeaderboardEntry?[]>(address, Token).ConfigureAwait(false);
        if (sent.Length > MostEntries)
            throw Web.Unreadable();
        var whole = sent.OfType<LeaderboardEntry>().Where(entry => entry is { Name: not null, Extra: not null });
        return await Task.Run(() => digest([.. whole.Select(entry => entry with { Name = PlainText(entry.Name) })]));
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

    // The typeface has nothing beyond the basic plane, so surrogates go too, and no cut can part a pair.
    private static bool IsVisible(char character) =>
        char.GetUnicodeCategory(character)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
            );
}
