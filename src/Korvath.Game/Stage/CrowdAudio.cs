namespace Korvath.Game.Stage;

/// <summary>A group of spectators' noise: one random clip after another.</summary>
public sealed class CrowdAudio(SoundBank sounds, bool crowdIsHyped) : Component, IUpdate
{
    private readonly AudioSource audioSource = new(AudioGroup.Car)
    {
        Spatial = true,
        MinDistance = 9,
        MaxDistance = 90,
    };

    public void Update()
    {
        if (audioSource.IsPlaying)
            return;
        // Groups that play the same clip at the same pitch would sound like one.
        audioSource.Pitch = App.Random.Range(0.9f, 1.1f);
        audioSource.Play(App.Random.Pick(crowdIsHyped ? sounds.clipsHyped : sounds.clipsNormal));
    }

    protected override void Created() => Owner.Add(audioSource);
}
