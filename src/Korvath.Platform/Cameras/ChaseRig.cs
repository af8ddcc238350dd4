using Korvath.Platform.Physics;

namespace Korvath.Platform.Cameras;

/// <summary>
/// Trails a body on a boom. The boom swings towards the way the body travels more than the way it points, so a slide is
/// seen as one; it takes up slopes but not bumps. Where the ground, a wall, a house, a rock or a tree stands between the
/// body and the camera, the boom draws in along its line, swiftly and with no more than a short jump, so that the camera
/// never stands inside one, and lets out again slowly. Where little of the boom would be left, it first lifts, so that
/// a bank or a wall behind the car is looked over rather than the camera sitting on the roof.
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
    private const float DrawInRate = 16;

    private const float TravelShare = 0.55f;
    private const float MostSlope = 22;
    private const float MostHeightLag = 0.5f;
    private const float GroundClearance = 0.5f;

    /// <summary>Metres above the eye from which the ground is looked for.</summary>
    private const float BankRise = 1.5f;

    /// <summary>Metres of boom that are always left, which keep the camera out of the car's roof.</summary>
    private const float ShortestBoom = 0.1f;

    // The boom lifts when less than this share of it would be free, in steps of so many degrees up to the most, at this
    // rate per second, and settles back at the lower rate once the way behind is clear.
    private const float LiftBelowShare = 0.6f;
    private const float LiftStep = 10;
    private const float MostLift = 60;
    private const float LiftRate = 6;
    private const float SettleRate = 1.5f;

    /// <summary>Metres round the car's middle in which the ground under it does not count as hiding it.</summary>
    private const float NearTheCar = 1;

    // A body that is this far from where it was a frame ago was put there.
    private const float CutMetres = 8;

    // Posts, trunks and people flit past; the land, walls, houses, rocks and boards are worth dodging. Trees are the
    // blockers'.
    private static readonly Func<Collider, bool> IsLarge = collider =>
        collider.Body == null
        && (collider is MeshCollider || MathF.Max(collider.LocalBounds.Size.X, collider.LocalBounds.Size.Z) > 1);

    /// <summary>Metres short of what the boom meets that the eye stays even while it is still drawing in.</summary>
    private const float Skin = 0.2f;

    private Vector3? last;
    private float heading;
    private float slope;
    private float height;
    private float extension;
    private float lift;

    internal Vector3 Subject => target.Owner.Position;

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
        Vector3 level = anchor + frame * (boom + offset) - pivot;
        float wantedLift = Lift(pivot, level);
        lift += (wantedLift - lift) * Share(wantedLift > lift ? LiftRate : SettleRate);
        Vector3 arm = Lifted(level, lift);
        float free = FreeShare(pivot, arm);
        extension += (free - extension) * Share(free < extension ? DrawInRate : ExtendRate);
        // Drawing in without a jump must not leave the eye inside a house or a crown that has come between.
        extension = MathF.Min(extension, free + (GroundClearance - Skin) / arm.Length());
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

    /// <summary>
    /// The least lift that leaves enough of the boom free, with the car's middle in sight over the ground, or, where none
    /// does, the one that leaves most of the boom.
    /// </summary>
    private float Lift(Vector3 pivot, Vector3 level)
    {
        (float best, float most) = (0, 0);
        for (float degrees = 0; degrees <= MostLift; degrees += LiftStep)
        {
            Vector3 arm = Lifted(level, degrees);
            float free = FreeShare(pivot, arm);
            if (free >= LiftBelowShare && SeesTheCar(pivot + arm * free))
                return degrees;
            if (free > most)
                (best, most) = (degrees, free);
        }
        return best;
    }

    private bool SeesTheCar(Vector3 eye)
    {
        Vector3 way = target.Owner.Position - eye;
        float length = way.Length();
        return !target.Scene.Physics.Raycast(eye, way / length, length - NearTheCar, out _, target, IsLarge);
    }

    private static Vector3 Lifted(Vector3 arm, float degrees)
    {
        Vector3 axis = Vector3.Cross(arm, Vector3.Up);
        return degrees == 0 || axis.LengthSquared() < 1e-6f
            ? arm
            : Vector3.Transform(arm, Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad));
    }

    private float FreeShare(Vector3 pivot, Vector3 arm)
    {
        float length = arm.Length();
        float free = target.Scene.Physics.Raycast(
            pivot,
            arm / length,
            length + GroundClearance,
            out RayHit hit,
            target,
            IsLarge
        )
            ? (hit.Distance - GroundClearance) / length
            : 1;
        foreach (ISightBlocker blocker in target.Scene.All<ISightBlocker>())
            free = MathF.Min(free, blocker.ClearShare(pivot, pivot + arm, GroundClearance));
        return MathF.Max(free, ShortestBoom / length);
    }

    /// <summary>
    /// Clear of the ground under the eye, and out of a bank that the boom has not yet drawn in from: it draws in without
    /// a jump, so for a moment its end may be inside one, looking out through the back of the ground.
    /// </summary>
    private Vector3 AboveGround(Vector3 eye) =>
        target.Scene.Physics.Raycast(
            eye + Vector3.Up * BankRise,
            Vector3.Down,
            BankRise + GroundClearance,
            out RayHit hit,
            target,
            IsLarge
        )
            ? hit.Point + Vector3.Up * GroundClearance
            : eye;
}
