using System.Runtime.InteropServices;

namespace Korvath.Platform.Graphics;

/// <summary>
/// Many copies of one model, placed in world space, without an object each: plants, stones, crowds. Every copy is
/// culled and given its level of detail by itself, and shrinks away at the draw distance. Keep a batch to one
/// neighbourhood, a few hundred metres at most, so that most batches can be passed over whole.
/// </summary>
public sealed class InstanceBatch(Mesh mesh, params Material[] materials) : Renderer(mesh, materials)
{
    public record struct Instance(Vector3 Position, Quaternion Rotation, Vector3 Scale, Color Tint, bool Visible)
    {
        public readonly Matrix4x4 Matrix =>
            (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with
            {
                Translation = Position,
            };
    }

    private readonly List<Instance> instances = [];
    private Bounds? bounds;

    /// <summary>Metres from the camera within which copies shrink away, so that none fills the view; 0 for none.</summary>
    public float FadeWithin { get; set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);
    public int Count => instances.Count;

    /// <summary>Rises whenever a copy is added, shown or hidden.</summary>
    public int Version { get; private set; }

    public override Bounds Bounds => bounds ??= Measure();

    /// <summary>Adds a copy and returns its index.</summary>
    public int Add(Vector3 position, Quaternion rotation, Vector3 scale, Color? tint = null)
    {
        instances.Add(new Instance(position, rotation, scale, tint ?? Color.White, Visible: true));
        bounds = null;
        Version++;
        return instances.Count - 1;
    }

    public void SetVisible(int index, bool visible)
    {
        CollectionsMarshal.AsSpan(instances)[index].Visible = visible;
        Version++;
    }

    private Bounds Measure()
    {
        Bounds model = Mesh.Bounds;
        Bounds? all = null;
        foreach (Instance instance in instances)
        {
            Bounds one = model.Transformed(instance.Matrix);
            all = all?.Union(one) ?? one;
        }
        return all ?? default;
    }
}
