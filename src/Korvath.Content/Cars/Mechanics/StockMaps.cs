/*
 * Assembles the selectable maps of a car, keyed by the system they act on. Throttle, brake and
 * engine maps are fixed curves, while turbo and launch maps are worked out from the car's spec.
 */
namespace Korvath.Content.Cars;

/// <summary>The choices of each map. The first is the stock one.</summary>
internal static class StockMaps
{
    private static readonly MapPreset[] EngineMaps =
    [
        Ramp("Standard", 0.9f, 1),
        Ramp("Sharp", 1, 1),
        Ramp("Progressive", 0.5f, 1),
        Ramp("Slippery", 0.5f, 0.75f),
    ];

    private static readonly MapPreset[] ThrottleMaps =
    [
        Ramp("Standard", 0.3f, 0.7f),
        Ramp("Agile", 0.1f, 0.4f),
        Ramp("Traction", 0.5f, 1),
    ];

    private static readonly MapPreset[] BrakeMaps =
    [
        Ramp("Standard", 0.3f, 0.6f),
        Ramp("Agile", 0.1f, 0.25f),
        Ramp("Stable", 0.6f, 1),
    ];

    /// <summary>
    /// The dictionary is new on each call, but the curve arrays are shared between axles and cars,
    /// so changing an element would show everywhere.
    /// </summary>
    public static Dictionary<CarMap, MapPreset[]> For(CarSpec spec) =>
        new()
        {
            [CarMap.Engine] = EngineMaps,
            [CarMap.Turbo] = [Boost("Stage", spec, 1), Boost("Wet", spec, 0.65f), Boost("Road", spec, 0.3f)],
            [CarMap.Rpm] = [Launch(spec, 0.65f), Launch(spec, 0.5f), Launch(spec, 0.8f)],
            [CarMap.FrontGas] = ThrottleMaps,
            [CarMap.FrontBrake] = BrakeMaps,
            [CarMap.CenterGas] = ThrottleMaps,
            [CarMap.CenterBrake] = BrakeMaps,
            [CarMap.RearGas] = ThrottleMaps,
            [CarMap.RearBrake] = BrakeMaps,
        };

    /// <summary>
    /// Points lie a fixed tenth apart: from 0.3 to 0.7, point 5 is 0.5, and point 10 reaches the
    /// end.
    /// </summary>
    private static MapPreset Ramp(string name, float from, float to) =>
        new(
            name,
            [.. Enumerable.Range(0, MapPreset.PointCount).Select(i => MathF.Round(float.Lerp(from, to, i / 10f), 2))]
        );

    /// <summary>
    /// A share of 0 gives 1, and 1 the full gain: with a TurboGain of 1.5, 0.3 gives 1.15.
    /// </summary>
    private static MapPreset Boost(string name, CarSpec spec, float share) =>
        new(name, float.Lerp(1, spec.TurboGain, share));

    private static MapPreset Launch(CarSpec spec, float revs)
    {
        // Rounds to whole hundreds: a limit of 7500 at 0.65 is 4875, which becomes 4900.
        int rpm = (int)MathF.Round(spec.RevLimit * revs / 100) * 100;
        return new($"{rpm} rpm", rpm);
    }
}
