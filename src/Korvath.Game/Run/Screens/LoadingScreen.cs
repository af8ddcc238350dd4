namespace Korvath.Game.Run;

/// <summary>Shows one tip, and how far the next scene has been built.</summary>
/// <param name="tip">Chosen when the screen is made.</param>
/// <param name="progress">0 to 1, read every frame.</param>
/// <param name="run">Keeps where the bar stands between scenes.</param>
/// <param name="carriesOn">
/// A cover over a scene that a loading page has just built: its bar goes on from where the page's stopped, so that one
/// load never looks like two.
/// </param>
public sealed class LoadingScreen(Func<string> tip, Func<float> progress, RunState run, bool carriesOn)
    : Component,
        IUpdate
{
    // A build reports in a few long strides. The bar glides after them, and leans into what is left.
    private const float GlidePerSecond = 5;
    private const float Lead = 0.3f;

    // Within a long stride it creeps on, ever slower, so that a busy moment never looks like a hang.
    private const float CreepPerSecond = 0.1f;
    private const float CreepReach = 0.8f;

    public readonly Label tipText = new();
    public readonly ProgressBar progressBar = new();

    public void Update()
    {
        float reported = progress();
        float target = Scalar.Lerp(reported, 1, Lead);
        float bar = progressBar.Value;
        if (target > bar)
            progressBar.Value = Scalar.Lerp(bar, target, Scalar.Damping(GlidePerSecond, Time.RealDelta));
        else if (Scalar.Lerp(reported, 1, CreepReach) is float reach && reach > bar)
            progressBar.Value = Scalar.Lerp(bar, reach, Scalar.Damping(CreepPerSecond, Time.RealDelta));
        if (carriesOn)
            progressBar.Value = MathF.Max(progressBar.Value, run.loadingBar);
        else
            run.loadingBar = progressBar.Value;
    }

    protected override void Created()
    {
        tipText.Text = tip();
        if (carriesOn)
            progressBar.Value = run.loadingBar;
        else
            run.loadingBar = 0;
    }
}
