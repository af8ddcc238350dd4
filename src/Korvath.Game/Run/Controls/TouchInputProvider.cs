namespace Korvath.Game.Run;

/// <summary>Drives with the on-screen controls and by tilt, and lights the controls up for keys and the gamepad.</summary>
public sealed class TouchInputProvider : IInputProvider
{
    // Tilt is the mouse's distance from the middle of the window, in window widths: a third of one is full lock.
    private const float TiltGain = 3;
    private const float TiltDeadZone = 0.02f;
    private const float EchoThreshold = 0.15f;

    private readonly ButtonMapper buttons;
    private readonly InputState input;
    private readonly DeviceInputProvider devices;
    private int shift;

    public TouchInputProvider(ButtonMapper buttons, InputState input)
    {
        (this.buttons, this.input, devices) = (buttons, input, new DeviceInputProvider(input));
        buttons.gearUp.Held += down => shift += down ? 1 : 0;
        buttons.gearDown.Held += down => shift -= down ? 1 : 0;
    }

    public DriverControls read()
    {
        var other = devices.read();
        echo(other);
        var controls = new DriverControls(
            throttle: level(buttons.gas) + buttons.gradualGasButton.Value,
            brake: level(buttons.brake) + buttons.gradualBrakeButton.Value,
            steering: steering(other),
            handbrake: MathF.Max(level(buttons.Handbrake1), level(buttons.Handbrake2)),
            shift
        );
        shift = 0;
        return controls;
    }

    private static float level(TouchButton button) => button.IsPressed ? 1 : 0;

    private float steering(DriverControls other) =>
        buttons.controlType switch
        {
            ControlTypes.Slider => buttons.steeringSlider.Value,
            // A gamepad's stick is the tilt when there is one, and a held key outranks a resting mouse.
            ControlTypes.Tilt => input.HasGamepad || other.steering != 0 ? 0 : tilt(),
            _ => buttons.steerLeft.IsPressed ? -1 : level(buttons.steerRight),
        };

    private float tilt()
    {
        var lean = input.MousePosition.X / input.WindowSize.X - 0.5f;
        return TiltGain * Scalar.MoveTowards(lean, 0, TiltDeadZone);
    }

    private void echo(DriverControls other)
    {
        buttons.gas.echoes = other.throttle > EchoThreshold;
        buttons.brake.echoes = other.brake > EchoThreshold;
        buttons.steerLeft.echoes = other.steering < -EchoThreshold;
        buttons.steerRight.echoes = other.steering > EchoThreshold;
        buttons.Handbrake1.echoes = buttons.Handbrake2.echoes = other.handbrake > 0;
        buttons.gearUp.echoes = input.IsDown(Key.E) || input.IsDown(Key.PadRightShoulder);
        buttons.gearDown.echoes = input.IsDown(Key.Q) || input.IsDown(Key.PadLeftShoulder);
    }
}
