namespace Korvath.Lab.Sound;

/// <summary>Stands in for the sound device: keeps the mixer's output in step with the game's clock.</summary>
public sealed class Recorder
{
    private readonly App app;
    private readonly Mixer mixer = new(waitsForClips: true);
    private readonly List<float> samples = [];
    private double recordedUntil;

    public Recorder(App app)
    {
        this.app = app;
        app.Audio.Mixer = mixer;
        recordedUntil = app.Time.RealNow;
    }

    /// <summary>Renders the time that has passed in the game since the last call. Call it after every frame.</summary>
    public void CatchUp()
    {
        int frames = (int)Math.Round((app.Time.RealNow - recordedUntil) * Mixer.SampleRate);
        recordedUntil += frames / (double)Mixer.SampleRate;
        var block = new float[2 * frames];
        mixer.Render(block);
        samples.AddRange(block);
    }

    /// <summary>Runs the game for a while, telling <paramref name="steer"/> the seconds gone before each frame.</summary>
    public void Run(float seconds, Action<float>? steer = null)
    {
        for (int frame = 0; frame * HeadlessGame.FrameSeconds < seconds; frame++)
        {
            steer?.Invoke(frame * HeadlessGame.FrameSeconds);
            app.Frame(HeadlessGame.FrameSeconds);
            CatchUp();
        }
    }

    /// <summary>All that was recorded since the last take, left and right interleaved.</summary>
    public float[] Take()
    {
        float[] take = [.. samples];
        samples.Clear();
        return take;
    }
}
