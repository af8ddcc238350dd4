/*
 * Closes a run: startEndRoutine saves the damage, fills in the result table, turns the scene over
 * to the replay and sets the buttons. showResult picks the table by the run's mode, testing apex,
 * slalom, free area and online challenge in that order before it falls back to an ordinary stage.
 * endProgramme comes last and adds a closing dialogue in the free area only.
 */
namespace Korvath.Game.Run;

// From the moment the car stops to the result screen, with the replay behind it.
public sealed partial class GameManager
{
    private const int LastPodiumPlace = 3;

    public bool doneEndRoutine { get; private set; }
    public CodriverComments codriverComments => new(this);

    public void startEndRoutine()
    {
        // RouteFollower stops moving its object and calling notes once this is set.
        doneEndRoutine = true;
        canvasManager.gameplayCanvas.Hide();
        if (!options.stereoViewer)
            canvasManager.postCanvas.Show();
        // Saved before playReplay below, which repairs the meshes of the same car.
        if (runningEvent.isInEvent && playerCar.damage.shouldDamage)
            playerCar.damage.saveDamage();
        showResult(canvasManager.tableScript);
        canvasManager.showMaxAndAvarageSpeed();
        playReplay();
        // Without the stereo viewer a draw of 0 to 3 out of 0 to 9 gives view 3, four times in
        // ten, and the rest view 2.
        playerCar.selectCamera(
            options.stereoViewer ? CarManager.TracksideView
            : App.Random.Range(0, 10) <= 3 ? 3
            : 2
        );
        setResultButtons();
        roadGenerator?.roadPacenotes.showSigns(false);
        playerCar.enableSound(options.stereoViewer);
        if (options.stereoViewer)
            musicScript.setVolume(0);
        endProgramme();
    }

    public void playReplay()
    {
        // A second call changes nothing, since the first has set run.replay.
        if (run.replay)
            return;
        run.replay = true;
        playerCar.actionReplay.shouldBeActive = playerCar.actionReplay.isInReplayMode = true;
        playerCar.vc.input.Automatic = playerCar.vc.transmission.Automatic = false;
        playerCar.damage.repairMeshes();
        playerCar.initiateCamerasForReplay();
        playerCar.enterStereoViewerModeReplay(options.stereoViewer);
    }

    private void showResult(HighscoreTable table)
    {
        table.playerStageScore = playerCar.timer.time;
        if (run.isApexChallange)
        {
            table.playerScore = playerCar.apexChallangeHits;
            table.showApexChallangeResult();
        }
        else if (run.slalomMode)
            table.showSlalomTimes();
        else if (run.freeArea)
        {
            // A bestTime of 0 leaves the timer's time in the table; a bestTime of 42.5 replaces
            // it.
            if (freeAreaScript!.bestTime > 0)
                table.playerStageScore = freeAreaScript.bestTime;
            table.showFreeAreaTimes(freeAreaScript.smashedBoxes);
        }
        else if (run.onlineChallange > 0)
            table.showDailyOpenStageTimes();
        else
        {
            table.showStageTimes();
            codriverComments.onResult(table.playerPosition);
            if (table.playerPosition <= LastPodiumPlace)
                musicScript.playPositiveEndScoreMusic();
            else
                musicScript.playNegativeEndScoreMusic();
        }
    }

    /// <summary>
    /// A driver who owns a first car and comes fourth on a plain free stage that isn't the daily
    /// one can't continue; coming third is enough.
    /// </summary>
    private void setResultButtons()
    {
        // Free stages lead on to the next one only from the podium.
        canvasManager.continueButton.Interactable =
            runningEvent.isInEvent
            || state.lastResult.playerPosition <= LastPodiumPlace
            || !run.isPlainStage
            || run.isDaily
            || !settings.GetFlag(RunKeys.HasBoughtFirstCar);
        // The pattern also fails when there is no road, which hides the button on the slalom and
        // in the free area.
        canvasManager.saveStageButton.Visible =
            roadGenerator is { roadElementCount: RoadGenerator.StandardLength, onlyLargeRoads: false } road
            && !road.checkIfSeedIsPreselected(run.seed)
            && !road.checkIfSeedIsSaved(run.seed);
    }

    private void endProgramme()
    {
        if (freeAreaScript is not FreeArea area)
            return;
        // Once the first car is bought, the tutorial is judged like any other programme. Matching
        // the optimal time exactly is enough for the licence.
        if (run.freeAreaProgram == TutorialProgram && !settings.GetFlag(RunKeys.HasBoughtFirstCar))
            canvasManager.dialogue.enterTutorialEndDialogue();
        else if (area.isLicenceTest && playerCar.timer.time <= area.getOptimalTime())
            canvasManager.dialogue.enterLicenceEndDialogue();
    }
}
