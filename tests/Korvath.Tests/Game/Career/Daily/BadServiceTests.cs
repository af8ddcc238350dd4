/*
 * Feeds the online features answers that are broken, endless or odd, and checks that the player
 * gets a plain message or a cleaned board instead of a failure. RogueService sends raw text over a
 * real connection, so the game's own web, parsing and screen code runs from end to end. The tests
 * of DailyChallenge.from and WorldTime.ParseDateTime call the parsers directly. The last test
 * covers an answer that arrives after its scene has been left.
 */
using Korvath.Lab;
using Korvath.Lab.Online;

namespace Korvath.Tests.Game.Career;

public sealed class BadServiceTests
{
    private const string Ok = RogueService.Ok;

    /// <summary>
    /// Each case gives the raw answer, the megabytes of blanks sent after it and whether the
    /// connection then stays open. They cover a refusal, a redirect to a local file, text that is
    /// not HTTP or not JSON, a date that does not exist (30 February), silence, an unfinished array
    /// and an oversized body.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Unavailable\r\nContent-Length: 0\r\n\r\n", 0, false)]
    [InlineData("HTTP/1.1 302 Found\r\nLocation: file:///etc/passwd\r\n\r\n", 0, false)]
    [InlineData("no HTTP at all\r\n\r\n", 0, false)]
    [InlineData(Ok + "<html>Please log in", 0, false)]
    [InlineData(Ok + "null", 0, false)]
    [InlineData(Ok + """{"datetime": "2031-02-30T12:00:00"}""", 0, false)]
    [InlineData("", 0, true)]
    [InlineData(Ok + "[", 0, true)]
    [InlineData(Ok + """{"entries": []}""", 100, false)]
    [InlineData(Ok + """[{"name": "A whole board, as it once came", "score": 0, "extra": "60000"}]""", 0, false)]
    public void ABrokenServiceCostsNothingButAMessage(string answer, int megabytes, bool hangs)
    {
        using var service = new RogueService(answer, megabytes, hangs);
        // The second delegate runs after the customer's setup, so its timeout is the one that
        // counts. It is short where the service hangs, since there the timeout has to end the
        // request.
        using var game = new HeadlessGame(
            DailyPlayer.Customer(service.Address) + (app => app.Web.Timeout = TimeSpan.FromSeconds(hangs ? 0.3 : 20))
        );
        game.Press("Start");

        game.Await(() => game.Manager.worldTime.noInternet);
        Assert.Null(game.Find("Daily events"));
        // A failed check must leave no mark in the settings, or it would pass for a successful
        // one.
        Assert.False(game.App.Settings.Has(DailyKeys.LastCheck));

        game.OpenChallenge();
        Assert.True(game.Shows("can't be reached") && !game.Shows("Loading..."));
        Assert.Equal((true, false), (game.Find("Try again") != null, game.Find("Compete") != null));
    }

    [Fact]
    public void OddEntriesAreLeftOutOrMadePlain()
    {
        using var service = new RogueService(
            Ok
                + $$"""
                {"drivers": 11, "entries": [{"name": "<b>Two\nlines\u202E{{new string(
                    'W',
                    500
                )}}", "score": 99, "extra": "61230,5"},
                 {"name": "Fast", "score": 0, "extra": "60000"}, {"name": "Slow", "score": -4, "extra": "1e300"},
                 {"name": "a", "extra": "-5"}, {"name": "b", "extra": "0"}, {"name": "c", "extra": "NaN"},
                 {"name": "d", "extra": "Infinity"}, {"name": "e", "extra": "soon"}, {"extra": "70000"}, {}, null]}
                """
        );
        using var game = new HeadlessGame(DailyPlayer.Customer(service.Address));
        game.Press("Start");
        game.OpenChallenge();

        // Rows are sorted by time: 60000, 61230.5, then 1e300. The first name loses its line break
        // and direction mark and is cut to 32 characters, 11 plus 21 W. Times that are negative,
        // zero, not finite or not numbers drop their entries, as does a missing name.
        Assert.Equal(
            [("Fast", "World Class"), ("<b>Twolines" + new string('W', 21), ""), ("Slow", "")],
            game.Manager.canvasManager.tableScript.onlinePage.entries.Select(entry => (entry.name, entry.note))
        );
        Assert.True(game.Shows("01:01:23") && game.Shows("no challenge today"));
        Assert.Null(game.Find("Compete"));
        Assert.Empty(game.LayoutFaults());
    }

    [Fact]
    public void ABoardThatNamesNoStageIsNoChallenge()
    {
        LeaderboardEntry[] Board(int region, string seed) => [new("Title", region, seed, 1, false)];

        LeaderboardEntry[][] boards =
        [
            [],
            Board(-1, "5"),
            Board(8, "5"),
            Board(0, ""),
            Board(0, new string('5', 999)),
        ];
        // With 8 regions the valid indexes are 0 to 7, so -1 and 8 lie just outside. A seed of 999
        // digits is refused too.
        Assert.All(boards, board => Assert.Null(DailyChallenge.from(board, regions: 8)));
    }

    /// <summary>
    /// The offset and the fraction are dropped without conversion, so 23:59:59 at +09:00 stays
    /// 23:59:59 on the same day. A date without a time, leading text and the year 1 give null.
    /// </summary>
    [Theory]
    [InlineData("2031-02-26T23:59:59.123456+09:00", true)]
    [InlineData("2031-02-26", false)]
    [InlineData("at 2031-02-26 23:59:59", false)]
    [InlineData("0001-01-01T00:00:00", false)]
    public void TheDateIsTakenAsWritten(string text, bool readable) =>
        Assert.Equal(readable ? new DateTime(2031, 2, 26, 23, 59, 59) : null, WorldTime.ParseDateTime(text));

    [Fact]
    public void AnAnswerForASceneThatHasGoneIsDropped()
    {
        using var game = new HeadlessGame();
        var request = new TaskCompletionSource();
        game.Manager.Await(request.Task, () => Assert.Fail("answered"), _ => Assert.Fail("failed"));

        // The scene must change before the request completes. The wait afterwards gives a late
        // callback the chance to run and fail the test.
        game.Open(SceneIndex.Hub);
        request.SetResult();
        game.Wait(0.1f);
    }
}
