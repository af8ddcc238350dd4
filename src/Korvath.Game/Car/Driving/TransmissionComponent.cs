namespace Korvath.Game.Car;

/// <summary>A gearbox that wears with every change, and whose damage alters the ratios and slows the changes.</summary>
public sealed class TransmissionComponent(RandomStream random, int forwardGears) : Gearbox(forwardGears)
{
    public float transmissonDamage;
    public float usury = 1;

    public override float RatioOf(int gear) => Math.Abs(base.RatioOf(gear) - 1.5f * transmissonDamage);

    public override void ShiftInto(int gear, bool ignoreBan = false)
    {
        Usury.wear(ref usury, random.Range(1e-6f, 1e-5f));
        base.ShiftInto(gear, ignoreBan);
    }

    protected override float NextShiftDuration() => ShiftDuration + transmissonDamage * random.Range(1, 3);
}
