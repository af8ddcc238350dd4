using Korvath.Platform.Physics;

namespace Korvath.Platform.Vehicle;

/// <summary>
/// A wheel that finds the ground with a ray and carries its corner of the car on a spring and damper. Positions are in
/// the car's axes, angles in degrees, torques in N m.
/// </summary>
public abstract partial class Wheel(Vector3 mount, FrictionPreset surface)
{
    // The ray starts above the mount, so that a wheel pressed into the ground still finds it.
    private const float RayHeadroom = 0.25f;

    // Steeper faces are walls, which the body's colliders deal with.
    private const float MinGroundUpness = 0.45f;
    private const float DroopSpeed = 1.5f;
    private const float CamberGainInBump = -1.5f;
    private static readonly Vector3 RetryOffset = new(0.011f, 0, 0.007f);
    private static readonly Func<Collider, bool> Standing = collider => collider.Body == null;

    private LineOfAction normal;
    private float loadSum;
    private float damperSum;

    /// <summary>The top of the suspension: the hub's place with the spring fully compressed.</summary>
    public Vector3 Mount { get; set; } = mount;

    /// <summary>-1 on the left of the car, 1 on the right.</summary>
    public int Side => Mount.X < 0 ? -1 : 1;
    public float Radius { get; set; } = 0.32f;
    public float Mass { get; set; } = 20;
    public Spring Spring { get; } = new();
    public Damper Damper { get; } = new();

    /// <summary>Toe included; positive to the right.</summary>
    public float SteerAngle { get; set; }
    public float CamberAtFullDroop { get; set; }

    /// <summary>Negative with the top of the wheel leaning in.</summary>
    public float Camber => CamberAtFullDroop + CamberGainInBump * Spring.Compression;

    /// <summary>Newtons that the anti-roll bar adds to this corner.</summary>
    public float AntiRollForce { get; set; }

    public bool IsGrounded { get; private set; }

    /// <summary>The surface under the wheel, or the last one while it is in the air.</summary>
    public FrictionPreset Surface { get; private set; } = surface;

    /// <summary>The mean load of the last step, N.</summary>
    public float Load { get; set; }

    /// <summary>The surface that a ray has met.</summary>
    protected abstract FrictionPreset SurfaceAt(in RayHit hit);

    /// <summary>Runs once a step, after the ground is found and before the sub-steps use the coefficients.</summary>
    protected abstract void WheelUpdate(float dt);

    internal void BeginStep(Chassis chassis, PhysicsWorld world, float dt)
    {
        FindGround(chassis, world, dt);
        WheelUpdate(dt);
        loadSum = damperSum = brakeImpulseSum = 0;
    }

    internal void EndStep(Chassis chassis, int subSteps, float dt)
    {
        Load = loadSum / subSteps;
        Damper.Force = damperSum / subSteps;
        AppliedBrakeTorque = brakeImpulseSum / dt;
        ReportSlip(chassis);
    }

    /// <summary>Lets the spring and damper push the chassis for one sub-step, and returns their load.</summary>
    private float Carry(Chassis chassis, float dt)
    {
        if (!IsGrounded)
            return 0;
        // Taken from the body's motion against the ground's plane: differencing the ray would spike at every edge.
        Spring.Velocity = chassis.SpeedAlong(normal) / normal.Direction.Y;
        Spring.Length += Spring.Velocity * dt;
        float damping = Damper.ForceAt(Spring.Velocity);
        float load = Math.Max(0, Spring.Force + AntiRollForce + damping);
        loadSum += load;
        damperSum += damping;
        return load;
    }

    private void FindGround(Chassis chassis, PhysicsWorld world, float dt)
    {
        var origin = chassis.Position + chassis.ToWorld(Mount + new Vector3(0, RayHeadroom, 0));
        var down = chassis.ToWorld(-Vector3.UnitY);
        float range = RayHeadroom + Spring.MaxLength + Radius;
        // Now and then a ray slips between two triangles; a second one a centimetre away does not.
        bool found =
            world.Raycast(origin, down, range, out var hit, filter: Standing)
            || (IsGrounded && world.Raycast(origin + RetryOffset, down, range, out hit, filter: Standing));
        var up = found ? chassis.ToLocal(hit.Normal) : Vector3.Zero;
        IsGrounded = up.Y > MinGroundUpness;
        if (!IsGrounded)
        {
            Spring.Velocity = Math.Min(DroopSpeed, (Spring.MaxLength - Spring.Length) / dt);
            Spring.Length += Spring.Velocity * dt;
            return;
        }

        Surface = SurfaceAt(hit);
        Spring.Length = hit.Distance - RayHeadroom - Radius;
        var contact = Mount - new Vector3(0, Spring.Length + Radius, 0);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteerAngle));
        var right = Vector3.Normalize(Vector3.Cross(up, new Vector3(sin, 0, cos)));
        normal = chassis.Line(contact, up);
        across = chassis.Line(contact, right);
        along = chassis.Line(contact, Vector3.Cross(right, up));
    }
}
