namespace Korvath.Game;

/// <summary>What one running game carries from scene to scene. None of it is stored.</summary>
public sealed class GameState(App app, Catalogue catalogue)
{
    public readonly App app = app;
    public readonly Catalogue catalogue = catalogue;
    public readonly RunState run = new();
    public readonly RunningEvent runningEvent = new();
    public readonly WeatherState weather = new();
    public readonly LastResult lastResult = new();
    public readonly Music music = new(app, catalogue.Music);

    /// <summary>The manager of the scene that was started last.</summary>
    public GameManager gameManager = null!;
}
