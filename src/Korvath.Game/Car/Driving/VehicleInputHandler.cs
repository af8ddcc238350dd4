namespace Korvath.Game.Car;

/// <summary>One device's share of the driver's controls. <c>shift</c> is 1 or -1 in the frame of a gear change.</summary>
/// <c>steeringKeys</c> is on/off steering, -1, 0 or 1, which the steering shapes into corrections and arcs.
public readonly record struct DriverControls(
    float throttle,
    float brake,
    float steering,
    float handbrake,
    int shift,
    float steeringKeys = 0
)
{
    public static DriverControls operator +(DriverControls a, DriverControls b) =>
        new(
            a.throttle + b.throttle,
            a.brake + b.brake,
            a.steering + b.steering,
            a.handbrake + b.handbrake,
            a.shift + b.shift,
            a.steeringKeys + b.steeringKeys
        );
}

public interface IInputProvider
{
    /// <summary>Asked once a frame.</summary>
    DriverControls read();
}

/// <summary>Gathers the player's controls from every device and adds the assists.</summary>
public sealed class VehicleInputHandler : DriverInput
{
    private const float AssistMinSpeed = 5;

    public readonly List<IInputProvider> providers = [];

    /// <summary>Holds the car on the line, whatever the player does.</summary>
    public bool autoHandbrake;

    /// <summary>How strongly the car steers into a slide by itself, 0 to 1.</summary>
    public float counterSteering;

    /// <summary>Off while something other than the player sets the inputs, as a replay does.</summary>
    public bool Automatic { get; set; } = true;

    /// <summary>Degrees from the car's path to its heading: positive with the nose to the right of the path.</summary>
    public float driftAngle { get; private set; }

    /// <summary>What the assist adds to the player's steering at the moment.</summary>
    public float assistSteering { get; private set; }

    /// <param name="velocity">In the car's own axes.</param>
    public void Update(Vector3 velocity)
    {
        if (!Automatic)
        {
            // Whatever sets the inputs instead sets the whole steering.
            SteeringKeys = 0;
            return;
        }
        DriverControls controls = default;
        foreach (IInputProvider provider in providers)
            controls += provider.read();

        driftAngle = -velocity.Heading();
        // Reversing reads as a drift of 180 degrees, and the assist would throw the wheel from lock to lock.
        bool assists = velocity.Length() >= AssistMinSpeed && !InReverse;
        assistSteering = assists ? -Math.Clamp(driftAngle / 90, -1, 1) * counterSteering : 0;

        Throttle = Scalar.Clamp01(controls.throttle);
        Brake = Scalar.Clamp01(controls.brake);
        Steering = Math.Clamp(Math.Clamp(controls.steering, -1, 1) + assistSteering, -1, 1);
        SteeringKeys = Math.Sign(controls.steeringKeys);
        Handbrake = autoHandbrake ? 1 : Scalar.Clamp01(controls.handbrake);
        if (controls.shift != 0)
            RequestShift(Math.Sign(controls.shift));
    }
}
