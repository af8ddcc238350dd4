using Korvath.Content.Career;

namespace Korvath.Content.Courses;

public enum ProgrammeKind
{
    Lesson,
    Licence,
    Gates,
    TimeAttack,
    Smash,
    SuperSpecial,
    TestDrive,
}

/// <summary>What the instructor shows from so many metres along a route, until the next hint is due.</summary>
/// <param name="Keys">The keys to press, and <paramref name="Pad"/> the same on a gamepad; empty for plain advice.</param>
internal sealed record Hint(float From, string Text, string Keys = "", string Pad = "")
{
    /// <summary>The hint asks for another camera, and goes once the player has chosen one.</summary>
    public bool AsksForCamera { get; init; }

    /// <summary>The hint is about the first bend that starts beyond it, and goes once the car is out of that.</summary>
    public bool ForBend { get; init; }

    /// <summary>Metres along the route after which the hint has had its moment.</summary>
    public float Until(Trail route) =>
        ForBend && route.Bends.Where(bend => route.Spots[bend.From].Metres > From).ToList() is [Turn bend, ..]
            ? route.Spots[bend.To].Metres
            : float.PositiveInfinity;
}

/// <summary>One exercise on the proving ground, as it is authored.</summary>
internal sealed record Programme(ProgrammeKind Kind, string Name, string Detail, Corner[] Corners)
{
    public Trail Route => field ??= new(Corners);
    public bool Gravel { get; init; }

    /// <summary>The instructor's opening phrase; 0 for none.</summary>
    public int Phrase { get; init; }

    public int Crates { get; init; }
    public Hint[] Hints { get; init; } = [];

    /// <summary>Its gold time as a multiple of a good run's.</summary>
    public float Allowance { get; init; } =
        Kind switch
        {
            ProgrammeKind.Lesson or ProgrammeKind.Licence => 1.15f,
            ProgrammeKind.SuperSpecial => Challenges.RivalAllowance,
            _ => 1.11f,
        };

    public bool UsesPad => Route.Spots.Any(spot => GroundPlan.Pad.DistanceTo(spot.Place) < 0);

    /// <summary>The name under which its stars are stored.</summary>
    public string Unlock => Challenges.UnlockOf(Name);

    public FreeAreaPreset Preset() =>
        new(Name, Unlock)
        {
            gravelSetup = Gravel,
            opponents = Kind == ProgrammeKind.SuperSpecial ? Rivals.National : [],
            // Each crate but the last puts a second back on the clock.
            optimalTimeForClass =
                Kind == ProgrammeKind.TestDrive
                    ? []
                    : Challenges.TimesFor(Name, Allowance, less: Math.Max(Crates - 1, 0)),
            medailMode = Kind != ProgrammeKind.SuperSpecial,
            timeAttack = Kind == ProgrammeKind.TimeAttack,
            smashBoxesToHit = Crates,
            invitational = Kind == ProgrammeKind.TestDrive,
            dialogue = Phrase,
        };
}
