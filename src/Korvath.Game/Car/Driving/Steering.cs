namespace Korvath.Game.Car;

/// <summary>Steering whose quickness the player sets.</summary>
public sealed class Steering : SteeringRack
{
    private const float CentringTime = 0.1f;

    /// <summary>The smoothing time in seconds while the driver steers.</summary>
    public float mySensitivity = 0.1f;

    public override void Step(float input, float keys, Chassis chassis, Axle front, Axle rear, float dt)
    {
        Smoothing = input == 0 && keys == 0 ? CentringTime : mySensitivity;
        base.Step(input, keys, chassis, front, rear, dt);
    }
}
