/*
 * Route turns the frame's pointer events into presses, drags, clicks and hovering, then offers the
 * wheel to the control under the mouse and outwards until one takes it. Press and Grip record the
 * held control under the pointer's id, where Move and Release look it up, so several fingers work
 * independently. A pointer that goes down where no widget stops it is kept in onScene until its
 * release, for HoldsScene to report.
 */
using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>
/// Hands the mouse and the fingers to the controls. A pointer stays with what it pressed: a control, or the 3D scene.
/// </summary>
internal sealed class PointerRouter(Canvas canvas, InputScope scope, FocusTracker focus)
{
    /// <summary>Canvas units that a press may wander before the list around it takes it as a scroll.</summary>
    private const float ScrollThreshold = 18;

    private readonly Dictionary<int, (Control Control, Vector2 Start)> grips = [];
    private readonly HashSet<int> onScene = [];
    private Control? hovered;

    public void Route(InputState input)
    {
        // A control that has left the scope loses its press without a click. Modern .NET lets a
        // Dictionary lose entries while it is enumerated, but adding one here would throw.
        foreach (var (id, grip) in grips)
            if (!scope.Controls.Contains(grip.Control))
                Release(id);
        if (hovered != null && (focus.IsShown || !scope.Controls.Contains(hovered)))
            Hover(null);

        for (var i = 0; i < input.PointerEvents.Count; i++)
        {
            var pointer = input.PointerEvents[i];
            var point = pointer.Position / canvas.Scale;
            focus.IsShown = false;
            // Any phase but Down and Move ends the press, which clicks only if the pointer is
            // still over the control it holds.
            if (pointer.Phase == PointerPhase.Down)
                Press(pointer.Id, point);
            else if (pointer.Phase == PointerPhase.Move)
                Move(pointer.Id, new Drag(point, pointer.Delta / canvas.Scale));
            else if (Release(pointer.Id) is { } control && ControlAt(point) == control)
                control.OnClick(point);
            canvas.Refresh();
        }

        var wheeled = input.Wheel == 0 ? null : ControlAt(input.MousePosition / canvas.Scale);
        while (wheeled != null && !(wheeled.IsInteractable && wheeled.OnWheel(input.Wheel)))
            wheeled = wheeled.Ancestor<Control>();
    }

    public bool HoldsScene(int id) => onScene.Contains(id);

    private Control? ControlAt(Vector2 point)
    {
        var hit = canvas.WidgetAt(point);
        return hit as Control ?? hit?.Ancestor<Control>();
    }

    private void Press(int id, Vector2 point)
    {
        Release(id);
        canvas.UsesGamepad = false;
        if (canvas.WidgetAt(point) == null)
            onScene.Add(id);
        var control = ControlAt(point);
        if (control != canvas.Typing)
            canvas.Typing?.EndEditing();
        // A disabled control refuses the press, but the list around it can still be gripped.
        if (control is { IsInteractable: false })
        {
            canvas.Sound(UiCue.Denied);
            control = control.Ancestor<ScrollView>();
        }
        if (control is { IsInteractable: true })
            Grip(id, control, point);
    }

    private void Grip(int id, Control control, Vector2 point)
    {
        grips[id] = (control, point);
        // Nothing is revealed, since a list that scrolled now would slide the control from under
        // the pointer.
        if (control.CanFocus)
            focus.MoveTo(control, reveal: false);
        control.IsPressed = true;
        control.OnPointerDown(point);
    }

    private void Move(int id, Drag drag)
    {
        // Without a grip only the mouse hovers. A press begun at (100, 100) still drags its
        // control at (100, 118), but at (100, 119) the nearest list takes it over, and the first
        // control can no longer be clicked by it.
        if (!grips.TryGetValue(id, out var grip))
        {
            if (id == InputState.Mouse)
                Hover(ControlAt(drag.Position));
        }
        else if (
            !grip.Control.KeepsDrag
            && Vector2.Distance(drag.Position, grip.Start) > ScrollThreshold
            && grip.Control.Ancestor<ScrollView>() is { } list
        )
        {
            Release(id);
            Grip(id, list, drag.Position);
        }
        else
            grip.Control.OnDrag(drag);
    }

    private Control? Release(int id)
    {
        onScene.Remove(id);
        if (!grips.Remove(id, out var grip))
            return null;
        grip.Control.IsPressed = false;
        return grip.Control;
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control is { IsInteractable: true } ? control : null;
        hovered?.IsHovered = true;
        // The focus follows the mouse with its ring hidden, so the next key carries on from here;
        // while text is edited it stays put.
        if (hovered is { CanFocus: true } && canvas.Typing == null)
            focus.MoveTo(hovered, reveal: false);
    }
}
