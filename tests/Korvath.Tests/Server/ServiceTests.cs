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
    private static readonly string Token = new('a', 64);

    [Fact]
    public async Task AnEntryOutOfBoundsIsRefusedAndLeavesNoTrace()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge"))[0].Extra;
        var good = new Entry("Aino", 3, "83456", round);
        // csharpier-ignore
        object[] bad =
        [
            good with { Name = null }, good with { Name = " " }, good with { Name = new string('x', Crew.LongestName + 1) },
            good with { Name = "two\nlines" }, good with { Name = "\u202Eright to left" },
            good with { Score = null }, good with { Score = -1 }, good with { Score = GameContent.Catalogue.Cars.classes.Count },
            good with { Extra = "-90000" }, good with { Extra = "1" }, good with { Extra = "99999999999" }, good with { Extra = "NaN" },
            good with { Round = null }, good with { Round = "" },
            new { good.Name, Score = "3", good.Extra, good.Round }, new { good.Name, Score = 3.5, good.Extra, good.Round },
            new[] { good },
        ];

        foreach (object entry in bad)
            Assert.Equal((entry, HttpStatusCode.BadRequest), (entry, await Post(service, entry, Token)));
        Assert.Equal(HttpStatusCode.Unauthorized, await Post(service, good, "guess"));
        Assert.Equal(HttpStatusCode.Gone, await Post(service, good with { Round = "yesterday" }, Token));
        Assert.Equal(
            HttpStatusCode.RequestEntityTooLarge,
            await Post(service, good with { Name = new string('x', 2000) }, Token)
        );
        Assert.Equal(HttpStatusCode.MethodNotAllowed, await Post(service, good, Token, board: "challenge"));
        Assert.Empty(await Read(service, "results"));
        // The game clamps a stored name to what the service takes.
        Assert.Equal(
            HttpStatusCode.NoContent,
            await Post(service, good with { Name = new string('x', Crew.LongestName) }, Token)
        );
    }

    [Fact]
    public async Task AnInstallationGetsOneEntryHoweverItRacesAndItsTokenIsNotKept()
    {
        using var service = new LocalService();
        string round = (await Read(service, "challenge"))[0].Extra;
        var entry = new Entry("'); DROP TABLE results; --", GameContent.Catalogue.Cars.classes.Count - 1, "", round);

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 6).Select(i => Post(service, entry with { Extra = $"{80000 + i}" }, Token))
        );

        Assert.Equal([HttpStatusCode.NoContent, .. Enumerable.Repeat(HttpStatusCode.Conflict, 5)], answers.Order());
        LeaderboardEntry kept = Assert.Single(await Read(service, "results"));
        Assert.Equal((entry.Name, false), (kept.Name, kept.Mine));
        Assert.Equal(HttpStatusCode.NoContent, await Post(service, entry with { Extra = kept.Extra }, Token));
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(service.Database)!))
            Assert.DoesNotContain(Token, Encoding.Latin1.GetString(File.ReadAllBytes(file)));
    }

    [Fact]
    public async Task TheChallengesGoRoundAllOfTheGamesRegions()
    {
        using var service = new LocalService();
        int regions = GameContent.Catalogue.Roads.biomGroups.Length;
        List<DailyChallenge> days = [];
        for (; days.Count < regions; service.PassDays(1))
            days.Add(DailyChallenge.from(await Read(service, "challenge"), regions)!);

        Assert.Equal(Enumerable.Range(0, regions), days.Select(day => day.biomIndex).Order());
        Assert.Distinct(days.Select(day => day.seed));
    }

    [Fact]
    public async Task AClientThatAsksTooOftenIsTurnedAway()
    {
        using var service = new LocalService(requestsPerMinute: 2);
        await Read(service, "results");
        await Read(service, "challenge");

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => Read(service, "results"));
        Assert.Equal(HttpStatusCode.TooManyRequests, refusal.StatusCode);
    }

    [Theory]
    [InlineData("id INTEGER, player TEXT, time REAL")]
    [InlineData("day INTEGER, installation BLOB, name TEXT, class INTEGER, milliseconds INTEGER")]
    public void AForeignResultsTableIsRefusedAtStartAndLeftAlone(string columns)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("korvath-foreign-").FullName, "results.db");
        string Shape()
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = $"CREATE TABLE IF NOT EXISTS results ({columns}); SELECT sql FROM sqlite_master";
            return (string)command.ExecuteScalar()!;
        }
        string before = Shape();

        var refusal = Assert.ThrowsAny<InvalidOperationException>(() =>
            ServiceHost.Create(new ServiceOptions { Urls = "http://127.0.0.1:0", Database = file }, TimeProvider.System)
        );

        Assert.Contains($"{file} holds a table \"results\" that this service did not make", refusal.Message);
        Assert.Equal(before, Shape());
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    [Theory]
    [InlineData("--urls", "--urls needs a value")]
    [InlineData("--urls --database x", "--urls needs a value")]
    [InlineData("--port 80", "\"--port\"")]
    [InlineData("--database x --verbose", "\"--verbose\"")]
    [InlineData("--requests-per-minute 0 --database x", "not \"0\"")]
    public void ACommandLineThatMakesNoSenseIsRefusedByName(string line, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => ServiceOptions.Parse(line.Split())).Message);

    private static Task<LeaderboardEntry[]> Read(LocalService service, string board) =>
        new Web(new HeadlessSystem { HasNetwork = true }).Get<LeaderboardEntry[]>($"{service.Address}/boards/{board}");

    private static async Task<HttpStatusCode> Post(
        LocalService service,
        object entry,
        string token,
        string board = "results"
    )
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Authorization = new("Bearer", token);
        using HttpResponseMessage answer = await client.PostAsJsonAsync($"{service.Address}/boards/{board}", entry);
        return answer.StatusCode;
    }

    private sealed record Entry(string? Name, int? Score, string Extra, string? Round);
}
