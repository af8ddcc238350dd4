namespace Korvath.Lab.Driving;

/// <summary>The worst that a run has done to a car: its highest temperatures in °C, and the rubber it used.</summary>
public sealed class Strain(VehicleController car)
{
    // Above these the brake and damper oil begin to boil away.
    private const int BrakeLimit = 350;
    private const int DamperLimit = 130;

    public int Oil { get; private set; }
    public int Coolant { get; private set; }
    public int Brake { get; private set; }
    public int Damper { get; private set; }
    public int Tyre { get; private set; }

    public int Punctures => car.wheels.Sum(wheel => wheel.isFlatBool);

    /// <summary>Percent of the wheels' readings on the ground with the damper past its division, on its fast rate.</summary>
    public double FastDamping => Math.Round(100.0 * fastReadings / Math.Max(groundedReadings, 1), 1);

    private int fastReadings;
    private int groundedReadings;

    /// <summary>Percent, the mean of the four tyres.</summary>
    public double RubberUsed => Math.Round(100 - 100 * car.wheels.Average(wheel => wheel.rubberAmount), 1);

    /// <summary>Call it every frame.</summary>
    public void Read()
    {
        Oil = Math.Max(Oil, (int)car.engine.engineHeat);
        Coolant = Math.Max(Coolant, (int)car.engine.waterTemperature);
        foreach (WheelController wheel in car.wheels)
        {
            Brake = Math.Max(Brake, (int)wheel.brakeTemp);
            // A damaged damper leaks, and is meant to overheat.
            if (wheel.damperDamage == 0)
                Damper = Math.Max(Damper, (int)wheel.damperTemp);
            Tyre = Math.Max(Tyre, (int)wheel.tyreTemperature);
            if (wheel.IsGrounded)
            {
                groundedReadings++;
                fastReadings += PastDivision(wheel.Damper, wheel.Spring.Velocity) ? 1 : 0;
            }
        }
    }

    private static bool PastDivision(Damper damper, float extensionSpeed) =>
        extensionSpeed < 0
            ? -extensionSpeed * damper.SlowBump > damper.BumpZoneDivision
            : extensionSpeed * damper.SlowRebound > -damper.ReboundZoneDivision;

    public IEnumerable<string> Faults()
    {
        if (Oil >= EngineComponent.OverheatTemperature)
            yield return "The engine overheated.";
        if (Brake > BrakeLimit)
            yield return "A brake overheated.";
        if (Damper > DamperLimit)
            yield return "A damper overheated.";
    }
}
