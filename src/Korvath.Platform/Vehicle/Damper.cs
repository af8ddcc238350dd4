namespace Korvath.Platform.Vehicle;

/// <summary>
/// A two-stage damper. Rates are N s/m. A zone division is the force, N, that the slow rate reaches at the speed where
/// the fast rate takes over: a crawl of the body, a roll or a pitch, stays on the slow rate, and a bump, a kerb or a
/// landing goes past the division onto the fast one.
/// </summary>
public sealed class Damper
{
    // The blow-off valve: without it the stiffest settings would turn a landing into a collision.
    private const float MaxForce = 30_000;

    // What is left of the damping once the oil has gone.
    private const float BlownRate = 100;

    public float FastBump { get; set; } = 4000;
    public float SlowBump { get; set; } = 4000;
    public float BumpZoneDivision { get; set; } = 400;
    public float FastRebound { get; set; } = 4400;
    public float SlowRebound { get; set; } = 4400;

    /// <summary>Negative, as a rebound force is.</summary>
    public float ReboundZoneDivision { get; set; } = -400;

    /// <summary>The oil has gone: both ways the damper hardly resists.</summary>
    public bool Blown { get; set; }

    /// <summary>The mean force of the last step, positive in bump.</summary>
    public float Force { get; set; }

    /// <summary>The force, positive in bump, at a speed that is positive while the spring extends.</summary>
    public float ForceAt(float extensionSpeed)
    {
        float speed = Math.Abs(extensionSpeed);
        bool bump = extensionSpeed < 0;
        float force =
            Blown ? speed * BlownRate
            : bump ? TwoStage(speed, SlowBump, FastBump, BumpZoneDivision)
            : TwoStage(speed, SlowRebound, FastRebound, -ReboundZoneDivision);
        return Math.Min(force, MaxForce) * (bump ? 1 : -1);
    }

    // The fast rate carries on from where the slow one reached the division, so the force never jumps.
    private static float TwoStage(float speed, float slow, float fast, float division)
    {
        float slowForce = speed * slow;
        if (slowForce <= division)
            return slowForce;
        return division <= 0 ? speed * fast : division + fast * (speed - division / slow);
    }
}
