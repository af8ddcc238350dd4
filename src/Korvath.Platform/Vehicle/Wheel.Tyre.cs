namespace Korvath.Platform.Vehicle;

// The tyre and the brakes are solved as impulses, implicitly, together with the drivetrain. That is stable at any
// stiffness, and at a standstill the same equations become static friction, with no special case.
public abstract partial class Wheel
{
    // Moment of inertia over mass x radius², the shaft and the disc included.
    private const float InertiaShare = 0.8f;
    private const float StandstillSpeed = 0.002f;

    // Slip is reported against at least this speed (m/s), so that a car that barely moves does not seem to skid.
    private const float ReportedSlipMinSpeed = 4;

    // Grip lost for each static load carried beyond the first, and the load beyond which no grip is gained.
    private const float LoadSensitivity = 0.1f;
    private const float MaxLoadShare = 3;

    // A tyre grips best sideways when it leans a little into its side force: a few degrees of negative camber, less
    // what the body rolls. Past that lean it grips less again, and leaning away it loses as fast as it first gained.
    // Leaning either way takes some of the tread off the road under braking and traction.
    private const float BestLean = 2.5f;
    private const float BestLeanGain = 0.03f;
    private const float CamberTractionLoss = 0.015f;
    private const float MaxLean = 8;

    private LineOfAction along;
    private LineOfAction across;
    private float inverseInertia;
    private Vector2 grip;
    private Vector2 compliance;
    private Vector2 tyreImpulse;
    private float brakeImpulse;
    private float brakeImpulseSum;
    private float holdImpulse;
    private float supportImpulse;
    private float subStep;

    /// <summary>rad/s, positive rolling forward.</summary>
    public float AngularVelocity { get; set; }
    public Friction ForwardFriction { get; } = new();
    public Friction SideFriction { get; } = new();

    /// <summary>What this wheel carries at rest, N.</summary>
    public float StaticLoad { get; set; } = 3000;

    /// <summary>The tyre's size: scales all of its grip.</summary>
    public float GripScale { get; set; } = 1;

    /// <summary>What the foot brake asks for in this step.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>What the handbrake asks for; the anti-lock brakes have no say in it.</summary>
    public float HandbrakeTorque { get; set; }

    /// <summary>Rolling resistance.</summary>
    public float DragTorque { get; set; } = 10;

    /// <summary>The mean torque that the foot brake really gave in the last step.</summary>
    public float AppliedBrakeTorque { get; set; }

    /// <summary>The slip that the foot brake may cause, in peak slips; none lets the wheel lock.</summary>
    internal float? AntiLockSlip { get; set; }

    internal float InverseInertia => inverseInertia;

    internal void Spin(float angularImpulse) => AngularVelocity += angularImpulse * inverseInertia;

    /// <summary>Works out the load and how stiff the tyre is at its present slip.</summary>
    internal void Measure(Chassis chassis, float dt)
    {
        subStep = dt;
        inverseInertia = 1 / (InertiaShare * Mass * Radius * Radius);
        float load = Carry(chassis, dt);
        supportImpulse = load * dt;
        grip = Vector2.Zero;
        if (load > 0)
            MeasureGrip(chassis, load, dt);
    }

    /// <summary>Starts from the last sub-step's impulses, which leaves the solver little to correct.</summary>
    internal void WarmStart(Chassis chassis)
    {
        Spin(brakeImpulse + holdImpulse);
        var last = tyreImpulse;
        tyreImpulse = Vector2.Zero;
        chassis.Push(normal, supportImpulse);
        if (HasGrip)
            SetTyreImpulse(chassis, last);
    }

    internal void Solve(Chassis chassis)
    {
        SolveBrakes(chassis);
        if (!HasGrip)
            return;
        var inverseMass = new Vector2(along.InverseMass + Radius * Radius * inverseInertia, across.InverseMass);
        var correction = (SlideVelocity(chassis) + compliance * tyreImpulse) / (inverseMass + compliance);
        SetTyreImpulse(chassis, tyreImpulse - correction);
    }

    internal void EndSubStep() => brakeImpulseSum += Math.Abs(brakeImpulse);

    private bool HasGrip => grip.X > 0 && grip.Y > 0;

    private Vector2 SlideVelocity(Chassis chassis) =>
        new(chassis.SpeedAlong(along) - AngularVelocity * Radius, chassis.SpeedAlong(across));

    private void MeasureGrip(Chassis chassis, float load, float dt)
    {
        var slide = SlideVelocity(chassis);
        float loadShare = Math.Min(load / StaticLoad, MaxLoadShare);
        float peak = Surface.PeakGrip * GripScale * StaticLoad * loadShare * (1 - LoadSensitivity * (loadShare - 1));
        float lean = Math.Clamp(Side * Camber + float.RadiansToDegrees(across.Direction.Y), -MaxLean, MaxLean);
        grip = new Vector2(
            ForwardFriction.ForceCoefficient * (1 - CamberTractionLoss * Math.Abs(lean)),
            SideFriction.ForceCoefficient * (1 + CamberThrust(lean, slide.Y))
        );
        grip *= peak * dt;

        float tread = AngularVelocity * Radius;
        float speed = Math.Max(Math.Max(Math.Abs(slide.X + tread), Math.Abs(tread)), StandstillSpeed);
        var peakSlide = new Vector2(
            speed * Surface.PeakSpin / ForwardFriction.SlipCoefficient,
            speed * Surface.PeakSideSlip / SideFriction.SlipCoefficient
        );
        compliance = peakSlide / (grip * Surface.Secant((slide / peakSlide).Length()));
    }

    /// <summary>The share of side grip gained by a lean, in degrees, while the tread slides sideways at a speed.</summary>
    private static float CamberThrust(float lean, float sideSlide)
    {
        float into = -lean * MathF.Sign(sideSlide);
        float shape = into < 0 ? 2 * into / BestLean : into * (2 * BestLean - into) / (BestLean * BestLean);
        return BestLeanGain * shape * Math.Min(Math.Abs(sideSlide), 1);
    }

    private void SetTyreImpulse(Chassis chassis, Vector2 impulse)
    {
        float used = (impulse / grip).LengthSquared();
        if (used > 1)
            impulse /= MathF.Sqrt(used);
        var change = impulse - tyreImpulse;
        tyreImpulse = impulse;
        chassis.Push(along, change.X);
        chassis.Push(across, change.Y);
        Spin(-change.X * Radius);
    }

    private void SolveBrakes(Chassis chassis)
    {
        float most = BrakeTorque * subStep;
        float least = -most;
        float target = 0;
        if (AntiLockSlip is { } allowed && IsGrounded)
        {
            // The brake may slow the wheel down to the allowed slip and no further, and never drives it.
            float peakSpin = Surface.PeakSpin / Math.Max(ForwardFriction.SlipCoefficient, StandstillSpeed);
            target = chassis.SpeedAlong(along) * (1 - allowed * peakSpin) / Radius;
            (least, most) = target > 0 ? (least, 0f) : (0f, most);
        }
        Spin(Bounded.Add(ref brakeImpulse, (target - AngularVelocity) / inverseInertia, least, most));

        float hold = (HandbrakeTorque + DragTorque) * subStep;
        Spin(Bounded.Add(ref holdImpulse, -AngularVelocity / inverseInertia, -hold, hold));
    }

    private void ReportSlip(Chassis chassis)
    {
        if (!IsGrounded)
        {
            ForwardFriction.Slip = SideFriction.Slip = 0;
            return;
        }
        ForwardFriction.Speed = chassis.SpeedAlong(along);
        SideFriction.Speed = chassis.SpeedAlong(across);
        var slip = SlideVelocity(chassis) / Math.Max(Math.Abs(ForwardFriction.Speed), ReportedSlipMinSpeed);
        ForwardFriction.Slip = Math.Clamp(slip.X, -1, 1);
        SideFriction.Slip = Math.Clamp(slip.Y, -1, 1);
    }
}
