namespace Korvath.Game.Run;

// The camera, and the components on its object that take turns at moving it.
public sealed partial class GameManager
{
    /// <summary>Where the car stands in the hub.</summary>
    public static readonly Vector3 GaragePosition = new(0, 0.2f, 2);

    public Camera camera = null!;
    public CameraBrain cameraBrain = null!;

    /// <summary>In the hub only.</summary>
    public OrbitCamera orbitCamera = null!;

    /// <summary>In the hub only.</summary>
    public CameraAnimator cameraAnimator = null!;

    /// <summary>In the stage scene only; off until the replay screen asks for it.</summary>
    public Drone drone = null!;

    /// <summary>In the stage scene only; on while the replay's helicopter camera is chosen.</summary>
    public ReplayHeliCam heliCam = null!;

    public void enableCameraOrbit(bool enable) => orbitCamera.Enabled = orbitCamera.TouchInput = enable;
}
