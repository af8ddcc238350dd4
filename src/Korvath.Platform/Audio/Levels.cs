/*
 * Measures blocks of samples by peak or root mean square, and converts between linear gain and
 * decibels.
 */
namespace Korvath.Platform.Audio;

/// <summary>Measures of loudness, where 1 is full scale.</summary>
public static class Levels
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// A gain of 0 gives negative infinity, which FromDecibels turns back into 0.
    /// </summary>
    public static float ToDecibels(float gain) => 20 * MathF.Log10(gain);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);
}
