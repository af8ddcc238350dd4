namespace Korvath.Game.Car;

/// <summary>A tyre's base coefficients on one surface, and its grip over that surface's state (each 0 to 1).</summary>
public sealed record TyreOnSurface(
    float longitudinalSlipCoef,
    float longitudinalForceCoef,
    float lateralSlipCoef,
    float lateralForceCoef,
    Curve workingSurfaceAbrasiveness,
    Curve workingSurfaceWetAmount,
    Curve workingSurfaceSnowAmount,
    Curve workingSurfaceIceAmount
);

/// <summary>A tyre compound. Pressures are in tenths of a bar, temperatures in °C.</summary>
public sealed class WheelType
{
    public required string name { get; init; }
    public required TyreOnSurface tarmac { get; init; }
    public required TyreOnSurface dirt { get; init; }

    /// <summary>Grip over the pressure.</summary>
    public required Curve workingTyrePressure { get; init; }

    /// <summary>Resistance to punctures over the pressure.</summary>
    public required Curve tyreStabilityOnPressure { get; init; }

    /// <summary>The rate of wear over the temperature.</summary>
    public required Curve tyreDegradationTemperature { get; init; }

    /// <summary>Pressure as a multiple of the cold pressure, over the temperature.</summary>
    public required Curve tyrePressureTemperature { get; init; }

    /// <summary>Grip over the temperature.</summary>
    public required Curve workingTemperature { get; init; }
    public required (float low, float high) optimalTemperature { get; init; }
    public required float rubberResistance { get; init; }
    public required float studAmountRubber { get; init; }
    public required float studAmountMetal { get; init; }

    /// <summary>0 on the tarmac rim, 1 on the gravel rim.</summary>
    public required int meshIndex { get; init; }
}
