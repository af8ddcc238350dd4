/*
 * Exercises the leaderboard service over HTTP, and its refusals to start. Most tests start a
 * LocalService of their own, so that boards, clock and request limits are not shared. An upload
 * must name the current round, which is why tests that post first read the challenge board and
 * take the round from its first entry. Read goes through the game's Web client and throws on a
 * refusal, while Post uses a plain client and hands back the status code. The last two tests start
 * no server: they check that a foreign database and a bad command line are turned down.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Korvath.Content;
using Korvath.Lab.Online;
using Korvath.Server;
using Microsoft.Data.Sqlite;

namespace Korvath.Tests.Server;

public sealed class ServiceTests
{
    /// <summary>
    /// Sixty-four hexadecimal digits, the same shape as the tokens that other tests make with the
    /// x64 format.
    /// </summary>
    private static readonly string Token = new('a', 64);

    [Fact]
    public async Task AnEntryOutOfBoundsIsRefusedAndLeavesNoTrace()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge")).Entries[0].Extra;
        // The base of the cases below, most of which change one thing in it, so that a refusal can
        // be put down to that change. Score carries the car class and Extra the time in
        // milliseconds as text.
        var good = new Entry("Aino", 3, "83456", round);
        // csharpier-ignore
        object[] bad =
        [
            good with { Name = null }, good with { Name = " " }, good with { Name = new string('x', Crew.LongestName + 1) },
            good with { Name = "two\nlines" }, good with { Name = "\u202Eright to left" }, good with { Name = "one\u2028line" },
            good with { Name = "\u0301Aino" }, good with { Name = "Aino\U000E0041" }, good with { Name = "A\uE000" },
            good with { Name = "A\u0378" }, good with { Name = "A\u200D" }, good with { Name = "\uFEFFAino" },
            good with { Score = null }, good with { Score = -1 }, good with { Score = GameContent.Catalogue.Cars.classes.Count },
            good with { Extra = "-90000" }, good with { Extra = "1" }, good with { Extra = "99999999999" }, good with { Extra = "NaN" },
            good with { Round = null }, good with { Round = "" },
            new { good.Name, Score = "3", good.Extra, good.Round }, new { good.Name, Score = 3.5, good.Extra, good.Round },
            new[] { good },
        ];

        // Written out by hand because a serialised Entry cannot hold a property twice or a lone
        // surrogate escape. With two dollar signs single braces are plain text, and only the
        // doubled ones insert the round.
        string[] badBodies =
        [
            $$"""{"name": "Aino", "name": "Admin", "score": 3, "extra": "83456", "round": "{{round}}"}""",
            $$"""{"name": "Aino", "score": 3, "score": 4, "extra": "83456", "round": "{{round}}"}""",
            $$"""{"name": "A\ud800", "score": 3, "extra": "83456", "round": "{{round}}"}""",
        ];

        // The entry stands on both sides of the comparison so that a failure shows which one was
        // let through.
        foreach (object entry in bad)
            Assert.Equal((entry, HttpStatusCode.BadRequest), (entry, await Post(service, entry, Token)));
        foreach (string body in badBodies)
            Assert.Equal((body, HttpStatusCode.BadRequest), (body, await Post(service, body, Token)));
        Assert.Equal(HttpStatusCode.Unauthorized, await Post(service, good, "guess"));
        // A round that is well formed but not current is Gone, unlike the missing and empty rounds
        // above, which are bad requests.
        Assert.Equal(HttpStatusCode.Gone, await Post(service, good with { Round = "yesterday" }, Token));
        // A name one character too long is a bad request, but a body of this size is turned down
        // for its size before the name matters.
        Assert.Equal(
            HttpStatusCode.RequestEntityTooLarge,
            await Post(service, good with { Name = new string('x', 2000) }, Token)
        );
        Assert.Equal(HttpStatusCode.MethodNotAllowed, await Post(service, good, Token, board: "challenge"));
        // Has to come before the upload below, which is accepted and would fill the board.
        Assert.Empty((await Read(service, "results")).Entries);
        // The game clamps a stored name to what the service takes.
        Assert.Equal(
            HttpStatusCode.NoContent,
            await Post(service, good with { Name = new string('x', Crew.LongestName) }, Token)
        );
    }

    [Fact]
    public async Task NamesInEveryScriptAreTaken()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge")).Entries[0].Extra;
        // The first two look alike but differ in code points: one has a single letter, the other
        // an e with a combining mark. A mark is fine after a letter, while the test above has it
        // refused at the start of a name.
        string[] names = ["Zoë", "Zoe\u0308", "Łukasz", "Mateo R.", "日本 語", "🏁 flat out", "नमस्ते"];

        // A token gets one entry a round, so each name is sent under its own, made from its index.
        foreach ((string name, int i) in names.Select((name, i) => (name, i)))
            Assert.Equal(
                (name, HttpStatusCode.NoContent),
                (name, await Post(service, new Entry(name, 3, $"{80_000 + i}", round), $"{i:x64}"))
            );
    }

    [Fact]
    public async Task AnInstallationGetsOneEntryHoweverItRacesAndItsTokenIsNotKept()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge")).Entries[0].Extra;
        // The name is SQL that must come back as plain text, and the class is the highest that the
        // service takes, one below the count that is refused above.
        var entry = new Entry("'); DROP TABLE results; --", GameContent.Catalogue.Cars.classes.Count - 1, "", round);

        // Six uploads at once under one token, each with another time, so which one wins is left
        // open.
        var answers = await Task.WhenAll(
            Enumerable.Range(0, 6).Select(i => Post(service, entry with { Extra = $"{80000 + i}" }, Token))
        );

        // Order sorts by status number, which puts the single 204 before the five 409s.
        Assert.Equal([HttpStatusCode.NoContent, .. Enumerable.Repeat(HttpStatusCode.Conflict, 5)], answers.Order());
        LeaderboardEntry kept = Assert.Single((await Read(service, "results")).Entries);
        // Mine is false because this read sends no token, so the service cannot tell whose entry
        // it is.
        Assert.Equal((entry.Name, false), (kept.Name, kept.Mine));
        // Sending the kept time again is a success, not a conflict, so a client that lost the
        // first answer can repeat its upload.
        Assert.Equal(HttpStatusCode.NoContent, await Post(service, entry with { Extra = kept.Extra }, Token));
        // Looks through the whole directory, as SQLite may keep journal files beside the database.
        // Latin-1 turns each byte into one character, so the ASCII token would be found even in
        // binary data.
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(service.Database)!))
            Assert.DoesNotContain(Token, Encoding.Latin1.GetString(File.ReadAllBytes(file)));
    }

    [Fact]
    public async Task TheBoardIsAnsweredAStretchAtATimeWithTheCallersOwnRanks()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge")).Entries[0].Extra;
        (int milliseconds, int carClass)[] runs = [(90_000, 1), (80_000, 2), (90_000, 1), (85_000, 1), (95_000, 2)];
        foreach ((var run, int i) in runs.Select((run, i) => (run, i)))
            await Post(service, new Entry($"D{i}", run.carClass, $"{run.milliseconds}", round), $"{i:x64}");
        // The token of run 2, by D2: 90 seconds in class 1.
        string third = $"{2:x64}";

        // Equal times stand in the order they came in; the class's rank counts only the cars of that class.
        BoardPage own = await Read(service, "results", "?from=mine", third);
        // By time the order is D1 (80 s), D3 (85 s), D0 and D2 (90 s), D4 (95 s). D2 is thus
        // fourth of all, and third in class 1 behind D3 and D0.
        Assert.Equal((5, new BoardRanks(4, 3)), (own.Drivers, own.Mine));
        // A page from "mine" begins at the caller's own entry, with nobody ahead of it shown.
        Assert.Equal([(4, "D2"), (5, "D4")], own.Entries.Select(entry => (entry.Rank, entry.Name)));
        BoardPage top = await Read(service, "results", token: third);
        Assert.Equal(["D1", "D3", "D0", "D2", "D4"], top.Entries.Select(entry => entry.Name));
        BoardPage beyond = await Read(service, "results", "?from=7");
        // A start past the end gives an empty page that still counts the drivers; without a token
        // there are no ranks of one's own.
        Assert.Equal((5, null, 0), (beyond.Drivers, beyond.Mine, beyond.Entries.Length));

        // Another program's change to the file counts as well as an upload.
        service.Crowd(300);
        BoardPage crowded = await Read(service, "results", "?from=150");
        // The start is the number of entries skipped: 150 leaves out ranks 1 to 150, and a page of
        // 100 then holds 151 to 250.
        Assert.Equal((305, 100), (crowded.Drivers, crowded.Entries.Length));
        Assert.Equal(Enumerable.Range(151, 100), crowded.Entries.Select(entry => entry.Rank));
        BoardPage moved = await Read(service, "results", "?from=mine", third);
        // Some of the new entries are faster than D2, so its rank has to be worked out anew.
        Assert.True(moved.Mine!.Rank > 4);
        Assert.Equal((moved.Mine.Rank, "D2"), (moved.Entries[0].Rank, moved.Entries[0].Name));

        foreach (string query in new[] { "?from=-1", "?from=next", "?from=1e3" })
            await Assert.ThrowsAsync<HttpRequestException>(() => Read(service, "results", query));
        // This handler does not unpack answers unless told to. If it did, it would take away the
        // Content-Encoding header that is checked here.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.AcceptEncoding.ParseAdd("gzip");
        using HttpResponseMessage packed = await client.GetAsync(
            $"{service.Address}/boards/results",
            TestContext.Current.CancellationToken
        );
        Assert.Equal(["gzip"], packed.Content.Headers.ContentEncoding);
    }

    [Fact]
    public async Task TheChallengesGoRoundAllOfTheGamesRegions()
    {
        using var service = new LocalService();
        int regions = GameContent.Catalogue.Roads.biomGroups.Length;
        List<DailyChallenge> days = [];
        // The day is passed after each read, so the list holds as many consecutive days as there
        // are regions.
        for (; days.Count < regions; service.PassDays(1))
            days.Add(DailyChallenge.from((await Read(service, "challenge")).Entries, regions)!);

        // Sorted, the indices must be 0, 1, 2 and so on without a gap or a repeat, whichever
        // region the first day falls on.
        Assert.Equal(Enumerable.Range(0, regions), days.Select(day => day.biomIndex).Order());
        Assert.Distinct(days.Select(day => day.seed));
    }

    [Fact]
    public async Task AClientThatAsksTooOftenIsTurnedAwayAndToldForHowLong()
    {
        // The two reads below use up the allowance on different boards, so the third request is
        // refused only if the limit spans boards and connections.
        using var service = new LocalService(requestsPerMinute: 2);
        await Read(service, "results");
        await Read(service, "challenge");

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using HttpResponseMessage refusal = await client.GetAsync(
            $"{service.Address}/boards/results",
            TestContext.Current.CancellationToken
        );
        Assert.Equal(HttpStatusCode.TooManyRequests, refusal.StatusCode);
        // A missing header counts as zero, which is out of range and fails the test.
        Assert.InRange(
            refusal.Headers.RetryAfter?.Delta ?? TimeSpan.Zero,
            TimeSpan.FromSeconds(1),
            TimeSpan.FromMinutes(1)
        );
    }

    [Theory]
    [InlineData("id INTEGER, player TEXT, time REAL")]
    [InlineData("day INTEGER, installation BLOB, name TEXT, class INTEGER, milliseconds INTEGER")]
    public void AForeignResultsTableIsRefusedAtStartAndLeftAlone(string columns)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("korvath-foreign-").FullName, "results.db");
        // The first call makes the foreign table; later ones find it there and only read back its
        // definition. The CREATE yields no rows, so the scalar comes from the SELECT. Without
        // pooling the file is closed on return, free for the service to open and for the directory
        // to be deleted.
        string Shape()
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = $"CREATE TABLE IF NOT EXISTS results ({columns}); SELECT sql FROM sqlite_master";
            return (string)command.ExecuteScalar()!;
        }
        string before = Shape();

        // Port 0 lets the system pick a free one, so a port in use cannot be the cause of the
        // refusal.
        var refusal = Assert.ThrowsAny<InvalidOperationException>(() =>
            ServiceHost.Create(new ServiceOptions { Urls = "http://127.0.0.1:0", Database = file }, TimeProvider.System)
        );

        Assert.Contains($"{file} holds a table \"results\" that this service did not make", refusal.Message);
        Assert.Equal(before, Shape());
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    /// <summary>
    /// An option followed by another option has no value, and the message must name the option, or
    /// the value, that is at fault.
    /// </summary>
    [Theory]
    [InlineData("--urls", "--urls needs a value")]
    [InlineData("--urls --database x", "--urls needs a value")]
    [InlineData("--port 80", "\"--port\"")]
    [InlineData("--database x --verbose", "\"--verbose\"")]
    [InlineData("--requests-per-minute 0 --database x", "not \"0\"")]
    public void ACommandLineThatMakesNoSenseIsRefusedByName(string line, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => ServiceOptions.Parse(line.Split())).Message);

    /// <summary>
    /// Without a token the read is anonymous. A refusal surfaces as an HttpRequestException, so
    /// tests that need the status or headers use a client of their own.
    /// </summary>
    private static Task<BoardPage> Read(LocalService service, string board, string query = "", string? token = null) =>
        new Web(new HeadlessSystem { HasNetwork = true }).Get<BoardPage>(
            $"{service.Address}/boards/{board}{query}",
            token
        );

    /// <param name="entry">Sent as it is when it is a text, else as JSON.</param>
    private static async Task<HttpStatusCode> Post(
        LocalService service,
        object entry,
        string token,
        string board = "results"
    )
    {
        // Bypasses the proxy settings of the machine, which could otherwise catch the request.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Authorization = new("Bearer", token);
        string address = $"{service.Address}/boards/{board}";
        using HttpResponseMessage answer = entry is string body
            ? await client.PostAsync(address, new StringContent(body, Encoding.UTF8, "application/json"))
            : await client.PostAsJsonAsync(address, entry);
        return answer.StatusCode;
    }

    /// <summary>
    /// Name, Score and Round may be null so that the tests can send entries that lack them.
    /// </summary>
    private sealed record Entry(string? Name, int? Score, string Extra, string? Round);
}
