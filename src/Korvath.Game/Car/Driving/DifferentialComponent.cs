namespace Korvath.Game.Car;

/// <summary>A differential that locks less when damaged, and all the less when it is worn as well.</summary>
public sealed class DifferentialComponent() : Differential(DifferentialKind.LimitedSlip)
{
    public float diffDamage;
    public float usury = 1;

    public override float LockingTorque(float drive)
    {
        float torque = base.LockingTorque(drive) * (1 - diffDamage + 0.5f * diffDamage * usury);
        Usury.wear(ref usury, 1e-10f * drive * Bias);
        return torque;
    }
}
