namespace Korvath.Content.Courses;

/// <summary>The map of a place that is laid out by hand, and the lie of its land.</summary>
/// <param name="Yards">Paved, and level at height 0.</param>
/// <param name="Lawns">Level and free of trees: building plots, and the banks of a pond.</param>
internal sealed record SitePlan(Trail[] Roads, Plot[] Yards, Plot[] Lawns)
{
    public const float RoadHalfWidth = 4.5f;

    /// <summary>Metres from the paving out to which there is land: a little more than the longest view.</summary>
    public const float Extent = 205;

    // Metres across, and high. The roads follow the swell; the hills begin away from them.
    private const float SwellSize = 120,
        SwellHeight = 9;
    private const float HillSize = 90,
        HillHeight = 30;
    private const float HummockSize = 11,
        HummockHeight = 1.4f;

    /// <summary>The land lies so far under the paving's edge, and under the fringe there.</summary>
    private const float Reveal = 0.035f;

    private readonly Vector2[] roadSpots = [.. Roads.SelectMany(road => road.Spots).Select(spot => spot.Place)];

    /// <summary>Metres that the builders have heaped up or dug out at a place.</summary>
    public Func<Vector2, float> Earthworks { get; init; } = _ => 0;

    public Plot[] Ponds { get; init; } = [];

    /// <summary>Metres from the nearest paving; below 0 on it.</summary>
    public float Clearance(Vector2 place) => MathF.Min(FromRoads(place), Nearest(Yards, place));

    public float FromRoads(Vector2 place)
    {
        float squared = float.PositiveInfinity;
        foreach (Vector2 spot in roadSpots)
            squared = MathF.Min(squared, Vector2.DistanceSquared(spot, place));
        return MathF.Sqrt(squared) - RoadHalfWidth;
    }

    public float FromYards(Vector2 place) => Nearest(Yards, place);

    public float FromLawns(Vector2 place) => Nearest(Lawns, place);

    /// <summary>The point over a place at which paving lies, or would lie.</summary>
    public Vector3 Paving(Vector2 place, float lift = 0)
    {
        float freedom = Scalar.SmoothStep(10, 75, MathF.Min(FromYards(place), FromLawns(place)));
        return place.At(Wave(place, SwellSize) * SwellHeight * freedom + Earthworks(place) + lift);
    }

    public Vector3 Land(Vector2 place, float clearance)
    {
        float wild = MathF.Min(clearance, FromLawns(place));
        float hills = (Wave(place, HillSize) + 0.5f) * HillHeight * Scalar.SmoothStep(10, 170, wild);
        float hummocks = Wave(place, HummockSize) * HummockHeight * Scalar.SmoothStep(3, 16, wild);
        return Paving(place, hills + hummocks - Reveal);
    }

    /// <summary>About -0.5..0.5, in waves of a size.</summary>
    public static float Wave(Vector2 place, float size) =>
        Noise.Perlin(place.X / size + 40.3, place.Y / size + 71.6) - 0.5f;

    private static float Nearest(Plot[] plots, Vector2 place)
    {
        float nearest = float.PositiveInfinity;
        foreach (Plot plot in plots)
            nearest = MathF.Min(nearest, plot.DistanceTo(place));
        return nearest;
    }
}
