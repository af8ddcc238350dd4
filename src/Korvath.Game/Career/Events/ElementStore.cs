/*
 * Saves, loads and deletes the elements of an event through one table, Fields, whose rows pair a
 * key name with a writer and a reader. save, read and delete loop over that table, so a new row is
 * covered by them without further change. load and delete take their indexes from storedIndexes,
 * which trusts the stored count only as far as the first field of each element is really there.
 * Event calls delete before save, and repairs the loaded elements afterwards.
 */
namespace Korvath.Game.Career;

/// <summary>Keeps an event's elements in the settings store, one key to a field.</summary>
internal static class ElementStore
{
    /// <summary>
    /// The writer and reader of a row share one key and must agree on its value type. The name is
    /// part of that key, so values stored under a renamed field are no longer found. The first row
    /// also serves as the proof that an element exists.
    /// </summary>
    private sealed record Field(
        string name,
        Action<SettingsStore, string, EventElement> write,
        Action<SettingsStore, string, EventElement> read
    );

    // csharpier-ignore
    private static readonly Field[] Fields =
    [
        new("StageLength",       (s, k, e) => s.SetInt(k, e.stageLength),        (s, k, e) => e.stageLength = s.GetInt(k, 1, 1000, RoadGenerator.StandardLength)),
        new("DayTime",           (s, k, e) => s.SetFloat(k, e.dayTime),          (s, k, e) => e.dayTime = s.GetFloat(k, -24, 48, 12)),
        new("Day",               (s, k, e) => s.SetInt(k, e.day),                (s, k, e) => e.day = s.GetInt(k)),
        new("RainProbabilty",    (s, k, e) => s.SetFloat(k, e.rainProbability),  (s, k, e) => e.rainProbability = s.GetFloat(k, 0, 1, 0)),
        new("Temperature",       (s, k, e) => s.SetFloat(k, e.temperature),      (s, k, e) => e.temperature = s.GetFloat(k, -60, 60, 20)),
        new("Humidity",          (s, k, e) => s.SetFloat(k, e.humidity),         (s, k, e) => e.humidity = s.GetFloat(k, 0, 1, 0)),
        new("Name",              (s, k, e) => s.SetString(k, e.stageName),       (s, k, e) => e.stageName = s.GetString(k)),
        new("BiomGroup",         (s, k, e) => s.SetInt(k, e.biomGroupIndex),     (s, k, e) => e.biomGroupIndex = s.GetInt(k)),
        new("Seed",              (s, k, e) => s.SetString(k, e.seed),            (s, k, e) => e.seed = s.GetString(k)),
        new("ServiceTime",       (s, k, e) => s.SetFloat(k, e.serviceTime),      (s, k, e) => e.serviceTime = s.GetFloat(k, 0, 86400, 0)),
        new("ServiceAfterStage", (s, k, e) => s.SetFlag(k, e.serviceAfterStage), (s, k, e) => e.serviceAfterStage = s.GetFlag(k)),
        new("Refuel",            (s, k, e) => s.SetFlag(k, e.refuel),            (s, k, e) => e.refuel = s.GetFlag(k)),
        new("ShakeDown",         (s, k, e) => s.SetFlag(k, e.shakeDown),         (s, k, e) => e.shakeDown = s.GetFlag(k)),
        new("PowerStage",        (s, k, e) => s.SetFlag(k, e.powerStage),        (s, k, e) => e.powerStage = s.GetFlag(k)),
    ];

    /// <summary>
    /// Overwrites keys but removes none. Saving 3 elements over 5 would leave the keys of indexes 3
    /// and 4 behind, out of reach of a later delete, so the caller clears the store first.
    /// </summary>
    public static void save(SettingsStore settings, List<EventElement> elements)
    {
        for (int i = 0; i < elements.Count; i++)
            foreach (Field field in Fields)
                field.write(settings, EventKeys.Element(i, field.name), elements[i]);
        // load and delete look no further than this number, so it must match the list written
        // above.
        settings.SetInt(EventKeys.ElementCount, elements.Count);
    }

    /// <summary>
    /// With a count of 5 but first fields only for indexes 0 to 2, this yields three elements; a
    /// negative count yields an empty list.
    /// </summary>
    public static List<EventElement> load(SettingsStore settings) =>
        [.. storedIndexes(settings).Select(index => read(settings, index))];

    public static void delete(SettingsStore settings)
    {
        // The indexes are worked out lazily: the first field of an index is checked just before
        // that index is cleared, so deleting one element does not hide the next.
        foreach (int index in storedIndexes(settings))
        foreach (Field field in Fields)
            settings.Delete(EventKeys.Element(index, field.name));
        // Goes last because storedIndexes needs the count to find the elements.
        settings.Delete(EventKeys.ElementCount);
    }

    /// <summary>A count that promises more elements than there are is not believed.</summary>
    private static IEnumerable<int> storedIndexes(SettingsStore settings) =>
        Enumerable
            .Range(0, Math.Max(settings.GetInt(EventKeys.ElementCount), 0))
            .TakeWhile(index => settings.Has(EventKeys.Element(index, Fields[0].name)));

    private static EventElement read(SettingsStore settings, int index)
    {
        var element = new EventElement();
        foreach (Field field in Fields)
            field.read(settings, EventKeys.Element(index, field.name), element);
        return element;
    }
}
