/*
 * Defines the championships and the two series that group them. Of turns the stars names of the
 * rounds into positions in the calendar, and a series in turn refers to championships by their
 * position in All.
 */
namespace Korvath.Content.Career;

/// <summary>Championships that open together, once the player has a following.</summary>
/// <param name="Indexes">Positions in <see cref="Championships.All"/>, the shortest first.</param>
public sealed record Series(string Name, UnlockButtonByFans Lock, int[] Indexes);

public static class Championships
{
    // csharpier-ignore
    public static readonly ChampionshipPreset[] All =
    [
        Of("World Crown", "WorldCrown", days: 3, Rivals.World,
            "HautsCols", "Midwinter", "Altiplano", "Sughero", "GreatLakes", "Rheinhang", "SierraDorada", "Cambrian"),
        Of("Gravel Masters", "GravelMasters", 2, Rivals.World, "Altiplano", "Sughero", "GreatLakes", "Cambrian"),
        Of("Tarmac Masters", "TarmacMasters", 2, Rivals.World, "HautsCols", "Rheinhang", "SierraDorada"),
        Of("Rookie Cup", "RookieCup", 1, Rivals.Club, "RallyWales", "VineyardSprint", "ThousandBirches"),
        Of("Northern Trophy", "NorthernTrophy", 1, Rivals.National, "Frostvik", "ThousandBirches", "Midwinter", "RallyWales"),
        Of("Continental Title", "ContinentalTitle", 2, Rivals.International,
            "Frostvik", "RallyOlivar", "Sughero", "VineyardSprint", "Cambrian"),
    ];

    /// <summary>
    /// The numbers depend on the order of All: 3, 4, 5 are Rookie Cup, Northern Trophy and
    /// Continental Title, and 2, 1, 0 run from Tarmac Masters up to World Crown.
    /// </summary>
    public static readonly Series[] Series =
    [
        new("European Series", new("EuropeanSeries", 50), [3, 4, 5]),
        new("World Series", new("WorldSeries", 300), [2, 1, 0]),
    ];

    /// <summary>
    /// Rounds keep the order given. The length comes from days and not from the calendar: Midwinter
    /// is a two-day rally there, but a one-day round of the Northern Trophy.
    /// </summary>
    private static ChampionshipPreset Of(
        string name,
        string stars,
        int days,
        Opponent[] field,
        params string[] rounds
    ) =>
        new(name, stars)
        {
            eventIndexes = [.. rounds.Select(Calendar.IndexOf)],
            opponents = field,
            classicDays = days,
            stageLength = 6 * days,
            powerStage = true,
        };
}
