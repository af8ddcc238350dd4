using System.Text.Json;

namespace Korvath.Game;

/// <summary>The installation's addresses and keys, from a file in the data directory that the game never writes.</summary>
public sealed class Configuration(App app)
{
    public const string FileName = "korvath.json";

    /// <summary>An address and a handful of links take a few hundred bytes.</summary>
    public const long LargestFile = 64 << 10;

    /// <summary>The text under a path of nested names; null when the file does not set it.</summary>
    public string? text(params string[] path)
    {
        using JsonDocument? document = app.Data.Read(FileName, LargestFile, parse);
        JsonElement entry = document?.RootElement ?? default;
        foreach (string name in path)
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty(name, out entry))
                return null;
        return entry.ValueKind == JsonValueKind.String ? entry.GetString() : null;
    }

    private static JsonDocument? parse(byte[] bytes)
    {
        try
        {
            return JsonDocument.Parse(new MemoryStream(bytes));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
