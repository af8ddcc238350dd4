using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>A row of tabs above their pages. Q and E, or the shoulder buttons, step through them.</summary>
public sealed class Tabs : Column
{
    private readonly List<(Button Tab, Widget Page)> entries = [];

    public Tabs(params IEnumerable<(string Title, Widget Page)> pages)
        : base(Theme.Gap)
    {
        Width = Height = Length.Fill;
        var bar = Add(new Row(8, Stepper(-1, Step)));
        var body = Add(new Widget());
        foreach (var (title, page) in pages)
        {
            var index = entries.Count;
            entries.Add((bar.Add(new Button(title, () => Select(index)).Grow()), body.Add(page)));
        }
        bar.Add(Stepper(1, Step));
        Select(0);
    }

    public event Action<int>? Changed;

    public int Index { get; private set; }

    public void Select(int index)
    {
        Index = index;
        for (var i = 0; i < entries.Count; i++)
            entries[i].Tab.Selected = entries[i].Page.Visible = i == index;
        Changed?.Invoke(index);
    }

    /// <summary>The key that steps to the tab before (-1) or after (1), shown at that end of a row of tabs.</summary>
    public static Button Stepper(int step, Action<int> move)
    {
        var button = new Button("", () => move(step))
        {
            Style = ButtonStyle.Quiet,
            Focusable = false,
            NamesKey = true,
        };
        button.Wide(Theme.ControlHeight);
        return step < 0
            ? button.On(Key.Q, Key.PadLeftShoulder).Named("Previous tab")
            : button.On(Key.E, Key.PadRightShoulder).Named("Next tab");
    }

    /// <summary>Q and E leave the focus in the new page, on its first control, as the career's rows of cards do.</summary>
    private void Step(int step)
    {
        Select(Scalar.Wrap(Index + step, entries.Count));
        var (tab, page) = entries[Index];
        var first = page.Descendants().OfType<Control>().FirstOrDefault(control => control.CanFocus && control.IsShown);
        (first ?? tab).Focus();
    }
}
