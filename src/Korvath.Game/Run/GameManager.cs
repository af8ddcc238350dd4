namespace Korvath.Game.Run;

/// <summary>The centre of every scene: it starts the scene up, makes the car, and changes to the next scene.</summary>
public sealed partial class GameManager(GameState state) : Component, IStart
{
    public readonly GameState state = state;

    /// <summary>The object that the scene is seen and heard from.</summary>
    public SceneObject mainCamera = null!;

    /// <summary>There is one from the scene's start-up on, except in the loading scene.</summary>
    public CarManager playerCar = null!;

    public RunState run => state.run;
    public Catalogue catalogue => state.catalogue;
    public SettingsStore settings => state.app.Settings;
    public int currentScene => Scene.Index;

    private RunningEvent runningEvent => state.runningEvent;

    public void Start()
    {
        state.gameManager = this;
        Time.Scale = 1;
        run.replay = false;
        musicScript.enterScene(currentScene);
        if (currentScene == SceneIndex.Loading)
        {
            App.LoadSceneInBackground(run.sceneToBeLoaded);
            return;
        }

        run.selectedCarId = catalogue.Cars.getCarWithId(settings.GetInt(RunKeys.SelectedCar)).carID;
        moneyManager.openAccount(catalogue.Cars);
        eventScript.loadEvent();
        string playerName = settings.GetString(RunKeys.PlayerName);
        settings.SetString(RunKeys.PlayerName, playerName == "" ? Crew.DefaultName : Crew.clamped(playerName));
        if (playerName.Length > Crew.LongestName)
        {
            string notice =
                $"Your name is cut to its first {Crew.LongestName} letters, as many as the leaderboard takes.";
            App.Log.Write(notice);
            App.Notices.Enqueue(notice);
        }
        showDriverUINameAndFlag();
        runningEvent.isInEvent |= runningEvent.isInShakedown;
        if (currentScene == SceneIndex.Hub)
            startHub();
        else
            startStage();
    }

    /// <summary>Fades out and goes to a scene, by way of the loading scene.</summary>
    public void playScene(int index)
    {
        run.sceneToBeLoaded = index;
        Time.Scale = 1;
        CanvasTransition.BlendOut(Scene.Canvas);
        canvasManager.root.Hide();
        After(Wait.RealSeconds(CanvasTransition.Seconds), () => App.LoadScene(SceneIndex.Loading));
    }

    public void restartScene() => playScene(SceneIndex.Stage);

    /// <summary>Ends a scene's start-up: fades in and, on a stage, starts the countdown and the recording.</summary>
    public void exitTransition()
    {
        if (currentScene != SceneIndex.Hub)
        {
            options.load();
            playerCar.timer.startCountdown();
            playerCar.actionReplay.shouldBeActive = true;
        }
        CanvasTransition.BlendIn(Scene.Canvas);
        After(Wait.RealSeconds(CanvasTransition.Seconds), openScriptedDialogue);
    }

    public void showDriverUINameAndFlag()
    {
        foreach (Label text in canvasManager.driverNameTexts)
            text.Text = settings.GetString(RunKeys.PlayerName);
        foreach (Image image in canvasManager.driverFlagImages)
            image.Texture = pacenoteManager.playerFlag(settings);
    }

    private void enterEvent()
    {
        if (!runningEvent.isInEvent)
            return;
        eventScript.loadTyreList();
        eventScript.loadTyreSelection();
        eventScript.initiateSceneForEvent();
    }

    private void openScriptedDialogue()
    {
        // The player may already be on the way to another scene, or in another dialogue.
        if (!canvasManager.root.Visible || canvasManager.dialogue.isShown)
            return;
        if (currentScene == SceneIndex.Hub && run.hasDoneTapToStart && !runningEvent.isInEvent)
            openHubDialogue();
        else if (incident && App.Random.Range(0, 10) <= 7)
            canvasManager.dialogue.enterIncidentDialogue();
    }
}
