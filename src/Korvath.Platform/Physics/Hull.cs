/*
 * Presents colliders, clipped boxes and single triangles to Jitter2 as support functions, which
 * give the farthest point in a direction. A Hull joins a shape to a pose and scale; Near frames a
 * standing collider around an origin, while BodyShape wraps a hull for the solver. Support takes
 * the direction into the shape's own frame, lets the shape or Corner pick a point there, and
 * brings that point back scaled, turned and moved.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Korvath.Platform.Physics;

/// <summary>A convex collider placed in some frame, as the narrow phase wants it.</summary>
internal readonly struct Hull(ConvexShape shape, Pose pose, Vector3 scale, Bounds? clippedBox = null) : ISupportMappable
{
    public static Vector3 Corner(Bounds box, Vector3 direction) =>
        Vector3.ConditionalSelect(Vector3.LessThan(direction, Vector3.Zero), box.Min, box.Max);

    /// <summary>
    /// A standing collider as seen from an origin. Of a box only the part within reach counts, which keeps a floor of
    /// several kilometres as exact as a crate.
    /// </summary>
    public static Hull Near(ConvexShape shape, Vector3 origin, float reach)
    {
        SceneObject owner = shape.Owner;
        if (shape is not BoxCollider { LocalBounds: Bounds box })
            return new(shape, new Pose(owner.Position - origin, owner.Rotation), owner.Scale);
        Vector3 nearest = Vector3.Clamp(owner.ToLocal(origin), box.Min, box.Max);
        // Division by the scale turns the reach into the box's own units. With reach 3 and scale
        // 1, a floor from -1000 to 1000 in x, seen from x = 999, keeps the part from -3 to 1 about
        // the nearest point.
        Vector3 extent = new Vector3(reach) / Vector3.Abs(owner.Scale);
        var part = new Bounds(Vector3.Max(box.Min - nearest, -extent), Vector3.Min(box.Max - nearest, extent));
        return new(shape, new Pose(owner.ToWorld(nearest) - origin, owner.Rotation), owner.Scale, part);
    }

    public ConvexShape Shape => shape;
    public Vector3 Centre => pose.Position + pose.Rotation * ((clippedBox ?? shape.LocalBounds).Centre * scale);

    public Bounds Bounds =>
        shape.LocalBounds.Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(pose.Rotation)
                * Matrix4x4.CreateTranslation(pose.Position)
        );

    public Hull Turned(Quaternion turn) => new(shape, new Pose(turn * pose.Position, turn * pose.Rotation), scale);

    public Vector3 Support(Vector3 direction)
    {
        // The scale multiplies here as well as on the way back: a scaled point dotted with the
        // direction equals the plain point dotted with the scaled direction, so the same point
        // comes out farthest.
        Vector3 local = pose.Rotation.Inverted() * direction * scale;
        Vector3 point = clippedBox is Bounds box ? Corner(box, local) : shape.Support(local);
        return pose.Position + pose.Rotation * (point * scale);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = Centre;
}

/// <summary>A hull about a body's centre of mass, as the solver wants it.</summary>
internal sealed class BodyShape(Hull hull) : RigidBodyShape
{
    public Hull Hull => hull;

    public override void SupportMap(in JVector direction, out JVector result) => result = hull.Support(direction);

    public override void GetCenter(out JVector point) => point = hull.Centre;
}

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized();

    public void SupportMap(in JVector direction, out JVector result)
    {
        (float a, float b, float c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        // On a tie A wins over B and B over C, so equal input picks the same corner.
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
