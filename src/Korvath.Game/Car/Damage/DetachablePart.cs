namespace Korvath.Game.Car;

/// <summary>A panel that contacts weaken until it hangs loose on its hinge, and at last falls off.</summary>
/// <param name="looseAngle">Degrees that it swings out to when it is loose.</param>
/// <param name="downForceRemovedPointIndex">The downforce point that it weakens when it is loose.</param>
public sealed class DetachablePart(
    BodyPart part,
    VehicleController vc,
    float looseAngle,
    int downForceRemovedPointIndex
) : Component, IFixedUpdate
{
    private const float LoosePoint = 35;
    private const float DetachPoint = 0;
    private const float RestoredStrength = 50;
    private const float DownForceRemovedCoef = 0.7f;

    // A square blow at the part's centre takes Reach times LossPerMetre of its strength.
    private const float Reach = 5;
    private const float LossPerMetre = 10;

    /// <summary>Metres from the part within which a contact is on it; the car's collider is coarser than its panels.</summary>
    private const float Skin = 0.2f;

    // The swing of a loose part, in shares of its angle: a damped spring, kicked by the car's jolts.
    private const float Stiffness = 45;
    private const float Damping = 2.5f;
    private const float KickPerSpeed = 2.2f;

    private const float Mass = 8;

    /// <summary>A falling part is solid only once it has had the time to clear the car.</summary>
    private const float ClearingSeconds = 0.35f;

    private bool hasRemovedDownforce;
    private float swing;
    private float swingSpeed;
    private Vector3 lastVelocity;

    public bool shouldDamage { get; set; }
    public float strength { get; private set; } = 100;
    public bool broken { get; private set; }
    public bool detached { get; private set; }

    /// <summary>While this is mounted, the part does not break.</summary>
    public SceneObject? nightLights { get; init; }

    /// <summary>Takes the share of a collision of the car that falls on this part.</summary>
    public void touch(in Collision collision)
    {
        if (!Enabled || !Owner.IsWithin(vc.Owner))
            return;
        Bounds bounds = part.bounds;
        float squareness = MathF.Abs(
            Vector3.Dot(collision.Contacts[0].Normal, collision.RelativeVelocity.Normalized())
        );
        bool touched = false;
        foreach (ContactPoint contact in collision.Contacts)
        {
            Vector3 point = vc.body.Rotation.Inverted() * (contact.Point - vc.body.Position);
            if (bounds.DistanceTo(point) > Skin)
                continue;
            strength = MathF.Max(
                0,
                strength - squareness * (Reach - Vector3.Distance(point, bounds.Centre)) * LossPerMetre
            );
            touched = true;
        }
        if (touched && nightLights is not { Active: true })
            DamageParts();
    }

    public void breakLoose()
    {
        strength = 0;
        loosen();
    }

    /// <summary>Takes up a stored state, or a repair. A part that has been through a stage is no longer new.</summary>
    public void restore(bool wasBroken)
    {
        if (wasBroken)
            breakLoose();
        else if (!detached)
        {
            (broken, strength, swing, part.angle) = (false, RestoredStrength, 0, 0);
            if (hasRemovedDownforce)
                vc.aerodynamics.DownforcePoints[downForceRemovedPointIndex].MaxForce /= DownForceRemovedCoef;
            hasRemovedDownforce = false;
        }
    }

    public void FixedUpdate()
    {
        float jolt = MathF.Min(Vector3.Distance(vc.body.Velocity, lastVelocity), 1);
        lastVelocity = vc.body.Velocity;
        if (!broken || detached)
            return;
        float flutter = MathF.Sin((float)Time.Now * 9 + looseAngle) * MathF.Min(vc.Speed / 60, 0.3f);
        swingSpeed += (Stiffness * (0.5f + flutter - swing) - Damping * swingSpeed) * Time.Delta;
        swingSpeed += MathF.CopySign(jolt * KickPerSpeed, swingSpeed) * 0.2f;
        swing += swingSpeed * Time.Delta;
        if (swing is < 0 or > 1)
            (swing, swingSpeed) = (Scalar.Clamp01(swing), swingSpeed * -0.4f);
        part.angle = swing * looseAngle;
    }

    private void DamageParts()
    {
        if (!shouldDamage || strength > LoosePoint)
            return;
        loosen();
        if (strength <= DetachPoint)
            fallOff();
    }

    private void loosen()
    {
        broken = true;
        if (hasRemovedDownforce)
            return;
        App.Log.Write("LOOSE");
        vc.aerodynamics.DownforcePoints[downForceRemovedPointIndex].MaxForce *= DownForceRemovedCoef;
        hasRemovedDownforce = true;
    }

    private void fallOff()
    {
        detached = true;
        Bounds bounds = part.bounds;
        SceneObject debris = Scene.Create(Owner.Name, Owner.ToWorld(bounds.Centre), Owner.Rotation);
        debris.Tag = Damage.DebrisTag;
        Owner.SetParent(debris);
        Vector3 away = (debris.Position - vc.body.WorldCentreOfMass).WithY(0).Normalized();
        debris.Add(
            new RigidBody
            {
                Mass = Mass,
                Velocity = vc.body.Velocity * 0.8f + away * 1.5f + Vector3.Up * 2.5f,
                AngularVelocity = Vector3.Cross(Vector3.Up, away) * 5,
            }
        );
        After(Wait.Seconds(ClearingSeconds), () => debris.Add(new BoxCollider(bounds.Size * 0.7f)));
    }
}
