namespace Korvath.Game.Run;

public sealed record MusicLoops(
    AudioClip mainCalmLoop,
    AudioClip mainHardLoop,
    AudioClip endScorePositiveLoop,
    AudioClip endScoreNegativeLoop,
    AudioClip podiumLoop
)
{
    public IEnumerable<AudioClip> All =>
        [mainCalmLoop, mainHardLoop, endScorePositiveLoop, endScoreNegativeLoop, podiumLoop];
}

/// <summary>The one music player of a game. It plays on through scene changes, and is silent on a stage until the result.</summary>
public sealed class Music(App app, MusicLoops loops)
{
    public readonly AudioSource audioSource = app
        .Persistent.Create("Music")
        .Add(new AudioSource(AudioGroup.Music) { Loop = true, PlayOnActivate = true });

    public void enterScene(int index)
    {
        if (index == SceneIndex.Stage)
            audioSource.Stop();
        // The first start, or back from a run that was given up before its result.
        else if (index == SceneIndex.Hub && !audioSource.IsPlaying)
            exitMenu();
    }

    public void enterMenu()
    {
        if (audioSource.Clip != loops.mainHardLoop)
            audioSource.Play(loops.mainHardLoop);
    }

    public void exitMenu() => audioSource.Play(loops.mainCalmLoop);

    /// <summary>Calms down after a menu that played the hard loop, and leaves any other music alone.</summary>
    public void returnToGarage()
    {
        if (audioSource.Clip == loops.mainHardLoop)
            exitMenu();
    }

    public void playOptionsMusic() => audioSource.Play(loops.mainCalmLoop);

    public void playPodiumMusic() => audioSource.Play(loops.podiumLoop);

    public void playPositiveEndScoreMusic() => audioSource.Play(loops.endScorePositiveLoop);

    public void playNegativeEndScoreMusic() => audioSource.Play(loops.endScoreNegativeLoop);

    public void setVolume(float v) => audioSource.Volume = v;
}
