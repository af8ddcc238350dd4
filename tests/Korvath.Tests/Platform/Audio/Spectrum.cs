namespace Korvath.Tests.Platform.Audio;

internal static class Spectrum
{
    /// <summary>How strong one frequency is in samples at the mixer's rate.</summary>
    public static float Amplitude(float[] samples, float hertz, int channel = 0, int channels = 2)
    {
        int frames = samples.Length / channels;
        Complex sum = 0;
        for (int i = 0; i < frames; i++)
            sum += Complex.FromPolarCoordinates(
                samples[i * channels + channel],
                Math.Tau * hertz * i / Mixer.SampleRate
            );
        return (float)(2 * sum.Magnitude / frames);
    }
}
