namespace Korvath.Game.Career;

/// <param name="type">0 to 5 are tarmac tyres, 6 to 9 gravel tyres.</param>
public sealed class Tyre(int type, float rubberAmount = 1)
{
    public const int FirstGravelType = 6;
    public const int TypeCount = 10;

    private const int TarmacSoft = 0;
    private const int TarmacWet = 3;
    private const int TarmacSnow = 4;
    private const int TarmacStudded = 5;
    private const int GravelStudded = 9;

    public readonly int type = type;

    /// <summary>1 when new, worn down towards 0.</summary>
    public float rubberAmount = rubberAmount;

    public bool isGravel => type >= FirstGravelType;

    /// <summary>The type that a crew fits unasked. Wetness and snow run from 0 to 1.</summary>
    public static int typeFor(bool gravel, float wet, float snow) =>
        (gravel, wet, snow) switch
        {
            (true, _, > 0) => GravelStudded,
            (true, _, _) => FirstGravelType,
            (_, _, > 0.3f) => TarmacStudded,
            (_, _, > 0) => TarmacSnow,
            (_, > 0.5f, _) => TarmacWet,
            _ => TarmacSoft,
        };
}
