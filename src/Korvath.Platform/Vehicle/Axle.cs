namespace Korvath.Platform.Vehicle;

/// <summary>A pair of wheels with their geometry, share of the brakes and anti-roll bar. Angles in degrees.</summary>
public class Axle(Wheel left, Wheel right)
{
    public Wheel Left { get; } = left;
    public Wheel Right { get; } = right;

    /// <summary>Positive with the wheels pointing in.</summary>
    public float Toe { get; set; }

    /// <summary>
    /// 0 to 1: how closely the steered wheels aim at one turn centre on this axle's line. Only the rear axle's counts.
    /// </summary>
    public float Ackermann { get; set; } = 1;

    /// <summary>The bar's rate, N per metre of difference between the two springs.</summary>
    public float AntiRollBarForce { get; set; }
    public float BrakeCoefficient { get; set; } = 0.5f;
    public float HandbrakeCoefficient { get; set; }

    public float CamberAtFullDroop
    {
        get => Left.CamberAtFullDroop;
        set => Left.CamberAtFullDroop = Right.CamberAtFullDroop = value;
    }

    internal float AngularVelocity => (Left.AngularVelocity + Right.AngularVelocity) / 2;

    /// <summary>How much <see cref="AngularVelocity"/> changes for one N m s shared between the wheels.</summary>
    internal float InverseInertia => (Left.InverseInertia + Right.InverseInertia) / 4;

    /// <summary>The bar's force for a twist, the left spring's length less the right one's.</summary>
    protected virtual float BarForce(float twist) => twist * AntiRollBarForce;

    internal void Spin(float angularImpulse)
    {
        Left.Spin(angularImpulse / 2);
        Right.Spin(angularImpulse / 2);
    }

    internal void Aim(float leftAngle, float rightAngle)
    {
        Left.SteerAngle = leftAngle + Toe;
        Right.SteerAngle = rightAngle - Toe;
    }

    internal void TwistBar()
    {
        float force = AntiRollBarForce > 0 ? BarForce(Left.Spring.Length - Right.Spring.Length) : 0;
        Left.AntiRollForce = -force;
        Right.AntiRollForce = force;
    }
}
