namespace Korvath.Content.Courses;

/// <summary>A corner of a line on the map, rounded off to a radius. The two ends of a line have none.</summary>
internal readonly record struct Corner(float X, float Z, float Radius = 0)
{
    public Vector2 Place => new(X, Z);

    public static implicit operator Corner((float X, float Z) end) => new(end.X, end.Z);

    public static implicit operator Corner((float X, float Z, float Radius) bend) => new(bend.X, bend.Z, bend.Radius);
}

/// <param name="Heading">Degrees clockwise from +z.</param>
internal readonly record struct Spot(Vector2 Place, float Heading, float Metres)
{
    public Vector2 Beside(float right) => Place + (Rotations.Yaw(Heading) * Vector3.Right * right).Plan();
}

/// <summary>The spots of a trail from one to another, over which it turns by so many degrees to the right.</summary>
internal readonly record struct Turn(int From, int To, float Radius, float Degrees)
{
    public int Apex => (From + To) / 2;
}

/// <summary>A line of straights and arcs, as spots about two metres apart.</summary>
internal sealed class Trail
{
    public const float Step = 2;

    private readonly List<Spot> spots = [];
    private readonly List<Turn> turns = [];

    public Trail(params Corner[] corners)
    {
        float HeadingFrom(int i) => (corners[i + 1].Place - corners[i].Place).At(0).Heading();

        spots.Add(new Spot(corners[0].Place, HeadingFrom(0), 0));
        for (int i = 1; i < corners.Length; i++)
        {
            float degrees = i + 1 < corners.Length ? Scalar.DeltaAngle(HeadingFrom(i - 1), HeadingFrom(i)) : 0;
            float radians = MathF.Abs(degrees) * Scalar.DegToRad;
            float straight =
                Vector2.Distance(spots[^1].Place, corners[i].Place) - corners[i].Radius * MathF.Tan(radians / 2);
            if (straight < -0.1f)
                throw new ArgumentException($"There is no room for the bend at {corners[i]}.");
            Advance(straight, 0);
            int from = spots.Count - 1;
            Advance(radians * corners[i].Radius, degrees);
            if (spots.Count - 1 > from)
                turns.Add(new Turn(from, spots.Count - 1, corners[i].Radius, degrees));
        }
    }

    public IReadOnlyList<Spot> Spots => spots;
    public IReadOnlyList<Turn> Turns => turns;

    /// <summary>The turns as they are driven, and called: two the same way with next to no straight between are one.</summary>
    public IReadOnlyList<Turn> Bends => field ??= Joined();
    public float Length => spots[^1].Metres;

    /// <summary>The first spot at or beyond so many metres.</summary>
    public int IndexAt(float metres) => spots.FindIndex(spot => spot.Metres >= MathF.Min(metres, Length));

    public float DistanceTo(Vector2 place) => spots.Min(spot => Vector2.Distance(spot.Place, place));

    /// <summary>Evenly spaced along a line so many metres to the right, from one spot up to another.</summary>
    public IEnumerable<Spot> Every(float spacing, float right = 0, int from = 0, int? to = null)
    {
        float ahead = spacing / 2;
        for (int i = from; i < (to ?? spots.Count - 1); i++)
        {
            (Vector2 here, Vector2 next) = (spots[i].Beside(right), spots[i + 1].Beside(right));
            float length = Vector2.Distance(here, next);
            for (; ahead < length; ahead += spacing)
                yield return new Spot(
                    Vector2.Lerp(here, next, ahead / length),
                    float.Lerp(spots[i].Heading, spots[i + 1].Heading, ahead / length),
                    spots[i].Metres + ahead
                );
            ahead -= length;
        }
    }

    private List<Turn> Joined()
    {
        List<Turn> joined = [];
        foreach (Turn turn in turns)
            if (joined is [.., Turn last] && turn.From - last.To <= 3 && turn.Degrees * last.Degrees > 0)
                joined[^1] = last with { To = turn.To, Degrees = last.Degrees + turn.Degrees };
            else
                joined.Add(turn);
        return joined;
    }

    private void Advance(float metres, float degrees)
    {
        if (metres < 0.1f)
            return;
        int steps = (int)MathF.Ceiling(metres / Step);
        (float stride, float turn) = (metres / steps, degrees / steps);
        float halfTurn = turn / 2 * Scalar.DegToRad;
        float chord = turn == 0 ? stride : stride * MathF.Sin(halfTurn) / halfTurn;
        for (int i = 0; i < steps; i++)
        {
            Spot last = spots[^1];
            Vector2 move = (Rotations.Yaw(last.Heading + turn / 2) * Vector3.Forward * chord).Plan();
            spots.Add(new Spot(last.Place + move, last.Heading + turn, last.Metres + stride));
        }
    }
}

internal static class MapPlaces
{
    /// <summary>The point at a height over a place on the map.</summary>
    public static Vector3 At(this Vector2 place, float height) => new(place.X, height, place.Y);
}
