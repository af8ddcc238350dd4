namespace Korvath.Platform.Ui;

/// <summary>How a widget comes in when it is shown.</summary>
public enum Entrance
{
    None,
    Fade,
    FromLeft,
    FromBelow,
}

public partial class Widget
{
    private const float EntranceSeconds = 0.18f;
    private const float EntranceDistance = 28;

    // Focus rings, shadows and italics reach a little beyond a widget's own rectangle.
    private const float Overhang = 10;

    private Animation? entering;

    public Entrance Entrance { get; set; }

    public float Opacity
    {
        get;
        set
        {
            if (field != value)
                InvalidateTree();
            field = value;
        }
    } = 1;

    /// <summary>Moves the picture without moving the layout.</summary>
    public Vector2 Shift
    {
        get;
        set => Transform(ref field, value);
    }

    /// <summary>Enlarges the picture about its centre without changing the layout.</summary>
    public float Zoom
    {
        get;
        set => Transform(ref field, value);
    } = 1;

    private Rect PaintedArea => Rect.Around(bounds.Centre + Shift, bounds.Size * Zoom).Inset(-Overhang);

    /// <summary>Calls <paramref name="step"/> with 0 to 1 over some real seconds, so it runs in a paused game too.</summary>
    public Animation Animate(float seconds, Action<float> step, Action? done = null)
    {
        var animation = new Animation(seconds, step, done);
        if (Canvas is { } canvas)
            canvas.Play(animation);
        else
            animation.Advance(seconds);
        return animation;
    }

    public Animation FadeTo(float opacity, float seconds, Action? done = null)
    {
        var from = Opacity;
        return Animate(seconds, t => Opacity = float.Lerp(from, opacity, t), done);
    }

    /// <summary>Asks for the widget to be drawn again.</summary>
    public void Invalidate()
    {
        if (Canvas is { Damage: { } damage } && IsShown)
            damage.Add(PaintedArea);
    }

    internal void PaintTree(Painter painter, Rect area)
    {
        if (!Visible || Opacity <= 0)
            return;
        var opacity = painter.Opacity;
        painter.Opacity *= Interactable ? Opacity : Opacity * Theme.DisabledOpacity;
        var moved = Shift != default || Zoom != 1;
        if (moved)
            painter.PushTransform(bounds.Centre, Shift, Zoom);

        var touched = PaintedArea.Overlaps(area);
        if (moved && touched)
            area = PaintedArea.Union(bounds);
        if (touched)
            Paint(painter, bounds);
        if (ClipsChildren)
            painter.PushClip(bounds);
        foreach (var child in children)
            child.PaintTree(painter, ClipsChildren ? area.Intersect(bounds) : area);
        if (ClipsChildren)
            painter.Pop();
        if (touched)
            PaintOver(painter, bounds);

        if (moved)
            painter.Pop();
        painter.Opacity = opacity;
    }

    protected virtual void Paint(Painter painter, Rect area) { }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void PaintOver(Painter painter, Rect area) { }

    /// <summary>Sets a property that changes only the picture; true when the value is new.</summary>
    protected bool Restyle<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        Invalidate();
        return true;
    }

    private void Transform<T>(ref T property, T value)
    {
        Invalidate();
        Restyle(ref property, value);
    }

    private void InvalidateTree()
    {
        if (Canvas is { Damage: { } damage } && IsShown)
            AddTreeTo(damage);
    }

    private void AddTreeTo(DirtyRegion damage)
    {
        damage.Add(PaintedArea);
        if (ClipsChildren)
            return;
        foreach (var child in children)
            if (child.Visible)
                child.AddTreeTo(damage);
    }

    private void PlayEntrance()
    {
        if (Entrance == Entrance.None)
            return;
        var from = Entrance switch
        {
            Entrance.FromLeft => -Vector2.UnitX,
            Entrance.FromBelow => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        entering?.Stop();
        entering = Animate(
            EntranceSeconds,
            t =>
            {
                Opacity = Animation.EaseOut(t);
                Shift = from * EntranceDistance * (1 - Opacity);
            }
        );
    }
}
