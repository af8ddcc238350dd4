/*
 * Holds the table of exercises from which the rest of the game takes its routes, hints and
 * presets. An entry is known by its index in All, and SuperSpecials hands out such indices, so the
 * order of the entries matters as much as their content. Routes are lists of corners, x and z with
 * a radius where the road bends, and many splice in the shared Lap and Loop. The static fields
 * build on one another from top to bottom: Handbrake goes into FirstDrive, and both go into All.
 */
using static Korvath.Content.Courses.GroundPlan;
using static Korvath.Content.Courses.ProgrammeKind;

namespace Korvath.Content.Courses;

/// <summary>The proving ground's programmes, by number. Routes are corners on the <see cref="GroundPlan"/>.</summary>
// csharpier-ignore
internal static class Programmes
{
    /// <summary>
    /// Phrases that are shared by a whole kind: both Smash programmes use the first and all three
    /// TimeAttack programmes the second. The lessons take 1 to 5, so a new phrase needs another
    /// number. A programme that sets none keeps 0 and starts without an opening phrase.
    /// </summary>
    private const int CratePhrase = 6,
        LapPhrase = 7;

    /// <summary>
    /// A template: both users copy it using "with" and set their own From, while ForBend is carried
    /// over. In "Hairpins" From is 45, and the first corner lies 110 m from the start with a radius
    /// of 9, so its bend begins near 101 m; the hint is shown on the straight and lasts until that
    /// bend is over. With no bend beyond From, Until gives infinity. This field must stay above
    /// FirstDrive and All, because static fields are set in the order of the text and copying a
    /// null record throws.
    /// </summary>
    private static readonly Hint Handbrake = new(
        0,
        "Hairpin: brake, turn in, one short pull of the handbrake",
        "Space",
        "A"
    )
    {
        ForBend = true,
    };

    // The first bend is a wide one, met at a gentle speed from a short run on the pad; the first tight one follows a
    // short straight, so that the car comes to it at no great speed and is told to brake before it.
    private static readonly Hint[] FirstDrive =
    [
        new(0, "Hold to accelerate, and follow the arrows", "Up / W", "Right trigger"),
        new(8, "Steer", "Left, Right / A, D", "Left stick"),
        new(30, "Drive through every gate that lights up"),
        new(75, "Brake before a tight bend. Hold it to reverse", "Down / S", "Left trigger") { ForBend = true },
        new(300, "Off the course, or stuck? This puts you back", "R", "Back"),
        Handbrake with
        {
            From = 400,
        },
        new(500, "Try another camera", "C", "Y") { AsksForCamera = true },
        new(600, "Flat out to the finish!"),
    ];

    /// <summary>
    /// The name is a key too: stored stars and gold times are looked up by it, so renaming an entry
    /// parts it from both. Loop is entered at x = -212 and left at x = -148, and the other way
    /// round when reversed, so the corners on either side must match. TimeAttack routes end where
    /// they start. Lap[3..] and Lap[..8] cut by index, so a corner added to Lap shifts what they
    /// take. Crates is the number to hit, and also takes Crates - 1 seconds into account for the
    /// gold time: 11 for twelve crates.
    /// </summary>
    public static readonly Programme[] All =
    [
        new(
            Lesson,
            "Steering",
            "Weave through the cones",
            [
                (-72, -56),
                (-38, -56, 30),
                (-12, -44, 25),
                (14, -58, 25),
                (40, -46, 25),
                (68, -58, 11),
                (68, -16, 13),
                (34, -12, 25),
                (8, -24, 25),
                (-18, -12, 25),
                (-74, -16),
            ]
        )
        {
            // Not the programme's own number, unlike the next four lessons, whose phrases 1 to 4
            // equal their index in All. This one has index 0, and a phrase of 0 means none. "First
            // drive", at index 5, has no phrase and relies on its hints.
            Phrase = 5,
        },
        new(
            Lesson,
            "Braking",
            "Long straights into square corners",
            [(-100, 5), (66, 5, 11), (66, -56, 11), (-66, -56, 11), (-66, -26, 11), (30, -26)]
        )
        {
            Phrase = 1,
        },
        new(Lesson, "The line", "Wide, apex, wide, on the circuit", [(20, 5), .. Lap[3..].Reverse(), (61, 102)])
        {
            Phrase = 2,
        },
        new(
            Lesson,
            "Hairpins",
            "Turn the car with the handbrake",
            [(-60, -60), (50, -60, 9), (50, -42, 9), (-45, -42, 9), (-45, -24, 9), (50, -24, 12), (50, 5, 12), (-35, 5)]
        )
        {
            Phrase = 3,
            Hints = [Handbrake with { From = 45 }],
        },
        new(
            Lesson,
            "Gravel",
            "Let the car slide",
            [(-110, -52), (-222, -52, 20), (-222, -112, 20), (-138, -112, 15), (-138, -80, 15), (-208, -80)]
        )
        {
            Phrase = 4,
            Gravel = true,
        },
        new(Lesson, "First drive", "The controls, one at a time", [(20, -66), (20, 5, 50), .. Lap[..8], (-62, 60)])
        {
            Hints = FirstDrive,
            Allowance = 1.35f,
        },
        new(Licence, "Licence C", "A lap of the circuit", [(-20, 5), .. Lap, (-50, 5, 20), (-35, -40, 20), (45, -40)])
        {
            Allowance = 1.2f,
        },
        new(Licence, "Licence B", "The forest track", [(-212, -70), .. Loop, (-148, -50)])
        {
            Gravel = true,
            Allowance = 1.16f,
        },
        new(
            Licence,
            "Licence A",
            "Tarmac and gravel in one run",
            [(0, 5), .. Lap, (-50, 5, 16), (-50, -52, 16), (-212, -52, 28), .. Loop, (-148, -72)]
        )
        {
            Gravel = true,
            Allowance = 1.12f,
        },
        new(
            Gates,
            "Figure of eight",
            "Gates on the tarmac pad",
            [
                (-70, -58),
                (-28, -58, 30),
                (28, -14, 30),
                (68, -14, 21),
                (68, -58, 21),
                (28, -58, 30),
                (-28, -14, 30),
                (-66, -22, 11),
                (-66, 5, 11),
                (20, 5),
            ]
        ),
        new(
            Gates,
            "Gymkhana",
            "Tight gates in the gravel yard",
            [
                (-110, -52),
                (-168, -52, 14),
                (-168, -84, 12),
                (-138, -84, 12),
                (-138, -114, 12),
                (-195, -114, 14),
                (-195, -48, 12),
                (-224, -48, 12),
                (-224, -92, 25),
                (-212, -114, 25),
                (-212, -175),
            ]
        )
        {
            Gravel = true,
        },
        new(
            Gates,
            "Grand tour",
            "The forest backwards, then the circuit",
            [(-148, -85), .. Loop.Reverse(), (-212, -52, 28), (-45, -52, 20), (-45, 5, 20), .. Lap[..8], (-62, 60)]
        )
        {
            Gravel = true,
        },
        new(TimeAttack, "Circuit laps", "Time attack on the circuit", [(-30, 5), .. Lap, (-30, 5)])
        {
            Phrase = LapPhrase,
        },
        new(
            TimeAttack,
            "Pad laps",
            "Time attack between the cones",
            [
                (-30, -58),
                (66, -58, 16),
                (66, -12, 14),
                (28, -12, 12),
                (14, -36, 12),
                (-18, -36, 12),
                (-32, -12, 12),
                (-68, -12, 14),
                (-68, -58, 16),
                (-30, -58),
            ]
        )
        {
            Phrase = LapPhrase,
        },
        new(
            TimeAttack,
            "Forest laps",
            "Time attack round the pond",
            [(-212, -90), .. Loop, (-148, -58, 30), (-212, -58, 30), (-212, -90)]
        )
        {
            Phrase = LapPhrase,
            Gravel = true,
        },
        new(
            Smash,
            "Crate run",
            "Twelve crates on the pad",
            [
                (-72, -58),
                (-10, -58, 40),
                (20, -48, 40),
                (66, -58, 16),
                (66, -14, 16),
                (20, -14, 30),
                (-15, -32, 30),
                (-64, -32, 14),
                (-64, 5, 14),
                (30, 5),
            ]
        )
        {
            Phrase = CratePhrase,
            Crates = 12,
        },
        new(
            Smash,
            "Yard sale",
            "Ten crates on the gravel",
            [(-105, -52), (-222, -52, 22), (-222, -112, 22), (-138, -112, 17), (-138, -76, 17), (-215, -82)]
        )
        {
            Phrase = CratePhrase,
            Crates = 10,
            Gravel = true,
        },
        new(
            SuperSpecial,
            "Arena special",
            "Pad and circuit, against the field",
            [(60, -56), (-40, -56, 14), (-40, -26, 14), (35, -26, 14), (35, 5, 14), .. Lap, (15, 5)]
        ),
        new(
            SuperSpecial,
            "Lakeside special",
            "Yard and forest, against the field",
            [(-105, -52), (-178, -52, 16), (-178, -95, 14), (-212, -95, 14), .. Loop, (-148, -68)]
        )
        {
            Gravel = true,
        },
        new(
            SuperSpecial,
            "Quarry special",
            "The forest the other way round",
            [(-180, -75), (-148, -75, 16), .. Loop.Reverse(), (-212, -52, 24), (-90, -52)]
        )
        {
            Gravel = true,
        },
        new(
            TestDrive,
            "Test drive",
            "Ninety seconds in a lent car",
            [
                (-60, 5),
                .. Lap,
                (-70, 5, 12),
                (-70, -14, 6),
                (60, -14, 16),
                (60, -52, 16),
                (-212, -52, 28),
                .. Loop,
                (-148, -60),
            ]
        )
        {
            Hints = [new(0, "The whole ground is yours. Enjoy the car!"), new(80, "")],
        },
    ];

    /// <summary>The numbers of the super specials for the events on one surface.</summary>
    public static int[] SuperSpecials(bool gravel) =>
        [.. Enumerable.Range(0, All.Length).Where(i => All[i].Kind == SuperSpecial && All[i].Gravel == gravel)];
}
