/*
 * Plays sources in a bare app and measures the mix they make. Place puts a source in the scene and
 * starts it; Record then runs the app for a while and returns what was heard, with left and right
 * samples taking turns. Expected levels are fractions of ToneLevel, so they show the gain alone.
 * Two tests work without a recorder, to see how sources behave with no mixer and how a mixer
 * treats a clip that is not ready.
 */
using Korvath.Lab.Sound;

namespace Korvath.Tests.Platform.Audio;

public sealed class MixerTests : IDisposable
{
    private const int ClipRate = 16000;
    private const float ToneLevel = 0.5f;

    private readonly BareApp bare = new();

    public void Dispose() => bare.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void WithoutAMixerASourceKeepsRealTimeAndMakesNoSamples(float pitch, float seconds)
    {
        // Counts how often the clip's samples are asked for, which must stay at zero while nothing
        // is listening.
        int made = 0;
        var clip = new AudioClip("probe", 1, ClipRate, 1, () => new float[++made]);
        AudioSource source = Place(new(AudioGroup.Voice, clip) { Pitch = pitch });
        bare.App.Audio.Prepare([clip]);
        // Stopped game time must not hold the sound back. A one-second clip at pitch 2 lasts half
        // a second, and the checks fall 0.04 seconds before and after its end.
        bare.App.Time.Scale = 0;

        bare.Run(seconds - 0.04f);
        Assert.True(source.IsPlaying);
        bare.Run(0.08f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, made);
    }

    [Fact]
    public void PitchVolumeAndTheGroupsDecibelsShapeALoopingClip()
    {
        Place(
            new(AudioGroup.Music, Tone(400))
            {
                Loop = true,
                Pitch = 1.5f,
                Volume = 0.5f,
            }
        );
        bare.App.Audio.SetVolume(AudioGroup.Music, -20);
        // The pitch moves 400 Hz to 600 Hz, and -20 decibels is a factor of 0.1, so the level is
        // 0.5 × 0.5 × 0.1 = 0.025.
        Assert.Equal(ToneLevel * 0.5f * 0.1f, Spectrum.Amplitude(Record(1), 600), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 4, 1, 1)]
    [InlineData(0, 0, -32, 0.25f, 0.25f)]
    [InlineData(8, 0, 0, 0.5f, 1.32f)]
    [InlineData(-500, 0, 0, 0, 0)]
    public void ASpatialSourceIsHeardFromItsSideAndDistance(float x, float y, float z, float left, float right)
    {
        // The ear is moved and turned away from the world's axes, so the sides come out right only
        // if the source is placed in the listener's own space.
        SceneObject ear = bare.Scene.Create("Ear", new(100, 0, 0), Quaternion.CreateFromYawPitchRoll(2, 0, 0));
        ear.Add(new AudioListener());
        Place(new(AudioGroup.Car, Tone(400)) { Loop = true, Spatial = true }).Owner.Position = ear.ToWorld(
            new(x, y, z)
        );

        float[] sound = Record(0.5f);
        Assert.Equal(left, Spectrum.Amplitude(sound, 400, channel: 0) / ToneLevel, 0.03f);
        Assert.Equal(right, Spectrum.Amplitude(sound, 400, channel: 1) / ToneLevel, 0.03f);
    }

    [Fact]
    public void ASoundEndsWithItsSceneWithoutAClick()
    {
        var steady = new AudioClip("steady", 1, ClipRate, 1, () => [.. Enumerable.Repeat(0.5f, ClipRate)]);
        Place(new(AudioGroup.Car, steady) { Loop = true });
        var recorder = new Recorder(bare.App);
        recorder.Run(0.1f);
        bare.App.LoadScene(1);
        recorder.Run(0.1f);

        float[] sound = recorder.Take();
        Assert.Equal(0.5f, Levels.Peak(sound), 0.01f);
        Assert.Equal(0, sound[^1]);
        // Samples two apart belong to the same channel. Steps of at most 0.01 mean that the steady
        // 0.5 fades over 50 samples or more instead of breaking off.
        Assert.InRange(sound.Zip(sound.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void ManyLoudSourcesAndABrokenOneDoNotClip()
    {
        // One source has a volume that is not a number, which must not spread to the mix. The
        // other seven would add up to 3.5, yet the peak has to stay just below 1.
        for (int i = 0; i < 8; i++)
            Place(new(AudioGroup.Car, Tone(400)) { Volume = i == 0 ? float.NaN : 1 });
        Assert.InRange(Levels.Peak(Record(0.2f)), 0.9f, 0.96f);
    }

    [Fact]
    public void ADeviceDoesNotWaitForAClipThatIsStillBeingMade()
    {
        // The clip's maker blocks until SetResult is called. Render comes before that, so a mixer
        // that waited for the clip would hang here instead of giving silence.
        var samples = new TaskCompletionSource<float[]>();
        Place(new(AudioGroup.Music, new AudioClip("slow", 1, ClipRate, 1, () => samples.Task.Result)));
        Mixer mixer = bare.App.Audio.Mixer = new Mixer();
        bare.Run(0.02f);

        var output = new float[1024];
        mixer.Render(output);
        samples.SetResult(new float[ClipRate]);
        Assert.Equal(0, Levels.Peak(output));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void TheWorldEchoesOnlyNearAnEchoZone(float metres, bool echoes)
    {
        bare.Scene.Create("Tunnel", new(metres, 0, 0)).Add(new EchoZone(5));
        Place(new(AudioGroup.Car, Tone(400)));
        // The tone lasts a quarter of a second and does not loop, so anything left at the end of
        // 0.6 seconds is echo.
        Assert.Equal(echoes, Levels.Peak(Record(0.6f).AsSpan(^4800)) > 0.01f);
    }

    [Theory]
    [InlineData(60, 0, 0.15f)]
    [InlineData(1000, 0.9f, 1)]
    [InlineData(6000, 0, 0.35f)]
    public void TheListenersFilterKeepsOnlyTheMiddle(int hertz, float least, float most)
    {
        bare.Scene.Create("Ear").Add(new AudioListener { Filtered = true });
        Place(new(AudioGroup.Car, Tone(hertz)) { Loop = true });
        // The opening samples are dropped so that the filter has settled before it is measured.
        Assert.InRange(Spectrum.Amplitude(Record(1)[^24000..], hertz) / ToneLevel, least, most);
    }

    /// <summary>
    /// A quarter of a second holds a whole number of waves at the pitches used here, 15 at 60 Hz
    /// and 100 at 400 Hz, so the clip loops without a jump.
    /// </summary>
    private static AudioClip Tone(int hertz) =>
        new(
            "tone",
            0.25f,
            ClipRate,
            1,
            () =>
                [
                    .. Enumerable
                        .Range(0, ClipRate / 4)
                        .Select(i => ToneLevel * MathF.Sin(MathF.Tau * hertz * i / ClipRate)),
                ]
        );

    private AudioSource Place(AudioSource source)
    {
        bare.Scene.Create("Source").Add(source).Play();
        return source;
    }

    private float[] Record(float seconds)
    {
        var recorder = new Recorder(bare.App);
        recorder.Run(seconds);
        return recorder.Take();
    }
}
