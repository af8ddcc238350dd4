/*
 * Turns the end of a single run into a result page and into the stars, records and daily rewards
 * that come with it. Each kind of run enters through its own show method, which ranks a table or
 * works out a medal. Tables go through rank or setEntries, which set playerPosition, so whatever
 * depends on the place comes after them. Power-stage places are kept here because the championship
 * points need them after later tables have replaced the stage's ranking.
 */
namespace Korvath.Game.Career;

public sealed partial class HighscoreTable
{
    /// <summary>
    /// Points fall by one for each place: first earns 5 + 1 - 1 = 5, fifth earns 1, and from sixth
    /// on the result is held at 0.
    /// </summary>
    private const int PowerStagePlaces = 5;

    /// <summary>The apex boxes hit; set by the run's end.</summary>
    public float playerScore;

    /// <summary>The power stage's places by driver; the player is listed last, after the field.</summary>
    private int[]? powerStagePositions;

    public void showApexChallangeResult()
    {
        ApexChallangePreset preset = challenges.apexChallanges[run.apexChallangeIndex];
        int boxes = gameManager.roadGenerator!.apexChallangeObjectsCount;
        show(award(preset.unlocks, Medals.forApexes(preset.name, (int)playerScore, boxes)));
    }

    public void showSlalomTimes() => showCourseTable(slalomPreset.name, slalomPreset.unlocks);

    /// <summary>
    /// The first matching case wins: an invitational only reports completion, a test run is only
    /// listed, and a preset without medals is ranked against the field. Of the medal presets, one
    /// that asks for boxes ignores the time.
    /// </summary>
    public void showFreeAreaTimes(int smashedBoxes)
    {
        FreeAreaPreset preset = freeAreaPreset;
        string title = eventScript.isInEvent ? "SSS" : preset.name;
        if (preset.invitational)
            show(new ResultPage("TEST COMPLETED!"));
        else if (eventScript.isInShakedown)
            showTestTimes();
        else if (!preset.medailMode)
            showCourseTable(title, preset.unlock);
        else if (preset.smashBoxesToHit > 0)
            show(award(preset.unlock, Medals.forBoxes(title, smashedBoxes, preset.smashBoxesToHit)));
        else
            show(award(preset.unlock, Medals.forTime(title, playerStageScore, preset.optimalTimeForClass[carClassID])));
    }

    public void showStageTimes()
    {
        // Goes first because both branches set playerPosition and page, which the steps below
        // read.
        if (eventScript.isInShakedown)
            showTestTimes();
        else
            showStageTable(gameManager.roadGenerator!.stageName);

        CarManager car = gameManager.playerCar;
        // A test run has no rivals to beat, but it can wreck the car like any other.
        bool wonStage = playerPosition == 1 && !eventScript.isInShakedown;
        if (eventScript.isInEvent)
            eventScript.judgeRun(wonStage, car.damage.hadBigImpact, car.wasOutsideRoad);
        // The empty text clears a message left by an earlier run.
        canvasManager.recordText.Text = countsForRecord() ? checkRecord() : "";
        if (run.beatVelmoraTime && wonStage)
            Stars.award(settings, velmoraPreset.unlocks, Stars.Most);
        if (run.offlineDailyChallange == RunState.OwnersEvent)
            rewardOfflineDailyOwnerChallange();
        else if (run.offlineDailyChallange == RunState.InvitationalEvent)
            dailyRewardManager.giveDailyReward();
        // The title comes from the table shown above, so page is not null here.
        if (!run.isApexChallange && run.onlineChallange == 0)
            gameManager.shareButton.shareText = $"{StageTime.Text(playerStageScore)} in {page!.title}";
    }

    private void showStageTable(string stageName)
    {
        rank(i => opponentStageScores[i], playerStageScore);
        if (!eventScript.isInEvent || !eventScript.element.powerStage)
        {
            CreateTable("SS " + stageName, stageCaption);
            return;
        }
        // Taken now, while the last table is still this stage's, and before CreateTable, whose
        // notes call powerPoints.
        powerStagePositions = [.. opponents.Select((_, i) => getOpponentPosition(i)), playerPosition];
        CreateTable(
            "POWER STAGE " + stageName,
            stageCaption,
            note: entry => powerPoints(entry.opponent) is > 0 and int p ? $"+{p}p" : ""
        );
    }

    /// <param name="opponent">Null for the player.</param>
    private int powerPoints(int? opponent) =>
        powerStagePositions is { } places ? Math.Max(PowerStagePlaces + 1 - places[opponent ?? ^1], 0) : 0;

    /// <summary>Lists this event's test runs in the order they were driven, and adds this one to them.</summary>
    private void showTestTimes()
    {
        List<float> playerTestTimes = gameManager.state.runningEvent.playerTestTimes;
        // Earlier runs lose the player mark so that the search for the player finds this run.
        // After two earlier tests the place is therefore 3, whatever the times.
        var earlier = playerTestTimes.Select(time => playerEntry(time) with { isPlayer = false });
        setEntries(earlier.Append(playerEntry(playerStageScore)));
        // Must follow setEntries: the query over this list is lazy, and adding the time sooner
        // would list the run twice.
        playerTestTimes.Add(playerStageScore);
        CreateTable("PRE EVENT TEST", scoreType: ScoreType.Times);
    }

    private void showCourseTable(string title, string unlock)
    {
        // Ranking comes before the award, which reads the new playerPosition.
        rank(i => opponentStageScores[i], playerStageScore);
        CreateTable(title, stageCaption);
        Stars.award(settings, unlock, Stars.forPosition(playerPosition));
    }

    /// <summary>
    /// Stores the stars before the page is shown, and hands the page back so that the call can
    /// stand inside show.
    /// </summary>
    private MedalPage award(string unlock, MedalPage medal)
    {
        Stars.award(settings, unlock, medal.stars);
        return medal;
    }

    /// <summary>A record is kept only where the same road can be driven again on the same grip.</summary>
    private bool countsForRecord() =>
        !settings.GetFlag(OptionKeys.ArcadeFriction) && gameManager.roadGenerator!.keepsRecord;

    /// <summary>
    /// Returns the text to display, and writes the time only when it is the first for this biome
    /// group and seed or beats the stored one.
    /// </summary>
    private string checkRecord()
    {
        string key = ProgressKeys.Record(run.selectedBiomGroup, run.seed);
        bool first = !settings.Has(key);
        // An equal time leaves the old record: against a stored 125 seconds, 125 changes nothing
        // and 124.9 replaces it.
        if (!first && settings.GetFloat(key) <= playerStageScore)
            return "RECORD: " + StageTime.Text(settings.GetFloat(key));
        settings.SetFloat(key, playerStageScore);
        return (first ? "FIRST RECORD! " : "NEW RECORD! ") + StageTime.Text(playerStageScore);
    }
}
