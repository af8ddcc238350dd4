namespace Korvath.Platform.Audio;

/// <summary>
/// One playing of a clip or signal inside the mixer. The game's thread writes the public fields whenever it likes:
/// each is a single word, and gains glide to their new values, so no lock is needed.
/// </summary>
internal sealed class Voice(AudioClip? clip, ISignal? signal, AudioGroup group, bool loop, float startAt)
{
    /// <summary>Share of the way to a new gain covered per sample: about 4 ms, too slow to click.</summary>
    private const float Glide = 1f / (0.004f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    public float Left;
    public float Right;
    public float Pitch = 1;
    public volatile bool Stopped;

    private float left;
    private float right;
    private double frame = clip == null ? 0 : startAt * clip.Seconds * clip.SampleRate;

    public AudioGroup Group => group;
    public bool IsReady => clip?.Prepare() ?? true;

    /// <summary>Adds the next frames to a stereo buffer; false once there is nothing more to play.</summary>
    public bool Mix(Span<float> stereo, Span<float> scratch)
    {
        bool stopped = Stopped;
        float toLeft = stopped ? 0 : Left;
        float toRight = stopped ? 0 : Right;
        bool silent = left + right + toLeft + toRight < Inaudible;
        if (silent && stopped)
            return false;
        if (clip is not null)
            return MixClip(clip, stereo, silent, toLeft, toRight);
        if (silent)
            return true;

        signal!.Render(scratch);
        for (int i = 0; i < scratch.Length; i++)
        {
            stereo[2 * i] += scratch[i] * (left += (toLeft - left) * Glide);
            stereo[2 * i + 1] += scratch[i] * (right += (toRight - right) * Glide);
        }
        return true;
    }

    private bool MixClip(AudioClip clip, Span<float> stereo, bool silent, float toLeft, float toRight)
    {
        float[] samples = clip.Samples;
        int channels = clip.Channels;
        int frames = samples.Length / channels;
        double step = Math.Max(Pitch, 0) * clip.SampleRate / (double)Mixer.SampleRate;
        if (silent)
        {
            frame += step * stereo.Length / 2;
            if (loop)
                frame %= frames;
            return frame < frames;
        }

        // A one-shot starts at full gain, to keep its attack; a loop starts in mid-sound and must fade in.
        if (frame == 0 && !loop)
            (left, right) = (toLeft, toRight);
        for (int i = 0; i < stereo.Length; i += 2, frame += step)
        {
            if (frame >= frames)
            {
                if (!loop)
                    return false;
                frame %= frames;
            }
            float first = Read(samples, channels, 0, frames);
            float second = channels == 1 ? first : Read(samples, channels, 1, frames);
            stereo[i] += first * (left += (toLeft - left) * Glide);
            stereo[i + 1] += second * (right += (toRight - right) * Glide);
        }
        return true;
    }

    /// <summary>Cubic interpolation: a straight line would add a metallic edge to clips of a low sample rate.</summary>
    private float Read(float[] samples, int channels, int channel, int frames)
    {
        int whole = (int)frame;
        float t = (float)(frame - whole);
        float a = At(whole - 1);
        float b = At(whole);
        float c = At(whole + 1);
        float d = At(whole + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        float At(int index) =>
            (uint)index < frames ? samples[index * channels + channel]
            : loop ? samples[(index + frames) % frames * channels + channel]
            : 0;
    }
}
