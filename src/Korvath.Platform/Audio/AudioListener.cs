namespace Korvath.Platform.Audio;

/// <summary>The ear. Of several active ones, the last to be activated hears.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The world is heard through a high-pass and a low-pass filter, as by a cheap microphone.</summary>
    public bool Filtered { get; set; }

    protected override void Activated() => Scene.All<AudioListener>().Add(this);

    protected override void Deactivated() => Scene.All<AudioListener>().Remove(this);
}
