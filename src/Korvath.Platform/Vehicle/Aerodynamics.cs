namespace Korvath.Platform.Vehicle;

/// <summary>A wing or splitter, at a place in the car's axes.</summary>
public sealed class DownforcePoint(Vector3 position, float maxForce)
{
    public Vector3 Position { get; } = position;

    /// <summary>Newtons at 200 km/h and above.</summary>
    public float MaxForce { get; set; } = maxForce;
}

/// <summary>Drag, downforce, and the air's steadying hand in a jump.</summary>
public sealed class Aerodynamics
{
    private const float HalfAirDensity = 0.6f;
    private const float FullDownforceSpeed = 200 / Scalar.Kmh;
    private const float SideDragArea = 3.5f;

    // In flight the car is eased level, as a driver does with throttle and brake: rad/s² for each radian of tilt,
    // and the damping of its tumble per second. Beyond the tilt's cosine it is crashing, and left alone.
    private const float FlightLevelling = 5;
    private const float FlightDamping = 3;
    private const float CrashUpness = 0.6f;

    public float DragCoefficient { get; set; } = 0.5f;

    /// <summary>m².</summary>
    public float FrontalArea { get; set; } = 1.9f;

    /// <summary>The front one first.</summary>
    public DownforcePoint[] DownforcePoints { get; set; } = [];

    internal void Push(Chassis chassis, float dt)
    {
        var velocity = chassis.Velocity;
        var areas = new Vector3(SideDragArea, SideDragArea, DragCoefficient * FrontalArea);
        chassis.Velocity -= areas * velocity * (HalfAirDensity * velocity.Length() * dt / chassis.Mass);

        float flow = Scalar.Clamp01(velocity.Z / FullDownforceSpeed);
        foreach (var point in DownforcePoints)
            chassis.Push(chassis.Line(point.Position, -Vector3.UnitY), point.MaxForce * flow * flow * dt);
    }

    internal static void SteadyInFlight(Chassis chassis, float dt)
    {
        var sky = chassis.ToLocal(Vector3.UnitY);
        if (sky.Y < CrashUpness)
            return;
        var tilt = Vector3.Cross(Vector3.UnitY, sky);
        chassis.AngularVelocity += (tilt * FlightLevelling - chassis.AngularVelocity * FlightDamping) * dt;
    }
}
