namespace Korvath.Game.Run;

/// <summary>Drives with the on-screen controls and by tilt, and lights the controls up for the other devices.</summary>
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
        var pedals = mousePedals();
        echo(other + pedals);
        var controls =
            pedals
            + new DriverControls(
                throttle: level(buttons.gas) + buttons.gradualGasButton.Value,
                brake: level(buttons.brake) + buttons.gradualBrakeButton.Value,
                steering: steering(other),
                handbrake: MathF.Max(level(buttons.Handbrake1), level(buttons.Handbrake2)),
                shift,
                steeringKeys: steeringButtons()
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
            ControlTypes.Tilt => input.HasGamepad || other.steering != 0 || other.steeringKeys != 0 ? 0 : tilt(),
            _ => 0,
        };

    // The steering buttons are on or off, as keys are, so that the car shapes a tap on one as it shapes a tap on a key.
    private float steeringButtons() =>
        buttons.controlType is ControlTypes.Slider or ControlTypes.Tilt ? 0
        : buttons.steerLeft.IsPressed ? -1
        : level(buttons.steerRight);

    // Steering by the mouse leaves it no pedal to reach, so its buttons are the pedals: the left one only where it went
    // down on the road, since on a control it works the control.
    private DriverControls mousePedals() =>
        buttons.controlType != ControlTypes.Tilt || input.HasGamepad
            ? default
            : new(
                throttle: buttons.controls.Canvas?.HoldsScene(InputState.Mouse) == true ? 1 : 0,
                brake: input.IsRightButtonDown ? 1 : 0,
                steering: 0,
                handbrake: 0,
                shift: 0
            );

    private float tilt()
    {
        var lean = input.MousePosition.X / input.WindowSize.X - 0.5f;
        return TiltGain * Scalar.MoveTowards(lean, 0, TiltDeadZone);
    }

    private void echo(DriverControls other)
    {
        buttons.gas.echoes = other.throttle > EchoThreshold;
        buttons.brake.echoes = other.brake > EchoThreshold;
        float steering = other.steering + other.steeringKeys;
        buttons.steerLeft.echoes = steering < -EchoThreshold;
        buttons.steerRight.echoes = steering > EchoThreshold;
        buttons.Handbrake1.echoes = buttons.Handbrake2.echoes = other.handbrake > 0;
        buttons.gearUp.echoes = input.IsDown(Key.E) || input.IsDown(Key.PadRightShoulder);
        buttons.gearDown.echoes = input.IsDown(Key.Q) || input.IsDown(Key.PadLeftShoulder);
    }
}
