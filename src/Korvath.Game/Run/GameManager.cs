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

    public void Start()
    {
        state.gameManager = this;
        Time.Scale = 1;
        moneyManager.openAccount(catalogue.Cars);
        musicScript.enterScene(currentScene);
        if (currentScene == SceneIndex.Loading)
            App.LoadSceneInBackground(run.sceneToBeLoaded);
        else
            startWeather();
    }

    public void playScene(int index)
    {
        run.sceneToBeLoaded = index;
        Time.Scale = 1;
        After(Wait.RealSeconds(1), () => App.LoadScene(SceneIndex.Loading));
    }

    public void restartScene() => playScene(SceneIndex.Stage);

    /// <summary>Replaces the player's car by a new one, prepared for this scene.</summary>
    public void spawnCar(int id, Vector3 position, Quaternion rotation)
    {
        playerCar?.Owner.Destroy();
        playerCar = catalogue.Cars.build(this, catalogue.Cars.getCarWithId(id), new Pose(position, rotation));
    }
}
