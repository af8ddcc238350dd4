namespace Korvath.Lab.Driving;

/// <summary>
/// Plays the run that a game's stage scene is showing: waits for the start, drives, and asks to be put back on the road
/// when stuck.
/// </summary>
public sealed class Autopilot(HeadlessGame game, bool keys = false)
{
    // No run is given longer than it would take at this speed, m/s.
    private const float SlowestPace = 4;

    // A car that has to be put back this often is a wreck, and retires.
    private const int MostRespawns = 15;

    private readonly App app = game.App;
    private readonly GameManager manager = game.Manager;
    private Driver? driver;
    private int respawns;

    /// <summary>The way to go. Without one it is the scene's own course.</summary>
    public DrivingLine? Line { get; set; }

    /// <inheritdoc cref="Driver.Pace"/>
    public float Pace { get; init; } = 1;

    /// <summary>The controls it drives with; by default the keys or a gamepad, as it was told.</summary>
    public IHands? Hands { get; init; }

    public bool IsDone => manager.doneEndRoutine;

    /// <summary>Metres along the line.</summary>
    public float Distance => driver?.Distance ?? 0;

    /// <summary>Works the controls for the coming frame.</summary>
    public void Drive()
    {
        app.Input.SetKey(Key.R, false);
        // A message at the start holds the countdown until it has been read.
        app.Input.SetKey(Key.Enter, !IsDone && manager.canvasManager.dialogue.isShown && !app.Input.IsDown(Key.Enter));
        CarManager car = manager.playerCar;
        if (IsDone)
            driver?.LetGo();
        if (IsDone || car.timer.countDownTime > 0)
            return;
        if (car.respawns > respawns)
            driver?.FindLine();
        respawns = car.respawns;
        // The line is chosen at the start signal, when a wreck has come to rest.
        driver ??= new Driver(
            car.vc,
            Line ??= CourseLines.For(manager),
            Hands ?? (keys ? new KeyboardHands(app.Input) : null)
        )
        {
            Pace = Pace,
        };
        driver.Drive();
        if (!driver.IsStuck)
            return;
        driver.LetGo();
        app.Input.SetKey(Key.R, true);
    }

    /// <summary>Runs frames until something holds or the run has ended, and says whether either came in time.</summary>
    public bool DriveUntil(Func<bool> condition)
    {
        for (float seconds = 0; !IsDone && !condition(); seconds += HeadlessGame.FrameSeconds)
        {
            if (seconds > 30 + (Line?.Count ?? 0) * DrivingLine.Step / SlowestPace || respawns > MostRespawns)
                return false;
            Drive();
            game.Frame();
        }
        if (IsDone)
            Drive();
        return true;
    }

    /// <summary>Drives to the result screen, and says whether it got there.</summary>
    public bool Finish(Action? eachFrame = null) =>
        DriveUntil(() =>
        {
            eachFrame?.Invoke();
            return false;
        });
}
