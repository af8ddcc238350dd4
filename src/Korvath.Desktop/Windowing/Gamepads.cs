using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>Gamepads, plugged in at any time. Any pad's buttons count; the sticks are those of the pad last used.</summary>
internal sealed unsafe class Gamepads
{
    private const float StickDeadZone = 0.12f;
    private const float TriggerDeadZone = 0.03f;

    private readonly InputState input;
    private readonly List<SDL_JoystickID> pads = [];

    public Gamepads(InputState input)
    {
        this.input = input;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) != null:
                pads.Add(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Contains(e.gdevice.which):
                Unplug(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when PadButtons.KeyOf(e.gbutton.Button) is var key and not Key.None:
                input.SetKey(key, e.gbutton.down);
                if (pads.Remove(e.gbutton.which))
                    pads.Add(e.gbutton.which);
                break;
        }
    }

    public void ReadAxes()
    {
        // One last reading lets go of a pad that was pulled out.
        if (pads.Count == 0 && !input.HasGamepad)
            return;
        input.HasGamepad = pads.Count > 0;
        input.LeftStick = new Vector2(
            Axis(SDL_GAMEPAD_AXIS_LEFTX, StickDeadZone),
            -Axis(SDL_GAMEPAD_AXIS_LEFTY, StickDeadZone)
        );
        input.RightStick = new Vector2(
            Axis(SDL_GAMEPAD_AXIS_RIGHTX, StickDeadZone),
            -Axis(SDL_GAMEPAD_AXIS_RIGHTY, StickDeadZone)
        );
        input.LeftTrigger = Axis(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, TriggerDeadZone);
        input.RightTrigger = Axis(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, TriggerDeadZone);
    }

    // A pad pulled out sends no more releases: whatever it held is let go, and when it was the one in use, the game hears
    // of it, as it would when a player drops the pad.
    private void Unplug(SDL_JoystickID pad)
    {
        if (pad == pads[^1])
            input.GamepadLost = true;
        pads.Remove(pad);
        SDL_CloseGamepad(SDL_GetGamepadFromID(pad));
        foreach ((_, Key key) in PadButtons.Used)
            input.SetKey(key, false);
    }

    private float Axis(SDL_GamepadAxis axis, float deadZone)
    {
        if (pads.Count == 0)
            return 0;
        float value = SDL_GetGamepadAxis(SDL_GetGamepadFromID(pads[^1]), axis) / (float)short.MaxValue;
        return MathF.CopySign(Scalar.InverseLerp(deadZone, 1, MathF.Abs(value)), value);
    }
}
