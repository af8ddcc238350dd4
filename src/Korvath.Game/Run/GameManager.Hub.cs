/*
 * Takes the player from the hub's loading to the garage, the showroom or the tutorial. startHub
 * clears the last run and then shows either the garage car or the title, depending on
 * hasDoneTapToStart. From the title, tapToStart swaps in the player's own car and uses the saved
 * flags to choose what comes next. The tutorial comes back through startHub, which recognises it
 * by the run's free-area programme.
 */
namespace Korvath.Game.Run;

// The hub's start-up, and the way from the title into the game.
public sealed partial class GameManager
{
    public const int TutorialProgram = 5;

    private const int FirstTitleCar = 1;
    private const string FirstEventUnlock = "RallyWales";

    public void tapToStart()
    {
        // Hiding the canvas below makes a second tap end here, so the car is not spawned twice.
        if (!canvasManager.tapToStartCanvas.Visible)
            return;
        cameraAnimator.enterAnimationMode(false);
        canvasManager.tapToStartCanvas.Hide();
        spawnCar(run.selectedCarId, GaragePosition, Quaternion.Identity);
        options.load();
        // Still false before the first tutorial; startHub sets it when the player comes back from
        // there.
        run.hasDoneTapToStart = settings.GetFlag(RunKeys.HasDoneTutorial);
        if (!run.hasDoneTapToStart)
            playTutorial();
        else if (settings.GetFlag(RunKeys.HasBoughtFirstCar))
            canvasManager.garageCanvas.Show();
        else
            offerFirstCar();
    }

    private void startHub()
    {
        // The tutorial ends by sending the new driver on to choose a car, not back to the title.
        bool backFromTutorial = run.freeArea && run.freeAreaProgram == TutorialProgram;
        returnBet();
        // backFromTutorial has to be worked out before this, as it reads the run that is cleared
        // here.
        run.clear();
        runningEvent.isInRecky = false;
        stageEditor.Initialize();
        weatherSelector.Initialize();
        startWeather();
        run.hasDoneTapToStart |= backFromTutorial;
        if (run.hasDoneTapToStart)
        {
            spawnCar(run.selectedCarId, GaragePosition, Quaternion.Identity);
            options.load();
            if (backFromTutorial && !settings.GetFlag(RunKeys.HasBoughtFirstCar))
                offerFirstCar();
        }
        else
            showTitle();
        eventScript.checkLastEvent();
        // Last, since an event's service park or podium rearranges what the garage has just set up.
        enterEvent();
        exitTransition();
    }

    private void showTitle()
    {
        bool hasRaced = settings.GetFlag(RunKeys.HasDoneFirstStageDialogue);
        spawnCar(
            hasRaced ? App.Random.Pick(catalogue.Cars.carsForTapToStart) : FirstTitleCar,
            GaragePosition,
            Quaternion.Identity
        );
        // spawnCar has just put the player's name and flag on this car, so they can only be hidden
        // after it.
        playerCar.body.hideNamesAndFlags();
        // The options wait for the player's own car, but the music is playing already.
        options[OptionKeys.MusicVolume].load(settings);
        canvasManager.garageCanvas.SwitchTo(canvasManager.tapToStartCanvas);
        cameraAnimator.enterAnimationMode(true);
    }

    private void playTutorial()
    {
        // Set before the tutorial starts, so a player who leaves it halfway is not sent into it
        // again by the next tap.
        settings.SetFlag(RunKeys.HasDoneTutorial);
        playFreeArea(TutorialProgram);
        canvasManager.InitializeService();
        eventScript.continueFromGarageScene();
    }

    private void offerFirstCar()
    {
        enterShowroom();
        canvasManager.dialogue.enterIntroDialogue();
    }

    /// <summary>
    /// Opens one dialogue at most. The invitation that can't be declined and the one about large
    /// roads each set a flag that keeps them from coming back; the ordinary invitation needs a 1
    /// from a draw of 0 to 199, one chance in 200.
    /// </summary>
    private void openHubDialogue()
    {
        Dialogue dialogue = canvasManager.dialogue;
        if (!settings.GetFlag(RunKeys.Invitation) && settings.GetFlag(RunKeys.HasDoneFirstStageDialogue))
        {
            settings.SetFlag(RunKeys.Invitation);
            dialogue.enterInvitationDialogue(mayDecline: false);
        }
        else if (App.Random.Range(0, 200) == 1 && settings.GetFlag(RunKeys.HasBoughtFirstCar))
            dialogue.enterInvitationDialogue();
        else if (
            settings.GetInt(ProgressKeys.Stars(FirstEventUnlock)) >= 1
            && !settings.GetFlag(RunKeys.EnableSmallRoads)
            && settings.GetFlag(OptionKeys.OnlyLargeRoads)
        )
        {
            dialogue.enterLargeRoadsDialogue();
            settings.SetFlag(RunKeys.EnableSmallRoads);
        }
    }
}
