/*
 * Fills the car's three camera lists and its trackside camera, placing every view in the car's
 * frame, where z points forward and negative x is the driver's side. Each kind of view has a
 * helper that sets up a lens and passes it to Add, which hangs an inactive object on the car; the
 * on-board and cockpit views then go through Shaken to receive the wheels' jolts. The car's body,
 * its views and its wheels are read here, so chassis and model have to be built first.
 */
namespace Korvath.Content.Cars;

/// <summary>The cameras that a car brings: six to drive with, seven for the replay and three for the garage.</summary>
internal sealed class CarCameras(CarManager car)
{
    private readonly BodyDimensions size = CarRoster.DimensionsOf(car.preset);

    /// <summary>
    /// The instance is only needed while fitting; what it makes is kept on the car.
    /// </summary>
    public static void Build(CarManager car) => new CarCameras(car).Fit();

    private void Fit()
    {
        // Chase views scale with the car. At 1.4 m high and 4.2 m long, the first boom is (0,
        // 2.35, -5.5) and its aim (0, 0.952, 3).
        float roof = size.Height;
        car.camerasGameplay =
        [
            Chase(new(0, roof + 0.95f, -size.Length / 2 - 3.4f), new(0, roof * 0.68f, 3), new(52, 64)),
            Chase(new(0, roof + 1.8f, -size.Length / 2 - 5.6f), new(0, roof * 0.7f, 4), new(48, 59)),
            OnBoard(car.body.hoodView, pitch: 3, new(56, 66)),
            OnBoard(car.body.bumperView, pitch: -1, new(60, 74)),
            Cockpit(new(58, 63), turnsHead: true),
            Cockpit(new(75, 75), turnsHead: false),
        ];
        car.camerasReplay =
        [
            Trackside(),
            Add("Helicopter", default, new(), lens => new(car, lens)),
            Tracking(new(-2.6f, 1.25f, -6), 42),
            Tracking(new(2.3f, 1.1f, 6.6f), 40),
            OnBoard(new(-size.Width / 2 - 0.3f, 0.55f, -0.5f), pitch: 2, new(66, 72)),
            Cockpit(new(62, 62), turnsHead: true),
            OnBoard(new(0, roof + 0.3f, -0.7f), pitch: 7, new(60, 68)),
        ];
        car.camerasLobby =
        [
            Showing(new(-4.3f, 1.25f, 5.3f), new(0.2f, 0.55f, 0.3f), 34),
            Showing(new(4.4f, 1.6f, -5), new(0, 0.6f, 0), 34),
            Showing(new(-5.9f, 1.5f, 2.3f), new(0, 0.5f, 0.1f), 36),
        ];
        // Picks the camera by its index in the replay list, so the order of that list and
        // TracksideView have to change together.
        car.trackside = new TracksideCamera(car, car.camerasReplay[CarManager.TracksideView]);
    }

    private MyCamera Chase(Vector3 boom, Vector3 aimAt, Vector2 fovBounds)
    {
        // The aim is a child of the car and so moves with it; the rig and dynamicLookAt share this
        // one object.
        SceneObject aim = car.Owner.Child("Aim", aimAt);
        var lens = new VirtualCamera { Chase = new ChaseRig(car.vc.body, boom, aim), FieldOfView = fovBounds.X };
        return Add(
            "Chase",
            default,
            lens,
            lens =>
                new(car, lens)
                {
                    fovBounds = fovBounds,
                    dynamicLookAt = (aim, 0.7f),
                    maxDutch = -1.2f,
                    maxSpeedOffset = -0.2f,
                }
        );
    }

    private MyCamera Tracking(Vector3 boom, float fieldOfView)
    {
        // The sign of the boom's z sets the side: -6 trails the car, 6.6 looks back from ahead of
        // it. No fovBounds are given, only the one field of view.
        var rig = new ChaseRig(car.vc.body, boom, car.Owner.Child("Aim", new(0, 0.7f, 0)));
        return Add(
            "Tracking",
            default,
            new()
            {
                Chase = rig,
                FieldOfView = fieldOfView,
                AmplitudeGain = 0.3f,
            },
            lens => new(car, lens)
        );
    }

    private MyCamera OnBoard(Vector3 position, float pitch, Vector2 fovBounds)
    {
        MyCamera camera = Add(
            "On board",
            position,
            new() { FieldOfView = fovBounds.X, Carrier = car.Owner },
            lens => new(car, lens) { fovBounds = fovBounds, shake = 1 }
        );
        // The tilt goes on the camera's own object, while the jolts go to the mount that Shaken
        // puts above it.
        camera.Owner.LocalRotation = Rotations.Euler(pitch, 0, 0);
        return Shaken(camera);
    }

    /// <summary>
    /// The view that doesn't turn its head still gets a mount and receiver, but its shake is 0. Its
    /// equal bounds, 75 and 75, leave the field of view no range.
    /// </summary>
    private MyCamera Cockpit(Vector2 fovBounds, bool turnsHead) =>
        Shaken(
            Add(
                "Cockpit",
                car.body.driverEyes,
                new() { FieldOfView = fovBounds.X, Carrier = car.Owner },
                lens =>
                    new(car, lens)
                    {
                        interior = true,
                        interiorSound = true,
                        hideDriverHead = true,
                        povLookAt = turnsHead,
                        fovBounds = fovBounds,
                        shake = turnsHead ? 1 : 0,
                    }
            )
        );

    private MyCamera Trackside()
    {
        MyCamera camera = Add(
            "Trackside",
            default,
            new() { LookAt = car.Owner },
            lens => new(car, lens) { spectatorCam = true, cameraAudioEffect = true }
        );
        // Only a stage has a roadside to stand on, and there the car lasts as long as the scene.
        if (car.gameManager.currentScene == SceneIndex.Stage)
            camera.Owner.SetParent(car.Scene.Root);
        // In other scenes the camera remains a child of the car.
        return camera;
    }

    /// <summary>
    /// Both points are in the car's frame, so camera and aim turn with the car.
    /// </summary>
    private MyCamera Showing(Vector3 from, Vector3 at, float fieldOfView) =>
        Add(
            "Garage",
            from,
            new() { LookAt = car.Owner.Child("Aim", at), FieldOfView = fieldOfView },
            lens => new(car, lens)
        );

    /// <summary>Lets the wheels' jolts reach a camera, through a mount that leaves the camera's own rotation alone.</summary>
    private MyCamera Shaken(MyCamera camera)
    {
        // The position is read while the camera still hangs directly on the car, so it has to be
        // set before this call.
        SceneObject mount = car.Owner.Child("Mount", camera.Owner.LocalPosition);
        camera.Owner.SetParent(mount);
        ShakeReceiver receiver = mount.Add(
            new ShakeReceiver { MaximumAngularShake = new(0.8f), MaximumTranslationShake = new(0.02f) }
        );
        // Each shaken camera adds its own receiver to every wheel: four driving views and three
        // replay views come through here.
        foreach (WheelController wheel in car.vc.wheels)
            wheel.stressScript.Add(receiver);
        return camera;
    }

    /// <summary>
    /// The camera is made by a callback because it needs the lens that has just been attached to
    /// the same object.
    /// </summary>
    private MyCamera Add(string name, Vector3 position, VirtualCamera lens, Func<VirtualCamera, MyCamera> make)
    {
        SceneObject owner = car.Owner.Child(name, position);
        // Switched off before the components go on, so a new camera stays inactive until something
        // activates its object.
        owner.Active = false;
        return owner.Add(make(owner.Add(lens)));
    }
}
