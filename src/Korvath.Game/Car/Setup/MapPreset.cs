namespace Korvath.Game.Car;

/// <summary>The nine maps of a car. All but the turbo and RPM maps are curves of eleven points.</summary>
public enum CarMap
{
    Engine,
    Turbo,
    Rpm,
    FrontGas,
    FrontBrake,
    CenterGas,
    CenterBrake,
    RearGas,
    RearBrake,
}

/// <summary>One choice of a map.</summary>
/// <param name="keys">Its eleven points as fractions, or the single value of a turbo or RPM map.</param>
public sealed record MapPreset(string name, params float[] keys)
{
    public const int PointCount = 11;

    /// <summary>A new curve through the points, over 0 to 1.</summary>
    public Curve toCurve(Func<float, float>? convert = null) =>
        Curve.Linear([.. keys.Select((key, i) => (i / (PointCount - 1f), convert?.Invoke(key) ?? key))]);
}
