namespace Korvath.Platform.Storage;

/// <summary>Holds a store's stored values to their ranges, and tells the player once of each that was out of its range.</summary>
internal sealed class RangeGuard(DataDirectory directory)
{
    private readonly HashSet<string> rejected = [];

    /// <summary>A missing value, or one outside min..max, reads as the fallback; of the latter the player is told.</summary>
    public T Within<T>(string key, T? stored, T min, T max, T fallback)
        where T : struct, INumber<T>
    {
        if (stored is not T value)
            return fallback;
        if (value >= min && value <= max)
            return value;
        if (rejected.Add(key))
            directory.Reject($"\"{key}\" is {value}, outside {min} to {max}; {fallback} is used.");
        return fallback;
    }
}
