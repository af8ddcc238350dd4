using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Korvath.Content.Cars;

namespace Korvath.Lab.Saves;

/// <summary>One thing gone wrong in a data directory.</summary>
/// <param name="Told">Words that the player must be shown, when the game can tell that something is wrong.</param>
/// <param name="Kept">A file that is still good enough to be used, and must not be set aside.</param>
/// <param name="ToldOnTheRoad">The file is read only when the player goes on: they are told by the first stage.</param>
public sealed partial record Spoiling(
    string Name,
    Action<string> Apply,
    string? Told = null,
    string? Kept = null,
    bool ToldOnTheRoad = false
)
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
        yield return new(
            "file of the worn livery a 20000 × 20000 picture",
            WearHugeLivery,
            SetAside,
            ToldOnTheRoad: true
        );
        yield return new(
            $"file {SettingsStore.FileName} 50 MB of unknown keys",
            directory => AddUnknownKeys(directory, 100_000, new string('x', 480)),
            SetAside
        );
        yield return new(
            $"file {SettingsStore.FileName} 2000 unknown keys",
            directory => AddUnknownKeys(directory, 2000, "x"),
            "left out",
            Kept: SettingsStore.FileName
        );
        yield return new(
            "key PlayerName 10000 characters",
            directory => Set(directory, "texts", [RunKeys.PlayerName], new string('W', 10_000)),
            Kept: SettingsStore.FileName
        );
        yield return new("file lock a folder", directory => Replace(directory, "lock", Folder));
        yield return new("file lock a pipe", directory => Replace(directory, "lock", Pipe));
        yield return new("file korvath.log a pipe", directory => Replace(directory, "korvath.log", Pipe));
    }

    /// <summary>Gives the car of the event a livery of its own, which is read as soon as the car is shown.</summary>
    private static void WearHugeLivery(string directory)
    {
        string path = Path.Combine(directory, SettingsStore.FileName);
        JsonNode store = JsonNode.Parse(File.ReadAllText(path))!;
        int car = (int)store["integers"]![EventKeys.Car]!;
        int n = Enumerable.Range(0, 100).First(n => store["texts"]![LiveryKeys.Name(car, n)] == null);
        store["texts"]![LiveryKeys.Name(car, n)] = "Huge";
        store["integers"]![LiveryKeys.Chosen(car)] = CarList.All[car].Look.Teams.Length + n;
        File.WriteAllText(path, store.ToJsonString());
        string image = Path.Combine(directory, $"mySavingFolder/CustomLiveries/car{car}/Huge.jpg");
        Directory.CreateDirectory(Path.GetDirectoryName(image)!);
        File.WriteAllBytes(image, HugePicture.Png(20_000, 20_000));
    }

    private static void AddUnknownKeys(string directory, int count, string value)
    {
        string path = Path.Combine(directory, SettingsStore.FileName);
        JsonNode store = JsonNode.Parse(File.ReadAllText(path))!;
        for (int i = 0; i < count; i++)
            store["texts"]![$"NoSuchKey{i}"] = value;
        File.WriteAllText(path, store.ToJsonString());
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
