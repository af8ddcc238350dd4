namespace Korvath.Game.Garage;

// The map editor. A choice is stored at once, and points only when they are saved.
public sealed partial class SetupMenu
{
    /// <summary>Point 0 of a map always comes from its preset.</summary>
    public static readonly IReadOnlyList<int> EditedPoints = [.. Enumerable.Range(1, MapPreset.PointCount - 1)];

    private readonly Dictionary<(CarMap map, int point), float> points = [];
    private readonly HashSet<CarMap> changedMaps = [];

    public static IEnumerable<CarMap> editedMaps => Enum.GetValues<CarMap>().Where(SetupManager.hasPoints);

    /// <summary>In percent.</summary>
    public float this[CarMap map, int point] => points[(map, point)];

    public IReadOnlyList<string> choicesOf(CarMap map) =>
        [.. setupScript.mapPresets[map].Select(preset => preset.name)];

    public int choiceOf(CarMap map) => setupScript.selectedIndex(map);

    /// <summary>Choosing a map that has points reloads the whole working copy.</summary>
    public void choose(CarMap map, int index)
    {
        setupScript.selectMap(map, index);
        settings.SetInt(SetupKeys.mapChoice(map, car.carClassID), index);
        if (SetupManager.hasPoints(map))
            InitializeSliderValues();
    }

    public void setPoint(CarMap map, int point, float percent)
    {
        putPoint(map, point, percent);
        changedMaps.Add(map);
    }

    public void saveMaps()
    {
        foreach (((CarMap map, int point), float percent) in points)
            settings.SetFloat(keyOf(map, point), percent / 100);
        changedMaps.Clear();
    }

    /// <summary>Brings the preset's points back for the map's present choice alone.</summary>
    public void resetMap(CarMap map)
    {
        foreach (int point in EditedPoints)
            settings.Delete(keyOf(map, point));
        loadPoints(map);
    }

    private string keyOf(CarMap map, int point) => SetupKeys.mapPoint(map, choiceOf(map), point, car.carClassID);

    private void loadPoints(CarMap map)
    {
        foreach (int point in EditedPoints)
            putPoint(map, point, setupScript.lastingPoint(map, point) * 100);
        changedMaps.Remove(map);
    }

    private void putPoint(CarMap map, int point, float percent)
    {
        (float min, float max) = SetupManager.pointRange(map);
        setupScript.setMapValue(map, point, (points[(map, point)] = Math.Clamp(percent, min * 100, max * 100)) / 100);
    }
}
