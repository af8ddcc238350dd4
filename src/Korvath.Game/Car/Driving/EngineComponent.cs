namespace Korvath.Game.Car;

/// <summary>A rally engine: it heats up, wears, breathes through a restrictor and may have launch control.</summary>
public sealed class EngineComponent(App app, Curve powerCurve, ForcedInduction forcedInduction)
    : Engine(powerCurve, forcedInduction)
{
    /// <summary>°C of oil above which the engine stalls, and is soon wrecked.</summary>
    public const float OverheatTemperature = 117;

    private const float MaxOilTemperature = 120;
    private const float LaunchEndKmh = 10;
    private const float LaunchCutPower = 0.1f;

    // Below this opening the engine bay traps heat; with the radiator shut, the oil warms so many times as fast.
    private const float AiryOpening = 0.35f;
    private const float ShutRadiatorHeat = 4;

    // Engine and radiator wear only above this share of the rev limit.
    private const float WearingRevs = 0.3f;

    public readonly ForcedInduction forcedInduction = forcedInduction;

    /// <summary>The share of power lost to thin air.</summary>
    public float powerReductionPressureCoef;
    public float powerIncreaseTempCoef = 1;

    /// <summary>°C of the air, the coolant and the oil.</summary>
    public float outsideTemperature = 15,
        waterTemperature = 15,
        engineHeat = 15;

    /// <summary>The thermostat opens above this oil temperature.</summary>
    public float engineCoolingWaterThreshold = 60;

    /// <summary>°C a second that the oil gains at 10,000 rpm.</summary>
    public float engineHeatRate = 1;

    /// <summary>kW in today's air, and what damage has left of it.</summary>
    public float actualMaxPower = 100,
        actualMaxPowerWithDamage = 100;

    /// <summary>The engine speeds that launch control can hold.</summary>
    public float[] rpmMaps = [];
    public int activeRpmMapIndex;
    public bool hasLaunchMode;
    public bool launchMode;

    /// <summary>Both 0 shut to 1 open.</summary>
    public float airRestrictor = 1,
        radiatorOpening = 1;

    /// <summary>The share of the radiator that crashes have left, whatever opening the setup gives it.</summary>
    public float radiatorIntact = 1;

    /// <summary>Throttle response: the factor on the torque over the pedal's travel.</summary>
    public Curve[] engineMaps = [];
    public int activeEngineMapIndex;

    /// <summary>km/h.</summary>
    public float carSpeed;

    /// <summary>How hard the engine is braking, 0 to 1.2.</summary>
    public float motorBremseKraft;
    public float usury = 1;
    public float usuryRadiator = 1;

    private bool wasInLaunchMode;
    private float response = 1;

    protected override float PowerFactor => airRestrictor;

    /// <summary>Readies the engine for the air of a stage.</summary>
    public void initializeMyStuff()
    {
        MaxPower *= (1 - powerReductionPressureCoef) * powerIncreaseTempCoef;
        actualMaxPower = actualMaxPowerWithDamage = MaxPower;
        waterTemperature = outsideTemperature - 5;
        launchMode |= hasLaunchMode;
    }

    public void Explode()
    {
        Stop();
        Damage = 1;
        app.Log.Write("VOOOOOOOoom");
    }

    public override void BeginStep(DriverInput input, float throttle, bool hasFuel, float dt)
    {
        heat(dt);
        if (engineHeat > OverheatTemperature)
        {
            if (app.Random.Range(0, 3) == 1 && Damage < 1)
                Explode();
            else
                Stop();
        }
        base.BeginStep(input, throttle, hasFuel, dt);
        limitLaunch(input.Handbrake);
        motorBremseKraft = MaxLossTorque > 0 ? LossTorque / MaxLossTorque * 1.2f : 0;
        wearByRevs(ref usury, 1e-6f);
        response = input.DriveThrottle > 0 ? engineMaps[activeEngineMapIndex].Evaluate(input.DriveThrottle) : 1;
    }

    public override float Torque() => base.Torque() * response;

    private void heat(float dt)
    {
        float trapped = Scalar.Lerp(ShutRadiatorHeat, 1, radiatorOpening / AiryOpening);
        float oil = engineHeat + Rpm / 10_000 * engineHeatRate * trapped * dt;
        float water = waterTemperature;
        float airflow = carSpeed * radiatorOpening * radiatorIntact;
        if (oil > engineCoolingWaterThreshold)
        {
            oil -= dt * (airflow / 200 + oil / ((water + 21) * 0.6f) - 1);
            water += dt * oil / (water + 21);
            wearByRevs(ref usuryRadiator, 1e-5f);
        }
        oil -= 0.1f * dt;
        water -= dt * airflow / 100 * 0.7f * (50 / (outsideTemperature + 21) + 0.1f);
        engineHeat = Math.Clamp(oil, outsideTemperature, MaxOilTemperature);
        waterTemperature = Math.Clamp(water, outsideTemperature, engineHeat);
    }

    private void limitLaunch(float handbrake)
    {
        bool holding = launchMode && handbrake > 0.1f;
        bool cutting = holding && Rpm > rpmMaps[activeRpmMapIndex];
        MaxPower = cutting ? LaunchCutPower : actualMaxPowerWithDamage;
        wasInLaunchMode |= cutting;
        if ((wasInLaunchMode && !holding) || carSpeed > LaunchEndKmh)
            launchMode = wasInLaunchMode = false;
    }

    private void wearByRevs(ref float condition, float rate) =>
        Usury.wear(ref condition, Revs > WearingRevs ? rate * Revs : 0);
}
