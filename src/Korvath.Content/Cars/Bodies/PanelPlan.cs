namespace Korvath.Content.Cars;

/// <summary>A stretch of a <see cref="Dome"/>: from one outline parameter to another, between two levels.</summary>
internal readonly record struct Patch(float From, float To, float Low, float High);

/// <summary>Where a body is cut into panels and windows, and the lines along which its surfaces are sampled.</summary>
internal sealed class PanelPlan
{
    public const float ScreenEnd = 1.3f;
    public const float DoorGlassStart = 1.55f;
    public const float BackGlassStart = 3.9f;
    public const float TailgateStart = 4.4f;
    public const float Sill = -0.7f;

    /// <summary>The windscreen runs up into the roof's shoulder, to give the driver room to look.</summary>
    public const float ScreenTop = 1.25f;

    /// <summary>The level above which the windscreen is a painted sun strip.</summary>
    public const float SunStrip = 0.86f;

    /// <summary>Where the livery changes view: around the front and rear corners, and over the shoulder.</summary>
    public const float FrontCorner = 1.15f;
    public const float RearCorner = 3.75f;
    public const float Crest = 1.5f;

    /// <summary>The wall is cut this much wider than an arch; the flare hides the ragged edge.</summary>
    public const float ArchMargin = 0.025f;

    private static readonly float[] EndColumns = [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 1.3f, 1.55f, 1.8f, 2];

    public PanelPlan(BodyShape shape)
    {
        Outline wall = shape.Lower.Section(0);
        Outline lid = shape.Lower.Edge;
        Outline cabin = shape.Cabin.Section(0);
        float arch = shape.ArchRadius + ArchMargin;
        FrontBumperEnd = wall.Passing(shape.Axle + arch);
        RearBumperStart = wall.Passing(-shape.Axle - arch);
        DoorStart = wall.Passing(MathF.Min(cabin.At(DoorGlassStart).Y, shape.Axle - arch - 0.13f));
        DoorEnd = wall.Passing(cabin.At(shape.Profile.DoorEnd).Y);
        HoodEnd = lid.Passing(cabin.Front + 0.07f);
        TrunkStart = shape.Profile.HasTailgate ? TailgateStart : lid.Passing(cabin.Rear - 0.05f);

        float[] ends = [.. EndColumns, .. EndColumns.Select(p => Outline.End - p), FrontCorner, RearCorner];
        var overArches = Enumerable
            .Range(0, 9)
            .Select(i => shape.Axle + arch * MathF.Cos(i * MathF.PI / 8))
            .SelectMany(z => new[] { wall.Passing(z), wall.Passing(-z) });
        var aroundCabin = new[] { 0, 0.8f, 1.3f, 3.7f, 4.2f, 5 }.Select(p => lid.Passing(cabin.At(p).Y));
        LowerColumns = Sorted([.. ends, .. overArches, .. aroundCabin, 2.5f, DoorStart, DoorEnd, HoodEnd, TrunkStart]);
        CabinColumns = Sorted([
            .. ends,
            2.15f,
            2.3f,
            2.75f,
            shape.Profile.DoorEnd,
            shape.Profile.GlassEnd,
            BackGlassStart,
        ]);
    }

    public static float[] LowerLevels { get; } =
    [-1, Sill, -0.35f, 0, 0.12f, 0.3f, 0.65f, 1, 1.25f, Crest, 1.75f, 2, 2.15f, 2.3f, 2.45f, 2.6f, 2.75f, 3];
    public static float[] CabinLevels { get; } = [0, 0.28f, 0.56f, SunStrip, 1, 1.25f, Crest, 1.75f, 2, 2.3f, 2.65f, 3];

    public float[] LowerColumns { get; }
    public float[] CabinColumns { get; }
    public float FrontBumperEnd { get; }
    public float RearBumperStart { get; }
    public float DoorStart { get; }
    public float DoorEnd { get; }
    public float HoodEnd { get; }
    public float TrunkStart { get; }

    /// <summary>The view in which a point of the lower body is painted.</summary>
    public static Chart ChartAt(float p, float level) =>
        level > Crest ? Chart.Top
        : p < FrontCorner ? Chart.Front
        : p > RearCorner ? Chart.Rear
        : Chart.Side;

    /// <summary>Both ends, and the lines that lie between them.</summary>
    public static float[] Between(float[] lines, float from, float to) =>
        [from, .. lines.Where(line => line > from + 1e-3f && line < to - 1e-3f), to];

    private static float[] Sorted(float[] lines) => [.. lines.DistinctBy(line => MathF.Round(line * 500)).Order()];
}
