using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// Gathers what a view sees into draw calls: solid things near to far, so that hidden pixels are never shaded, then
/// blended things far to near. Everything is reused from frame to frame.
/// </summary>
internal sealed class DrawList
{
    // The last share of its draw distance, over which a copy in a shadow map shrinks into the ground.
    private const float ShrinkBand = 0.2f;
    private const float FirstZoneMetres = 10;

    private static readonly Mesh Speck = new()
    {
        Positions = [default],
        Submeshes =
        [
            [0, 0, 0],
        ],
    };

    private readonly Dictionary<BatchKey, Batch> byKey = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<(Batch Batch, Placement Placement, float Distance)> entries = [];
    private readonly List<float> order = [];
    private readonly List<int> byDistance = [];
    private View view;

    public List<Batch> Batches { get; } = [];
    public List<Placement> Placements { get; } = [];

    /// <summary>When set, all is drawn as it would be from this many metres, and blended things are left out.</summary>
    public float? ShadowDistance { get; init; }

    public void Begin(in View from)
    {
        view = from;
        foreach (Batch batch in Batches)
        {
            batch.Key = default;
            spare.Push(batch);
        }
        Batches.Clear();
        byKey.Clear();
        entries.Clear();
    }

    public void Add(in Nearby thing, Features extras = Features.None)
    {
        float distance = ShadowDistance ?? thing.Distance;
        if (distance > thing.Renderer.DrawDistance || !view.Sees(thing.Bounds))
            return;
        if (thing.Renderer is MeshRenderer single)
            Place(thing, single.Matrix, single.Tint, distance, extras);
        else if (thing.Renderer is InstanceBatch batch)
            AddCopies(thing, batch, extras);
    }

    /// <summary>Adds a triangle without any size, which makes the driver prepare for a material and draws nothing.</summary>
    public void AddSample(Material material, Features extras) =>
        Enter(new BatchKey(Speck, 0, material, extras, Moving: false, Mirrored: false), default, 0);

    /// <summary>Puts the batches in drawing order, and lays out their placements, each batch's in order too.</summary>
    public void Sort()
    {
        order.Clear();
        int end = 0;
        foreach (Batch batch in Batches)
        {
            batch.First = end += batch.Copies;
            order.Add(Rank(batch));
        }
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(Batches));

        order.Clear();
        byDistance.Clear();
        foreach ((Batch batch, _, float distance) in entries)
        {
            byDistance.Add(order.Count);
            order.Add(batch.Blended ? distance : -distance);
        }
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(byDistance));
        // Each batch is filled from its end, which leaves First where it belongs.
        CollectionsMarshal.SetCount(Placements, entries.Count);
        foreach (int index in byDistance)
            Placements[--entries[index].Batch.First] = entries[index].Placement;
    }

    private static float Rank(Batch batch)
    {
        const float Band = 1000;
        Material material = batch.Key.Material;
        float distance = MathF.Min(batch.Nearest, Band - 1) + batch.Key.Submesh * 0.01f;
        // A car is in front of the ground that it stands on, although that begins right under the camera.
        if (!batch.Blended && batch.Key.Moving)
            return distance - Band;
        if (!batch.Blended)
            return distance + (batch.IsGround ? Band : 0);
        // Decals lie on solid things, so they come before anything else that blends.
        return material.DecalLayer > 0 ? 2 * Band + material.DecalLayer : 4 * Band - distance;
    }

    private void AddCopies(in Nearby thing, InstanceBatch batch, Features extras)
    {
        Bounds model = batch.Mesh.Bounds;
        Vector3 corner = Vector3.Max(Vector3.Abs(model.Min), Vector3.Abs(model.Max));
        float radius = MathF.Max(corner.X, corner.Z) * 1.2f;
        var (middle, half) = (
            new Vector3(0, model.Centre.Y, 0),
            new Vector3(radius, model.Size.Y / 2 + 0.2f * radius, radius)
        );
        foreach (ref readonly InstanceBatch.Instance copy in batch.Instances)
        {
            Vector3 size = Vector3.Abs(copy.Scale);
            if (
                !copy.Visible
                || !view.Sees(copy.Position + middle * size, half * MathF.Max(size.X, MathF.Max(size.Y, size.Z)))
            )
                continue;
            float distance = ShadowDistance ?? Vector3.Distance(copy.Position, view.Eye);
            float grown = ShadowDistance is float far
                ? MathF.Min((1 - far / batch.DrawDistance) / ShrinkBand, 1)
                : batch.Grown(copy, view.Eye, view.Subject);
            if (grown > 0)
                Place(
                    thing,
                    (copy with { Scale = copy.Scale * grown }).Matrix,
                    batch.Tint * copy.Tint,
                    distance,
                    extras
                );
        }
    }

    private void Place(in Nearby thing, in Matrix4x4 matrix, Color tint, float distance, Features extras)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(matrix with { Translation = matrix.Translation - view.Eye });
        var placement = new Placement(rows.X, rows.Y, rows.Z, tint.Rgba);
        bool mirrored = Vector3.Dot(Vector3.Cross(rows.X.AsVector3(), rows.Y.AsVector3()), rows.Z.AsVector3()) < 0;
        (Mesh mesh, Material[] materials) = thing.Renderer.At(distance * view.DetailScale);
        // Copies are batched within zones of distance, so that a near spruce is drawn before a far birch.
        int zone = (int)MathF.Sqrt(distance / FirstZoneMetres);
        for (int i = 0; i < Math.Min(mesh.Submeshes.Length, materials.Length); i++)
        {
            Material material = materials[i];
            if (mesh.Submeshes[i].Length == 0 || (ShadowDistance != null && !CastsShadow(material)))
                continue;
            Enter(new BatchKey(mesh, i, material, extras, thing.Moving, mirrored, zone), placement, distance);
        }
    }

    private static bool CastsShadow(Material material) => material is { Blend: <= BlendMode.Cutout, DecalLayer: 0 };

    private void Enter(in BatchKey key, in Placement placement, float distance)
    {
        if (!byKey.TryGetValue(key, out Batch? batch))
        {
            byKey[key] = batch = spare.TryPop(out Batch? used) ? used : new Batch();
            (batch.Key, batch.Copies, batch.Nearest) = (key, 0, distance);
            Batches.Add(batch);
        }
        batch.Copies++;
        batch.Nearest = MathF.Min(batch.Nearest, distance);
        entries.Add((batch, placement, distance));
    }
}
