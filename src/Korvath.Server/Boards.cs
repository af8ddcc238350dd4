using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Korvath.Server;

/// <summary>
/// Answers the requests for the two boards. A day runs from midnight to midnight, UTC. A board is answered a stretch
/// at a time: how many drivers it has, the caller's own ranks, and up to <see cref="Standings.Rows"/> rows from a place
/// on (0 is the top), or from the caller's own.
/// </summary>
internal sealed partial class Boards(ResultStore store, TimeProvider clock)
{
    private const string FromOwnPlace = "mine";

    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    public IResult ReadChallenge()
    {
        var challenge = Challenge.Of(Today);
        byte[] row = Standings.FieldsOf(challenge.Title, challenge.Region, challenge.Seed);
        return Answer(drivers: 1, places: null, Standings.Encode([(1, row)]));
    }

    public IResult ReadResults(HttpRequest request)
    {
        Standings board = store.Read(Today);
        var places = InstallationOf(request) is { } installation
            ? board.PlacesOf(Convert.ToHexString(installation))
            : null;
        string from = request.Query["from"].ToString();
        int start;
        if (from is "" || from == FromOwnPlace)
            start = from == FromOwnPlace ? places?.Place ?? 0 : 0;
        else if (!int.TryParse(from, NumberStyles.None, CultureInfo.InvariantCulture, out start))
            return Results.BadRequest();
        return Answer(board.Count, places, board.RowsFrom(start));
    }

    /// <param name="places">From 0: the caller's place among all and among its class.</param>
    private static IResult Answer(int drivers, (int Place, int ClassPlace)? places, byte[] rows)
    {
        using var answer = new MemoryStream(rows.Length + 96);
        using (var json = new Utf8JsonWriter(answer))
        {
            json.WriteStartObject();
            json.WriteNumber("drivers", drivers);
            if (places is { } mine)
            {
                json.WriteStartObject("mine");
                json.WriteNumber("rank", mine.Place + 1);
                json.WriteNumber("classRank", mine.ClassPlace + 1);
                json.WriteEndObject();
            }
            json.WritePropertyName("entries");
            json.WriteRawValue(rows, skipInputValidation: true);
            json.WriteEndObject();
        }
        return Results.Bytes(answer.ToArray(), "application/json");
    }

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
