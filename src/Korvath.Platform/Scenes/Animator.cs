namespace Korvath.Platform.Scenes;

/// <summary>One movement: <paramref name="Pose"/> puts things where they are at a share (0..1) of it.</summary>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose, bool Loops = false);

/// <summary>Plays named states, one at a time, in game time.</summary>
public sealed class Animator(params AnimationState[] states) : Component, IUpdate
{
    private AnimationState? playing;
    private float progress;

    public float Speed { get; set; } = 1;

    public void Play(string name, float from = 0)
    {
        playing = states.First(state => state.Name == name);
        progress = from;
        playing.Pose(progress);
    }

    public void Update()
    {
        if (playing == null || Speed == 0)
            return;
        progress += Time.Delta * Speed / playing.Seconds;
        playing.Pose(playing.Loops ? Scalar.Repeat(progress, 1) : Scalar.Clamp01(progress));
        if (progress >= 1 && !playing.Loops)
            playing = null;
    }
}
