namespace Korvath.Game.Stage;

/// <summary>A plant of a stage. One that is not active is neither seen nor hit.</summary>
public sealed class PlacedPlant(InstanceBatch batch, int index, Collider? trunk)
{
    public Vector3 Position => batch.Instances[index].Position;

    public bool Active
    {
        get => batch.Instances[index].Visible;
        set
        {
            batch.SetVisible(index, value);
            trunk?.Enabled = value;
        }
    }
}

/// <summary>Stands plants on the land, each with a size, turn and tint of its own, and batches them by neighbourhood.</summary>
internal sealed class Nursery(SceneObject parent, Land land)
{
    private const float BatchSize = 128;

    /// <summary>Metres from the road beyond which no car has the speed left to need a trunk in its way.</summary>
    private const float SolidWithin = 45;

    /// <summary>The upward part of the ground's normal below which nothing takes root.</summary>
    private const float Steepest = 0.62f;

    /// <summary>
    /// Metres from the camera within which plants that give way shrink away, before their cards can fill the view. Those
    /// without a trunk to stop a car give way; stones never do.
    /// </summary>
    private const float Underfoot = 3;

    private readonly Dictionary<(Prop, int, int), InstanceBatch> batches = [];
    private readonly Canopy canopy = parent.Add(new Canopy());

    /// <summary>Null where the plant has no room or no footing.</summary>
    public PlacedPlant? Plant(FinalPlant kind, Vector2 place)
    {
        var (x, y) = ((int)(place.X * 16), (int)(place.Y * 16));
        float size = float.Lerp(kind.minMaxSize.Min, kind.minMaxSize.Max, Noise.Hash(x, y));
        if (land.FreeGroundAt(place, kind.radius.Value * size) is not { Normal.Y: > Steepest } ground)
            return null;

        // On a slope the downhill side would hang in the air.
        Vector3 root = ground.Position + Vector3.Down * (0.05f + (1 - ground.Normal.Y) * MathF.Min(size, 1.4f));
        var scale = new Vector3(size, size * (0.9f + 0.25f * Noise.Hash(x, y, 1)), size);
        float warmth = Noise.Hash(x, y, 2);
        Color tint = new Color(0.9f + 0.14f * warmth, 0.97f, 1 - 0.1f * warmth) * (0.84f + 0.16f * Noise.Hash(x, y, 3));
        InstanceBatch batch = BatchFor(kind, place);
        Quaternion lean = kind.lies ? Rotations.FromTo(Vector3.Up, ground.Normal) : Quaternion.Identity;
        var pose = new Pose(root, lean * Rotations.Yaw(360 * Noise.Hash(x, y, 4)));
        int index = batch.Add(root, pose.Rotation, scale, tint);
        // A plant without a trunk gives way to the cameras, so it is nothing for them to keep out of.
        if (!kind.lies && kind.prop.Solid != null && kind.prop.Model.Mesh.Bounds.Max.Y * scale.Y >= Canopy.Tallest)
            canopy.Add(batch, index, root, PlantProfile.Of(kind.prop.Model.Mesh), scale);
        return new PlacedPlant(batch, index, TrunkFor(kind.prop, pose, size));
    }

    private Collider? TrunkFor(Prop prop, Pose root, float size)
    {
        if (prop.Solid == null || land.NearestRoad(root.Position.Plan()).Clearance > SolidWithin)
            return null;
        SceneObject trunk = parent.Child(prop.Name, root.Position, root.Rotation);
        trunk.LocalScale = new Vector3(size);
        return trunk.Add(prop.Solid(prop.Model.Mesh));
    }

    private InstanceBatch BatchFor(FinalPlant kind, Vector2 place)
    {
        var key = (kind.prop, (int)MathF.Floor(place.X / BatchSize), (int)MathF.Floor(place.Y / BatchSize));
        if (!batches.TryGetValue(key, out InstanceBatch? batch))
        {
            batches[key] = batch = kind.prop.Batch(parent.Child(kind.prop.Name));
            batch.DrawDistance = kind.drawDistance;
            batch.CastsShadows = float.IsInfinity(kind.drawDistance);
            if (kind.prop.Solid == null && !kind.lies)
                batch.FadeWithin = Underfoot;
        }
        return batch;
    }
}
