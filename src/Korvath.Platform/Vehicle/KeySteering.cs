namespace Korvath.Platform.Vehicle;

/// <summary>
/// Shapes on/off keys into steering. A key steers at once by a share of full input, so that a tap is a small correction
/// in proportion to its length, and winds on to full input over a moment, so that a held key builds a steady arc. A key
/// let go unwinds more slowly than it wound on, so that one pressed again soon after goes on where it was. Letting go
/// takes the key's input off at once, and a moment later the wheels steer against what is left of the yaw, as a driver
/// catches the car, so that the turn ends with the key. While it catches, the wheels no longer follow a slide the way the
/// car is turning: on loose ground the rear would otherwise swing back as the slide unwinds, and the car turn the other
/// way.
/// </summary>
internal struct KeySteering
{
    // The share of full input at the press, seconds from there to full input, and the rate of unwinding after letting
    // go, as a share of the rate of winding on.
    private const float FirstShare = 0.55f;
    private const float WindOn = 0.45f;
    private const float Unwinding = 0.5f;

    // The catch begins a moment after letting go, as a hand turns back, so that a key tapped again and again through a
    // bend is not fought at every gap. It steers at so many times the lock that would hold the car's yaw: gently at town
    // speeds (m/s), where a firm catch sets the car wagging, and firmly at speed, where a slide is slow to die. It uses
    // no more than this share of the lock, so that letting go in a bend straightens the car without throwing it the
    // other way, and it fades out over so many seconds.
    private const float CatchDelay = 0.08f;
    private const float TownCatchGain = 3.5f;
    private const float FastCatchGain = 7;
    private const float TownSpeed = 9;
    private const float FastSpeed = 20;
    private const float MostCatch = 0.4f;
    private const float CatchSeconds = 1.2f;

    private float wound;
    private float heldFor;
    private float catchLeft;

    /// <summary>Degrees of lock against the yaw, which the rack adds behind its lag.</summary>
    public float Catch { get; private set; }

    /// <summary>The keys' input for the coming step, -1 to 1.</summary>
    /// <param name="keys">-1, 0 or 1.</param>
    /// <param name="yawRate">rad/s, positive to the right.</param>
    /// <param name="speed">m/s forwards.</param>
    /// <param name="fullLock">Degrees of lock that full input gives.</param>
    /// <param name="following">Degrees by which the wheels follow a slide, positive right.</param>
    public float Next(
        float keys,
        float yawRate,
        float speed,
        float wheelbase,
        float fullLock,
        float following,
        float dt
    )
    {
        if (keys * wound < 0)
            heldFor = 0;
        if (keys * wound <= 0 && wound != 0)
            (wound, catchLeft) = (0, CatchSeconds);
        if (keys != 0)
        {
            heldFor = Math.Min(heldFor + dt, WindOn);
            wound = keys * float.Lerp(FirstShare, 1, Scalar.SmoothStep(0, WindOn, heldFor));
            Catch = 0;
            return wound;
        }
        heldFor = Math.Max(heldFor - dt * Unwinding, 0);
        catchLeft = Math.Max(catchLeft - dt, 0);
        float holding = MathF.Atan(wheelbase * yawRate / Math.Max(speed, 1)) * Scalar.RadToDeg;
        float withTheYaw = following * yawRate >= 0 ? following : 0;
        float most = fullLock * MostCatch;
        bool turningBack = catchLeft > CatchSeconds - CatchDelay;
        float fade = catchLeft / CatchSeconds;
        float gain = float.Lerp(TownCatchGain, FastCatchGain, Scalar.InverseLerp(TownSpeed, FastSpeed, speed));
        Catch = turningBack ? 0 : Math.Clamp(-fade * (gain * holding + withTheYaw), -most, most);
        return 0;
    }
}
