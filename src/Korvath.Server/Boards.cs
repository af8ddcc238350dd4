using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Korvath.Server;

/// <summary>A line of a board, as it is sent.</summary>
internal sealed record BoardEntry(int Rank, string Name, int Score, string Extra, bool Mine);

/// <summary>Answers the requests for the two boards. A day runs from midnight to midnight, UTC.</summary>
internal sealed partial class Boards(ResultStore store, TimeProvider clock)
{
    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    public BoardEntry[] ReadChallenge()
    {
        var challenge = Challenge.Of(Today);
        return [new(1, challenge.Title, challenge.Region, challenge.Seed, Mine: false)];
    }

    public List<BoardEntry> ReadResults(HttpRequest request) => store.Read(Today, InstallationOf(request) ?? []);

    public IResult Enter(HttpRequest request, Upload upload)
    {
        DateOnly today = Today;
        if (InstallationOf(request) is not { } installation)
            return Results.Unauthorized();
        if (upload.Checked() is not { } run)
            return Results.BadRequest();
        // A run that ends after midnight was driven on yesterday's stage.
        if (upload.Round != Challenge.Of(today).Seed)
            return Results.StatusCode(StatusCodes.Status410Gone);
        return store.Add(today, installation, run) switch
        {
            Admission.Entered => Results.NoContent(),
            Admission.HasAnotherEntry => Results.Conflict(),
            _ => Results.StatusCode(StatusCodes.Status507InsufficientStorage),
        };
    }

    /// <summary>The hash of the caller's token. The token itself goes no further than this.</summary>
    private static byte[]? InstallationOf(HttpRequest request) =>
        Bearer().Match(request.Headers.Authorization.ToString()) is { Success: true } match
            ? SHA256.HashData(Encoding.ASCII.GetBytes(match.Groups[1].Value))
            : null;

    [GeneratedRegex(@"^Bearer ([0-9a-f]{64})\z")]
    private static partial Regex Bearer();
}
