/*
 * Checks the table between SDL's gamepad buttons and the game's keys: each button is either used
 * or ignored, used pairs convert both ways, and values outside the table throw.
 */
using Korvath.Desktop.Windowing;
using SDL;

namespace Korvath.Tests.Desktop;

public sealed class PadButtonTests
{
    [Fact]
    public void EveryButtonIsUsedOrIgnoredOnPurposeAndMisuseIsRefused()
    {
        // The filter drops the enum's invalid and count members, which are no buttons.
        SDL_GamepadButton[] all =
        [
            .. Enum.GetValues<SDL_GamepadButton>()
                .Where(button => button is >= 0 and < SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT),
        ];
        // Sorted lists must match, so a button in both groups fails too.
        Assert.Equal(all.Order(), PadButtons.Used.Select(pair => pair.Button).Concat(PadButtons.Ignored).Order());
        foreach ((SDL_GamepadButton button, Key key) in PadButtons.Used)
            Assert.Equal((button, key), (PadButtons.ButtonOf(key), PadButtons.KeyOf(button)));

        Assert.Equal(Key.None, PadButtons.KeyOf(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_GUIDE));
        Assert.Throws<ArgumentOutOfRangeException>(() => PadButtons.KeyOf(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT));
        Assert.Throws<ArgumentOutOfRangeException>(() => PadButtons.ButtonOf(Key.A));
        Assert.Throws<ArgumentOutOfRangeException>(() => PadButtons.ButtonOf(Key.None));
    }
}
