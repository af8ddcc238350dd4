/*
 * Filters speech, trims its quiet ends, squashes it with tanh, then levels, fades and pads it. The
 * filters carry state from one sample to the next, so Process makes new ones for each call.
 * Trimming follows filtering, so rumble is weakened before loudness decides where the speech
 * begins.
 */
namespace Korvath.Lab.Sound;

/// <summary>Makes speech sound as in a helmet: narrow, compressed, and without a moment wasted at either end.</summary>
internal static class Intercom
{
    private const float Silence = 0.012f;
    private const float Drive = 0.65f;
    private const float Rms = 0.3f;
    private const float Ceiling = 0.85f;
    private const float FadeSeconds = 0.004f;

    /// <summary>Keeps one call from running into the next.</summary>
    private const float BreathSeconds = 0.025f;

    public static float[] Process(float[] speech, int sampleRate)
    {
        var highPass = Biquad.HighPass(280, sampleRate);
        var presence = Biquad.BandPass(2400, sampleRate, 0.8f);
        var lowPass = Biquad.LowPass(5000, sampleRate);

        float[] band = Array.ConvertAll(speech, highPass.Next);
        band = Array.ConvertAll(band, sample => sample + 1.5f * presence.Next(sample));
        // At least one filtered sample must exceed Silence: otherwise FindIndex gives -1 and the
        // range throws.
        band = band[Array.FindIndex(band, IsAudible)..Array.FindLastIndex(band, IsAudible)];

        float drive = Drive / Levels.Rms(band);
        float[] squashed = Array.ConvertAll(band, sample => lowPass.Next(MathF.Tanh(sample * drive)));
        // The smaller gain wins: RMS 0.2 and peak 0.9 allow 1.5 and 0.94, so 0.94 is used and the
        // peak lands on Ceiling.
        float gain = MathF.Min(Rms / Levels.Rms(squashed), Ceiling / Levels.Peak(squashed));
        var call = new float[squashed.Length + (int)(BreathSeconds * sampleRate)];
        for (int i = 0; i < squashed.Length; i++)
            call[i] = squashed[i] * gain * MathF.Min(Math.Min(i, squashed.Length - i) / (FadeSeconds * sampleRate), 1);
        return call;
    }

    private static bool IsAudible(float sample) => MathF.Abs(sample) > Silence;
}
