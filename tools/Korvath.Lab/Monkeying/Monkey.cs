using Korvath.Lab.Career;

namespace Korvath.Lab.Monkeying;

/// <summary>
/// Presses whatever can be pressed, preferring what it has pressed least. A fault is an exception, a NaN, a broken
/// layout, a control that only a pointer can reach, or a screen without a way out.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const int TrailLength = 8;
    private const float LongestWaitSeconds = 20;
    private const float KeyChance = 0.2f;
    private const float FinishChance = 0.1f;
    private const float HurryChance = 0.1f;
    private const float LingerChance = 0.7f;
    private const int LongestHurry = 120;

    // Several times what it takes to try every control of the largest screen.
    private const int LongestStay = 1500;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Typings = ["", "7", "Ana María", "../a:b\\c", "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW"];

    private static readonly string[] WaysOn = ["Thank you", "Ok", "Resume", "Continue", "Next round", "Start"];

    private readonly RandomStream random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly List<string> trail = [];
    private readonly HashSet<string> crashes = [];
    private (string Screen, int Since) stay;
    private int hurry;

    public int Actions { get; private set; }
    public SortedSet<string> Screens { get; } = [];
    public SortedSet<string> Faults { get; } = [];

    /// <summary>After a crash or a dead end it starts the game again, as a player would have to.</summary>
    public void Play(int actions)
    {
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
                if (crashes.Add($"{error.Message} {where}"))
                    Faults.Add($"{error.Message} {where}, after {string.Join(" > ", trail.TakeLast(TrailLength))}");
                stay = default;
                game.Restart();
            }
        }
    }

    /// <summary>Leads it to a place that it would seldom find by itself.</summary>
    public void Lead(params string[] route)
    {
        foreach (string control in route)
        {
            AwaitControls();
            Inspect();
            game.Press(control);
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
        string[] shown = [.. ScreenList.Shown(game)];
        Screens.UnionWith(shown);
        string screen = shown.LastOrDefault("?");
        if (screen != stay.Screen)
            stay = (screen, Actions);
        else if (Actions - stay.Since > LongestStay)
            throw new InvalidOperationException($"{screen} has no way out.");
        foreach (var fault in BadNumbers())
            Faults.Add($"{screen}: {fault}");
        foreach (var fault in game.LayoutFaults())
            Faults.Add($"{screen}: {fault}");
        foreach (var control in LayoutInspector.OutOfKeysReach(game.Canvas))
            Faults.Add($"{screen}: the arrow keys can't reach {control}");
    }

    private IEnumerable<string> BadNumbers()
    {
        foreach (
            string text in game.Texts.Where(text =>
                text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞')
            )
        )
            yield return $"a label reads \"{text}\"";
        foreach (SceneObject thing in new[] { game.Manager.playerCar.Owner, game.Manager.mainCamera })
            if (!float.IsFinite(thing.Position.Length() + thing.Rotation.Length()))
                yield return $"the pose of {thing.Name} is not a number";
    }

    private void Act()
    {
        // Left to chance, an event would be given up long before its later days and its podium.
        if (hurry > 0)
            hurry--;
        else if (game.Manager.eventScript.isInEvent && random.Chance(HurryChance))
            hurry = random.Range(0, LongestHurry);

        if (game.Canvas.Typing != null)
        {
            game.App.Input.Text = random.Pick(Typings);
            trail.Add("typing");
            game.Tap(Key.Enter);
        }
        else if (
            game.Manager.canvasManager.gameplayCanvas.IsShown
            && game.Canvas.TopModal == null
            && (hurry > 0 || random.Chance(FinishChance))
        )
        {
            // No monkey reaches a finish line, and half of the screens lie behind one.
            trail.Add("finishing");
            Shortcuts.Finish(game, pace: random.Range(0.9f, 1.3f));
        }
        else if (
            hurry > 0
            && !Lingers()
            && WaysOn.Select(game.Find).FirstOrDefault(control => control != null) is { } wayOn
        )
            Click(wayOn);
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
        game.Wait(random.Chance(0.05f) ? 1 : 0.03f);
    }

    // Even in a hurry it looks round the stops between two stages.
    private bool Lingers() => game.Manager.currentScene == SceneIndex.Hub && random.Chance(LingerChance);

    private void Click(Control control)
    {
        presses[Identity(control)] = presses.GetValueOrDefault(Identity(control)) + 1;
        trail.Add($"{control}");
        if (game.PointOn(control, random.Range(0.05f, 0.95f)) is { } point)
            game.Drag(point, random.Chance(0.1f) ? point + random.InCube().Plan() * 300 : point);
    }

    private static string Identity(Control control) => $"{control}{control.Bounds.Position}";
}
