namespace Korvath.Game.Car;

/// <summary>A turbocharger with boost maps, wear and damage.</summary>
public sealed class ForcedInduction : Turbocharger
{
    /// <summary>The power gain at full boost of each map.</summary>
    public float[] powerGainMaps = [];

    /// <summary>What an upgraded turbo multiplies the gain of every map by.</summary>
    public float upgradeFactor = 1;

    public float turboDamage;
    public float usury = 1;

    protected override float FullBoostGain => PowerGainMultiplier * upgradeFactor * (1 - turboDamage);

    public void putMap(int index) => PowerGainMultiplier = powerGainMaps[index];

    public override void Step(float throttle, float revs, float dt)
    {
        base.Step(throttle, revs, dt);
        Usury.wear(ref usury, 1e-5f * Boost);
    }
}
