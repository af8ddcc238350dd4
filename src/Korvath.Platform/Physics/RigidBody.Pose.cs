namespace Korvath.Platform.Physics;

public sealed partial class RigidBody
{
    private Pose previous;
    private Pose current;
    private Pose? shown;
    private (Pose Pose, Vector3 Velocity, Vector3 Spin)? dictated;

    /// <summary>Where the object's origin is after the latest physics step.</summary>
    public Vector3 Position => Adopt().Position;

    public Quaternion Rotation => Adopt().Rotation;

    /// <summary>Puts the body somewhere else, at rest.</summary>
    public void Teleport(Pose pose)
    {
        Owner.Pose = pose;
        Velocity = AngularVelocity = Vector3.Zero;
    }

    /// <summary>Makes the coming physics step end in this state, whatever the forces; the way there is shown smoothly.</summary>
    public void Dictate(Pose pose, Vector3 velocity, Vector3 angularVelocity) =>
        dictated = (pose, velocity, angularVelocity);

    /// <summary>Takes over the solver's result.</summary>
    internal void Pull()
    {
        if (Solver == null)
            return;
        previous = current;
        Quaternion rotation = Solver.Orientation;
        var solved = new Pose((Vector3)Solver.Position - rotation * LocalCentre, rotation);
        (current, Velocity, AngularVelocity) = dictated ?? (solved, Solver.Velocity, Solver.AngularVelocity);
        poseChanged = dictated != null;
        dictated = null;
        Show(1);
    }

    /// <summary>Puts the object between the last two steps: 0 at the one before, 1 at the latest.</summary>
    internal void Show(float blend)
    {
        Adopt();
        Owner.Pose = blend >= 1 || previous == current ? current : Pose.Lerp(previous, current, blend);
        shown = new Pose(Owner.LocalPosition, Owner.LocalRotation);
    }

    // An object that is not where the body last showed it was moved by the game.
    private Pose Adopt()
    {
        var local = new Pose(Owner.LocalPosition, Owner.LocalRotation);
        if (shown != local || Solver == null)
            (previous, current, shown, poseChanged) = (Owner.Pose, Owner.Pose, local, true);
        return current;
    }
}
