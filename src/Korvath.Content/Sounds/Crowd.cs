/*
 * Synthesises crowd noise onto a Track by layering hiss, short grains and many randomly placed
 * voices. Cheer lays louder shouts, whistles and a horn over a complete Murmur. Shout shapes a
 * vowel and passes it to Call, which places the tone, and Swell gives the layers their fade in and
 * out. Pitches, lengths and start times come from the track's Dice.
 */
namespace Korvath.Content.Sounds;

/// <summary>Spectators: voices, hands, whistles and an air horn. Every take swells and dies down, so any may follow any.</summary>
internal static class Crowd
{
    public static Track Murmur(Track t)
    {
        for (int i = 0; i < 26; i++)
            Shout(t, t.Dice.Between(110, 240), t.Dice.Between(0.2f, 0.6f), 0.25f);
        return t.Hiss(520, 1.6f, 0.3f, time => Swell(time / t.Seconds))
            .Grains(50, (1000, 2400), 0.006f, 0.7f, (0.3f, t.Seconds - 0.4f));
    }

    /// <summary>
    /// The horn starts between 0.5 s and 1.5 s before the end, so the track must last at least 2 s.
    /// </summary>
    public static void Cheer(Track t)
    {
        Murmur(t).Grains(320, (900, 2600), 0.006f, 2, (0.2f, t.Seconds - 0.3f));
        t.Hiss(850, 2.5f, 0.6f, time => Swell(time / t.Seconds)).Hiss(1350, 3, 0.35f, time => Swell(time / t.Seconds));
        for (int i = 0; i < 22; i++)
            Shout(t, t.Dice.Between(230, 460), t.Dice.Between(0.7f, 1.8f), 0.45f);
        for (int i = 0; i < 3; i++)
            Call(t, t.Dice.Between(2100, 2900), t.Dice.Between(0.4f, 0.9f), 0.5f, []);

        // The horn starts 10% flat and slides up to pitch; after 0.1 s it is under 1% flat.
        const float HornSeconds = 0.9f;
        float hornHertz = t.Dice.Between(390, 470);
        t.Tone(
            t.Dice.Between(0.5f, t.Seconds - 1.5f),
            HornSeconds,
            time => hornHertz * (1 - 0.1f * MathF.Exp(-time * 25)),
            time => 0.45f * Swell(time / HornSeconds),
            [0.9f, 1, 0.7f, 0.5f, 0.3f, 0.2f]
        );
    }

    /// <summary>An open vowel: the overtones near its two resonances carry it.</summary>
    private static void Shout(Track t, float hertz, float seconds, float gain)
    {
        // Overtones run from the second harmonic to a little past 2200 Hz: a 110 Hz voice gets 20
        // of them, a 460 Hz voice 4.
        var (first, second) = (t.Dice.Between(500, 850), t.Dice.Between(1100, 1900));
        float[] overtones =
        [
            .. Enumerable
                .Range(2, (int)(2200 / hertz))
                .Select(k => Near(k * hertz, first) + Near(k * hertz, second) / 2),
        ];
        Call(t, hertz, seconds, gain * t.Dice.Between(0.3f, 1), overtones);

        // Peaks at 2 on the resonance and falls to 1 at 140 Hz to either side.
        static float Near(float hertz, float resonance) => 2 / (1 + MathF.Pow((hertz - resonance) / 140, 2));
    }

    /// <summary>A tone that rises, wavers and falls.</summary>
    private static void Call(Track t, float hertz, float seconds, float gain, float[] overtones)
    {
        var waver = t.Wander(12, 0.03f);
        t.Tone(
            t.Dice.Between(0, t.Seconds - seconds),
            seconds,
            time => hertz * waver(time) * (0.85f + 0.2f * MathF.Sin(2.7f * time / seconds)),
            time => gain * Swell(time / seconds),
            overtones
        );
    }

    /// <summary>
    /// Zero at both ends and clipped to 1 from about 13% to 87% of the way.
    /// </summary>
    private static float Swell(float share) => MathF.Min(1, 2.5f * MathF.Sin(MathF.PI * share));
}
