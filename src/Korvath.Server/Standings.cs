using System.Buffers;
using System.Buffers.Text;
using System.Collections.Immutable;
using System.Text.Json;

namespace Korvath.Server;

/// <summary>A row as the file holds it, with the hash of the installation that sent it, in hexadecimal digits.</summary>
internal sealed record StoredEntry(long Row, string Name, int CarClass, int Milliseconds, string Installation)
{
    /// <summary>Its fields in an answer, all but the rank, which changes as faster entries come in.</summary>
    public byte[] Fields { get; } = Standings.FieldsOf(Name, CarClass, $"{Milliseconds}");
}

/// <summary>
/// A day's board as one change left it: fastest first, equal times in the order they came in. It never changes, so
/// any number of readers share it. Each entry is encoded once, and an answer strings its rows together.
/// </summary>
internal sealed class Standings
{
    /// <summary>Rows in one answer: ten pages of the game's table.</summary>
    public const int Rows = 100;

    private readonly StoredEntry[] entries;
    private readonly int[] classPlaces;
    private readonly ImmutableDictionary<string, StoredEntry> byInstallation;

    /// <param name="entries">Fastest first.</param>
    public Standings(DateOnly day, StoredEntry[] entries)
        : this(day, entries, new int[entries.Length], entries.ToImmutableDictionary(entry => entry.Installation))
    {
        Dictionary<int, int> seen = [];
        for (int i = 0; i < entries.Length; i++)
        {
            classPlaces[i] = seen.GetValueOrDefault(entries[i].CarClass);
            seen[entries[i].CarClass] = classPlaces[i] + 1;
        }
    }

    private Standings(
        DateOnly day,
        StoredEntry[] entries,
        int[] classPlaces,
        ImmutableDictionary<string, StoredEntry> byInstallation
    )
    {
        Day = day;
        this.entries = entries;
        this.classPlaces = classPlaces;
        this.byInstallation = byInstallation;
    }

    public DateOnly Day { get; }

    public int Count => entries.Length;

    /// <summary>The board with one more entry, which came in after all the others.</summary>
    public Standings With(StoredEntry entry)
    {
        int place = PlaceOf(entry.Milliseconds, long.MaxValue);
        StoredEntry[] next = [.. entries.AsSpan(0, place), entry, .. entries.AsSpan(place)];
        // The entries of its class behind it move down one place in the class, and the others keep theirs.
        int[] nextClassPlaces = new int[next.Length];
        int ahead = 0;
        for (int i = 0; i < place; i++)
        {
            nextClassPlaces[i] = classPlaces[i];
            ahead += entries[i].CarClass == entry.CarClass ? 1 : 0;
        }
        nextClassPlaces[place] = ahead;
        for (int i = place; i < entries.Length; i++)
            nextClassPlaces[i + 1] = classPlaces[i] + (entries[i].CarClass == entry.CarClass ? 1 : 0);
        return new(Day, next, nextClassPlaces, byInstallation.Add(entry.Installation, entry));
    }

    /// <summary>From 0: the installation's place among all and among the cars of its class; null without an entry.</summary>
    public (int Place, int ClassPlace)? PlacesOf(string installation)
    {
        if (!byInstallation.TryGetValue(installation, out StoredEntry? entry))
            return null;
        int place = PlaceOf(entry.Milliseconds, entry.Row);
        return (place, classPlaces[place]);
    }

    /// <summary>The rows from a place on, as a JSON array.</summary>
    public byte[] RowsFrom(int from) =>
        Encode(entries.Skip(from).Take(Rows).Select((entry, i) => (from + i + 1, entry.Fields)));

    /// <summary>Rows as a JSON array: rank, name, score and extra.</summary>
    public static byte[] Encode(IEnumerable<(int Rank, byte[] Fields)> rows)
    {
        var answer = new ArrayBufferWriter<byte>();
        answer.Write("["u8);
        foreach ((int rank, byte[] fields) in rows)
        {
            answer.Write(answer.WrittenCount > 1 ? ",{\"rank\":"u8 : "{\"rank\":"u8);
            Utf8Formatter.TryFormat(rank, answer.GetSpan(16), out int digits);
            answer.Advance(digits);
            answer.Write(","u8);
            answer.Write(fields);
            answer.Write("}"u8);
        }
        answer.Write("]"u8);
        return answer.WrittenSpan.ToArray();
    }

    /// <summary>The name, score and extra of a row, as they stand inside its object.</summary>
    public static byte[] FieldsOf(string name, int score, string extra)
    {
        var fields = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(fields))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteNumber("score", score);
            json.WriteString("extra", extra);
            json.WriteEndObject();
        }
        return fields.WrittenSpan[1..^1].ToArray();
    }

    /// <summary>The first place whose entry is slower, or as fast and later: where this time and row stand.</summary>
    private int PlaceOf(int milliseconds, long row)
    {
        int low = 0,
            high = entries.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            StoredEntry entry = entries[middle];
            if (entry.Milliseconds < milliseconds || (entry.Milliseconds == milliseconds && entry.Row < row))
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
