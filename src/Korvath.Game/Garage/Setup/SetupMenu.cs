namespace Korvath.Game.Garage;

/// <summary>
/// The working copy of a car's setup and maps. Every change reaches the car in the garage at once, but only what is
/// saved reaches a stage, whose car is made afresh.
/// </summary>
public sealed partial class SetupMenu
{
    private readonly CarManager car;
    private readonly SetupPreset values = [];
    private bool valuesChanged;

    public SetupMenu(CarManager car)
    {
        this.car = car;
        InitializeSliderValues();
    }

    public bool hasUnsavedChanges => valuesChanged || changedMaps.Count > 0;
    public SetupAllowance allowance => new(car);

    private SetupManager setupScript => car.setupManager;
    private SettingsStore settings => car.App.Settings;

    /// <summary>In the units of its slider.</summary>
    public float this[SetupValue value] => values[value];

    public (float min, float max) range(SetupValue value) =>
        car.gameManager.catalogue.Cars.setupRanges[(int)value].range(setupScript.specType);

    public void set(SetupValue value, float sliderValue)
    {
        put(value, sliderValue);
        valuesChanged = true;
        // A ride height is worked out for the springs that are fitted.
        if (value == SetupValue.SpringForceFront)
            put(SetupValue.HeightFront, values[SetupValue.HeightFront]);
        else if (value == SetupValue.SpringForceRear)
            put(SetupValue.HeightRear, values[SetupValue.HeightRear]);
    }

    public void saveCurrentSetup()
    {
        foreach ((SetupValue value, float sliderValue) in values)
            settings.SetFloat(keyOf(value), sliderValue);
        valuesChanged = false;
    }

    public void resetCurrentSetup()
    {
        car.App.Log.Write(SetupKeys.setupName(setupScript.specType, car.carClassID) + " was deleted");
        foreach (SetupValue value in values.Keys)
            settings.Delete(keyOf(value));
        InitializeSliderValues();
    }

    /// <summary>Drops every unsaved change, here and on the car.</summary>
    public void InitializeSliderValues()
    {
        foreach (SetupRow row in SetupRow.All)
            put(row.value, setupScript.lastingValue(row.value));
        valuesChanged = false;
        foreach (CarMap map in editedMaps)
            loadPoints(map);
    }

    private string keyOf(SetupValue value) => SetupKeys.value(setupScript.specType, car.carClassID, value);

    private void put(SetupValue value, float sliderValue)
    {
        (float min, float max) = range(value);
        setupScript.set(value, values[value] = Math.Clamp(sliderValue, min, max));
    }
}
