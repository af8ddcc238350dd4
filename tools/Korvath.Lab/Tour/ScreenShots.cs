using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The title, the garage menu, the settings and every screen of a run.</summary>
internal sealed class ScreenShots : ITourStop
{
    private static readonly StageChoice Stage = new(1, "screens");

    public IEnumerable<Shot> Shots() => [new("screen-hub", Hub), new("screen-run", Run)];

    private static void Hub(Studio studio)
    {
        var game = studio.Game(SavedGames.CarOwner);
        game.Wait(2);
        Visit(studio, game, "title");
        game.Wait(45);
        Visit(studio, game, "title-logo");
        Visit(studio, game, "garage", "Start");
        Visit(studio, game, "settings-driving", "Settings");
        foreach (var tab in new[] { "Career", "Picture", "Sound" })
            Visit(studio, game, $"settings-{tab.ToLowerInvariant()}", tab);
        Visit(studio, game, "settings-controls", "Controls", "On-screen steering");
        Visit(studio, game, "layout-editor", "Buttons", "Edit layout");
        game.Tap(Key.Escape, Key.Escape);
        game.Manager.canvasManager.InitializeService();
        game.App.Notices.Enqueue("The disk is full, so your progress can't be saved.");
        Visit(studio, game, "service-and-notice");

        Stage.Choose(game);
        game.Press("Start");
        game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Loading);
        game.Manager.Owner.Get<LoadingScreen>()!.progressBar.Value = 0.6f;
        studio.Snap(game.App.Scene, "loading");
    }

    private static void Run(Studio studio)
    {
        var game = studio.Game(SavedGames.CarOwner);
        var road = Stage.Open(game);
        var driver = new Driver(game.Manager.playerCar.vc, DrivingLine.Along(road));
        void Drive(float seconds) =>
            game.WaitUntil(
                () =>
                {
                    driver.Drive();
                    return game.Manager.doneEndRoutine;
                },
                seconds
            );

        Visit(studio, game, "countdown");
        Drive(16);
        studio.Snap(game.App.Scene, "driving");
        driver.LetGo();
        Visit(studio, game, "pause", "Pause");
        Dented(game.Manager.playerCar, () => Visit(studio, game, "pause-damage", "Telemetry page"));
        string[] slider = ["Automatic gears", "Controls", "Analogue pedals", "On-screen steering", "Slider"];
        Press(game, ["Settings", .. slider, "Back", "Resume"]);
        studio.Snap(game.App.Scene, "slider-and-pedals");
        Press(game, "Pause", "Settings", "Dial instead of controls", "Driving", "Automatic gears", "Back", "Resume");
        Drive(4);
        studio.Snap(game.App.Scene, "dial");
        Press(game, "Pause", "Stereo viewer");
        Drive(1);
        studio.Snap(game.App.Scene, "viewer");
        Press(game, "Leave viewer", "Resume");

        Drive(240);
        game.Manager.playerCar.timer.stopCar();
        driver.LetGo();
        game.Wait(8);
        Visit(studio, game, "result");
        Visit(studio, game, "graph-speed", "Telemetry");
        foreach (var graph in new[] { "brakes", "engine", "tyres" })
            Visit(studio, game, $"graph-{graph}", "Graph");
        Visit(studio, game, "replay", "Back", "Replay");
        Visit(studio, game, "drone", "Drone", "Follow the car");
    }

    /// <summary>Shows a car with a dragging corner and a leaking brake, then mends it for the drive on.</summary>
    private static void Dented(CarManager car, Action look)
    {
        var (dragging, leaking) = (car.vc.wheels[0], car.vc.wheels[3]);
        car.damage.activateDamageMode(true);
        (dragging.damperDamage, dragging.springDamage, leaking.brakeDamage) = (0.45f, 0.38f, 0.52f);
        look();
        car.damage.activateDamageMode(false);
        (dragging.damperDamage, dragging.springDamage, leaking.brakeDamage) = (0, 0, 0);
    }

    private static void Press(HeadlessGame game, params string[] controls)
    {
        foreach (var control in controls)
            game.Press(control);
        game.Wait(0.25f);
    }

    private static void Visit(Studio studio, HeadlessGame game, string name, params string[] presses)
    {
        Press(game, presses);
        game.Wait(0.5f);
        studio.Snap(game.App.Scene, name);
    }
}
