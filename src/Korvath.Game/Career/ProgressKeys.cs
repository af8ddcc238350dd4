/*
 * Builds the names under which progress is stored; values are found again by these exact strings,
 * so changing a format loses sight of what was saved.
 */
namespace Korvath.Game.Career;

/// <summary>Settings-store keys of what the player has achieved.</summary>
public static class ProgressKeys
{
    public const string FirstMoney = "FirstMoney";

    public static string Stars(string unlock) => "Stars" + unlock;

    public static string Record(int biomGroup, string seed) => $"RECORDBiomGroup{biomGroup}StageSeed{seed}";

    public static string DevelopmentPoints(int carId) => $"DevelopmentPointsForCar{carId}";

    public static string UnlockedByFans(string saveName) => "UnlockedByFans" + saveName;
}
