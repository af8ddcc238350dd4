using NVorbis;

namespace Korvath.Platform.Audio;

public static class Ogg
{
    /// <summary>All samples of an Ogg Vorbis stream, channels interleaved. Closes the stream.</summary>
    public static float[] Decode(Stream stream)
    {
        using var reader = new VorbisReader(stream);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }
}
