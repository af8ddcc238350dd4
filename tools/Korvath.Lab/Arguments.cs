/*
 * Turns a command's words into options that the commands read by name and type. The constructor
 * checks names against those the command knows and pairs them with values; the readers then
 * convert on demand. Mistakes by the user come out as UsageException.
 */
using Korvath.Desktop;

namespace Korvath.Lab;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>A command's options: "--name value", or "--name" alone for a flag.</summary>
internal sealed class Arguments
{
    /// <summary>
    /// A null value marks an option given without one, which is not the same as an option left out.
    /// </summary>
    private readonly Dictionary<string, string?> given = [];

    public Arguments(string[] words, string[] known)
    {
        for (int i = 0; i < words.Length; i++)
        {
            string name = words[i];
            if (!known.Contains(name))
                throw new UsageException($"Unknown option {name}. This command takes: {string.Join(' ', known)}");
            // A next word that starts with "--" is taken as the next option, while "-5" is a
            // value. A repeated option keeps its last value.
            given[name] = i + 1 < words.Length && !words[i + 1].StartsWith("--") ? words[++i] : null;
        }
    }

    public bool Flag(string name) => given.ContainsKey(name);

    public string? Text(string name) =>
        given.TryGetValue(name, out string? value) ? value ?? throw new UsageException($"{name} needs a value.") : null;

    public string Required(string name) => Text(name) ?? throw new UsageException($"{name} is required.");

    /// <summary>
    /// Gives null when the option is left out, so that callers can add a default with "??"; a text
    /// that does not parse is an error.
    /// </summary>
    public T? Number<T>(string name)
        where T : struct, IParsable<T> =>
        Text(name) is not string text ? null
        : T.TryParse(text, null, out T value) ? value
        : throw new UsageException($"{name} needs a number, not \"{text}\".");

    /// <summary>The window's size in "--size WxH", or else the game's own.</summary>
    public (int Width, int Height) Size()
    {
        try
        {
            return Text("--size") is string text ? CommandLine.ParseSize(text) : CommandLine.DefaultSize;
        }
        catch (FormatException error)
        {
            throw new UsageException(error.Message);
        }
    }

    /// <summary>The seed texts of "--seeds A,B,C"; an entry "A..B" stands for all whole numbers from A to B.</summary>
    public List<string> Seeds() => [.. Required("--seeds").Split(',').SelectMany(Expand)];

    /// <summary>
    /// "3..5" gives 3, 4 and 5; "5..3" gives nothing, as its count is held at 0; "a..b" has no
    /// whole numbers and stays a seed text itself.
    /// </summary>
    private static IEnumerable<string> Expand(string entry) =>
        entry.Split("..") is [string from, string to] && int.TryParse(from, out int a) && int.TryParse(to, out int b)
            ? Enumerable.Range(a, Math.Max(b - a + 1, 0)).Select(seed => seed.ToString())
            : [entry];
}
