/*
 * Shows the chosen option as a caption and, when activated, builds a new modal popup with one
 * button per option. Picking an entry removes the popup and passes its index to Change, while a
 * touch on the area behind the list removes it with no change.
 */
namespace Korvath.Platform.Ui;

/// <summary>One of several texts, chosen from a list that opens over the page. The value is its index.</summary>
public class Dropdown : ValueControl<int>
{
    private const float EntryHeight = 52;
    private const float ListPadding = 6;
    private const int MostEntriesShown = 8;

    private readonly Label caption;

    public Dropdown(IReadOnlyList<string> options, Action<int>? changed = null)
        : base(changed)
    {
        (Width, Height, Padding) = (360, EntryHeight, new Insets(20, 0, 52, 0));
        caption = Add(new Label("", Theme.Strong).Filling());
        // The caption has to exist by now, because this setter writes to it through ShowValue.
        Options = options;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // The index stays as it was, but another text may now stand at it, so the caption is
            // read again.
            ShowValue();
        }
    }

    protected internal override void OnActivate()
    {
        if (Canvas is not { } canvas || Options.Count == 0)
            return;
        Sound(UiCue.Click);
        var popup = new Widget { Modal = true, Layer = Layers.Popup };
        popup.Back = popup.Remove;
        popup.Add(new DragArea()).Touched += _ => popup.Remove();
        // The popup hangs from the canvas and not from this control, so it copies IsShown at each
        // tick to vanish along with it.
        popup.Ticked += _ => popup.Visible = IsShown;

        // Three options give 3 * 52 + 12 = 168 units. From eight on it stays at 428, and the rest
        // is reached by scrolling.
        var height = Math.Min(Options.Count, MostEntriesShown) * EntryHeight + 2 * ListPadding;
        // Opens downwards if the list ends within the canvas, else upwards from the top edge. On a
        // canvas 1080 high, a control from 648 to 700 with a list of 428 would reach 1128, so the
        // list starts at 220.
        var top = Bounds.Bottom + height <= canvas.Size.Y ? Bounds.Bottom : Bounds.Y - height;
        var entries = new Column(0, Options.Select((_, index) => Entry(index, popup)));
        var list = new Panel(new ScrollView(entries)) { Color = Theme.Ink, Border = Theme.Line };
        popup.Add(list.Padded(ListPadding).Sized(Bounds.Width, height).At(Anchors.TopLeft, Bounds.X, top));
        canvas.Add(popup);
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives an empty caption and no exception.
    /// </summary>
    protected override void ShowValue() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    protected override void Paint(Painter painter, Rect area)
    {
        painter.Fill(area, Plate, Theme.Radius);
        painter.Icon(Icons.Down, Rect.Around(new(area.Right - 28, area.Centre.Y), new(26)), Theme.Accent);
    }

    private Button Entry(int index, Widget popup)
    {
        var entry = new Button
        {
            Name = Options[index],
            Style = ButtonStyle.Quiet,
            DefaultFocus = index == Value,
        };
        entry.Add(new Label(Options[index]).Tinted(index == Value ? Theme.Accent : Theme.Text).Padded(14, 0).Filling());
        entry.Clicked += () =>
        {
            popup.Remove();
            Change(index);
        };
        return entry.Tall(EntryHeight);
    }
}
