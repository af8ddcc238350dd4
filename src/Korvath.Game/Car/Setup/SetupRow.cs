using static Korvath.Game.Car.SetupValue;

namespace Korvath.Game.Car;

/// <summary>One setup value: how far its slider goes on each surface, and what it does to the car.</summary>
/// <param name="write">Takes the slider's value.</param>
public sealed record SetupRow(
    SetupValue value,
    (float min, float max) tarmacRange,
    (float min, float max) gravelRange,
    Action<SetupManager, float> write
)
{
    private const int Front = 0;
    private const int Rear = 1;
    private const int Centre = 2;

    /// <summary>Indexed by <see cref="SetupValue"/>.</summary>
    // csharpier-ignore
    public static IReadOnlyList<SetupRow> All { get; } =
    [
        .. ((SetupRow[])
        [
            row(RadiatorOpening, (0, 100), (s, v) => openRadiator(s.vc, v / 100)),
            row(EngineBrakeMap, (1, 5), (s, v) => s.vc.engine.MaxLossTorque = (1 - v / 6) * 100),
            row(AirRestrictor, (30, 55.1f), (s, v) => s.vc.engine.airRestrictor = v / 55.1f),
            row(EngineCoolThreshold, (40, 100), (s, v) => s.vc.engine.engineCoolingWaterThreshold = v),
            row(Ackermann, (0, 100), (s, v) => s.vc.wheelGroups[Rear].Ackermann = v / 100),
            .. geometry(Front, CamberFront),
            .. geometry(Rear, CamberRear),
            .. dampers(Front, FastBumpFront),
            .. dampers(Rear, FastBumpRear),
            .. differential(Front, NeutralStiffnessFront),
            .. differential(Centre, NeutralStiffnessCenter),
            .. differential(Rear, NeutralStiffnessRear),
            row(BrakePower, (500, 4500), (s, v) => s.vc.brakes.MaxTorque = v),
            row(BrakeDistribution, (10, 70), (s, v) => shareBrakes(s.vc, v / 100)),
            row(HandbrakePower, (0, 100), (s, v) => s.vc.wheelGroups[Rear].HandbrakeCoefficient = v / 100),
            row(SteeringDegrees, (20, 45), (s, v) => s.vc.steering.MaxAngle = v),
            gear(0, (2, 4.5f)), gear(1, (1.4f, 3.2f)), gear(2, (1, 2.5f)),
            gear(3, (0.8f, 2)), gear(4, (0.7f, 1.7f)), gear(5, (0.6f, 1.5f)),
            row(GearRatioF, (3, 6.5f), (s, v) => s.vc.transmission.FinalRatio = v),
        ]).OrderBy(row => row.value),
    ];

    /// <param name="specType">0 tarmac, anything else gravel.</param>
    public (float min, float max) range(int specType) => specType == 0 ? tarmacRange : gravelRange;

    private static SetupRow row(SetupValue value, (float, float) range, Action<SetupManager, float> write) =>
        new(value, range, range, write);

    // The rows of an axle or a differential follow each other in the same order wherever they occur.
    private static SetupRow[] geometry(int axle, SetupValue first) =>
        [
            row(first, (-4, 1), (s, v) => s.vc.wheelGroups[axle].CamberAtFullDroop = v),
            row(first + 1, (-1, 1), (s, v) => s.vc.wheelGroups[axle].Toe = v),
            new(first + 2, (43, 123), (25, 85), onWheels(axle, (w, v) => w.Spring.MaxForce = v * 51.02f + 8724.49f)),
            new(first + 3, (90, 130), (160, 200), onWheels(axle, (w, v) => setHeight(w.Spring, v))),
            new(first + 4, (0, 200), (0, 30), (s, v) => s.vc.wheelGroups[axle].AntiRollBarForce = v * 200),
        ];

    private static SetupRow[] dampers(int axle, SetupValue first) =>
        [
            new(first, (3500, 4000), (500, 10500), onWheels(axle, (w, v) => w.Damper.FastBump = v)),
            new(first + 1, (2200, 37200), (1000, 31000), onWheels(axle, (w, v) => w.Damper.SlowBump = v)),
            new(first + 2, (260, 4235), (100, 600), onWheels(axle, (w, v) => w.Damper.BumpZoneDivision = v)),
            new(first + 3, (3700, 4200), (250, 10250), onWheels(axle, (w, v) => w.Damper.FastRebound = v)),
            new(first + 4, (2200, 37200), (1000, 16000), onWheels(axle, (w, v) => w.Damper.SlowRebound = v)),
            new(first + 5, (-5280, -330), (-1100, -100), onWheels(axle, (w, v) => w.Damper.ReboundZoneDivision = v)),
        ];

    private static SetupRow[] differential(int index, SetupValue first) =>
        [
            row(first, (0, 100), onDifferential(index, (c, v) => c.setNeutralStiffness(v / 100))),
            row(first + 1, (0, 300), onDifferential(index, (c, v) => c.differential.Preload = v)),
            row(first + 2, (0, 100), onDifferential(index, (c, v) => c.differential.PowerRamp = v / 100)),
            row(first + 3, (0, 100), onDifferential(index, (c, v) => c.differential.CoastRamp = v / 100)),
            row(first + 4, (0, 3000), onDifferential(index, (c, v) => c.differential.SlipTorque = v)),
        ];

    private static SetupRow gear(int index, (float, float) range) =>
        row(
            GearRatio1 + index,
            range,
            (s, v) =>
            {
                if (index < s.vc.transmission.ForwardRatios.Length)
                    s.vc.transmission.ForwardRatios[index] = v;
            }
        );

    private static Action<SetupManager, float> onWheels(int axle, Action<Wheel, float> write) =>
        (setup, v) => Array.ForEach(setup.vc.wheelGroups[axle].wheels, wheel => write(wheel, v));

    private static Action<SetupManager, float> onDifferential(int index, Action<DiffController, float> write) =>
        (setup, v) =>
        {
            if (setup.controllerOf(index) is { } controller)
                write(controller, v);
        };

    // A stiffer spring sags less, so it is made shorter for the same ride height.
    private static void setHeight(Spring spring, float millimetres) =>
        spring.MaxLength = millimetres * 0.00216667f + 0.055f - (1 - (15000 - spring.MaxForce) / 5000) * 0.032f;

    private static void openRadiator(VehicleController vc, float opening)
    {
        vc.engine.radiatorOpening = opening;
        vc.aerodynamics.DragCoefficient = opening * 0.5f + 0.15f;
    }

    private static void shareBrakes(VehicleController vc, float rearShare)
    {
        vc.wheelGroups[Rear].BrakeCoefficient = rearShare;
        vc.wheelGroups[Front].BrakeCoefficient = 1 - rearShare;
    }
}
