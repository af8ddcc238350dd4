namespace Korvath.Game.Run;

/// <summary>Shows one tip, and how far the next scene has been built.</summary>
public sealed class LoadingScreen(IReadOnlyList<string> tips) : Component, IUpdate
{
    public readonly Label tipText = new();
    public readonly ProgressBar progressBar = new();

    public void Update() => progressBar.Value = App.LoadingScene?.Progress ?? 0;

    protected override void Created() => tipText.Text = tips[App.Random.Range(0, tips.Count)];
}
