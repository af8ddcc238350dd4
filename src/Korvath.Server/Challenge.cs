namespace Korvath.Server;

/// <summary>The stage of one day. It follows from the date alone, so nobody has to publish it.</summary>
internal sealed record Challenge(string Title, int Region, string Seed)
{
    private const int Regions = 8;
    private const int Seeds = 1_000_000;

    // Each stride shares no factor with its count, so every region and every seed comes round before any repeats.
    private const int RegionStride = 5;
    private const long SeedStride = 618_031;

    private static readonly string[] Occasions = ["Sprint", "Dash", "Trophy", "Charge", "Special", "Shoot-out"];

    public static Challenge Of(DateOnly date) =>
        new(
            $"{date.DayOfWeek} {Occasions[date.DayNumber % Occasions.Length]}",
            date.DayNumber * RegionStride % Regions,
            $"{date.DayNumber * SeedStride % Seeds}"
        );
}
