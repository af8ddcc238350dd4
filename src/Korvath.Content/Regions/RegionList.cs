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
/// The rally countries. Each biome's row ends with its road mix: the shares of each family of road pieces.
/// </summary>
public static class RegionList
{
    // csharpier-ignore
    public static BiomGroupPreset Wales { get; } = Region("Wales", Nation.Wales, Countrysides.Wales, Languages.Welsh, 995, dust: 0x7d7568,
        [(12, 21), (5, 13), (-2, 7), (6, 14)], ["105474", "725602", "189405", "138558", "750703", "611881"],
        Gravel("SpruceTrack", Small,  Hilly,   new(0x7c776d, 0x574c40, 0x46552b, 0.8f), 0.45f,
            new RoadMix { Straight = 8, Fast = 10, Medium = 26, Tight = 12, Flowing = 10, Twisty = 14, Square = 3, Hairpin = 4, Crest = 5, Jump = 1, Junction = 3, Bridge = 2, Water = 4 }),
        Gravel("ForestRoad",  Medium, Hilly,   new(0x8b8880, 0x645c52, 0x4b592e),       0.2f,
            new RoadMix { Straight = 9, Fast = 18, Medium = 26, Tight = 6, Flowing = 14, Twisty = 9, Square = 2, Hairpin = 4, Crest = 5, Jump = 1, Junction = 4, Bridge = 1, Water = 3 }),
        Gravel("Moor",        Medium, Rolling, new(0x8f8e8b, 0x6a6660, 0x6a6a38),       0,
            new RoadMix { Straight = 13, Fast = 26, Medium = 18, Tight = 3, Flowing = 16, Twisty = 4, Square = 1, Hairpin = 1, Crest = 9, Jump = 3, Junction = 1, Bridge = 3, Water = 3 }),
        Gravel("FarmLane",    Small,  Hilly,   new(0x857b69, 0x5d4c3a, 0x4f6a2c, 1),    0.3f,
            new RoadMix { Straight = 12, Fast = 12, Medium = 22, Tight = 10, Flowing = 8, Twisty = 9, Square = 8, Hairpin = 1, Crest = 4, Jump = 1, Junction = 5, Bridge = 3, Village = 3, Water = 4 }));

    // csharpier-ignore
    public static BiomGroupPreset Finland { get; } = Region("Finland", Nation.Finland, Countrysides.Finland, Languages.Finnish, 1000, dust: 0xb9a488,
        [(14, 25), (3, 12), (-14, -3), (3, 13)], ["704054", "618766", "485849", "285521", "610952", "439310"],
        Gravel("BirchForest", Medium, Rolling, new(0xa3917c, 0x7d6a56, 0x5a7030),       0,
            new RoadMix { Straight = 9, Fast = 28, Medium = 15, Tight = 2, Flowing = 15, Twisty = 2, Square = 1, Crest = 12, Jump = 10, Junction = 3, Bridge = 1 }),
        Gravel("Lakeside",    Big,    Rolling, new(0xa69886, 0x7e7060, 0x627838),       0,
            new RoadMix { Straight = 11, Fast = 32, Medium = 14, Tight = 1, Flowing = 12, Twisty = 1, Crest = 11, Jump = 11, Junction = 2, Bridge = 3 }),
        Gravel("Farmland",    Medium, Flat,    new(0xaa9878, 0x867256, 0x71803a),       0,
            new RoadMix { Straight = 15, Fast = 24, Medium = 14, Tight = 3, Flowing = 12, Twisty = 2, Square = 5, Crest = 7, Jump = 7, Junction = 6, Bridge = 1, Village = 3 }),
        Gravel("ForestTrack", Small,  Rolling, new(0xa69072, 0x7e684e, 0x566c2e, 0.9f), 0.3f,
            new RoadMix { Straight = 8, Fast = 16, Medium = 26, Tight = 6, Flowing = 14, Twisty = 7, Square = 2, Hairpin = 1, Crest = 10, Jump = 4, Junction = 3, Bridge = 1, Water = 2 }));

    // csharpier-ignore
    public static BiomGroupPreset Sweden { get; } = Region("Sweden", Nation.Sweden, Countrysides.Sweden, Languages.Swedish, 990, dust: 0x9c9186,
        [(12, 22), (2, 10), (-15, -4), (1, 11)], ["507197", "382816", "721510", "250453", "668062", "412161"],
        Gravel("PineForest",   Medium, Rolling, new(0x9b918a, 0x746860, 0x4d5e34),       0,
            new RoadMix { Straight = 10, Fast = 24, Medium = 22, Tight = 4, Flowing = 16, Twisty = 5, Square = 1, Hairpin = 1, Crest = 8, Jump = 4, Junction = 4, Bridge = 1 }),
        Gravel("FrozenFields", Big,    Flat,    new(0xa19a92, 0x7c736a, 0x6e7444),       0,
            new RoadMix { Straight = 16, Fast = 28, Medium = 16, Tight = 3, Flowing = 13, Twisty = 2, Square = 5, Crest = 5, Jump = 3, Junction = 5, Bridge = 3 }),
        Gravel("TimberTrack",  Small,  Hilly,   new(0x94867a, 0x6b5b4e, 0x4a5a30, 0.7f), 0.2f,
            new RoadMix { Straight = 9, Fast = 14, Medium = 28, Tight = 8, Flowing = 13, Twisty = 10, Square = 3, Hairpin = 2, Crest = 6, Jump = 2, Junction = 4, Bridge = 1 }),
        Gravel("Hamlet",       Medium, Flat,    new(0xa0958b, 0x7a6e63, 0x5a6c38),       0,
            new RoadMix { Straight = 13, Fast = 18, Medium = 20, Tight = 6, Flowing = 10, Twisty = 5, Square = 6, Crest = 4, Jump = 1, Junction = 7, Bridge = 3, Village = 7 }));

    // csharpier-ignore
    public static BiomGroupPreset Italy { get; } = Region("Italy", Nation.Italy, Countrysides.Italy, Languages.Italian, 975, dust: 0xdcc49a,
        [(23, 36), (14, 24), (5, 14), (13, 24)], ["310309", "448627", "106501", "843375", "832077", "364282"],
        Gravel("Scrub",    Small,  Rough, new(0xc2ab88, 0x9c7c54, 0x8b8a4c, 0.5f), 0.45f,
            new RoadMix { Straight = 8, Fast = 11, Medium = 26, Tight = 14, Flowing = 10, Twisty = 15, Square = 3, Hairpin = 3, Crest = 5, Jump = 2, Junction = 2, Water = 2 }),
        Gravel("CorkOak",  Medium, Hilly, new(0xbba280, 0x947654, 0x7f8446),       0.3f,
            new RoadMix { Straight = 9, Fast = 16, Medium = 26, Tight = 9, Flowing = 13, Twisty = 11, Square = 3, Hairpin = 2, Crest = 4, Jump = 2, Junction = 3, Bridge = 1, Village = 1, Water = 2 }),
        Gravel("Boulders", Small,  Rough, new(0xbdb098, 0x988266, 0x8f8c58),       0.55f,
            new RoadMix { Straight = 6, Fast = 8, Medium = 24, Tight = 18, Flowing = 8, Twisty = 20, Square = 4, Hairpin = 5, Crest = 4, Jump = 2, Junction = 1, Water = 1 }),
        Gravel("HillRoad", Medium, Rough, new(0xc3b49a, 0x9e8868, 0x93904f),       0.2f,
            new RoadMix { Straight = 10, Fast = 18, Medium = 22, Tight = 8, Flowing = 12, Twisty = 9, Square = 2, Hairpin = 5, Crest = 5, Jump = 4, Junction = 2, Bridge = 1, Village = 3 }));

    // csharpier-ignore
    public static BiomGroupPreset Mexico { get; } = Region("Mexico", Nation.Mexico, Countrysides.Mexico, Languages.Mexican, 780, dust: 0xd0a078,
        [(22, 34), (16, 28), (8, 22), (18, 31)], ["725081", "344641", "857367", "566451", "364820", "266652"],
        Gravel("CactusPlain", Medium, Flat,     new(0xcfa97e, 0xb0845a, 0xa8935a),       0,
            new RoadMix { Straight = 18, Fast = 24, Medium = 18, Tight = 4, Flowing = 14, Twisty = 4, Square = 3, Crest = 6, Jump = 4, Junction = 2, Water = 3 }),
        Gravel("Sierra",      Small,  Mountain, new(0xc09670, 0x9c6e4a, 0x978450, 0.3f), 0.45f,
            new RoadMix { Straight = 7, Fast = 10, Medium = 24, Tight = 15, Flowing = 9, Twisty = 17, Square = 1, Hairpin = 11, Crest = 3, Jump = 1, Junction = 1, Bridge = 1 }),
        Gravel("Canyon",      Medium, Mountain, new(0xc4906a, 0xa06844, 0x9c7c4c),       0.2f,
            new RoadMix { Straight = 8, Fast = 15, Medium = 26, Tight = 10, Flowing = 12, Twisty = 13, Square = 1, Hairpin = 6, Crest = 2, Jump = 1, Bridge = 3, Water = 3 }),
        Gravel("Pueblo",      Medium, Hilly,    new(0xc9ab88, 0xa68562, 0x9a8c56),       0,
            new RoadMix { Straight = 13, Fast = 13, Medium = 20, Tight = 8, Flowing = 8, Twisty = 6, Square = 9, Hairpin = 1, Crest = 3, Jump = 2, Junction = 6, Bridge = 2, Village = 8, Water = 1 }));

    // csharpier-ignore
    public static BiomGroupPreset France { get; } = Region("France", Nation.France, Countrysides.France, Languages.French, 890, dust: 0xa8a398,
        [(14, 27), (5, 16), (-9, 4), (5, 17)], ["208305", "875009", "823978", "782229", "500550", "403359"],
        Tarmac("Valley",  Big,    Engineered, new(0x626468, 0x8d887c, DashedEdges | Centre, 0.3f), 0.8f,
            new RoadMix { Straight = 13, Fast = 22, Medium = 24, Tight = 5, Flowing = 14, Twisty = 6, Square = 1, Hairpin = 4, Crest = 2, Junction = 4, Bridge = 4, Village = 1 }),
        Tarmac("Village", Medium, Hilly,      new(0x6e6e6f, 0x969082, Centre, 0.7f),               0.7f,
            new RoadMix { Straight = 10, Fast = 9, Medium = 20, Tight = 12, Flowing = 7, Twisty = 10, Square = 8, Hairpin = 5, Crest = 1, Junction = 5, Bridge = 4, Village = 9 }),
        Tarmac("Gorge",   Medium, Mountain,   new(0x64666b, 0x928e86, DashedEdges | Centre, 0.5f), 0.4f,
            new RoadMix { Straight = 9, Fast = 11, Medium = 26, Tight = 13, Flowing = 10, Twisty = 16, Square = 1, Hairpin = 9, Bridge = 5 }),
        Tarmac("Col",     Small,  Mountain,   new(0x757577, 0x8f8a80, None, 1),                    0.15f,
            new RoadMix { Straight = 8, Fast = 6, Medium = 18, Tight = 17, Flowing = 6, Twisty = 17, Square = 1, Hairpin = 24, Crest = 1, Bridge = 2 }));

    // csharpier-ignore
    public static BiomGroupPreset Germany { get; } = Region("Germany", Nation.Germany, Countrysides.Germany, Languages.German, 985, dust: 0x9a8c74,
        [(16, 30), (7, 17), (-5, 5), (7, 18)], ["280658", "556065", "721890", "212840", "331629", "722734"],
        Tarmac("Vineyard",    Small,  Hilly,      new(0x7d7c7a, 0x77684e, None, 0.9f),            0.2f,
            new RoadMix { Straight = 17, Fast = 14, Medium = 14, Tight = 6, Flowing = 8, Twisty = 4, Square = 12, Hairpin = 12, Crest = 3, Jump = 1, Junction = 9 }),
        Tarmac("FieldLanes",  Medium, Flat,       new(0x858480, 0x7a6c52, None, 0.7f),            0.3f,
            new RoadMix { Straight = 20, Fast = 20, Medium = 12, Tight = 3, Flowing = 9, Twisty = 2, Square = 11, Hairpin = 1, Crest = 5, Jump = 3, Junction = 13, Bridge = 1 }),
        Tarmac("Village",     Medium, Flat,       new(0x626366, 0x848076, Edges, 0.6f),           0.8f,
            new RoadMix { Straight = 12, Fast = 12, Medium = 18, Tight = 9, Flowing = 7, Twisty = 6, Square = 10, Hairpin = 1, Crest = 1, Junction = 9, Bridge = 3, Village = 12 }),
        Tarmac("CountryRoad", Big,    Engineered, new(0x57595e, 0x7f7a6c, Edges | Centre, 0.25f), 0.9f,
            new RoadMix { Straight = 14, Fast = 28, Medium = 22, Tight = 3, Flowing = 14, Twisty = 3, Square = 1, Hairpin = 2, Crest = 5, Junction = 5, Bridge = 2, Village = 1 }));

    // csharpier-ignore
    public static BiomGroupPreset Spain { get; } = Region("Spain", Nation.Spain, Countrysides.Spain, Languages.Spanish, 965, dust: 0xcdb088,
        [(22, 35), (13, 24), (4, 14), (12, 23)], ["666300", "993204", "600381", "720426", "868502", "259918"],
        Tarmac("MainRoad",      Big,    Engineered, new(0x505156, 0xb09a76, Edges | Centre, 0.1f), 0.9f,
            new RoadMix { Straight = 9, Fast = 24, Medium = 30, Tight = 5, Flowing = 18, Twisty = 7, Hairpin = 3, Crest = 1, Junction = 2, Bridge = 2 }),
        Tarmac("OliveTerraces", Medium, Engineered, new(0x5f5e60, 0xb5976c, Edges, 0.3f),          0.6f,
            new RoadMix { Straight = 8, Fast = 16, Medium = 30, Tight = 9, Flowing = 15, Twisty = 11, Square = 1, Hairpin = 4, Crest = 2, Junction = 2, Bridge = 1, Village = 1 }),
        Tarmac("Sierra",        Medium, Mountain,   new(0x5a5a5e, 0xad9270, Edges | Centre, 0.2f), 0.5f,
            new RoadMix { Straight = 6, Fast = 12, Medium = 28, Tight = 12, Flowing = 12, Twisty = 17, Hairpin = 9, Crest = 1, Junction = 1, Bridge = 2 }),
        Tarmac("Pueblo",        Small,  Hilly,      new(0x7a7672, 0xb8a27e, None, 0.8f),           0.6f,
            new RoadMix { Straight = 11, Fast = 10, Medium = 22, Tight = 12, Flowing = 7, Twisty = 10, Square = 9, Hairpin = 3, Crest = 2, Junction = 5, Bridge = 2, Village = 8 }));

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
