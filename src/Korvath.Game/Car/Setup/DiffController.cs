namespace Korvath.Game.Car;

/// <summary>Works a differential from its throttle map and its engine-brake map, once a frame.</summary>
public abstract class DiffController : Component, IUpdate
{
    protected readonly VehicleController vc;

    private readonly Curve[] throttleStiffnessMaps;
    private readonly Curve[] brakeStiffnessMaps;
    private int activeThrottleMapIndex;
    private int activeBrakeMapIndex;

    protected DiffController(VehicleController vc, int index, MapPreset[] throttleMaps, MapPreset[] brakeMaps)
    {
        (this.vc, this.index) = (vc, index);
        throttleStiffnessMaps = [.. throttleMaps.Select(map => map.toCurve(toCurveValue))];
        brakeStiffnessMaps = [.. brakeMaps.Select(map => map.toCurve(toCurveValue))];
    }

    /// <summary>0 front, 1 rear, 2 centre.</summary>
    public int index { get; }
    public DifferentialComponent differential => vc.differentials[index];

    /// <summary>In force while the engine neither drives nor brakes.</summary>
    protected float neutralStiffness { get; set; }

    public virtual void setNeutralStiffness(float fraction) => neutralStiffness = fraction;

    public void selectMap(bool throttle, int map) =>
        (throttle ? ref activeThrottleMapIndex : ref activeBrakeMapIndex) = map;

    public void setPoint(bool throttle, int point, float fraction) =>
        activeMap(throttle).SetValue(point, toCurveValue(fraction));

    public void Update()
    {
        (float throttle, float engineBrake) = (vc.input.DriveThrottle, vc.engine.motorBremseKraft);
        bool neutral = throttle <= engineBrake && engineBrake == 0;
        work(
            throttle > engineBrake ? activeMap(throttle: true).Evaluate(throttle)
                : neutral ? neutralStiffness
                : activeMap(throttle: false).Evaluate(engineBrake),
            neutral
        );
    }

    protected virtual float toCurveValue(float fraction) => fraction;

    /// <param name="neutral">The engine neither drives nor brakes, and the neutral stiffness is in force.</param>
    protected abstract void work(float mapValue, bool neutral);

    private Curve activeMap(bool throttle) =>
        throttle ? throttleStiffnessMaps[activeThrottleMapIndex] : brakeStiffnessMaps[activeBrakeMapIndex];
}

/// <summary>Squeezes a limited-slip differential's plates as hard as the maps say.</summary>
public sealed class DiffGasBrake(VehicleController vc, int index, MapPreset[] throttleMaps, MapPreset[] brakeMaps)
    : DiffController(vc, index, throttleMaps, brakeMaps)
{
    protected override void work(float mapValue, bool neutral) => differential.Stiffness = mapValue;
}

/// <summary>An active centre differential: it sends the drive rearwards to turn the car, and forwards to pull it straight.</summary>
public sealed class DiffActive(VehicleController vc, MapPreset[] throttleMaps, MapPreset[] brakeMaps)
    : DiffController(vc, 2, throttleMaps, brakeMaps)
{
    // Its split matters only while drive goes through it, which is seldom while the engine neither drives nor brakes:
    // then the neutral stiffness squeezes its plates as well, as it does in any other differential, and holds the axles
    // together. Under the maps the plates keep this squeeze.
    private const float MapSqueeze = 0.5f;

    private float neutralSqueeze = MapSqueeze;

    public override void setNeutralStiffness(float fraction)
    {
        neutralStiffness = fraction * 0.5f + 0.5f;
        neutralSqueeze = fraction;
    }

    protected override float toCurveValue(float fraction) => (1 - fraction) * 0.5f + 0.5f;

    protected override void work(float mapValue, bool neutral)
    {
        float stiffness = (1 - mapValue) * (1 - vc.input.Handbrake);
        float lockUsed = vc.steering.MaxAngle > 0 ? Math.Abs(vc.steering.Angle) / vc.steering.MaxAngle : 0;
        differential.Bias = 1 - stiffness + stiffness * lockUsed - 0.15f;
        differential.Stiffness = neutral ? neutralSqueeze : MapSqueeze;
    }
}
