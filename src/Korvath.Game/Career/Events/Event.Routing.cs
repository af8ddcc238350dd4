namespace Korvath.Game.Career;

public sealed partial class Event
{
    /// <summary>Raised in the hub when an event was left or the game was closed before its podium was.</summary>
    public event Action? didNotFinishEventWarning;

    private CanvasManager canvasManager => gameManager.canvasManager;

    private bool serviceIsDue => stageDriven ? element.hasServiceAfter : element.hasServiceBefore;

    public void checkLastEvent()
    {
        if (eventElements.Count > 0 && !isInEvent && !isInShakedown)
            didNotFinishEventWarning?.Invoke();
    }

    /// <summary>In the hub, opens what the event has come to; in the stage scene, sets the stage up.</summary>
    public void initiateSceneForEvent()
    {
        gameManager.selectCar(settings.GetInt(EventKeys.Car));
        if (gameManager.currentScene == SceneIndex.Stage)
            initiateStage();
        else if (gameManager.currentScene == SceneIndex.Hub)
        {
            running.isInShakedown = running.serviceDone = running.refuelDone = false;
            continueFromGarageScene();
        }
    }

    /// <summary>Takes the stored event up where it was left.</summary>
    public void resumeEvent()
    {
        running.isInEvent = true;
        initiateSceneForEvent();
    }

    /// <summary>The hub's way onwards: to a service or refuel stop that is due, the podium, or the stage.</summary>
    public void continueFromGarageScene()
    {
        if (!isInEvent)
        {
            gameManager.playScene(SceneIndex.Stage);
            return;
        }
        // A stage sets neither of these when it has none, so those chosen for a free stage would follow the player here.
        gameManager.run.snowAmount = gameManager.run.fogAmount = 0;
        loadTyreList();
        loadTyreSelection();
        if (isFinished)
            initializePodium();
        else if (serviceIsDue && !running.serviceDone)
            initializeService();
        else if (element.refuel && !stageDriven && !running.refuelDone)
            initializeRefuel();
        else if (stageDriven)
            playNextEventElement();
        else
            saveAndPlay(SceneIndex.Stage);
    }

    /// <summary>Counts the stage that was just driven, once its results have all been seen.</summary>
    public void continueFromStage()
    {
        HighscoreTable table = canvasManager.tableScript;
        if (!element.shakeDown)
            table.saveTimes();
        if (isLastElement)
            table.saveEventReward();
        else if (element.hasServiceAfter)
        {
            stageDriven = true;
            saveAndPlay(SceneIndex.Hub);
            return;
        }
        playNextEventElement();
    }

    public void continueFromPodium()
    {
        sponsorContract.countEvent();
        new MechanicTeam(gameManager.App).checkMechanicsContracts();
        if (hasNextRound)
        {
            beginRound(currenChampionshipEventIndex + 1);
            continueFromGarageScene();
            return;
        }
        deleteEvent();
        deleteChampionship();
        deleteResults();
        deleteTyreList();
        leave();
    }

    /// <summary>Goes back to the garage; the event stays stored.</summary>
    public void quitEvent()
    {
        saveEvent();
        leave();
    }

    public void playShakedown()
    {
        running.isInShakedown = true;
        saveAndPlay(SceneIndex.Stage);
    }

    public void playRecky()
    {
        running.isInRecky = true;
        gameManager.playScene(SceneIndex.Stage);
    }

    private void playNextEventElement()
    {
        moveTo(currentElement + 1);
        saveAndPlay(isFinished || element.hasServiceBefore || element.refuel ? SceneIndex.Hub : SceneIndex.Stage);
    }

    private void saveAndPlay(int scene)
    {
        saveEvent();
        gameManager.playScene(scene);
    }

    private void leave()
    {
        running.isInEvent = running.serviceDone = running.refuelDone = false;
        gameManager.playScene(SceneIndex.Hub);
    }

    private void initializeService()
    {
        running.serviceDone = true;
        canvasManager.InitializeService();
        if (!isFirstServiceAfterStages() || !settings.Has(EventKeys.Challanger))
            return;
        canvasManager.eventVisScript.directShowEventStandings();
        canvasManager.dialogue.enterOpponentChallangeDialogue(settings.GetInt(EventKeys.Challanger));
    }

    private void initializeRefuel()
    {
        running.refuelDone = true;
        canvasManager.InitializeRefuel();
    }

    private void initializePodium()
    {
        LastResult result = gameManager.state.lastResult;
        result.playerPosition = Math.Max(settings.GetInt(EventKeys.FinalPosition), 1);
        result.addedFans = settings.GetInt(EventKeys.AddedFans);
        canvasManager.InitializePodium();
    }
}
