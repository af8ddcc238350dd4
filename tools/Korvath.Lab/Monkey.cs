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

    public int Actions { get; private set; }
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Faults { get; } = [];

    /// <summary>Stops early at an exception or a dead end, after which nothing more could be trusted.</summary>
    public void Play(int actions)
    {
        try
        {
            while (Actions < actions && AwaitControls())
            {
                Inspect();
                Act();
                Actions++;
            }
        }
        catch (Exception error)
        {
            var where = error.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Korvath"))?.Trim();
            Faults.Add($"{error.GetType().Name}: {error.Message} {where}, after {Trail}");
        }
    }

    private string Trail => string.Join(" > ", trail.TakeLast(TrailLength));

    private bool AwaitControls()
    {
        bool Offers()
        {
            game.Canvas.Refresh();
            return game.Canvas.Reachable.Count > 0;
        }

        if (!game.WaitUntil(Offers, LongestWaitSeconds))
            Faults.Add($"Nothing can be pressed after {Trail}");
        return Offers();
    }

    private void Inspect()
    {
        var screen = game.Canvas.Descendants().LastOrDefault(widget => widget.IsShown && IsScreen(widget))?.Name ?? "?";
        Screens.Add(screen);
        foreach (var fault in game.LayoutFaults())
            Faults.Add($"{screen}: {fault}");
        foreach (var control in LayoutInspector.OutOfKeysReach(game.Canvas))
            Faults.Add($"{screen}: the arrow keys can't reach {control}");
    }

    private static bool IsScreen(Widget widget) =>
        widget is not Control && widget.Name.Length > 0 && widget.Width.Fills && widget.Height.Fills;

    private void Act()
    {
        if (game.Canvas.Typing != null)
        {
            game.App.Input.Text = random.Pick(Typings);
            Note("typing");
            game.Tap(Key.Enter);
        }
        else if (
            game.Manager.canvasManager.gameplayCanvas.IsShown
            && game.Canvas.TopModal == null
            && random.Chance(FinishChance)
        )
        {
            // No monkey reaches a finish line, and half of the screens lie behind one.
            Note("finishing");
            game.Manager.playerCar.timer.stopCar();
        }
        else if (random.Chance(KeyChance))
        {
            var key = random.Pick(Keys);
            Note($"key {key}");
            game.Tap(key);
        }
        else
            Click(
                game.Canvas.Reachable.MinBy(control =>
                    (1 + presses.GetValueOrDefault(Identity(control))) * (0.1f + random.Value())
                )!
            );
        game.Wait(random.Chance(0.05f) ? 1 : 0.03f);
    }

    private void Click(Control control)
    {
        presses[Identity(control)] = presses.GetValueOrDefault(Identity(control)) + 1;
        Note($"{control}");
        if (game.PointOn(control, random.Range(0.05f, 0.95f)) is { } point)
            game.Drag(point, random.Chance(0.1f) ? point + random.InCube().Plan() * 300 : point);
    }

    private static string Identity(Control control) => $"{control}{control.Bounds.Position}";

    private void Note(string action) => trail.Add(action);
}
