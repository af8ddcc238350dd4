namespace Korvath.Content.Scenes;

/// <summary>A scene's camera and ear, with whatever may move them there.</summary>
internal static class MainCamera
{
    private static readonly Vector3 HelicopterOffset = new(-9, 17, 7);
    private static readonly Vector3 CarCentre = GameManager.GaragePosition.WithY(0.62f);

    public static void Build(GameManager gameManager)
    {
        SceneObject eye = gameManager.mainCamera = gameManager.Scene.Create("MainCamera");
        Camera camera = gameManager.camera = eye.Add(new Camera { FieldOfView = 40 });
        eye.Add(new AudioListener());
        gameManager.cameraBrain = eye.Add(new CameraBrain(camera));
        if (gameManager.currentScene == SceneIndex.Hub)
        {
            // The car stands beside the pages, so the view must shrink with them in a narrow window.
            camera.ComposedAspect = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
            eye.Pose = Pose.LookingAt(CarCentre + new Vector3(-4.1f, 0.9f, 5), CarCentre);
            gameManager.orbitCamera = eye.Add(new OrbitCamera(CarCentre, eye.Pose));
        }
        else if (gameManager.currentScene == SceneIndex.Stage)
        {
            gameManager.drone = eye.Add(new Drone(camera) { Enabled = false });
            gameManager.heliCam = eye.Add(new ReplayHeliCam(camera, HelicopterOffset) { Enabled = false });
        }
    }
}
