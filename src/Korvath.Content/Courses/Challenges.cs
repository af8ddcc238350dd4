/*
 * Defines the presets of the apex, reference-time and slalom challenges and gathers them, with the
 * free areas, into one Catalogue. The helpers Apex, Reference and Slalom fill in what every preset
 * of a kind needs, and a "with" then changes season, weather or temperature for single entries.
 * Times are not written here but worked out by TimesFor from the measured seconds under the
 * challenge's name.
 */
using Korvath.Content.Career;
using static Korvath.Game.Stage.Weather;

namespace Korvath.Content.Courses;

/// <summary>The challenges. Every time to beat is one of the <see cref="MeasuredTimes"/> and an allowance on top.</summary>
internal static class Challenges
{
    /// <summary>The best of rivals takes so many times as long as a good run.</summary>
    public const float RivalAllowance = 1.03f;

    /// <summary>
    /// Looser than what rivals get: a measured 61.3 s becomes 61.3 * 1.08 = 66.204, rounded up to
    /// 66.25, against 63.25 with RivalAllowance.
    /// </summary>
    private const float ReferenceAllowance = 1.08f;

    /// <summary>
    /// The values are stored as biomGroupIndex, so they are positions and not free labels;
    /// renumbering one moves its challenges to another region.
    /// </summary>
    private const int Wales = 0,
        Finland = 1,
        Sweden = 2,
        Italy = 3,
        Mexico = 4,
        France = 5,
        Germany = 6,
        Spain = 7;

    // csharpier-ignore
    private static readonly ApexChallangePreset[] Apexes =
    [
        Apex("Olive groves", Spain, secondsPerBox: 2),
        Apex("Harvest lanes", Germany, secondsPerBox: 2) with { season = Autumn, selectedWeather = Sunset, temperature = 14 },
        Apex("Birch and lake", Finland, secondsPerBox: 3),
        Apex("Cactus country", Mexico, secondsPerBox: 2) with { temperature = 31 },
        Apex("Welsh drizzle", Wales, secondsPerBox: 2.5f) with { season = Autumn, selectedWeather = Cloudy, rain = 0.5f, wetAmount = 0.6f, temperature = 9 },
        Apex("Alpine night", France, secondsPerBox: 2) with { season = Weather.Spring, selectedWeather = Night, temperature = 8 },
    ];

    /// <summary>One time can be fair only to cars of like pace, so each names the classes that it is for.</summary>
    // csharpier-ignore
    public static readonly (BeatVelmoraTime Preset, int[] Classes)[] References =
    [
        (Reference("The first rally", Germany, "1968"), [9, 6]),
        (Reference("Sideways years", Italy, "1974") with { selectedWeather = Sunset, temperature = 27 }, [3, 4]),
        (Reference("Home advantage", Spain, "1981") with { season = Weather.Spring }, [5, 7]),
        (Reference("Mud and glory", Wales, "1995") with { season = Autumn, selectedWeather = Cloudy, rain = 0.6f, wetAmount = 0.7f, temperature = 8 }, [1, 2]),
        (Reference("The title run", Finland, "2003"), [0]),
        (Reference("Thin air", Mexico, "1986") with { selectedWeather = Sunset, temperature = 29 }, [8, 10]),
    ];

    // csharpier-ignore
    private static readonly SlalomPreset[] Slaloms =
    [
        Slalom("Taxiway", 12, 24, gravel: false, Rivals.Club),
        Slalom("Dust strip", 12, 26, gravel: true, Rivals.Club) with { temperature = 28 },
        Slalom("Tight squeeze", 20, 16, gravel: false, Rivals.National) with { selectedWeather = Sunset, season = Autumn, temperature = 15 },
        Slalom("Wet runway", 16, 24, gravel: false, Rivals.National) with { selectedWeather = Cloudy, season = Weather.Spring, rain = 0.7f, wetAmount = 0.8f, temperature = 12 },
        Slalom("Pendulum", 20, 20, gravel: true, Rivals.International) with { selectedWeather = Evening },
        Slalom("Night flight", 22, 30, gravel: false, Rivals.World) with { selectedWeather = Night, temperature = 16 },
    ];

    /// <summary>
    /// Must stay below the arrays, because static initialisers run in the order of the text and
    /// this one reads them. The classes are left out of the catalogue, so code that needs them has
    /// to go to References, whose entries together name each class from 0 to 10 once.
    /// </summary>
    public static ChallengeCatalogue Catalogue { get; } =
        new()
        {
            apexChallanges = Apexes,
            beatVelmoraTimePresets = [.. References.Select(reference => reference.Preset)],
            velmora = new("M. Velmora", flag: 10, 1, 1, 1, 1),
            slalomChallanges = Slaloms,
            freeAreaPresets = [.. Programmes.All.Select(programme => programme.Preset())],
            slalomParts = Airfield.Parts,
            buildFreeArea = ProvingGround.Build,
        };

    /// <summary>
    /// Only spaces go, and capitals stay: "Tight squeeze" gives "Tightsqueeze". Names that differ
    /// only in spaces would share an unlock, and renaming a challenge changes its key.
    /// </summary>
    public static string UnlockOf(string name) => name.Replace(" ", "");

    /// <summary>Rounded up to quarters of a second. A course that is yet to be measured allows two minutes.</summary>
    public static float[] TimesFor(string name, float allowance, float less = 0) =>
        [
            .. MeasuredTimes
                .Seconds.GetValueOrDefault(name, [.. Enumerable.Repeat(120f, 11)])
                .Select(seconds => MathF.Ceiling((seconds * allowance - less) * 4) / 4),
        ];

    /// <summary>
    /// Takes no measured times, since its limit comes from the seconds allowed for each box.
    /// </summary>
    private static ApexChallangePreset Apex(string name, int region, float secondsPerBox) =>
        new(name, UnlockOf(name)) { biomGroupIndex = region, timerPerHit = secondsPerBox };

    /// <summary>
    /// The name is also the key to the measured times. Under a name that is not found, every class
    /// gets 120 * 1.08 = 129.6, rounded up to 129.75 s, so a renamed challenge must be renamed
    /// there too.
    /// </summary>
    private static BeatVelmoraTime Reference(string name, int region, string seed) =>
        new(name, UnlockOf(name))
        {
            biomGroupIndex = region,
            seed = seed,
            velmoraTimeSplits = TimesFor(name, ReferenceAllowance),
        };

    /// <summary>
    /// One flag sets both the car's setup and the surface, which keeps the two in step. The times
    /// use RivalAllowance, so an unmeasured slalom gets 120 * 1.03 = 123.6, rounded up to 123.75 s.
    /// </summary>
    private static SlalomPreset Slalom(string name, int obstacles, int spacing, bool gravel, Opponent[] field) =>
        new(name, UnlockOf(name))
        {
            length = obstacles,
            offset = spacing,
            gravelSetup = gravel,
            gravelSurface = gravel,
            opponents = field,
            optimalTimesForClass = TimesFor(name, RivalAllowance),
        };
}
