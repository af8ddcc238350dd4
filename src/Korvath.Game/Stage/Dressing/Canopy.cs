using System.Runtime.InteropServices;

namespace Korvath.Game.Stage;

/// <summary>
/// The stage's trees, each as a trunk and, from where its model's boughs start, an upright cylinder as
/// wide as they fill, by the squares of the map that they stand on, so that the cameras can keep out of them although
/// they have no colliders. A plant that is hidden blocks nothing.
/// </summary>
public sealed class Canopy : Component, ISightBlocker
{
    private const float CellMetres = 16;

    /// <summary>Metres: from this height a plant hides a car, or fills a camera's view.</summary>
    public const float Tallest = 1.5f;

    /// <summary>A trunk's share of its crown's radius.</summary>
    private const float TrunkShare = 0.15f;

    private readonly Dictionary<(int, int), List<Stem>> cells = [];
    private float widest;

    private readonly record struct Stem(
        InstanceBatch Batch,
        int Index,
        Vector2 Place,
        float Foot,
        float Crown,
        float Top,
        float Radius
    );

    /// <summary>A plant grown from its model by a scale: a trunk up to its top, and its crown as wide as it fills.</summary>
    public void Add(InstanceBatch batch, int index, Vector3 root, PlantProfile profile, Vector3 scale)
    {
        float wide = MathF.Max(scale.X, scale.Z);
        var stem = new Stem(
            batch,
            index,
            root.Plan(),
            root.Y,
            root.Y + profile.CrownFoot * scale.Y,
            root.Y + profile.Top * scale.Y,
            profile.Widest * PlantProfile.FilledShare * wide
        );
        (int x, int z) = Cell(stem.Place);
        if (!cells.TryGetValue((x, z), out List<Stem>? cell))
            cells[(x, z)] = cell = [];
        cell.Add(stem);
        widest = MathF.Max(widest, stem.Radius);
    }

    public float ClearShare(Vector3 from, Vector3 to, float clearance)
    {
        float reach = widest + clearance;
        (Vector2 low, Vector2 high) = (Vector2.Min(from.Plan(), to.Plan()), Vector2.Max(from.Plan(), to.Plan()));
        (int x0, int z0) = Cell(low - new Vector2(reach));
        (int x1, int z1) = Cell(high + new Vector2(reach));
        float share = 1;
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
            if (cells.TryGetValue((x, z), out List<Stem>? cell))
                foreach (ref readonly Stem stem in CollectionsMarshal.AsSpan(cell))
                    if (stem.Batch.Instances[stem.Index].Visible)
                        share = MathF.Min(share, Entry(stem, from, to, clearance));
        return share;
    }

    /// <summary>
    /// Where the way first comes within the clearance of the plant, as a share of it; 1 if it never does. From under its
    /// boughs only the trunk is in the way up to where the crown starts; from outside, its crown's reach all the way down.
    /// </summary>
    private static float Entry(in Stem stem, Vector3 from, Vector3 to, float clearance)
    {
        float reach = stem.Radius + clearance;
        bool under = Vector2.DistanceSquared(from.Plan(), stem.Place) < reach * reach;
        return MathF.Min(
            Entry(stem.Place, stem.Radius * TrunkShare, stem.Foot, stem.Top, clearance, from, to),
            Entry(stem.Place, stem.Radius, under ? stem.Crown : stem.Foot, stem.Top, clearance, from, to)
        );
    }

    /// <summary>
    /// Where the way comes within the clearance of an upright cylinder, as a share of it; 1 if it never does. A way that
    /// starts within the clearance is held to the cylinder itself, and one that starts inside that is not held at all.
    /// </summary>
    private static float Entry(
        Vector2 place,
        float radius,
        float bottom,
        float top,
        float clearance,
        Vector3 from,
        Vector3 to
    )
    {
        float grown = Enter(place, radius + clearance, bottom - clearance, top + clearance, from, to);
        return grown >= 0 ? grown : MathF.Max(Enter(place, radius, bottom, top, from, to), 0);
    }

    /// <summary>Where the way enters an upright cylinder, as a share of it: 1 if it never does, -1 if it starts inside.</summary>
    private static float Enter(Vector2 place, float radius, float bottom, float top, Vector3 from, Vector3 to)
    {
        Vector2 start = from.Plan() - place;
        Vector2 way = to.Plan() - from.Plan();
        float a = way.LengthSquared();
        float b = Vector2.Dot(start, way);
        float c = start.LengthSquared() - radius * radius;
        (float enter, float leave) = (float.NegativeInfinity, float.PositiveInfinity);
        if (a < 1e-6f)
        {
            if (c > 0)
                return 1;
        }
        else
        {
            float discriminant = b * b - a * c;
            if (discriminant < 0)
                return 1;
            float root = MathF.Sqrt(discriminant);
            (enter, leave) = ((-b - root) / a, (-b + root) / a);
        }
        float rise = to.Y - from.Y;
        if (MathF.Abs(rise) < 1e-6f)
        {
            if (from.Y <= bottom || from.Y >= top)
                return 1;
        }
        else
        {
            (float atBottom, float atTop) = ((bottom - from.Y) / rise, (top - from.Y) / rise);
            enter = MathF.Max(enter, MathF.Min(atBottom, atTop));
            leave = MathF.Min(leave, MathF.Max(atBottom, atTop));
        }
        if (enter > leave || enter > 1 || leave < 0)
            return 1;
        return enter < 0 ? -1 : enter;
    }

    private static (int, int) Cell(Vector2 place) =>
        ((int)MathF.Floor(place.X / CellMetres), (int)MathF.Floor(place.Y / CellMetres));

    protected override void Activated() => Scene.All<ISightBlocker>().Add(this);

    protected override void Deactivated() => Scene.All<ISightBlocker>().Remove(this);
}
