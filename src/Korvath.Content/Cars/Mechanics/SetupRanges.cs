/*
 * Builds one table with a tarmac and a gravel range for each setup value listed. Rows are written
 * by theme and then sorted by value, so looking one up by its enum number works only while each
 * value has exactly one row. StockSetups clamps its computed figures against these pairs, asking
 * for index 0 on tarmac and 1 on gravel.
 */
using static Korvath.Game.Car.SetupValue;

namespace Korvath.Content.Cars;

/// <summary>How far each setup slider goes, on tarmac and on gravel.</summary>
internal static class SetupRanges
{
    /// <summary>Indexed by <see cref="SetupValue"/>.</summary>
    // csharpier-ignore
    public static IReadOnlyList<SetupRange> All { get; } =
    [
        .. ((SetupRange[])
        [
            Both(RadiatorOpening, (0, 100)),
            Both(EngineBrakeMap, (1, 5)),
            Both(AirRestrictor, (30, 55.1f)),
            Both(EngineCoolThreshold, (40, 100)),
            Both(Ackermann, (0, 100)),
            .. Geometry(CamberFront),
            .. Geometry(CamberRear),
            .. Dampers(FastBumpFront),
            .. Dampers(FastBumpRear),
            .. Differential(NeutralStiffnessFront),
            .. Differential(NeutralStiffnessCenter),
            .. Differential(NeutralStiffnessRear),
            Both(BrakePower, (500, 4500)),
            Both(BrakeDistribution, (10, 70)),
            Both(HandbrakePower, (0, 100)),
            Both(SteeringDegrees, (20, 45)),
            Both(GearRatio1, (2, 4.5f)), Both(GearRatio2, (1.4f, 3.2f)), Both(GearRatio3, (1, 2.5f)),
            Both(GearRatio4, (0.8f, 2)), Both(GearRatio5, (0.7f, 1.7f)), Both(GearRatio6, (0.6f, 1.5f)),
            Both(GearRatioF, (3, 6.5f)),
        ]).OrderBy(range => range.value),
    ];

    /// <summary>
    /// Puts the same pair in both slots, for values whose limits don't depend on the ground.
    /// </summary>
    private static SetupRange Both(SetupValue value, (float, float) range) => new(value, range, range);

    // The values of an axle or a differential follow each other in the same order wherever they occur.
    private static SetupRange[] Geometry(SetupValue first) =>
        [
            Both(first, (-4, 1)),
            Both(first + 1, (-1, 1)),
            new(first + 2, (43, 123), (25, 85)),
            new(first + 3, (90, 130), (160, 200)),
            new(first + 4, (0, 200), (0, 30)),
        ];

    /// <summary>
    /// Covers six consecutive values, in the order in which StockSetups.Suspend writes them. The
    /// last is negative, so its lower limit is the larger magnitude: a tarmac -500 lies within
    /// -5280 to -330. Swapping the two would make Math.Clamp throw.
    /// </summary>
    private static SetupRange[] Dampers(SetupValue first) =>
        [
            new(first, (3500, 4000), (500, 10500)),
            new(first + 1, (2200, 37200), (1000, 31000)),
            new(first + 2, (260, 4235), (100, 600)),
            new(first + 3, (3700, 4200), (250, 10250)),
            new(first + 4, (2200, 37200), (1000, 16000)),
            new(first + 5, (-5280, -330), (-1100, -100)),
        ];

    /// <summary>
    /// Five consecutive values, matching the five that StockSetups.Balance puts down from the same
    /// first value.
    /// </summary>
    private static SetupRange[] Differential(SetupValue first) =>
        [
            Both(first, (0, 100)),
            Both(first + 1, (0, 300)),
            Both(first + 2, (0, 100)),
            Both(first + 3, (0, 100)),
            Both(first + 4, (0, 3000)),
        ];
}
