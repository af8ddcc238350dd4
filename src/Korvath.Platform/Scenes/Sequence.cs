namespace Korvath.Platform.Scenes;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static Wait NextFrame => new(0, true);

    /// <summary>Game time, which stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Steps with waits between them, at most one step a frame.</summary>
public sealed class Sequence
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private float left;
    private long lastFrame;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Advance(Clock time)
    {
        IsDone |= owner.IsDestroyed;
        if (IsDone || lastFrame == time.Frame)
            return;
        left -= steps.Current.InRealTime ? time.RealDelta : time.Delta;
        if (left <= 1e-5f)
            Step(time);
    }

    internal void Step(Clock time)
    {
        lastFrame = time.Frame;
        if (steps.MoveNext())
            left = steps.Current.Duration;
        else
            IsDone = true;
    }
}
