using System.Text.Json;

namespace Korvath.Platform.Storage;

/// <summary>Integers, reals and texts by key. A missing key, or one of another type, reads as the fallback.</summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>Far beyond what any career writes; a store is read whole, and must not be able to take the memory.</summary>
    public const long LargestFile = 8 << 20;

    /// <summary>Keys that no part of the game uses, such as another version's, are kept up to this many.</summary>
    public const int MostUnknownKeys = 500;

    private readonly DataDirectory directory;
    private readonly RangeGuard guard;
    private readonly Dictionary<string, object> values;
    private bool changed;

    /// <param name="isKnown">Whether a key is one that the game uses.</param>
    internal SettingsStore(DataDirectory directory, Func<string, bool> isKnown)
    {
        (this.directory, guard) = (directory, new RangeGuard(directory));
        List<string> unusable = [];
        values = directory.Read(FileName, LargestFile, bytes => Parse(bytes, unusable)) ?? [];
        foreach (string detail in unusable)
            directory.Reject(detail);
        string[] unknown = [.. values.Keys.Where(key => !isKnown(key)).Skip(MostUnknownKeys)];
        if (unknown.Length == 0)
            return;
        foreach (string key in unknown)
            values.Remove(key);
        changed = true;
        directory.Tell(
            $"The saved settings held {unknown.Length + MostUnknownKeys} entries that the game does not use; "
                + $"{unknown.Length} of them were left out."
        );
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Flags are stored as the integers 1 and 0.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>A stored position in a list of that many entries; the first when it names none of them.</summary>
    public int GetIndex(string key, int count) => GetInt(key, 0, count - 1, 0);

    /// <summary>A value outside min..max reads as the fallback, and the player is told.</summary>
    public int GetInt(string key, int min, int max, int fallback) => Within(key, min, max, fallback);

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    public float GetFloat(string key, float min, float max, float fallback) => Within(key, min, max, fallback);

    /// <summary>A value outside min..max reads as the nearer bound, and the player is told; a missing one reads 0.</summary>
    public float GetClamped(string key, float min, float max) =>
        Has(key) ? Within(key, min, max, Math.Clamp(GetFloat(key), min, max)) : 0;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFlag(string key, bool value = true) => Set(key, value ? 1 : 0);

    public void Delete(string key) => changed |= values.Remove(key);

    internal void Stage()
    {
        if (!changed)
            return;
        changed = false;
        var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteAll<int>(json, "integers", json.WriteNumber);
            WriteAll<float>(json, "reals", json.WriteNumber);
            WriteAll<string>(json, "texts", json.WriteString);
            json.WriteEndObject();
        }
        directory.Stage(FileName, bytes.ToArray());
    }

    private T Within<T>(string key, T min, T max, T fallback)
        where T : struct, INumber<T> => guard.Within(key, values.GetValueOrDefault(key) as T?, min, max, fallback);

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void WriteAll<T>(Utf8JsonWriter json, string section, Action<string, T> write)
    {
        json.WriteStartObject(section);
        foreach ((string key, object value) in values)
            if (value is T typed)
                write(key, typed);
        json.WriteEndObject();
    }

    /// <summary>
    /// Null when the file is not a store at all. A key whose value is not of its section's type is left out, and
    /// <paramref name="unusable"/> says which, so that one bad value costs no more than itself.
    /// </summary>
    private static Dictionary<string, object>? Parse(byte[] bytes, List<string> unusable)
    {
        unusable.Clear();
        try
        {
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            void Section(string name, Func<JsonElement, object?> read)
            {
                foreach (JsonProperty entry in json.RootElement.GetProperty(name).EnumerateObject())
                    if (read(entry.Value) is { } value)
                        values[entry.Name] = value;
                    else
                        unusable.Add($"\"{entry.Name}\" under {name} holds {Shortened(entry.Value)}; it is left out.");
            }
            Section(
                "integers",
                entry => entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out int integer) ? integer : null
            );
            Section(
                "reals",
                entry =>
                    entry.ValueKind == JsonValueKind.Number
                    && entry.TryGetSingle(out float real)
                    && float.IsFinite(real)
                        ? real
                        : null
            );
            Section("texts", entry => entry.ValueKind == JsonValueKind.String ? entry.GetString() : null);
            return values;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string Shortened(JsonElement value) =>
        value.GetRawText() is { Length: > 40 } text ? text[..40] + "…" : value.GetRawText();
}
