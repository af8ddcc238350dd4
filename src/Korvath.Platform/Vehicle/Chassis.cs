using Korvath.Platform.Physics;

namespace Korvath.Platform.Vehicle;

/// <summary>
/// The simulation's working copy of the rigid body for one physics step. The sub-steps push this copy about, and the
/// body receives the outcome. Everything is in the car's own axes as they stood when the step began.
/// </summary>
public sealed class Chassis
{
    public Vector3 Velocity;
    public Vector3 AngularVelocity;

    private Vector3 inverseInertia;
    private Quaternion toLocal;

    /// <summary>The car's origin in the world.</summary>
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;
    public Vector3 CentreOfMass { get; private set; }
    public float Mass { get; private set; }
    public float Speed => Velocity.Length();

    public void ReadFrom(RigidBody body)
    {
        Position = body.Position;
        Rotation = body.Rotation;
        toLocal = Quaternion.Conjugate(Rotation);
        CentreOfMass = body.CentreOfMass ?? Vector3.Zero;
        Mass = body.Mass;
        inverseInertia = Vector3.One / body.Moments;
        Velocity = ToLocal(body.Velocity);
        AngularVelocity = ToLocal(body.AngularVelocity);
    }

    public void WriteTo(RigidBody body)
    {
        body.Velocity = ToWorld(Velocity);
        body.AngularVelocity = ToWorld(AngularVelocity);
    }

    public Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, toLocal);

    public Vector3 ToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - CentreOfMass);

    internal LineOfAction Line(Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - CentreOfMass, direction);
        var turn = arm * inverseInertia;
        return new LineOfAction(direction, arm, direction / Mass, turn, 1 / Mass + Vector3.Dot(arm, turn));
    }

    internal float SpeedAlong(in LineOfAction line) =>
        Vector3.Dot(Velocity, line.Direction) + Vector3.Dot(AngularVelocity, line.Arm);

    internal void Push(in LineOfAction line, float impulse)
    {
        Velocity += line.Move * impulse;
        AngularVelocity += line.Turn * impulse;
    }
}

/// <summary>A direction at a point of the chassis, with the chassis's answer to one newton second along it.</summary>
internal readonly record struct LineOfAction(
    Vector3 Direction,
    Vector3 Arm,
    Vector3 Move,
    Vector3 Turn,
    float InverseMass
);
