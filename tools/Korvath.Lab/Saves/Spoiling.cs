using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Korvath.Lab.Saves;

/// <summary>One thing gone wrong in a data directory.</summary>
/// <param name="Told">Words that the player must be shown, when the game can tell that something is wrong.</param>
/// <param name="Kept">A file that is still good enough to be used, and must not be set aside.</param>
public sealed partial record Spoiling(string Name, Action<string> Apply, string? Told = null, string? Kept = null)
{
    private const string SetAside = "set aside";
    private const string UsualValues = "Usual ones are used";

    private static readonly (string How, Func<byte[], byte[]> Change)[] FileMishaps =
    [
        ("emptied", _ => []),
        ("truncated", bytes => bytes[..(bytes.Length / 2)]),
        ("garbled", bytes => [.. bytes.Select((value, i) => (byte)(value * 31 + i * 7 + 128))]),
    ];

    /// <summary>By the store's sections; null takes the value out.</summary>
    private static readonly (
        string How,
        JsonNode? Integer,
        JsonNode? Real,
        JsonNode? Text,
        string? Told
    )[] ValueMishaps =
    [
        ("too low", -7, -1e9f, "", null),
        ("too high", 999_999, 1e9f, "-99/../" + new string('W', 300), null),
        ("missing", null, null, null, null),
        ("of another type", "3", "fast", 5, UsualValues),
        ("beyond its type", 4_294_967_296L, JsonNode.Parse("1e300"), true, UsualValues),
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
                file == SettingsStore.FileName
                || (file == "Money" && mishap.How != "truncated")
                    ? SetAside
                    : null
            );
        IEnumerable<Spoiling> values =
            from section in JsonNode.Parse(save.Files[SettingsStore.FileName])!.AsObject()
            from family in section.Value!.AsObject().Select(entry => entry.Key).GroupBy(FamilyOf)
            from mishap in ValueMishaps
            let value = section.Key switch
            {
                "integers" => mishap.Integer,
                "reals" => mishap.Real,
                _ => mishap.Text,
            }
            select new Spoiling(
                $"key {family.Key} {mishap.How}",
                directory => Set(directory, section.Key, family, value),
                mishap.Told,
                Kept: SettingsStore.FileName
            );
        return files.Concat(values).Concat(Foreign(save));
    }

    /// <summary>What a player's tools or slips can leave in the folder besides spoilt content.</summary>
    private static IEnumerable<Spoiling> Foreign(UsedSave save)
    {
        // A link reward is only read when its page opens.
        foreach (string file in save.Files.Keys.Where(file => !file.EndsWith(".bak") && !file.Contains('/')))
            yield return new(
                $"file {file} a folder",
                directory => Replace(directory, file, Folder),
                file.StartsWith("orvel.") ? null : SetAside
            );
        yield return new(
            $"file {SettingsStore.FileName} a pipe",
            directory => Replace(directory, SettingsStore.FileName, Pipe),
            SetAside
        );
        foreach (string counter in new[] { "Money", "Fans" })
            yield return new(
                $"file {counter} negative",
                directory => File.WriteAllText(Path.Combine(directory, counter), "-500", Encoding.UTF8),
                UsualValues
            );
        yield return new(
            "file journal garbled",
            directory => File.WriteAllText(Path.Combine(directory, "journal"), "Money\tnot a journal\n"),
            SetAside
        );
        yield return new("file lock a folder", directory => Replace(directory, "lock", Folder));
        yield return new("file lock a pipe", directory => Replace(directory, "lock", Pipe));
        yield return new("file korvath.log a pipe", directory => Replace(directory, "korvath.log", Pipe));
    }

    private static void Replace(string directory, string file, Action<string> make)
    {
        string path = Path.Combine(directory, file);
        File.Delete(path);
        make(path);
    }

    private static void Folder(string path) => Directory.CreateDirectory(Path.Combine(path, "inside"));

    private static void Pipe(string path)
    {
        using Process made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        if (made.ExitCode != 0)
            throw new InvalidOperationException($"mkfifo could not make {path}.");
    }

    /// <summary>Keys that differ only in a number, a wheel or a row of one table are spoiled together.</summary>
    private static string FamilyOf(string key) => Varying().Replace(key, "#");

    private static void Set(string directory, string section, IEnumerable<string> keys, JsonNode? value)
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
