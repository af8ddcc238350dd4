/*
 * Turns overlaps into enter, stay and exit calls by comparing two lists of pairs. In each step
 * Find must run for the moving bodies first, adding their overlaps to one list; a single Report
 * then compares it with the previous step's and swaps the two. A body left out of Find counts as
 * having left its triggers.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvath.Platform.Physics;

/// <summary>Finds the moving bodies inside standing triggers, and tells both what has changed since the last step.</summary>
internal sealed class TriggerTracker(StaticGrid grid)
{
    private readonly List<Collider> nearby = [];
    private List<(SceneObject Listener, Collider Other)> before = [];
    private List<(SceneObject Listener, Collider Other)> now = [];

    public void Find(RigidBody body)
    {
        Vector3 origin = body.WorldCentreOfMass;
        foreach (BodyShape shape in body.Shapes)
        {
            Hull hull = shape.Hull.Turned(body.Rotation);
            Bounds around = hull.Bounds;
            grid.Query(new Bounds(around.Min + origin, around.Max + origin), nearby);
            foreach (Collider other in nearby)
            {
                if (other is not ConvexShape { IsTrigger: true } trigger)
                    continue;
                Hull volume = Hull.Near(trigger, origin, hull.Centre.Length() + around.Size.Length());
                if (!NarrowPhase.Overlap(volume, hull, JQuaternion.Identity, JVector.Zero))
                    continue;
                // With two shapes in one trigger, the trigger's owner hears of each shape, but the
                // body's owner hears of the trigger once, hence the check below.
                now.Add((trigger.Owner, hull.Shape));
                if (!now.Contains((body.Owner, trigger)))
                    now.Add((body.Owner, trigger));
            }
        }
    }

    public void Report()
    {
        // Listeners run inside these loops, so none may lead to Find, which would change the list
        // being walked.
        foreach (var pair in now)
            Tell(pair, wasInside: before.Contains(pair), isInside: true);
        foreach (var pair in before)
            if (!now.Contains(pair))
                Tell(pair, wasInside: true, isInside: false);
        (before, now) = (now, before);
        now.Clear();
    }

    private static void Tell((SceneObject Listener, Collider Other) pair, bool wasInside, bool isInside)
    {
        // The state belongs to the pair, not the component: one that becomes active during an
        // overlap hears TriggerStay first.
        foreach (Component component in pair.Listener.Components)
        {
            if (component is not ITriggerListener listener || !component.IsActive)
                continue;
            if (!wasInside)
                listener.TriggerEnter(pair.Other);
            else if (isInside)
                listener.TriggerStay(pair.Other);
            else
                listener.TriggerExit(pair.Other);
        }
    }
}
