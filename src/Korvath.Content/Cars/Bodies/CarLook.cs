namespace Korvath.Content.Cars;

internal enum Face
{
    Swept,
    Friendly,
    Slim,
    Block,
    TwinRound,
    Round,
    PopUp,
}

internal enum TailStyle
{
    Blade,
    Cluster,
    Block,
    Round,
    Upright,
}

internal enum FlareStyle
{
    Round,
    Box,
    Plastic,
}

internal enum WingStyle
{
    None,
    Lip,
    Plank,
    Tall,
    Biplane,
    Giant,
}

internal enum BumperStyle
{
    Moulded,
    Black,
    Chrome,
}

/// <param name="SpokeWidth">The share of the circle that the spokes fill.</param>
internal sealed record RimStyle(int Spokes, float SpokeWidth, uint Color);

/// <summary>What tells one car from another of the same kind of body.</summary>
/// <param name="Flare">How far the arches stand out, in metres.</param>
/// <param name="Vented">The hood has louvres and the roof a scoop.</param>
/// <param name="Teams">Its stock liveries, as rows of <see cref="Team.All"/>.</param>
internal sealed record CarLook(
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
    private const uint White = 0xeeeeea;
    private const uint Silver = 0xb4b8be;
    private const uint Gold = 0xb08a34;
    private const uint Dark = 0x34363b;
    private const uint Red = 0xb81d18;
    private const uint Rubber = 0x1c1c1e;

    // One row to a car id.
    // csharpier-ignore
    private static readonly CarLook[] Rows =
    [
        new(Face.Friendly,  TailStyle.Upright, BumperStyle.Moulded, FlareStyle.Plastic, 0.030f, WingStyle.Lip,     false, new(8, 0.50f, White),   Red,      [0, 7, 12]),
        new(Face.Swept,     TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Box,     0.095f, WingStyle.Biplane, true,  new(15, 0.36f, White),  Rubber,   [1, 8, 13]),
        new(Face.Slim,      TailStyle.Cluster, BumperStyle.Black,   FlareStyle.Plastic, 0.030f, WingStyle.Lip,     false, new(6, 0.45f, Silver),  Red,      [9, 3, 14]),
        new(Face.Friendly,  TailStyle.Upright, BumperStyle.Moulded, FlareStyle.Round,   0.040f, WingStyle.Plank,   false, new(10, 0.40f, White),  Rubber,   [6, 11, 2]),
        new(Face.Round,     TailStyle.Block,   BumperStyle.Chrome,  FlareStyle.Round,   0.070f, WingStyle.Lip,     false, new(8, 0.42f, Gold),    Rubber,   [4, 15, 10]),
        new(Face.Slim,      TailStyle.Cluster, BumperStyle.Moulded, FlareStyle.Round,   0.035f, WingStyle.Plank,   true,  new(5, 0.36f, White),   Red,      [5, 12, 16]),
        new(Face.Slim,      TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Round,   0.080f, WingStyle.Tall,    true,  new(12, 0.36f, Dark),   Rubber,   [7, 0, 17]),
        new(Face.Block,     TailStyle.Block,   BumperStyle.Moulded, FlareStyle.Box,     0.095f, WingStyle.Biplane, true,  new(6, 0.72f, White),   Rubber,   [8, 4, 15]),
        new(Face.Slim,      TailStyle.Cluster, BumperStyle.Moulded, FlareStyle.Box,     0.055f, WingStyle.Tall,    true,  new(6, 0.36f, Gold),    0x1d3f8f, [2, 5, 11]),
        new(Face.Friendly,  TailStyle.Cluster, BumperStyle.Moulded, FlareStyle.Round,   0.105f, WingStyle.Tall,    true,  new(16, 0.40f, White),  Rubber,   [11, 6, 14]),
        new(Face.PopUp,     TailStyle.Round,   BumperStyle.Moulded, FlareStyle.Round,   0.060f, WingStyle.Lip,     true,  new(5, 0.55f, Gold),    Red,      [10, 3, 15]),
        new(Face.PopUp,     TailStyle.Cluster, BumperStyle.Moulded, FlareStyle.Round,   0.050f, WingStyle.Plank,   true,  new(12, 0.55f, White),  Red,      [12, 9, 1]),
        new(Face.TwinRound, TailStyle.Block,   BumperStyle.Moulded, FlareStyle.Box,     0.075f, WingStyle.Tall,    true,  new(8, 0.62f, Silver),  Rubber,   [3, 13, 4]),
        new(Face.Round,     TailStyle.Upright, BumperStyle.Black,   FlareStyle.Round,   0.055f, WingStyle.Plank,   true,  new(4, 0.50f, White),   Rubber,   [15, 10, 6]),
        new(Face.Swept,     TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Round,   0.045f, WingStyle.Plank,   true,  new(7, 0.34f, Dark),    Red,      [14, 1, 9]),
        new(Face.Swept,     TailStyle.Cluster, BumperStyle.Moulded, FlareStyle.Plastic, 0.045f, WingStyle.Plank,   true,  new(10, 0.36f, Silver), Red,      [16, 2, 7]),
        new(Face.Slim,      TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Box,     0.065f, WingStyle.Tall,    true,  new(14, 0.36f, White),  Rubber,   [17, 8, 0]),
        new(Face.Swept,     TailStyle.Upright, BumperStyle.Moulded, FlareStyle.Box,     0.105f, WingStyle.Biplane, true,  new(10, 0.34f, Dark),   Red,      [13, 5, 16]),
        new(Face.Block,     TailStyle.Upright, BumperStyle.Black,   FlareStyle.Plastic, 0.025f, WingStyle.None,    false, new(8, 0.78f, Silver),  Rubber,   [18, 6, 4]),
        new(Face.Swept,     TailStyle.Round,   BumperStyle.Moulded, FlareStyle.Round,   0.090f, WingStyle.Plank,   true,  new(16, 0.38f, Silver), Rubber,   [9, 17, 11]),
        new(Face.Swept,     TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Box,     0.075f, WingStyle.Biplane, true,  new(12, 0.34f, White),  Rubber,   [5, 14, 2]),
        new(Face.TwinRound, TailStyle.Round,   BumperStyle.Black,   FlareStyle.Box,     0.065f, WingStyle.Lip,     true,  new(5, 0.50f, Silver),  Red,      [6, 10, 3]),
        new(Face.Swept,     TailStyle.Blade,   BumperStyle.Moulded, FlareStyle.Box,     0.110f, WingStyle.Giant,   true,  new(18, 0.34f, Dark),   Rubber,   [1, 13, 17]),
    ];

    public Color Flaps => Color.Hex(FlapColor);

    public static CarLook Of(CarPreset car) => Rows[car.carID];
}
