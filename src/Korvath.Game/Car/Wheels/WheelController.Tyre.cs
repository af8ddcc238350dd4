/*
 * Works out the tyre's grip for one time step, with its wear, heat, pressure and punctures.
 * gripSurface is the way in and branches on the surface: a kerb changes nothing, the land beside
 * the road and the arcade surface get simple coefficients, and tarmac and gravel go through
 * gripRoad and a TyreGrip. Temperature, rubber and the flat tyre carry over from step to step,
 * while pressure is worked out anew on the road.
 */
namespace Korvath.Game.Car;

public sealed partial class WheelController
{
    // Loads in newtons above which a tyre may burst.
    private const float RoadPunctureLoad = 20_000;
    private const float OffRoadPunctureLoad = 16_000;

    private const float TarmacSlipLoss = 0.2f;
    private const float GravelSlipLoss = 0.22f;
    /// <summary>
    /// With the formula in gripRoad this floor limits the loss from wear on gravel to about 1.3%
    /// (0.91 + 0.09 * 0.86 = 0.987), against 9% on tarmac.
    /// </summary>
    private const float GravelWornRubber = 0.86f;

    // A leaning wheel wears one edge of its tread: each degree of camber adds this share to the wear.
    private const float CamberEdgeWear = 0.08f;

    /// <summary>The cold pressure and the present one, in tenths of a bar.</summary>
    public float selectedTyrePressure = 24,
        tyrePressure = 24;

    /// <summary>°C.</summary>
    public float tyreTemperature;

    /// <summary>1 on a new tyre, 0 on a bald one.</summary>
    public float rubberAmount = 1;

    /// <summary>1 once the tyre is flat.</summary>
    public int isFlatBool;

    /// <summary>
    /// Stays false until the first step on a road or arcade surface, since the starting temperature
    /// is taken from the surface there.
    /// </summary>
    private bool initializedTyreTemp;

    /// <summary>The loss of force coefficient over the combined slip.</summary>
    public required Curve slipFrictionSubtractorCoef { get; init; }

    public void setPressure(float pressure) => selectedTyrePressure = tyrePressure = pressure;

    private void gripSurface(float dt)
    {
        SurfaceKind kind = surfaceKind;
        // The coefficients and outsideOfRoad keep the values of the last surface.
        if (kind == SurfaceKind.Kerb)
            return;
        outsideOfRoad = kind is SurfaceKind.Extern or SurfaceKind.ExternSnow;
        if (outsideOfRoad)
        {
            gripLand(snow: kind == SurfaceKind.ExternSnow);
            return;
        }

        bool gravel = kind == SurfaceKind.Gravel;
        float surfaceTemperature = gravel ? dirtTemperature : tarmacTemperature;
        if (!initializedTyreTemp)
        {
            (tyreTemperature, brakeTemp, damperTemp) = (surfaceTemperature, outsideTemp + 100, outsideTemp + 25);
            brakeOilAmount = brakeCoolingRate = damperCoolingRate = 1;
            initializedTyreTemp = true;
        }
        if (kind == SurfaceKind.Arcade)
            setCoefficients(force: 1.2f, slip: 1);
        else
            gripRoad(gravel, surfaceTemperature, dt);
    }

    private void gripLand(bool snow)
    {
        float loss = slipLoss(GravelSlipLoss);
        // Off the road the tyre neither wears nor warms; only slip and a puncture are reckoned.
        setCoefficients(force: (snow ? 1 : 0.8f) - loss, slip: snow ? 1 : 0.66f);
        if (snow)
        {
            DragTorque = 0;
            // Snow brakes the wheel by itself, with 400 at 25 m/s; the larger value wins, so
            // harder braking is kept.
            BrakeTorque = Math.Max(BrakeTorque, Math.Clamp(300 + 4 * ForwardFriction.Speed, 100, 2000));
        }
        rollForPuncture(OffRoadPunctureLoad, stability: 1);
    }

    private void gripRoad(bool gravel, float surfaceTemperature, float dt)
    {
        WheelType type = wheelType;
        // Starts from the cold pressure each time, so the effect of heat does not pile up: 24 with
        // a curve value of 1.1 gives 26.4.
        tyrePressure = selectedTyrePressure * type.tyrePressureTemperature.Evaluate(tyreTemperature);
        var grip = new TyreGrip(type, gravel);
        grip.atPressure(tyrePressure);

        // On gravel only a tyre with enough side force wears. The test must stay before the
        // scaling below, which would lower the value it reads.
        if (rubberAmount > 0 && (!gravel || grip.sideForce > 0.8f))
            rubberAmount -= dt * rubberWearRate(type, gravel);
        // On gravel the loose surface, not the rubber, sets the grip of a tyre worn past 0.86; it grips as one at 0.86
        // does, and never better.
        grip.scale(force: 0.91f + 0.09f * (gravel ? Math.Max(rubberAmount, GravelWornRubber) : rubberAmount), slip: 1);

        // Needs the pressure from above, and comes before the flat check so that a burst counts in
        // this same step.
        rollForPuncture(RoadPunctureLoad, type.tyreStabilityOnPressure.Evaluate(tyrePressure));
        if (isFlatBool == 1)
        {
            grip.scale(force: 0.7f, slip: 0.8f);
            // The radius may only shrink, as detachWheel may already have set it to that of the
            // rim.
            Radius = Math.Min(Radius, flatRadius);
        }

        // The grip below uses the new temperature, the pressure above the one before it.
        warmTyre(surfaceTemperature, slipHeat: gravel ? 1 : 2, dt);
        (float wet, float snow, float ice) = (roadWaterAmount / 100, tarmacSnowAmount / 100, tarmacIceAmount / 100);
        // Decal ice fills only the part of tarmac that is not yet wet: 0.4 wet with 0.5 ice gives
        // 0.7. Mud counts as snow, and on wet tarmac partly as ice too.
        if (gravel)
            grip.onGravel(tyreTemperature, snow, ice);
        else
            grip.onTarmac(
                tyreTemperature,
                wet + (1 - wet) * decalIceAmount,
                snow + decalIceAmount + decalMudAmount,
                ice + decalIceAmount + 0.3f * wet * decalMudAmount
            );
        grip.applyTo(this, slipLoss(gravel ? GravelSlipLoss : TarmacSlipLoss));
    }

    private float rubberWearRate(WheelType type, bool gravel)
    {
        (float bite, float harshness) = gravel ? (2f, 0.05f) : (4f, 0.2f);
        // The two slips are multiplied, so a slide purely forward or purely sideways wears
        // nothing. With bite squared and harshness, tarmac scrubs 16 times as fast as gravel (3.2
        // against 0.2).
        float scrub = Math.Abs(bite * SideFriction.Slip * bite * ForwardFriction.Slip * 0.03f * ForwardFriction.Speed);
        float softness = (1.1f - type.rubberResistance) * type.tyreDegradationTemperature.Evaluate(tyreTemperature);
        return softness * scrub * harshness * (1 + CamberEdgeWear * Math.Abs(Camber));
    }

    private void warmTyre(float surfaceTemperature, float slipHeat, float dt)
    {
        float excess = tyreTemperature - surfaceTemperature;
        // A tyre colder than the surface gains a steady 0.01 degrees a second; a hotter one cools
        // faster the hotter it is, 0.275 at 10 degrees above. Rolling at 30 m/s adds 0.6, which
        // balances at about 22 degrees above.
        if (excess != 0)
            tyreTemperature += dt * (excess < 0 ? 0.01f : -0.005f - 0.027f * excess);
        tyreTemperature += dt * (slipHeat * combinedSlip + 0.02f * Math.Abs(ForwardFriction.Speed));
    }

    private void rollForPuncture(float burstingLoad, float stability)
    {
        // The dice are thrown at each call while the load lasts. At a stability of 1 the chance is
        // 2 in 30, at 0.5 it is doubled.
        if (shouldDamage && Load > burstingLoad && random.Range(0, 30 * stability) < 2)
            isFlatBool = 1;
    }

    /// <summary>
    /// The weight is the loss where the curve reads 1; slip beyond 1 costs no more.
    /// </summary>
    private float slipLoss(float weight) => weight * slipFrictionSubtractorCoef.Evaluate(Math.Min(combinedSlip, 1));

    private void setCoefficients(float force, float slip)
    {
        ForwardFriction.ForceCoefficient = SideFriction.ForceCoefficient = force;
        ForwardFriction.SlipCoefficient = SideFriction.SlipCoefficient = slip;
    }
}
