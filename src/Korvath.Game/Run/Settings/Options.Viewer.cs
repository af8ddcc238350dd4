namespace Korvath.Game.Run;

// The stereo viewer. It is a state of the scene alone: nothing of it is stored.
public sealed partial class Options
{
    private const int ViewerCamera = 5;
    private const float ViewerMetres = 120;

    public bool stereoViewer { get; private set; }

    public void enableStereoViewer()
    {
        showViewer(true);
        screens.gameplayCanvas.Visible = screens.replayCanvas.Visible = screens.pauseCanvas.Visible = false;
        resumeGame();
        car.selectCamera(ViewerCamera);
        setRenderDistance(ViewerMetres);
        screens.stopOptionsMusic();
        // The mouse turns the head now, so it can't steer.
        setControlType(ControlTypes.Buttons);
        if (gameManager.doneEndRoutine)
            car.enterStereoViewerModeReplay(true);
    }

    public void disableStereoViewer()
    {
        showViewer(false);
        setControlType(choice(OptionKeys.ControlType).value);
        setRenderDistance(QualityLevels[choice(OptionKeys.Quality).value].Metres);
        if (!gameManager.doneEndRoutine)
        {
            screens.pause();
            return;
        }
        screens.postCanvas.Show();
        gameManager.musicScript.setVolume(1);
        car.enableSound(false);
        car.enterStereoViewerModeReplay(false);
    }

    private void showViewer(bool on)
    {
        stereoViewer = gameManager.camera.Stereo = screens.viewerCanvas.Visible = on;
        gameManager.Scene.Atmosphere.Fog = !on;
    }

    private void placeViewerSeat() { }
}
