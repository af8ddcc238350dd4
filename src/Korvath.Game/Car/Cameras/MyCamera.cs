namespace Korvath.Game.Car;

/// <summary>One of a car's cameras: where it counts as being, and how it answers speed and steering while it is on.</summary>
public sealed class MyCamera(CarManager car, VirtualCamera lens) : Component, IUpdate
{
    // Keys throw the steering about faster than a view should move.
    private const float SteeringRate = 4;

    private const float MaxRevShakeCoef = 0.1f;
    private const float MaxSpeedShakeCoef = 0.07f;

    public readonly VirtualCamera lens = lens;

    /// <summary>Set when the trackside camera is placed: it zooms with the car's distance.</summary>
    public bool spectatorZoom;

    private float steering;

    public bool interior { get; init; }
    public bool interiorSound { get; init; }
    public bool hideDriverHead { get; init; }

    /// <summary>The world is heard as through a camcorder.</summary>
    public bool cameraAudioEffect { get; init; }

    /// <summary>The view turns into the bend, as a driver's head does.</summary>
    public bool povLookAt { get; init; }

    public bool spectatorCam { get; init; }

    /// <summary>Degrees of roll at full lock.</summary>
    public float maxDutch { get; init; }

    /// <summary>The point that a chase camera looks at, and how many metres it moves aside at full lock.</summary>
    public (SceneObject target, float maxLookAtPosition)? dynamicLookAt { get; init; }

    /// <summary>The field of view at a standstill and at 200 km/h.</summary>
    public Vector2? fovBounds { get; init; }

    /// <summary>Metres along the line of sight at 70 km/h and above.</summary>
    public float maxSpeedOffset { get; init; }

    /// <summary>How much revs and speed unsteady the view.</summary>
    public float shake { get; init; }

    public void Update()
    {
        VehicleController vc = car.vc;
        float kmh = vc.Speed * Scalar.Kmh;
        steering += (vc.steering.Angle / vc.steering.MaxAngle - steering) * Scalar.Damping(SteeringRate, Time.Delta);

        lens.Dutch = maxDutch * steering * Scalar.Clamp01(kmh / 100);
        if (povLookAt)
            Owner.LocalRotation = Rotations.Yaw(steering * vc.steering.MaxAngle * 0.2f * Scalar.Clamp01(kmh / 5));
        if (dynamicLookAt is (SceneObject target, float reach))
            target.LocalPosition = target.LocalPosition with { X = reach * steering * Scalar.Clamp01(kmh / 15) };
        if (fovBounds is Vector2 bounds)
            lens.FieldOfView = Scalar.Lerp(lens.FieldOfView, Scalar.Lerp(bounds.X, bounds.Y, kmh / 200), ease);
        lens.Offset = Vector3.Lerp(lens.Offset, new(0, 0, maxSpeedOffset * Scalar.Clamp01(kmh / 70)), ease);
        if (shake > 0)
            lens.AmplitudeGain = Scalar.Lerp(lens.AmplitudeGain, shake * shakeCoef(kmh), ease);
        if (spectatorCam && !car.gameManager.options.stereoViewer)
            lens.FieldOfView = spectatorZoom
                ? Math.Clamp(350 / Vector3.Distance(Owner.Position, car.Owner.Position), 1, 65)
                : 40;
    }

    // Speed changes in steps of the physics, and all at once in a crash; the view must not.
    private float ease => Scalar.Damping(6, Time.Delta);

    private float shakeCoef(float kmh) =>
        (car.vc.engine.Rpm > 0.8f * car.vc.engine.RevLimiterRpm ? MaxRevShakeCoef : 0)
        + MaxSpeedShakeCoef * Scalar.Clamp01(kmh / 40);
}
