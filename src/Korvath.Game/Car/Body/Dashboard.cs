/*
 * Refreshes the cockpit display on each physics step from the engine, gearbox and speed. A stalled
 * engine hides the gear and ends the step there.
 */
using System.Globalization;

namespace Korvath.Game.Car;

/// <summary>A light of the shift strip, and the engine speed from which it is lit.</summary>
public readonly record struct ShiftLight(SceneObject light, float rpm);

/// <summary>The display in the cockpit.</summary>
public sealed class Dashboard(VehicleController vc) : Component, IFixedUpdate
{
    public required Readout gearText { get; init; }
    public required Readout speedText { get; init; }
    public required Readout heatText { get; init; }
    public required Readout waterHeatText { get; init; }
    public required ShiftLight[] rpmLights { get; init; }

    public void FixedUpdate()
    {
        EngineComponent engine = vc.engine;
        gearText.Owner.Active = !engine.IsStalled;
        if (engine.IsStalled)
            return;
        gearText.show(engine.launchMode ? "L" : vc.transmission.GearName);
        show(speedText, vc.Speed * Scalar.Kmh, " km/h");
        show(heatText, engine.engineHeat, " °C");
        show(waterHeatText, engine.waterTemperature, " °C");
        // Each light compares against its own threshold, so one set at 6000 is lit from exactly
        // 6000 up.
        foreach (var (light, rpm) in rpmLights)
            light.Active = engine.Rpm >= rpm;
    }

    private static void show(Readout readout, float value, string unit)
    {
        // Room for the longest int, 11 characters, and the longest unit here, 5.
        Span<char> text = stackalloc char[24];
        ((int)value).TryFormat(text, out int digits, provider: CultureInfo.InvariantCulture);
        // The cast drops the fraction: 87.9 gives "87", and the unit follows from index 2.
        unit.CopyTo(text[digits..]);
        readout.show(text[..(digits + unit.Length)]);
    }
}
