namespace Korvath.Platform.Vehicle;

public sealed class AntiLockBrakes
{
    // Slip allowed, in peak slips. The rear wheels are held well short of the peak, so that they keep their side grip.
    private const float FrontSlip = 0.85f;
    private const float RearSlip = 0.58f;

    // m/s; below it the wheels may lock, or the car would never quite stop.
    private const float MinSpeed = 2;

    // It counts as intervening once it withholds this share of a front brake.
    private const float NoticeableRelease = 0.1f;

    public bool Enabled { get; set; } = true;

    /// <summary>It released a brake in the last step.</summary>
    public bool Active { get; private set; }

    internal void BeginStep(float speed, Axle front, Axle rear)
    {
        bool armed = Enabled && speed > MinSpeed;
        front.Left.AntiLockSlip = front.Right.AntiLockSlip = armed ? FrontSlip : null;
        rear.Left.AntiLockSlip = rear.Right.AntiLockSlip = armed ? RearSlip : null;
    }

    internal void EndStep(Axle front) => Active = Released(front.Left) || Released(front.Right);

    private static bool Released(Wheel wheel) =>
        wheel is { AntiLockSlip: not null, IsGrounded: true }
        && wheel.AppliedBrakeTorque < wheel.BrakeTorque * (1 - NoticeableRelease);
}
