/*
 * Each frame Route ends finished presses, handles the newly pressed keys in order, works out the
 * held direction for repeats, and last feeds the text editor. Arrows step the FocusTracker; while
 * no text is being edited, Press also looks for a shortcut, the focused control, "back" or Tab.
 * The held list, the last direction and the repeat timer carry over between calls, so the seconds
 * passed in must be those since the last call.
 */
using Korvath.Platform.Input;

namespace Korvath.Platform.Ui;

/// <summary>Turns keys and the gamepad into shortcuts, presses, steps of the focus and "back".</summary>
internal sealed class KeyRouter(Canvas canvas, InputScope scope, FocusTracker focus)
{
    private const float StickThreshold = 0.6f;

    private readonly List<(Key Key, Control Control)> held = [];
    private readonly KeyRepeat steps = new();
    private Vector2 lastDirection;

    public void Route(InputState input, float seconds)
    {
        // A press ends when its key comes up or its control leaves the scope, as when a modal
        // widget covers it. Running backwards keeps RemoveAt from skipping entries.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (key, control) = held[i];
            if (input.IsDown(key) && scope.Controls.Contains(control))
                continue;
            held.RemoveAt(i);
            control.IsPressed = false;
        }

        // Every press of an arrow steps once, in order with the other keys, even when several fall into one slow frame.
        var typing = canvas.Typing;
        var stepped = false;
        for (var i = 0; i < input.PressedKeys.Count; i++)
        {
            var key = input.PressedKeys[i];
            canvas.UsesGamepad = key >= Key.PadSouth;
            var afterMouse = !focus.IsShown;
            focus.IsShown = true;
            if (StepOf(key) is var step && step != default)
            {
                // The result is dropped, as the call is only there to restart the wait at 0.38
                // seconds. With frames of 0.1 a newly held arrow then counts 0.28, 0.18, 0.08,
                // -0.02 and repeats on the fourth.
                steps.Fires(wentDown: true, isHeld: true, seconds);
                focus.Step(step, afterMouse);
                stepped = true;
            }
            if (typing == null)
                Press(key, input);
            canvas.Refresh();
        }

        // A player may drive a whole stage by the stick and the triggers without pressing a button.
        if (input.LeftStick != default || input.RightStick != default || input.LeftTrigger + input.RightTrigger > 0)
            canvas.UsesGamepad = true;

        var direction = Direction(input);
        var isNew = direction != lastDirection;
        lastDirection = direction;
        // A changed direction counts as a fresh press, which gives the stick its first step. While
        // nothing has the focus the wait is cleared, so a held key can't start repeating later.
        var repeats = steps.Fires(
            direction != default && isNew,
            direction != default && focus.Current != null,
            seconds
        );
        if (repeats && !stepped)
        {
            var afterMouse = !focus.IsShown;
            focus.IsShown = true;
            focus.Step(direction, afterMouse);
        }
        typing?.Type(input, seconds);
    }

    private static Vector2 StepOf(Key key) =>
        key switch
        {
            Key.Up or Key.PadUp => -Vector2.UnitY,
            Key.Down or Key.PadDown => Vector2.UnitY,
            Key.Left or Key.PadLeft => -Vector2.UnitX,
            Key.Right or Key.PadRight => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    /// <summary>
    /// Yields one direction at most, and vertical wins: a stick at (0.7, 0.7) gives up. The stick's
    /// y grows upwards but the canvas's downwards, hence the opposite signs.
    /// </summary>
    private static Vector2 Direction(InputState input)
    {
        bool Holds(Key key, Key pad) =>
            input.IsDown(key) || input.IsDown(pad) || input.WasPressed(key) || input.WasPressed(pad);

        var stick = input.LeftStick;
        return Holds(Key.Up, Key.PadUp) || stick.Y > StickThreshold ? -Vector2.UnitY
            : Holds(Key.Down, Key.PadDown) || stick.Y < -StickThreshold ? Vector2.UnitY
            : Holds(Key.Left, Key.PadLeft) || stick.X < -StickThreshold ? -Vector2.UnitX
            : Holds(Key.Right, Key.PadRight) || stick.X > StickThreshold ? Vector2.UnitX
            : Vector2.Zero;
    }

    private void Press(Key key, InputState input)
    {
        // The last match in drawing order wins, and a shortcut goes before the fixed meanings of
        // Enter, Escape and Tab.
        var target = scope.Controls.FindLast(control => control.Shortcut.Includes(key));
        if (target == null && key is Key.Enter or Key.Space or Key.PadSouth)
            target = focus.Current;

        if (target != null)
        {
            held.Add((key, target));
            target.IsPressed = true;
            target.OnActivate();
        }
        else if (key is Key.Escape or Key.PadEast && scope.Back is { } back)
        {
            canvas.Sound(UiCue.Back);
            back();
        }
        else if (key == Key.Tab)
            focus.Cycle(input.IsDown(Key.Shift) ? -1 : 1);
    }
}
