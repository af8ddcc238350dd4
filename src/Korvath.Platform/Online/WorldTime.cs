using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvath.Platform.Online;

/// <summary>Asks a world-time service for the date and time.</summary>
public static partial class WorldTime
{
    private sealed record TimeData(string? Datetime);

    /// <summary>The time as the service wrote it, in whatever zone that is.</summary>
    public static async Task<DateTime> Ask(Web web, string service)
    {
        TimeData answer = await web.Get<TimeData>($"{service.TrimEnd('/')}/api/ip").ConfigureAwait(false);
        return ParseDateTime(answer.Datetime ?? "") ?? throw Web.Unreadable();
    }

    /// <summary>Null unless the text begins with a date and holds a time. The year 1 is a service's unset clock.</summary>
    public static DateTime? ParseDateTime(string text) =>
        DateTime.TryParseExact(
            $"{Date().Match(text).Value} {TimeOfDay().Match(text).Value}",
            "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime time
        )
        && time.Year > 1
            ? time
            : null;

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}")]
    private static partial Regex Date();

    [GeneratedRegex(@"\d{2}:\d{2}:\d{2}")]
    private static partial Regex TimeOfDay();
}
