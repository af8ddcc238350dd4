/*
 * Scales both channels by one shared gain, which drops at once when a frame would pass the ceiling
 * and then creeps back towards 1.
 */
namespace Korvath.Platform.Audio;

/// <summary>Turns the mix down for a moment where it would clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float RecoverPerSample = 1f / (0.25f * Mixer.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * RecoverPerSample;
            // At gain 1, a peak of 1.9 sets the gain to 0.5.
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
