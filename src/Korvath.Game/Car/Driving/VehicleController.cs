namespace Korvath.Game.Car;

/// <summary>The root of a car's simulation: it holds the mechanical parts and steps them.</summary>
public sealed class VehicleController : Component, IFixedUpdate, IUpdate
{
    private readonly VehicleSimulation simulation;

    /// <param name="wheels">Front left, front right, rear left, rear right.</param>
    /// <param name="differentials">Front, rear and centre, as far as the car has them.</param>
    public VehicleController(
        RigidBody body,
        DrivenWheels driven,
        EngineComponent engine,
        TransmissionComponent transmission,
        DifferentialComponent[] differentials,
        WheelController[] wheels
    )
    {
        (this.body, this.engine, this.transmission) = (body, engine, transmission);
        (this.differentials, this.wheels) = (differentials, wheels);
        wheelGroups = [new(wheels[0], wheels[1]), new(wheels[2], wheels[3])];
        fuel = new FuelModule(body);
        drivetrain = new Drivetrain(driven, engine, transmission, differentials, wheelGroups[0], wheelGroups[1]);
        simulation = new VehicleSimulation(wheelGroups[0], wheelGroups[1])
        {
            Input = input,
            Engine = engine,
            Drivetrain = drivetrain,
            Steering = steering,
            Fuel = fuel,
            Metrics = metrics,
        };
    }

    public RigidBody body { get; }
    public VehicleInputHandler input { get; } = new();
    public EngineComponent engine { get; }
    public TransmissionComponent transmission { get; }
    public Drivetrain drivetrain { get; }
    public DifferentialComponent[] differentials { get; }

    /// <summary>The front axle, then the rear.</summary>
    public WheelGroup[] wheelGroups { get; }
    public WheelController[] wheels { get; }
    public Steering steering { get; } = new();
    public FuelModule fuel { get; }
    public MetricsModule metrics { get; } = new();
    public Brakes brakes => simulation.Brakes;
    public AntiLockBrakes abs => simulation.AntiLock;
    public Aerodynamics aerodynamics => simulation.Aerodynamics;

    /// <summary>m/s.</summary>
    public float Speed => body.Velocity.Length();

    /// <summary>m/s, negative while the car moves backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(body.Velocity, body.Rotation * Vector3.UnitZ);

    public void FixedUpdate()
    {
        if (body.IsKinematic)
            return;
        engine.carSpeed = Speed * Scalar.Kmh;
        simulation.Step(body, Scene.Physics, Clock.FixedStep);
    }

    public void Update() => input.Update(body.Rotation.Inverted() * body.Velocity);

    // The simulation brings its own gravity; a car without it falls like any other body.
    protected override void Activated() => body.UsesGravity = false;

    protected override void Deactivated() => body.UsesGravity = true;
}
