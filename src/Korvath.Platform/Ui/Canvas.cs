using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>Moments of the interface that deserve a sound.</summary>
public enum UiCue
{
    Focus,
    Click,
    Step,
    Back,
    Denied,
}

/// <summary>Values for <see cref="Widget.Layer"/>, from the bottom up.</summary>
public static class Layers
{
    public const int Page = 0;
    public const int Overlay = 10;
    public const int Dialog = 20;
    public const int Popup = 30;
    public const int Transition = 40;
    public const int Notice = 50;
}

/// <summary>The root of a scene's widgets. It covers the window, and is never smaller than 1920 by 1080 units.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly List<Animation> animations = [];
    private readonly InputScope scope = new();
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;
    private readonly FocusTracker focus;
    private bool layoutIsStale = true;
    private bool layingOut;

    public Canvas(ISystemServices system)
    {
        System = system;
        focus = new FocusTracker(this, scope);
        pointers = new PointerRouter(this, scope, focus);
        keys = new KeyRouter(this, scope, focus);
    }

    public event Action<UiCue>? Cued;

    public Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1;

    public Control? FocusedControl => focus.Current;

    /// <summary>The shown, usable controls that no modal widget covers, in drawing order.</summary>
    public IReadOnlyList<Control> Reachable => scope.Controls;

    /// <summary>The topmost shown modal widget, if any.</summary>
    public Widget? TopModal => scope.Modal;

    /// <summary>Whether the last thing that the player pressed was on the gamepad.</summary>
    public bool UsesGamepad { get; internal set; }

    /// <summary>The field being typed into. While there is one, keys belong to it alone.</summary>
    public TextField? Typing { get; internal set; }

    internal ISystemServices System { get; }
    internal DirtyRegion? Damage { get; set; }

    public void Resize(Vector2 windowPixels)
    {
        if (windowPixels.X < 1 || windowPixels.Y < 1)
            return;
        Scale = MathF.Min(windowPixels.X / ReferenceSize.X, windowPixels.Y / ReferenceSize.Y);
        layoutIsStale |= Size != windowPixels / Scale;
        Size = windowPixels / Scale;
    }

    /// <summary>One frame: this frame's input, then the widgets' own time and their animations.</summary>
    public void Frame(InputState input, float realSeconds)
    {
        Resize(input.WindowSize);
        Refresh();
        pointers.Route(input);
        keys.Route(input, realSeconds);
        Tick(this, realSeconds);
        for (var i = 0; i < animations.Count; i++)
            animations[i].Advance(realSeconds);
        animations.RemoveAll(static animation => animation.IsOver);
    }

    public void Focus(Control control)
    {
        Refresh();
        focus.MoveTo(control, reveal: true);
    }

    /// <summary>Where an arrow key leads from a control that has no use for it itself.</summary>
    internal Control? Neighbour(Control from, Vector2 direction) => focus.Neighbour(from, direction);

    /// <summary>What a pointer at this point of the canvas lands on; null where it reaches the 3D scene.</summary>
    public Widget? WidgetAt(Vector2 point) => InputScope.HitTest(this, point);

    /// <summary>Whether a pointer at this window pixel belongs to the screen and not to the 3D scene.</summary>
    public bool Covers(Vector2 windowPixel) => WidgetAt(windowPixel / Scale) != null;

    /// <summary>Whether this pointer is held after going down where no widget covered the 3D scene.</summary>
    public bool HoldsScene(int pointer) => pointers.HoldsScene(pointer);

    public void Sound(UiCue cue) => Cued?.Invoke(cue);

    /// <summary>Takes stock of what is shown; anything that runs a player's action calls it afterwards.</summary>
    public void Refresh()
    {
        scope.Collect(this);
        focus.Validate();
        if (Typing != null && Typing != focus.Current)
            Typing.EndEditing();
    }

    internal void Play(Animation animation)
    {
        animation.Advance(0);
        animations.Add(animation);
    }

    internal void InvalidateLayout() => layoutIsStale |= !layingOut;

    internal void LayOut()
    {
        if (!layoutIsStale)
            return;
        (layoutIsStale, layingOut) = (false, true);
        Arrange(new Rect(Vector2.Zero, Size));
        layingOut = false;
    }

    private static void Tick(Widget widget, float seconds)
    {
        if (!widget.Visible)
            return;
        widget.Update(seconds);
        for (var i = 0; i < widget.Children.Count; i++)
            Tick(widget.Children[i], seconds);
    }
}
