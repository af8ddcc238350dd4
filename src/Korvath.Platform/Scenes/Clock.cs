namespace Korvath.Platform.Scenes;

/// <summary>Game time and real time, in seconds. Both move only when the caller advances a frame.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // After a hitch the game slows down instead of piling up physics steps.
    private const float LongestFrame = 0.2f;

    private float frameDelta;
    private double owed;
    private bool stepping;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; within a physics step, the step.</summary>
    public float Delta => stepping ? FixedStep : frameDelta;

    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, 0..1.</summary>
    public float StepBlend => Scalar.Clamp01((float)(owed / FixedStep));

    internal void Advance(float realSeconds)
    {
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += frameDelta;
        owed += frameDelta;
        Frame++;
    }

    /// <summary>Begins the next physics step if one is due.</summary>
    internal bool TakeStep()
    {
        stepping = Scale > 0 && owed >= FixedStep - 1e-6;
        if (stepping)
            owed -= FixedStep;
        return stepping;
    }
}
