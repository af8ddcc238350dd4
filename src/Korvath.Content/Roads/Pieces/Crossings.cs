/*
 * Gives bridges, puddles and fords their laid road, with nothing added to it.
 */
namespace Korvath.Content.Roads;

internal static class Crossings
{
    public static void Bridge(RoadElement piece) => PieceRoad.Lay(piece);

    public static void Puddle(RoadElement piece) => PieceRoad.Lay(piece);

    public static void Ford(RoadElement piece) => PieceRoad.Lay(piece);
}
