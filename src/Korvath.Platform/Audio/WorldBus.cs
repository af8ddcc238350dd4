namespace Korvath.Platform.Audio;

/// <summary>What happens to the world's sounds on their way to the ear: echo, the listener's filter, making room for speech.</summary>
internal sealed class WorldBus
{
    /// <summary>A voice turned down below this gain is not meant to be heard, so the world doesn't yield to it.</summary>
    public const float QuietestVoice = 0.05f;

    private const float GainUnderSpeech = 0.7f;
    private const float YieldPerSample = 1f / (0.04f * Mixer.SampleRate);
    private const float RecoverPerSample = 1f / (0.6f * Mixer.SampleRate);
    private const float BlendPerSample = 1f / (0.08f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    /// <summary>How much of the sound echoes, 0 to 1.</summary>
    public float Echo;
    public bool Filtered;

    private readonly Reverb reverb = new(Mixer.SampleRate, decaySeconds: 1.6f);
    private readonly Biquad[] highPass = [.. Enumerable.Repeat(Biquad.HighPass(220, Mixer.SampleRate), 2)];
    private readonly Biquad[] lowPass = [.. Enumerable.Repeat(Biquad.LowPass(3200, Mixer.SampleRate), 2)];
    private float echo;
    private float filtered;
    private float gain = 1;

    public void MixInto(Span<float> output, ReadOnlySpan<float> world, bool speaking)
    {
        float toFiltered = Filtered ? 1 : 0;
        for (int i = 0; i < output.Length; i += 2)
        {
            var sound = new Vector2(world[i], world[i + 1]);
            if (echo + Echo > Inaudible)
            {
                echo += (Echo - echo) * BlendPerSample;
                sound += reverb.Next((sound.X + sound.Y) / 2) * echo;
            }
            if (filtered + toFiltered > Inaudible)
            {
                filtered += (toFiltered - filtered) * BlendPerSample;
                sound = Vector2.Lerp(sound, new(Filter(0, sound.X), Filter(1, sound.Y)), filtered);
            }
            gain += speaking ? (GainUnderSpeech - gain) * YieldPerSample : (1 - gain) * RecoverPerSample;
            output[i] += sound.X * gain;
            output[i + 1] += sound.Y * gain;
        }
    }

    private float Filter(int channel, float sample) => lowPass[channel].Next(highPass[channel].Next(sample));
}
