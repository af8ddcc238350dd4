/*
 * Runs a scene's physics on a Jitter2 world and answers ray and region queries. Step pushes game
 * changes to the solver, breaks joints, registers contacts with standing colliders, advances the
 * world, pulls the results back and then reports impacts and triggers. Standing colliders live in
 * the static grid and moving bodies in Moving, so a ray has to search both. The solver world is
 * made with the first body that needs one, and CollectImpacts hooks into its substeps.
 */
using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Korvath.Platform.Physics;

/// <summary>A scene's bodies and colliders. The same inputs give the same motion in every process.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Metres per second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    /// <summary>
    /// Scratch list shared by Raycast and Prepare to save allocations. A ray's filter must not cast
    /// another ray in this world, since that would change the list while it is being walked.
    /// </summary>
    private readonly List<Collider> candidates = [];
    private readonly ImpactTracker impacts = new();
    private readonly TriggerTracker triggers;
    private World? world;
    private StaticContacts? contacts;
    private uint colliderCount;

    internal PhysicsWorld(Scene scene)
    {
        Moving = scene.All<RigidBody>();
        triggers = new TriggerTracker(Statics);
    }

    internal StaticGrid Statics { get; } = new();
    internal ActiveSet<RigidBody> Moving { get; }

    /// <summary>The nearest solid collider along a unit direction. A ray leaves a collider it starts in unhindered.</summary>
    /// <param name="filter">Colliders for which it says false are passed through. Keep it in a field: then it allocates nothing.</param>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        out RayHit hit,
        RigidBody? ignore = null,
        Func<Collider, bool>? filter = null
    )
    {
        Vector3 end = origin + direction * maxDistance;
        var reach = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        Statics.Query(reach, candidates);
        foreach (RigidBody body in Moving)
            if (body != ignore && body.Solver != null)
                foreach (BodyShape shape in body.Shapes)
                    if (reach.Overlaps(new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max)))
                        candidates.Add(shape.Hull.Shape);

        // The distance found so far is the limit for the next collider. With a maximum of 10 and
        // hits at 7 and then 4, the limit falls from 10 to 7 to 4, and a later collider at 5 is
        // refused.
        hit = new RayHit { Distance = maxDistance };
        foreach (Collider collider in candidates)
            if (
                !collider.IsTrigger
                && (ignore == null || collider.Body != ignore)
                && (filter?.Invoke(collider) ?? true)
                && collider.Raycast(origin, direction, hit.Distance, out RayHit nearer)
            )
                hit = nearer;
        return hit.Collider != null;
    }

    /// <summary>Replaces the list's content by the standing colliders whose boxes overlap a region.</summary>
    public void FindStanding(Bounds region, List<Collider> found) => Statics.Query(region, found);

    /// <summary>
    /// The first number is 1, as the count goes up before it is returned.
    /// </summary>
    internal uint NextColliderId() => ++colliderCount;

    /// <summary>Does now, for the whole scene, the sorting that would otherwise stall the first touch of each mesh.</summary>
    internal void Prepare()
    {
        Statics.Query(new Bounds(new Vector3(-1e6f), new Vector3(1e6f)), candidates);
        // Reading Tree builds it when it is missing, so the discarded value still does the work.
        Parallel.ForEach(candidates.OfType<MeshCollider>(), collider => _ = collider.Tree);
    }

    internal void ShowBodies(float blend)
    {
        foreach (RigidBody body in Moving)
            body.Show(blend);
    }

    internal void Step()
    {
        // The second round takes in the bodies that the first has knocked loose.
        foreach (RigidBody body in Moving)
        {
            body.Push();
            if (body.Solver!.IsActive)
                contacts!.BreakJoints(body);
        }
        foreach (RigidBody body in Moving)
        {
            body.Push();
            if (body.Solver!.IsActive)
                contacts!.Register(body);
        }
        // There is no world until a body has first been pushed. One thread together with the
        // deterministic solve mode keeps the order of the work, and so the motion, repeatable.
        world?.Step(Clock.FixedStep, multiThread: false);
        foreach (RigidBody body in Moving)
        {
            body.Pull();
            triggers.Find(body);
        }
        // Listeners are called only after all bodies have taken over their new poses, and outside
        // the loops over Moving, which their code may change by adding or freezing bodies.
        impacts.Report();
        triggers.Report();
    }

    internal SolverBody CreateSolverBody(RigidBody body)
    {
        if (world == null)
        {
            world = new World
            {
                SolveMode = SolveMode.Deterministic,
                Gravity = new(0, -Gravity, 0),
                SolverIterations = (8, 4),
            };
            world.PostSubStep += _ => CollectImpacts();
            contacts = new StaticContacts(world, Statics);
        }
        SolverBody solver = world.CreateRigidBody();
        // CollectImpacts gets from a solver body back to its RigidBody through this tag.
        solver.Tag = body;
        solver.Damping = (0, 0);
        solver.Friction = 0.5f;
        solver.EnableCcd = true;
        solver.DeactivationThreshold = (0.1f, 0.05f);
        return solver;
    }

    /// <summary>
    /// The body must have a solver body, which also means that the world exists. The caller clears
    /// Solver afterwards.
    /// </summary>
    internal void Remove(RigidBody body) => world!.Remove(body.Solver!);

    /// <summary>Ends with its scene.</summary>
    public void Dispose() => world?.Dispose();

    /// <summary>
    /// Runs inside the world's step, after each substep, when every moving body has been pushed and
    /// so has a solver body.
    /// </summary>
    private void CollectImpacts()
    {
        foreach (RigidBody body in Moving)
        {
            if (!body.Solver!.IsActive)
                continue;
            foreach (Arbiter arbiter in body.Solver.Contacts)
            {
                ref ContactData data = ref arbiter.Handle.Data;
                // A contact between two moving bodies is met once from each side; this flag tells
                // the tracker which side is asking, and so which way the normal and impulse point.
                bool first = arbiter.Body1 == body.Solver;
                Collider? own = ColliderOf(body, data.Key);
                // The other side is a moving body if its tag says so; otherwise the static
                // contacts know which standing collider the arbiter belongs to.
                Collider? other = (first ? arbiter.Body2 : arbiter.Body1).Tag is RigidBody second
                    ? ColliderOf(second, data.Key)
                    : contacts!.Touched.GetValueOrDefault(arbiter);
                if (own == null || other == null)
                    continue;
                ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
                // A slot counts only if its bit is set in the mask: with the bits of contacts 0
                // and 2 set, points 1 and 3 are skipped.
                for (int i = 0; i < points.Length; i++)
                    if ((data.UsageMask & ContactData.MaskContact0 << i) != 0)
                        impacts.Add(body, own, other, points[i], first);
            }
        }
    }

    /// <summary>
    /// Both keys are compared because either may be this body's shape. Null means that neither is,
    /// and the caller then skips the arbiter.
    /// </summary>
    private static Collider? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (BodyShape shape in body.Shapes)
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape.Hull.Shape;
        return null;
    }
}
