namespace Korvath.Game.Run;

/// <summary>A box that bursts when it is hit.</summary>
/// <param name="broken">Builds what is left of it: an object whose children are the loose pieces.</param>
/// <param name="timeSmashBlock">It counts in a smash-box challenge.</param>
public sealed class SmashBlock(GameManager gameManager, Template broken, bool timeSmashBlock)
    : Component,
        IStart,
        ICollisionListener
{
    /// <summary>Boxes that are still settling must not break each other.</summary>
    private const float ArmingSeconds = 5;

    /// <summary>Newtons.</summary>
    private const float CollisionForceForDestruction = 10;

    // The pieces are solid just long enough for the car to scatter them.
    private const float SolidSeconds = 0.05f;
    private const float DebrisSeconds = 3;

    private bool initialized;

    public void Start() => After(Wait.Seconds(ArmingSeconds), () => initialized = true);

    public void CollisionEnter(in Collision collision)
    {
        if (!initialized || MathF.Abs(Vector3.Sum(collision.Impulse)) / Clock.FixedStep <= CollisionForceForDestruction)
            return;
        initialized = false;
        if (timeSmashBlock)
            gameManager.freeAreaScript!.smashBox();

        SceneObject debris = broken(Owner.Parent!);
        (debris.Pose, debris.LocalScale) = (Owner.Pose, Owner.LocalScale);
        foreach (RigidBody piece in debris.GetInChildren<RigidBody>())
            piece.Velocity += Owner.Get<RigidBody>()!.Velocity;
        Owner.Destroy();
        gameManager.After(
            Wait.Seconds(SolidSeconds),
            () => debris.GetInChildren<Collider>().ForEach(collider => collider.Remove())
        );
        gameManager.After(Wait.Seconds(DebrisSeconds), debris.Destroy);
    }
}
