using Korvath.Content;

namespace Korvath.Lab.Driving;

/// <summary>A whole car with damage on, standing on a plain and facing a wall.</summary>
public sealed class CrashSite
{
    private const float WallDistance = 6;

    /// <summary>Metres between the car and the wall when it is thrown: too short for the tyres to slow it much.</summary>
    private const float Gap = 0.3f;

    private readonly Vector3 ahead;

    /// <param name="scene">An empty one.</param>
    /// <param name="heading">Degrees from +z to the way that the car faces.</param>
    public CrashSite(Scene scene, int carId, float heading = 0)
    {
        Quaternion facing = Rotations.Yaw(heading);
        ahead = facing * Vector3.Forward;
        scene.Create("Plain").Add(new BoxCollider(new(400, 2, 400), Vector3.Down)).Owner.Tag = SurfaceTags.Tarmac;
        Wall = scene.Create("Wall", ahead * WallDistance, facing);
        Wall.Add(new BoxCollider(new(20, 6, 2), Vector3.Forward));

        var state = new GameState(scene.App, GameContent.Catalogue);
        GameManager manager = scene.Create("Manager").Add(new GameManager(state) { Enabled = false });
        Car = state.catalogue.Cars.build(manager, state.catalogue.Cars.getCarWithId(carId), new(default, facing));
        Car.Enabled = Car.timer.Enabled = Car.vc.input.Automatic = false;
        Car.loadLiveries();
        Car.damage.activateDamageMode(Car.damage.meshDeform = true);
        Car.body.checkDetachablePartsIfShouldDamage(true);
        Car.damage.Initiate();
        Run(0.5f);
    }

    public CarManager Car { get; }
    public SceneObject Wall { get; }

    private RigidBody Body => Car.vc.body;

    public void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Clock.FixedStep); i++)
            Car.App.Frame(Clock.FixedStep);
    }

    /// <summary>Throws the car at the wall from just before it, its wheels rolling, and lets it come to rest.</summary>
    /// <param name="turn">Degrees from the car's path to its nose: 0 nose-on, 90 side-on, 180 tail-first.</param>
    public void Hit(float kmh, float turn = 0)
    {
        Quaternion rotation = Rotations.Look(ahead) * Rotations.Yaw(turn);
        Vector3 path = Rotations.Yaw(-turn) * Vector3.Forward;
        float reach = Reach(Car.Owner.Get<ConvexCollider>()!.LocalBounds, path);
        Body.Teleport(new(ahead * (WallDistance - Gap - reach), rotation));
        Body.Velocity = ahead * kmh / Scalar.Kmh;
        Body.AngularVelocity = default;
        float rolling = Vector3.Dot(Body.Velocity, rotation * Vector3.Forward);
        foreach (WheelController wheel in Car.vc.wheels)
            wheel.AngularVelocity = rolling / wheel.Radius;
        Run(2);
    }

    /// <summary>Hands the car to the gamepad, with automatic gears, and holds the throttle there.</summary>
    public void Hold(float throttle)
    {
        if (!Car.vc.input.Automatic)
            Car.vc.input.providers.Add(new DeviceInputProvider(Car.App.Input));
        Car.vc.input.Automatic = true;
        Car.App.Input.RightTrigger = throttle;
    }

    /// <summary>
    /// Puts the car back on its wheels, away from the wall, as the player's way back to the road does, and says whether
    /// full throttle still takes it to a speed within a time.
    /// </summary>
    public bool Reaches(float kmh, float seconds)
    {
        Body.Teleport(new(-ahead * 20, Rotations.Look(-ahead)));
        (Body.Velocity, Body.AngularVelocity) = (default, default);
        Run(1);
        Hold(1);
        for (float time = 0; time < seconds; time += Clock.FixedStep)
        {
            if (Car.vc.Speed * Scalar.Kmh >= kmh)
                return true;
            Run(Clock.FixedStep);
        }
        return false;
    }

    /// <summary>How far the hull reaches out from the car's origin along a direction in its own frame.</summary>
    private static float Reach(Bounds hull, Vector3 direction) =>
        Vector3.Dot(Vector3.Max(hull.Min * direction, hull.Max * direction), Vector3.One);
}
