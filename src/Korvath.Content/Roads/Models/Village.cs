/*
 * Lays a piece's road, then sets buildings, lamps, mud and planting spots along it. The steps
 * share one Site that remembers each plot taken, so their order decides who gets the room. The
 * church goes first, as the largest, and planting last, in what is left.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Roads;

/// <summary>Houses close along both sides of the road, street lamps, and perhaps the stage's church.</summary>
internal static class Village
{
    public const float HouseRadius = 5.2f;

    private const float ChurchRadius = 8.5f;
    private const int NodesBetweenLamps = 6;

    public static void Build(RoadElement piece)
    {
        PieceRoad.Lay(piece);
        var site = new Site(piece);
        Rib corner = site.Ribs[site.Heart.Number];
        // An apex of 1 is a right-hander and side 1 is a rib's left, so the apex's sign is also
        // the bend's outer side.
        int outside = site.Heart.apex;
        SceneObject square = piece.objectsForStatics[3] = piece.Owner.Child("Square");
        piece.church = site.Build(Houses.Church, corner, outside, setBack: 13, ChurchRadius, square);
        site.Build(Props.Banners[0], corner, outside, setBack: 2.4f, radius: 2, square);
        for (int node = 2; node < site.Ribs.Length - 2; node++)
            foreach (int side in (int[])[1, -1])
                site.Build(site.AnyHouse(), site.Ribs[node], side, site.Dice.Range(6.4f, 8), HouseRadius);
        for (int node = 1; node < site.Ribs.Length; node += NodesBetweenLamps)
            Props.StreetLamp.Place(
                piece.Owner,
                site.Ribs[node].Beside(outside, 1.5f),
                Rotations.Look(site.Ribs[node].Left * outside)
            );
        piece.mud = Patches.Mud(piece.Owner, corner, -outside);
        site.Plant();
    }
}
