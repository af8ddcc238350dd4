namespace Korvath.Game.Run;

// The stereo viewer. It is a state of the scene alone: nothing of it is stored.
public sealed partial class Options
{
    private const int ViewerCamera = 5;
    private const float ViewerMetres = 120;
    private const float HeadRate = 12;

    // The seat's whole travel, in metres; at the middle of it the eyes are the driver's.
    private const float SeatDistanceTravel = 0.3f;
    private const float SeatHeightTravel = 0.16f;

    /// <summary>Degrees of yaw and pitch from the middle of the window to its edge.</summary>
    private static readonly Vector2 HeadReach = new(110, 45);

    private Vector2 restingMouse;

    public bool stereoViewer { get; private set; }

    public void enableStereoViewer()
    {
        showViewer(true);
        restingMouse = gameManager.App.Input.MousePosition;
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
        setRenderDistance(qualityLevels[choice(OptionKeys.Quality).value].metres);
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

    /// <summary>Each frame in the viewer: the head follows the mouse, or the gamepad's right stick.</summary>
    public void turnHead()
    {
        var input = gameManager.App.Input;
        var gaze = gameManager.Scene.Canvas.UsesGamepad
            ? input.RightStick with
            {
                Y = -input.RightStick.Y,
            }
            : 2 * input.MousePosition / input.WindowSize - Vector2.One;
        // The mouse still rests on the button that opened the viewer; the view starts straight ahead all the same.
        if (!gameManager.Scene.Canvas.UsesGamepad && input.MousePosition == restingMouse)
            return;
        var head = Rotations.Euler(gaze.Y * HeadReach.Y, gaze.X * HeadReach.X, 0);
        var brain = gameManager.cameraBrain;
        brain.Head = Quaternion.Slerp(brain.Head, head, Scalar.Damping(HeadRate, gameManager.Time.RealDelta));
    }

    private void showViewer(bool on)
    {
        stereoViewer = gameManager.camera.Stereo = screens.viewerCanvas.Visible = on;
        gameManager.Scene.Atmosphere.Fog = !on;
        gameManager.cameraBrain.Head = Quaternion.Identity;
    }

    private void placeViewerSeat()
    {
        var forwards = (slider(OptionKeys.XPov).value - 0.5f) * SeatDistanceTravel;
        var upwards = (slider(OptionKeys.YPov).value - 0.5f) * SeatHeightTravel;
        // The camera hangs on a mount at the driver's eyes, so the seat moves it from there.
        car.camerasGameplay[ViewerCamera].Owner.LocalPosition = new Vector3(0, upwards, forwards);
    }
}
