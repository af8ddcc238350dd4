/*
 * Maps a car to the character of its engine: the timing and strength of its cylinder pulses, and
 * the figures that colour them. Of looks up ByCarId by the preset's carID, and the rows share the
 * firing arrays above the table. Those arrays must stay above it, since static fields initialise
 * from top to bottom and a row would otherwise capture null.
 */
namespace Korvath.Content.Sounds;

/// <summary>How each car's engine sounds.</summary>
public static class EngineCharacters
{
    /// <summary>
    /// Each pair is a position within the cycle and a strength; this one becomes (0, 1), (0.33,
    /// 0.8), (0.67, 0.92).
    /// </summary>
    private static readonly (float, float)[] Triple = Even(1, 0.8f, 0.92f);
    /// <summary>
    /// Many rows share this array, so an edit here changes the sound of each car that names it.
    /// </summary>
    private static readonly (float, float)[] Four = Even(1, 0.86f, 0.96f, 0.8f);
    private static readonly (float, float)[] Five = Even(1, 0.62f, 0.95f, 0.85f, 0.6f);
    private static readonly (float, float)[] Six = Even(1, 0.9f, 0.96f, 0.86f, 0.98f, 0.88f);
    /// <summary>
    /// Strong and weak pulses alternate, more sharply than in Six.
    /// </summary>
    private static readonly (float, float)[] VeeSix = Even(1, 0.68f, 0.95f, 0.72f, 0.92f, 0.64f);
    /// <summary>
    /// Strong pulses fall at uneven intervals, at positions 0, 0.375, 0.625 and 0.75, which makes
    /// the beat lopsided although the spacing is even.
    /// </summary>
    private static readonly (float, float)[] VeeEight = Even(1, 0.6f, 0.62f, 0.96f, 0.58f, 1, 0.94f, 0.6f);

    /// <summary>One bank's pulses arrive late and weak through longer pipes.</summary>
    private static readonly (float, float)[] Boxer = [(0, 1), (0.25f, 0.92f), (0.53f, 0.66f), (0.78f, 0.6f)];

    // csharpier-ignore
    private static readonly EngineCharacter[] ByCarId =
    [
        //  firings   pipe  body rasp   turbo  pops   whine
        new(Triple,   2.1f, 330, 0.25f, 0,     0.05f, 0.1f),
        new(Four,     2.5f, 290, 0.55f, 1,     1,     0.9f),
        new(Four,     2.3f, 390, 0.45f, 0,     0.15f, 0.3f),
        new(Four,     1.9f, 460, 0.6f,  0,     0.3f,  0.7f),
        new(Four,     2.8f, 350, 0.85f, 0,     0.45f, 0.5f),
        new(Boxer,    3.1f, 220, 0.3f,  0.7f,  0.45f, 0.4f),
        new(Four,     2.4f, 310, 0.45f, 0.75f, 0.7f,  0.8f),
        new(Five,     2.9f, 300, 0.6f,  1,     1,     0.6f),
        new(Boxer,    3.0f, 245, 0.45f, 0.9f,  0.85f, 0.6f),
        new(Four,     1.6f, 560, 0.8f,  0,     0.4f,  1),
        new(VeeSix,   1.5f, 480, 0.6f,  0,     0.45f, 0.4f),
        new(Four,     2.9f, 265, 0.4f,  0.9f,  0.9f,  0.55f),
        new(Four,     1.3f, 410, 0.75f, 1,     0.9f,  1),
        new(Four,     2.0f, 430, 0.35f, 0,     0.15f, 0.2f),
        new(Triple,   1.8f, 400, 0.55f, 0.5f,  0.4f,  0.6f),
        new(Four,     2.6f, 275, 0.3f,  0.65f, 0.4f,  0.4f),
        new(Four,     2.2f, 340, 0.5f,  0.75f, 0.65f, 0.85f),
        new(Four,     2.0f, 365, 0.7f,  0.9f,  1,     0.9f),
        new(Triple,   3.4f, 190, 0.5f,  0,     0.1f,  0.35f),
        new(Four,     1.8f, 520, 0.65f, 0,     0.35f, 0.9f),
        new(Boxer,    2.6f, 280, 0.6f,  1,     1,     0.85f),
        new(Six,      3.0f, 400, 0.45f, 0,     0.35f, 0.35f),
        new(VeeEight, 1.4f, 330, 0.6f,  1,     1,     1),
    ];

    /// <summary>
    /// The row number is the carID, so rows may not be reordered, and a new car needs its row at
    /// its own index; an ID beyond the table throws.
    /// </summary>
    public static EngineCharacter Of(CarPreset car) => ByCarId[car.carID];

    /// <summary>
    /// The cast comes before the division, as whole-number division would put each pulse at 0.
    /// </summary>
    private static (float, float)[] Even(params float[] strengths) =>
        [.. strengths.Select((strength, i) => ((float)i / strengths.Length, strength))];
}
