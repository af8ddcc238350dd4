namespace Korvath.Content.Scenes;

/// <summary>The five slow moves around the car that play behind the title.</summary>
internal static class TitleFlight
{
    /// <summary>Where the camera is, in degrees round from the car's nose and metres, and what it looks at.</summary>
    private readonly record struct View(float Bearing, float Distance, float Height, Vector3 Aim, float FieldOfView);

    // The shots that carry a credit look down, which keeps the signs on the walls from behind its lettering.
    // csharpier-ignore
    private static readonly (string Name, float Seconds, View From, View To)[] Shots =
    [
        ("MainMenu1", 8,  new(-42, 6.2f, 0.75f, new(0.35f, 0.55f, 0.6f), 36), new(-24, 5.6f, 0.95f, new(0.3f, 0.55f, 0.6f), 36)),
        ("MainMenu2", 10, new(150, 5.6f, 2.6f, new(0, 0.95f, -0.5f), 38),     new(205, 5.4f, 2.3f, new(0, 0.95f, -0.5f), 38)),
        ("MainMenu3", 12, new(30, 5.4f, 2.7f, new(0, 0.9f, 0.2f), 42),        new(85, 5.8f, 1.6f, new(0, 0.95f, 0), 42)),
        ("MainMenu4", 14, new(-62, 3.3f, 0.45f, new(-0.6f, 0.5f, 1.3f), 36),  new(-128, 3.6f, 0.9f, new(-0.5f, 0.65f, -1.1f), 36)),
        ("MainMenu5", 10, new(22, 5.4f, 2.5f, new(0, 1.15f, 0.4f), 42),       new(-12, 6.4f, 2.9f, new(0, 1.2f, 0.4f), 42)),
    ];

    public static void Build(GameManager gameManager)
    {
        var animator = new Animator([
            .. Shots.Select(shot => new AnimationState(
                shot.Name,
                shot.Seconds,
                t => Show(gameManager.camera, shot.From, shot.To, t)
            )),
        ]);
        gameManager.cameraAnimator = gameManager.mainCamera.Add(
            new CameraAnimator(gameManager, gameManager.mainCamera.Add(animator))
        );
    }

    private static void Show(Camera camera, View from, View to, float t)
    {
        Vector3 car = GameManager.GaragePosition.WithY(0);
        Vector3 arm = new(0, Scalar.Lerp(from.Height, to.Height, t), Scalar.Lerp(from.Distance, to.Distance, t));
        Vector3 eye = car + Rotations.Yaw(Scalar.Lerp(from.Bearing, to.Bearing, t)) * arm;
        camera.Owner.Pose = Pose.LookingAt(eye, car + Vector3.Lerp(from.Aim, to.Aim, t));
        camera.FieldOfView = Scalar.Lerp(from.FieldOfView, to.FieldOfView, t);
    }
}
