namespace Korvath.Game.Career;

/// <param name="type">0 to 5 are tarmac tyres, 6 to 9 gravel tyres.</param>
public sealed class Tyre(int type, float rubberAmount = 1)
{
    public const int FirstGravelType = 6;
    public const int TypeCount = 10;

    public readonly int type = type;

    /// <summary>1 when new, worn down towards 0.</summary>
    public float rubberAmount = rubberAmount;

    public bool isGravel => type >= FirstGravelType;
}
