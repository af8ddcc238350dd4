/*
 * Gathers regions, road pieces, snow textures and race props into the one catalogue of road
 * content.
 */
using Korvath.Content.Regions;

namespace Korvath.Content.Roads;

internal static class RoadContent
{
    /// <summary>
    /// Entry n of roadMeshes is the profile for road size n, so the range must start at 0.
    /// </summary>
    public static RoadCatalogue Catalogue { get; } =
        new()
        {
            biomGroups = RegionList.All,
            allRoadElements = PieceCatalogue.Pieces,
            junctionsIndexes = PieceCatalogue.JunctionNumbers,
            roadMeshes = [.. Enumerable.Range(0, RoadSize.Count).Select(RoadSections.Profile)],
            tarmacSnowTexture = SnowPaint.OnTarmac,
            dirtSnowTexture = SnowPaint.Packed,
            dirtWornSnowTexture = SnowPaint.Churned,
            raceProps = RaceFurniture.All,
        };
}
