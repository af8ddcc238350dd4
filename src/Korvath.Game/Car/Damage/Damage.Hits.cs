/*
 * Breaks the car's parts according to the force of a blow against its nose. takeBlow divides the
 * newtons by a part's strength and draws chances for which parts suffer; the public damage methods
 * that it calls also accept a ready hit. harm raises a part's stored damage and hands back the
 * increase, from which engine power, radiator cooling and turbo spool-up get worse. Initiate must
 * run before the first flicker, which restores the lamp intensity read there. damageLight sets the
 * counters that flicker then spends frame by frame.
 */
namespace Korvath.Game.Car;

// Damage runs from 0 (intact) to 1 (broken). Usury is the life that is left, from 1 to 0: a new part takes half of a
// hit, a worn-out one all of it.
public sealed partial class Damage
{
    // Newtons against the nose.
    private const float HarmlessBlow = 7000;
    private const float LampBlow = 30_000;
    private const float RuinousBlow = 1_000_000;

    // The blow that is a whole hit on each kind of part.
    private const float EngineStrength = 100_000;
    private const float AncillaryStrength = 90_000;
    private const float SuspensionStrength = 1_500_000;
    private const float AxleStrength = 2_000_000;

    // Damage at which it begins to show.
    private const float BrokenLens = 0.4f;
    private const float LeakingRadiator = 0.1f;
    private const float SteamingEngine = 0.3f;
    private const float FailingEngine = 0.9f;
    private const float DeadEngine = 0.97f;

    private const float BentWheel = 0.7f;

    public float lightDamage;
    public float engineDamage;
    public float radiatorDamage;
    public float lightUsury = 1;

    private SceneObject? actualWaterSmoke;
    private SceneObject? actualFireSmoke;
    private float addedSpoolUpTime;
    private float originalLightIntensity;
    private int flickersLeft;
    private int flickerFrames;

    public bool isSteaming => actualWaterSmoke is { Active: true };
    public bool isBurning => actualFireSmoke != null;

    private Light carLight => car.body.lightSource;
    private ForcedInduction turbo => vc.engine.forcedInduction;

    /// <summary>Call once the car is fully prepared for its stage.</summary>
    public void Initiate()
    {
        // Read before a flicker has changed the lamp, or a passing value would be restored as the
        // normal one.
        originalLightIntensity = carLight.Intensity;
        showStoredDamage();
    }

    public void damageLight(float hit)
    {
        // severity would turn NaN into 0, but the lamp would still get its minimum of flickers.
        if (float.IsNaN(hit))
            return;
        // harm raises lightDamage first, so the next line sees the new total. A hit of 0.5 on a
        // new, intact lamp adds 0.25, which gives a most of 27 and a least of 15.
        int most = (int)(harm(ref lightDamage, hit, lightUsury) * 110);
        int least = lightDamage < BrokenLens ? 15 : 10;
        // At -1, flicker leaves the lamp alone until its first draw succeeds; 0 would use up a
        // flicker at once.
        flickerFrames = -1;
        flickersLeft = random.Range(least, Math.Max(most, least + 1));
        if (lightDamage >= BrokenLens)
            carLight.Pattern = car.body.brokeLightCookie;
    }

    public void damageEngine(float hit)
    {
        if (float.IsNaN(hit))
            return;
        // The limit follows from what this hit added, not from the total: 0.5 on a new engine adds
        // 0.25 and allows 87.5% of actualMaxPower, and a second such hit leaves that limit where
        // it is.
        limitPower(powerAfter(harm(ref engineDamage, hit, vc.engine.usury)));
        if (engineDamage > SteamingEngine && oneIn(2))
            putSteam();
        if (engineDamage > FailingEngine)
        {
            if (oneIn(2))
                ruinPower();
            if (random.Range(0, 10) == 2)
            {
                vc.engine.Explode();
                putFire();
            }
            if (random.Range(0, 3) == 2)
                vc.engine.Stop();
        }
        if (engineDamage >= DeadEngine)
            limitPower(1);
    }

    public void damageRadiator(float hit)
    {
        vc.engine.radiatorIntact *= 1 - harm(ref radiatorDamage, hit, vc.engine.usuryRadiator);
        if (radiatorDamage > LeakingRadiator)
            putSteam();
    }

    public void damageTurbo(float hit)
    {
        // A whole unit of damage costs one second of spool-up. slowTurbo expects the new total,
        // not the increase.
        if (turbo.Fitted)
            slowTurbo(addedSpoolUpTime + harm(ref turbo.turboDamage, hit, turbo.usury));
    }

    public void damageTransmission(float hit) =>
        harm(ref vc.transmission.transmissonDamage, hit, vc.transmission.usury);

    public void damageAntirollbar(float hit, int axle) =>
        harm(ref vc.wheelGroups[axle].antirollbarDamage, hit, vc.wheelGroups[axle].usury);

    public void damageDiff(float hit, int index)
    {
        if (car.hasDifferential(index))
            harm(ref vc.differentials[index].diffDamage, hit, vc.differentials[index].usury);
    }

    public void damageSuspension(float hit, int wheelIndex)
    {
        WheelController wheel = vc.wheels[wheelIndex];
        // Brakes bypass harm and its range: a new one takes 0.4 of the hit, a worn-out one 0.5.
        wheel.brakeDamage = Scalar.Clamp01(wheel.brakeDamage + severity(hit) * (0.5f - 0.1f * wheel.usuryBrake));
        harm(ref wheel.damperDamage, hit, wheel.usuryDamper);
        harm(ref wheel.springDamage, hit, wheel.usurySpring);
    }

    public void putFire()
    {
        // Fire takes the place of steam, and putSteam starts none while it burns.
        actualFireSmoke ??= fromEngine(effects.fire);
        actualWaterSmoke?.Active = false;
    }

    /// <summary>
    /// Drops the direction and counts anything beyond a whole hit as 1. NaN becomes 0, as it would
    /// otherwise pass through Min towards the stored damage.
    /// </summary>
    private static float severity(float hit) => float.IsNaN(hit) ? 0 : MathF.Min(MathF.Abs(hit), 1);

    /// <summary>Gives what the hit added, before the damage was capped.</summary>
    private static float harm(ref float damage, float hit, float usury)
    {
        float increment = severity(hit) * (1 - 0.5f * usury);
        damage = Scalar.Clamp01(damage + increment);
        return increment;
    }

    /// <param name="blow">Newtons against the nose.</param>
    private void takeBlow(float blow)
    {
        if (blow > LampBlow && oneIn(2))
            damageLight(blow / EngineStrength);
        // A push from behind is negative, so it ends here too.
        if (blow <= HarmlessBlow)
            return;
        damageEngine(blow / EngineStrength);
        if (oneIn(2))
            vc.engine.Stop();
        if (blow > RuinousBlow)
        {
            ruinPower();
            vc.engine.Stop();
        }
        // Whatever the dice say, only a hard crash wrecks a part outright or takes a wheel: a smaller one may cost some
        // power, never the stage. The chances are drawn all the same, in the rules' order.
        bool hard = blow > HardCrashForce;
        foreach (Action<float> damagePart in new[] { damageRadiator, damageTurbo })
        {
            if (oneIn(3))
                damagePart(blow / AncillaryStrength);
            // oneIn stands before hard because && would otherwise skip the draw and shift the
            // later ones in the random stream.
            if (oneIn(10) && hard)
                damagePart(1);
        }
        if (oneIn(4))
            damageTransmission(blow / AncillaryStrength);
        shakeRunningGear(blow, hard);
    }

    private void shakeRunningGear(float blow, bool hard)
    {
        for (int wheel = 0; wheel < 4; wheel++)
            if (oneIn(wheel < 2 ? 2 : 4))
                damageSuspension(blow / SuspensionStrength, wheel);
        for (int axle = 0; axle < 2; axle++)
            if (oneIn(5))
                damageAntirollbar(blow / AxleStrength, axle);
        // The chance is drawn before damageDiff checks for the differential, so a car without one
        // uses as many draws.
        for (int differential = 0; differential < 3; differential++)
            if (oneIn(3))
                damageDiff(blow / AxleStrength, differential);
        if (oneIn(5) && hard)
            drawWheel().setDistortion(BentWheel);
        if (oneIn(20) && hard)
            drawWheel().detachWheel();
    }

    private bool oneIn(int count) => random.Range(0, count) == 1;

    /// <summary>
    /// The first three wheels are tried in turn and the last takes what remains, so the chances are
    /// about 25, 19, 14 and 42%.
    /// </summary>
    private WheelController drawWheel() => vc.wheels.Take(3).FirstOrDefault(_ => oneIn(4)) ?? vc.wheels[3];

    private float powerAfter(float damage) => (1 - 0.5f * damage) * vc.engine.actualMaxPower;

    /// <summary>
    /// The smaller of two draws leans towards low values and stays within 20 kW.
    /// </summary>
    private void ruinPower() => limitPower(MathF.Min(random.Range(1f, 50f), random.Range(1f, 20f)));

    /// <summary>Only ever lowers the power: a tap after a crash does not mend the engine.</summary>
    private void limitPower(float kilowatts) =>
        vc.engine.MaxPower = vc.engine.actualMaxPowerWithDamage = MathF.Min(
            vc.engine.actualMaxPowerWithDamage,
            kilowatts
        );

    private void slowTurbo(float seconds)
    {
        // Swaps the earlier delay for the new one, so repeating a total changes nothing: going
        // from 0.3 to 0.5 adds 0.2.
        turbo.SpoolUpTime += seconds - addedSpoolUpTime;
        addedSpoolUpTime = seconds;
    }

    private void putSteam()
    {
        if (!isBurning)
            actualWaterSmoke ??= fromEngine(effects.steam);
    }

    private SceneObject fromEngine(Template effect) =>
        effect(Owner.Child("Engine bay", car.body.engineSmokePosition, Rotations.Euler(-130, 0, 0)));

    private void flicker()
    {
        if (flickersLeft < 1)
            return;
        // Success during a running flicker starts its frames anew, which prolongs it without
        // counting another.
        if (oneIn(3))
        {
            carLight.Intensity = random.Range(0, 3);
            flickerFrames = random.Range(2, 5);
        }
        if (flickerFrames >= 1)
            flickerFrames--;
        if (flickerFrames == 0)
        {
            carLight.Intensity = originalLightIntensity;
            flickersLeft--;
        }
    }
}
