namespace Korvath.Platform.Vehicle;

/// <summary>A two-stage damper. Rates are N s/m; the zone divisions are impulses per physics step, N s.</summary>
public sealed class Damper
{
    // The blow-off valve: without it the stiffest settings would turn a landing into a collision.
    private const float MaxForce = 30_000;

    public float FastBump { get; set; } = 4000;
    public float SlowBump { get; set; } = 4000;
    public float BumpZoneDivision { get; set; } = 50;
    public float FastRebound { get; set; } = 4400;
    public float SlowRebound { get; set; } = 4400;

    /// <summary>Negative, as a rebound force is.</summary>
    public float ReboundZoneDivision { get; set; } = -50;

    /// <summary>The rates in force during this step.</summary>
    public float BumpRate { get; set; } = 4000;
    public float ReboundRate { get; set; } = 4400;

    /// <summary>The mean force of the last step, positive in bump.</summary>
    public float Force { get; set; }

    /// <summary>Picks the stage from the last step's force.</summary>
    public void ChooseRate(float dt)
    {
        float impulse = Force * dt;
        if (impulse > 0)
            BumpRate = impulse > BumpZoneDivision ? FastBump : SlowBump;
        else
            ReboundRate = impulse < ReboundZoneDivision ? FastRebound : SlowRebound;
    }

    internal float ForceAt(float extensionSpeed) =>
        Math.Clamp(-extensionSpeed * (extensionSpeed < 0 ? BumpRate : ReboundRate), -MaxForce, MaxForce);
}
