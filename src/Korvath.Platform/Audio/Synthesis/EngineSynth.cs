/*
 * Synthesises an engine sample by sample from the targets the game last set. Render first glides
 * rpm, speed and load towards their properties, and the later steps read these smoothed values.
 * NextPulse moves through the firing order and calls Fire at each new cylinder, which fixes that
 * pulse's strength and may set off a pop. Exhaust and Intake shape the same pulse and noise into
 * two sounds, to which turbo and gears are added. Phases, filters and the pipe carry over between
 * calls, so an instance belongs to one running sound.
 */
namespace Korvath.Platform.Audio;

/// <summary>
/// An engine made of firing pulses that ring in an exhaust pipe. The game sets the properties once a frame, and the
/// sound glides after them.
/// </summary>
public sealed class EngineSynth(EngineCharacter character, EnginePerspective perspective) : ISignal
{
    private const int Rate = Mixer.SampleRate;
    private const float Level = 0.5f;
    private const float HotGasMetresPerSecond = 480;
    private const float PipeReflection = -0.5f;
    /// <summary>
    /// Closes about 63% of the gap in 25 ms, so values set once a frame don't step audibly.
    /// </summary>
    private const float GlidePerSample = 1f / (0.025f * Rate);

    /// <summary>Rise time of a pulse as a share of the time between two; a sharper pulse has more bite.</summary>
    private const float CoastingRise = 0.13f;
    private const float PullingRise = 0.055f;

    private const float PopsPerSecond = 16;
    private const float PopFade = 1 - 1f / (0.012f * Rate);
    private const float LeastPoppingRpm = 2800;

    /// <summary>Unburnt fuel lasts about a second after a lift.</summary>
    private const float FuelFade = 1 - 1f / (0.7f * Rate);
    private const float LimiterCutsPerSecond = 15;
    private const float WhineHertzPerMetrePerSecond = 52;

    private readonly WhiteNoise noise = new((uint)character.BodyHertz);
    /// <summary>
    /// The delay is the way down the pipe and back: 3 m gives 6 / 480 s, or 600 samples.
    /// </summary>
    private readonly DelayLine pipe = new((int)(2 * character.PipeMetres / HotGasMetresPerSecond * Rate), 0.7f);
    private readonly TurboSynth turbo = new();
    /// <summary>
    /// The filters can't be readonly: Next would then run on a copy and lose its state.
    /// </summary>
    private Biquad rumble = Biquad.HighPass(45, Rate);
    private Biquad body = Biquad.BandPass(character.BodyHertz, Rate, 1.6f);
    private Biquad bark = Biquad.BandPass(character.BodyHertz * 2.7f, Rate, 2.2f);
    private Biquad gas = Biquad.BandPass(character.BodyHertz * 4.5f, Rate, 0.7f);
    private Biquad airbox = Biquad.BandPass(character.BodyHertz * 1.7f, Rate, 3);
    private Biquad muffling = Biquad.LowPass(perspective.CutoffHertz, Rate);
    private float rpm;
    private float load;
    private float speed;
    private float cylinderPhase;
    private int cylinder;
    private float strength;
    private float unburntFuel;
    private float pop;
    private float limiterPhase;
    private float whinePhase;

    /// <summary>0 when the engine stands.</summary>
    public float Rpm { get; set; }

    /// <summary>How hard the engine pulls, 0 to 1.</summary>
    public float Load { get; set; }

    /// <summary>The turbo's pressure, 0 to 1.</summary>
    public float Boost { get; set; }

    /// <summary>The car's speed in m/s, for the whine of the gears.</summary>
    public float Speed { get; set; }
    public bool OnLimiter { get; set; }
    public float PitchMultiplier { get; set; } = 1;

    public void Render(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            rpm += (Rpm * PitchMultiplier - rpm) * GlidePerSample + Biquad.Floor;
            speed += (Speed * PitchMultiplier - speed) * GlidePerSample + Biquad.Floor;
            load += (Load - load) * GlidePerSample + Biquad.Floor;
            // Equals load while the engine pulls and lags behind it after a lift; Fire takes the
            // difference as fuel for pops.
            unburntFuel = MathF.Max(unburntFuel * FuelFade, load);
            limiterPhase = Wrap(limiterPhase + LimiterCutsPerSecond / Rate);

            float pulse = NextPulse();
            float hiss = noise.Next();
            float sound = Exhaust(pulse, hiss) * perspective.Exhaust + Intake(pulse, hiss) * perspective.Intake;
            float air = turbo.Next(Boost, load, hiss) * character.Turbo;
            samples[i] = (muffling.Next(sound + air) + Whine() * perspective.Gears) * Level;
        }
    }

    private float NextPulse()
    {
        var firings = character.Firings;
        int next = (cylinder + 1) % firings.Length;
        // The last interval ends at 1, where the cycle restarts: after a firing at 0.75 it is
        // 0.25. Times must rise strictly and stay below 1, as the next line divides by this.
        float share = (next == 0 ? 1 : firings[next].At) - firings[cylinder].At;
        // A cycle is two crank turns, so 6000 rpm gives 50 a second; with a share of 0.25 a pulse
        // lasts 240 samples.
        cylinderPhase += rpm / 120 / share / Rate;
        if (cylinderPhase >= 1)
        {
            cylinderPhase = Wrap(cylinderPhase);
            Fire(next);
        }
        float rise = cylinderPhase / float.Lerp(CoastingRise, PullingRise, load);
        float turning = MathF.Min(rpm / 500, 1);
        // The last factor brings the pulse to 0 by the next firing, so a new strength sets in
        // without a click.
        return strength * turning * rise * MathF.Exp(1 - rise) * (1 - cylinderPhase);
    }

    private void Fire(int next)
    {
        cylinder = next;
        float roughness = float.Lerp(0.3f, 0.14f, load);
        float effort = float.Lerp(0.34f, 1, load) * (0.55f + rpm / 11000);
        bool cut = OnLimiter && limiterPhase < 0.4f;
        strength = character.Firings[next].Strength * effort * (1 + roughness * noise.Next()) * (cut ? 0.2f : 1);

        float firingsPerSecond = rpm / 120 * character.Firings.Length;
        float fuel = cut ? 1 : unburntFuel - load;
        // Dividing by the firing rate keeps the average number of pops per second the same at any
        // rpm above the threshold.
        if (rpm > LeastPoppingRpm && noise.Chance(character.Pops * fuel * PopsPerSecond / firingsPerSecond))
            pop = noise.Between(1.5f, 4.5f);
    }

    private float Exhaust(float pulse, float hiss)
    {
        pop = pop * PopFade + Biquad.Floor;
        float flow = rumble.Next(pulse + pop * (0.6f + hiss)) + pipe.Output * PipeReflection;
        pipe.Push(flow);
        float rasp = gas.Next(hiss * pulse) * character.Rasp * (1.8f + 1.4f * load);
        float rung = 0.8f * flow + 1.3f * body.Next(flow) + (0.9f + 1.1f * load) * bark.Next(flow) + rasp;
        return MathF.Tanh(rung * (1 + 0.5f * load));
    }

    private float Intake(float pulse, float hiss) => airbox.Next(pulse * (1 + 1.5f * hiss)) * (0.3f + 1.2f * load);

    private float Whine()
    {
        // At 20 m/s this gives 1040 Hz, and the whine stops growing louder with speed.
        whinePhase = Wrap(whinePhase + speed * WhineHertzPerMetrePerSecond / Rate);
        float teeth = MathF.Sin(MathF.Tau * whinePhase) + 0.3f * MathF.Sin(2 * MathF.Tau * whinePhase);
        return teeth * character.Whine * 0.06f * MathF.Min(speed / 20, 1) * (0.5f + 0.5f * load);
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
