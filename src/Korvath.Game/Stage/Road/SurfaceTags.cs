namespace Korvath.Game.Stage;

/// <summary>The tags by which a wheel knows the ground under it.</summary>
public static class SurfaceTags
{
    public const string Tarmac = "Road";
    public const string Gravel = "DirtRoad";
    public const string ArcadeTarmac = "ArcadeTarmac";
    public const string ArcadeGravel = "ArcadeGravel";
    public const string Terrain = "Extern";

    /// <summary>The same surface with arcade grip, or without. Any other tag stays as it is.</summary>
    public static string withArcade(string tag, bool arcade) =>
        tag switch
        {
            Tarmac or ArcadeTarmac => arcade ? ArcadeTarmac : Tarmac,
            Gravel or ArcadeGravel => arcade ? ArcadeGravel : Gravel,
            _ => tag,
        };
}
