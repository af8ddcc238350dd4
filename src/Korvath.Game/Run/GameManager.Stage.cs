/*
 * Starts a stage scene: startStage seeds the random stream from the run's seed, applies the
 * weather, builds the course with the car on it, then draws the opponents and fills the screens.
 * buildCourse chooses slalom, free area or road, and all three place the car through
 * spawnOnCourse. Only a road can fail, and then giveUpStage returns to the hub. The stream leaves
 * the seed just for the wreck and is seeded again before the fog.
 */
namespace Korvath.Game.Run;

// The stage scene's start-up. The order of its draws is part of a stage's identity.
public sealed partial class GameManager
{
    /// <summary>In hPa, where there is no region to ask.</summary>
    private const float CourseAirPressure = 1000;

    /// <summary>The programme being driven, in the free area only.</summary>
    public FreeAreaPreset? freeAreaPreset =>
        run.freeArea ? catalogue.Challenges.freeAreaPresets[run.freeAreaProgram] : null;

    private void startStage()
    {
        enterEvent();
        // Only generateRoad would draw a missing seed later, which is too late for the weather and
        // never happens on the other two courses.
        if (run.seed == "")
            run.seed = StageSeed.draw(App.Random);
        seedStream();
        startWeather();
        if (!buildCourse())
        {
            giveUpStage();
            return;
        }
        // The run has begun: a bet on it is lost or won now, no longer given back.
        settings.Delete(DailyKeys.BetAtStake);
        playerCar.vc.engine.StarterActive = true;
        playerCar.vc.engine.launchMode = playerCar.vc.engine.hasLaunchMode;

        // Has to come before prepareScreens, whose start message reads the best opponent's time,
        // and before the clock reseeds the stream, so that the rivals follow from the seed.
        drawOpponents();
        prepareScreens();
        // The wreck is rolled from the clock, so the same seed doesn't bring it every time.
        App.Random.Seed(App.System.TickCount);
        rollForWreck();
        // Seeding again makes the fog independent of how many draws the wreck used.
        seedStream();
        if (runningEvent.isInEvent)
        {
            eventScript.loadTyreSelection();
            eventScript.loadTyreList();
            rollForFog(eventScript.element);
        }
        // Without a road the left side is null, which also passes. While the vegetation is
        // incomplete the transition is left running.
        if (roadGenerator?.vegetationGenerator.isComplete != false)
            exitTransition();
    }

    private void seedStream() => App.Random.Seed(StageSeed.hash(run.seed));

    private bool buildCourse()
    {
        if (run.slalomMode)
            buildSlalom();
        else if (run.freeArea)
            buildFreeArea();
        else
            return buildRoad();
        return true;
    }

    private bool buildRoad()
    {
        // The road generator takes its region from the run, so this must be set before spawnRoad.
        if (run.isApexChallange)
            run.selectedBiomGroup = catalogue.Challenges.apexChallanges[run.apexChallangeIndex].biomGroupIndex;
        if (!spawnRoad())
            return false;
        RoadGenerator road = roadGenerator!;
        weather.applySeason();
        spawnOnCourse(
            drivenCarId,
            road.checkpointStart.nodes[0].Owner,
            new Pose(road.getSpawnPosition(), road.getSpawnRotation())
        );
        road.roadPacenotes.stageTimeCarPotentialFactor = catalogue
            .Cars
            .classes[playerCar.carClassID]
            .stageTimeCarPotentialFactor;
        // The apex challenge starts its clock at the optimal time and runs it in reverse.
        if (run.isApexChallange)
            (playerCar.timer.time, playerCar.timer.reverseTime) = (road.roadPacenotes.optimalStageTime, true);
        return true;
    }

    /// <param name="startNode">Where the car is put back when it strays, until it finds a road node.</param>
    private void spawnOnCourse(int carId, SceneObject startNode, Pose pose)
    {
        weather.airPressure = roadGenerator?.biomGroup.airPressure ?? CourseAirPressure;
        spawnCar(carId, pose.Position, pose.Rotation);
        // spawnCar makes a new playerCar, so a node set before it would be lost with the old one.
        playerCar.playerNode = startNode;
    }

    private void giveUpStage()
    {
        App.Notices.Enqueue("No road could be found for this stage. Try another seed.");
        canvasManager.root.Hide();
        // This object stays active because it still has to load the hub on the next frame.
        foreach (SceneObject other in Scene.Root.Children.Where(child => child != Owner))
            other.Active = false;
        After(Wait.NextFrame, () => App.LoadScene(SceneIndex.Hub));
    }

    private void drawOpponents()
    {
        if (runningEvent.isInShakedown)
            return;
        canvasManager.tableScript.createOpponentScores();
        if (run.isOnRoad)
            playerCar.timer.targetSplits = canvasManager.tableScript.getSplitListOfWinningOpponent();
    }

    private void prepareScreens()
    {
        canvasManager.seedText.Text = run.seed;
        canvasManager.stopWatchText.Text = StageTime.Text(playerCar.timer.time);
        canvasManager.reckyButton.Visible = runningEvent.isInRecky;
        if (runningEvent.isInEvent)
            canvasManager.showObjectiveText();
        if (startMessage() is string message)
            canvasManager.showMessage(message, Color.White);
        if (run.isDaily)
            canvasManager.deactivateAllRestarts();
    }

    /// <summary>
    /// A shakedown has no opponents drawn, so it must return null before their best time is asked
    /// for.
    /// </summary>
    private string? startMessage()
    {
        if (runningEvent.isInEvent)
            return eventScript.element.powerStage || runningEvent.isInShakedown
                ? null
                : "BEST OPPONENT: " + StageTime.Text(canvasManager.tableScript.getSmallestOpponentStageTime());
        string record = ProgressKeys.Record(run.selectedBiomGroup, run.seed);
        return roadGenerator is { keepsRecord: true } && settings.Has(record)
            ? "YOUR RECORD: " + StageTime.Text(settings.GetFloat(record))
            : null;
    }

    /// <summary>
    /// Each roll passes on 0, 1 or 2 out of 0 to 19, three times in twenty. The roll stands before
    /// the element's condition, so it is drawn even where that fog can't come. Both can pass, and
    /// then the second amount, below 0.3, is applied after the first.
    /// </summary>
    private void rollForFog(EventElement element)
    {
        if (App.Random.Range(0, 20) <= 2 && element.rainProbability > 0)
            weather.applyFog(App.Random.Range(0f, 1f));
        if (App.Random.Range(0, 20) <= 2 && element.dayTime < 9)
            weather.applyFog(App.Random.Range(0f, 0.3f));
    }
}
