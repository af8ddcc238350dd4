namespace Korvath.Platform.Physics;

/// <param name="Uv">The texture coordinate at the point, on a mesh collider.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, Vector2 Uv);

/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>One impact as the listener's side felt it.</summary>
public readonly ref struct Collision
{
    public Collider Own { get; init; }
    public Collider Other { get; init; }

    /// <summary>All the momentum that the impact gave the listener's side, in newton seconds.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The other's velocity minus the listener's, just before the impact.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>At least one, the hardest first.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; init; }
}

/// <summary>On a body's object or a standing collider's: hears once of each impact, after the physics step.</summary>
public interface ICollisionListener
{
    void CollisionEnter(in Collision collision);
}

/// <summary>
/// On a trigger's object, hears of each collider of a moving body. On a body's object, hears of each trigger, once
/// however many of its colliders are inside.
/// </summary>
public interface ITriggerListener
{
    void TriggerEnter(Collider other) { }

    /// <summary>Called in every later physics step that the two overlap.</summary>
    void TriggerStay(Collider other) { }

    void TriggerExit(Collider other) { }
}
