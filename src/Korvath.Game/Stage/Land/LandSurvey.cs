namespace Korvath.Game.Stage;

/// <summary>A corner of the land's triangles, and the stretch of road that it belongs to.</summary>
/// <param name="Clearance">Metres from the road's edge.</param>
public readonly record struct LandPoint(Vector3 Position, float Clearance, Station Station, bool OnRight)
{
    public Roadside Side => Station.Side(OnRight);
}

/// <summary>Chooses the land's points: lines that follow the road's edge, ever wider apart, and a loose grid beyond.</summary>
internal sealed class LandSurvey(Roadway roadway, Relief relief)
{
    /// <summary>Metres from the road's edge; the first lies under it.</summary>
    private static readonly float[] VergeLines = [-0.3f, 0.9f, 2];
    private static readonly float[] SlopeLines = [3.6f, 6, 9.5f, 14, 20];

    private const float GridFrom = 25;
    private const float MarkSpacing = 2.5f;

    /// <summary>A mark wider than this is well enough drawn by the points that are there anyway.</summary>
    private const float WideMark = 15;

    private readonly List<LandPoint> points = [];
    private readonly PlanGrid<Vector2> taken = new(2.5f);

    /// <summary>Coarse points come before fine ones, which keeps the triangulation's work small.</summary>
    public LandPoint[] Take(IEnumerable<GroundMark> marks)
    {
        foreach (Vector2 corner in relief.Squares)
            AddSquare(corner);
        int gridCount = points.Count;
        foreach (float offset in VergeLines.Concat(SlopeLines))
        foreach (bool right in (ReadOnlySpan<bool>)[false, true])
        foreach (Station station in roadway.Stations)
            AddBeside(station, right, offset);
        foreach (GroundMark mark in marks.Where(mark => mark.Radius < WideMark))
            AddAround(mark);
        points.Reverse(gridCount, points.Count - gridCount);
        var heights = new LandPoint[points.Count];
        Parallel.For(0, heights.Length, i => heights[i] = Raised(points[i]));
        return heights;
    }

    private LandPoint Raised(LandPoint point)
    {
        Vector2 place = point.Position.Plan();
        float height =
            point.Clearance <= VergeLines[^1]
                ? relief.AtVerge(point.Station, point.OnRight, place, point.Clearance)
                : relief.At(place, point.Clearance);
        return point with { Position = point.Position.WithY(height) };
    }

    private void AddSquare(Vector2 corner)
    {
        float distance = relief.Nearest(corner + new Vector2(Relief.SquareSize / 2)).Clearance;
        int split = distance switch
        {
            < 65 => 4,
            < 130 => 2,
            < Relief.Extent => 1,
            _ => 0,
        };
        for (int i = 0; i < split * split; i++)
        {
            Vector2 place = corner + new Vector2(i % split + 0.5f, i / split + 0.5f) * Relief.SquareSize / split;
            AddFree(Shaken(place, 0.4f * Relief.SquareSize / split), GridFrom, 0);
        }
    }

    private void AddBeside(Station station, bool right, float offset)
    {
        Vector2 outwards = right ? station.Across : -station.Across;
        Add(outwards);
        if (!station.IsEnd)
            return;
        // The lines close round the end of a road.
        Vector2 ahead = station.IsFirst ? -station.Along : station.Along;
        Add(Vector2.Normalize(outwards + ahead));
        Add(Vector2.Normalize(outwards + ahead * 4));

        void Add(Vector2 direction)
        {
            Vector2 place = Shaken(station.Position.Plan() + direction * (station.HalfWidth + offset), 0.02f);
            if (offset > VergeLines[^1])
                AddFree(place, 0.85f * offset, 0.3f * offset);
            else if (roadway.Clearance(place) > offset - 0.25f && Claim(place, 0.2f))
                points.Add(new(Level(place), offset, station, right));
        }
    }

    private void AddAround(GroundMark mark)
    {
        for (float x = -mark.Reach; x < mark.Reach; x += MarkSpacing)
        for (float y = -mark.Reach; y < mark.Reach; y += MarkSpacing)
        {
            Vector2 place = Shaken(mark.Centre + new Vector2(x, y), 0.3f);
            if (mark.DistanceTo(place) < mark.Radius + mark.Blend / 2)
                AddFree(place, SlopeLines[0], MarkSpacing * 0.7f);
        }
    }

    private void AddFree(Vector2 place, float leastClearance, float elbowRoom)
    {
        if (relief.Nearest(place) is ({ } station, var clearance) && clearance > leastClearance)
            if (Claim(place, elbowRoom))
                points.Add(new(Level(place), clearance, station, station.HasOnItsRight(place)));
    }

    /// <summary>On the inside of a bend a line's points crowd together; those without room are left out.</summary>
    private bool Claim(Vector2 place, float elbowRoom)
    {
        const float MostRoom = 5;
        if (taken.AnyWithin(place, MathF.Min(elbowRoom, MostRoom), static other => other))
            return false;
        if (elbowRoom > 0)
            taken.Add(place, place);
        return true;
    }

    /// <summary>Points in perfect rows and circles would leave the triangulation undecided.</summary>
    private Vector2 Shaken(Vector2 place, float range) =>
        place + new Vector2(Noise.Hash(points.Count, 0) - 0.5f, Noise.Hash(points.Count, 1) - 0.5f) * range;

    private static Vector3 Level(Vector2 place) => new(place.X, 0, place.Y);
}
