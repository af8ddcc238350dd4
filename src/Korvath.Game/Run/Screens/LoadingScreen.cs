namespace Korvath.Game.Run;

/// <summary>Shows one tip, and how far the next scene has been built.</summary>
public sealed class LoadingScreen(IReadOnlyList<string> tips) : Component, IUpdate
{
    // A build reports in a few long strides. The bar glides after them, and leans into what is left.
    private const float GlidePerSecond = 5;
    private const float Lead = 0.3f;

    public readonly Label tipText = new();
    public readonly ProgressBar progressBar = new();

    public void Update()
    {
        float target = Scalar.Lerp(App.LoadingScene?.Progress ?? 0, 1, Lead);
        if (target > progressBar.Value)
            progressBar.Value = Scalar.Lerp(progressBar.Value, target, Scalar.Damping(GlidePerSecond, Time.RealDelta));
    }

    protected override void Created() => tipText.Text = tips[App.Random.Range(0, tips.Count)];
}
