namespace Korvath.Game.Run;

// The pause and the settings.
public sealed partial class CanvasManager
{
    public readonly ButtonMapper buttonMapper = new(gameManager.settings, gameManager.catalogue.Controls);

    /// <summary>The dial that stands in for the on-screen controls.</summary>
    public readonly Widget controllerDash = new() { Visible = false };

    /// <summary>All that is on screen in the stereo viewer: the way out of it.</summary>
    public readonly Widget viewerCanvas = Widget.Hidden("viewer");

    private Widget? screenBelowOptions;

    public void pause()
    {
        gameManager.options.pauseGame();
        gameplayCanvas.SwitchTo(pauseCanvas);
    }

    public void resume()
    {
        gameManager.options.resumeGame();
        pauseCanvas.SwitchTo(gameplayCanvas);
    }

    public void openOptions(Widget from)
    {
        screenBelowOptions = from;
        from.SwitchTo(optionsCanvas);
        if (from == pauseCanvas)
            gameManager.musicScript.playOptionsMusic();
    }

    public void closeOptions()
    {
        gameManager.options.save();
        optionsCanvas.SwitchTo(screenBelowOptions ?? garageCanvas);
        if (screenBelowOptions != pauseCanvas)
            return;
        stopOptionsMusic();
        // Trying the car's volume lets it be heard again.
        gameManager.options.pauseGame();
    }

    public void stopOptionsMusic() => gameManager.musicScript.audioSource.Stop();
}
