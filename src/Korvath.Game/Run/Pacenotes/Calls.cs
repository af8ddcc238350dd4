namespace Korvath.Game.Run;

/// <summary>What a graded bend does after its entry.</summary>
public enum BendShape
{
    Plain,
    Short,
    Long,
    Tightens,
    Opens,
}

/// <summary>
/// The co-driver's call codes. A code indexes the voices' clips and the signs, and is stored with a stage's custom
/// pacenotes, so the numbers must never change.
/// </summary>
public static class Calls
{
    // Codes 0 to 11 are the plain bends, left 1 to 6 and then right 1 to 6; see Bend.
    public const int SquareLeft = 12;
    public const int SquareRight = 13;
    public const int HairpinLeft = 14;
    public const int HairpinRight = 15;
    public const int Crest = 16;
    public const int Chicane = 17;
    public const int Jump = 18;
    public const int Junction = 19;
    public const int Bridge = 20;
    public const int Ford = 21;
    public const int Finish = 22;
    public const int Caution = 23;
    public const int DontCut = 24;
    public const int Cut = 25;
    public const int Narrows = 26;
    public const int Widens = 27;
    public const int Dip = 28;
    public const int Bumps = 29;
    public const int Straight = 30;
    public const int Tunnel = 31;
    public const int SlowDown = 32;
    public const int Into = 33;
    public const int And = 34;
    public const int Then = 35;
    public const int Slippery = 36;
    public const int BigJump = 37;
    public const int Village = 38;
    public const int NotOurDay = 39;
    public const int WeMustBeFaster = 40;
    public const int WeWon = 41;
    public const int WellDone = 42;
    public const int ThatWasClose = 43;
    public const int TakeItEasy = 44;
    public const int PoorCar = 45;
    public const int KeepLeft = 46;
    public const int KeepRight = 47;
    public const int HoldOn = 48;
    public const int Ouch = 49;
    public const int WatchOut = 50;
    public const int AreYouAllRight = 51;
    public const int Three = 52;
    public const int Two = 53;
    public const int One = 54;
    public const int Go = 55;

    public const int Grades = 6;
    public const int Count = FirstShapedBend + (int)BendShape.Opens * BendsPerShape;

    private const int BendsPerShape = 2 * Grades;
    private const int FirstShapedBend = 56;

    /// <summary>
    /// A bend from grade 1 (the tightest) to 6 (nearly flat out). Its shape is part of the one call, so that no
    /// connecting word comes between "left three" and "tightens".
    /// </summary>
    public static int Bend(bool right, int grade, BendShape shape = BendShape.Plain)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(grade, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(grade, Grades);
        int first = shape == BendShape.Plain ? 0 : FirstShapedBend + ((int)shape - 1) * BendsPerShape;
        return first + (right ? Grades : 0) + grade - 1;
    }

    /// <summary>The graded bend that a code calls, or null for any other call.</summary>
    public static (bool Right, int Grade, BendShape Shape)? AsBend(int code)
    {
        if (code is >= BendsPerShape and < FirstShapedBend)
            return null;
        int index = code < BendsPerShape ? code : code - FirstShapedBend + BendsPerShape;
        return (index % BendsPerShape >= Grades, index % Grades + 1, (BendShape)(index / BendsPerShape));
    }

    /// <summary>True for a call that names the right-hand side.</summary>
    public static bool IsRight(int code) => AsBend(code)?.Right ?? code is SquareRight or HairpinRight or KeepRight;

    /// <summary>The same call on a mirrored road.</summary>
    public static int Mirror(int code) =>
        code switch
        {
            SquareLeft or HairpinLeft or KeepLeft => code + 1,
            SquareRight or HairpinRight or KeepRight => code - 1,
            _ => AsBend(code) is var (right, grade, shape) ? Bend(!right, grade, shape) : code,
        };
}
