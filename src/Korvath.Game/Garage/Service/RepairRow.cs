namespace Korvath.Game.Garage;

/// <summary>What is planned for one part. Damage runs from 0 (intact) to 1 (broken).</summary>
public sealed class RepairRow(CarManager car, RepairablePart repairable)
{
    public readonly RepairablePart repairable = repairable;

    private float repaired;

    /// <summary>A new part has no damage and no wear, and takes the whole job's time whatever was wrong.</summary>
    public bool shouldReplace
    {
        get;
        set => (field, repaired) = (value, 0);
    }

    public float originalDamage => Scalar.Clamp01(repairable.part.damage(car));

    /// <summary>The damage after the service; never more than the part came in with.</summary>
    public float plannedDamage
    {
        get => shouldReplace ? 0 : originalDamage - repaired;
        set => repaired = originalDamage - Math.Clamp(value, 0, originalDamage);
    }

    /// <summary>The life that the part will have left, 1 when new.</summary>
    public float plannedUsury => shouldReplace ? 1 : repairable.part.usury(car);

    /// <summary>The share of the whole job that is planned.</summary>
    public float amount => shouldReplace ? 1 : repaired;

    internal void carryOut()
    {
        (repairable.part.damage(car), repairable.part.usury(car)) = (plannedDamage, plannedUsury);
        shouldReplace = false;
    }
}
