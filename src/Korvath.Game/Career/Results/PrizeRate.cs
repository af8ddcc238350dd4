namespace Korvath.Game.Career;

/// <summary>What one final position in an event earns for each of its stages.</summary>
/// <param name="leastFans">The fewest fans that one draw gives; negative rates lose fans.</param>
public sealed record PrizeRate(int money, float development, float leastFans, float mostFans);
