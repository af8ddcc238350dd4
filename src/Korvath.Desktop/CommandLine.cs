/*
 * Turns the words of the command line into a record of settings. Parse starts from the defaults
 * and replaces one property for each option, so the last of a repeated option wins, and it leaves
 * sizes to ParseSize. Bad input ends in a FormatException whose message can be shown to the
 * player.
 */
using System.Globalization;

namespace Korvath.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record CommandLine(string DataDirectory, (int Width, int Height) Size, bool Help)
{
    public const string Usage = "Usage: Korvath [--size WxH] [--data-dir DIR]";

    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    public static (int Width, int Height) DefaultSize => (1280, 720);

    /// <exception cref="FormatException">An option is unknown or malformed; the message says which, in one line.</exception>
    public static CommandLine Parse(params string[] words)
    {
        // Help is only noted, so a bad option after it still throws.
        var line = new CommandLine(Platform.Storage.DataDirectory.DefaultPath, DefaultSize, Help: false);
        // An option with a value moves i on to that value, and the loop then steps past it: for
        // "--size 800x600", ValueOf gets 0 and i becomes 1.
        for (int i = 0; i < words.Length; i++)
            line = words[i] switch
            {
                "--size" => line with { Size = ParseSize(ValueOf(i++)) },
                "--data-dir" => line with { DataDirectory = ValueOf(i++) },
                "--help" or "-h" => line with { Help = true },
                _ => throw new FormatException($"Unknown option \"{words[i]}\". {Usage}"),
            };
        return line;

        // Refusing a value that starts with "--" reports "--data-dir --help" as a missing value
        // instead of using "--help" as the directory.
        string ValueOf(int option) =>
            option + 1 < words.Length && words[option + 1] is { Length: > 0 } value && !value.StartsWith("--")
                ? value
                : throw new FormatException($"{words[option]} needs a value. {Usage}");
    }

    /// <exception cref="FormatException">The text is not a size that a window can have.</exception>
    public static (int Width, int Height) ParseSize(string text)
    {
        return text.Split('x') is [string width, string height] ? (Side(width), Side(height)) : throw Malformed();

        // NumberStyles.None admits digits only, so signs and spaces fail, as does a number too
        // large for an int. Both limits are allowed.
        int Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= SmallestSide and <= LargestSide
                ? side
                : throw Malformed();

        FormatException Malformed() =>
            new(
                $"--size needs a size such as 1280x720, each side from {SmallestSide} to {LargestSide}, not \"{text}\"."
            );
    }
}
