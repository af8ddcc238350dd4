namespace Korvath.Game.Car;

public sealed partial class SetupManager
{
    private readonly Dictionary<CarMap, int> selectedMaps = [];

    /// <summary>The choices of each map, whether or not the car has the part that it is for.</summary>
    public required IReadOnlyDictionary<CarMap, MapPreset[]> mapPresets { get; init; }

    public static bool hasPoints(CarMap map) => map is not (CarMap.Turbo or CarMap.Rpm);

    /// <summary>
    /// How far a point of a map goes, as fractions. An engine map passes at least half the torque at any pedal: lower,
    /// and with a small restrictor and long gears the car could not pull away.
    /// </summary>
    public static (float min, float max) pointRange(CarMap map) => map == CarMap.Engine ? (0.5f, 1) : (0, 1);

    public int selectedIndex(CarMap map) => selectedMaps.GetValueOrDefault(map);

    /// <summary>Makes a choice the active one, with its stored points or else its preset's. Stores nothing.</summary>
    public void selectMap(CarMap map, int index)
    {
        selectedMaps[map] = index;
        if (map == CarMap.Engine)
            vc.engine.activeEngineMapIndex = index;
        else if (map == CarMap.Turbo)
            vc.engine.forcedInduction.putMap(index);
        else if (map == CarMap.Rpm)
            vc.engine.activeRpmMapIndex = index;
        else
            controllerOf(map)?.selectMap(isThrottleMap(map), index);

        for (int point = 0; hasPoints(map) && point < MapPreset.PointCount; point++)
            setMapValue(map, point, lastingPoint(map, point));
    }

    /// <summary>Moves a point of the active curve. Stores nothing.</summary>
    public void setMapValue(CarMap map, int point, float fraction)
    {
        if (map == CarMap.Engine)
            vc.engine.engineMaps[vc.engine.activeEngineMapIndex].SetValue(point, fraction);
        else
            controllerOf(map)?.setPoint(isThrottleMap(map), point, fraction);
    }

    /// <summary>The player has stored points of their own for the selected choice.</summary>
    public bool isCustom(CarMap map) => settings.Has(SetupKeys.mapPoint(map, selectedIndex(map), 1, carClassID));

    /// <summary>A point of the selected choice: the player's stored one, or else the preset's.</summary>
    public float lastingPoint(CarMap map, int point)
    {
        float preset = mapPresets[map][selectedIndex(map)].keys[point];
        if (point == 0 || !isCustom(map))
            return preset;
        string key = SetupKeys.mapPoint(map, selectedIndex(map), point, carClassID);
        // A stored point beyond 0 to 1 is none of the player's; a missing one, or one kept from before a point had to be
        // higher, is raised as the slider raises it.
        (float min, float max) = pointRange(map);
        return Math.Clamp(settings.Has(key) ? settings.GetFloat(key, 0, 1, preset) : 0, min, max);
    }

    private static bool isThrottleMap(CarMap map) => map is CarMap.FrontGas or CarMap.CenterGas or CarMap.RearGas;

    private DiffController? controllerOf(CarMap map) =>
        map switch
        {
            CarMap.FrontGas or CarMap.FrontBrake => controllerOf(0),
            CarMap.RearGas or CarMap.RearBrake => controllerOf(1),
            CarMap.CenterGas or CarMap.CenterBrake => controllerOf(2),
            _ => null,
        };

    private void applyMaps()
    {
        foreach ((CarMap map, MapPreset[] choices) in mapPresets)
            selectMap(map, settings.GetIndex(SetupKeys.mapChoice(map, carClassID), choices.Length));
    }
}
