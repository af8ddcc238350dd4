/*
 * Puts one car on a box of ground in a headless app and drives it by gamepad input. The
 * constructor builds the ground, car, tyres and weather, then lets 1.5 seconds pass. Hold sets the
 * controls, which stay as they are until the next Hold, and RunUntil advances time through Step;
 * Run and Reach are built on it. Speed, heat and wear carry over from one call to the next.
 */
using Korvath.Content;
using Korvath.Content.Cars;

namespace Korvath.Lab.Driving;

/// <summary>A kind of ground, and the setup and tyre that suit it.</summary>
public sealed record Going(
    string Name,
    string Tag,
    int SpecType,
    int Tyre,
    float Wet = 0,
    float Snow = 0,
    float Celsius = 18
)
{
    public static readonly Going Tarmac = new("tarmac", SurfaceTags.Tarmac, 0, 0);
    public static readonly Going WetTarmac = new("wet", SurfaceTags.Tarmac, 0, 3, Wet: 1, Celsius: 12);
    public static readonly Going Gravel = new("gravel", SurfaceTags.Gravel, 1, 6);
    public static readonly Going SnowyGravel = new("snow", SurfaceTags.Gravel, 1, 9, Snow: 1, Celsius: -6);
}

/// <summary>One car's chassis, with its engine running and the default assists, alone on a plain.</summary>
public sealed class TestTrack : IDisposable
{
    private const float PlainSize = 600;
    private const float DefaultCounterSteering = 0.55f;

    public TestTrack(int carId, Going going, float slope = 0)
    {
        App = new App(Directory.CreateTempSubdirectory("korvath-").FullName, new HeadlessSystem());
        State = new GameState(App, GameContent.Catalogue);
        // The slope is rise over run: 0.1 gives a tilt of about 5.7 degrees. The car gets the same
        // tilt, so it starts parallel to the ground.
        Quaternion tilt = Rotations.Euler(-MathF.Atan(slope) * Scalar.RadToDeg, 0, 0);
        Ground = App.Scene.Create("Plain", rotation: tilt);
        Ground.Tag = going.Tag;
        Ground.Add(new BoxCollider(new Vector3(PlainSize, 2, PlainSize), Vector3.Down));
        Ground.Add(new RoadMesh { snowAmount = going.Snow, iceAmount = going.Snow / 2 });

        Setup = ChassisBuilder.Build(
            App.Scene.Create("Car", rotation: tilt),
            State,
            State.catalogue.Cars.getCarWithId(carId)
        );
        Array.Fill(Setup.selectedTyres, going.Tyre);
        Setup.applySpecType(going.SpecType);
        foreach (WheelController wheel in Car.wheels)
        {
            // Wet is a fraction, while the wheel takes a percentage: 1 becomes 100.
            wheel.roadWaterAmount = going.Wet * 100;
            wheel.tarmacTemperature = wheel.dirtTemperature = wheel.outsideTemp = going.Celsius;
        }
        Car.engine.outsideTemperature = Car.engine.engineHeat = going.Celsius;
        Car.engine.initializeMyStuff();
        Car.engine.StarterActive = true;
        Car.input.providers.Add(new DeviceInputProvider(App.Input));
        Car.input.counterSteering = DefaultCounterSteering;
        Run(1.5f);
    }

    public App App { get; }
    public GameState State { get; }
    public SceneObject Ground { get; }
    public SetupManager Setup { get; }
    public VehicleController Car => Setup.vc;
    public float Kmh => Car.Speed * Scalar.Kmh;

    /// <summary>Works the gamepad.</summary>
    public TestTrack Hold(float throttle = 0, float brake = 0, float steering = 0, bool handbrake = false)
    {
        (App.Input.RightTrigger, App.Input.LeftTrigger) = (throttle, brake);
        // An argument left out is set to zero, so a bare Hold() releases everything.
        App.Input.LeftStick = new Vector2(steering, 0);
        App.Input.SetKey(Key.PadSouth, handbrake);
        return this;
    }

    /// <summary>One physics step. A car that nears the plain's edge is put back in its middle, still moving.</summary>
    public void Step()
    {
        App.Frame(Clock.FixedStep);
        Vector3 position = Car.body.Position;
        // The limit is 270 m from the middle, 30 m short of the nearest edge. The jump breaks any
        // distance taken from positions, so sum speed over the steps instead, as Brake100 does.
        if (position.Plan().Length() > PlainSize * 0.45f)
            Car.Owner.Pose = new Pose(new Vector3(0, position.Y, 0), Car.body.Rotation);
    }

    public void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Returns the seconds that it took, or the limit.</summary>
    public float RunUntil(Func<bool> done, float limit = 90)
    {
        // The condition is tested once before each step, so one that already holds returns 0
        // without moving the car. Brake100 adds up metres inside its condition and relies on this.
        int steps = 0;
        for (; steps < MathF.Round(limit / Clock.FixedStep) && !done(); steps++)
            Step();
        return steps * Clock.FixedStep;
    }

    /// <summary>Drives straight up to a speed, and lifts.</summary>
    public TestTrack Reach(float kmh)
    {
        // If the car can't reach the speed, this ends silently at RunUntil's default limit of 90
        // seconds.
        Hold(throttle: 1).RunUntil(() => Kmh >= kmh);
        return Hold();
    }

    public void Dispose()
    {
        // The app is closed first, since its files lie in the directory being deleted.
        App.Dispose();
        Directory.Delete(App.Data.Path, recursive: true);
    }
}
