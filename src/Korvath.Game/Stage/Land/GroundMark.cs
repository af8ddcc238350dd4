namespace Korvath.Game.Stage;

/// <summary>
/// Brings the land to the height of a line, out to a radius, and keeps plants off it: a yard, a stream bed, a lake.
/// </summary>
/// <param name="Blend">Metres beyond the radius over which the land returns to its own height.</param>
/// <param name="CutsRoad">It also shapes the verge and the ground under the road, as a stream under a bridge does.</param>
public sealed record GroundMark(Vector3 From, Vector3 To, float Radius, float Blend, bool CutsRoad = false)
{
    public Vector2 Centre => (From + To).Plan() / 2;

    /// <summary>How far from its centre the mark is felt.</summary>
    public float Reach => (To - From).Plan().Length() / 2 + Radius + Blend;

    /// <summary>The same mark, taken from an object's space into the world.</summary>
    public GroundMark On(SceneObject owner) => this with { From = owner.ToWorld(From), To = owner.ToWorld(To) };

    public Vector3 NearestTo(Vector2 place) => Vector3.Lerp(From, To, ShareAlong(From.Plan(), To.Plan(), place));

    public float DistanceTo(Vector2 place) => Vector2.Distance(NearestTo(place).Plan(), place);

    /// <summary>Where a line comes nearest to a place, from 0 at its start to 1 at its end.</summary>
    internal static float ShareAlong(Vector2 from, Vector2 to, Vector2 place) =>
        from == to ? 0 : Scalar.Clamp01(Vector2.Dot(place - from, to - from) / Vector2.DistanceSquared(from, to));
}

/// <summary>A road that leaves a fixed piece and leads nowhere, by its centre line in the piece's space.</summary>
public sealed record SideRoad(Vector3[] Points, float HalfWidth);
