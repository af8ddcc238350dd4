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

    // N m.
    private const float NeutralPreload = 80;

    // Percent of the drive that the maps' wedge turns into locking.
    private const float WeakRamp = 10;

    private static readonly IReadOnlyList<SetupRange> Ranges = GameContent.Catalogue.Cars.setupRanges;

    public static IReadOnlyList<SetupProbe> All { get; } =
    [
        Value(RadiatorOpening, "dragLoss", SetupTrials.DragLoss, rises: true),
        Value(RadiatorOpening, "coolantC", SetupTrials.CoolantAfterRevving, rises: false),
        // The screen turns this slider round, so that its top is the stored value's bottom and brakes the hardest.
        Value(EngineBrakeMap, "engineBrakingKmh", SetupTrials.EngineBraking, rises: false),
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
        .. Enumerable
            .Range(1, 6)
            .Select(gear => Value(GearRatio1 + gear - 1, "topOfGear", t => t.TopOfGear(gear), false)),
        Value(GearRatioF, "topOfGear", t => t.TopOfGear(1), rises: false),
        Map(
            CarMap.Engine,
            "halfThrottleKmh",
            SetupTrials.HalfThrottle,
            ProgressiveEngineMap,
            SharpEngineMap,
            rises: true
        ),
        Map(CarMap.Turbo, "zeroTo100", Trials.ZeroTo100, RoadBoost, StageBoost, rises: false),
        Map(CarMap.Rpm, "launchRpm", SetupTrials.LaunchRevs, LowLaunch, HighLaunch, rises: true),
        .. DiffMaps(CarMap.FrontGas, 0, NeutralStiffnessFront),
        .. DiffMaps(CarMap.CenterGas, 2, NeutralStiffnessCenter),
        .. DiffMaps(CarMap.RearGas, 1, NeutralStiffnessRear),
    ];

    // Lowering the camber grips more in a bend, and costs straight-line grip and rubber.
    private static SetupProbe[] Axle(int axle, SetupValue camber) =>
        [
            // The rear is measured on harder rear tyres, so that they and not the front ones decide the cornering.
            axle == FrontAxle
                ? Value(camber, "lateralG", Trials.LateralG, rises: false)
                : Value(camber, "rearSlide", SetupTrials.RearSlide, rises: true, Oversteering),
            // With brakes that lock, so that the tyres and not the brakes decide the stop.
            Value(camber, "brake100", Trials.Brake100, rises: false, AtTop(BrakePower)),
            Value(camber, "corneringWear", SetupTrials.CorneringWear, rises: false),
            Value(camber + 1, "turnIn", SetupTrials.TurnIn, rises: false),
            Value(camber + 2, "landingDip", t => t.LandingDip(axle), rises: false),
            Value(camber + 3, "steadyRoll", SetupTrials.SteadyRoll, rises: true),
            Value(camber + 4, "steadyRoll", SetupTrials.SteadyRoll, rises: false),
        ];

    // The division rows are measured on a firm slow stage and a soft fast one, so that more of either shows; the slow
    // rates with the division at its widest, so that they carry the whole roll.
    private static SetupProbe[] Dampers(int axle, SetupValue fastBump) =>
        [
            Value(fastBump, "landingDip", t => t.LandingDip(axle), rises: false),
            Value(fastBump + 1, "earlyRoll", SetupTrials.EarlyRoll, rises: false, AtTop(fastBump + 2)),
            Value(fastBump + 2, "landingDip", t => t.LandingDip(axle), rises: false, DigressiveRates(fastBump)),
            Value(fastBump + 3, "landingRise", t => t.LandingRise(axle), rises: false),
            Value(fastBump + 4, "earlyRoll", SetupTrials.EarlyRoll, rises: false, AtBottom(fastBump + 5)),
            // Its range runs from the largest rebound force to the smallest.
            Value(fastBump + 5, "landingRise", t => t.LandingRise(axle), true, DigressiveRates(fastBump + 3)),
        ];

    // The neutral stiffness squeezes the preload, and is measured on one that neither end of it locks. The ramps are
    // measured with no preload and the plates free to hold, so that what they add shows; the maps with a weak wedge as
    // well, which they squeeze harder or softer, and the engine-brake maps on the hardest engine braking (the stored map
    // of 1). The two axles of a car coasting through a bend turn nearly as one, so the centre's neutral stiffness is
    // measured at a crawl on lock, where they must turn well apart.
    private static SetupProbe[] Differential(int index, SetupValue neutral)
    {
        Action<TestTrack> onlyTheWedge = track => FreeTheWedge(track, neutral + 1, ramps: null);
        Func<TestTrack, float> Spread(Pedal pedal) => track => track.Spread(index, pedal);
        return
        [
            Value(
                neutral,
                index == 2 ? "idleSpread" : "neutralSpread",
                Spread(index == 2 ? Pedal.Idle : Pedal.None),
                false,
                t => t.Setup.set(neutral + 1, NeutralPreload),
                index
            ),
            Value(neutral + 1, "neutralSpread", Spread(Pedal.None), rises: false, only: index),
            Value(neutral + 2, "powerSpread", Spread(Pedal.Power), rises: false, onlyTheWedge, index),
            Value(neutral + 3, "coastSpread", Spread(Pedal.Coast), rises: false, onlyTheWedge, index),
            Value(neutral + 4, "powerSpread", Spread(Pedal.Power), false, t => t.Setup.set(neutral + 1, 0), index),
        ];
    }

    private static SetupProbe[] DiffMaps(CarMap throttleMap, int index, SetupValue neutral)
    {
        Action<TestTrack> weakWedge = track => FreeTheWedge(track, neutral + 1, index == 2 ? 0 : WeakRamp);
        string power = index == 2 ? "powerTurn" : "powerSpread";
        Func<TestTrack, float> underPower =
            index == 2 ? track => track.TurnRate(Pedal.Power) : track => track.Spread(index, Pedal.Power);
        Func<TestTrack, float> coasting = track => track.Spread(index, Pedal.Coast);
        return
        [
            Map(throttleMap, power, underPower, AgileMap, LockedMap, rises: false, weakWedge),
            Map(
                throttleMap + 1,
                "coastSpread",
                coasting,
                AgileMap,
                LockedMap,
                false,
                weakWedge + AtBottom(EngineBrakeMap)
            ),
        ];
    }

    // Tarmac tyres on gravel, and wet-weather ones on tarmac, grip less than the front's.
    private static readonly Action<TestTrack> Oversteering = track =>
    {
        int rearTyre = track.Setup.specType == 0 ? 3 : 2;
        track.Setup.applyTyreTypeToWheel(rearTyre, 2);
        track.Setup.applyTyreTypeToWheel(rearTyre, 3);
    };

    private static Action<TestTrack> AtTop(SetupValue value) =>
        track => track.Setup.set(value, Ranges[(int)value].range(track.Setup.specType).max);

    private static Action<TestTrack> AtBottom(SetupValue value) =>
        track => track.Setup.set(value, Ranges[(int)value].range(track.Setup.specType).min);

    /// <param name="ramps">Both ramps, in percent, or none to keep them.</param>
    private static void FreeTheWedge(TestTrack track, SetupValue preload, float? ramps)
    {
        track.Setup.set(preload, 0);
        AtTop(preload + 3)(track);
        if (ramps is { } ramp)
        {
            track.Setup.set(preload + 1, ramp);
            track.Setup.set(preload + 2, ramp);
        }
    }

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
        bool rises,
        Action<TestTrack>? fixture = null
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
            },
            fixture
        );
}
