/*
 * Writes the mixer's interleaved stereo samples as a 16-bit PCM WAV file: Pcm clamps and scales
 * them, and Write puts a 44-byte header before them in the order the format fixes.
 */
using System.Runtime.InteropServices;

namespace Korvath.Lab.Sound;

internal static class WavFile
{
    /// <summary>The samples as 16-bit integers.</summary>
    public static byte[] Pcm(float[] samples) =>
        MemoryMarshal
            .AsBytes(Array.ConvertAll(samples, s => (short)(Math.Clamp(s, -1, 1) * short.MaxValue)).AsSpan())
            .ToArray();

    /// <summary>Writes what the mixer rendered.</summary>
    public static void Write(string path, float[] stereo)
    {
        const short Channels = 2;
        const short BytesPerFrame = 2 * Channels;
        byte[] data = Pcm(stereo);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
