namespace Korvath.Lab;

/// <summary>Works the screens as a player does: through the mouse and the keys, and only where a player could.</summary>
public sealed partial class HeadlessGame
{
    public Canvas Canvas => App.Scene.Canvas;

    /// <summary>Every text on the screen.</summary>
    public IEnumerable<string> Texts =>
        Canvas.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the log of this start holds the text.</summary>
    public bool Logged(string text)
    {
        using var log = new FileStream(
            App.Data.PathOf("korvath.log"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        return new StreamReader(log).ReadToEnd().Contains(text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The topmost usable control with this name, or else with this text on it; case does not matter.</summary>
    public Control? Find(string nameOrText)
    {
        bool Matches(string? text) => nameOrText.Equals(text, StringComparison.OrdinalIgnoreCase);
        bool Reads(Control control) =>
            control is not ScrollView
            && control.Descendants().OfType<Label>().Any(label => label.IsShown && Matches(label.Text));

        Canvas.Refresh();
        return Canvas.Reachable.LastOrDefault(control => Matches(control.ToString()))
            ?? Canvas.Reachable.LastOrDefault(Reads);
    }

    /// <summary>Clicks a control, waiting a while for it to appear. Throws when a player could not press it.</summary>
    public void Press(string nameOrText, float timeoutSeconds = 5)
    {
        WaitUntil(() => Find(nameOrText) != null, timeoutSeconds);
        Press(
            Find(nameOrText)
                ?? throw new InvalidOperationException(
                    $"Nothing called \"{nameOrText}\" can be pressed, only: {string.Join(", ", Canvas.Reachable)}."
                )
        );
    }

    /// <param name="along">Where across the control to click, 0 to 1: a slider's value, a selector's arrow.</param>
    public void Press(Control control, float along = 0.5f)
    {
        var point = PointOn(control, along) ?? throw new InvalidOperationException($"{control} is covered.");
        Drag(point, point);
    }

    /// <summary>Scrolls a control into view and gives a point on it; null when something else lies over that point.</summary>
    public Vector2? PointOn(Control control, float along = 0.5f)
    {
        for (var list = control.Ancestor<ScrollView>(); list != null; list = list.Ancestor<ScrollView>())
            list.Reveal(control);
        var point = control.VisibleBounds.At(new(along, 0.5f));
        return Canvas.WidgetAt(point)?.IsWithin(control) == true ? point : null;
    }

    /// <summary>Presses the mouse at one point of the canvas and lets go at another, a frame later.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        App.Input.Pointer(InputState.Mouse, PointerPhase.Move, from * Canvas.Scale);
        App.Input.Pointer(InputState.Mouse, PointerPhase.Down, from * Canvas.Scale);
        Frame();
        if (to != from)
            App.Input.Pointer(InputState.Mouse, PointerPhase.Move, to * Canvas.Scale);
        App.Input.Pointer(InputState.Mouse, PointerPhase.Up, to * Canvas.Scale);
        Frame();
    }

    /// <summary>Presses and releases keys or gamepad buttons, one after the other.</summary>
    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            App.Input.SetKey(key, true);
            Frame();
            App.Input.SetKey(key, false);
            Frame();
        }
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        Tap([.. Enumerable.Repeat(Key.Backspace, Canvas.Typing?.Value.Length ?? 0)]);
        App.Input.Text = text;
        Tap(Key.Enter);
    }

    /// <summary>Text that is clipped, overlapping or off the screen.</summary>
    public List<string> LayoutFaults() => LayoutInspector.Inspect(Canvas);
}
