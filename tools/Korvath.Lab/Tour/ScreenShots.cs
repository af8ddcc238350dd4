/*
 * Photographs the game's screens by pressing its controls by their labels, in shots that start
 * games of their own. Within a game the steps are one continuous session: each press acts on the
 * screen that the one before it left open, so a picture can't be moved or dropped without changing
 * the presses after it. Visit presses, waits and takes a picture, while Press only gets the game
 * to a screen. Where no press leads to a state, the code sets it directly.
 */
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>The title, the garage menu, the settings and every screen of a run.</summary>
internal sealed class ScreenShots : ITourStop
{
    private static readonly StageChoice Stage = new(1, "screens");

    public IEnumerable<Shot> Shots() => [new("screen-hub", Hub), new("screen-run", Run), new("screen-stuck", Stuck)];

    private static void Hub(Studio studio)
    {
        var game = studio.Game(SavedGames.CarOwner);
        game.Wait(2);
        Visit(studio, game, "title");
        // Nothing is pressed between the two title pictures, so the second shows the title after
        // it has been left alone for more than 45 seconds.
        game.Wait(45);
        Visit(studio, game, "title-logo");
        Visit(studio, game, "garage", "Start");
        Visit(studio, game, "settings-driving", "Settings");
        // Each name is both the label to press and, in lower case, the end of the picture's name:
        // "Career" gives "settings-career".
        foreach (var tab in new[] { "Career", "Picture", "Sound" })
            Visit(studio, game, $"settings-{tab.ToLowerInvariant()}", tab);
        Visit(studio, game, "settings-controls", "Controls", "On-screen steering");
        Visit(studio, game, "layout-editor", "Buttons", "Edit layout");
        game.Tap(Key.Escape, Key.Escape);
        // The service screen and the notice are called up directly and share one picture.
        game.Manager.canvasManager.InitializeService();
        game.App.Notices.Enqueue("The disk is full, so your progress can't be saved.");
        Visit(studio, game, "service-and-notice");

        Stage.Choose(game);
        game.Press("Start");
        // The loading screen exists only once its scene has come, so looking it up earlier would
        // fail. The bar is then set to a fixed 0.6 and the picture taken at once, without the
        // waits of Visit, which would let the game run on.
        game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Loading);
        game.Manager.Owner.Get<LoadingScreen>()!.progressBar.Value = 0.6f;
        studio.Snap(game.App.Scene, "loading");
    }

    private static void Run(Studio studio)
    {
        var game = studio.Game(SavedGames.CarOwner);
        var road = Stage.Open(game);
        var driver = new Driver(game.Manager.playerCar.vc, DrivingLine.Along(road));
        // The condition does the driving: each check works the controls once, then asks whether
        // the run has ended. A call therefore lasts the given seconds or less, and the same driver
        // carries on in the next call.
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
        // Nobody steers while the menus are worked, so the controls must not stay held.
        driver.LetGo();
        Visit(studio, game, "pause", "Pause");
        Dented(game.Manager.playerCar, () => Visit(studio, game, "pause-damage", "Telemetry page"));
        string[] slider = ["Automatic gears", "Controls", "Analogue pedals", "On-screen steering", "Slider"];
        // The pause menu is still open from the picture before, so this list begins at Settings,
        // whereas the next has to press Pause first.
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
        // Ends the run here even if the driver is still short of the finish after 240 seconds, so
        // that the result can be shown either way.
        game.Manager.playerCar.timer.stopCar();
        driver.LetGo();
        game.Wait(8);
        Visit(studio, game, "result");
        Visit(studio, game, "graph-speed", "Telemetry");
        // Each press of Graph moves on by one graph, so these names have to stay in the order in
        // which the game shows them.
        foreach (var graph in new[] { "brakes", "engine", "tyres" })
            Visit(studio, game, $"graph-{graph}", "Graph");
        Visit(studio, game, "replay", "Back", "Replay");
        Visit(studio, game, "drone", "Drone", "Follow the car");
    }

    /// <summary>Shows a car with a dragging corner and a leaking brake, then mends it for the drive on.</summary>
    private static void Dented(CarManager car, Action look)
    {
        // The damage has to be in place while the look is taken. Afterwards the three values go to
        // 0, not back to what they were.
        var (dragging, leaking) = (car.vc.wheels[0], car.vc.wheels[3]);
        car.damage.activateDamageMode(true);
        (dragging.damperDamage, dragging.springDamage, leaking.brakeDamage) = (0.45f, 0.38f, 0.52f);
        look();
        car.damage.activateDamageMode(false);
        (dragging.damperDamage, dragging.springDamage, leaking.brakeDamage) = (0, 0, 0);
    }

    /// <summary>The hint to a car against a wall, as each device would name the way back to the road.</summary>
    private static void Stuck(Studio studio)
    {
        var game = studio.Game(SavedGames.CarOwner);
        Stage.Open(game);
        var input = game.App.Input;
        AgainstAWall(game);
        studio.Snap(game.App.Scene, "keys");

        // Each device takes over the throttle from the one before, which lets go first, so that
        // only one is in use when its hint is photographed.
        input.SetKey(Key.Up, false);
        (input.HasGamepad, input.RightTrigger) = (true, 1);
        game.Wait(0.5f);
        studio.Snap(game.App.Scene, "gamepad");

        (input.HasGamepad, input.RightTrigger) = (false, 0);
        // Halfway across and six tenths of the way down: (500, 300) in a window of 1000 by 500.
        input.Pointer(InputState.Mouse, PointerPhase.Down, input.WindowSize * new Vector2(0.5f, 0.6f));
        game.Wait(0.5f);
        studio.Snap(game.App.Scene, "on-screen");

        // Started without a saved game, unlike the others, so that Start and Ok lead into the
        // tutorial.
        var tutorial = studio.Game();
        tutorial.Press("Start");
        tutorial.Press("Ok");
        AgainstAWall(tutorial);
        studio.Snap(tutorial.App.Scene, "tutorial");
    }

    /// <summary>
    /// Returns with the Up key still held, so the car goes on pushing at the wall; a caller that
    /// changes to another device must release it.
    /// </summary>
    private static void AgainstAWall(HeadlessGame game)
    {
        var car = game.Manager.playerCar;
        game.App.Input.SetKey(Key.Up, true);
        game.WaitUntil(() => car.timer.time > 1, 8);
        var size = new Vector3(8, 2, 0.6f);
        // The wall turns with the car and so stands square across its way. Its centre is 6 m ahead
        // and it is 0.6 m thick, which puts the near face 5.7 m from the car's position.
        var wall = game.App.Scene.Create("Wall", car.Owner.Position + car.Owner.Forward * 6, car.Owner.Rotation);
        wall.Add(new BoxCollider(size, Vector3.Zero));
        wall.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, size).Build(), new Material()));
        game.WaitUntil(() => car.headway.isStuck, 10);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The pause comes once, after the last control, and also when there are none to press.
    /// </summary>
    private static void Press(HeadlessGame game, params string[] controls)
    {
        foreach (var control in controls)
            game.Press(control);
        game.Wait(0.25f);
    }

    /// <summary>
    /// With no presses it still waits 0.25 + 0.5 = 0.75 seconds, which gives a screen opened by
    /// other means time to appear.
    /// </summary>
    private static void Visit(Studio studio, HeadlessGame game, string name, params string[] presses)
    {
        Press(game, presses);
        game.Wait(0.5f);
        studio.Snap(game.App.Scene, name);
    }
}
