namespace Korvath.Content.Career;

/// <param name="Program">The proving ground's programme that is its test.</param>
public sealed record Licence(string Name, int Program, CareerButton Lock, string Opens);

/// <summary>The three licences, by the names under which their tests' stars are stored.</summary>
public static class Licences
{
    public const string C = "LicenceC";
    public const string B = "LicenceB";
    public const string A = "LicenceA";

    public static readonly Licence[] All =
    [
        new("Licence C", 6, new(C, "RallyWales"), "Opens the southern rallies and the hillclimbs"),
        new("Licence B", 7, new(B, C), "Opens the two-day rallies"),
        new("Licence A", 8, new(A, B), "Opens the three-day classics"),
    ];
}
