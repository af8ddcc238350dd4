namespace Korvath.Platform.Vehicle;

public class FuelTank
{
    private const float KilojoulesPerLitre = 34_200;

    /// <summary>Litres.</summary>
    public float Amount { get; set; } = 60;

    /// <summary>The share of the fuel's energy that the engine turns into work.</summary>
    public float Efficiency { get; set; } = 0.3f;

    /// <param name="power">What the engine is making, kW.</param>
    public virtual void Burn(float power, float dt) =>
        Amount = Math.Max(0, Amount - power * dt / (Efficiency * KilojoulesPerLitre));
}
