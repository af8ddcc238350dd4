/*
 * Turns clicks, activation and left or right steps into a single signed event, and holds no
 * position of its own. Every route ends in Step, which plays the cue before raising the event, so
 * an owner that wants a new caption sets Text in its handler.
 */
namespace Korvath.Platform.Ui;

/// <summary>A text between two arrows. It reports steps of -1 and +1; its owner decides what they mean.</summary>
public class ArrowSelector : Control
{
    private const float ArrowRoom = 52;

    public ArrowSelector(string text = "", Action<int>? stepped = null)
    {
        Stepped = stepped;
        (Width, Height, Padding) = (360, 52, new Insets(ArrowRoom, 0));
        Caption = Add(new Label(text, Theme.Strong).Aligned(Align.Centre).Filling());
    }

    public event Action<int>? Stepped;

    public Label Caption { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    protected internal override void OnActivate() => Step(1);

    /// <summary>
    /// Only the left third steps back: at a width of 360, that is the first 120 units.
    /// </summary>
    protected internal override void OnClick(Vector2 point) => Step(point.X < Bounds.X + Bounds.Width / 3 ? -1 : 1);

    protected internal override bool OnStep(Vector2 direction)
    {
        // Up and down return false, which leaves them free to move the focus.
        if (direction.X != 0)
            Step((int)direction.X);
        return direction.X != 0;
    }

    protected override void Paint(Painter painter, Rect area)
    {
        painter.Fill(area, Plate, Theme.Radius);
        var arrow = Rect.Around(new(area.X + ArrowRoom / 2, area.Centre.Y), new(26));
        painter.Icon(Icons.Left, arrow, Theme.Accent);
        painter.Icon(Icons.Right, arrow.Moved(new(area.Width - ArrowRoom, 0)), Theme.Accent);
    }

    private void Step(int by)
    {
        Sound(UiCue.Step);
        Stepped?.Invoke(by);
    }
}
