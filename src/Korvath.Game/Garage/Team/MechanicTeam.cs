namespace Korvath.Game.Garage;

/// <summary>The hired mechanics, in slots 1 to 4. They live in the settings store alone.</summary>
public sealed class MechanicTeam(App app)
{
    public const int Slots = 4;

    private readonly SettingsStore settings = app.Settings;

    /// <summary>The share that they take together of a prize.</summary>
    public float incentiveSum => slots.Sum(slot => settings.GetFloat(GarageKeys.MechanicIncentive(slot), 0, 1, 0));

    private static IEnumerable<int> slots => Enumerable.Range(1, Slots);

    public Mechanic? inSlot(int slot) =>
        settings.GetInt(GarageKeys.MechanicContractLength(slot)) is > 0 and int contractLength
            ? new Mechanic(
                settings.GetString(GarageKeys.MechanicName(slot)),
                settings.GetInt(GarageKeys.MechanicFlag(slot)),
                Enum.GetValues<Skill>().ToDictionary(skill => skill, skill => skillOf(slot, skill)),
                contractLength,
                settings.GetFloat(GarageKeys.MechanicIncentive(slot), 0, 1, 0)
            )
            : null;

    /// <summary>What the team leaves of a job's time: 1 with nobody hired, 0 with four masters.</summary>
    public float timeFactor(Skill skill) => 1 - slots.Average(slot => skillOf(slot, skill));

    public void hireThisMechaninc(int slot, Mechanic mechanic)
    {
        foreach ((Skill skill, float level) in mechanic.skills)
            settings.SetFloat(GarageKeys.MechanicSkill(slot, skill), level);
        settings.SetString(GarageKeys.MechanicName(slot), mechanic.name);
        settings.SetInt(GarageKeys.MechanicFlag(slot), mechanic.flag);
        settings.SetInt(GarageKeys.MechanicContractLength(slot), mechanic.contractLength);
        settings.SetFloat(GarageKeys.MechanicIncentive(slot), mechanic.incentive);
    }

    public void disimssMechaninc(int slot)
    {
        foreach (Skill skill in Enum.GetValues<Skill>())
            settings.Delete(GarageKeys.MechanicSkill(slot, skill));
        settings.Delete(GarageKeys.MechanicName(slot));
        settings.Delete(GarageKeys.MechanicFlag(slot));
        settings.Delete(GarageKeys.MechanicContractLength(slot));
        settings.Delete(GarageKeys.MechanicIncentive(slot));
    }

    /// <summary>Counts a finished event off every contract.</summary>
    public void checkMechanicsContracts()
    {
        foreach (int slot in slots)
        {
            string key = GarageKeys.MechanicContractLength(slot);
            if (settings.GetInt(key) > 1)
                settings.SetInt(key, settings.GetInt(key) - 1);
            else if (settings.Has(key))
            {
                disimssMechaninc(slot);
                app.Log.Write("ENDED CONTRACT OF MECHANIC " + slot);
            }
        }
    }

    private float skillOf(int slot, Skill skill) =>
        Scalar.Clamp01(settings.GetFloat(GarageKeys.MechanicSkill(slot, skill)));
}
