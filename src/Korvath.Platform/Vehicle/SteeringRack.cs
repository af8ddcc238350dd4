using Korvath.Platform.Physics;

namespace Korvath.Platform.Vehicle;

/// <summary>
/// Turns the front wheels. Full input always means "all the grip there is": the lock shrinks with speed to what the
/// tyres can use, and opens up again towards a slide so that it can be caught. Angles in degrees, positive right.
/// </summary>
public class SteeringRack
{
    // Lock beyond the geometry of the tightest possible turn, in peak slip angles of the surface.
    private const float SlipAllowance = 0.85f;

    // The wheels follow a slide by themselves, as caster makes them do: by this share of it while the rear tyres still
    // grip, and by all that goes beyond.
    private const float GrippingAlignment = 0.45f;

    // Extra lock for steering into a slide, as a share of the slide's angle.
    private const float CatchAllowance = 0.2f;

    // Steering on into the corner overrules this share of the alignment: most of it at hairpin speeds (m/s), so that the
    // car can be swung right round, and little at speed, where a held key should give a held drift and not a spin.
    private const float HairpinOverrule = 0.95f;
    private const float FastOverrule = 0.25f;
    private const float HairpinSpeed = 11;
    private const float FastSpeed = 21;

    // Slides are ignored below the first speed and count fully from the second, m/s.
    private const float SlideFadeStart = 2;
    private const float SlideFadeEnd = 7;

    // Toe-in makes the front wheels scrub against each other and against the rack, so that they take longer to settle
    // on a new angle; toe-out lets them snap round. A share of the lag for each degree of front toe, and the least lag.
    private const float ToeLag = 0.6f;
    private const float LeastToeLag = 0.3f;

    private KeySteering keys;
    private float alignment;
    private float overrule;
    private float eased;
    private float easing;

    public float MaxAngle { get; set; } = 35;

    /// <summary>Seconds by which the wheels trail the input.</summary>
    public float Smoothing { get; set; } = 0.1f;
    public float Angle { get; private set; }

    /// <summary>What the wheels are heading for, -1 to 1: the steering with the keys' share added.</summary>
    public float Input { get; private set; }

    /// <summary>The lock that full input gives at the present speed when the car is not sliding.</summary>
    public float UsableLock { get; private set; } = 35;

    /// <summary>The angle between the rear axle's path and the car's heading.</summary>
    public float Slide { get; private set; }

    /// <summary>The input that would turn the wheels to an angle, as things stand.</summary>
    public float InputFor(float angle)
    {
        float wanted = angle - alignment;
        return Math.Clamp(wanted / LockTowards(wanted), -1, 1);
    }

    /// <param name="input">The steering, -1 to 1.</param>
    /// <param name="keys">On/off steering, -1, 0 or 1, shaped before it is added.</param>
    public virtual void Step(float input, float keys, Chassis chassis, Axle front, Axle rear, float dt)
    {
        float wheelbase = front.Left.Mount.Z - rear.Left.Mount.Z;
        var rearVelocity = chassis.VelocityAt(rear.Left.Mount with { X = 0 });
        float fade = Scalar.InverseLerp(SlideFadeStart, SlideFadeEnd, rearVelocity.Z);
        Slide = float.RadiansToDegrees(MathF.Atan2(rearVelocity.X, rearVelocity.Z)) * fade;
        float gripping = float.RadiansToDegrees(rear.Left.Surface.PeakSideSlip);
        alignment = Slide - Math.Clamp(Slide, -gripping, gripping) * (1 - GrippingAlignment);
        float yawRate = chassis.AngularVelocity.Y;
        float keyed = this.keys.Next(keys, yawRate, chassis.Velocity.Z, wheelbase, UsableLock, alignment, dt);
        Input = Math.Clamp(input + keyed, -1, 1);

        // Two lags in a row start the wheel gently.
        float lag = Smoothing * Math.Max(1 + ToeLag * front.Toe, LeastToeLag);
        float share = 1 - MathF.Exp(-2 * dt / Math.Max(lag, dt / 10));
        easing += (Input - easing) * share;
        eased += (easing - eased) * share;

        overrule = float.Lerp(
            HairpinOverrule,
            FastOverrule,
            Scalar.InverseLerp(HairpinSpeed, FastSpeed, chassis.Speed)
        );
        UsableLock = Math.Min(
            MaxAngle,
            (LockFor(front.Left, chassis, wheelbase) + LockFor(front.Right, chassis, wheelbase)) / 2
        );
        Angle = Math.Clamp(eased * LockTowards(eased) + alignment + this.keys.Catch, -MaxAngle, MaxAngle);

        // The inner wheel runs on a tighter circle, so it turns further.
        float radians = float.DegreesToRadians(Angle);
        float spread = float.RadiansToDegrees(radians * radians * front.Right.Mount.X / wheelbase) * rear.Ackermann;
        front.Aim(Angle - spread, Angle + spread);
        rear.Aim(0, 0);
    }

    private static float LockFor(Wheel wheel, Chassis chassis, float wheelbase)
    {
        float sideways = wheel.Surface.PeakGrip * wheel.SideFriction.ForceCoefficient * PhysicsWorld.Gravity;
        float geometry = MathF.Atan2(wheelbase * sideways, chassis.Velocity.LengthSquared());
        return float.RadiansToDegrees(geometry + wheel.Surface.PeakSideSlip * SlipAllowance);
    }

    private float LockTowards(float direction) =>
        UsableLock + (direction * Slide > 0 ? Math.Abs(Slide) * CatchAllowance : Math.Abs(alignment) * overrule);
}
