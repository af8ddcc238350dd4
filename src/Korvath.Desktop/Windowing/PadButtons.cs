using SDL;
using static SDL.SDL_GamepadButton;

namespace Korvath.Desktop.Windowing;

/// <summary>The gamepad buttons that the game knows, the keys they stand for, and the buttons that it leaves alone.</summary>
public static class PadButtons
{
    public static readonly (SDL_GamepadButton Button, Key Key)[] Used =
    [
        (SDL_GAMEPAD_BUTTON_SOUTH, Key.PadSouth),
        (SDL_GAMEPAD_BUTTON_EAST, Key.PadEast),
        (SDL_GAMEPAD_BUTTON_WEST, Key.PadWest),
        (SDL_GAMEPAD_BUTTON_NORTH, Key.PadNorth),
        (SDL_GAMEPAD_BUTTON_DPAD_UP, Key.PadUp),
        (SDL_GAMEPAD_BUTTON_DPAD_DOWN, Key.PadDown),
        (SDL_GAMEPAD_BUTTON_DPAD_LEFT, Key.PadLeft),
        (SDL_GAMEPAD_BUTTON_DPAD_RIGHT, Key.PadRight),
        (SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, Key.PadLeftShoulder),
        (SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, Key.PadRightShoulder),
        (SDL_GAMEPAD_BUTTON_START, Key.PadStart),
        (SDL_GAMEPAD_BUTTON_BACK, Key.PadBack),
    ];

    /// <summary>Buttons that the system keeps for itself or that few pads have: the game is played without them.</summary>
    public static readonly SDL_GamepadButton[] Ignored =
    [
        SDL_GAMEPAD_BUTTON_GUIDE,
        SDL_GAMEPAD_BUTTON_LEFT_STICK,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK,
        SDL_GAMEPAD_BUTTON_MISC1,
        SDL_GAMEPAD_BUTTON_RIGHT_PADDLE1,
        SDL_GAMEPAD_BUTTON_LEFT_PADDLE1,
        SDL_GAMEPAD_BUTTON_RIGHT_PADDLE2,
        SDL_GAMEPAD_BUTTON_LEFT_PADDLE2,
        SDL_GAMEPAD_BUTTON_TOUCHPAD,
        SDL_GAMEPAD_BUTTON_MISC2,
        SDL_GAMEPAD_BUTTON_MISC3,
        SDL_GAMEPAD_BUTTON_MISC4,
        SDL_GAMEPAD_BUTTON_MISC5,
        SDL_GAMEPAD_BUTTON_MISC6,
    ];

    /// <summary>The key that a button stands for; <see cref="Key.None"/> for one of <see cref="Ignored"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The button is neither used nor ignored.</exception>
    public static Key KeyOf(SDL_GamepadButton button)
    {
        foreach ((SDL_GamepadButton used, Key key) in Used)
            if (used == button)
                return key;
        return Ignored.Contains(button)
            ? Key.None
            : throw new ArgumentOutOfRangeException(nameof(button), button, "No gamepad has such a button.");
    }

    /// <exception cref="ArgumentOutOfRangeException">The key is no gamepad button's.</exception>
    public static SDL_GamepadButton ButtonOf(Key key)
    {
        foreach ((SDL_GamepadButton button, Key used) in Used)
            if (used == key)
                return button;
        throw new ArgumentOutOfRangeException(nameof(key), key, "The key is no gamepad button's.");
    }
}
