/*
 * Shows part of a longer content and shifts it along one axis. Wheel, keys, drags and Reveal all
 * go through ScrollBy, which changes Position within the reach. Layout then measures the content,
 * sets the reach anew, clamps Position to it and places the content that far back. PaintOver draws
 * the bar from the same two numbers.
 */
namespace Korvath.Platform.Ui;

/// <summary>
/// A window onto content that may be longer than it. It follows the wheel, a drag and the focus. When it holds nothing
/// to focus and has something to scroll, it takes the focus itself, so that keys can scroll it.
/// </summary>
public sealed class ScrollView : Control
{
    private const float BarWidth = 6;
    private const float BarRoom = 16;
    private const float Notch = 90;
    private const float RevealMargin = 48;

    private readonly Widget content;
    /// <summary>
    /// Index into a Vector2, 0 for X and 1 for Y, so the same code serves both directions; 1 - axis
    /// is the direction across.
    /// </summary>
    private readonly int axis;
    /// <summary>
    /// How far the content is longer than the view, as of the last layout. Code that runs outside
    /// layout and painting should read Reach.
    /// </summary>
    private float reach;
    private bool draggingBar;

    public ScrollView(Widget content, bool horizontal = false)
    {
        this.content = Add(content);
        axis = horizontal ? 0 : 1;
        Width = Height = Length.Fill;
    }

    /// <summary>How far the content is scrolled from its start, in canvas units. Layout keeps it in range.</summary>
    public float Position
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Horizontal => axis == 0;

    public override bool CanFocus => Reach > 0 && !HoldsControls(content);

    protected internal override bool ClipsChildren => true;
    protected internal override bool KeepsDrag => true;

    private float Reach
    {
        get
        {
            // Finishes any pending layout first, so scrolling just after a change of content uses
            // its new length.
            Canvas?.LayOut();
            return reach;
        }
    }

    /// <summary>Scrolls just far enough to bring a widget of the content into view.</summary>
    public void Reveal(Widget widget)
    {
        var (view, target) = (Bounds, widget.Bounds);
        // Leaves up to 48 units around the widget, less when it nearly fills the view and none
        // when it is longer.
        var margin = Math.Clamp((view.Size[axis] - target.Size[axis]) / 2, 0, RevealMargin);
        var before = target.Position[axis] - margin - view.Position[axis];
        // Positive when the widget's end lies past the view. With a view from 0 to 400 and a
        // widget from 380 to 430, before is 332 and after is 332 + 50 + 96 - 400 = 78; scrolling
        // by 78 leaves 48 units below it.
        var after = before + target.Size[axis] + 2 * margin - view.Size[axis];
        ScrollBy(before < 0 ? before : MathF.Max(after, 0));
    }

    protected internal override bool OnWheel(float notches) => ScrollBy(-notches * Notch);

    protected internal override bool OnStep(Vector2 direction) => ScrollBy(direction[axis] * Notch);

    /// <summary>
    /// A press within 16 units of the far edge takes hold of the bar, and that choice lasts for the
    /// drag.
    /// </summary>
    protected internal override void OnPointerDown(Vector2 point) =>
        draggingBar = (Bounds.At(Vector2.One) - point)[1 - axis] < BarRoom;

    /// <summary>
    /// Content moves with the pointer, so Position goes the other way. The bar is scaled down, so
    /// its drag is scaled up: a view of 400 with a reach of 1200 scrolls 4 units for each one.
    /// </summary>
    protected internal override void OnDrag(Drag drag) =>
        ScrollBy(drag.Delta[axis] * (draggingBar ? 1 + Reach / Bounds.Size[axis] : -1));

    protected override Vector2 MeasureContent(float room) =>
        Horizontal ? new(room, content.Measure(float.MaxValue).Y + BarRoom) : content.Measure(room);

    protected override void ArrangeContent(Rect area)
    {
        var size = area.Size;
        // The half unit keeps rounding errors from bringing up a bar.
        if (content.Measure(Horizontal ? float.MaxValue : size.X)[axis] > size[axis] + 0.5f)
        {
            size[1 - axis] -= BarRoom;
            // Measured again because the room given up to the bar can make the content longer, as
            // when text wraps.
            size[axis] = content.Measure(Horizontal ? float.MaxValue : size.X)[axis];
        }
        // Set before the clamp below, which pulls Position back when the content has become
        // shorter.
        Restyle(ref reach, size[axis] - area.Size[axis]);
        Position = Math.Clamp(Position, 0, reach);
        var corner = area.Position;
        corner[axis] -= Position;
        content.Arrange(new Rect(corner, size));
    }

    protected override void PaintOver(Painter painter, Rect area)
    {
        if (reach <= 0)
            return;
        var (corner, size) = (area.Position, area.Size);
        corner[1 - axis] += size[1 - axis] - BarWidth;
        size[1 - axis] = BarWidth;
        painter.Fill(new Rect(corner, size), Theme.Well, BarWidth / 2);
        // The bar covers the visible share: 400 / (400 + 1200) = 0.25 makes it 100 long. At
        // Position 1200 it starts at 300 and so ends exactly at 400.
        var visible = size[axis] / (size[axis] + reach);
        corner[axis] += Position * visible;
        size[axis] *= visible;
        painter.Fill(new Rect(corner, size), ShowsFocus ? Theme.Accent : Theme.Muted.Faded(0.7f), BarWidth / 2);
    }

    /// <summary>
    /// Looks through the tree until the first focusable control, skipping branches that are hidden
    /// or not interactable.
    /// </summary>
    private static bool HoldsControls(Widget widget)
    {
        var holds = widget is Control { Focusable: true };
        for (var i = 0; !holds && i < widget.Children.Count; i++)
            holds = widget.Children[i] is { Visible: true, Interactable: true } child && HoldsControls(child);
        return holds;
    }

    /// <summary>
    /// Returns whether Position moved, so a push against either end gives false.
    /// </summary>
    private bool ScrollBy(float distance)
    {
        var (limit, before) = (Reach, Position);
        Position = Math.Clamp(before + distance, 0, limit);
        return Position != before;
    }
}
