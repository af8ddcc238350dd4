namespace Korvath.Platform.Audio;

/// <summary>One game's sound: the groups' volumes and, if anybody listens, the mixer.</summary>
public sealed class AudioSystem
{
    private readonly float[] gains = [.. Enum.GetValues<AudioGroup>().Select(_ => 1f)];

    /// <summary>Without one, sources keep time but nothing is synthesised.</summary>
    public Mixer? Mixer { get; set; }

    public void SetVolume(AudioGroup group, float decibels) => gains[(int)group] = Levels.FromDecibels(decibels);

    /// <summary>The group's volume as a factor.</summary>
    public float GainOf(AudioGroup group) => gains[(int)group];

    /// <summary>Has clips made in the background, so that they don't start late the first time.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        if (Mixer != null)
            foreach (AudioClip clip in clips)
                clip.Prepare();
    }

    /// <summary>Plays a clip to its end, in no particular place, whatever becomes of the scene.</summary>
    public void PlayOnce(AudioClip clip, AudioGroup group) =>
        Mixer?.Start(new Voice(clip, null, group, false, 0) { Left = GainOf(group), Right = GainOf(group) });

    internal void Update(Scene scene, Scene? persistent)
    {
        AudioListener? listener = null;
        foreach (AudioListener candidate in scene.All<AudioListener>())
            listener = candidate;
        Pose ear = (listener?.Owner ?? scene.Root).Pose;

        Advance(scene, ear);
        if (persistent != null)
            Advance(persistent, ear);
        if (Mixer == null)
            return;

        float echo = 0;
        foreach (EchoZone zone in scene.All<EchoZone>())
            if (zone.EchoAt(ear.Position) is var here && here > echo)
                echo = here;
        Mixer.World.Echo = echo;
        Mixer.World.Filtered = listener is { Filtered: true };
    }

    private void Advance(Scene scene, Pose ear)
    {
        foreach (AudioSource source in scene.All<AudioSource>())
            source.Advance(this, ear);
    }
}
