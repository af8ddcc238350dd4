using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>A row of tabs above their pages. Q and E, or the shoulder buttons, step through them.</summary>
public sealed class Tabs : Column
{
    private const float ArrowWidth = 96;

    private readonly List<(Button Tab, Widget Page)> entries = [];

    public Tabs(params IEnumerable<(string Title, Widget Page)> pages)
        : base(Theme.Gap)
    {
        Width = Height = Length.Fill;
        var bar = Add(new Row(8, Arrow(-1, Icons.Left).On(Key.Q, Key.PadLeftShoulder)));
        var body = Add(new Widget());
        foreach (var (title, page) in pages)
        {
            var index = entries.Count;
            entries.Add((bar.Add(new Button(title, () => Select(index)).Grow()), body.Add(page)));
        }
        bar.Add(Arrow(1, Icons.Right).On(Key.E, Key.PadRightShoulder));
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

    private Button Arrow(int step, Icon icon)
    {
        var arrow = new Button(icon: icon)
        {
            Style = ButtonStyle.Quiet,
            Focusable = false,
            NamesKey = true,
        };
        arrow.Clicked += () =>
        {
            Select(Scalar.Wrap(Index + step, entries.Count));
            entries[Index].Tab.Focus();
        };
        return arrow.Wide(ArrowWidth).Named(step < 0 ? "Previous tab" : "Next tab");
    }
}
