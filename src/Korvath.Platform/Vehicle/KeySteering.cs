namespace Korvath.Platform.Vehicle;

/// <summary>
/// Shapes on/off keys into steering. A key steers at once by a share of full input, in proportion to how long it is
/// held, and winds on to full input over a moment, so that a tap is a small correction and a held key a steady arc.
/// Letting go takes it off at once, and for a moment the wheels steer against what is left of the yaw, as a driver
/// catches the car, so that the turn ends with the key.
/// </summary>
internal struct KeySteering
{
    // The share of full input at the press, and seconds from there to full input.
    private const float FirstShare = 0.55f;
    private const float WindOn = 0.45f;

    // The catch starts at this many times the lock that would hold the car's yaw, and fades out over so many seconds.
    private const float CatchGain = 3.5f;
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
    public float Next(float keys, float yawRate, float speed, float wheelbase, float fullLock, float dt)
    {
        if (keys * wound <= 0 && wound != 0)
            (wound, heldFor, catchLeft) = (0, 0, CatchSeconds);
        if (keys != 0)
        {
            heldFor += dt;
            wound = keys * float.Lerp(FirstShare, 1, Scalar.SmoothStep(0, WindOn, heldFor));
            Catch = 0;
            return wound;
        }
        catchLeft = Math.Max(catchLeft - dt, 0);
        float fade = catchLeft / CatchSeconds;
        float holding = MathF.Atan(wheelbase * yawRate / Math.Max(speed, 1)) * Scalar.RadToDeg;
        Catch = Math.Clamp(-CatchGain * fade * holding, -fullLock, fullLock);
        return 0;
    }
}
