/*
 * Plays whole career events in a headless game and checks what the screens, the event script and
 * the stored settings hold afterwards. Some tests press through the menus with a CareerPlayer,
 * whose stages are ended by Shortcuts.Finish at a chosen pace; others call the event script
 * directly and jump to its last stage. The two ways meet in PlayOn, which carries the player on
 * until a condition holds. Event, Settings and Screens look up the game at each use, so they
 * follow the manager that is current after a scene change or restart.
 */
using Korvath.Content.Career;
using Korvath.Lab;
using Korvath.Lab.Career;

namespace Korvath.Tests.Game.Career;

/// <summary>Whole events through the real screens, with the driving left out.</summary>
public sealed class EventFlowTests : IDisposable
{
    /// <summary>
    /// A pace is handed to Shortcuts.Finish when a stage is ended. Smaller is faster: 0.9 is enough
    /// to win the whole event in the first test, while 3 serves as the losing run.
    /// </summary>
    private const float Winning = 0.9f;
    private const float Last = 3;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own game and no settings left by another.
    /// </summary>
    private readonly HeadlessGame game = new(Shortcuts.OwnFirstCar);

    private Event Event => game.Manager.eventScript;
    private SettingsStore Settings => game.App.Settings;
    private CanvasManager Screens => game.Manager.canvasManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEventSurvivesBeingClosedAtEverySceneChange()
    {
        Stars.award(Settings, Licences.B, 1);
        // With Reopens set, what is asserted below must have come through storage rather than
        // stayed in memory.
        CareerPlayer player = Player(Winning, reopens: true);
        Event.sponsorContract.sign(new Sponsor(SponsorType.Hard, 7, contractLength: 2, mood: 0));
        player.Play("Internationals", "Cambrian Forests Rally", "Start");

        Assert.Empty(player.Ledger.Faults);
        Assert.Equal([("Cambrian Forests Rally", 1)], player.Ledger.Finished);
        // This makes 8400 exactly, so a prize paid a second time after a reopened scene would fail
        // here.
        Assert.Equal(8000 * 0.7f * 1.5f, game.Manager.moneyManager.getPlayerMoney());
        // One event uses up one of the two contracted ones and lifts the mood from 0 to 0.35.
        Assert.Equal(new Sponsor(SponsorType.Hard, 7, 1, 0.35f), Event.sponsorContract.sponsor);
        Assert.Equal(
            (1, 200),
            (Settings.GetInt(EventKeys.ConsecutiveWins), Settings.GetInt(ProgressKeys.DevelopmentPoints(0)))
        );
        Assert.Equal(3, Stars.of(Settings, "Cambrian"));
        // These keys describe a running event, so none of them may outlive its end.
        Assert.DoesNotContain(
            Settings.Keys,
            key => key.StartsWith("Element") || key.StartsWith("Opponent") || key.StartsWith("Tyre")
        );
    }

    [Fact]
    public void ARoundEndsWithPointsAndThePodiumOfTheRound()
    {
        CareerPlayer player = Player(Winning);
        Event.playChampionship(Championships.Series[0].Indexes[0]);
        // The rival's 100 points keep the player second in the points table although he wins the
        // round. The podium must still show him first, because it ranks the round and not the
        // series.
        Settings.SetFloat(EventKeys.OpponentPoints(0), 100);
        SkipToLastStage();
        player.PlayOn(until: () => Screens.tableScript.page is TablePage { scoreType: ScoreType.Points });
        Assert.Equal(2, Screens.tableScript.playerPosition);
        // Wear is set on the car after the stage, so finding 0.4 in Event.tyres at the podium
        // proves that it was carried over. The next round then starts with every tyre back at 1.
        game.Manager.playerCar.vc.wheels[0].rubberAmount = 0.4f;

        player.PlayOn(until: () => Screens.podiumCanvas.Visible);
        Assert.True(game.Shows("1°"));
        Assert.Equal((35, 0.4f), (Settings.GetFloat(EventKeys.PlayerPoints), Event.tyres[0].rubberAmount));

        game.Press("Next round");
        Assert.True(Screens.serviceCanvas.Visible);
        Assert.Equal((1, 35), (Event.currenChampionshipEventIndex, Settings.GetFloat(EventKeys.PlayerPoints)));
        Assert.All(Event.tyres, tyre => Assert.Equal(1, tyre.rubberAmount));
    }

    /// <summary>
    /// The player bears a rival's name, so a result looked up by name alone could pick the wrong
    /// driver. The good run comes first and the poor one second: first place is only possible if
    /// the better of the two counts, not the latest or the sum.
    /// </summary>
    [Fact]
    public void AHillclimbCountsTheBetterRunAndKnowsThePlayerFromANamesake()
    {
        Settings.SetString(RunKeys.PlayerName, Rivals.National[0].name);
        Stars.award(Settings, Licences.C, 1);
        // Holds one pace for each run; a third finish would throw on the empty queue.
        var paces = new Queue<float>([0.5f, Last]);
        var player = new CareerPlayer(game, g => Shortcuts.Finish(g, paces.Dequeue()));
        player.PlayOn();
        player.Play("Hillclimbs", "Col du Corbeau", "Start");

        Assert.Empty(player.Ledger.Faults);
        Assert.Equal([("Col du Corbeau", 1)], player.Ledger.Finished);
    }

    /// <summary>
    /// The last value is the stored mood after the event, with null for a sponsor who has left.
    /// From -0.7 a last place ends the contract; from 0.9 a win fills the mood, which restarts at 0
    /// with a contract of 5. In the third row the mood stays at 0.3 and the contract at 2, because
    /// no objective was at stake.
    /// </summary>
    [Theory]
    [InlineData(true, -0.7f, Last, null)]
    [InlineData(true, 0.9f, Winning, 0f)]
    [InlineData(false, 0.3f, Last, 0.3f)]
    public void TheSponsorsMoodMovesOnlyWithAnObjective(bool signedInTime, float mood, float pace, float? after)
    {
        CareerPlayer player = Player(pace);
        var sponsor = new Sponsor(SponsorType.Hard, 7, contractLength: 2, mood);
        // Only a sponsor signed before createEvent gives the event an objective. Signing again
        // after it makes the sponsor the same in all rows, so the third row differs by the missing
        // objective alone.
        if (signedInTime)
            Event.sponsorContract.sign(sponsor);
        Event.createEvent(0);
        Event.sponsorContract.sign(sponsor);
        SkipToLastStage();
        player.PlayOn(until: () => Screens.podiumCanvas.Visible);

        Assert.Equal(after, Settings.Has(SponsorKeys.Mood) ? Settings.GetFloat(SponsorKeys.Mood) : null);
        Assert.Equal(
            after switch
            {
                null => null,
                0 => 5,
                _ => (int?)2,
            },
            Event.sponsorContract.sponsor?.contractLength
        );
    }

    [Fact]
    public void ATestRunCountsForNothingAndLeadsBackToTheService()
    {
        CareerPlayer player = Player(Winning);
        player.Enter("Rally Wales", "Start");
        // A winning run would meet this objective if it counted, so the null expected for
        // hasCompletedObjective shows that the test run was not judged.
        Event.currentObjectiveIndex = Objective.WinAStage;
        game.Press("Shakedown");
        player.PlayOn(until: () => game.Manager.doneEndRoutine);
        Assert.True(game.Shows("PRE EVENT TEST"));
        player.PlayOn(until: () => Screens.serviceCanvas.Visible);

        Assert.Equal(
            (0, null, false),
            (Event.currentElement, Event.hasCompletedObjective, Settings.Has(EventKeys.PlayerTime))
        );
        // The time is kept with the test times only; the event's own player time stays unset.
        Assert.Single(game.State.runningEvent.playerTestTimes);
    }

    [Fact]
    public void AChallengerSpeaksAtTheMiddayServiceAndConcedesOnThePodium()
    {
        CareerPlayer player = Player(Winning);
        Event.createEvent(0);
        // The value is an index into Event.opponents, so the message at the service must come from
        // opponent 3. It is set after createEvent and before the service opens.
        Settings.SetInt(EventKeys.Challanger, 3);
        Event.currentElement = 2;
        Event.continueFromGarageScene();
        Assert.Equal(Event.opponents[3], Screens.dialogue.message?.rival);

        player.PlayOn(until: () => Screens.podiumCanvas.Visible);
        // Membership is enough here, since the catalogue holds several phrases for a beaten
        // challenger.
        Assert.Contains(Screens.dialogue.message?.words, game.State.catalogue.Career.phrases.opponentChallangesBeaten);
    }

    [Fact]
    public void OnlyABetterTimeOnACuratedStageReplacesItsRecord()
    {
        // A record needs a curated stage, so the seed is taken from the preselected ones before
        // the stage scene is opened.
        Settings.SetFlag(OptionKeys.OnlyLargeRoads, false);
        (game.State.run.seed, game.State.run.stageLength) = (
            game.State.catalogue.Roads.biomGroups[0].preselectedSeeds[0],
            25
        );
        game.Open(SceneIndex.Stage);
        string After(float seconds)
        {
            Screens.tableScript.playerStageScore = seconds;
            Screens.tableScript.showStageTimes();
            return Screens.recordText.Text;
        }

        // Each call depends on the record left by the one before, and Select runs them in order.
        // The second 90 only equals the record and is not announced as new; 80 beats it. 90
        // seconds read as 01:30:00, with hundredths last.
        Assert.Equal(
            ["FIRST RECORD! 01:30:00", "RECORD: 01:30:00", "NEW RECORD! 01:20:00"],
            new float[] { 90, 90, 80 }.Select(After)
        );
        // With this option on, 70 is not announced as a record, although it would beat the stored
        // 80.
        Settings.SetFlag(OptionKeys.ArcadeFriction);
        Assert.Equal("", After(70));
    }

    [Fact]
    public void ACarIsNotPutBackIntoTheScriptedWreck()
    {
        CareerPlayer player = Player(Winning);
        Event.createEvent(0);
        SkipToLastStage();
        player.PlayOn(until: () => game.Manager.incident);
        CarManager car = game.Manager.playerCar;
        // Single also asserts that the incident put exactly one other car into the scene.
        SceneObject wreck = game.App.Scene.Root.GetInChildren<CarManager>().Single(other => other != car).Owner;
        // The respawn node and the wreck are put on the same spot, so an unadjusted respawn would
        // give a distance near 0. The car has to land 5 to 15 units away.
        car.playerNode = game.Manager.roadGenerator!.nodes[100].Owner;
        wreck.Position = car.playerNode.Position;

        car.respawn();
        Assert.InRange(Vector3.Distance(car.vc.body.Position, wreck.Position), 5, 15);
    }

    /// <summary>
    /// The runs go clean, crashed, clean. The last one must not restore the objective, and leaving
    /// the road, true in all three, must not count against NoBigImpact.
    /// </summary>
    [Fact]
    public void OneFaultFailsAnObjectiveOfCareForGood()
    {
        Event.currentObjectiveIndex = Objective.NoBigImpact;
        bool? After(bool crash)
        {
            Event.judgeRun(wonStage: true, crash, wasOutsideRoad: true);
            return Event.hasCompletedObjective;
        }

        Assert.Equal([true, false, false], new[] { false, true, false }.Select(After));
    }

    [Fact]
    public void ASingleEventEndsAStoredChampionship()
    {
        CareerPlayer player = Player(Winning);
        Event.playChampionship(1);
        Settings.SetFloat(EventKeys.PlayerPoints, 30);
        // The restart forces the championship to be read back from storage, which the title of the
        // series and its round confirm before it is given up.
        game.Restart();
        game.Press("Start");
        Assert.True(game.Shows("Gravel Masters\nRally Altiplano"));
        player.Enter("Rally Wales", "Start", "Give it up");

        Assert.Equal((null, 4), (Event.championship, Event.eventElements.Count));
        Assert.False(Settings.Has(EventKeys.ChampionshipRound) || Settings.Has(EventKeys.PlayerPoints));
    }

    /// <summary>
    /// Tyres 0 to 3 become type 1 and the others stay as created. With 5 of those the sixth place
    /// is left at -1. With 3 there are too few for four wheels, so the selection falls back to
    /// tyres 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 4, 5, 6, 7, 8, 9 })]
    [InlineData(5, new[] { 4, 5, 6, 7, 8, -1 })]
    [InlineData(3, new[] { 0, 1, 2, 3, -1, -1 })]
    public void TheSelectionMovesToWhatTyresThereAreForTheSurface(int gravelTyres, int[] selection)
    {
        Event.createEvent(0);
        for (int k = 0; k < 4; k++)
            Settings.SetInt(EventKeys.TyreType(k), 1);
        // The list ends at the first missing key, so this sets its length: 3 deletes the key of
        // tyre 7, and tyres 8 and 9 are not read either.
        Settings.Delete(EventKeys.TyreType(4 + gravelTyres));
        Event.loadTyreList();
        Event.loadTyreSelection();
        Assert.Equal(selection, Event.tyreIndexesForWheels);
    }

    [Fact]
    public void LeavingTheServiceParkRenewsNoTyre()
    {
        Player(Winning).Enter("Rally Wales", "Start");
        // The wear is written to storage first and loaded by resumeEvent, so leaving with Back
        // would overwrite 0.3 if it renewed the tyre.
        Settings.SetFloat(EventKeys.TyreRubber(0), 0.3f);
        Event.resumeEvent();
        game.Press("Back");
        Assert.Equal(0.3f, Settings.GetFloat(EventKeys.TyreRubber(0)));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(999)]
    public void StoredIndexesThatNameNothingStillPlay(int nonsense)
    {
        Event.playChampionship(1);
        // csharpier-ignore
        string[] keys =
        [
            EventKeys.CurrentEvent, EventKeys.CurrentElement, EventKeys.CurrentObjective, EventKeys.Car, EventKeys.Championship,
            EventKeys.ChampionshipRound, EventKeys.TyreOnSlot(2), EventKeys.TyreType(0), EventKeys.Element(0, "BiomGroup"),
            EventKeys.Challanger, SponsorKeys.Type, SponsorKeys.ImageIndex, RunKeys.PlayerFlag, RunKeys.SelectedCar,
        ];
        Array.ForEach(keys, key => Settings.SetInt(key, nonsense));
        // For -7 this stores "--7", which is no number at all; for 999 it stores -999.
        Settings.SetString(EventKeys.Element(0, "Seed"), $"-{nonsense}");
        game.Restart();
        new CareerPlayer(game, g => Shortcuts.Finish(g, Winning)).PlayOn(until: () => Event.currentElement == 1);
        // A positive time shows that a stage was really driven and counted, not just skipped.
        Assert.True(Settings.GetFloat(EventKeys.PlayerTime) > 0);
    }

    /// <summary>A player who has come from the title to the garage.</summary>
    private CareerPlayer Player(float pace, bool reopens = false)
    {
        var player = new CareerPlayer(game, g => Shortcuts.Finish(g, pace)) { Reopens = reopens };
        player.PlayOn();
        return player;
    }

    /// <summary>
    /// Needs an event that has been created, because the index is taken from its element count. The
    /// index is set before continuing, so one finish is then enough to end the event.
    /// </summary>
    private void SkipToLastStage()
    {
        Event.currentElement = Event.eventElements.Count - 1;
        Event.continueFromGarageScene();
    }
}
