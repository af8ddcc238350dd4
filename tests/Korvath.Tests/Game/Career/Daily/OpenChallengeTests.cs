/*
 * Lets one or two installed games compete in the daily open challenge through one local service,
 * from opening the page to reading the boards. Install gives each game its own player name at the
 * same address, so what they share goes through the service. Uploads and pages arrive later than
 * the press that asks for them, so AwaitBoards has to come before a board is read. The dead heat
 * test checks Ranking alone.
 */
using Korvath.Lab;
using Korvath.Lab.Driving;
using Korvath.Lab.Online;

namespace Korvath.Tests.Game.Career;

public sealed class OpenChallengeTests : IDisposable
{
    private readonly LocalService service = new();
    private readonly HeadlessGame ana;

    public OpenChallengeTests() => ana = Install("Ana");

    public void Dispose()
    {
        ana.Dispose();
        service.Dispose();
    }

    [Fact]
    public void TwoInstallationsDriveTheSameStageOnceAndSeeEachOtherUntilTheDayEnds()
    {
        using HeadlessGame ben = Install("Ben");
        // Ben's length, night, fog and car, and Ana's road option, are set to differ on purpose.
        // The challenge must override what shapes the stage: both get the same length, Ben has 25
        // road elements instead of 10, and his weather is sunny without fog.
        ben.Manager.stageEditor.setLength(10);
        ben.Manager.weatherSelector.weatherSelector(Weather.Night);
        ben.Manager.weatherSelector.setFogAmount(1);
        ben.Manager.selectCar(1);
        ana.App.Settings.SetFlag(OptionKeys.OnlyLargeRoads);
        foreach (HeadlessGame game in new[] { ana, ben })
        {
            game.OpenChallenge();
            Assert.True(game.Shows("Compete now!"));
            game.Compete();
        }
        Assert.Equal(
            (25, ana.Manager.roadGenerator!.stageLength),
            (ben.Manager.roadGenerator!.roadElementCount, ben.Manager.roadGenerator.stageLength)
        );
        Assert.Equal((Weather.Sunny, 0), (ben.State.weather.selectedWeather, ben.Manager.weather.fogAmount));

        new Autopilot(ana).Finish();
        ana.AwaitBoards();
        // The time has been to the service and back, so a difference of up to 0.002 is allowed.
        Assert.Equal(ana.Manager.canvasManager.tableScript.playerStageScore, Page(ana).entries.Single().score, 0.002f);
        ben.FinishIn(30);
        ben.AwaitBoards();
        Assert.Equal([("Ben", true), ("Ana", false)], Rows(ben));
        Assert.True(ben.Shows("Share") && !ben.Shows("Restart"));

        // The results must outlive a restart of the service as well as one of Ana's game.
        service.Stop();
        service.Start();
        ana.Restart();
        ana.Press("Start");
        ana.OpenChallenge();
        Assert.Equal([("Ben", false), ("Ana", true)], Rows(ana));
        // Ana is second overall but first in her class, as Ben, the one driver ahead of her, chose
        // another car.
        Assert.True(ana.Texts.Contains("2°") && ana.Shows("Class: 1°"));
        Assert.Null(ana.Find("Compete"));

        // Times are uploaded in milliseconds. These 20 seconds would beat Ben's 30, but the first
        // time of the day stands.
        ben.Manager.leaderboard.UploadEntry("Ben", 20000, 0);
        ben.AwaitBoards();
        Assert.True(ben.Shows("already have a time") && ben.Shows("00:30:00") && !ben.Shows("00:20:00"));

        service.PassDays(1);
        ana.Press("Back");
        ana.OpenChallenge();
        Assert.True(Rows(ana).Count == 0 && ana.Find("Compete") != null);
        Assert.NotEqual(ben.State.run.challengeSeed, ana.Manager.leaderboard.challenge!.seed);

        // Ben's game still holds yesterday's seed, so the service refuses his time instead of
        // putting it on the new day's board.
        ben.Manager.leaderboard.UploadEntry("Ben", 30000, 0);
        ben.AwaitBoards();
        Assert.True(ben.Shows("closed before you finished") && Rows(ben).Count == 0);
    }

    [Fact]
    public void AFailedUploadCanBeTriedAgainAndFindsItsPlaceAmongTenThousand()
    {
        service.Crowd(10_000);
        ana.OpenChallenge();
        ana.Compete();
        // Stopped after the start but before the finish, so that the stage can be driven and only
        // the upload fails.
        service.Stop();
        ana.FinishIn(129.9f);
        ana.AwaitBoards();
        Assert.True(ana.Shows("could not be uploaded") && !ana.Shows("Loading..."));

        service.Start();
        ana.Press("Try again");
        ana.AwaitBoards();
        Ranking ranking = ana.Manager.leaderboard.ranking!;
        int mine = ranking.myIndex;
        // The range matters for the paging below. With 10,001 drivers the last index is 10,000:
        // one step of ten from 9981 to 9990 still lands on the board, a second would pass its end.
        Assert.InRange(mine, 9981, 9990);
        Assert.Equal((10_001, ("Ana", true)), (ranking.drivers, Rows(ana)[0]));

        string[] presses = ["Next ten", "Next ten", "Top", "Previous ten", "Next ten", "My place"];
        // The second "Next ten" stays where it is because no page follows, and "Previous ten"
        // stays at 0 from the top.
        Assert.Equal([mine + 10, mine + 10, 0, 0, 10, mine], presses.Select(StartAfter));

        ana.Press("Class");
        ana.Press("Starter");
        Assert.All(Page(ana).entries, entry => Assert.Equal(("Starter", false), (entry.note, entry.isPlayer)));
        Assert.Equal((mine, "Ana"), (Page(ana).indexOffset, Rows(ana)[0].name));
    }

    [Fact]
    public void LeavingTheMenuCallsOffAStartThatIsStillWaitingForItsAnswer()
    {
        ana.OpenChallenge();
        ana.Manager.leaderboard.playDaily();
        // Escape comes before the answer to playDaily. When the answer does arrive, it must not
        // start the run.
        ana.Tap(Key.Escape);
        ana.AwaitBoards();
        Assert.False(ana.State.run.isDaily);
    }

    [Fact]
    public void ADeadHeatIsSettledByTheOrderOfExchanges()
    {
        var ranking = new Ranking(
            new BoardPage(
                3,
                Mine: null,
                [new("A", 1, "5", 1, false), new("B", 1, "5", 2, false), new("C", 2, "3", 3, false)]
            )
        );

        // C's 3 is exchanged with A's 5 in first place, which puts A behind B although their times
        // are equal. A stable sort would give C, A, B.
        Assert.Equal(["C", "B", "A"], ranking.myEntries.Select(entry => entry.userName));
    }

    private static TablePage Page(HeadlessGame game) => game.Manager.canvasManager.tableScript.onlinePage;

    private static List<(string name, bool mine)> Rows(HeadlessGame game) =>
        [.. Page(game).entries.Select(entry => (entry.name, entry.isPlayer))];

    /// <summary>Places that are not held yet are read first.</summary>
    private int StartAfter(string press)
    {
        ana.Press(press);
        ana.AwaitBoards();
        return Page(ana).indexOffset;
    }

    private HeadlessGame Install(string name)
    {
        var game = new HeadlessGame(DailyPlayer.Customer(service.Address, name));
        game.Press("Start");
        return game;
    }
}
