/*
 * Builds the list of career events, with their map positions and unlocking rules. Fixtures is
 * filled once from calls to Rally and Climb, and OnlyFor or OnlyForWinners may then tighten a
 * lock. The second argument, the stars name, ties things together: it is the event's key in its
 * preset and its lock, the value a later event gives as its predecessor, and what IndexOf searches
 * for when championships list their rounds.
 */
using static Korvath.Content.Regions.RegionList;

namespace Korvath.Content.Career;

/// <summary>An event, with where it is held and what opens it.</summary>
/// <param name="Place">Longitude and latitude, in degrees.</param>
public sealed record Fixture(EventPreset Preset, CareerButton Lock, Vector2 Place, string Story);

/// <summary>Every rally and hillclimb. The order is stored with a running event: add new ones at the end.</summary>
public static class Calendar
{
    // Tyre types, the one fitted first at the front: 0-2 slicks, 3 wet, 4 snow, 5 studded; 6-7 gravel, 8 mud, 9 studded.
    private static readonly int[] Gravel = [6, 7, 8];
    /// <summary>
    /// Type 7 leads here where Gravel has 6, so 7 is the one that gets the larger amount in Rally.
    /// These arrays must stay above Fixtures: static fields are initialised in the order they are
    /// written, and Rally would otherwise read null.
    /// </summary>
    private static readonly int[] HotGravel = [7, 6, 8];
    /// <summary>
    /// Order decides the amounts as well as the first fitting: on a one-day rally type 9 gets 10
    /// and type 8 gets 6.
    /// </summary>
    private static readonly int[] FrozenGravel = [9, 8];
    private static readonly int[] Tarmac = [1, 0, 2, 3];
    /// <summary>
    /// Snow, studs, slicks and wets together, for an event whose road is dry in one place and
    /// frozen in another.
    /// </summary>
    private static readonly int[] AlpineWinter = [4, 5, 0, 3];

    // csharpier-ignore
    public static readonly Fixture[] Fixtures =
    [
        Rally("Rally Wales", "RallyWales", after: "", [Wales], days: 1, Weather.Autumn, rain: 0.35f, Rivals.Club, Gravel, (-3.7f, 52.4f),
            "Where every career begins: four stages of damp forest and open moor, against drivers as green as you are."),
        Rally("Vineyard Sprint", "VineyardSprint", "RallyWales", [Germany], 1, Weather.Summer, 0.2f, Rivals.Club, Tarmac, (7, 49.9f),
            "Your first tarmac. Narrow lanes between the vines, square junctions, and hay bales wherever someone went off before."),
        Rally("Thousand Birches", "ThousandBirches", "RallyWales", [Finland], 1, Weather.Summer, 0.15f, Rivals.Club, Gravel, (25.7f, 62.2f),
            "Wide, smooth and very fast. Set the car straight before every crest, for there is no steering in the air."),
        Rally("Rally del Olivar", "RallyOlivar", "VineyardSprint", [Spain], 1, Weather.Spring, 0.1f, Rivals.Club, Tarmac, (-3.6f, 38),
            "Cambered mountain roads as smooth as a circuit. Tidy lines win here; sliding only heats the tyres."),
        Rally("Frostvik Snow Sprint", "Frostvik", "ThousandBirches", [Sweden], 1, Weather.Winter, 0.2f, Rivals.National, FrozenGravel, (16, 63.6f),
            "Studs bite better than you think, and a snow bank forgives a gentle lean. It does not forgive a hard one."),
        Rally("Rally delle Due Coste", "DueCoste", Licences.C, [Italy, France], 1, Weather.Spring, 0.1f, Rivals.National, [.. HotGravel, .. Tarmac], (8.6f, 44.6f),
            "Italian gravel in the morning, French tarmac after lunch. The crew changes everything at the midday service."),
        Rally("Copa del Nopal", "CopaNopal", "DueCoste", [Mexico], 1, Weather.Spring, 0.02f, Rivals.National, HotGravel, (-103.5f, 25),
            "Dust, cactus and long drops. The air is so thin that your engine will feel a size smaller."),
        Rally("Ronde des Anciennes", "RondeAnciennes", "DueCoste", [France], 1, Weather.Autumn, 0.25f, Rivals.National, Tarmac, (2.8f, 45.2f),
            "A day in the gorges for cars that drive their rear wheels, and for drivers who like to look out of the side window.")
            .OnlyFor(4, "Needs a Classic car"),

        Rally("Cambrian Forests Rally", "Cambrian", Licences.B, [Wales], 2, Weather.Autumn, 0.6f, Rivals.National, Gravel, (-3.9f, 52.9f),
            "Two days, and it will rain on at least one of them. Save some fresh tyres for the second."),
        Rally("Rallye Rheinhang", "Rheinhang", "Cambrian", [Germany], 2, Weather.Autumn, 0.4f, Rivals.International, Tarmac, (9.5f, 50.6f),
            "Vineyards, villages and field lanes, under a sky that never makes up its mind."),
        Rally("Rally del Sughero", "Sughero", "Cambrian", [Italy], 2, Weather.Summer, 0.05f, Rivals.International, HotGravel, (9.1f, 40.3f),
            "Narrow, hot and lined with boulders. The winner is usually whoever still has four straight wheels."),
        Rally("Rally Sierra Dorada", "SierraDorada", "Rheinhang", [Spain], 2, Weather.Summer, 0.1f, Rivals.International, Tarmac, (0.6f, 41.6f),
            "The fastest tarmac of the year, in heat that punishes soft tyres and dragged brakes."),
        Rally("Midwinter Rally", "Midwinter", "Sughero", [Sweden], 2, Weather.Winter, 0.35f, Rivals.International, FrozenGravel, (13.6f, 60.2f),
            "Two days between the snow banks, and a good part of them in the dark."),
        Rally("Rally Altiplano", "Altiplano", Licences.A, [Mexico], 3, Weather.Summer, 0.1f, Rivals.World, HotGravel, (-101.2f, 21),
            "Three days on the roof of Mexico. Watch the temperatures: thin air cools nothing."),
        Rally("Great Lakes Rally", "GreatLakes", Licences.A, [Finland], 3, Weather.Summer, 0.25f, Rivals.World, Gravel, (28, 63),
            "The one that every driver wants to win. Flat out between the trees, against people who grew up doing it."),
        Rally("Rallye des Hauts Cols", "HautsCols", "GreatLakes", [France], 3, Weather.Winter, 0.4f, Rivals.World, AlpineWinter, (6.5f, 44.6f),
            "Dry in the valley, ice on the pass. No tyre is right for all of it; choose the one that is least wrong."),

        Climb("Col du Corbeau", "ColCorbeau", Licences.C, France, 0.15f, Rivals.National, Tarmac, (6.4f, 45.6f),
            "One road, two runs, and only the better one counts. Learn it on the first and attack on the second."),
        Climb("Cerro del Viento", "CerroViento", "ColCorbeau", Mexico, 0.05f, Rivals.World, HotGravel, (-98.6f, 19.2f),
            "A gravel road into the clouds, by invitation only. Bring all the power you can find.")
            .OnlyForWinners("Win the Col du Corbeau"),
    ];

    /// <summary>
    /// Compares the whole name, case included, and gives -1 if no event has it. Championships
    /// stores the result as it is, so its round names must match the stars names above exactly. The
    /// index stays valid as long as the order of Fixtures does.
    /// </summary>
    public static int IndexOf(string starsString) =>
        Array.FindIndex(Fixtures, f => f.Preset.starsString == starsString);

    /// <summary>
    /// The common builder, which Climb uses too. The stars name goes into both the preset and the
    /// lock, so the two cannot drift apart; the after name goes to the lock unchanged, and nothing
    /// here checks that such an event or licence exists.
    /// </summary>
    private static Fixture Rally(
        string name,
        string stars,
        string after,
        BiomGroupPreset[] regions,
        int days,
        int season,
        float rain,
        Opponent[] field,
        int[] tyres,
        (float Longitude, float Latitude) place,
        string story
    )
    {
        // The first tyre type gets 8 + 2 per day, so 10, 12 or 14 for one to three days, and the
        // others 6. In a mixed list such as gravel then tarmac, just the very first type counts as
        // first: the leading tarmac tyre gets 6 as well. Stages come at six a day, 18 for three
        // days. Snow follows from the season, so the two always agree.
        var preset = new EventPreset(name, stars)
        {
            biomGroups = regions,
            opponents = field,
            // Enough for a championship round too, which may last three days wherever it is held.
            tyreTypesAndAmounts = [.. tyres.Select((type, rank) => (type, rank == 0 ? 8 + 2 * days : 6))],
            classicDays = days,
            stageCountForRealisticGeneration = 6 * days,
            season = season,
            rainProbability = rain,
            winterSnow = season == Weather.Winter,
        };
        // Longitude becomes X and latitude Y, the order that Atlas.Project expects.
        return new Fixture(preset, new CareerButton(stars, after), new(place.Longitude, place.Latitude), story);
    }

    /// <summary>
    /// A hillclimb is a one-day summer rally in one region with a flag set on a copy of its preset.
    /// It therefore inherits the tyre amounts of one day, a stage count of 6 and no winter snow,
    /// and a change to Rally changes the climbs too.
    /// </summary>
    private static Fixture Climb(
        string name,
        string stars,
        string after,
        BiomGroupPreset region,
        float rain,
        Opponent[] field,
        int[] tyres,
        (float, float) place,
        string story
    )
    {
        Fixture rally = Rally(name, stars, after, [region], days: 1, Weather.Summer, rain, field, tyres, place, story);
        return rally with { Preset = rally.Preset with { hillclimb = true } };
    }

    /// <summary>
    /// Collects the ids of the cars in the class once, while Fixtures is being filled. The car
    /// roster must therefore not need Calendar.Fixtures for its own set-up, as it would still be
    /// null. The class number and the requirement text are separate arguments and have to be kept
    /// in step by hand.
    /// </summary>
    private static Fixture OnlyFor(this Fixture fixture, int carClass, string requirement)
    {
        int[] cars =
        [
            .. Cars.CarRoster.Catalogue.cars.Where(car => car.carClassID == carClass).Select(car => car.carID),
        ];
        return fixture with { Lock = fixture.Lock with { unlockedWithCarIndexes = cars, requirement = requirement } };
    }

    /// <summary>
    /// Keeps the predecessor that the fixture's lock already names and adds the three-star
    /// condition to it. The requirement text should name that same event, as "Win the Col du
    /// Corbeau" goes with "ColCorbeau".
    /// </summary>
    private static Fixture OnlyForWinners(this Fixture fixture, string requirement) =>
        fixture with
        {
            Lock = fixture.Lock with
            {
                unlockOnlyWith3Stars = true,
                quickStageTextDelete = true,
                requirement = requirement,
            },
        };
}
