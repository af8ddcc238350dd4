using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvath.Platform.Physics;

/// <summary>A collider without hollows: the only kind that can be a trigger or move with a body.</summary>
public abstract class ConvexShape : Collider
{
    /// <summary>The point of the shape that lies farthest in a direction, in the object's own frame.</summary>
    internal abstract Vector3 Support(Vector3 direction);

    internal override bool Intersect(Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        var hull = new Hull(this, new Pose(Vector3.Zero, Quaternion.Identity), Vector3.One);
        bool found = NarrowPhase.RayCast(hull, origin, direction, out float distance, out JVector normal);
        hit = new RayHit { Distance = distance, Normal = normal };
        return found && distance > 0 && distance <= limit;
    }
}

public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : ConvexShape
{
    public override Bounds LocalBounds { get; } = new(centre - size / 2, centre + size / 2);

    internal override Vector3 Support(Vector3 direction) => Hull.Corner(LocalBounds, direction);

    internal override bool Intersect(Vector3 origin, Vector3 direction, float limit, out RayHit hit)
    {
        (float distance, Vector3 entries) = Slabs.Enter(LocalBounds, origin, Slabs.Reciprocal(direction));
        Vector3 axis =
            distance == entries.X ? Vector3.UnitX
            : distance == entries.Y ? Vector3.UnitY
            : Vector3.UnitZ;
        hit = new RayHit { Distance = distance, Normal = Vector3.Dot(axis, direction) > 0 ? -axis : axis };
        return distance >= 0 && distance <= limit;
    }
}

/// <summary>Upright along the object's y axis; the height includes both round ends.</summary>
public class CapsuleCollider(float radius, float height, Vector3 centre = default) : ConvexShape
{
    private readonly Vector3 halfAxis = new(0, MathF.Max(height / 2 - radius, 0), 0);

    public override Bounds LocalBounds => new Bounds(centre - halfAxis, centre + halfAxis).Grown(radius);

    internal override Vector3 Support(Vector3 direction) =>
        centre + (direction.Y < 0 ? -halfAxis : halfAxis) + direction.Normalized() * radius;
}

public sealed class SphereCollider(float radius, Vector3 centre = default) : CapsuleCollider(radius, 0, centre);

/// <summary>The hull around some points. A few dozen are plenty.</summary>
public sealed class ConvexCollider(params Vector3[] points) : ConvexShape
{
    public override Bounds LocalBounds { get; } = Bounds.Around(points);

    internal override Vector3 Support(Vector3 direction)
    {
        (Vector3 best, float farthest) = (default, float.NegativeInfinity);
        foreach (Vector3 point in points)
            if (Vector3.Dot(point, direction) is float reach && reach > farthest)
                (best, farthest) = (point, reach);
        return best;
    }
}
