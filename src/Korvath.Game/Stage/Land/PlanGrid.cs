using System.Runtime.InteropServices;

namespace Korvath.Game.Stage;

/// <summary>Things filed under the squares of the map that they reach, so that a place finds them in one look-up.</summary>
public sealed class PlanGrid<T>(float squareSize)
{
    /// <summary>By both numbers of a square in one, which is quicker to look up than a pair.</summary>
    private readonly Dictionary<long, List<T>> squares = [];

    /// <summary>The lower corners of the squares that hold anything.</summary>
    public IEnumerable<Vector2> Corners =>
        squares.Keys.Select(key => new Vector2((int)(key >> 32), (int)key) * squareSize);

    public IEnumerable<List<T>> Squares => squares.Values;

    public void Add(T item, Vector2 centre, float reach = 0)
    {
        var (left, bottom) = Key(centre - new Vector2(reach));
        var (right, top) = Key(centre + new Vector2(reach));
        for (int x = left; x <= right; x++)
        for (int y = bottom; y <= top; y++)
            (CollectionsMarshal.GetValueRefOrAddDefault(squares, Pack(x, y), out _) ??= []).Add(item);
    }

    /// <summary>All that reaches a place, and some that only comes near it.</summary>
    public ReadOnlySpan<T> At(Vector2 place)
    {
        var (x, y) = Key(place);
        return CollectionsMarshal.AsSpan(squares.GetValueOrDefault(Pack(x, y)));
    }

    /// <summary>Whether anything filed by its own place alone lies closer to a place than a distance.</summary>
    public bool AnyWithin(Vector2 place, float distance, Func<T, Vector2> placeOf)
    {
        var (left, bottom) = Key(place - new Vector2(distance));
        var (right, top) = Key(place + new Vector2(distance));
        for (int x = left; x <= right; x++)
        for (int y = bottom; y <= top; y++)
            if (squares.TryGetValue(Pack(x, y), out List<T>? items))
                foreach (T item in items)
                    if (Vector2.Distance(placeOf(item), place) < distance)
                        return true;
        return false;
    }

    private static long Pack(int x, int y) => (long)x << 32 | (uint)y;

    private (int, int) Key(Vector2 place) =>
        ((int)MathF.Floor(place.X / squareSize), (int)MathF.Floor(place.Y / squareSize));
}
