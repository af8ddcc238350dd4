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

    // The last share of its draw distance, over which a copy shrinks into the ground.
    private const float ShrinkBand = 0.2f;

    // Metres across the line from the eye to what it follows within which a fading copy that reaches the line shrinks
    // away, gone within half of it, so that a bush never hides the car.
    private const float SightClearance = 1.6f;

    // Metres in plan from what the eye follows that its body may reach: half a long car's length, and a little. A fading
    // copy shrinks until its own reach stays outside them, and a copy with its foot inside them is flat, so that a bush
    // that a car runs into gives way under it instead of standing through it.
    private const float BodyReach = 2.4f;

    private readonly List<Instance> instances = [];
    private Bounds? bounds;
    private float? reach;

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

    /// <summary>
    /// The share of its size at which a copy is drawn for an eye: it shrinks into the ground over the last share of the
    /// draw distance and, if the batch fades, near the eye, where it would stand between the eye and what it follows, and
    /// where it would reach into what the eye follows.
    /// </summary>
    public float Grown(in Instance copy, Vector3 eye, Vector3? subject)
    {
        float distance = Vector3.Distance(copy.Position, eye);
        float grown = MathF.Min((1 - distance / DrawDistance) / ShrinkBand, 1);
        if (FadeWithin <= 0)
            return grown;
        // Near the eye they shrink over the nearer half of the fade, and are gone within it.
        if (distance < FadeWithin)
            grown = MathF.Min(grown, 2 * distance / FadeWithin - 1);
        if (subject is Vector3 followed)
            grown = MathF.Min(grown, MathF.Min(ClearOfSight(copy, eye, followed), ClearOfBody(copy, followed)));
        return grown;
    }

    /// <summary>The share of its size at which a copy reaches no nearer to the subject than the subject's body does.</summary>
    private float ClearOfBody(in Instance copy, Vector3 subject)
    {
        reach ??= MathF.Max(
            MathF.Max(MathF.Abs(Mesh.Bounds.Min.X), MathF.Abs(Mesh.Bounds.Max.X)),
            MathF.Max(MathF.Abs(Mesh.Bounds.Min.Z), MathF.Abs(Mesh.Bounds.Max.Z))
        );
        float wide = reach.Value * MathF.Max(MathF.Abs(copy.Scale.X), MathF.Abs(copy.Scale.Z));
        float off = Vector2.Distance(copy.Position.Plan(), subject.Plan());
        return Scalar.Clamp01((off - BodyReach) / MathF.Max(wide, 1e-3f));
    }

    /// <summary>1 for a copy well off the line from the eye to the subject or below it, falling to 0 on it.</summary>
    private float ClearOfSight(in Instance copy, Vector3 eye, Vector3 subject)
    {
        Vector3 line = subject - eye;
        Vector3 foot = copy.Position;
        float along = Scalar.Clamp01(Vector3.Dot(foot - eye, line) / MathF.Max(line.LengthSquared(), 1e-4f));
        Vector3 nearest = eye + line * along;
        if (foot.Y + Mesh.Bounds.Max.Y * MathF.Abs(copy.Scale.Y) < nearest.Y)
            return 1;
        float off = Vector2.Distance(new(foot.X, foot.Z), new(nearest.X, nearest.Z));
        return Scalar.Clamp01(2 * off / SightClearance - 1);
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
