namespace Korvath.Game.Garage;

/// <summary>The hired mechanics, in slots 1 to 4. They live in the settings store alone.</summary>
public sealed class MechanicTeam(App app)
{
    public const int Slots = 4;

    private readonly SettingsStore settings = app.Settings;

    /// <summary>The share that they take together of a prize.</summary>
    public float incentiveSum =>
        hiredSlots().Sum(slot => settings.GetFloat(GarageKeys.MechanicIncentive(slot), 0, 1, 0));

    private static IEnumerable<int> slots => Enumerable.Range(1, Slots);

    public Mechanic? inSlot(int slot) =>
        hiredSlots().Contains(slot)
            ? new Mechanic(
                settings.GetString(GarageKeys.MechanicName(slot)),
                settings.GetInt(GarageKeys.MechanicFlag(slot)),
                Enum.GetValues<Skill>().ToDictionary(skill => skill, skill => skillOf(slot, skill)),
                settings.GetInt(GarageKeys.MechanicContractLength(slot)),
                settings.GetFloat(GarageKeys.MechanicIncentive(slot), 0, 1, 0)
            )
            : null;

    /// <summary>What the team leaves of a job's time: 1 with nobody hired, 0 with four masters.</summary>
    public float timeFactor(Skill skill) => 1 - hiredSlots().Sum(slot => skillOf(slot, skill)) / Slots;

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

    /// <summary>
    /// The slots with a contract still running. Whatever else a slot holds is left over from a spoilt save, and is
    /// swept away before it can shorten a job or take a share.
    /// </summary>
    private int[] hiredSlots()
    {
        int[] hired = [.. slots.Where(slot => settings.GetInt(GarageKeys.MechanicContractLength(slot)) > 0)];
        foreach (int slot in slots.Except(hired))
            disimssMechaninc(slot);
        return hired;
    }

    private float skillOf(int slot, Skill skill) =>
        Scalar.Clamp01(settings.GetFloat(GarageKeys.MechanicSkill(slot, skill)));
}
