namespace Korvath.Platform.Ui;

/// <summary>What can take input right now: all that is shown, from the topmost modal widget upwards.</summary>
internal sealed class InputScope
{
    public List<Control> Controls { get; } = [];
    public Widget? Modal { get; private set; }
    public Action? Back { get; private set; }

    public void Collect(Canvas canvas)
    {
        Controls.Clear();
        (Modal, Back) = (null, null);
        Visit(canvas);
    }

    /// <summary>The topmost widget at the point that stops the pointer. A modal widget stops it everywhere.</summary>
    public static Widget? HitTest(Widget widget, Vector2 point)
    {
        if (!widget.Visible)
            return null;
        var inside = widget.Bounds.Contains(point);
        if (inside || !widget.ClipsChildren)
            for (var i = widget.Children.Count - 1; i >= 0; i--)
                if (HitTest(widget.Children[i], point) is { } hit)
                    return hit;
        return widget.Modal || (inside && widget.BlocksPointer) ? widget : null;
    }

    private void Visit(Widget widget)
    {
        if (!widget.Visible || !widget.Interactable)
            return;
        if (widget.Modal)
        {
            Controls.Clear();
            (Modal, Back) = (widget, null);
        }
        Back = widget.Back ?? Back;
        if (widget is Control control)
            Controls.Add(control);
        for (var i = 0; i < widget.Children.Count; i++)
            Visit(widget.Children[i]);
    }
}
