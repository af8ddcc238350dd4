namespace Korvath.Content.Sounds;

/// <summary>
/// A mono sound effect in the making. Whatever runs past the end comes in again at the start, so a loop has no seam.
/// Times are in seconds, and a decay is the time in which a sound falls to a third.
/// </summary>
internal sealed class Track
{
    public const int Rate = 32000;

    /// <summary>After this many decay times a sound is 60 dB down.</summary>
    private const float AudibleDecays = 7;
    private const float Headroom = 0.95f;

    private readonly float[] samples;

    private Track(string name, float seconds)
    {
        samples = new float[(int)(seconds * Rate)];
        Dice = new(name.Aggregate(17u, (hash, letter) => hash * 31 + letter));
    }

    public WhiteNoise Dice { get; }
    public float Seconds => samples.Length / (float)Rate;

    /// <summary>A continuous sound, as loud as <paramref name="rms"/>.</summary>
    public static AudioClip Loop(string name, float seconds, float rms, Action<Track> compose) =>
        Clip(name, seconds, compose, track => track.Saturate(rms / Levels.Rms(track.samples)));

    /// <summary>A sound that plays once, and reaches <paramref name="peak"/>.</summary>
    public static AudioClip Shot(string name, float seconds, float peak, Action<Track> compose) =>
        Clip(name, seconds, compose, track => track.FadeEnds(peak / Levels.Peak(track.samples)));

    /// <summary>Takes of one sound, each with its own luck.</summary>
    public static AudioClip[] Shots(string name, int takes, float seconds, float peak, Action<Track> compose) =>
        [.. Enumerable.Range(1, takes).Select(take => Shot($"{name}-{take}", seconds, peak, compose))];

    /// <summary>Noise round a frequency from start to end, shaped by a gain over time.</summary>
    public Track Hiss(float hertz, float q, float gain, Func<float, float>? shape = null)
    {
        float[] noise = Array.ConvertAll(samples, _ => Dice.Next());
        var band = Biquad.BandPass(hertz, Rate, q);
        // Let the filter ring in on the end of the loop.
        foreach (float sample in noise.AsSpan(noise.Length / 2))
            band.Next(sample);
        float level = gain * Evenness(hertz, q);
        for (int i = 0; i < noise.Length; i++)
            samples[i] += band.Next(noise[i]) * level * (shape?.Invoke(i / (float)Rate) ?? 1);
        return this;
    }

    /// <summary>A held tone with overtones. Its frequency and loudness are functions of the time since its start.</summary>
    public Track Tone(
        float at,
        float seconds,
        Func<float, float> hertz,
        Func<float, float> gain,
        params float[] overtones
    )
    {
        double turns = 0;
        for (int i = 0; i < (int)(seconds * Rate); i++)
        {
            float time = i / (float)Rate;
            turns = (turns + hertz(time) / (double)Rate) % 1;
            float angle = (float)turns * MathF.Tau;
            float wave = MathF.Sin(angle);
            for (int k = 0; k < overtones.Length; k++)
                wave += overtones[k] * MathF.Sin((k + 2) * angle);
            Add(at, i, wave * gain(time));
        }
        return this;
    }

    /// <summary>Something struck. With a <paramref name="drop"/> it starts that share higher, as a drum does.</summary>
    public Track Ring(float at, float hertz, float decay, float gain, float drop = 0) =>
        Tone(
            at,
            decay * AudibleDecays,
            time => hertz * (1 + drop * MathF.Exp(-2 * time / decay)),
            time => gain * MathF.Exp(-time / decay)
        );

    /// <summary>A puff of noise.</summary>
    public Track Burst(float at, float hertz, float q, float decay, float gain)
    {
        var band = Biquad.BandPass(hertz, Rate, q);
        float level = gain * Evenness(hertz, q);
        float fade = MathF.Exp(-1 / (decay * Rate));
        for (int i = 0; i < decay * AudibleDecays * Rate; i++, level *= fade)
            Add(at, i, band.Next(Dice.Next() * level));
        return this;
    }

    /// <summary>Many small bursts (stones, drops, splinters), most of them faint, spread over a span of time.</summary>
    public Track Grains(
        int count,
        (float Low, float High) hertz,
        float decay,
        float gain,
        (float From, float To)? span = null
    )
    {
        var (from, to) = span ?? (0, Seconds);
        for (int i = 0; i < count; i++)
        {
            float pitch = hertz.Low * MathF.Pow(hertz.High / hertz.Low, Dice.Between(0, 1));
            Burst(Dice.Between(from, to), pitch, 5, decay, gain * MathF.Pow(Dice.Between(0.2f, 1), 3));
        }
        return this;
    }

    /// <summary>A value that wanders round 1 about <paramref name="hertz"/> times a second and repeats with the loop.</summary>
    public Func<float, float> Wander(float hertz, float depth)
    {
        var waves = Array.ConvertAll(
            [0.43f, 1, 1.71f],
            ratio => (Turns: MathF.Ceiling(hertz * ratio * Seconds), Phase: Dice.Between(0, 1))
        );
        return time =>
        {
            float sum = 0;
            foreach (var (turns, phase) in waves)
                sum += MathF.Sin(MathF.Tau * (turns * time / Seconds + phase));
            return 1 + depth * sum / waves.Length;
        };
    }

    /// <summary>Squashes the peaks, which thickens a blow into a crunch.</summary>
    public Track Crush(float drive) => Saturate(drive / Levels.Peak(samples));

    private static AudioClip Clip(string name, float seconds, Action<Track> compose, Func<Track, Track> finish) =>
        new(
            name,
            seconds,
            Rate,
            channels: 1,
            () =>
            {
                var track = new Track(name, seconds);
                compose(track);
                return finish(track).samples;
            }
        );

    /// <summary>Makes noise equally loud however narrow its band.</summary>
    private static float Evenness(float hertz, float q) => MathF.Sqrt(Rate * q / (2 * hertz));

    private void Add(float at, int offset, float value) =>
        samples[((int)(at * Rate) + offset) % samples.Length] += value;

    private Track Saturate(float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample = Headroom * MathF.Tanh(sample * gain / Headroom);
        return this;
    }

    private Track FadeEnds(float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain * MathF.Min(i / 16f, 1) * MathF.Min((samples.Length - 1 - i) / (0.03f * Rate), 1);
        return this;
    }
}
