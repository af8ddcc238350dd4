namespace Korvath.Game.Car;

/// <summary>An axle whose anti-roll bar can wear and be damaged.</summary>
public sealed class WheelGroup(WheelController left, WheelController right) : Axle(left, right)
{
    public readonly WheelController[] wheels = [left, right];
    public float antirollbarDamage;
    public float usury = 1;

    protected override float BarForce(float twist)
    {
        float force = base.BarForce(twist) * (1 - antirollbarDamage);
        Usury.wear(ref usury, 1e-5f * force / AntiRollBarForce);
        return force;
    }
}
