/*
 * Builds the bank of sound effects from recipes, each a method or lambda that layers hisses,
 * tones, rings, bursts and grains on a Track. Track runs the recipe and then sets the level, a
 * loop by its RMS and a shot by its peak, so the gains inside a recipe only weigh its layers
 * against each other. Small helpers such as Thump and Metal return the track so that recipes can
 * chain them. A clip's name seeds the track's Dice, so renaming a clip or reordering steps that
 * draw from the Dice changes how it sounds.
 */
namespace Korvath.Content.Sounds;

/// <summary>
/// The recipes of the sound effects. Their levels are set against the engine, whose RMS at full throttle is about 0.3;
/// the wheels' loops are quiet because four of them play at once.
/// </summary>
public static class SoundEffects
{
    /// <summary>
    /// Loop takes seconds and RMS; Shots takes the number of takes, seconds and peak. A shot has to
    /// outlast its layers, or their tails wrap round to its start: a ring lasts seven decays, so
    /// Thump's takes 7 * 0.045 = 0.315 s and fits in the 0.35 s of the soft thump.
    /// </summary>
    public static readonly SoundBank Bank = new()
    {
        surfaceRollTarmac = Track.Loop(
            "roll-tarmac",
            3,
            0.07f,
            t => t.Hiss(110, 1, 1).Hiss(750, 1.2f, 0.7f, t.Wander(3, 0.2f))
        ),
        surfaceRollTarmacWet = Track.Loop("roll-wet", 3, 0.085f, WetRoad),
        surfaceRollCordolo = Track.Loop("roll-kerb", 1, 0.2f, Kerb),
        surfaceRollGravel = Track.Loop("roll-gravel", 4, 0.12f, Gravel),
        surfaceRollExtern = Track.Loop("roll-verge", 4, 0.16f, Verge),
        surfaceSkidTarmac = Track.Loop("skid-tarmac", 3, 0.085f, Screech),
        surfaceSkidGravel = Track.Loop("skid-gravel", 4, 0.085f, GravelSpray),
        puddle = Track.Loop("puddle", 2, 0.14f, Splash),
        supensionHitsSoft = Track.Shots("thump-soft", 3, 0.35f, 0.8f, t => Thump(t, 0.15f)),
        supensionHitsHard = Track.Shots(
            "thump-hard",
            3,
            0.45f,
            0.95f,
            t => Metal(Thump(t, 0.5f), 0, 3, 0.25f).Crush(2)
        ),
        supensionExtend = Track.Shots("top-out", 2, 0.3f, 0.9f, t => Metal(t, 0, 3, 1).Burst(0, 500, 1, 0.01f, 1)),

        absChatter = Track.Loop("abs", 1, 0.07f, Chatter),
        brakeSqueal = Track.Loop("brake", 2, 0.035f, Squeal),
        normalShiftSound = Track.Shot("shift", 0.25f, 0.4f, t => GearClunk(t)),
        shiftUpClips = Track.Shots("shift-bang", 4, 0.6f, 0.8f, Backfire),
        wind = Track.Loop("wind", 5, 0.1f, Wind),

        bottomOutClips = Track.Shots("bottom-out", 3, 0.9f, 0.95f, BottomOut),
        smallCrashClips = Track.Shots("crash-small", 4, 0.8f, 0.85f, t => Crumple(t, 3, 0.1f).Crush(2)),
        hardCrashClips = Track.Shots("crash-hard", 3, 1.8f, 0.95f, HardCrash),
        targetHit = Track.Shot("target", 0.9f, 0.8f, Chime),

        rainClipExt = Track.Loop("rain-outside", 5, 0.2f, Rain),
        rainClipInt = Track.Loop("rain-inside", 5, 0.18f, RainOnRoof),
        clipsNormal = Track.Shots("crowd", 3, 5, 0.45f, t => Crowd.Murmur(t)),
        clipsHyped = Track.Shots("crowd-hyped", 3, 5, 0.9f, Crowd.Cheer),
    };

    /// <summary>
    /// Grains are counted for the whole loop, not for a second: 500 in 3 s are about 167 a second,
    /// and a longer loop would thin them out.
    /// </summary>
    private static void WetRoad(Track t) =>
        t.Hiss(110, 1, 0.6f).Hiss(4200, 0.6f, 1, t.Wander(5, 0.4f)).Grains(500, (2000, 7000), 0.004f, 1);

    private static void Kerb(Track t)
    {
        // A whole number of evenly spaced ribs keeps the gap across the seam like the others, 1 /
        // 34 s or about 29 ms.
        const int Ribs = 34;
        for (int rib = 0; rib < Ribs; rib++)
            t.Ring(rib * t.Seconds / Ribs, 105, 0.014f, 1).Burst(rib * t.Seconds / Ribs, 600, 1, 0.005f, 0.3f);
    }

    private static void Gravel(Track t) =>
        t.Hiss(95, 0.9f, 0.8f, t.Wander(7, 0.6f))
            .Grains(5000, (500, 5000), 0.002f, 1.8f)
            // Stones thrown against the wheel arches and the floor.
            .Grains(70, (700, 3000), 0.007f, 5);

    private static void Verge(Track t) =>
        t.Hiss(70, 1.2f, 1, t.Wander(9, 0.9f))
            .Hiss(2600, 0.6f, 0.3f, t.Wander(6, 0.9f))
            .Grains(90, (90, 400), 0.025f, 3)
            .Grains(400, (900, 3500), 0.003f, 1.4f);

    private static void GravelSpray(Track t) =>
        t.Hiss(420, 0.7f, 0.7f, t.Wander(11, 0.6f)).Hiss(2400, 0.7f, 0.45f).Grains(3500, (900, 7000), 0.002f, 2);

    private static void Screech(Track t)
    {
        // The pitches are not multiples of one another, so they rub instead of fusing into one
        // note.
        foreach (var (hertz, gain) in new[] { (870f, 1f), (1010f, 0.7f), (1290f, 0.35f) })
        {
            // Drawn afresh for each tone, so that the three drift apart. A depth of 0.035 keeps
            // 870 Hz within about 30 Hz, and one of 0.8 moves the loudness between 0.2 and 1.8
            // without reaching silence.
            var (waver, grip) = (t.Wander(17, 0.035f), t.Wander(9, 0.8f));
            t.Tone(0, t.Seconds, time => hertz * waver(time), time => gain * grip(time), 0.4f, 0.15f);
        }
        t.Hiss(950, 5, 0.7f).Hiss(1900, 1, 0.25f);
    }

    private static void Splash(Track t) =>
        t.Hiss(260, 0.8f, 0.7f, t.Wander(8, 0.7f))
            .Hiss(2800, 0.5f, 1, t.Wander(12, 0.6f))
            .Grains(260, (500, 2500), 0.012f, 2);

    private static void Chatter(Track t)
    {
        // Like the kerb's ribs, a whole number of pulses keeps the beat even across the seam, here
        // about 71 ms apart.
        const int Pulses = 14;
        for (int pulse = 0; pulse < Pulses; pulse++)
            t.Ring(pulse * t.Seconds / Pulses, 170, 0.012f, 1).Burst(pulse * t.Seconds / Pulses, 1300, 3, 0.006f, 0.5f);
    }

    private static void Squeal(Track t)
    {
        // So shallow a depth moves 2900 Hz by less than 12 Hz, while the loudness below swings
        // between 0.1 and 1.9.
        var waver = t.Wander(5, 0.004f);
        t.Tone(0, t.Seconds, time => 2900 * waver(time), t.Wander(4, 0.9f), 0.2f).Hiss(1700, 1.5f, 0.6f);
    }

    /// <summary>
    /// Wander rounds its waves up to whole turns so that they close with the loop: 0.7 Hz over 5 s
    /// becomes 2, 4 and 6 turns.
    /// </summary>
    private static void Wind(Track t) =>
        t.Hiss(130, 0.7f, 0.8f, t.Wander(2.5f, 0.6f)).Hiss(620, 0.6f, 1, t.Wander(0.7f, 0.4f)).Hiss(2300, 0.8f, 0.25f);

    private static void Rain(Track t) =>
        t.Hiss(3600, 0.5f, 0.6f, t.Wander(0.5f, 0.25f)).Hiss(500, 0.5f, 0.3f).Grains(2200, (1200, 7000), 0.002f, 2.6f);

    /// <summary>
    /// Half as many drops as outside, but lower and with three times the decay, which makes them
    /// drum rather than hiss.
    /// </summary>
    private static void RainOnRoof(Track t) => t.Hiss(700, 0.6f, 0.35f).Grains(1100, (250, 1700), 0.006f, 2.4f);

    /// <summary>
    /// The drop of 0.9 starts the ring at 1.9 times its pitch, so 60 Hz begins at 114 Hz and falls.
    /// The pitches are drawn on each call, which sets the takes apart.
    /// </summary>
    private static Track Thump(Track t, float knock) =>
        t.Ring(0, t.Dice.Between(58, 78), 0.045f, 1, 0.9f).Burst(0, t.Dice.Between(260, 420), 1, 0.02f, knock);

    /// <summary>A struck panel: several modes that are not in tune with each other.</summary>
    private static Track Metal(Track t, float at, int modes, float gain)
    {
        // Counts from 1, since mode 0 would have no pitch and divide by zero. Each mode draws its
        // own base, so the second lies anywhere from 380 to 860 Hz.
        for (int mode = 1; mode <= modes; mode++)
            t.Ring(at, mode * t.Dice.Between(190, 430), t.Dice.Between(0.015f, 0.04f), gain / MathF.Sqrt(mode));
        return t;
    }

    /// <summary>
    /// A light click, then the heavier clunk 0.03 s later. Backfire starts with it too.
    /// </summary>
    private static Track GearClunk(Track t) =>
        t.Burst(0, 1900, 2, 0.004f, 0.4f).Ring(0.03f, 135, 0.02f, 1, 0.5f).Burst(0.03f, 950, 2, 0.01f, 0.5f);

    private static void Backfire(Track t)
    {
        GearClunk(t)
            .Ring(0, t.Dice.Between(75, 100), 0.035f, 2.5f, 1.2f)
            .Burst(0, t.Dice.Between(600, 1100), 0.5f, 0.022f, 2);
        // Crush comes last because it measures the peak of what is there and squashes only that; a
        // layer added later would stand out clean.
        t.Burst(0.01f, 320, 0.7f, 0.075f, 0.45f).Grains(4, (250, 900), 0.012f, 1.6f, (0.06f, 0.22f)).Crush(2.5f);
    }

    private static void BottomOut(Track t) =>
        Metal(Thump(t, 0.7f), 0, 4, 0.35f)
            .Burst(0.02f, 1500, 1, 0.11f, 0.16f)
            .Grains(70, (800, 4500), 0.004f, 0.4f, (0.01f, 0.35f))
            .Crush(3);

    /// <summary>Bodywork that gives way in several quick folds.</summary>
    private static Track Crumple(Track t, int folds, float seconds)
    {
        Thump(t, 0.6f);
        for (int fold = 0; fold < folds; fold++)
        {
            // The first fold is always at 0. With three folds in 0.1 s, the last falls between
            // 0.047 and 0.067 s.
            float at = seconds * fold / folds * t.Dice.Between(0.7f, 1);
            // Falls from 0.5 to 0.23 over three folds. Multiplying by 0.8f first keeps the
            // division in floats; fold / folds alone would be 0.
            float gain = 0.5f * (1 - 0.8f * fold / folds);
            Metal(t, at, 6, gain * 0.6f).Burst(at, t.Dice.Between(700, 2200), 0.7f, 0.025f, gain);
        }
        // Splinters grow with the folds and outlast them: 24 within 0.3 s for a small crash, 64
        // within 0.99 s for a hard one.
        return t.Grains(8 * folds, (1200, 5000), 0.004f, 0.3f, (0.02f, 3 * seconds));
    }

    private static void HardCrash(Track t)
    {
        Crumple(t, 8, 0.33f).Ring(0, 46, 0.14f, 1.2f, 1);
        for (int shard = 0; shard < 45; shard++)
        {
            // Squaring the draw crowds the shards towards the start: a draw of 0.5 gives 0.06 +
            // 0.25 * 1.2 = 0.36 s.
            float at = 0.06f + MathF.Pow(t.Dice.Between(0, 1), 2) * 1.2f;
            // No shard starts after 1.26 s, so the gain stays above 0 and the longest ring ends by
            // 1.54 s, within the clip's 1.8 s.
            t.Ring(at, t.Dice.Between(3200, 9000), t.Dice.Between(0.008f, 0.04f), 0.11f * (1.35f - at));
        }
        t.Crush(4);
    }

    /// <summary>
    /// The partials are 1, 2 and 3 times 784 Hz, and the higher ones die sooner, as in a bell.
    /// </summary>
    private static void Chime(Track t) =>
        t.Burst(0, 400, 1, 0.012f, 0.5f).Ring(0, 784, 0.12f, 1).Ring(0, 1568, 0.08f, 0.5f).Ring(0, 2352, 0.04f, 0.3f);
}
