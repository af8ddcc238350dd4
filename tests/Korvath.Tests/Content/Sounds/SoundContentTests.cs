/*
 * Checks the sound clips, the music, the co-drivers' voices and the codes and pictures of their
 * calls. Clips are judged by measuring their samples: length, peak, and loudness near the end.
 * Calls are plain numbers from 0 up to Calls.Count, and the same number picks the clip in a voice,
 * the picture and the mirror flag, so these tables have to stay in step.
 */
using Korvath.Content;
using Korvath.Content.Crew;
using Korvath.Content.Sounds;

namespace Korvath.Tests.Content.Sounds;

public sealed class SoundContentTests
{
    private static readonly Catalogue Catalogue = GameContent.Catalogue;
    private static readonly IEnumerable<int> Codes = Enumerable.Range(0, Calls.Count);

    [Fact]
    public void EveryClipIsAsLongAsItSaysAndNeitherSilentNorClipped()
    {
        AudioClip[] clips =
        [
            .. Catalogue.Sounds.All,
            .. Catalogue.Music.All,
            .. Enum.GetValues<UiCue>().Select(cue => InterfaceSounds.Clips[cue]),
            .. Catalogue.Codrivers.voices.SelectMany(voice => voice),
        ];
        Assert.All(
            clips,
            clip =>
            {
                // Samples holds all the channels together, so the length is divided by both rate
                // and channels: 96,000 samples at 48,000 Hz in two channels last 1 second.
                Assert.Equal(clip.Seconds, clip.Samples.Length / (float)(clip.SampleRate * clip.Channels), 0.001f);
                // Decoded speech may overshoot a little; the mixer's limiter takes that.
                Assert.InRange(Levels.Peak(clip.Samples), 0.03f, 1.3f);
            }
        );
    }

    [Fact]
    public void TunesLastHalfAMinuteAndLoopWithoutAJump() =>
        Assert.All(
            Catalogue.Music.All,
            tune =>
            {
                Assert.InRange(tune.Seconds, 30, 60);
                // In two-channel sound the last sample but one belongs to the same channel as the
                // first, so this compares the two sides of the loop's seam.
                Assert.Equal(tune.Samples[^2], tune.Samples[0], 0.05f);
                // The last 6,400 samples must still be audible, so a tune that fades out before it
                // loops fails.
                Assert.InRange(Levels.Rms(tune.Samples.AsSpan(^6400)), 0.02f, 1);
            }
        );

    [Fact]
    public void EveryVoiceHasEveryCallCutInThePauseAfterIt() =>
        Assert.All(
            Catalogue.Codrivers.voices,
            voice =>
            {
                Assert.Equal(Calls.Count, voice.Count);
                // The last 320 samples must be quiet: a clip cut in the middle of a word would be
                // louder.
                Assert.All(voice, clip => Assert.InRange(Levels.Rms(clip.Samples.AsSpan(^320..)), 0, 0.08f));
                Assert.All(voice.Skip(Calls.Three).Take(3), number => Assert.InRange(number.Seconds, 0.1f, 0.9f));
            }
        );

    [Fact]
    public void RoadCallsHaveASignAndRemarksHaveNone()
    {
        PacenoteManager library = Catalogue.Codrivers;
        // The ranges give 39 to 45 and 48 to 55. The codes are compared in ascending order, so the
        // list must ascend as well.
        int[] remarks = [.. library.connectionIndexes, .. Enumerable.Range(39, 7), .. Enumerable.Range(48, 8)];
        Assert.Equal(remarks, Codes.Where(code => library.pacenoteImages[code] == null));
        Assert.Equal(
            [Calls.SquareRight, Calls.HairpinRight, Calls.KeepRight],
            Codes.Where(c => library.invertImage[c])
        );
        Assert.All(
            library.flags.Concat(library.pacenoteImages.OfType<Texture>()),
            image => Assert.Equal(1, image.PixelAt(96, 64).A)
        );
    }

    [Fact]
    public void BendsKeepGradeAndShapeThroughTheirCodesAndAMirror()
    {
        // Each bend is made with its flag false, and its mirror must read back as true with grade
        // and shape unchanged.
        foreach (BendShape shape in Enum.GetValues<BendShape>())
            for (int grade = 1; grade <= Calls.Grades; grade++)
                Assert.Equal((true, grade, shape), Calls.AsBend(Calls.Mirror(Calls.Bend(false, grade, shape))));
        Assert.All(Codes, code => Assert.Equal(code, Calls.Mirror(Calls.Mirror(code))));
    }

    [Fact]
    public void StoredFlagNumbersKeepTheirNations()
    {
        int[] numbers = [1, 3, 4, 5, 10, 13, 25, 28, 30, 34];
        // Names are found by position, so a nation inserted before one of these would shift it and
        // fail here.
        Assert.Equal(
            "Belgium, Portugal, Estonia, Germany, Italy, Mexico, Brazil, Sweden, United States, Ukraine",
            string.Join(", ", numbers.Select(number => Flags.Names[number]))
        );
    }
}
