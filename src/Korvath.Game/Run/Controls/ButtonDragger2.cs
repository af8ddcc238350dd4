namespace Korvath.Game.Run;

/// <summary>
/// Lies over a control of the driving screen while the layout is edited, and moves it: by a drag, or by the arrow keys
/// between one press of Enter and the next.
/// </summary>
public sealed class ButtonDragger2 : Control
{
    private const float KeyStride = 20;

    private readonly Widget control;
    private bool carried;

    public ButtonDragger2(Widget control)
    {
        this.control = control;
        (Name, Width, Height, Visible) = ($"Move {control.Name}", Length.Fill, Length.Fill, false);
        Focused += () => carried = false;
        control.Add(this);
    }

    protected override void OnDrag(Drag drag) => move(drag.Delta);

    protected override void OnClick(Vector2 point) { }

    protected override void OnActivate() => Restyle(ref carried, !carried);

    protected override bool OnStep(Vector2 direction)
    {
        if (carried)
            move(direction * KeyStride);
        return carried;
    }

    protected override void PaintOver(Painter painter, Rect area)
    {
        if (carried || IsPressed)
            TouchButton.paintPlate(painter, area, lit: true);
        painter.Outline(area, IsLit ? Theme.Accent : Theme.Text, IsLit ? 5 : 2, TouchButton.Radius);
    }

    // A control dragged off the screen could never be fetched back.
    private void move(Vector2 by)
    {
        var (place, screen) = (control.Bounds, control.Parent!.Bounds);
        control.Offset += Vector2.Clamp(
            by,
            screen.Position - place.Position,
            screen.At(Vector2.One) - place.At(Vector2.One)
        );
    }
}
