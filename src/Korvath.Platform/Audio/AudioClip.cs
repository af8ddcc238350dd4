namespace Korvath.Platform.Audio;

/// <summary>
/// A recorded sound. Its length is known from the start, but its samples are made only when a mixer first wants them,
/// so a game without sound never pays for them. Immutable, and safe to share between games and threads.
/// </summary>
/// <param name="makeSamples">Gives the samples, from -1 to 1, with the channels interleaved.</param>
public sealed class AudioClip(string name, float seconds, int sampleRate, int channels, Func<float[]> makeSamples)
{
    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(makeSamples));

    public string Name => name;
    public float Seconds => seconds;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>The samples; waits until they are made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts making the samples in the background, and tells whether they are there yet.</summary>
    public bool Prepare() => samples.Value.IsCompletedSuccessfully;

    public override string ToString() => name;
}
