namespace Korvath.Platform.Physics;

/// <summary>
/// A shape that rays hit and bodies bump into. It moves with the nearest <see cref="RigidBody"/> on or above its object,
/// at the offset it had when that body's colliders last changed; without one it stands still.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing and rays pass through it; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = 0.5f;
    public RigidBody? Body { get; private set; }

    /// <summary>In the object's own frame, before scaling.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Owner.Matrix);

    internal uint Id { get; private set; }

    /// <summary>Where the static grid has this collider, if it has.</summary>
    internal Bounds? Placed { get; set; }

    internal bool Queued { get; set; }
    internal int LastQuery { get; set; }

    /// <summary>The nearest hit along a ray in the object's own frame, in multiples of the direction.</summary>
    internal abstract bool Intersect(Vector3 origin, Vector3 direction, float limit, out RayHit hit);

    internal bool Raycast(Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        Vector3 localDirection = Owner.Rotation.Inverted() * direction / Owner.Scale;
        if (!Intersect(Owner.ToLocal(origin), localDirection, limit, out hit))
            return false;
        Vector3 normal = (Owner.Rotation * (hit.Normal / Owner.Scale)).Normalized();
        hit = hit with { Collider = this, Point = origin + direction * hit.Distance, Normal = normal };
        return true;
    }

    internal void Bind(RigidBody? body)
    {
        Body?.RemoveCollider(this);
        Body = body;
        if (IsActive && this is ConvexShape shape)
            Body?.AddCollider(shape);
        Scene.Physics.Statics.Queue(this);
    }

    protected override void Created()
    {
        Id = Scene.Physics.NextColliderId();
        Owner.ReportsMoves = true;
    }

    protected override void Activated() => Bind(Owner.GetInParents<RigidBody>());

    protected override void Deactivated() => Bind(null);

    protected internal override void Moved()
    {
        if (Placed != null)
            Scene.Physics.Statics.Queue(this);
    }
}
