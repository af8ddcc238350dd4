/*
 * Plays the daily events against a local service whose date the tests can move, and checks
 * rewards, the invitational and bets. The constructor starts a game with 5000 in money that asks
 * this service for the date. VisitAfter moves the date and waits until the game has seen it, and
 * OpenBet leads to the bet page; most steps after that press buttons as a player would. Results
 * are read from the money manager, the settings and the texts on screen.
 */
using Korvath.Lab;
using Korvath.Lab.Online;

namespace Korvath.Tests.Game.Career;

public sealed class DailyEventTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor, which needs the service's address to set up
    /// the game.
    /// </summary>
    private readonly LocalService service = new();
    private readonly HeadlessGame game;

    public DailyEventTests()
    {
        game = new HeadlessGame(DailyPlayer.Customer(service.Address));
        game.Press("Start");
    }

    private int Money => game.Manager.moneyManager.getPlayerMoney();

    private (int money, int fans, int points) Wealth =>
        (Money, game.Manager.moneyManager.getPlayerFans(), game.App.Settings.GetInt(ProgressKeys.DevelopmentPoints(0)));

    public void Dispose()
    {
        // The game goes first, so that it is not left calling a service that has closed.
        game.Dispose();
        service.Dispose();
    }

    [Fact]
    public void TheLadderClimbsForSevenDaysStaysOnTopAndFallsAfterAMissedDay()
    {
        List<(int, int, int)> paid = [];
        void Collect(int daysLater)
        {
            VisitAfter(daysLater);
            // The reward is recorded as the difference in money, fans and points, so what the
            // player already had does not matter.
            var before = Wealth;
            game.Manager.canvasManager.tableScript.dailyRewardManager.giveDailyReward();
            paid.Add((Money - before.money, Wealth.fans - before.fans, Wealth.points - before.points));
        }

        for (int day = 0; day < 7; day++)
            Collect(daysLater: 1);
        // This day is visited but its reward is not collected. The next Collect still pays the top
        // 3000, so a visit is enough to hold the place; only the two-day gap after it drops the
        // ladder to 500.
        VisitAfter(1);
        Collect(daysLater: 1);
        Collect(daysLater: 2);

        Assert.Equal(
            [
                (500, 0, 0),
                (0, 10, 0),
                (0, 0, 25),
                (1500, 0, 0),
                (0, 25, 0),
                (0, 0, 60),
                (3000, 0, 0),
                (3000, 0, 0),
                (500, 0, 0),
            ],
            paid
        );
    }

    [Fact]
    public void TheInvitationalLendsItsCarForOneRunADay()
    {
        game.OpenDailyEvents();
        DailyEvent daily = game.Manager.invitationalEvent;
        var drawn = (daily.car, daily.biomIndex, daily.seed);
        // Puts the third rung next, the one worth 25 development points. Those points are already
        // in Wealth before Collect is pressed.
        game.App.Settings.SetInt(DailyKeys.RewardDay, 2);
        game.Press("Accept");
        game.LeaveServicePark();
        Assert.Equal(drawn, (game.Manager.playerCar.preset, game.State.run.selectedBiomGroup, game.State.run.seed));

        game.FinishIn(500);
        Assert.True(game.Shows("Day 2") && game.Shows("Day 3") && game.Shows("Day 4"));
        Assert.Equal((5000, 0, 25), Wealth);
        game.Press("Collect");
        game.Wait(1);
        Assert.Null(game.Find("Restart"));

        game.Restart();
        game.Press("Start");
        game.OpenDailyEvents();
        // The restart gives the game a new manager, so the event has to be fetched again; its draw
        // must still be the same for this date.
        daily = game.Manager.invitationalEvent;
        Assert.Equal(drawn, (daily.car, daily.biomIndex, daily.seed));
        Assert.True(game.Shows("Come back tomorrow!") && game.Find("Accept") == null);

        service.PassDays(1);
        game.Press("Back");
        game.OpenDailyEvents();
        Assert.NotNull(game.Find("Accept"));
    }

    [Fact]
    public void ADateThatGoesBackReopensNothingAndKeepsTheLadder()
    {
        game.OpenDailyEvents();
        DailyEvent daily = game.Manager.invitationalEvent;
        var drawn = (daily.car, daily.biomIndex, daily.seed);
        game.Press("Accept");
        // Leaving service uses up the day's entry without finishing, so no reward interferes with
        // the rung set below.
        game.Manager.canvasManager.leaveService();
        const int rung = 3;
        game.App.Settings.SetInt(DailyKeys.RewardDay, rung);

        // The service's date slips back a day, and a day later is where it was.
        foreach (int days in new[] { -1, 1 })
        {
            VisitAfter(days);
            game.OpenDailyEvents();
            Assert.True(game.Shows("Come back tomorrow!") && game.Find("Accept") == null);
            Assert.Equal(
                (drawn, rung),
                ((daily.car, daily.biomIndex, daily.seed), game.App.Settings.GetInt(DailyKeys.RewardDay))
            );
            game.Press("Back");
        }

        VisitAfter(1);
        game.OpenDailyEvents();
        Assert.NotNull(game.Find("Accept"));
        Assert.Equal(rung, game.App.Settings.GetInt(DailyKeys.RewardDay));
    }

    [Fact]
    public void TheBetIsTakenAsTheEventStartsAndPaidByPlace()
    {
        game.OpenDailyEvents();
        game.App.Settings.SetInt(DailyKeys.Owners.Car, 3);
        // The page is left and opened again so that it shows the car just set. The customer does
        // not own that car, so no bet is offered.
        game.Press("Back");
        game.OpenDailyEvents();
        Assert.True(
            game.Shows("Required Car: Marchal Vive Junior")
                && !game.Shows("Junior Junior")
                && game.Find("Place a bet") == null
        );

        OpenBet();
        // A press at 95 percent of the slider's length already stakes the whole 5000.
        game.Press(game.Find("Bet")!, along: 0.95f);
        game.Press("Bet and start");
        Assert.Equal((0, 5000), (Money, game.State.run.betMoney));
        game.LeaveServicePark();
        game.FinishIn(20);

        // First place pays one and a half times the stake: 5000 becomes 7500. In the table below
        // third place gets just its stake back, and from tenth on nothing is paid.
        Assert.Equal((7500, 7500), (Money, game.Manager.canvasManager.dialogue.message?.payment?.amount));
        Assert.Equal(
            [1500, 1200, 1000, 600, 500, 400, 300, 200, 100, 0, 0],
            Enumerable.Range(1, 11).Select(place => Bet.payout(1000, place))
        );
    }

    [Fact]
    public void WithdrawingReturnsTheBetButNotTheEntry()
    {
        // Leaves 600 of the 5000. The bet page then stakes all of it without the slider being
        // touched, where a fuller purse would stake 1000.
        game.Manager.moneyManager.removeMoney(4400);
        OpenBet();
        game.Press("Bet and start");
        Assert.Equal(0, Money);

        game.Press("Back");
        game.Press("Withdraw");
        game.OpenDailyEvents();
        Assert.Equal(600, Money);
        Assert.True(game.Shows("Come back tomorrow!") && game.Find("Place a bet") == null);
    }

    [Theory]
    [InlineData(false, 5000)]
    [InlineData(true, 4000)]
    public void ABetComesBackAfterAClosedGameOnlyWhenItsRunNeverBegan(bool driven, int money)
    {
        OpenBet();
        game.Press("Bet and start");
        Assert.Equal(4000, Money);
        if (driven)
            game.LeaveServicePark();

        // The first restart has to settle the open bet. The second would show a stake being
        // returned twice, as 6000 instead of 5000.
        game.Restart();
        game.Restart();
        Assert.Equal(money, Money);
    }

    [Fact]
    public void NoBetCanBeConfirmedWithLessThanTheSmallest()
    {
        // Leaves 400, which is below the smallest bet; the 600 in the withdrawal test is enough.
        game.Manager.moneyManager.removeMoney(4600);
        OpenBet();
        Assert.Null(game.Find("Bet and start"));
    }

    /// <summary>
    /// Takes the required car first, because without it the page offers no bet.
    /// </summary>
    private void OpenBet()
    {
        game.TakeOwnersCar();
        game.OpenDailyEvents();
        game.Press("Place a bet");
    }

    /// <summary>
    /// Waits for a known date before noting it, since otherwise the first answer to arrive would
    /// pass for the change. The number of days must not be 0, because the last wait needs a
    /// different date.
    /// </summary>
    private void VisitAfter(int days)
    {
        WorldClock clock = game.Manager.worldTime;
        game.Await(() => clock.currentDate != "");
        string before = clock.currentDate;
        service.PassDays(days);
        clock.findRealTime();
        game.Await(() => clock.currentDate != before);
    }
}
