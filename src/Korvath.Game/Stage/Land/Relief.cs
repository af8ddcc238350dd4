namespace Korvath.Game.Stage;

/// <summary>What the region and the weather add to the land's height, in metres.</summary>
public readonly record struct Lie(float HillHeight, float SnowDepth);

/// <summary>
/// The height of the land. Every station says how the ground runs away from it, as its back strips were drawn; a place
/// takes the mean of what the stations around it say, so that the strips of a bend or of two legs of road run together.
/// </summary>
public sealed class Relief
{
    /// <summary>Metres from the road out to which there is land: a little more than the longest view.</summary>
    public const float Extent = 210;

    public const float SquareSize = 32;

    /// <summary>Metres from the road's edge that are level, and at which a strip has made its rise.</summary>
    private const float VergeWidth = 2,
        StripWidth = 15;

    /// <summary>Beyond its strip a slope eases off, gaining this many times its rise.</summary>
    private const float RunOut = 1.2f;

    /// <summary>Far from the road, every so many stations are enough.</summary>
    private const int FarStride = 6;

    /// <summary>Below a cliff the land climbs again between these distances, so that the far side closes the view.</summary>
    private const float ValleyFloor = 26,
        ValleyWidth = 85;

    private const float HillSize = 130;
    private const float HummockSize = 9;
    private const float HummockHeight = 1.1f;
    private const float RuggedPerMetre = 0.3f;

    private readonly Roadway roadway;
    private readonly Lie lie;
    private readonly PlanGrid<Station> far = new(SquareSize);
    private readonly PlanGrid<GroundMark> marks = new(SquareSize);

    public Relief(Roadway roadway, IEnumerable<GroundMark> groundMarks, Lie lie)
    {
        (this.roadway, this.lie) = (roadway, lie);
        for (int i = 0; i < roadway.Stations.Count; i += FarStride)
            far.Add(roadway.Stations[i], roadway.Stations[i].Position.Plan(), Extent);
        foreach (GroundMark mark in groundMarks)
            marks.Add(mark, mark.Centre, mark.Reach);
    }

    /// <summary>The lower corners of the map's squares that may have land.</summary>
    public IEnumerable<Vector2> Squares => far.Corners;

    /// <summary>As <see cref="Roadway.Nearest(Vector2)"/>, but roughly, out to <see cref="Extent"/>.</summary>
    public (Station? Station, float Clearance) Nearest(Vector2 place)
    {
        var best = roadway.Nearest(place);
        if (best.Station != null)
            return best;
        best.Clearance = float.PositiveInfinity;
        foreach (Station station in far.At(place))
            if (Vector2.Distance(station.Position.Plan(), place) - station.HalfWidth is var gap && gap < best.Clearance)
                best = (station, gap);
        return best;
    }

    /// <summary>The height right beside a station, where no other has a say.</summary>
    public float AtVerge(Station station, bool right, Vector2 place, float clearance)
    {
        // The land slips under the road's edge, and stays a finger's breadth below the fringe that lies there.
        float below = clearance < 0 ? 0.07f : 0.03f;
        float ditch = clearance is > 1 and < 3 ? station.Side(right).DitchDepth : 0;
        return Marked(place, clearance, Proposal(station, right, clearance, Slope(clearance)) - below - ditch);
    }

    public float At(Vector2 place, float clearance)
    {
        float range = 1.7f * clearance + 4;
        ReadOnlySpan<Station> around = range <= Roadway.Sight ? roadway.Around(place, range) : far.At(place);
        float slope = Slope(clearance);
        float sum = 0;
        float rise = 0;
        float weights = 0;
        foreach (Station station in around)
        {
            float gap = MathF.Max(Vector2.Distance(station.Position.Plan(), place) - station.HalfWidth, 0.5f);
            float weight = MathF.Max(range / gap - 1, 1e-3f);
            weight *= weight * weight;
            bool right = station.HasOnItsRight(place);
            sum += weight * Proposal(station, right, clearance, slope);
            rise += weight * station.Side(right).Rise;
            weights += weight;
        }
        float hummocks = (Noise.Perlin(place.X / HummockSize, place.Y / HummockSize) - 0.5f) * HummockHeight;
        // Steep ground breaks up into ribs and gullies.
        hummocks *= 1 + MathF.Abs(rise / weights) * RuggedPerMetre;
        float hills = (Noise.Perlin(place.X / HillSize, place.Y / HillSize) - 0.3f) * 2 * lie.HillHeight;
        float height =
            sum / weights
            - MathF.Min(rise / weights, 0) * slope * Scalar.SmoothStep(ValleyFloor, ValleyWidth, clearance)
            + hummocks * Scalar.SmoothStep(VergeWidth, StripWidth / 2, clearance)
            + hills * Scalar.SmoothStep(StripWidth, HillSize, clearance);
        return Marked(place, clearance, height);
    }

    /// <summary>The share of a strip's rise that the land has made at a distance from the road.</summary>
    private static float Slope(float clearance)
    {
        float t = MathF.Max(clearance - VergeWidth, 0) / (StripWidth - VergeWidth);
        return t < 1 ? t : 1 + RunOut * (1 - MathF.Exp((1 - t) / RunOut));
    }

    private float Proposal(Station station, bool right, float clearance, float slope)
    {
        Roadside side = station.Side(right);
        return station.EdgeHeight(right, MathF.Min(clearance, 1))
            + (clearance > 0 ? lie.SnowDepth : 0)
            + side.Rise * slope
            + side.Lift * Scalar.InverseLerp(VergeWidth, VergeWidth + 3, clearance);
    }

    private float Marked(Vector2 place, float clearance, float height)
    {
        foreach (GroundMark mark in marks.At(place))
        {
            Vector3 level = mark.NearestTo(place);
            float pull = Scalar.SmoothStep(
                mark.Radius + mark.Blend,
                mark.Radius,
                Vector2.Distance(level.Plan(), place)
            );
            if (!mark.CutsRoad)
                pull *= Scalar.InverseLerp(1, 3, clearance);
            height = float.Lerp(height, level.Y, pull);
        }
        return height;
    }
}
