namespace Korvath.Game.Car;

// Damage runs from 0 (intact) to 1 (broken); usury is the life that is left, from 1 to 0.
public sealed partial class WheelController
{
    private const float MaxTemperature = 595;
    private const float RimRadius = 0.15f;
    private const float DamagedDragTorque = 100;

    // Loads in newtons: a wheel that carries its share, a hard landing, and one that reaches the brake.
    private const float CarryingLoad = 2500;
    private const float ImpactLoad = 10_000;
    private const float BrakeImpactLoad = 20_000;

    // Damage past which a brake leaks, and past which a damper and spring together let the wheel drag.
    private const float LeakingBrake = 0.3f;
    private const float DraggingSuspension = 0.3f;

    public bool shouldDamage;
    public float brakeDamage,
        damperDamage,
        springDamage;
    public float usuryBrake = 1,
        usuryDamper = 1,
        usurySpring = 1;

    /// <summary>°C.</summary>
    public float brakeTemp,
        damperTemp;

    /// <summary>1 full, 0 dry.</summary>
    public float brakeOilAmount = 1,
        damperOilAmount = 1;

    private float brakeCoolingRate = 1;
    private float damperCoolingRate = 1;
    private (float maxForce, float maxLength)? originalSpring;

    public bool distorted { get; private set; }
    public bool detached { get; private set; }

    /// <summary>The wheel drags, and so pulls the car to its own side: bent, lost, or on a broken damper and spring.</summary>
    public bool drags =>
        shouldDamage && (distorted || detached || Math.Min(damperDamage, springDamage) > DraggingSuspension);

    /// <summary>The brake loses fluid, bites less than the other one on its axle, and pulls the car away from itself.</summary>
    public bool brakeLeaks => shouldDamage && brakeDamage > LeakingBrake;

    /// <summary>The bent wheel's turn about y and z, in degrees.</summary>
    public float distortedY { get; private set; }
    public float distortedZ { get; private set; }

    /// <summary>Bends the wheel for good; its damper and spring then get worse by themselves.</summary>
    public void setDistortion(float amount)
    {
        distortedY = random.Range(-60f, 60f) * amount;
        distortedZ = (Side > 0 ? random.Range(20f, 40f) : random.Range(-40f, -20f)) * amount;
        distorted = true;
    }

    /// <summary>The wheel rolls away, and leaves the car on its hub.</summary>
    public void detachWheel()
    {
        if (detached)
            return;
        detached = true;
        visual.throwOff();
        Radius = RimRadius;
    }

    private static void drain(ref float oil, float amount) => oil = Math.Max(0, oil - amount);

    private static float boilingLoss(float temperature, float simmering, float boiling) =>
        temperature > boiling ? 0.005f
        : temperature > simmering ? 0.0001f
        : 0;

    private static void harm(ref float damage, float amount, float usury) =>
        damage = Scalar.Clamp01(damage + amount * (1 - 0.5f * usury));

    private bool oneIn(int count) => random.Range(0, count) == 1;

    private void boilOil()
    {
        drain(ref brakeOilAmount, boilingLoss(brakeTemp, 350, 440));
        drain(ref damperOilAmount, boilingLoss(damperTemp, 130, 150));
    }

    private void applyDamage((float maxForce, float maxLength) sound)
    {
        if (brakeOilAmount > 0.8f && brakeLeaks)
            drain(ref brakeOilAmount, 0.0001f * brakeDamage);
        if (damperOilAmount > 0.7f)
            drain(ref damperOilAmount, 0.006f * damperDamage);
        BrakeTorque *= brakeOilAmount;
        Damper.Blown = damperOilAmount < 0.1f;
        if (springDamage > 0.3f)
        {
            Spring.MaxLength = sound.maxLength * (1 - 0.3f * springDamage);
            Spring.MaxForce = sound.maxForce * (1 - 0.3f * springDamage);
        }
        Spring.MaxLength = Math.Clamp(Spring.MaxLength, 0.22f, 1);
    }

    private void takeImpact()
    {
        if (Load <= ImpactLoad)
            return;
        if (oneIn(4))
            harm(ref damperDamage, Load / 5_000_000, usuryDamper);
        if (oneIn(3))
            harm(ref springDamage, Load / 5_000_000, usurySpring);
        if (Load > BrakeImpactLoad && oneIn(5))
            harm(ref brakeDamage, Load / 700_000, usuryBrake);
    }

    private void checkLanding()
    {
        if (Load <= CarryingLoad)
            return;
        float lesserDamage = Math.Min(damperDamage, springDamage);
        if (lesserDamage > 0.3f && Load > ImpactLoad && !distorted && oneIn(6))
            setDistortion(damperDamage);
        if (lesserDamage > 0.4f && oneIn(2))
            detachWheel();
        if (drags)
            DragTorque = DamagedDragTorque;
    }

    private void heatBrakeAndDamper(float dt)
    {
        brakeCoolingRate *= brakeOilAmount;
        brakeTemp = cooled(brakeTemp + AppliedBrakeTorque * 0.0005f * ForwardFriction.Speed * dt, brakeCoolingRate, dt);
        damperCoolingRate *= damperOilAmount;
        damperTemp = cooled(damperTemp + 0.1f * Math.Abs(Damper.Force) * dt * dt, damperCoolingRate, dt);
    }

    private float cooled(float temperature, float rate, float dt)
    {
        float loss = 0.4f * temperature / MaxTemperature * rate * ForwardFriction.Speed * dt;
        return Math.Clamp(temperature - loss, outsideTemp, MaxTemperature);
    }

    private void wearOut()
    {
        if (distorted)
            (damperDamage, springDamage) = (Math.Min(1.003f * damperDamage, 1), Math.Min(1.003f * springDamage, 1));
        // Otherwise a car would age while it waits in the service park.
        if (Math.Abs(ForwardFriction.Speed) < 0.1f)
            return;
        Usury.wear(ref usuryBrake, AppliedBrakeTorque * 2e-8f);
        Usury.wear(ref usurySpring, Load * 1e-9f);
        Usury.wear(ref usuryDamper, Load * 1e-9f);
    }
}
