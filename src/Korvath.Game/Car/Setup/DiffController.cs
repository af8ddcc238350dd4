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
        work(
            throttle > engineBrake ? activeMap(throttle: true).Evaluate(throttle)
            : engineBrake == 0 ? neutralStiffness
            : activeMap(throttle: false).Evaluate(engineBrake)
        );
    }

    protected virtual float toCurveValue(float fraction) => fraction;

    protected abstract void work(float mapValue);

    private Curve activeMap(bool throttle) =>
        throttle ? throttleStiffnessMaps[activeThrottleMapIndex] : brakeStiffnessMaps[activeBrakeMapIndex];
}

/// <summary>Squeezes a limited-slip differential's plates as hard as the maps say.</summary>
public sealed class DiffGasBrake(VehicleController vc, int index, MapPreset[] throttleMaps, MapPreset[] brakeMaps)
    : DiffController(vc, index, throttleMaps, brakeMaps)
{
    protected override void work(float mapValue) => differential.Stiffness = mapValue;
}

/// <summary>An active centre differential: it sends the drive rearwards to turn the car, and forwards to pull it straight.</summary>
public sealed class DiffActive(VehicleController vc, MapPreset[] throttleMaps, MapPreset[] brakeMaps)
    : DiffController(vc, 2, throttleMaps, brakeMaps)
{
    public override void setNeutralStiffness(float fraction) => neutralStiffness = fraction * 0.5f + 0.5f;

    protected override float toCurveValue(float fraction) => (1 - fraction) * 0.5f + 0.5f;

    protected override void work(float mapValue)
    {
        float stiffness = (1 - mapValue) * (1 - vc.input.Handbrake);
        float lockUsed = vc.steering.MaxAngle > 0 ? Math.Abs(vc.steering.Angle) / vc.steering.MaxAngle : 0;
        differential.Bias = 1 - stiffness + stiffness * lockUsed - 0.15f;
    }
}
