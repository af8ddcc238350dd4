using Korvath.Content;

namespace Korvath.Lab.Driving;

/// <summary>A whole car with damage on, standing on a plain and facing a wall.</summary>
public sealed class CrashSite
{
    private const float WallDistance = 6;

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

    public void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds / Clock.FixedStep); i++)
            Car.App.Frame(Clock.FixedStep);
    }

    /// <summary>Throws the car at the wall from just before it.</summary>
    public void Hit(float kmh)
    {
        Car.vc.body.Teleport(new(ahead * (WallDistance - 2.8f), Rotations.Look(ahead)));
        Car.vc.body.Velocity = ahead * kmh / Scalar.Kmh;
        Run(1.5f);
    }
}
