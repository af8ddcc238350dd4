using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Korvath.Lab.Saves;

/// <summary>One thing gone wrong in a data directory.</summary>
/// <param name="MustBeReported">The game can tell that something is wrong, and has to say so.</param>
public sealed partial record Spoiling(string Name, Action<string> Apply, bool MustBeReported = false)
{
    private static readonly (string How, Func<byte[], byte[]> Change)[] FileMishaps =
    [
        ("emptied", _ => []),
        ("truncated", bytes => bytes[..(bytes.Length / 2)]),
        ("garbled", bytes => [.. bytes.Select((value, i) => (byte)(value * 31 + i * 7 + 128))]),
    ];

    /// <summary>By the store's sections; null takes the value out.</summary>
    private static readonly (string How, int? Integer, float? Real, string? Text)[] ValueMishaps =
    [
        ("too low", -7, -1e9f, ""),
        ("too high", 999_999, 1e9f, "-99/../" + new string('W', 300)),
        ("missing", null, null, null),
    ];

    public static IEnumerable<Spoiling> All(UsedSave save)
    {
        IEnumerable<Spoiling> files =
            from file in save.Files.Keys
            where !file.EndsWith(".bak")
            from mishap in FileMishaps
            select new Spoiling(
                $"file {file} {mishap.How}",
                directory => File.WriteAllBytes(Path.Combine(directory, file), mishap.Change(save.Files[file])),
                // Half a number may still be a number, and a livery is only read when its car is made.
                MustBeReported: file == SettingsStore.FileName || (file == "Money" && mishap.How != "truncated")
            );
        IEnumerable<Spoiling> values =
            from section in JsonNode.Parse(save.Files[SettingsStore.FileName])!.AsObject()
            from family in section.Value!.AsObject().Select(entry => entry.Key).GroupBy(FamilyOf)
            from mishap in ValueMishaps
            let value = section.Key switch
            {
                "integers" => JsonValue.Create(mishap.Integer),
                "reals" => JsonValue.Create(mishap.Real),
                _ => JsonValue.Create(mishap.Text),
            }
            select new Spoiling(
                $"key {family.Key} {mishap.How}",
                directory => Set(directory, section.Key, family, value)
            );
        return files.Concat(values);
    }

    /// <summary>Keys that differ only in a number, a wheel or a row of one table are spoiled together.</summary>
    private static string FamilyOf(string key) => Varying().Replace(key, "#");

    private static void Set(string directory, string section, IEnumerable<string> keys, JsonValue? value)
    {
        string path = Path.Combine(directory, SettingsStore.FileName);
        JsonNode store = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (string key in keys)
        {
            if (value == null)
                store[section]!.AsObject().Remove(key);
            else
                store[section]![key] = value.DeepClone();
        }
        File.WriteAllText(path, store.ToJsonString());
    }

    [GeneratedRegex(
        @"(?<=^SetupActive).*|.*(?=MapPosition)|(?<=MapPosition).*|(?<=^Stars).*|(?<=^TUTORIAL_).*|[\d.]+|[FR][LR]"
    )]
    private static partial Regex Varying();
}
