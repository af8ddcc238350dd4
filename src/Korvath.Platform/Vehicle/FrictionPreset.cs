namespace Korvath.Platform.Vehicle;

/// <summary>How a surface grips: force rises with slip to a peak and falls gently beyond it.</summary>
/// <param name="PeakGrip">The friction coefficient at the peak.</param>
/// <param name="SlidingShare">The share of the peak that is left in a full slide.</param>
/// <param name="PeakSpin">The slip ratio at the peak.</param>
/// <param name="PeakSideSlip">The tangent of the slip angle at the peak.</param>
public record FrictionPreset(float PeakGrip, float SlidingShare, float PeakSpin, float PeakSideSlip)
{
    // Half of the fall is over this many peak slips past the peak.
    private const float FallWidth = 3;

    /// <summary>Share of the peak force divided by the slip, for a slip measured in peak slips.</summary>
    internal float Secant(float slip)
    {
        if (slip <= 1)
            return 2 - slip;
        float past = (slip - 1) / FallWidth;
        return (SlidingShare + (1 - SlidingShare) / (1 + past * past)) / slip;
    }
}

/// <summary>One direction of a tyre's contact: along the wheel, or across it.</summary>
public sealed class Friction
{
    /// <summary>Scales the height of the friction curve.</summary>
    public float ForceCoefficient { get; set; } = 1;

    /// <summary>Scales the slip that the curve is read at: below 1 the tyre answers lazily.</summary>
    public float SlipCoefficient { get; set; } = 1;

    /// <summary>-1 to 1, positive when the tread slides forward or right. About 0.1 is the edge of grip.</summary>
    public float Slip { get; set; }

    /// <summary>The speed of the hub over the ground in this direction, m/s.</summary>
    public float Speed { get; set; }
}
