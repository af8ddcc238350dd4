using System.Text;

namespace Korvath.Platform.Storage;

/// <summary>Integers kept one to a file, named by their id, as JSON text behind a byte-order mark.</summary>
public sealed class ValueStore
{
    /// <summary>An integer's text behind its mark is at most 14 bytes; the rest leaves room for stray spaces.</summary>
    public const long LargestFile = 256;

    private readonly DataDirectory directory;
    private readonly Dictionary<string, int?> known = [];

    private readonly RangeGuard guard;

    internal ValueStore(DataDirectory directory) => (this.directory, guard) = (directory, new RangeGuard(directory));

    public bool Exists(string id) => Read(id) != null;

    /// <summary>0 when the value was never saved.</summary>
    public int Load(string id) => Read(id) ?? 0;

    /// <summary>A missing value, or one outside min..max, reads as the fallback; of the latter the player is told.</summary>
    public int Load(string id, int min, int max, int fallback) => guard.Within(id, Read(id), min, max, fallback);

    public void Save(string id, int value)
    {
        // Reading first sets an unreadable file aside, so that it is not overwritten.
        if (Read(id) == value)
            return;
        known[id] = value;
        directory.Stage(id, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(value.ToString())]);
    }

    private int? Read(string id)
    {
        if (!known.TryGetValue(id, out int? value))
            known[id] = value = (int?)directory.Read(id, LargestFile, Parse);
        return value;
    }

    private static object? Parse(byte[] bytes) =>
        int.TryParse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), out int value) ? value : null;
}
