/*
 * Plays sounds in an emptied stage scene and returns the samples that Recorder collects. Play,
 * Loop and RevUp each build an AudioSource and an action that lets time pass, and Record runs the
 * action between starting and destroying the source. The takes share one game and one recorder, so
 * they must be made one after another.
 */
namespace Korvath.Lab.Sound;

/// <summary>A silent game in which one sound at a time is played at full volume and recorded.</summary>
public sealed class Studio : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Recorder recorder;

    public Studio()
    {
        game.Manager.turnOnOffMusic(false);
        game.App.BuildScene = _ => { };
        game.Open(SceneIndex.Stage);
        // Volumes are in decibels, so 0 is full and not mute.
        foreach (AudioGroup group in Enum.GetValues<AudioGroup>())
            game.App.Audio.SetVolume(group, 0);
        recorder = new Recorder(game.App);
    }

    public Catalogue Catalogue => game.State.catalogue;

    public float[] Play(IEnumerable<AudioClip> clips) =>
        Record(
            new AudioSource(AudioGroup.Interface),
            source =>
            {
                foreach (AudioClip clip in clips)
                {
                    source.Play(clip);
                    // The extra tenth of a second keeps a clip's end apart from the next one.
                    recorder.Run(clip.Seconds + 0.1f);
                }
            }
        );

    /// <summary>Once through, and on across the seam.</summary>
    public float[] Loop(AudioClip clip) =>
        Record(new AudioSource(AudioGroup.Music, clip) { Loop = true }, _ => recorder.Run(clip.Seconds + 2));

    /// <summary>A second of idling, three of full throttle up to the limiter, one on it, and three of coasting.</summary>
    public float[] RevUp(EngineCharacter character)
    {
        var engine = new EngineSynth(character, EnginePerspective.Outside);
        Curve rpm = Curve.Linear((1, 1000), (4, 7500), (5, 7500), (8, 2500));
        return Record(new AudioSource(AudioGroup.Car) { Signal = engine }, _ => recorder.Run(8, Steer));

        void Steer(float time)
        {
            engine.Rpm = rpm.Evaluate(time);
            engine.Load = time is > 1 and < 5 ? 1 : 0;
            // At 2.5 s Rpm is 4250, so Boost is (4250 - 2000) / 3000 = 0.75 and Speed is 17; off
            // the throttle, Load brings Boost to 0.
            engine.Boost = engine.Load * Scalar.InverseLerp(2000, 5000, engine.Rpm);
            engine.Speed = time > 1 ? engine.Rpm / 250 : 0;
            engine.OnLimiter = time is > 4 and < 5;
        }
    }

    public void Dispose() => game.Dispose();

    private float[] Record(AudioSource source, Action<AudioSource> perform)
    {
        game.App.Persistent.Create("Studio").Add(source).Play();
        perform(source);
        float[] take = recorder.Take();
        source.Owner.Destroy();
        // Runs on and throws away what is recorded, so that the remains of this sound don't open
        // the next take.
        recorder.Run(0.1f);
        recorder.Take();
        return take;
    }
}
