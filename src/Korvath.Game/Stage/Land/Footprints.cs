namespace Korvath.Game.Stage;

/// <summary>The ground that is taken already, by buildings, objects, people and water.</summary>
public sealed class Footprints
{
    /// <summary>Metres; anything further off is not seen.</summary>
    private const float Sight = 10;

    private readonly PlanGrid<GroundMark> taken = new(16);

    public void Add(GroundMark mark) => taken.Add(mark, mark.Centre, mark.Reach - mark.Blend + Sight);

    public void Add(Vector3 centre, float radius) => Add(new GroundMark(centre, centre, radius, 0));

    /// <summary>Metres to the nearest footprint; below 0 inside one.</summary>
    public float DistanceTo(Vector2 place)
    {
        float least = float.PositiveInfinity;
        foreach (GroundMark mark in taken.At(place))
            least = MathF.Min(least, mark.DistanceTo(place) - mark.Radius);
        return least;
    }

    public bool HasRoomFor(Vector2 centre, float radius) =>
        DistanceTo(centre) >= MathF.Min(radius, Sight)
        && (radius <= Sight || Rim(centre, radius).All(place => DistanceTo(place) > 0));

    private static IEnumerable<Vector2> Rim(Vector2 centre, float radius) =>
        Enumerable.Range(0, 12).Select(i => centre + (Rotations.Yaw(30 * i) * Vector3.Forward).Plan() * radius);
}
