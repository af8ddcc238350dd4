using Korvath.Lab.Garage;

namespace Korvath.Lab.Career;

/// <summary>Plays the career by its screens: it presses whatever leads onwards, and hands every run to a driver.</summary>
/// <param name="drive">Takes a run from its countdown to the result screen, or restarts it.</param>
public sealed class CareerPlayer(HeadlessGame game, Action<HeadlessGame> drive)
{
    private const int MostSteps = 5000;
    private const float SceneChangeSeconds = 10;

    /// <summary>A scripted dialogue opens just after a scene has faded in.</summary>
    private const float FadeInSeconds = CanvasTransition.Seconds + 0.1f;

    private readonly HashSet<string> reopenedAt = [];

    public EventLedger Ledger { get; } = new(game);

    /// <summary>Closes and reopens the game at each scene change of an event, the first time that it comes to it.</summary>
    public bool Reopens { get; init; }

    /// <summary>Looks after the car and the team on the way; without one, every service is driven straight through.</summary>
    public TeamManager? Team { get; init; }

    /// <summary>Where the career ends: once this holds, no call plays on.</summary>
    public Func<bool>? Until { get; set; }

    private CanvasManager Screens => game.Manager.canvasManager;

    /// <summary>From the garage: enters something on a page of the career, and plays it through.</summary>
    public void Play(params string[] presses)
    {
        Enter(presses);
        PlayOn();
    }

    public void Enter(params string[] presses)
    {
        Team?.Prepare();
        game.Press("Career");
        Array.ForEach(presses, press => game.Press(press));
        reopenedAt.Clear();
    }

    public void Buy(CarPreset car)
    {
        if (!Screens.showroomCanvas.Visible)
            game.Press("Showroom");
        foreach (CarPreset _ in game.State.catalogue.Cars.cars.TakeWhile(_ => game.Manager.playerCar.preset != car))
            game.Press("Car");
        game.Press("Buy");
        game.Press("Buy car");
    }

    /// <summary>Goes on until the game asks for a choice in the garage or the showroom, or until something holds.</summary>
    public void PlayOn(Func<bool>? until = null)
    {
        for (int step = 0; step < MostSteps; step++)
            if (until?.Invoke() == true || Until?.Invoke() == true || !Step())
                return;
        throw new InvalidOperationException("The career goes round in circles.");
    }

    private bool Step()
    {
        if (!Screens.root.Visible)
        {
            ChangeScene();
            return true;
        }
        Ledger.Observe();
        if (Screens.dialogue.message is { } message)
            game.Press(message.offer?.label ?? message.closeLabel!);
        else if (game.Manager.currentScene == SceneIndex.Stage && !game.Manager.doneEndRoutine)
        {
            drive(game);
            Ledger.RunEnded();
        }
        else if (WayOn() is string control)
        {
            if (Screens.serviceCanvas.Visible)
                Team?.Serve();
            game.Press(control);
        }
        else
            return false;
        return true;
    }

    private string? WayOn() =>
        Screens.specialThanksCanvas is { Visible: true } ? "Thank you"
        : Screens.tapToStartCanvas.Visible || Screens.serviceCanvas.Visible ? "Start"
        : Screens.garageCanvas.Visible || Screens.showroomCanvas.Visible ? game.Find("Resume")?.ToString()
        : Screens.podiumCanvas.Visible && game.Manager.eventScript.hasNextRound ? "Next round"
        : "Continue";

    private void ChangeScene()
    {
        Event running = game.Manager.eventScript;
        int target = game.State.run.sceneToBeLoaded;
        string place =
            $"{running.currenChampionshipEventIndex} {running.currentElement} {target} {game.Manager.currentScene}";
        Scene left = game.App.Scene;
        if (Reopens && running.isInEvent && !running.isInShakedown && reopenedAt.Add(place))
            game.Restart();
        else if (!game.WaitUntil(() => game.App.Scene != left && game.App.Scene.Index == target, SceneChangeSeconds))
            throw new InvalidOperationException($"Scene {target} never opened.");
        game.Wait(FadeInSeconds);
    }
}
