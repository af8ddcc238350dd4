/*
 * Samples keyboard and gamepad into one DriverControls per read: keys and buttons count as 0 or 1,
 * while triggers and stick contribute their own values.
 */
namespace Korvath.Game.Car;

/// <summary>Drives with the keyboard and the gamepad.</summary>
public sealed class DeviceInputProvider(InputState devices) : IInputProvider
{
    public DriverControls read() =>
        new(
            throttle: Held(Key.Up, Key.W) + devices.RightTrigger,
            brake: Held(Key.Down, Key.S) + devices.LeftTrigger,
            steering: devices.LeftStick.X,
            handbrake: Held(Key.Space, Key.PadSouth),
            shift: Pressed(Key.E, Key.PadRightShoulder) - Pressed(Key.Q, Key.PadLeftShoulder),
            steeringKeys: Held(Key.Right, Key.D) - Held(Key.Left, Key.A)
        );

    /// <summary>
    /// Both keys together still give 1; in read, left and right held together cancel to 0.
    /// </summary>
    private int Held(Key key, Key other) => devices.IsDown(key) || devices.IsDown(other) ? 1 : 0;

    private int Pressed(Key key, Key other) => devices.WasPressed(key) || devices.WasPressed(other) ? 1 : 0;
}
