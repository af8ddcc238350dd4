namespace Korvath.Platform.Vehicle;

/// <summary>A combustion engine with its starter, idle governor and rev limiter. It is made standing still.</summary>
/// <param name="powerCurve">Share of <see cref="MaxPower"/> over the share of the rev limit.</param>
public class Engine(Curve powerCurve, Turbocharger turbo)
{
    public const float RpmPerRadian = 60 / MathF.Tau;

    private const float StallRpm = 300;
    private const float CrankingRpm = 260;
    private const float CrankingTime = 0.6f;
    private const float LimiterCutTime = 0.04f;
    private const float IdleGovernorGain = 2;

    // N m of friction with the throttle shut, besides the adjustable engine braking.
    private const float Friction = 14;

    private float cranked;
    private float limiterCut;

    public Turbocharger Turbo { get; } = turbo;

    /// <summary>kW, before the turbocharger's gain.</summary>
    public float MaxPower { get; set; } = 100;
    public float IdleRpm { get; set; } = 1100;
    public float RevLimiterRpm { get; set; } = 7500;

    /// <summary>kg m².</summary>
    public float Inertia { get; set; } = 0.125f;

    /// <summary>The engine braking at the rev limit, N m.</summary>
    public float MaxLossTorque { get; set; } = 50;

    /// <summary>0 sound, 1 wrecked: a wrecked engine never runs again.</summary>
    public float Damage { get; set; }
    public bool Ignition { get; set; }

    /// <summary>Set it to start the engine; it clears once the engine runs.</summary>
    public bool StarterActive { get; set; }

    /// <summary>rad/s.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>0 to 1, after the idle governor, the limiter and the cut of a gear change.</summary>
    public float ThrottlePosition { get; private set; }
    public float LossTorque { get; private set; }

    /// <summary>The power being made, kW.</summary>
    public float Power { get; private set; }

    public float Rpm => AngularVelocity * RpmPerRadian;
    public bool IsStalled => !Ignition;
    public bool IsWrecked => Damage > 0.999f;
    public bool IsOnLimiter => limiterCut > 0;

    /// <summary>The engine's speed as a share of its limit.</summary>
    public float Revs => Rpm / RevLimiterRpm;

    /// <summary>Multiplies the power that the engine makes.</summary>
    protected virtual float PowerFactor => 1;

    /// <summary>Stalls a running engine.</summary>
    public void Stop()
    {
        if (!Ignition || Rpm <= StallRpm)
            return;
        Ignition = false;
        AngularVelocity = 0;
    }

    /// <summary>Once a physics step, before the sub-steps.</summary>
    /// <param name="throttle">What reaches the engine of the driver's throttle.</param>
    public virtual void BeginStep(DriverInput input, float throttle, bool hasFuel, float dt)
    {
        if (IsWrecked || !hasFuel || Rpm < StallRpm)
            Ignition = false;
        StarterActive = IsStalled && hasFuel && !IsWrecked && (StarterActive || input.DriveThrottle > 0);
        Crank(dt);

        limiterCut = Rpm > RevLimiterRpm ? LimiterCutTime : limiterCut - dt;
        float idle = Scalar.Clamp01((1 - Rpm / IdleRpm) * IdleGovernorGain);
        ThrottlePosition = Ignition && !IsOnLimiter ? Math.Max(throttle, idle) : 0;
        Turbo.Step(Ignition ? throttle : 0, Revs, dt);
    }

    /// <summary>The net torque at the flywheel, N m; asked for in every sub-step.</summary>
    public virtual float Torque()
    {
        if (StarterActive || AngularVelocity <= 0)
            return Power = LossTorque = 0;
        float burning = Rpm > RevLimiterRpm ? 0 : ThrottlePosition;
        Power = powerCurve.Evaluate(Revs) * MaxPower * burning * Turbo.Gain * PowerFactor;
        float aboveIdle = Scalar.InverseLerp(IdleRpm, RevLimiterRpm, Rpm);
        LossTorque = MaxLossTorque * MathF.Sqrt(aboveIdle) * (1 - burning);
        return Power * 1000 / AngularVelocity - LossTorque - Friction * (1 - burning);
    }

    private void Crank(float dt)
    {
        cranked = StarterActive ? cranked + dt : 0;
        if (!StarterActive)
            return;
        Ignition = cranked >= CrankingTime;
        StarterActive = !Ignition;
        AngularVelocity = (Ignition ? IdleRpm : CrankingRpm) / RpmPerRadian;
    }
}
