using System.Globalization;

namespace Korvath.Platform.Storage;

/// <summary>
/// Plain lines in a file, begun afresh at every start, each after the time of day when there is a clock. Safe on any
/// thread; it never fails.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly Lock gate = new();
    private readonly Func<TimeSpan?> timeOfDay;
    private StreamWriter? file;

    internal Log(string? path, Func<TimeSpan?> timeOfDay)
    {
        this.timeOfDay = timeOfDay;
        if (path != null)
            Quietly(() => file = new StreamWriter(path) { AutoFlush = true });
    }

    public void Write(string line) =>
        Quietly(() =>
            file?.WriteLine(
                timeOfDay() is TimeSpan time
                    ? time.ToString(@"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture) + " " + line
                    : line
            )
        );

    public void Dispose() =>
        Quietly(() =>
        {
            file?.Dispose();
            file = null;
        });

    private void Quietly(Action action)
    {
        lock (gate)
        {
            try
            {
                action();
            }
            catch (Exception error) when (SafeFile.IsDiskTrouble(error))
            {
                // There is nowhere left to say that the log can't be written.
                file = null;
            }
        }
    }
}
