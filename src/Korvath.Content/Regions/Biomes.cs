using Korvath.Content.Roads;

namespace Korvath.Content.Regions;

/// <summary>The lie of a biome's land, as its road feels it.</summary>
/// <param name="Step">Metres of rise and fall.</param>
/// <param name="Frequency">Of the rise and fall.</param>
/// <param name="Bumps">The chance of one at each node.</param>
/// <param name="Camber">About two thirds of the steepest, in degrees.</param>
internal sealed record Relief(MinMax Step, MinMax Frequency, float Bumps, float BumpHeight, float Camber)
{
    public static readonly Relief Flat = new((5, 10), (0.008f, 0.014f), 0.003f, 0.6f, 2);
    public static readonly Relief Hilly = new((10, 20), (0.006f, 0.012f), 0.005f, 0.7f, 3.5f);
    public static readonly Relief Rolling = new((5, 11), (0.014f, 0.028f), 0.014f, 1.1f, 4);
    public static readonly Relief Rough = new((8, 16), (0.008f, 0.018f), 0.018f, 0.6f, 4);
    public static readonly Relief Mountain = new((18, 28), (0.005f, 0.008f), 0.002f, 0.5f, 4);
    public static readonly Relief Engineered = new((12, 22), (0.004f, 0.008f), 0, 0, 6);
}

/// <summary>Makes a biome's road out of the few things that tell one from another.</summary>
internal static class Biomes
{
    public static BiomPreset Gravel(string name, int size, Relief relief, GravelPaint paint, float wear, RoadMix mix) =>
        Common(name, size, relief, paint.Surface(size), mix) with
        {
            gravel = true,
            standardWorness = wear,
            minMaxYSizeOfMesh = (3, 6),
        };

    /// <param name="ploughed">The chance that a sector is cleared of snow.</param>
    public static BiomPreset Tarmac(
        string name,
        int size,
        Relief relief,
        TarmacPaint paint,
        float ploughed,
        RoadMix mix
    ) =>
        Common(name, size, relief, paint.Surface(size), mix) with
        {
            winterdienstPossiblity = ploughed,
            minMaxYSizeOfMesh = (2, 3),
        };

    private static BiomPreset Common(string name, int size, Relief relief, RoadSurface surface, RoadMix mix) =>
        new()
        {
            name = name,
            roadSize = size,
            roadMaterials = [surface],
            roadElementPossibilty = PieceCatalogue.Weights(mix),
            // Wider roads sweep wider and run straight for longer, and only narrow ones wander much.
            minMaxCurveAmplification = (0.88f + 0.03f * size, 0.99f + 0.04f * size),
            maxStraightLength = 22 + 4 * size,
            maxPerfectStraightLength = 16 + 5 * size,
            maxStraightResolutionZ = 4 - size * 0.7f,
            maxStraightFactorZ = 0.017f,
            minMaxHeightStep = relief.Step,
            minMaxHeightFactor = relief.Frequency,
            probabilityOfHeightChange = 0.7f,
            bumpPossibility = relief.Bumps,
            maxBumpHeight = relief.BumpHeight,
            maxCamber = relief.Camber,
            camberFactor = 0.013f,
            directionalCamber = relief != Relief.Rough,
            objectForStaticsPossibility = [0.7f, 0.6f, 0.5f, 0.9f],
        };
}
