/*
 * Lays a village corner's road through PieceRoad, with nothing added.
 */
namespace Korvath.Content.Roads;

internal static class Villages
{
    public static void Corner(RoadElement piece) => PieceRoad.Lay(piece);
}
