namespace Korvath.Platform.Vehicle;

/// <summary>An automatic clutch: it slips to pull away and opens before the engine can stall.</summary>
public sealed class Clutch
{
    // Engine speeds as multiples of idle: where the clutch starts to bite, and where it is home on a light throttle.
    private const float BiteStart = 1.15f;
    private const float GentleBiteEnd = 1.9f;

    // On full throttle it is home only at this share of the rev limit, which keeps a launch in the power band.
    private const float LaunchRevs = 0.66f;

    /// <summary>What it carries when fully engaged, N m.</summary>
    public float MaxTorque { get; set; } = 700;

    /// <summary>0 open to 1 home.</summary>
    /// <param name="drivenRpm">The speed of the gearbox's side of the clutch.</param>
    internal static float Engagement(Engine engine, float drivenRpm, float throttle)
    {
        if (engine.IsStalled)
            return 0;
        float start = engine.IdleRpm * BiteStart;
        float gentleEnd = engine.IdleRpm * GentleBiteEnd;
        float end = float.Lerp(gentleEnd, engine.RevLimiterRpm * LaunchRevs, throttle);
        float pulling = Scalar.InverseLerp(start, end, engine.Rpm);
        float rolling = Scalar.InverseLerp(start, gentleEnd, drivenRpm) * (1 - throttle);
        return Math.Max(pulling * pulling, rolling);
    }
}
