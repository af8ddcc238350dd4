namespace Korvath.Platform.Audio;

/// <summary>
/// Plays a clip or a signal. Whether it still plays is reckoned on the game's real-time clock, so the rules behave the
/// same with and without a sound device. It stops when it is deactivated.
/// </summary>
public sealed class AudioSource(AudioGroup group, AudioClip? clip = null) : Component
{
    /// <summary>Even a sound from straight beside the listener reaches the far ear.</summary>
    private const float WidestPan = 0.75f;

    private AudioClip? clip = clip;
    private Voice? voice;
    private float playedSeconds;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    /// <summary>Played in place of a clip.</summary>
    public ISignal? Signal { get; init; }
    public bool Loop { get; init; }
    public bool PlayOnActivate { get; init; }

    /// <summary>Where in the clip playing begins, 0 to 1; keeps sources that share a loop from sounding as one.</summary>
    public float StartAt { get; init; }

    /// <summary>Kept within 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Heard from where its object is, rather than in the listener's head.</summary>
    public bool Spatial { get; init; }

    /// <summary>Metres within which a spatial source has its full volume; it halves with every doubling of that.</summary>
    public float MinDistance { get; init; } = 8;

    /// <summary>Metres at which a spatial source has faded to nothing.</summary>
    public float MaxDistance { get; init; } = 400;
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, cutting off what plays.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = IsActive && (clip != null || Signal != null);
        playedSeconds = StartAt * (clip?.Seconds ?? 0);
    }

    public void Play(AudioClip newClip)
    {
        Clip = newClip;
        Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        voice?.Stopped = true;
        voice = null;
    }

    protected override void Activated()
    {
        Scene.All<AudioSource>().Add(this);
        if (PlayOnActivate)
            Play();
    }

    protected override void Deactivated()
    {
        Scene.All<AudioSource>().Remove(this);
        Stop();
    }

    internal void Advance(AudioSystem audio, Pose ear)
    {
        if (!IsPlaying)
            return;
        if (audio.Mixer is { } mixer)
            Steer(mixer, audio.GainOf(group) * Volume, ear);
        playedSeconds += Time.RealDelta * Pitch;
        if (Loop || clip == null || playedSeconds < clip.Seconds)
            return;
        // The device runs a little behind the game, so the voice is left to finish by itself.
        IsPlaying = false;
        voice = null;
    }

    private void Steer(Mixer mixer, float gain, Pose ear)
    {
        float pan = 0;
        if (Spatial)
        {
            Vector3 offset = Owner.Position - ear.Position;
            float distance = MathF.Max(offset.Length(), MinDistance);
            gain *= MinDistance / distance * (1 - Scalar.SmoothStep(MaxDistance / 2, MaxDistance, distance));
            pan = WidestPan * Vector3.Dot(offset, ear.Rotation * Vector3.UnitX) / distance;
        }

        // One value that is not a number would lodge in the mixer's filters and silence them for good.
        if (!float.IsFinite(gain + pan + Pitch))
            return;
        bool starts = voice == null;
        voice ??= new Voice(clip, Signal, group, Loop, StartAt);
        (voice.Left, voice.Right, voice.Pitch) = (gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), Pitch);
        if (starts)
            mixer.Start(voice);
    }
}
