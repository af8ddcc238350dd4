using Korvath.Content.Courses;
using Korvath.Content.Crew;
using Korvath.Content.Roads;
using Korvath.Content.Scenery;
using static Korvath.Content.Regions.Biomes;
using static Korvath.Content.Regions.Relief;
using static Korvath.Content.Roads.Markings;
using static Korvath.Game.Stage.RoadSize;

namespace Korvath.Content.Regions;

/// <summary>
/// The rally countries. Each biome's row ends with its rhythm: its shares of straights; fast, medium and tight bends;
/// flowing and twisty sequences; squares, hairpins, crests, jumps, junctions, bridges, villages and water.
/// </summary>
public static class RegionList
{
    // csharpier-ignore
    public static BiomGroupPreset Wales { get; } = Region("Wales", Nation.Wales, Countrysides.Wales, Languages.Welsh, 995, dust: 0x7d7568,
        [(12, 21), (5, 13), (-2, 7), (6, 14)], ["105474", "725602", "189405", "138558", "750703", "611881"],
        Gravel("SpruceTrack", Small,  Hilly,   new(0x7c776d, 0x574c40, 0x46552b, 0.8f), 0.45f, [ 8, 10, 26, 12, 10, 14,  3,  4,  5,  1,  3,  2,  0,  4]),
        Gravel("ForestRoad",  Medium, Hilly,   new(0x8b8880, 0x645c52, 0x4b592e),       0.2f,  [ 9, 18, 26,  6, 14,  9,  2,  4,  5,  1,  4,  1,  0,  3]),
        Gravel("Moor",        Medium, Rolling, new(0x8f8e8b, 0x6a6660, 0x6a6a38),       0,     [13, 26, 18,  3, 16,  4,  1,  1,  9,  3,  1,  3,  0,  3]),
        Gravel("FarmLane",    Small,  Hilly,   new(0x857b69, 0x5d4c3a, 0x4f6a2c, 1),    0.3f,  [12, 12, 22, 10,  8,  9,  8,  1,  4,  1,  5,  3,  3,  4]));

    // csharpier-ignore
    public static BiomGroupPreset Finland { get; } = Region("Finland", Nation.Finland, Countrysides.Finland, Languages.Finnish, 1000, dust: 0xb9a488,
        [(14, 25), (3, 12), (-14, -3), (3, 13)], ["704054", "618766", "485849", "285521", "610952", "439310"],
        Gravel("BirchForest", Medium, Rolling, new(0xa3917c, 0x7d6a56, 0x5a7030),       0,    [ 9, 28, 15,  2, 15,  2,  1,  0, 12, 10,  3,  1,  0,  0]),
        Gravel("Lakeside",    Big,    Rolling, new(0xa69886, 0x7e7060, 0x627838),       0,    [11, 32, 14,  1, 12,  1,  0,  0, 11, 11,  2,  3,  0,  0]),
        Gravel("Farmland",    Medium, Flat,    new(0xaa9878, 0x867256, 0x71803a),       0,    [15, 24, 14,  3, 12,  2,  5,  0,  7,  7,  6,  1,  3,  0]),
        Gravel("ForestTrack", Small,  Rolling, new(0xa69072, 0x7e684e, 0x566c2e, 0.9f), 0.3f, [ 8, 16, 26,  6, 14,  7,  2,  1, 10,  4,  3,  1,  0,  2]));

    // csharpier-ignore
    public static BiomGroupPreset Sweden { get; } = Region("Sweden", Nation.Sweden, Countrysides.Sweden, Languages.Swedish, 990, dust: 0x9c9186,
        [(12, 22), (2, 10), (-15, -4), (1, 11)], ["507197", "382816", "721510", "250453", "668062", "412161"],
        Gravel("PineForest",   Medium, Rolling, new(0x9b918a, 0x746860, 0x4d5e34),       0,    [10, 24, 22,  4, 16,  5,  1,  1,  8,  4,  4,  1,  0,  0]),
        Gravel("FrozenFields", Big,    Flat,    new(0xa19a92, 0x7c736a, 0x6e7444),       0,    [16, 28, 16,  3, 13,  2,  5,  0,  5,  3,  5,  3,  0,  0]),
        Gravel("TimberTrack",  Small,  Hilly,   new(0x94867a, 0x6b5b4e, 0x4a5a30, 0.7f), 0.2f, [ 9, 14, 28,  8, 13, 10,  3,  2,  6,  2,  4,  1,  0,  0]),
        Gravel("Hamlet",       Medium, Flat,    new(0xa0958b, 0x7a6e63, 0x5a6c38),       0,    [13, 18, 20,  6, 10,  5,  6,  0,  4,  1,  7,  3,  7,  0]));

    // csharpier-ignore
    public static BiomGroupPreset Italy { get; } = Region("Italy", Nation.Italy, Countrysides.Italy, Languages.Italian, 975, dust: 0xdcc49a,
        [(23, 36), (14, 24), (5, 14), (13, 24)], ["310309", "448627", "106501", "843375", "832077", "364282"],
        Gravel("Scrub",    Small,  Rough, new(0xc2ab88, 0x9c7c54, 0x8b8a4c, 0.5f), 0.45f, [ 8, 11, 26, 14, 10, 15,  3,  3,  5,  2,  2,  0,  0,  2]),
        Gravel("CorkOak",  Medium, Hilly, new(0xbba280, 0x947654, 0x7f8446),       0.3f,  [ 9, 16, 26,  9, 13, 11,  3,  2,  4,  2,  3,  1,  1,  2]),
        Gravel("Boulders", Small,  Rough, new(0xbdb098, 0x988266, 0x8f8c58),       0.55f, [ 6,  8, 24, 18,  8, 20,  4,  5,  4,  2,  1,  0,  0,  1]),
        Gravel("HillRoad", Medium, Rough, new(0xc3b49a, 0x9e8868, 0x93904f),       0.2f,  [10, 18, 22,  8, 12,  9,  2,  5,  5,  4,  2,  1,  3,  0]));

    // csharpier-ignore
    public static BiomGroupPreset Mexico { get; } = Region("Mexico", Nation.Mexico, Countrysides.Mexico, Languages.Mexican, 780, dust: 0xd0a078,
        [(22, 34), (16, 28), (8, 22), (18, 31)], ["725081", "344641", "857367", "566451", "364820", "266652"],
        Gravel("CactusPlain", Medium, Flat,     new(0xcfa97e, 0xb0845a, 0xa8935a),       0,     [18, 24, 18,  4, 14,  4,  3,  0,  6,  4,  2,  0,  0,  3]),
        Gravel("Sierra",      Small,  Mountain, new(0xc09670, 0x9c6e4a, 0x978450, 0.3f), 0.45f, [ 7, 10, 24, 15,  9, 17,  1, 11,  3,  1,  1,  1,  0,  0]),
        Gravel("Canyon",      Medium, Mountain, new(0xc4906a, 0xa06844, 0x9c7c4c),       0.2f,  [ 8, 15, 26, 10, 12, 13,  1,  6,  2,  1,  0,  3,  0,  3]),
        Gravel("Pueblo",      Medium, Hilly,    new(0xc9ab88, 0xa68562, 0x9a8c56),       0,     [13, 13, 20,  8,  8,  6,  9,  1,  3,  2,  6,  2,  8,  1]));

    // csharpier-ignore
    public static BiomGroupPreset France { get; } = Region("France", Nation.France, Countrysides.France, Languages.French, 890, dust: 0xa8a398,
        [(14, 27), (5, 16), (-9, 4), (5, 17)], ["208305", "875009", "823978", "782229", "500550", "403359"],
        Tarmac("Valley",  Big,    Engineered, new(0x626468, 0x8d887c, DashedEdges | Centre, 0.3f), 0.8f,  [13, 22, 24,  5, 14,  6,  1,  4,  2,  0,  4,  4,  1,  0]),
        Tarmac("Village", Medium, Hilly,      new(0x6e6e6f, 0x969082, Centre, 0.7f),               0.7f,  [10,  9, 20, 12,  7, 10,  8,  5,  1,  0,  5,  4,  9,  0]),
        Tarmac("Gorge",   Medium, Mountain,   new(0x64666b, 0x928e86, DashedEdges | Centre, 0.5f), 0.4f,  [ 9, 11, 26, 13, 10, 16,  1,  9,  0,  0,  0,  5,  0,  0]),
        Tarmac("Col",     Small,  Mountain,   new(0x757577, 0x8f8a80, None, 1),                    0.15f, [ 8,  6, 18, 17,  6, 17,  1, 24,  1,  0,  0,  2,  0,  0]));

    // csharpier-ignore
    public static BiomGroupPreset Germany { get; } = Region("Germany", Nation.Germany, Countrysides.Germany, Languages.German, 985, dust: 0x9a8c74,
        [(16, 30), (7, 17), (-5, 5), (7, 18)], ["280658", "556065", "721890", "212840", "331629", "722734"],
        Tarmac("Vineyard",    Small,  Hilly,      new(0x7d7c7a, 0x77684e, None, 0.9f),            0.2f, [17, 14, 14,  6,  8,  4, 12, 12,  3,  1,  9,  0,  0,  0]),
        Tarmac("FieldLanes",  Medium, Flat,       new(0x858480, 0x7a6c52, None, 0.7f),            0.3f, [20, 20, 12,  3,  9,  2, 11,  1,  5,  3, 13,  1,  0,  0]),
        Tarmac("Village",     Medium, Flat,       new(0x626366, 0x848076, Edges, 0.6f),           0.8f, [12, 12, 18,  9,  7,  6, 10,  1,  1,  0,  9,  3, 12,  0]),
        Tarmac("CountryRoad", Big,    Engineered, new(0x57595e, 0x7f7a6c, Edges | Centre, 0.25f), 0.9f, [14, 28, 22,  3, 14,  3,  1,  2,  5,  0,  5,  2,  1,  0]));

    // csharpier-ignore
    public static BiomGroupPreset Spain { get; } = Region("Spain", Nation.Spain, Countrysides.Spain, Languages.Spanish, 965, dust: 0xcdb088,
        [(22, 35), (13, 24), (4, 14), (12, 23)], ["666300", "993204", "600381", "720426", "868502", "259918"],
        Tarmac("MainRoad",      Big,    Engineered, new(0x505156, 0xb09a76, Edges | Centre, 0.1f), 0.9f, [ 9, 24, 30,  5, 18,  7,  0,  3,  1,  0,  2,  2,  0,  0]),
        Tarmac("OliveTerraces", Medium, Engineered, new(0x5f5e60, 0xb5976c, Edges, 0.3f),          0.6f, [ 8, 16, 30,  9, 15, 11,  1,  4,  2,  0,  2,  1,  1,  0]),
        Tarmac("Sierra",        Medium, Mountain,   new(0x5a5a5e, 0xad9270, Edges | Centre, 0.2f), 0.5f, [ 6, 12, 28, 12, 12, 17,  0,  9,  1,  0,  1,  2,  0,  0]),
        Tarmac("Pueblo",        Small,  Hilly,      new(0x7a7672, 0xb8a27e, None, 0.8f),           0.6f, [11, 10, 22, 12,  7, 10,  9,  3,  2,  0,  5,  2,  8,  0]));

    /// <summary>By region index, which saved stages and records are stored under.</summary>
    public static BiomGroupPreset[] All { get; } = [Wales, Finland, Sweden, Italy, Mexico, France, Germany, Spain];

    /// <param name="temperatures">Summer, autumn, winter and spring.</param>
    private static BiomGroupPreset Region(
        string name,
        Nation flag,
        Countryside countryside,
        LenguagePreset language,
        float airPressure,
        uint dust,
        MinMax[] temperatures,
        string[] seeds,
        params BiomPreset[] biomes
    ) =>
        new()
        {
            name = name,
            flag = (int)flag,
            scenery = countryside.Scenery,
            lenguagePreset = language,
            airPressure = airPressure,
            minMaxTemp = temperatures,
            preselectedSeeds = seeds,
            gravelSetup = biomes[0].gravel,
            sssFreeAreaIndexes = Programmes.SuperSpecials(biomes[0].gravel),
            gravelParticlesColor = Color.Hex(dust),
            // A stage passes through three or four biomes, and seldom takes the same one twice running.
            bioms =
            [
                .. biomes.Select(
                    (biome, i) =>
                        biome with
                        {
                            nextBiomPossibilty = [.. biomes.Select(next => next == biome ? 0.1f : 1)],
                            scenery = countryside.Biomes[i].For(biome.roadSize, countryside),
                        }
                ),
            ],
            biomPossibilities = [.. biomes.Select(_ => 1f)],
            nextBiomPossibilityInBiom = true,
            minMaxSectorCount = [.. biomes.Select(_ => new MinMax(5, 9))],
        };
}
