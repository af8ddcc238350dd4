/*
 * Links the replay screen's controls to the car's action replay, its cameras and the free drone.
 * The replay's own rate decides the play icon, and the position slider works both ways: playback
 * moves it and the player seeks with it. Drone mode trades the car's cameras and their buttons for
 * the drone's controls, and auto zoom is offered only while the drone targets the car.
 */
namespace Korvath.Game.Run;

// The replay's controls and its drone.
public sealed partial class CanvasManager
{
    public readonly Slider ReplaySlider = new() { Name = "Replay position" };
    public readonly Button playPauseButton = new(icon: Icons.Pause) { Name = "Play or pause" };
    public readonly Button replayCameraButton = new("Camera", icon: Icons.Camera);
    public readonly Button nextSpectatorCamButton = new("Next spot", icon: Icons.Pin);
    public readonly Button droneModeBTN = new("Drone", icon: Icons.Drone);
    public readonly Button replayMenuBTN = new("Overlay", icon: Icons.Eye);
    public readonly Widget replayMenuScreen = new();
    public readonly Widget replayNewsScreen = new();
    public readonly Widget droneStuff = Widget.Hidden("drone");
    public readonly Toggle autoFovToggle = new("Auto zoom") { Visible = false };
    public readonly Slider fovSlider = new(5, 90) { Name = "Field of view" };

    public void updateReplaySlider(float fraction)
    {
        // While the player holds the slider, playback must not pull it away.
        if (!ReplaySlider.IsPressed)
            ReplaySlider.Value = fraction;
    }

    public void replaySlider(float fraction)
    {
        car.actionReplay.replaySlider(fraction);
    }

    /// <summary>Asking for the speed that is already set returns to normal speed.</summary>
    public void playReplayAtSpeed(float speed)
    {
        car.actionReplay.playAtSpeed(speed);
        // Read after the call, because the resulting rate can differ from the speed asked for.
        playPauseButton.Symbol.Icon = car.actionReplay.indexChangeRate != 0 ? Icons.Pause : Icons.Play;
    }

    /// <summary>Back to the results, behind which the replay runs on in silence.</summary>
    public void leaveReplay()
    {
        playReplayAtSpeed(1);
        car.enableSound(false);
        replayCanvas.SwitchTo(postCanvas);
    }

    /// <summary>Steps from everything shown, to the broadcast strip alone, to a clear picture.</summary>
    public void replayScreenSelector() =>
        (replayMenuScreen.Visible, replayNewsScreen.Visible) = (
            !replayNewsScreen.Visible,
            replayMenuScreen.Visible || !replayNewsScreen.Visible
        );

    public void nextCamera() => car.nextCamera();

    /// <summary>
    /// Entering pauses a running replay. One that already stands at 0 must be skipped, since asking
    /// for 0 again would set it going at normal speed.
    /// </summary>
    public void enterDroneMode(bool enter)
    {
        droneModeBTN.Visible = nextSpectatorCamButton.Visible = replayCameraButton.Visible = !enter;
        replayMenuBTN.Visible = gameManager.cameraBrain.Enabled = !enter;
        droneStuff.Visible = gameManager.drone.Enabled = enter;
        if (!enter)
        {
            // The replay's rate is not touched here, so a replay paused on entry stays paused.
            car.activateFirstCam();
            return;
        }
        car.deactivateAllCameras();
        if (car.actionReplay.indexChangeRate != 0)
            playReplayAtSpeed(0);
        gameManager.drone.target = car.Owner;
        fovSlider.Value = gameManager.camera.FieldOfView;
    }

    public void targetCar(bool target)
    {
        // Losing the target also ends auto zoom, which brings the manual slider back; gaining one
        // leaves auto zoom as it was.
        gameManager.drone.targetCar = autoFovToggle.Visible = target;
        if (!target)
            autoFov(false);
    }

    public void autoFov(bool automatic)
    {
        gameManager.drone.autoFov = autoFovToggle.Value = automatic;
        fovSlider.Visible = !automatic;
    }

    public void setCamFov(float degrees) => gameManager.camera.FieldOfView = degrees;
}
