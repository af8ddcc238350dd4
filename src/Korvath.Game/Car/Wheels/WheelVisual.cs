namespace Korvath.Game.Car;

/// <summary>
/// Moves a wheel's models with the simulation. It sits on the wheel's object, which stands still in the car at the hub's
/// usual place and carries the trigger by which puddles and patches find the wheel.
/// </summary>
public sealed class WheelVisual : Component, IFixedUpdate, IUpdate
{
    private const float LooseWheelMass = 40;
    private const float LooseWheelWidth = 0.2f;

    // rad/s; a wheel shown turning faster than this strobes, and seems to stand still or run backwards.
    private const float MaxShownSpin = 34;

    public WheelController wheel = null!;

    private (float length, float steer) before;
    private float spin;

    /// <summary>Steers, leans and travels with the wheel, without spinning: the place for the brake caliper.</summary>
    public SceneObject pivot { get; private set; } = null!;

    /// <summary>Spin with the wheel, about x. The one that the fitted tyre needs is active.</summary>
    public SceneObject tarmacRim { get; private set; } = null!;
    public SceneObject gravelRim { get; private set; } = null!;

    /// <summary>Stands on the hub, leans by the caster, and is scaled in y with the spring: 1 at full droop.</summary>
    public SceneObject visualSpring { get; private set; } = null!;

    private SceneObject spinner { get; set; } = null!;

    public void setVisualCaster(float angle) => visualSpring.LocalRotation = Rotations.Euler(-angle, 0, 0);

    public void FixedUpdate() => before = (wheel.Spring.Length, wheel.SteerAngle);

    public void Update()
    {
        float length = Math.Max(0, float.Lerp(before.length, wheel.Spring.Length, Time.StepBlend));
        float steer = float.Lerp(before.steer, wheel.SteerAngle, Time.StepBlend);
        Vector3 hub = wheel.Mount - new Vector3(0, length, 0) - Owner.LocalPosition;
        pivot.LocalPosition = visualSpring.LocalPosition = hub;
        pivot.LocalRotation = wheel.distorted
            ? Rotations.Euler(0, wheel.distortedY, wheel.distortedZ)
            : Rotations.Euler(0, steer, -wheel.Side * wheel.Camber);
        visualSpring.LocalScale = new Vector3(1, Math.Max(length / wheel.Spring.MaxLength, 0.1f), 1);

        spin = (spin + Math.Clamp(wheel.AngularVelocity, -MaxShownSpin, MaxShownSpin) * Time.Delta) % MathF.Tau;
        spinner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, spin);
    }

    internal void showRim(int meshIndex) => (tarmacRim.Active, gravelRim.Active) = (meshIndex == 0, meshIndex == 1);

    /// <summary>Makes the rim a body of its own, which leaves with the wheel's speed and spin.</summary>
    internal void throwOff()
    {
        RigidBody car = Owner.GetInParents<RigidBody>()!;
        SceneObject rim = tarmacRim.Active ? tarmacRim : gravelRim;
        rim.SetParent(Scene.Root);
        rim.Tag = Damage.DebrisTag;
        // Clear of the body's collider, or the two would be flung apart.
        Vector3 outward = Owner.Right * wheel.Side;
        rim.Position += outward * (LooseWheelWidth * 1.5f);
        rim.Add(
            new RigidBody
            {
                Mass = LooseWheelMass,
                Velocity = car.VelocityAt(rim.Position) + outward,
                AngularVelocity = Owner.Right * wheel.AngularVelocity,
            }
        );
        rim.Add(new ConvexCollider([.. Enumerable.Range(0, 32).Select(treadPoint)]));
    }

    protected override void Created()
    {
        pivot = Owner.Child("Pivot");
        spinner = pivot.Child("Spinner");
        tarmacRim = spinner.Child("TarmacRim");
        gravelRim = spinner.Child("GravelRim");
        visualSpring = Owner.Child("Spring");
    }

    private Vector3 treadPoint(int index)
    {
        (float sin, float cos) = MathF.SinCos(index / 2 * MathF.Tau / 16);
        return new Vector3((index % 2 - 0.5f) * LooseWheelWidth, sin * wheel.Radius, cos * wheel.Radius);
    }
}
