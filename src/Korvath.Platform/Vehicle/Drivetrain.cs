namespace Korvath.Platform.Vehicle;

public enum DrivenWheels
{
    Front,
    Rear,
    All,
}

/// <summary>Ties the engine to the wheels through the clutch, the gearbox and the differentials.</summary>
/// <param name="differentials">Front, rear and centre, as far as the car has them.</param>
public sealed class Drivetrain(
    DrivenWheels driven,
    Engine engine,
    Gearbox gearbox,
    IReadOnlyList<Differential> differentials,
    Axle front,
    Axle rear
)
{
    private const float Efficiency = 0.86f;
    private const float HandbrakePulled = 0.1f;

    // Below this speed (m/s) the handbrake opens the clutch on any car, so that it can be revved standing.
    private const float StandingSpeed = 2;

    // How fast the engine's speed is matched to the new gear during a change, per second.
    private const float RevMatchRate = 35;

    // A key is either up or down, so the throttle is eased for the driver once the tread outruns the road by
    // WheelspinAllowance; it is shut at twice that. At low speed the allowance is taken of this speed (m/s).
    private const float WheelspinMinSpeed = 9;

    // All-wheel drive without a centre differential has a solid shaft in its place.
    private readonly Differential centre =
        differentials.Count > 2 ? differentials[2] : new Differential(DifferentialKind.Locking);

    private float ratio;
    private float rearShare;
    private bool axlesJoined;
    private float clutchTorque;
    private float clutchImpulse;
    private float clutchLimit;
    private float frontLimit;
    private float rearLimit;
    private float centreLimit;

    public Clutch Clutch { get; } = new();

    /// <summary>The slip ratio that the driven wheels reach before the throttle is eased.</summary>
    public float WheelspinAllowance { get; set; } = 0.25f;

    private float WheelSpeed => float.Lerp(front.AngularVelocity, rear.AngularVelocity, rearShare);

    internal void BeginStep(DriverInput input, Chassis chassis, bool hasFuel, float dt)
    {
        bool handbrake = input.Handbrake > HandbrakePulled;
        // The handbrake frees the rear axle of an all-wheel-drive car, and the front one keeps pulling.
        axlesJoined = driven == DrivenWheels.All && !handbrake;
        rearShare =
            axlesJoined ? Scalar.Clamp01(centre.Bias)
            : driven == DrivenWheels.Rear ? 1
            : 0;

        float speed = chassis.Speed;
        float radius = front.Left.Radius;
        float revsPerRadian = Engine.RpmPerRadian / engine.RevLimiterRpm;
        gearbox.Step(input, chassis.Velocity.Z, speed / radius * revsPerRadian, WheelSpeed * revsPerRadian, dt);
        input.InReverse = gearbox.Gear < 0;
        ratio = gearbox.Ratio;

        bool declutched = ratio == 0 || (handbrake && (driven == DrivenWheels.Rear || speed < StandingSpeed));
        float throttle = gearbox.IsShifting ? 0 : input.DriveThrottle;
        engine.BeginStep(input, declutched ? throttle : throttle * SpinEasing(speed, radius), hasFuel, dt);

        float engagement = Clutch.Engagement(engine, WheelSpeed * ratio * Engine.RpmPerRadian, throttle);
        clutchTorque = declutched || gearbox.IsShifting ? 0 : Clutch.MaxTorque * engagement * (1 - input.Clutch);
        if (gearbox.IsShifting && !engine.IsStalled)
            MatchRevs(dt);
    }

    internal void WarmStart(float dt)
    {
        float torque = engine.Torque();
        float change = (torque > 0 ? torque * Efficiency : torque) / engine.Inertia * dt;
        engine.AngularVelocity = Math.Max(0, engine.AngularVelocity + change);

        clutchLimit = clutchTorque * dt;
        clutchImpulse = Math.Clamp(clutchImpulse, -clutchLimit, clutchLimit);
        PassThroughClutch(clutchImpulse);

        float drive = clutchImpulse * Math.Abs(ratio) / dt;
        if (driven != DrivenWheels.Rear)
        {
            frontLimit = differentials[0].LockingTorque(drive * (1 - rearShare)) * dt;
            Transfer(front, differentials[0].Impulse);
        }
        if (driven != DrivenWheels.Front)
        {
            rearLimit = differentials[1].LockingTorque(drive * rearShare) * dt;
            Transfer(rear, differentials[1].Impulse);
        }
        if (axlesJoined)
        {
            centreLimit = centre.LockingTorque(drive) * dt;
            TransferToRear(centre.Impulse);
        }
    }

    internal void Solve()
    {
        float frontShare = 1 - rearShare;
        float wheels = frontShare * frontShare * front.InverseInertia + rearShare * rearShare * rear.InverseInertia;
        float wanted = (engine.AngularVelocity - ratio * WheelSpeed) / (1 / engine.Inertia + ratio * ratio * wheels);
        PassThroughClutch(Bounded.Add(ref clutchImpulse, wanted, -clutchLimit, clutchLimit));

        if (axlesJoined)
        {
            wanted = (front.AngularVelocity - rear.AngularVelocity) / (front.InverseInertia + rear.InverseInertia);
            TransferToRear(Bounded.Add(ref centre.Impulse, wanted, -centreLimit, centreLimit));
        }
        if (driven != DrivenWheels.Rear)
            SolveAxle(front, differentials[0], frontLimit);
        if (driven != DrivenWheels.Front)
            SolveAxle(rear, differentials[1], rearLimit);
    }

    private static void SolveAxle(Axle axle, Differential differential, float limit)
    {
        var (left, right) = (axle.Left, axle.Right);
        float wanted = (left.AngularVelocity - right.AngularVelocity) / (left.InverseInertia + right.InverseInertia);
        Transfer(axle, Bounded.Add(ref differential.Impulse, wanted, -limit, limit));
    }

    private static void Transfer(Axle axle, float impulse)
    {
        axle.Left.Spin(-impulse);
        axle.Right.Spin(impulse);
    }

    private void TransferToRear(float impulse)
    {
        front.Spin(-impulse);
        rear.Spin(impulse);
    }

    private void PassThroughClutch(float impulse)
    {
        engine.AngularVelocity -= impulse / engine.Inertia;
        front.Spin(impulse * ratio * (1 - rearShare));
        rear.Spin(impulse * ratio * rearShare);
    }

    private float SpinEasing(float speed, float radius)
    {
        float spin = (Math.Abs(WheelSpeed) * radius - speed) / Math.Max(speed, WheelspinMinSpeed);
        return Scalar.Clamp01(2 - spin / WheelspinAllowance);
    }

    private void MatchRevs(float dt)
    {
        float rpm = Math.Clamp(WheelSpeed * ratio * Engine.RpmPerRadian, engine.IdleRpm, engine.RevLimiterRpm);
        float share = Math.Min(RevMatchRate * dt, 1);
        engine.AngularVelocity = float.Lerp(engine.AngularVelocity, rpm / Engine.RpmPerRadian, share);
    }
}
