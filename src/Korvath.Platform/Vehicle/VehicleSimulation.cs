using Korvath.Platform.Physics;

namespace Korvath.Platform.Vehicle;

/// <summary>A car on four wheels: runs its parts in order, once a physics step. It allocates nothing.</summary>
public sealed class VehicleSimulation(Axle front, Axle rear)
{
    // The stiffest damper setting needs sub-steps of about 4 ms or less.
    private const int SubSteps = 6;
    private const int SolverPasses = 4;

    private readonly Chassis chassis = new();
    private readonly Wheel[] wheels = [front.Left, front.Right, rear.Left, rear.Right];

    public required DriverInput Input { get; init; }
    public required Engine Engine { get; init; }
    public required Drivetrain Drivetrain { get; init; }
    public required SteeringRack Steering { get; init; }
    public required FuelTank Fuel { get; init; }
    public required SpeedMetrics Metrics { get; init; }
    public Brakes Brakes { get; } = new();
    public AntiLockBrakes AntiLock { get; } = new();
    public Aerodynamics Aerodynamics { get; } = new();

    /// <summary>
    /// Sets the body's velocities for the coming step. Gravity is part of the sub-steps, so that the springs and tyres
    /// can balance it exactly; the body must not add its own.
    /// </summary>
    public void Step(RigidBody body, PhysicsWorld world, float dt)
    {
        Fuel.Burn(Engine.Power, dt);
        chassis.ReadFrom(body);
        float speed = chassis.Speed;
        Metrics.Record(speed, dt);
        Steering.Step(Input.Steering, Input.SteeringKeys, chassis, front, rear, dt);
        Drivetrain.BeginStep(Input, chassis, Fuel.Amount > 0, dt);
        Brakes.Step(Input, speed, front, rear, dt);
        AntiLock.BeginStep(speed, front, rear);

        bool flying = true;
        foreach (var wheel in wheels)
        {
            wheel.BeginStep(chassis, world, dt);
            flying &= !wheel.IsGrounded;
        }
        front.TwistBar();
        rear.TwistBar();
        if (flying)
            Aerodynamics.SteadyInFlight(chassis, dt);
        Aerodynamics.Push(chassis, dt);

        var velocityBefore = chassis.Velocity;
        var gravity = chassis.ToLocal(new Vector3(0, -PhysicsWorld.Gravity, 0));
        for (int i = 0; i < SubSteps; i++)
            SubStep(gravity, dt / SubSteps);
        if (!flying && Input.Handbrake == 0)
            SlideDamper.Apply(chassis, Steering.Slide, velocityBefore, dt);

        foreach (var wheel in wheels)
            wheel.EndStep(chassis, SubSteps, dt);
        AntiLock.EndStep(front);
        chassis.WriteTo(body);
    }

    private void SubStep(Vector3 gravity, float dt)
    {
        // All four measure before any pushes, or the first wheel would tilt the car for the others.
        foreach (var wheel in wheels)
            wheel.Measure(chassis, dt);
        chassis.Velocity += gravity * dt;
        foreach (var wheel in wheels)
            wheel.WarmStart(chassis);
        Drivetrain.WarmStart(dt);

        for (int pass = 0; pass < SolverPasses; pass++)
        {
            Drivetrain.Solve();
            foreach (var wheel in wheels)
                wheel.Solve(chassis);
        }
        foreach (var wheel in wheels)
            wheel.EndSubStep();
    }
}
