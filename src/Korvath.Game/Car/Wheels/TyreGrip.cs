/*
 * Gathers a tyre's grip as a product of factors and writes it to the wheel. The constructor takes
 * the base values for tarmac or gravel, then scale, atPressure and either onTarmac or onGravel
 * multiply them, and applyTo ends the chain. As a struct it is changed in place, so the calls must
 * go to the same variable: a copy would keep its changes to itself.
 */
namespace Korvath.Game.Car;

/// <summary>A tyre's four friction coefficients, as one influence after another scales them.</summary>
internal struct TyreGrip
{
    // The state of the roads that no weather changes, each 0 to 1.
    private const float TarmacSurfaceAbrasiveness = 0.6f;
    private const float DirtSurfaceAbrasiveness = 0.5f;
    private const float DirtWaterAmount = 0;

    private readonly WheelType type;
    private readonly TyreOnSurface surface;

    // Forward force, side force, forward slip, side slip.
    private Vector4 coefficients;

    public TyreGrip(WheelType type, bool gravel)
    {
        this.type = type;
        surface = gravel ? type.dirt : type.tarmac;
        coefficients = new(
            surface.longitudinalForceCoef,
            surface.lateralForceCoef,
            surface.longitudinalSlipCoef,
            surface.lateralSlipCoef
        );
    }

    /// <summary>
    /// The product so far, not the base value, so the answer depends on which factors have been
    /// applied before it is read.
    /// </summary>
    public readonly float sideForce => coefficients.Y;

    /// <summary>
    /// A metal stud amount of 1 adds 0.05 to the factor for both forces, rubber half of that; slip
    /// gains nothing.
    /// </summary>
    private readonly Vector4 snowStuds =>
        new Vector4(0.1f, 0.1f, 0, 0) * (0.5f * type.studAmountMetal + 0.25f * type.studAmountRubber);

    public void scale(float force, float slip) => coefficients *= new Vector4(force, force, slip, slip);

    /// <summary>
    /// Where the pressure curve reads 0.5, both forces lose 5% and both slips 2.5%.
    /// </summary>
    public void atPressure(float pressure) => weigh(type.workingTyrePressure, pressure, new(0.1f, 0.1f, 0.05f, 0.05f));

    public void onTarmac(float temperature, float wet, float snow, float ice)
    {
        // On ice a metal stud amount of 1 adds 0.3 to the force factor, six times its bonus on
        // snow.
        var iceStuds = new Vector4(0.3f, 0.3f, 0.1f, 0.1f) * (type.studAmountMetal + 0.5f * type.studAmountRubber);
        weigh(type.workingTemperature, temperature, new(0.1f, 0.1f, 0.05f, 0.05f));
        weigh(surface.workingSurfaceAbrasiveness, TarmacSurfaceAbrasiveness, new(0.05f, 0.1f, 0, 0));
        weigh(surface.workingSurfaceWetAmount, wet, new(0.25f, 0.3f, 0, 0));
        weigh(surface.workingSurfaceSnowAmount, snow, new(0.55f, 0.6f, 0.2f, 0.22f), snowStuds);
        weigh(surface.workingSurfaceIceAmount, ice, new(0.65f, 0.7f, 0.2f, 0.2f), iceStuds);
    }

    public void onGravel(float temperature, float snow, float ice)
    {
        var iceStuds = new Vector4(0.1f) * (type.studAmountMetal + 0.25f * type.studAmountRubber);
        weigh(type.workingTemperature, temperature, new(0.04f, 0.04f, 0.03f, 0.03f));
        weigh(surface.workingSurfaceAbrasiveness, DirtSurfaceAbrasiveness, new(0.05f, 0.1f, 0, 0));
        // Weighed with a constant, so the water on the road does not change the grip on gravel.
        weigh(surface.workingSurfaceWetAmount, DirtWaterAmount, new(0.35f, 0.4f, 0, 0));
        weigh(surface.workingSurfaceSnowAmount, snow, new(0.2f, 0.22f, 0.2f, 0.22f), snowStuds);
        weigh(surface.workingSurfaceIceAmount, ice, new(0.6f, 0.6f, 0.2f, 0.2f), iceStuds);
    }

    public readonly void applyTo(Wheel wheel, float slipLoss)
    {
        // The slip loss is subtracted after all the scaling, so it costs a poor tyre a larger
        // share: 0.2 takes a quarter of 0.8 but half of 0.4. Only the forces are clamped.
        wheel.ForwardFriction.ForceCoefficient = Scalar.Clamp01(coefficients.X - slipLoss);
        wheel.SideFriction.ForceCoefficient = Scalar.Clamp01(coefficients.Y - slipLoss);
        wheel.ForwardFriction.SlipCoefficient = coefficients.Z;
        wheel.SideFriction.SlipCoefficient = coefficients.W;
    }

    /// <param name="stakes">The share of each coefficient that is lost where the curve reads 0.</param>
    private void weigh(Curve curve, float at, Vector4 stakes, Vector4 bonus = default) =>
        coefficients *= Vector4.One - stakes * (1 - curve.Evaluate(at)) + bonus;
}
