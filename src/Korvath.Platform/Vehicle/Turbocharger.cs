namespace Korvath.Platform.Vehicle;

public class Turbocharger
{
    private const float SpoolDownTime = 0.6f;

    // Share of the rev limit from which the exhaust can drive the turbine at full speed.
    private const float FullFlowRevs = 0.5f;

    public bool Fitted { get; set; }

    /// <summary>What full boost multiplies the engine's power by.</summary>
    public float PowerGainMultiplier { get; set; } = 1.4f;

    /// <summary>Seconds from idle to most of the boost.</summary>
    public float SpoolUpTime { get; set; } = 0.4f;

    /// <summary>The turbine's speed as a share of its most, 0 to 1.</summary>
    public float Boost { get; set; }

    public float Gain => Fitted ? 1 + (FullBoostGain - 1) * Boost : 1;

    protected virtual float FullBoostGain => PowerGainMultiplier;

    /// <param name="revs">The engine's speed as a share of its limit.</param>
    public virtual void Step(float throttle, float revs, float dt)
    {
        float flow = Fitted ? throttle * Math.Min(revs / FullFlowRevs, 1) : 0;
        Boost += (flow - Boost) * Math.Min(dt / (flow > Boost ? SpoolUpTime : SpoolDownTime), 1);
    }
}
