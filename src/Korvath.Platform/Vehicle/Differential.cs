namespace Korvath.Platform.Vehicle;

public enum DifferentialKind
{
    Open,
    Locking,
    LimitedSlip,
}

/// <summary>Shares torque between outputs A and B (left and right, or front and rear). Torques in N m.</summary>
public class Differential(DifferentialKind kind)
{
    private const float LockedTorque = 6000;

    /// <summary>The solver's running impulse from A to B.</summary>
    internal float Impulse;

    public DifferentialKind Kind { get; set; } = kind;

    /// <summary>A centre differential's share of the torque for output B. An axle's always splits evenly.</summary>
    public float Bias { get; set; } = 0.5f;

    /// <summary>0 to 1: how hard the plates are squeezed.</summary>
    public float Stiffness { get; set; } = 0.5f;

    /// <summary>The locking torque with no drive going through, at half stiffness.</summary>
    public float Preload { get; set; } = 50;

    /// <summary>0 to 1: how much of the drive turns into locking, under power and under engine braking.</summary>
    public float PowerRamp { get; set; } = 0.5f;
    public float CoastRamp { get; set; } = 0.3f;

    /// <summary>The plates slip at this torque, however hard they are squeezed.</summary>
    public float SlipTorque { get; set; } = 1000;

    /// <summary>The most torque that it moves from its faster output to its slower one; asked every sub-step.</summary>
    /// <param name="drive">The torque going in: positive under power, negative under engine braking.</param>
    public virtual float LockingTorque(float drive)
    {
        if (Kind != DifferentialKind.LimitedSlip)
            return Kind == DifferentialKind.Locking ? LockedTorque : 0;
        float wedge = drive > 0 ? drive * PowerRamp : -drive * CoastRamp;
        return Math.Min(SlipTorque, Preload * (0.5f + Stiffness) + wedge * Stiffness);
    }
}
