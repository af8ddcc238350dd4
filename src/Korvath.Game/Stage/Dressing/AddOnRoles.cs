namespace Korvath.Game.Stage;

/// <summary>The rows of the add-on catalogue that the rules know by number. Most kinds have one row per road size.</summary>
public static class AddOnRoles
{
    public const int SnowBank = 36;
    public const int SnowRidge = 39;
    public const int MountainWall = 45;
    public const int EventLimit = 48;
    public const int Tunnel = 63;

    public static bool IsMountainWall(int index) => IsOfKind(index, MountainWall);

    public static bool IsEventLimit(int index) => IsOfKind(index, EventLimit);

    public static bool IsTunnel(int index) => index is Tunnel or Tunnel + 1;

    /// <summary>The weather, not the biome, decides on the snow add-ons. Null for all others.</summary>
    public static float? SnowChance(int index, int roadSize, bool snowLies) =>
        !IsOfKind(index, SnowBank) && !IsOfKind(index, SnowRidge) ? null
        : snowLies && index == SnowBank + roadSize ? 0.3f
        : snowLies && index == SnowRidge + roadSize ? 0.2f
        : 0;

    private static bool IsOfKind(int index, int first) => index >= first && index < first + RoadSize.Count;
}
