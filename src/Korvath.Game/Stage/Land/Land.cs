namespace Korvath.Game.Stage;

/// <summary>A spot on the land's surface.</summary>
/// <param name="Strip">The back strip that it lies on; beside a fixed piece there is none.</param>
public readonly record struct Ground(Vector3 Position, Vector3 Normal, LoftFormer? Strip);

/// <summary>
/// The ground of a whole stage as one sheet of triangles, from under the road's edge out to the haze. Being one sheet,
/// it has no gaps and never overlaps itself or the road, however the road winds.
/// </summary>
public sealed class Land
{
    public const string TileName = "Land";

    /// <summary>Metres; a triangle with a longer side only spans a bay in the land's outline.</summary>
    private const float LongestSide = 90;

    private readonly Roadway roadway;
    private readonly Footprints footprints;
    private readonly Relief relief;
    private readonly Triangulation triangulation;
    private readonly bool[] isLand;

    /// <summary>Where the next search starts. Any triangle will do, so threads may overwrite one another's.</summary>
    private int lastFound;

    public Land(Roadway roadway, Footprints footprints, IReadOnlyList<GroundMark> marks, Lie lie)
    {
        (this.roadway, this.footprints) = (roadway, footprints);
        relief = new Relief(roadway, marks, lie);
        Points = new LandSurvey(roadway, relief).Take(marks);
        triangulation = new Triangulation([.. Points.Select(point => point.Position.Plan())]);
        isLand = [.. Enumerable.Range(0, triangulation.TriangleCount).Select(IsLand)];
    }

    public LandPoint[] Points { get; }

    /// <summary>Numbers of points, three to a triangle, clockwise seen from above.</summary>
    public int[] TriangleCorners()
    {
        var corners = new List<int>(3 * isLand.Length);
        for (int triangle = 0; triangle < isLand.Length; triangle++)
            if (isLand[triangle])
            {
                var (a, b, c) = triangulation[triangle];
                corners.AddRange(a, c, b);
            }
        return [.. corners];
    }

    /// <summary>The lower corners of the map's squares that may have land, each <see cref="Relief.SquareSize"/> wide.</summary>
    public IEnumerable<Vector2> Squares => relief.Squares;

    /// <summary>The land at a place; none on a lofted road or beyond the land's rim.</summary>
    public Ground? GroundAt(Vector2 place)
    {
        int triangle = lastFound = triangulation.Locate(place.X, place.Y, lastFound);
        if (!isLand[triangle])
            return null;
        var (a, b, c) = triangulation[triangle];
        Vector3 corner = Points[a].Position;
        Vector3 normal = Vector3.Cross(Points[c].Position - corner, Points[b].Position - corner).Normalized();
        float height = corner.Y - Vector2.Dot(normal.Plan(), place - corner.Plan()) / MathF.Max(normal.Y, 1e-3f);
        return new Ground(new(place.X, height, place.Y), normal, Points[a].Side.Strip);
    }

    /// <summary>The land at a place, if something of that radius can stand there clear of roads, add-ons and objects.</summary>
    public Ground? FreeGroundAt(Vector2 place, float radius)
    {
        var (station, clearance) = roadway.Nearest(place);
        float builtUp = station?.Side(station.HasOnItsRight(place)).BuiltUp ?? 0;
        bool free = clearance >= MathF.Max(radius, builtUp) && footprints.DistanceTo(place) >= radius / 3;
        return free ? GroundAt(place) : null;
    }

    /// <summary>The nearest station and the metres to its road, however far that is.</summary>
    public (Station? Station, float Clearance) NearestRoad(Vector2 place) => relief.Nearest(place);

    private bool IsLand(int triangle)
    {
        if (!triangulation.IsInner(triangle))
            return false;
        var (i, j, k) = triangulation[triangle];
        if (IsUnderLoftedRoad(Points[i]) && IsUnderLoftedRoad(Points[j]) && IsUnderLoftedRoad(Points[k]))
            return false;
        var (a, b, c) = (Points[i].Position.Plan(), Points[j].Position.Plan(), Points[k].Position.Plan());
        return MathF.Max((a - b).Length(), MathF.Max((b - c).Length(), (c - a).Length())) < LongestSide;
    }

    // Land stays under a static piece, where it shows below a bridge and in a junction's corners, and at a road's end.
    private static bool IsUnderLoftedRoad(LandPoint point) =>
        point is { Clearance: < 0, Station: { IsEnd: false } station }
        && !(station.Piece.isStatic && station.Next.Piece.isStatic);
}
