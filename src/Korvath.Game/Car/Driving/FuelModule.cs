namespace Korvath.Game.Car;

/// <summary>Fuel that weighs, and that goes further or less far with the air's temperature.</summary>
public sealed class FuelModule(RigidBody body) : FuelTank
{
    public const float KilogramsPerLitre = 0.71122f;

    public float efficencyTempCoef = 1;

    private readonly float originalMass = body.Mass;

    public void initializeMyStuff() => Efficiency *= efficencyTempCoef;

    public override void Burn(float power, float dt)
    {
        body.Mass = originalMass + Amount * KilogramsPerLitre;
        base.Burn(power, dt);
    }
}
