/*
 * Holds the music as data: each Tune is a tempo, a row of chords, a lead melody, a drum groove and
 * some accompanying figures, and ToClip turns it into a stereo clip whose samples a Band plays
 * from it. The clip lasts as many bars as there are chords, so a melody needs eight eighths for
 * each chord. The voices come from Instrument through the static using. The clips are private and
 * leave the class through Loops.
 */
using static Korvath.Content.Sounds.Instrument;

namespace Korvath.Content.Sounds;

/// <summary>The five pieces of music.</summary>
public static class Tunes
{
    /// <summary>
    /// One stroke and fifteen holds fill the sixteen sixteenths, so the pad has time to finish its
    /// attack of 0.35 s, and its release of 0.6 s reaches into the next bar.
    /// </summary>
    private const string WholeBar = "c---------------";

    /// <summary>
    /// Sixteen chords at 96 beats a minute give bars of 4 * 60 / 96 = 2.5 s and a loop of 40 s. The
    /// double spaces only group the chords, as Bars drops empty entries.
    /// </summary>
    private static readonly AudioClip MainCalm = new Tune(
        "first-light",
        96,
        "Am F C G  Am F C G  F G Em Am  Dm F G E",
        Flute,
        """
        E5 - - A4 C5 - E5 - | F5 - E5 - C5 - - - | G5 - - E5 - - C5 D5 | D5 - - - - - . .
        E5 - - A4 C5 - E5 - | A5 - G5 - F5 - E5 F5 | G5 - E5 - C5 - D5 E5 | D5 - - - B4 - . .
        A4 - C5 - F5 - A5 - | B5 - - A5 G5 - D5 - | E5 - G5 - B5 - - G5 | A5 - - - - - E5 -
        F5 - - E5 D5 - A4 - | C5 - - D5 F5 - A5 - | G5 - - F5 D5 - B4 - | B4 - - - G#4 - . .
        """,
        new("x.....o...x.....", "....o.......o...", "o.o.x.o.o.o.x.oo", 0.75f),
        new(Bass, "1-----1-..1-5-8-", 33, 0.36f),
        new(Pad, WholeBar, 55, 0.16f),
        new(Pluck, "1.5.8.5.3.5.8.5.", 55, 0.2f, -0.45f)
    ).ToClip();

    /// <summary>
    /// The guitars' figures need only roots, because a Drive above 0 makes Instrument add the fifth
    /// itself. Counted up from 40 and 47, the root of Em is 40 and 52, an octave apart, while that
    /// of C is 48 for both.
    /// </summary>
    private static readonly AudioClip MainHard = new Tune(
        "flat-over-crest",
        140,
        "Em Em C D  Em Em C B  Am C Em D  Am C D B  Em G D Am  C D B B",
        Solo,
        """
        E5 - . E5 G5 - E5 D5 | E5 - - - B4 - . . | E5 - . E5 G5 - A5 G5 | F#5 - - - D5 - . .
        E5 - . E5 G5 - E5 D5 | E5 - G5 - B5 - - - | C6 - B5 - G5 - E5 - | F#5 - - - D#5 - . .
        A4 - - C5 - - E5 - | G5 - - E5 - - C5 - | B4 - - E5 - - G5 - | F#5 - E5 - D5 - - -
        A4 - - C5 - - E5 - | G5 - - E5 - - G5 - | A5 - - F#5 - - A5 - | B5 - - - - - . .
        B5 - - G5 - - E5 G5 | B5 - - D6 - - B5 - | A5 - - F#5 - - D5 F#5 | A5 - - C6 - - A5 -
        G5 - E5 G5 C6 - B5 - | A5 - F#5 A5 D6 - C6 - | B5 - - - F#5 - - - | D#5 - F#5 - B4 - . .
        """,
        new("x...x...x..ox...", "....x.......x...", "o.x.o.x.o.x.o.xo", 0.95f),
        new(Bass, "1-1-1-8-1-1-8-1-", 33, 0.4f),
        new(Guitar, "1--1--1-1.1.1-1.", 40, 0.26f, -0.65f),
        new(Guitar, "1-----1-----1---", 47, 0.2f, 0.65f),
        new(Pad, WholeBar, 59, 0.08f)
    ).ToClip();

    /// <summary>
    /// A sixteenth lasts 60 / 122 / 4 = 0.12 s, less than the pluck's release of 0.15 s, so the
    /// notes of its unbroken run overlap.
    /// </summary>
    private static readonly AudioClip EndScorePositive = new Tune(
        "fastest-time",
        122,
        "D A Bm G  D A G A  Bm G D A  Em G A A",
        Solo,
        """
        F#5 - A5 - . A5 F#5 D5 | E5 - - C#5 - A4 . . | D5 - F#5 - . F#5 D5 B4 | D5 - - E5 - - . .
        F#5 - A5 - . A5 B5 A5 | E5 - - A5 - E5 . . | G5 - F#5 - E5 - D5 - | E5 - - - - - . .
        B5 - - A5 - - F#5 - | G5 - - B5 - - G5 - | A5 - - F#5 - - D5 - | E5 - F#5 E5 C#5 - . .
        B4 - E5 - G5 - B5 - | D6 - - B5 - - G5 - | A5 - - - E5 - G5 - | A5 - - - - - . .
        """,
        new("x...x...x...x...", "....x.......x...", "o.x.o.x.o.x.o.x.", 0.85f),
        new(Bass, "1-.8.1-.1-.8.5-.", 33, 0.42f),
        new(Keys, "c-.c-.c-..c-.c-.", 57, 0.19f),
        new(Pluck, "1358135813581358", 62, 0.11f, 0.5f)
    ).ToClip();

    /// <summary>
    /// Twelve bars of 3 s make a loop of 36 s.
    /// </summary>
    private static readonly AudioClip EndScoreNegative = new Tune(
        "long-road-section",
        80,
        "Dm Bb F C  Dm Gm Bb A  Gm Dm Bb A",
        Keys,
        """
        A5 - - - F5 - E5 D5 | F5 - - - D5 - - - | C5 - F5 - A5 - G5 F5 | E5 - - - - - . .
        A5 - - - F5 - E5 D5 | Bb5 - - A5 G5 - D5 - | F5 - - E5 D5 - F5 - | E5 - - - C#5 - . .
        D5 - G5 - Bb5 - A5 G5 | F5 - - - A4 - D5 - | F5 - D5 - Bb4 - D5 - | C#5 - - - E5 - - -
        """,
        new("x......o..x.....", "........o.......", "o...o.o.o...o.o.", 0.6f),
        new(Bass, "1---------1-5---", 33, 0.26f),
        new(Pad, WholeBar, 53, 0.13f),
        new(Keys, "1-5-8-5-3---5---", 48, 0.13f, -0.4f)
    ).ToClip();

    /// <summary>
    /// Brass settles at a higher cutoff than it is struck with, 3400 Hz against 900, so lead and
    /// chords brighten just after the stroke.
    /// </summary>
    private static readonly AudioClip Podium = new Tune(
        "top-step",
        112,
        "C F C G  C F G C  Am Em F C  Ab Bb C G",
        Brass,
        """
        G4 - C5 - E5 - - G5 | A5 - - - F5 - A5 - | G5 - - E5 C5 - E5 - | D5 - - - G4 - . .
        G4 - C5 - E5 - - G5 | A5 - - - C6 - A5 - | G5 - - F5 D5 - B4 - | C5 - - - - - . .
        E5 - - E5 A5 - - - | G5 - - E5 B4 - - - | C5 - F5 - A5 - C6 - | G5 - - - E5 - . .
        Eb5 - - Eb5 Ab5 - - - | F5 - - F5 Bb5 - - - | C6 - - - - - G5 E5 | D5 - G5 - B4 - . .
        """,
        new("x.....x.x.......", "....x..o....x.oo", "x.o.x.o.x.o.x.o.", 0.85f),
        new(Bass, "1--1--1-1---5-8-", 33, 0.4f),
        new(Brass, "c--c--c-....c-c-", 53, 0.14f),
        new(Pad, WholeBar, 60, 0.11f),
        new(Pluck, "8.5.3.5.8.5.3.5.", 67, 0.1f, 0.5f)
    ).ToClip();

    /// <summary>
    /// Must stay below the clips: static fields are initialised in textual order, and a clip
    /// declared further down would still be null here.
    /// </summary>
    public static readonly MusicLoops Loops = new(MainCalm, MainHard, EndScorePositive, EndScoreNegative, Podium);
}
