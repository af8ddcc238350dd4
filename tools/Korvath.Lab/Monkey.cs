/*
 * Plays the game at random from a seed and gathers faults. For each action Play waits until
 * something can be pressed, inspects the screen, then acts through the game's mouse and keys. An
 * exception from any of these becomes a fault and restarts the game, while the press counts and
 * the trail carry on.
 */
namespace Korvath.Lab;

/// <summary>
/// Presses whatever can be pressed, preferring what it has pressed least. A fault is an exception, a broken layout,
/// a control that only a pointer can reach, or a screen on which nothing can be pressed.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const int TrailLength = 8;
    private const float LongestWaitSeconds = 20;
    private const float KeyChance = 0.2f;
    private const float FinishChance = 0.1f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Typings = ["", "7", "Ana María", "../a:b\\c", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW"];

    private readonly RandomStream random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly List<string> trail = [];
    private readonly HashSet<string> crashes = [];

    public int Actions { get; private set; }
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Faults { get; } = [];

    /// <summary>After a crash or a dead end it starts the game again, as a player would have to.</summary>
    public void Play(int actions)
    {
        // Actions is a running total, so a second Play needs a higher number to do anything. An
        // action that crashes counts too.
        for (; Actions < actions; Actions++)
        {
            try
            {
                AwaitControls();
                Inspect();
                Act();
            }
            catch (Exception error)
            {
                var where = error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Korvath"))?.Trim();
                // A crash is known by its message and its first stack line in Korvath code.
                // Repeats still restart the game but add no fault, though their trail differs.
                if (crashes.Add($"{error.Message} {where}"))
                    Faults.Add($"{error.Message} {where}, after {string.Join(" > ", trail.TakeLast(TrailLength))}");
                game.Restart();
            }
        }
    }

    private void AwaitControls()
    {
        bool Offers()
        {
            game.Canvas.Refresh();
            return game.Canvas.Reachable.Count > 0;
        }

        if (!game.WaitUntil(Offers, LongestWaitSeconds))
            throw new InvalidOperationException("Nothing can be pressed.");
    }

    private void Inspect()
    {
        // The last shown screen in the tree gives the name, or "?" if there is none.
        var screen = game.Canvas.Descendants().LastOrDefault(widget => widget.IsShown && IsScreen(widget))?.Name ?? "?";
        Screens.Add(screen);
        foreach (var fault in game.LayoutFaults())
            Faults.Add($"{screen}: {fault}");
        foreach (var control in LayoutInspector.OutOfKeysReach(game.Canvas))
            Faults.Add($"{screen}: the arrow keys can't reach {control}");
    }

    private static bool IsScreen(Widget widget) =>
        widget is not Control && widget.Name.Length > 0 && widget.Width.Fills && widget.Height.Fills;

    /// <summary>
    /// In a stage with no modal open, 10% of actions finish it, 18% tap a key and 72% click;
    /// elsewhere it is 20% and 80%. Clicks go to the lowest score, presses plus one times a random
    /// factor, so a rarely pressed control usually wins. AwaitControls must have run first, as an
    /// empty list would give null.
    /// </summary>
    private void Act()
    {
        if (game.Canvas.Typing != null)
        {
            game.App.Input.Text = random.Pick(Typings);
            trail.Add("typing");
            game.Tap(Key.Enter);
        }
        else if (
            game.Manager.canvasManager.gameplayCanvas.IsShown
            && game.Canvas.TopModal == null
            && random.Chance(FinishChance)
        )
        {
            // No monkey reaches a finish line, and half of the screens lie behind one.
            trail.Add("finishing");
            game.Manager.playerCar.timer.stopCar();
        }
        else if (random.Chance(KeyChance))
        {
            var key = random.Pick(Keys);
            trail.Add($"key {key}");
            game.Tap(key);
        }
        else
            Click(
                game.Canvas.Reachable.MinBy(control =>
                    (1 + presses.GetValueOrDefault(Identity(control))) * (0.1f + random.Value())
                )!
            );
        // The short wait comes to two frames.
        game.Wait(random.Chance(0.05f) ? 1 : 0.03f);
    }

    private void Click(Control control)
    {
        // Counted before the click, so a covered control, which gets no click, still loses its
        // priority.
        presses[Identity(control)] = presses.GetValueOrDefault(Identity(control)) + 1;
        trail.Add($"{control}");
        if (game.PointOn(control, random.Range(0.05f, 0.95f)) is { } point)
            game.Drag(point, random.Chance(0.1f) ? point + random.InCube().Plan() * 300 : point);
    }

    /// <summary>
    /// The position tells apart controls with the same text; one that moves starts again from zero.
    /// </summary>
    private static string Identity(Control control) => $"{control}{control.Bounds.Position}";
}
