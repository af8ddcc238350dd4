namespace Korvath.Platform.Vehicle;

/// <summary>The foot brake and the handbrake. Torques in N m.</summary>
public sealed class Brakes
{
    private const float HandbrakeTorque = 3000;

    // Below this speed (m/s) a car that is not being driven holds itself, so that it never rolls away.
    private const float HoldSpeed = 0.4f;

    private float pressure;

    /// <summary>What a wheel gets at a brake coefficient of 1.</summary>
    public float MaxTorque { get; set; } = 2500;

    /// <summary>Seconds from a touch of the pedal to full pressure. Letting go is immediate.</summary>
    public float Smoothing { get; set; } = 0.3f;

    internal void Step(DriverInput input, float speed, Axle front, Axle rear, float dt)
    {
        pressure = Math.Min(input.DriveBrake, pressure + dt / Math.Max(Smoothing, dt));
        float pedal = speed < HoldSpeed && input.DriveThrottle == 0 ? 1 : pressure;
        Apply(front, pedal, input.Handbrake);
        Apply(rear, pedal, input.Handbrake);
    }

    private void Apply(Axle axle, float pedal, float handbrake)
    {
        axle.Left.BrakeTorque = axle.Right.BrakeTorque = Math.Max(0, pedal * MaxTorque * axle.BrakeCoefficient);
        axle.Left.HandbrakeTorque = axle.Right.HandbrakeTorque = Math.Max(
            0,
            handbrake * HandbrakeTorque * axle.HandbrakeCoefficient
        );
    }
}
