/*
 * Gathers contact impulses per pair of body and other collider, and tells collision listeners of
 * each impact once. Add runs for each contact point while the solver steps and sums into the
 * pair's Impact; Report runs once after the step, moves the step's sum into the total and counts
 * the steps. The count decides when listeners hear of it, and a pair that no longer touches goes
 * to the spare stack for reuse.
 */
using Jitter2.Dynamics;

namespace Korvath.Platform.Physics;

/// <summary>Turns the solver's many contacts into one report for each impact between a body and a collider.</summary>
internal sealed class ImpactTracker
{
    // The solver brakes a fast body over two steps: one up to the surface, one on it.
    private const int StepsPerImpact = 2;

    // A pair that is already touching counts as hit anew when one step changes the body's speed by this much (m/s).
    private const float FreshBlow = 1.5f;

    private readonly List<Impact> impacts = [];
    private readonly Stack<Impact> spare = [];

    public void Add(RigidBody body, Collider own, Collider other, in ContactData.Contact contact, bool isFirstBody)
    {
        // A contact that pushes nothing does not mark the pair as touching, so a pair with only
        // such contacts counts as parted in Report.
        if (contact.Impulse <= 0)
            return;
        float sign = isFirstBody ? -1 : 1;
        Vector3 normal = (Vector3)contact.Normal * sign;
        Vector3 friction = contact.Tangent1 * contact.TangentImpulse1 + contact.Tangent2 * contact.TangentImpulse2;
        Vector3 arm = isFirstBody ? contact.RelativePosition1 : contact.RelativePosition2;

        Impact impact = Find(body, other);
        impact.StepImpulse += normal * contact.Impulse + friction * sign;
        impact.Touching = true;
        // Body velocities are still those from before the solver step, as Pull runs after it. In
        // the second step of an impact the body is already braked, so the value from the first
        // step is kept.
        if (impact.Steps != 1)
            impact.RelativeVelocity = (other.Body?.Velocity ?? Vector3.Zero) - body.Velocity;
        bool hardest = contact.Impulse > impact.Hardest;
        if (hardest)
            (impact.Hardest, impact.Own) = (contact.Impulse, own);
        impact.Points.Insert(hardest ? 0 : impact.Points.Count, new(body.WorldCentreOfMass + arm, normal));
    }

    public void Report()
    {
        for (int i = 0; i < impacts.Count; i++)
        {
            Impact impact = impacts[i];
            // Impulse divided by mass is the change of speed: a touching body of 2 kg needs more
            // than 3 newton seconds in one step to start a new impact.
            if (impact.Steps >= StepsPerImpact && impact.StepImpulse.Length() > FreshBlow * impact.Body.Mass)
                impact.Steps = 0;
            impact.Impulse += impact.StepImpulse;
            // A new pair goes from 0 to 1 in its first step and is told at 2 in the next, even if
            // it has parted by then. Later steps count on past 2 and tell nothing until a fresh
            // blow sets the count back to 0.
            if (++impact.Steps == StepsPerImpact)
                Tell(impact);
            if (impact.Steps >= StepsPerImpact)
            {
                (impact.Impulse, impact.Hardest) = (default, 0);
                impact.Points.Clear();
            }
            // An untouched pair was added in an earlier step, so its count is at least 2 here: it
            // has been told and its sums cleared before it is reused.
            if (!impact.Touching)
            {
                impacts.RemoveAt(i--);
                spare.Push(impact);
            }
            (impact.StepImpulse, impact.Touching) = (default, false);
        }
    }

    private Impact Find(RigidBody body, Collider other)
    {
        foreach (Impact known in impacts)
            if (known.Body == body && known.Other == other)
                return known;
        Impact impact = spare.TryPop(out Impact? reused) ? reused : new Impact();
        (impact.Body, impact.Other, impact.Steps) = (body, other, 0);
        impacts.Add(impact);
        return impact;
    }

    private static void Tell(Impact impact)
    {
        Span<ContactPoint> points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(impact.Points);
        Tell(impact.Body.Owner, impact, impact.Own, impact.Other, 1, points);
        // A moving body has an impact of its own; a standing collider hears this one from the other side.
        if (impact.Other.Body is { ShouldMove: true })
            return;
        // The flip is made in place, after the body's own listeners have heard; Report clears the
        // points afterwards.
        foreach (ref ContactPoint point in points)
            point = point with { Normal = -point.Normal };
        Tell(impact.Other.Owner, impact, impact.Other, impact.Own, -1, points);
    }

    private static void Tell(
        SceneObject target,
        Impact impact,
        Collider own,
        Collider other,
        float sign,
        Span<ContactPoint> points
    )
    {
        var collision = new Collision
        {
            Own = own,
            Other = other,
            Impulse = impact.Impulse * sign,
            RelativeVelocity = impact.RelativeVelocity * sign,
            Contacts = points,
        };
        foreach (Component component in target.Components)
            if (component is ICollisionListener listener && component.IsActive)
                listener.CollisionEnter(collision);
    }

    private sealed class Impact
    {
        public readonly List<ContactPoint> Points = [];
        public RigidBody Body = null!;
        public Collider Own = null!;
        public Collider Other = null!;
        public Vector3 Impulse;
        public Vector3 StepImpulse;
        public Vector3 RelativeVelocity;
        public float Hardest;
        public int Steps;
        public bool Touching;
    }
}
