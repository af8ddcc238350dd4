using Korvath.Desktop.Windowing;
using Korvath.Lab.Career;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Devices;

/// <summary>
/// Plays by gamepads alone, plugged in through the system, in a real window. One pad, plugged in at the title, takes the
/// menus to a stage by the D-pad, A and B; a second one, plugged in at the start line, drives by its stick and triggers
/// to the finish. On the way, Start pauses and goes on, and the second pad is pulled out, which must pause the run, and
/// plugged in again to go on.
/// </summary>
internal sealed class GamepadCommand : ILabCommand
{
    private const float BackSeconds = 2;

    public string Name => "gamepad";
    public string[] Options => ["--size", "--seed", "--length"];

    public void Run(Arguments arguments, Report report)
    {
        var stage = new StageChoice(0, arguments.Text("--seed") ?? "pad")
        {
            Length = arguments.Number<int>("--length") ?? 6,
        };
        using var game = Launch(arguments.Size());
        var player = new PadPlayer(game);
        List<string> faults = player.Faults;
        try
        {
            using var first = Plug(game);
            if (!game.App.Input.HasGamepad)
                faults.Add("The pad plugged in at the title was not heard.");
            player.Pad = first;
            ToTheStart(game, player, stage, faults);
            report.Line(Drive(game, player, faults));
        }
        catch (InvalidOperationException error)
        {
            faults.Add(error.Message);
            report.Line(new { finished = false, faults });
        }
    }

    private static HeadlessGame Launch((int Width, int Height) size)
    {
        try
        {
            return new HeadlessGame(
                app =>
                {
                    Shortcuts.OwnFirstCar(app);
                    app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
                },
                windowSize: size
            );
        }
        catch (DisplayException error)
        {
            throw new UsageException($"{error.Message} Try it under xvfb-run.");
        }
    }

    // The system tells of a pad as it is plugged in, and the game opens it in the next frame. That a pad plugged in
    // beside another is heard shows when its own Start is obeyed.
    private static VirtualGamepad Plug(HeadlessGame game)
    {
        var pad = new VirtualGamepad();
        game.Frame();
        return pad;
    }

    private static void ToTheStart(HeadlessGame game, PadPlayer player, StageChoice stage, List<string> faults)
    {
        // Any button leaves the title.
        player.Tap(Key.PadSouth);
        player.Choose("Free stage");
        player.Tap(Key.PadEast);
        if (!game.WaitUntil(() => game.Find("Free stage") != null, BackSeconds))
            faults.Add("B did not go back from the stage picker.");
        player.Choose("Free stage");
        player.Choose(game.State.catalogue.Roads.biomGroups[stage.Region].name);
        if (!game.Canvas.UsesGamepad)
            faults.Add("The menus do not show the pad's buttons.");
        // The picker has no field for a seed.
        stage.Choose(game);
        // Drive is Start's.
        player.Tap(Key.PadStart);
        player.Choose("Start");
        if (!game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Stage, 60))
            throw new InvalidOperationException("The stage never opened.");
    }

    private static object Drive(HeadlessGame game, PadPlayer player, List<string> faults)
    {
        CanvasManager screens = game.Manager.canvasManager;
        CarManager car = game.Manager.playerCar;
        var hands = new PluggedInHands();
        var autopilot = new Autopilot(game) { Hands = hands };
        VirtualGamepad second = Plug(game);
        try
        {
            (hands.Pad, player.Pad) = (second, second);
            autopilot.DriveUntil(() => car.timer.time > 4);
            if (car.vc.Speed < 3)
                faults.Add($"The triggers got the car to only {car.vc.Speed:0.0} m/s.");

            hands.LetGo();
            player.Tap(Key.PadStart);
            Paused(game, "Start", faults);
            player.Tap(Key.PadStart);
            if (!screens.gameplayCanvas.Visible)
                faults.Add("Start did not go on from the pause.");
            autopilot.DriveUntil(() => car.timer.time > 8);

            hands.LetGo();
            second.Dispose();
            hands.Pad = null;
            game.Frame();
            Paused(game, "Pulling the pad out", faults);
            second = Plug(game);
            (hands.Pad, player.Pad) = (second, second);
            player.Tap(Key.PadStart);
            if (!screens.gameplayCanvas.Visible)
                faults.Add("Start on the pad plugged in again did not go on.");
            bool finished = autopilot.Finish() && car.timer.finished;
            if (!finished)
                faults.Add($"The run ended after {autopilot.Distance:0} m, short of the result screen.");
            return new
            {
                finished,
                seconds = MathF.Round(car.timer.time, 2),
                car.respawns,
                focusSteps = player.Steps,
                faults,
            };
        }
        finally
        {
            second.Dispose();
        }
    }

    private static void Paused(HeadlessGame game, string what, List<string> faults)
    {
        if (!game.Manager.canvasManager.pauseCanvas.Visible || game.App.Time.Scale != 0)
            faults.Add($"{what} did not pause the run.");
    }
}
