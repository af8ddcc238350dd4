using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Korvath.Platform.Audio;

/// <summary>Turns the playing sources into stereo samples. One thread pulls from it while the game's thread steers it.</summary>
/// <param name="waitsForClips">
/// For rendering offline. On a sound device a clip that is still being made starts late instead, and the rest plays on.
/// </param>
public sealed class Mixer(bool waitsForClips = false)
{
    public const int SampleRate = 48000;

    private const int BlockFrames = 256;

    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> voices = [];
    private readonly WorldBus worldBus = new();
    private readonly Limiter limiter = new();
    private readonly float[] world = new float[2 * BlockFrames];
    private readonly float[] scratch = new float[BlockFrames];

    internal WorldBus World => worldBus;

    /// <summary>Fills a buffer with the next frames, left and right interleaved, each from -1 to 1.</summary>
    public void Render(Span<float> stereo)
    {
        while (started.TryDequeue(out var voice))
            voices.Add(voice);
        for (int at = 0; at < stereo.Length; at += world.Length)
            RenderBlock(stereo.Slice(at, Math.Min(world.Length, stereo.Length - at)));
    }

    internal void Start(Voice voice) => started.Enqueue(voice);

    private void RenderBlock(Span<float> output)
    {
        var worldBlock = world.AsSpan(0, output.Length);
        worldBlock.Clear();
        output.Clear();

        bool speaking = false;
        int kept = 0;
        foreach (var voice in CollectionsMarshal.AsSpan(voices))
        {
            var bus = voice.Group == AudioGroup.Car ? worldBlock : output;
            bool ready = waitsForClips || voice.IsReady;
            if (ready ? voice.Mix(bus, scratch.AsSpan(0, output.Length / 2)) : !voice.Stopped)
                voices[kept++] = voice;
            speaking |= voice.Group == AudioGroup.Voice && voice.Left > WorldBus.QuietestVoice;
        }
        voices.RemoveRange(kept, voices.Count - kept);

        worldBus.MixInto(output, worldBlock, speaking);
        limiter.Apply(output);
    }
}
