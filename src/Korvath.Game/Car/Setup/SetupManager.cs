namespace Korvath.Game.Car;

/// <summary>Puts a setup on its car: the 53 values, the maps, the tyres and their pressures.</summary>
public sealed partial class SetupManager(GameState state, int carClassID, VehicleController vc) : Component
{
    // Bar.
    public const float DefaultEventPressure = 2;
    private const float LeastPressure = 1.2f;
    private const float MostPressure = 3.2f;

    public readonly VehicleController vc = vc;

    /// <summary>The tyre type for each wheel in the coming run.</summary>
    public readonly int[] selectedTyres = new int[4];

    public required SetupPreset setupPresetTarmac { get; init; }
    public required SetupPreset setupPresetDirt { get; init; }
    public required IReadOnlyList<DiffController> diffScripts { get; init; }

    /// <summary>The surface of the setup in force: 0 tarmac, anything else gravel.</summary>
    public int specType { get; private set; }

    private SettingsStore settings => state.app.Settings;

    public void applySpecType(int spec)
    {
        specType = spec;
        foreach (SetupRow row in SetupRow.All)
            set(row.value, lastingValue(row.value));
        applyMaps();
        for (int wheel = 0; wheel < selectedTyres.Length; wheel++)
        {
            applyTyreTypeToWheel(selectedTyres[wheel], wheel);
            if (state.runningEvent.isInEvent)
                applyStoredPressure(wheel);
        }
    }

    /// <summary>The player's stored value for this class and surface, or the car's own while none is stored.</summary>
    public float lastingValue(SetupValue value)
    {
        if (!settings.Has(SetupKeys.value(specType, carClassID, SetupValue.RadiatorOpening)))
            return (specType == 0 ? setupPresetTarmac : setupPresetDirt)[value];
        (float min, float max) = state.catalogue.Cars.setupRanges[(int)value].widest;
        return settings.GetClamped(SetupKeys.value(specType, carClassID, value), min, max);
    }

    /// <summary>
    /// Writes a slider's value into the car at once. A ride height is worked out for the springs that are fitted, so set
    /// it again after them.
    /// </summary>
    public void set(SetupValue value, float sliderValue) => SetupRow.All[(int)value].write(this, sliderValue);

    public void applyTyreTypeToWheel(int tyreType, int wheel) => vc.wheels[wheel].putTyreType(tyreType);

    /// <param name="index">0 front, 1 rear, 2 centre.</param>
    public DiffController? controllerOf(int index) => diffScripts.FirstOrDefault(script => script.index == index);

    /// <summary>Inflates a wheel, for this and every later stage of an event, to the nearest tenth that it can take.</summary>
    public void storePressure(int wheel, float bar)
    {
        float tenths = MathF.Round(Math.Clamp(bar, LeastPressure, MostPressure) * 10);
        settings.SetFloat(SetupKeys.pressure(wheel), tenths / 10);
        vc.wheels[wheel].setPressure(tenths);
    }

    private void applyStoredPressure(int wheel)
    {
        float stored = settings.GetFloat(SetupKeys.pressure(wheel));
        storePressure(wheel, stored == 0 ? DefaultEventPressure : stored);
    }
}
