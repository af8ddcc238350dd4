namespace Korvath.Content.Sounds;

/// <summary>A synthesiser voice: two slightly detuned oscillators through a filter that closes as the note dies.</summary>
/// <param name="Square">0 for a sawtooth, 1 for a square wave.</param>
/// <param name="Detune">Of the two oscillators, as a share of the frequency.</param>
/// <param name="Cutoff">The filter's frequency in hertz when the note is struck and once it has settled.</param>
/// <param name="Attack">Seconds to full loudness.</param>
/// <param name="Decay">Seconds in which loudness and filter settle.</param>
/// <param name="Sustain">The loudness that remains while the note is held.</param>
/// <param name="Release">Seconds of dying away after the note ends.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
/// <param name="Drive">Above 0, a fifth is added and the two are overdriven, like a guitar's power chord.</param>
internal sealed record Instrument(
    float Square,
    float Detune,
    (float Struck, float Settled) Cutoff,
    float Attack,
    float Decay,
    float Sustain,
    float Release,
    float Room,
    float Vibrato = 0,
    float Drive = 0
)
{
    public static readonly Instrument Bass = new(0.5f, 0, (1100, 260), 0.004f, 0.1f, 0.7f, 0.04f, 0);
    public static readonly Instrument Pad = new(0, 0.004f, (700, 1500), 0.35f, 0.8f, 1, 0.6f, 0.6f);
    public static readonly Instrument Pluck = new(0.6f, 0.002f, (4200, 600), 0.002f, 0.09f, 0.05f, 0.15f, 0.6f);
    public static readonly Instrument Keys = new(0.8f, 0.0012f, (2400, 700), 0.003f, 0.4f, 0.15f, 0.3f, 0.6f);
    public static readonly Instrument Flute = new(1, 0.0008f, (2200, 1500), 0.03f, 0.3f, 0.75f, 0.18f, 0.7f, 0.005f);
    public static readonly Instrument Solo = new(0.3f, 0.003f, (5500, 2800), 0.008f, 0.2f, 0.75f, 0.1f, 0.45f, 0.008f);
    public static readonly Instrument Brass = new(0, 0.003f, (900, 3400), 0.025f, 0.07f, 0.85f, 0.12f, 0.5f, 0.003f);
    public static readonly Instrument Guitar = new(
        0.2f,
        0.002f,
        (3800, 1700),
        0.003f,
        0.12f,
        0.65f,
        0.03f,
        0.12f,
        Drive: 5
    );

    private const int Rate = Track.Rate;
    private const int SamplesPerFilterStep = 32;
    private const float VibratoHertz = 5.5f;

    public float[] Play(int midiNote, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
        float turnsPerSample = 440 * MathF.Pow(2, (midiNote - 69) / 12f) / Rate;
        var filter = default(Biquad);
        var phases = new Vector3(0, 0.13f, 0.4f);
        var steps = Vector3.Zero;
        float fresh = 1;
        float settle = MathF.Exp(-1 / (Decay * Rate));
        for (int i = 0; i < samples.Length; i++, fresh = fresh * settle + 1e-9f)
        {
            float time = i / (float)Rate;
            if (i % SamplesPerFilterStep == 0)
            {
                filter.Retune(Biquad.LowPass(float.Lerp(Cutoff.Settled, Cutoff.Struck, fresh), Rate, 1));
                float bend = 1 + Vibrato * MathF.Min(time * 2.5f, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
                steps = new Vector3(1 - Detune, 1 + Detune, 1.5f) * turnsPerSample * bend;
            }
            phases += steps;
            phases -= Vector3.Truncate(phases);
            float wave = (Wave(phases.X, steps.X) + Wave(phases.Y, steps.Y)) / 2;
            if (Drive > 0)
                wave = MathF.Tanh((wave + 0.6f * Wave(phases.Z, steps.Z)) * Drive) * 0.7f;
            float ending = Scalar.Clamp01(1 - (time - seconds) / Release);
            samples[i] =
                filter.Next(wave) * MathF.Min(time / Attack, 1) * float.Lerp(Sustain, 1, fresh) * ending * ending;
        }
        return samples;
    }

    private float Wave(float phase, float step) =>
        Saw(phase, step) - Square * Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step);

    /// <summary>A sawtooth whose jump is rounded over two samples, so that high notes don't alias.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0);
        float before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
