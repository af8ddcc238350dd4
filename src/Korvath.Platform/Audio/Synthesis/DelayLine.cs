namespace Korvath.Platform.Audio;

/// <summary>A pipe or a wall some way off: what goes in comes out later, and duller by <paramref name="damping"/> (0 to 1).</summary>
public sealed class DelayLine(int samples, float damping = 0)
{
    private readonly float[] line = new float[samples];
    private int at;

    public float Output { get; private set; }

    public void Push(float input)
    {
        line[at] = input + Biquad.Floor;
        if (++at == line.Length)
            at = 0;
        Output = line[at] + (Output - line[at]) * damping;
    }
}
