using Korvath.Platform.Physics;

namespace Korvath.Platform.Cameras;

/// <summary>
/// Trails a body on a boom. The boom swings towards the way the body travels more than the way it points, so a slide is
/// seen as one; it takes up slopes but not bumps, and shortens or rises where the ground is in its way.
/// </summary>
/// <param name="boom">From the body to the camera, for a body that travels along +z.</param>
/// <param name="aim">The point that is looked at, in the body's frame. Its x is taken across the boom.</param>
public sealed class ChaseRig(RigidBody target, Vector3 boom, SceneObject aim)
{
    // Rates per second at which the boom catches up.
    private const float SwingRate = 5.5f;
    private const float SlopeRate = 2.5f;
    private const float HeightRate = 14;
    private const float ExtendRate = 3;

    private const float TravelShare = 0.55f;
    private const float MostSlope = 22;
    private const float MostHeightLag = 0.5f;
    private const float GroundClearance = 0.5f;

    // A body that is this far from where it was a frame ago was put there.
    private const float CutMetres = 8;

    // Posts, trees and people flit past; only the land and walls are worth dodging.
    private static readonly Func<Collider, bool> IsLarge = collider =>
        collider.Body == null && (collider is MeshCollider || collider.LocalBounds.Size.Plan().Length() > 5);

    private Vector3? last;
    private float heading;
    private float slope;
    private float height;
    private float extension;

    internal void Reset() => last = null;

    internal Pose View(Vector3 offset, float dt)
    {
        Vector3 position = target.Owner.Position;
        bool cut = last == null || Vector3.Distance(last.Value, position) > CutMetres;
        last = position;
        float Share(float rate) => cut ? 1 : Scalar.Damping(rate, dt);

        (float wantedHeading, float wantedSlope) = Course();
        heading += Scalar.DeltaAngle(heading, wantedHeading) * Share(SwingRate);
        slope += (wantedSlope - slope) * Share(SlopeRate);
        height += (position.Y - height) * Share(HeightRate);
        height = Math.Clamp(height, position.Y - MostHeightLag, position.Y + MostHeightLag);

        Quaternion frame = Rotations.Euler(-slope, heading, 0);
        Vector3 anchor = position.WithY(height);
        Vector3 pivot = position + Vector3.Up * boom.Y * 0.7f;
        Vector3 arm = anchor + frame * (boom + offset) - pivot;
        extension = MathF.Min(extension + (1 - extension) * Share(ExtendRate), FreeShare(pivot, arm));
        Vector3 eye = AboveGround(pivot + arm * extension);
        return Pose.LookingAt(eye, anchor + frame * aim.LocalPosition);
    }

    private (float Heading, float Slope) Course()
    {
        Vector3 nose = target.Owner.Forward;
        Vector3 velocity = target.Velocity;
        float pace = Scalar.SmoothStep(2, 10, velocity.Plan().Length());
        float drift = Scalar.DeltaAngle(nose.Heading(), velocity.Heading());

        // In reverse the boom stays behind the nose; in a tumble the nose means nothing.
        float forwards = 1 - Scalar.SmoothStep(70, 150, MathF.Abs(drift));
        float upright = Scalar.SmoothStep(0.3f, 0.7f, target.Owner.Up.Y);
        float driven = nose.Heading() + drift * TravelShare * pace * forwards;
        float tumbling = last != null && pace < 0.5f ? heading : velocity.Heading();
        float climb = MathF.Asin(Math.Clamp(nose.Y, -1, 1)) * Scalar.RadToDeg * upright;
        return (
            tumbling + Scalar.DeltaAngle(tumbling, driven) * upright,
            Math.Clamp(climb * 0.8f, -MostSlope, MostSlope)
        );
    }

    private float FreeShare(Vector3 pivot, Vector3 arm) =>
        target.Scene.Physics.Raycast(
            pivot,
            arm.Normalized(),
            arm.Length() + GroundClearance,
            out RayHit hit,
            target,
            IsLarge
        )
            ? MathF.Max(hit.Distance - GroundClearance, 0.1f) / arm.Length()
            : 1;

    private Vector3 AboveGround(Vector3 eye) =>
        target.Scene.Physics.Raycast(eye, Vector3.Down, GroundClearance, out RayHit hit, target, IsLarge)
            ? hit.Point + Vector3.Up * GroundClearance
            : eye;
}
