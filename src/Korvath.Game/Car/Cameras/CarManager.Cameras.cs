/*
 * Chooses which of the car's cameras is on and sets the rest of the game to suit it. An initiate
 * method puts one of the three lists in use; activateFirstCam, nextCamera and selectCamera then go
 * through switchTo, which records the index and handles what is special to replay views.
 * lookThrough does what every change needs, such as glass, rain and sound, and takes null for no
 * camera.
 */
namespace Korvath.Game.Car;

// A car brings three lists of cameras. One list is in use, and at most one camera of it is on.
public sealed partial class CarManager
{
    public const int TracksideView = 0;
    public const int HelicopterView = 1;

    private const string SelectedGameplayCam = "SelectedGameplayCam";

    public IReadOnlyList<MyCamera> camerasGameplay = [];
    public IReadOnlyList<MyCamera> camerasReplay = [];
    public IReadOnlyList<MyCamera> camerasLobby = [];
    public TracksideCamera trackside = null!;

    private IReadOnlyList<MyCamera> cameras = [];

    public int activeCamera { get; private set; }

    /// <summary>The camera that is on, if any is.</summary>
    public MyCamera? view { get; private set; }

    /// <summary>The replay cameras are in use.</summary>
    public bool replay => cameras == camerasReplay;

    public void initiateCamerasForGameplay()
    {
        cameras = camerasGameplay;
        activateFirstCam();
    }

    public void initiateCamerasForReplay()
    {
        cameras = camerasReplay;
        activateFirstCam();
        trackside.carPassedSpectatorCam = true;
    }

    /// <summary>
    /// Changes only the list: view and activeCamera stay as they were until a camera is selected.
    /// </summary>
    public void initiateCamerasForLobby() => cameras = camerasLobby;

    public void activateFirstCam() =>
        switchTo(replay ? TracksideView : gameManager.settings.GetIndex(SelectedGameplayCam, cameras.Count));

    /// <summary>
    /// Wraps around: with three cameras, index 2 leads back to 0.
    /// </summary>
    public void nextCamera() => selectCamera((activeCamera + 1) % cameras.Count);

    public void selectCamera(int index)
    {
        if (index < 0 || index >= cameras.Count)
        {
            App.Log.Write("NO FOUND");
            return;
        }
        switchTo(index);
        // Only a gameplay choice is stored, for activateFirstCam to return to; a replay starts at
        // TracksideView instead.
        if (cameras == camerasGameplay)
            gameManager.settings.SetInt(SelectedGameplayCam, index);
    }

    /// <summary>Leaves the main camera to whoever wants to move it.</summary>
    public void deactivateAllCameras() => lookThrough(null);

    /// <summary>In the stereo viewer the player turns their own head to follow the car.</summary>
    public void enterStereoViewerModeReplay(bool enter) =>
        camerasReplay[TracksideView].lens.LookAt = enter ? null : Owner;

    private void switchTo(int index)
    {
        activeCamera = index;
        // Has to run before the branches below: it disables heliCam and calls exitMode, so the
        // helicopter and trackside modes are entered only afterwards.
        lookThrough(cameras[index]);
        bool fromHelicopter = replay && index == HelicopterView;
        gameManager.cameraBrain.Enabled = !fromHelicopter;
        gameManager.canvasManager.droneModeBTN.Visible = replay && !view!.interior && !fromHelicopter;
        gameManager.canvasManager.nextSpectatorCamButton.Visible = replay && index == TracksideView;
        if (fromHelicopter)
        {
            gameManager.heliCam.follow(this);
            soundDistanceManager.enterHeliMode();
        }
        else if (replay && index == TracksideView)
        {
            trackside.positionSpectatorCam();
            soundDistanceManager.enterMode();
        }
    }

    private void lookThrough(MyCamera? camera)
    {
        view?.Owner.Active = false;
        view = camera;
        view?.Owner.Active = true;
        gameManager.heliCam?.Enabled = false;
        gameManager.mainCamera.Get<AudioListener>()!.Filtered = view?.cameraAudioEffect ?? false;

        bool interior = view?.interior ?? false;
        // The flip is a toggle, so it is called only when the glass does not yet match the view.
        if (body.glassFlipped != interior)
            body.flipGlassNormals();
        // The head shows only if neither the camera nor hideCrew has it hidden.
        body.driverHead.Active = !(view?.hideDriverHead ?? false) && !body.driverHidden;
        gameManager.weather.setInteriorRainSound(interior);
        gameManager.weather.rainParticles?.Owner.Active = !interior && gameManager.weather.rainAmount > 0;
        interiorSoundSystem.Active = view?.interiorSound ?? false;
        exteriorSoundSystem.Active = !interiorSoundSystem.Active;
        soundDistanceManager.exitMode();
    }
}
