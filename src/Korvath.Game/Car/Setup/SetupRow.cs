/*
 * Maps each setup value to the action that writes it into a car. SetupManager.set picks a row by
 * the value's number, so the sorted list needs exactly one row per value, counted from 0 without
 * gaps. Applying a whole setup walks the list in that order, which puts an axle's spring force
 * before the ride height that is worked out from it. The rows are static and hold no car: each
 * action gets its SetupManager when it is called.
 */
using static Korvath.Game.Car.SetupValue;

namespace Korvath.Game.Car;

/// <summary>What one setup value does to the car.</summary>
/// <param name="write">Takes the slider's value.</param>
public sealed record SetupRow(SetupValue value, Action<SetupManager, float> write)
{
    /// <summary>
    /// These index the wheel groups and also match DiffController.index; Centre is used for a
    /// differential alone.
    /// </summary>
    private const int Front = 0;
    private const int Rear = 1;
    private const int Centre = 2;

    /// <summary>Indexed by <see cref="SetupValue"/>.</summary>
    // csharpier-ignore
    public static IReadOnlyList<SetupRow> All { get; } =
    [
        .. ((SetupRow[])
        [
            new(RadiatorOpening, (s, v) => openRadiator(s.vc, v / 100)),
            new(EngineBrakeMap, (s, v) => s.vc.engine.MaxLossTorque = (1 - v / 6) * 100),
            new(AirRestrictor, (s, v) => s.vc.engine.airRestrictor = v / 55.1f),
            new(EngineCoolThreshold, (s, v) => s.vc.engine.engineCoolingWaterThreshold = v),
            new(Ackermann, (s, v) => s.vc.wheelGroups[Rear].Ackermann = v / 100),
            .. geometry(Front, CamberFront),
            .. geometry(Rear, CamberRear),
            .. dampers(Front, FastBumpFront),
            .. dampers(Rear, FastBumpRear),
            .. differential(Front, NeutralStiffnessFront),
            .. differential(Centre, NeutralStiffnessCenter),
            .. differential(Rear, NeutralStiffnessRear),
            new(BrakePower, (s, v) => s.vc.brakes.MaxTorque = v),
            new(BrakeDistribution, (s, v) => shareBrakes(s.vc, v / 100)),
            new(HandbrakePower, (s, v) => s.vc.wheelGroups[Rear].HandbrakeCoefficient = v / 100),
            new(SteeringDegrees, (s, v) => s.vc.steering.MaxAngle = v),
            .. Enumerable.Range(0, 6).Select(gear),
            new(GearRatioF, (s, v) => s.vc.transmission.FinalRatio = v),
        ]).OrderBy(row => row.value),
    ];

    // The rows of an axle or a differential follow each other in the same order wherever they occur.
    private static SetupRow[] geometry(int axle, SetupValue first) =>
        [
            new(first, (s, v) => s.vc.wheelGroups[axle].CamberAtFullDroop = v),
            new(first + 1, (s, v) => s.vc.wheelGroups[axle].Toe = v),
            new(first + 2, onWheels(axle, (w, v) => w.Spring.MaxForce = v * 51.02f + 8724.49f)),
            new(first + 3, onWheels(axle, (w, v) => setHeight(w.Spring, v))),
            new(first + 4, (s, v) => s.vc.wheelGroups[axle].AntiRollBarForce = v * 200),
        ];

    /// <summary>
    /// Adds 0 to 5 to the first value, so the six damper values of an axle must stay together in
    /// the enum in this order. The slider's numbers go to both bump and rebound unscaled.
    /// </summary>
    private static SetupRow[] dampers(int axle, SetupValue first) =>
        [
            new(first, onWheels(axle, (w, v) => w.Damper.FastBump = v)),
            new(first + 1, onWheels(axle, (w, v) => w.Damper.SlowBump = v)),
            new(first + 2, onWheels(axle, (w, v) => w.Damper.BumpZoneDivision = v)),
            new(first + 3, onWheels(axle, (w, v) => w.Damper.FastRebound = v)),
            new(first + 4, onWheels(axle, (w, v) => w.Damper.SlowRebound = v)),
            new(first + 5, onWheels(axle, (w, v) => w.Damper.ReboundZoneDivision = v)),
        ];

    /// <summary>
    /// Neutral stiffness goes through the controller because an active centre differential splits
    /// it in two: a slider at 40 gives 0.4, which becomes a neutral stiffness of 0.7 and a squeeze
    /// of 0.4. The other four go straight to the component.
    /// </summary>
    private static SetupRow[] differential(int index, SetupValue first) =>
        [
            new(first, onDifferential(index, (c, v) => c.setNeutralStiffness(v / 100))),
            new(first + 1, onDifferential(index, (c, v) => c.differential.Preload = v)),
            new(first + 2, onDifferential(index, (c, v) => c.differential.PowerRamp = v / 100)),
            new(first + 3, onDifferential(index, (c, v) => c.differential.CoastRamp = v / 100)),
            new(first + 4, onDifferential(index, (c, v) => c.differential.SlipTorque = v)),
        ];

    /// <summary>
    /// The index runs from 0 to 5, and the six ratio values must follow GearRatio1 in the enum.
    /// </summary>
    private static SetupRow gear(int index) =>
        new(
            GearRatio1 + index,
            (s, v) =>
            {
                // With five forward gears, the row for index 5 writes nothing instead of running
                // off the array.
                if (index < s.vc.transmission.ForwardRatios.Length)
                    s.vc.transmission.ForwardRatios[index] = v;
            }
        );

    /// <summary>
    /// The wheels are looked up when the action runs, so one row serves whichever car the manager
    /// holds.
    /// </summary>
    private static Action<SetupManager, float> onWheels(int axle, Action<Wheel, float> write) =>
        (setup, v) => Array.ForEach(setup.vc.wheelGroups[axle].wheels, wheel => write(wheel, v));

    private static Action<SetupManager, float> onDifferential(int index, Action<DiffController, float> write) =>
        (setup, v) =>
        {
            // A car without a controller for this place ignores the value, so a setup can be
            // applied whole whatever differentials are fitted.
            if (setup.controllerOf(index) is { } controller)
                write(controller, v);
        };

    // A stiffer spring sags less, so it is made shorter for the same ride height.
    private static void setHeight(Spring spring, float millimetres) =>
        spring.MaxLength = millimetres * 0.00216667f + 0.055f - (1 - (15000 - spring.MaxForce) / 5000) * 0.032f;

    /// <summary>
    /// Takes a fraction, not the slider's percentage. Cooling is paid for in drag: a slider at 40
    /// gives an opening of 0.4 and a drag coefficient of 0.35.
    /// </summary>
    private static void openRadiator(VehicleController vc, float opening)
    {
        vc.engine.radiatorOpening = opening;
        vc.aerodynamics.DragCoefficient = opening * 0.5f + 0.15f;
    }

    /// <summary>
    /// The two shares add up to 1, so moving the balance leaves their sum alone: 35 on the slider
    /// gives 0.35 rear and 0.65 front.
    /// </summary>
    private static void shareBrakes(VehicleController vc, float rearShare)
    {
        vc.wheelGroups[Rear].BrakeCoefficient = rearShare;
        vc.wheelGroups[Front].BrakeCoefficient = 1 - rearShare;
    }
}
