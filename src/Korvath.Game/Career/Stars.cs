namespace Korvath.Game.Career;

/// <summary>The best result in an event or challenge, 0 to 3. Stars open what comes next.</summary>
public static class Stars
{
    public const int Most = 3;

    public static int of(SettingsStore settings, string unlock) =>
        Math.Clamp(settings.GetInt(ProgressKeys.Stars(unlock)), 0, Most);

    /// <summary>A worse result never lowers what is stored.</summary>
    public static void award(SettingsStore settings, string unlock, int stars)
    {
        if (stars > of(settings, unlock))
            settings.SetInt(ProgressKeys.Stars(unlock), stars);
    }

    public static int forPosition(int position) => Math.Max(Most + 1 - position, 0);
}
