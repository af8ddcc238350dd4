namespace Korvath.Game.Car;

/// <summary>Steering whose quickness the player sets.</summary>
public sealed class Steering : SteeringRack
{
    private const float CentringTime = 0.1f;

    /// <summary>The smoothing time in seconds while the driver steers.</summary>
    public float mySensitivity = 0.1f;

    public override void Step(float input, Chassis chassis, Axle front, Axle rear, float dt)
    {
        Smoothing = input == 0 ? CentringTime : mySensitivity;
        base.Step(input, chassis, front, rear, dt);
    }
}
