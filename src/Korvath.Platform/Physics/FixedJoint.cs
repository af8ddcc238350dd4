namespace Korvath.Platform.Physics;

/// <summary>
/// Holds the body on its object to the world until something hits it with more than the break force, in newtons. A held
/// body costs the solver nothing, so a scene can have thousands; a force of 0 lets go at the first touch.
/// </summary>
public sealed class FixedJoint(float breakForce) : Component
{
    public float BreakForce => breakForce;

    protected override void Activated() => Owner.Get<RigidBody>()?.Refresh();

    protected override void Deactivated() => Owner.Get<RigidBody>()?.Refresh();
}
