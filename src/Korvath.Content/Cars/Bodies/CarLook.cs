namespace Korvath.Content.Cars;

public enum Face
{
    Swept,
    Friendly,
    Slim,
    Block,
    TwinRound,
    Round,
    PopUp,
}

public enum TailStyle
{
    Blade,
    Cluster,
    Block,
    Round,
    Upright,
}

public enum FlareStyle
{
    Round,
    Box,
    Plastic,
}

public enum WingStyle
{
    None,
    Lip,
    Plank,
    Tall,
    Biplane,
    Giant,
}

public enum BumperStyle
{
    Moulded,
    Black,
    Chrome,
}

/// <param name="SpokeWidth">The share of the circle that the spokes fill.</param>
public sealed record RimStyle(int Spokes, float SpokeWidth, uint Color);

/// <summary>What tells one car from another of the same kind of body.</summary>
/// <param name="Flare">How far the arches stand out, in metres.</param>
/// <param name="Vented">The hood has louvres and the roof a scoop.</param>
/// <param name="Teams">Its stock liveries, as rows of <see cref="Team.All"/>.</param>
public sealed record CarLook(
    Face Face,
    TailStyle Tail,
    BumperStyle Bumpers,
    FlareStyle Flares,
    float Flare,
    WingStyle Wing,
    bool Vented,
    RimStyle Rims,
    uint FlapColor,
    int[] Teams
)
{
    public Color Flaps => Color.Hex(FlapColor);
}

/// <summary>The colours that trim comes in.</summary>
internal static class TrimColors
{
    public const uint White = 0xeeeeea;
    public const uint Silver = 0xb4b8be;
    public const uint Gold = 0xb08a34;
    public const uint Dark = 0x34363b;
    public const uint Red = 0xb81d18;
    public const uint Rubber = 0x1c1c1e;
}
