using System.Runtime.InteropServices;

namespace Korvath.Game.Stage;

/// <summary>
/// The stage's trees and tall bushes as upright cylinders, by the squares of the map that they stand on, so that the
/// cameras can keep out of them although they have no colliders. A plant that is hidden blocks nothing.
/// </summary>
public sealed class Canopy : Component, ISightBlocker
{
    private const float CellMetres = 16;

    /// <summary>Metres: from this height a plant hides a car, or fills a camera's view.</summary>
    public const float Tallest = 1.5f;

    /// <summary>A trunk's share of its crown's radius: what is left to keep out of from right under the branches.</summary>
    private const float TrunkShare = 0.15f;

    private readonly Dictionary<(int, int), List<Stem>> cells = [];
    private float widest;

    private readonly record struct Stem(
        InstanceBatch Batch,
        int Index,
        Vector2 Place,
        float Foot,
        float Top,
        float Radius
    );

    public void Add(InstanceBatch batch, int index, Vector3 root, float height, float radius)
    {
        var stem = new Stem(batch, index, root.Plan(), root.Y, root.Y + height, radius);
        (int x, int z) = Cell(stem.Place);
        if (!cells.TryGetValue((x, z), out List<Stem>? cell))
            cells[(x, z)] = cell = [];
        cell.Add(stem);
        widest = MathF.Max(widest, radius);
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

    /// <summary>Where the way first comes within the clearance of the plant, as a share of it; 1 if it never does.</summary>
    private static float Entry(in Stem stem, Vector3 from, Vector3 to, float clearance)
    {
        Vector2 start = from.Plan() - stem.Place;
        Vector2 way = to.Plan() - from.Plan();
        float radius = stem.Radius + clearance;
        // From under its branches only the trunk is in the way.
        if (start.LengthSquared() < radius * radius)
            radius = stem.Radius * TrunkShare + clearance;
        float a = way.LengthSquared();
        float b = Vector2.Dot(start, way);
        float c = start.LengthSquared() - radius * radius;
        float discriminant = b * b - a * c;
        if (c < 0 || a < 1e-6f || discriminant < 0)
            return 1;
        float share = (-b - MathF.Sqrt(discriminant)) / a;
        if (share is < 0 or > 1)
            return 1;
        float height = float.Lerp(from.Y, to.Y, share);
        return height > stem.Foot - clearance && height < stem.Top + clearance ? share : 1;
    }

    private static (int, int) Cell(Vector2 place) =>
        ((int)MathF.Floor(place.X / CellMetres), (int)MathF.Floor(place.Y / CellMetres));

    protected override void Activated() => Scene.All<ISightBlocker>().Add(this);

    protected override void Deactivated() => Scene.All<ISightBlocker>().Remove(this);
}
