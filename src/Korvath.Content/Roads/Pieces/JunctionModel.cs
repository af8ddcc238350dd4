/*
 * Hands the piece straight to PieceRoad.Lay, with nothing added.
 */
namespace Korvath.Content.Roads;

internal static class JunctionModel
{
    public static void Build(RoadElement piece) => PieceRoad.Lay(piece);
}
