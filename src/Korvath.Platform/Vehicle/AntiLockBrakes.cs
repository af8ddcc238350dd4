namespace Korvath.Platform.Vehicle;

public sealed class AntiLockBrakes
{
    // Slip allowed, in peak slips: close enough to the peak to stop shorter than locked wheels on tarmac, and short of it,
    // the rears more, so that the tyres keep side grip to steer and to stay straight with.
    private const float FrontSlip = 0.95f;
    private const float RearSlip = 0.85f;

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
