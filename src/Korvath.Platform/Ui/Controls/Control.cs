namespace Korvath.Platform.Ui;

/// <summary>One movement of a held pointer, in canvas units.</summary>
public readonly record struct Drag(Vector2 Position, Vector2 Delta);

/// <summary>A widget that the player works, by pointer, by focus or by its shortcut.</summary>
public abstract class Control : Widget
{
    protected Control() => (Width, Height) = (Length.Auto, Theme.ControlHeight);

    /// <summary>Raised with true when the control is pressed, and with false when it is let go or disappears.</summary>
    public event Action<bool>? Held;

    /// <summary>Raised when the control gains the focus, which also follows the mouse.</summary>
    public event Action? Focused;

    /// <summary>False for controls that the arrow keys must not reach, such as those of the driving screen.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Where the focus starts when the control's page opens for the first time.</summary>
    public bool DefaultFocus { get; set; }

    /// <summary>
    /// Left and right come to this control wherever the mouse has left the focus, as on a page that is about one
    /// choice: the mouse moves the focus to whatever it passes over, and the next arrow must not be spent on that.
    /// </summary>
    public bool TakesLeftAndRight { get; set; }

    public Shortcut Shortcut
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool IsHovered
    {
        get;
        internal set => Restyle(ref field, value);
    }
    public bool ShowsFocus
    {
        get;
        internal set => Restyle(ref field, value);
    }

    public bool IsPressed
    {
        get;
        internal set
        {
            if (Restyle(ref field, value))
                Held?.Invoke(value);
        }
    }

    public virtual bool CanFocus => Focusable;

    /// <summary>When the control last had the focus, so that a page reopens where it was left.</summary>
    internal long FocusOrder { get; private set; }

    protected internal override bool BlocksPointer => true;

    /// <summary>Whether a drag stays with the control instead of scrolling the list around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected bool IsLit => IsHovered || ShowsFocus;

    protected Color Plate =>
        IsPressed ? Theme.ControlPressed
        : IsLit ? Theme.ControlLit
        : Theme.Control;

    public void Focus() => Canvas?.Focus(this);

    internal void TakeFocus(long order)
    {
        FocusOrder = order;
        Focused?.Invoke();
    }

    /// <summary>A click, Enter, the gamepad's A or the shortcut.</summary>
    protected internal virtual void OnActivate() { }

    protected internal virtual void OnClick(Vector2 point) => OnActivate();

    protected internal virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Drag drag) { }

    /// <summary>An arrow key or the pad, as a unit vector; true keeps the focus from moving.</summary>
    protected internal virtual bool OnStep(Vector2 direction) => false;

    protected internal virtual bool OnWheel(float notches) => false;

    protected void Sound(UiCue cue) => Canvas?.Sound(cue);

    protected override void PaintOver(Painter painter, Rect area)
    {
        if (ShowsFocus)
            painter.Outline(area, Theme.Accent, 3, Theme.Radius);
    }
}

/// <summary>A control that holds a value.</summary>
public abstract class ValueControl<T>(Action<T>? changed) : Control
{
    private T current = default!;

    /// <summary>Raised when the player changes the value; setting <see cref="Value"/> is silent.</summary>
    public event Action<T>? Changed = changed;

    public T Value
    {
        get => current;
        set
        {
            Restyle(ref current, Constrain(value));
            ShowValue();
        }
    }

    /// <summary>Sets the value as the player would: true, and <see cref="Changed"/> raised, when it is new.</summary>
    public bool Change(T value)
    {
        var before = current;
        Value = value;
        if (EqualityComparer<T>.Default.Equals(before, current))
            return false;
        Changed?.Invoke(current);
        return true;
    }

    protected virtual T Constrain(T value) => value;

    protected virtual void ShowValue() { }
}

/// <summary>An invisible area that reports drags and the wheel: a map, a paint surface.</summary>
public class DragArea : Control
{
    public DragArea() => (Width, Height, Focusable) = (Length.Fill, Length.Fill, false);

    public event Action<Vector2>? Touched;
    public event Action<Drag>? Dragged;
    public event Action<float>? Wheeled;

    protected internal override bool KeepsDrag => true;

    protected internal override void OnPointerDown(Vector2 point) => Touched?.Invoke(point);

    protected internal override void OnDrag(Drag drag) => Dragged?.Invoke(drag);

    protected internal override bool OnWheel(float notches)
    {
        Wheeled?.Invoke(notches);
        return Wheeled != null;
    }
}
