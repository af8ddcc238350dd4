/*
 * Gathers the content tables into one catalogue and starts the game with it. Launch makes the game
 * state and gives the app a callback, then asks for the hub. For each scene the app loads, that
 * callback runs Build, which puts a new GameManager around the same shared state and lets the
 * scene's own builder fill in the rest.
 */
using Korvath.Content.Career;
using Korvath.Content.Cars;
using Korvath.Content.Courses;
using Korvath.Content.Crew;
using Korvath.Content.Garage;
using Korvath.Content.Roads;
using Korvath.Content.Scenery;
using Korvath.Content.Scenes;
using Korvath.Content.Screens;
using Korvath.Content.Skies;
using Korvath.Content.Sounds;

namespace Korvath.Content;

/// <summary>Hands the authored content to the rules.</summary>
public static class GameContent
{
    public static Catalogue Catalogue { get; } =
        new()
        {
            Career = CareerContent.Catalogue,
            Challenges = Challenges.Catalogue,
            Cars = CarRoster.Catalogue,
            Garage = GarageContent.Catalogue,
            Weather = Weathers.Catalogue,
            Roads = RoadContent.Catalogue,
            Scenery = SceneryContent.Catalogue,
            Sounds = SoundEffects.Bank,
            Music = Tunes.Loops,
            Codrivers = Codrivers.Library,
            Controls = DrivingControls.Layout,
            QualityLevels = PictureQuality.Levels,
        };

    /// <summary>Starts the game on an app; its next frame opens the hub.</summary>
    public static GameState Launch(App app)
    {
        var state = new GameState(app, Catalogue);
        // Set before LoadScene, so that the builder is in place when the hub opens.
        app.BuildScene = scene => Build(scene, state);
        app.LoadScene(SceneIndex.Hub);
        // Runs on the thread pool and isn't awaited here, so Launch returns while the models are
        // still being prepared.
        Task.Run(Catalogue.Scenery.PrepareModels);
        return state;
    }

    private static void Build(Scene scene, GameState state)
    {
        // Comes first because the camera, the canvas manager and the scene builders all take it.
        GameManager gameManager = scene.Create("SceneManager").Add(new GameManager(state));
        MainCamera.Build(gameManager);
        gameManager.canvasManager = gameManager.Owner.Add(new CanvasManager(gameManager));
        // The loading scene is gone too soon for a notice to be read, so notices wait for the next one.
        if (scene.Index != SceneIndex.Loading)
            gameManager.Owner.Add(new NoticeBoard());
        InterfaceSounds.Attach(scene);
        // Any index other than Hub and Loading is built as a stage.
        Action<GameManager> build = scene.Index switch
        {
            SceneIndex.Hub => HubScene.Build,
            SceneIndex.Loading => LoadingScene.Build,
            _ => StageScene.Build,
        };
        build(gameManager);
    }
}
