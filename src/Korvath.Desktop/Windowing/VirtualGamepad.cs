using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>
/// A gamepad that exists only in the program, plugged in while it lives. The game hears of it, its buttons and its
/// sticks through the system's events, as of a real one, so that the lab can play by gamepad in a real window.
/// </summary>
public sealed unsafe class VirtualGamepad : IDisposable
{
    private const int Buttons = (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1;
    private const int Axes = (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;

    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;
    private bool unplugged;

    /// <summary>Plugs a pad in. It lays out its buttons and axes as the system's gamepads are numbered.</summary>
    /// <exception cref="InvalidOperationException">The system refused it.</exception>
    public VirtualGamepad()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        fixed (byte* name = "Virtual gamepad"u8)
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = Axes,
                nbuttons = Buttons,
                name = name,
            };
            id = SDL_AttachVirtualJoystick(&description);
        }
        joystick = id == 0 ? null : SDL_OpenJoystick(id);
        if (joystick == null)
            throw new InvalidOperationException($"No virtual gamepad: {SDL_GetError()}");
        // A trigger's travel is the whole of its axis: at rest it lies at the bottom.
        Triggers(0, 0);
    }

    /// <exception cref="ArgumentOutOfRangeException">The key is no gamepad button's.</exception>
    public void Press(Key button, bool down) =>
        SDL_SetJoystickVirtualButton(joystick, (int)PadButtons.ButtonOf(button), down);

    /// <param name="stick">-1..1, x to the right, y up.</param>
    public void LeftStick(Vector2 stick)
    {
        SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, stick.X);
        SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, -stick.Y);
    }

    /// <param name="left">0..1, and <paramref name="right"/> too.</param>
    public void Triggers(float left, float right)
    {
        SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, left * 2 - 1);
        SetAxis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, right * 2 - 1);
    }

    /// <summary>Pulls the pad out.</summary>
    public void Dispose()
    {
        if (unplugged)
            return;
        unplugged = true;
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
    }

    private void SetAxis(SDL_GamepadAxis axis, float value) =>
        SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
}
