/*
 * Drains SDL's event queue into the shared InputState, once for each call of Pump. The window's
 * size is stored first, because finger positions are scaled by it; then Handle sorts the events
 * one by one, and the gamepads' axes are read last. Events that Handle has no case for go to
 * Gamepads, which writes to the same InputState.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>Turns the system's events into the game's input.</summary>
internal sealed unsafe class EventPump(Window window, InputState input)
{
    private readonly Gamepads gamepads = new(input);

    /// <summary>Takes all waiting events. False once the player has closed the window.</summary>
    public bool Pump()
    {
        input.WindowSize = new Vector2(window.Size.Width, window.Size.Height);
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Returns at once: events queued behind this one stay there, and the axes aren't read.
            if (e.Type == SDL_EVENT_QUIT)
                return false;
            Handle(e);
        }
        // Sticks and triggers are polled after the queue is empty, so that pads added or removed
        // by these events are already accounted for.
        gamepads.ReadAxes();
        return true;
    }

    // Keys go by their place on the keyboard, so that WASD is the same four keys on every layout.
    private static Key KeyOf(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            _ => Key.None,
        };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Repeats are left out, or holding F11 would flip the window back and forth.
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            // A key that KeyOf doesn't know fails the guard and ends in the default case, where
            // Gamepads ignores it.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is var key and not Key.None:
                input.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Appended, since several text events can arrive in one call; nothing here empties
                // it.
                input.Text += e.text.GetText();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(PointerPhase.Move, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(e.button.down ? PointerPhase.Down : PointerPhase.Up, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.IsRightButtonDown = e.button.down;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Summed for the same reason: two notches of 1 in one call give 2.
                input.Wheel += e.wheel.y;
                break;
            case SDL_EVENT_FINGER_DOWN:
                MoveFinger(PointerPhase.Down, e.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                MoveFinger(PointerPhase.Move, e.tfinger);
                break;
            // A cancelled touch counts as lifted, or its pointer would stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                MoveFinger(PointerPhase.Up, e.tfinger);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A key let go while another window has the focus may send no release here, so
                // everything is let go now.
                input.ReleaseAll();
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units. At a density of 2, (100, 50) becomes (200, 100), in
    /// pixels like WindowSize.
    /// </summary>
    private void MoveMouse(PointerPhase phase, float x, float y) =>
        input.Pointer(InputState.Mouse, phase, new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives fingers as fractions of the window: 0.5 across a width of 1280 is 640. The mask
    /// keeps the low 31 bits of the 64-bit id, so the pointer's number fits an int and is never
    /// negative.
    /// </summary>
    private void MoveFinger(PointerPhase phase, in SDL_TouchFingerEvent finger) =>
        input.Pointer(
            (int)((ulong)finger.fingerID & int.MaxValue),
            phase,
            new Vector2(finger.x, finger.y) * input.WindowSize
        );
}
