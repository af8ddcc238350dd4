using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Korvath.Platform.Physics;

/// <summary>
/// Tells the solver where moving bodies touch the standing world, or will within the step. The standing world itself
/// never enters the solver, so its size costs neither time nor memory. All sums are taken from the body's centre of
/// mass, which keeps them exact far from the world's origin.
/// </summary>
internal sealed class StaticContacts(World world, StaticGrid grid)
{
    private const float Skin = 0.03f;
    private const ulong StaticKeys = 1UL << 62;

    private readonly List<Collider> nearby = [];
    private readonly List<int> triangles = [];
    private readonly List<FixedJoint> broken = [];
    private RigidBody body = null!;
    private BodyShape shape = null!;
    private Hull hull;
    private Vector3 origin;
    private Vector3 travel;

    /// <summary>The standing collider behind each of the solver's contacts with the world.</summary>
    public Dictionary<Arbiter, Collider> Touched { get; } = [];

    /// <summary>Frees the held bodies that this one is about to knock over, so that it meets them as the light things they are.</summary>
    public void BreakJoints(RigidBody moving)
    {
        float force = moving.Mass * moving.Velocity.Length() / Clock.FixedStep;
        foreach (BodyShape part in moving.Shapes)
        {
            if (!Look(moving, part, out Bounds region))
                continue;
            foreach (Collider other in nearby)
                if (
                    other is ConvexShape { IsTrigger: false } convex
                    && other.Body?.Owner.Get<FixedJoint>() is { IsActive: true } joint
                    && force > joint.BreakForce
                    && Meet(Hull.Near(convex, origin, region.Size.Length()), out _, out _, out _)
                )
                    broken.Add(joint);
        }
        foreach (FixedJoint joint in broken)
            joint.Enabled = false;
        broken.Clear();
    }

    public void Register(RigidBody moving)
    {
        foreach (BodyShape part in moving.Shapes)
        {
            if (!Look(moving, part, out Bounds region))
                continue;
            foreach (Collider other in nearby)
            {
                if (other is MeshCollider { Body: null, Tree: TriangleTree tree })
                    TouchTriangles(other, tree, region);
                else if (other is ConvexShape { IsTrigger: false } convex)
                    TouchHull(other, Hull.Near(convex, origin, region.Size.Length()));
            }
        }
    }

    private bool Look(RigidBody moving, BodyShape part, out Bounds region)
    {
        (body, shape, hull) = (moving, part, part.Hull.Turned(moving.Rotation));
        (origin, travel) = (moving.WorldCentreOfMass, moving.Velocity * Clock.FixedStep);
        Bounds now = hull.Bounds;
        region = new Bounds(
            origin + Vector3.Min(now.Min, now.Min + travel),
            origin + Vector3.Max(now.Max, now.Max + travel)
        ).Grown(Skin);
        if (part.Hull.Shape.IsTrigger)
            return false;
        grid.Query(region, nearby);
        return true;
    }

    private void TouchHull(Collider other, in Hull standing)
    {
        if (Meet(standing, out Vector3 point, out Vector3 normal, out float depth))
            Add(other, 0, standing, point, normal, depth);
    }

    private void TouchTriangles(Collider other, TriangleTree tree, Bounds region)
    {
        Matrix4x4 toWorld = other.Owner.Matrix;
        Matrix4x4.Invert(toWorld, out Matrix4x4 toLocal);
        toWorld.Translation -= origin;
        triangles.Clear();
        tree.Query(region.Transformed(toLocal), triangles);
        foreach (int index in triangles)
        {
            (Vector3 a, Vector3 b, Vector3 c) = tree[index];
            var triangle = new Triangle(
                Vector3.Transform(a, toWorld),
                Vector3.Transform(b, toWorld),
                Vector3.Transform(c, toWorld)
            );
            // A triangle only ever pushes along its normal, so that a body slides over the seams between them.
            Vector3 face = triangle.Normal;
            if (Vector3.Dot(face, triangle.A) > 0)
                face = -face;
            float gap = Vector3.Dot(face, hull.Support(-face) - triangle.A);
            if (face == Vector3.Zero || gap + MathF.Min(Vector3.Dot(face, travel), 0) > Skin)
                continue;
            if (!Meet(triangle, out Vector3 point, out Vector3 normal, out float depth))
                continue;
            float alignment = Vector3.Dot(normal, face);
            if (alignment > 0.1f || gap > 0)
                Add(other, index, triangle, point, face, gap > 0 ? -gap : MathF.Min(depth * alignment, -gap));
        }
    }

    /// <summary>
    /// Whether the hull overlaps something, rests on it or will reach it in this step: at which of its points, the way
    /// out, and how deep (negative while there is still a gap).
    /// </summary>
    private bool Meet<T>(in T other, out Vector3 point, out Vector3 normal, out float depth)
        where T : ISupportMappable
    {
        JQuaternion same = JQuaternion.Identity;
        bool met = NarrowPhase.MprEpa(other, hull, same, JVector.Zero, out _, out JVector p, out JVector n, out depth);
        if (!met || depth <= 0)
        {
            JVector sweep = travel + travel.Normalized() * Skin;
            met = NarrowPhase.Sweep(other, hull, same, JVector.Zero, sweep, out _, out p, out n, out float share);
            met &= share <= 1;
            depth = MathF.Min(Vector3.Dot(sweep, n) * share, 0);
        }
        (point, normal) = (p, ((Vector3)n).Normalized());
        return met && normal != Vector3.Zero;
    }

    private void Add<T>(Collider other, int part, in T standing, Vector3 point, Vector3 normal, float depth)
        where T : ISupportMappable
    {
        ulong key = StaticKeys | (ulong)other.Id << 28 | (uint)part;
        world.GetOrCreateArbiter(key, shape.ShapeId, world.NullBody, body.Solver!, out Arbiter arbiter);
        Touched[arbiter] = other;
        arbiter.Handle.Data.Friction = (other.Friction + hull.Shape.Friction) / 2;

        // Where two faces meet, all the corners of their overlap carry the load, not one point somewhere in it. To
        // find them across a gap, the hull is taken to where it has just closed it.
        Vector3 shift = normal * MathF.Min(depth - Skin, 0);
        Vector3 onStanding = point + normal * depth;
        var patch = new CollisionManifold();
        JQuaternion same = JQuaternion.Identity;
        patch.BuildManifold(standing, hull, same, same, JVector.Zero, shift, onStanding, point + shift, normal);
        for (int i = 0; i < patch.Count; i++)
        {
            Vector3 onBody = (Vector3)patch.ManifoldB[i] - shift;
            world.RegisterContact(arbiter, origin + (Vector3)patch.ManifoldA[i], origin + onBody, normal);
        }
    }
}
