using Korvath.Content;
using static Korvath.Game.Car.SetupValue;
using static Korvath.Lab.Driving.SetupTrials;

namespace Korvath.Lab.Driving;

/// <summary>What each value's help promises, as a figure and the way that it should move.</summary>
public static class SetupProbes
{
    private const int FrontAxle = 0;
    private const int RearAxle = 1;

    // The maps' choices from the gentlest to the sharpest: engine map, throttle-locking map, engine-brake-locking map.
    private const int ProgressiveEngineMap = 2;
    private const int SharpEngineMap = 1;
    private const int AgileMap = 1;
    private const int LockedMap = 2;
    private const int RoadBoost = 2;
    private const int StageBoost = 0;
    private const int LowLaunch = 1;
    private const int HighLaunch = 2;

    private static readonly IReadOnlyList<SetupRange> Ranges = GameContent.Catalogue.Cars.setupRanges;

    public static IReadOnlyList<SetupProbe> All { get; } =
    [
        Value(RadiatorOpening, "sprintKmh", SetupTrials.Sprint, rises: false),
        Value(RadiatorOpening, "coolantC", SetupTrials.CoolantAfterRevving, rises: false),
        Value(EngineBrakeMap, "engineBrakingKmh", SetupTrials.EngineBraking, rises: true),
        Value(AirRestrictor, "zeroTo100", Trials.ZeroTo100, rises: false),
        Value(EngineCoolThreshold, "oilC", SetupTrials.OilAfterRevving, rises: true),
        .. Axle(FrontAxle, CamberFront),
        .. Axle(RearAxle, CamberRear),
        Value(Ackermann, "lockSpread", SetupTrials.LockSpread, rises: true),
        .. Dampers(FrontAxle, FastBumpFront),
        .. Dampers(RearAxle, FastBumpRear),
        .. Differential(0, NeutralStiffnessFront),
        .. Differential(2, NeutralStiffnessCenter),
        .. Differential(1, NeutralStiffnessRear),
        Value(BrakePower, "brake100", Trials.Brake100, rises: false),
        Value(BrakeDistribution, "brakingYaw", SetupTrials.BrakingYaw, rises: true),
        Value(HandbrakePower, "handbrake50", SetupTrials.Handbrake50, rises: false),
        Value(SteeringDegrees, "tightTurn", SetupTrials.TightTurn, rises: true),
        .. Enumerable.Range(1, 6).Select(gear => Value(GearRatio1 + gear - 1, "topOfGear", t => t.TopOfGear(gear), false)),
        Value(GearRatioF, "zeroTo100", Trials.ZeroTo100, rises: false),
        Map(CarMap.Engine, "halfThrottleKmh", SetupTrials.HalfThrottle, ProgressiveEngineMap, SharpEngineMap, rises: true),
        Map(CarMap.Turbo, "zeroTo100", Trials.ZeroTo100, RoadBoost, StageBoost, rises: false),
        Map(CarMap.Rpm, "launchRpm", SetupTrials.LaunchRevs, LowLaunch, HighLaunch, rises: true),
        .. DiffMaps(CarMap.FrontGas, 0),
        .. DiffMaps(CarMap.CenterGas, 2),
        .. DiffMaps(CarMap.RearGas, 1),
    ];

    // Lowering the camber grips more in a bend, and costs straight-line grip and rubber.
    private static SetupProbe[] Axle(int axle, SetupValue camber) =>
        [
            Value(camber, "lateralG", Trials.LateralG, rises: false),
            Value(camber, "brake100", Trials.Brake100, rises: false),
            Value(camber, "corneringWear", SetupTrials.CorneringWear, rises: false),
            Value(camber + 1, "turnIn", SetupTrials.TurnIn, rises: axle == RearAxle),
            Value(camber + 2, "landingDip", t => t.LandingDip(axle), rises: false),
            Value(camber + 3, "steadyRoll", SetupTrials.SteadyRoll, rises: true),
            Value(camber + 4, "steadyRoll", SetupTrials.SteadyRoll, rises: false),
        ];

    // The division rows are measured on a firm slow stage and a soft fast one, so that more of either shows.
    private static SetupProbe[] Dampers(int axle, SetupValue fastBump) =>
        [
            Value(fastBump, "landingDip", t => t.LandingDip(axle), rises: false),
            Value(fastBump + 1, "earlyRoll", SetupTrials.EarlyRoll, rises: false),
            Value(fastBump + 2, "landingDip", t => t.LandingDip(axle), rises: false, DigressiveRates(fastBump)),
            Value(fastBump + 3, "landingRebound", t => t.LandingRebound(axle), rises: false),
            Value(fastBump + 4, "earlyRoll", SetupTrials.EarlyRoll, rises: false),
            // Its range runs from the largest rebound force to the smallest.
            Value(fastBump + 5, "landingRebound", t => t.LandingRebound(axle), true, DigressiveRates(fastBump + 3)),
        ];

    private static SetupProbe[] Differential(int index, SetupValue neutral) =>
        [
            Value(neutral, "neutralSpread", t => t.Spread(index, Pedal.None), rises: false, only: index),
            Value(neutral + 1, "neutralSpread", t => t.Spread(index, Pedal.None), rises: false, only: index),
            Value(neutral + 2, "powerSpread", t => t.Spread(index, Pedal.Power), rises: false, only: index),
            Value(neutral + 3, "coastSpread", t => t.Spread(index, Pedal.Coast), rises: false, only: index),
            Value(neutral + 4, "powerSpread", t => t.Spread(index, Pedal.Power), rises: false, only: index),
        ];

    private static SetupProbe[] DiffMaps(CarMap throttleMap, int index) =>
        [
            Map(throttleMap, "powerSpread", t => t.Spread(index, Pedal.Power), AgileMap, LockedMap, rises: false),
            Map(throttleMap + 1, "coastSpread", t => t.Spread(index, Pedal.Coast), AgileMap, LockedMap, rises: false),
        ];

    private static Action<TestTrack> DigressiveRates(SetupValue fast) =>
        track =>
        {
            int spec = track.Setup.specType;
            track.Setup.set(fast, Ranges[(int)fast].range(spec).min);
            track.Setup.set(fast + 1, Ranges[(int)fast + 1].range(spec).max);
        };

    /// <param name="only">The differential that the value belongs to, which the car may lack.</param>
    private static SetupProbe Value(
        SetupValue value,
        string figure,
        Func<TestTrack, float> measure,
        bool rises,
        Action<TestTrack>? fixture = null,
        int? only = null
    ) =>
        new(
            value.ToString(),
            figure,
            measure,
            rises,
            track =>
            {
                bool missingGear =
                    value is >= GearRatio1 and < GearRatioF
                    && value - GearRatio1 >= track.Car.transmission.ForwardRatios.Length;
                if (missingGear || (only is { } index && track.Setup.controllerOf(index) == null))
                    return null;
                (float min, float max) = Ranges[(int)value].range(track.Setup.specType);
                return (t => t.Setup.set(value, min), t => t.Setup.set(value, max));
            },
            fixture
        );

    private static SetupProbe Map(
        CarMap map,
        string figure,
        Func<TestTrack, float> measure,
        int bottom,
        int top,
        bool rises
    ) =>
        new(
            $"{map}Map",
            figure,
            measure,
            rises,
            track =>
            {
                bool fitted = map switch
                {
                    CarMap.Turbo => track.Car.engine.forcedInduction.Fitted,
                    CarMap.Rpm => track.Car.engine.hasLaunchMode,
                    CarMap.FrontGas or CarMap.FrontBrake => track.Setup.controllerOf(0) != null,
                    CarMap.RearGas or CarMap.RearBrake => track.Setup.controllerOf(1) != null,
                    CarMap.CenterGas or CarMap.CenterBrake => track.Setup.controllerOf(2) != null,
                    _ => true,
                };
                return fitted ? (t => t.Setup.selectMap(map, bottom), t => t.Setup.selectMap(map, top)) : null;
            }
        );
}
