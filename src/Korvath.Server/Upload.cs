using System.Buffers;
using System.Globalization;
using System.Text;

namespace Korvath.Server;

/// <summary>One driver's result.</summary>
internal sealed record Run(string Name, int CarClass, int Milliseconds);

/// <summary>A result as a client sends it; nothing in it is to be trusted.</summary>
/// <param name="Score">The car's class.</param>
/// <param name="Extra">The time in milliseconds.</param>
/// <param name="Round">The seed of the challenge that was driven.</param>
internal sealed record Upload(string? Name, int? Score, string? Extra, string? Round)
{
    private const int LongestName = 32;
    private const int CarClasses = 11;

    // The shortest stage takes the fastest car over 20 s at its top speed.
    private const int LeastMilliseconds = 15_000;
    private const int MostMilliseconds = 3_600_000;

    /// <summary>Null when a field is missing or out of bounds.</summary>
    public Run? Checked() =>
        !string.IsNullOrEmpty(Round)
        && Name is { Length: <= LongestName }
        && !string.IsNullOrWhiteSpace(Name)
        && IsShown(Name)
        && Score is >= 0 and < CarClasses
        && int.TryParse(Extra, NumberStyles.None, CultureInfo.InvariantCulture, out int milliseconds)
        && milliseconds is >= LeastMilliseconds and <= MostMilliseconds
            ? new Run(Name, Score.Value, milliseconds)
            : null;

    /// <summary>
    /// Every character is one that a font draws or a space, and the first stands on its own: a mark would sit on
    /// whatever is printed before the name. Half of a surrogate pair is no character at all.
    /// </summary>
    private static bool IsShown(string name)
    {
        for (int at = 0; at < name.Length; )
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(at), out Rune character, out int used) != OperationStatus.Done)
                return false;
            UnicodeCategory kind = Rune.GetUnicodeCategory(character);
            if (
                kind
                    is UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                        or UnicodeCategory.PrivateUse
                        or UnicodeCategory.OtherNotAssigned
                || (
                    at == 0
                    && kind
                        is UnicodeCategory.NonSpacingMark
                            or UnicodeCategory.SpacingCombiningMark
                            or UnicodeCategory.EnclosingMark
                )
            )
                return false;
            at += used;
        }
        return true;
    }
}
