/*
 * Renders an EngineSynth straight into sample buffers, with no mixer or scene, and measures pitch
 * and loudness. A synth carries its sound on from one Render to the next, so tests change its
 * inputs between calls.
 */
namespace Korvath.Tests.Platform.Audio;

public sealed class EngineSynthTests
{
    /// <summary>
    /// Four evenly spaced firings in two turns make two a turn: 3000 rpm is 50 turns a second,
    /// hence 100 Hz, and 6000 rpm at pitch 1.1 gives 220 Hz.
    /// </summary>
    private static readonly EngineCharacter Four = new(
        [(0, 1), (0.25f, 1), (0.5f, 1), (0.75f, 1)],
        2,
        300,
        0.5f,
        1,
        0,
        0
    );

    [Theory]
    [InlineData(3000, 1, 100)]
    [InlineData(6900, 1, 230)]
    [InlineData(6000, 1.1f, 220)]
    public void TheNoteIsTheFiringRate(float rpm, float pitch, float hertz)
    {
        float[] sound = Render(
            new(Four, EnginePerspective.Outside)
            {
                Rpm = rpm,
                Load = 1,
                PitchMultiplier = pitch,
            }
        );
        Assert.True(
            Spectrum.Amplitude(sound, hertz, channels: 1) > 10 * Spectrum.Amplitude(sound, hertz * 1.1f, channels: 1)
        );
    }

    [Fact]
    public void ItIsLouderUnderLoadAndSilentWhenItStands()
    {
        var engine = new EngineSynth(Four, EnginePerspective.Outside) { Rpm = 5000 };
        float coasting = Levels.Rms(Render(engine));
        engine.Load = 1;
        Assert.True(Levels.Rms(Render(engine)) > 1.5f * coasting);
        engine.Rpm = 0;
        Assert.InRange(Levels.Peak(Render(engine)), 0, 0.001f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.1f, false)]
    public void LiftingOffUnderBoostBlowsOff(float boost, bool blowsOff)
    {
        var engine = new EngineSynth(Four, EnginePerspective.Outside) { Load = 1, Boost = boost };
        Render(engine);
        (engine.Load, engine.Boost) = (0, 0);
        // Rendered directly, since the helper would discard the first half second, where the
        // blow-off is heard.
        var after = new float[Mixer.SampleRate / 4];
        engine.Render(after);
        Assert.Equal(blowsOff, Levels.Rms(after) > 0.03f);
    }

    /// <summary>Half a second, after another half in which the sound settles.</summary>
    private static float[] Render(EngineSynth engine)
    {
        var samples = new float[Mixer.SampleRate / 2];
        engine.Render(samples);
        engine.Render(samples);
        return samples;
    }
}
