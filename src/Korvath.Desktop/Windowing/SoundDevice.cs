using System.Runtime.ExceptionServices;
using Korvath.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>Keeps the system's sound output supplied from the mixer, on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;

    // About 37 ms in hand: enough to ride out a busy moment, too little to hear as a delay.
    private const int QueuedBlocks = 7;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool closing;
    private volatile ExceptionDispatchInfo? failure;

    private SoundDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed)
        {
            Name = "Sound",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is nothing to play on: the game then runs in silence.</summary>
    public static SoundDevice? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream == null ? null : new SoundDevice(stream);
    }

    /// <summary>Passes a failure of the mixer on to the game's thread, where it can be reported.</summary>
    public void ThrowIfFailed() => failure?.Throw();

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed()
    {
        const int Floats = 2 * BlockFrames;
        float* block = stackalloc float[Floats];
        try
        {
            while (!closing)
            {
                for (int i = SDL_GetAudioStreamQueued(stream) / (Floats * sizeof(float)); i < QueuedBlocks; i++)
                {
                    Mixer.Render(new Span<float>(block, Floats));
                    SDL_PutAudioStreamData(stream, (nint)block, Floats * sizeof(float));
                }
                Thread.Sleep(3);
            }
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
    }
}
