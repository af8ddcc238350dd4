/*
 * Builds the settings-store names under which garage state is kept. Readers and writers share
 * them, because a spelling changed on one side would leave saved values unread.
 */
namespace Korvath.Game.Garage;

/// <summary>Settings-store keys of the service park, the mechanics and the upgrades.</summary>
public static class GarageKeys
{
    public const string SpareTyresCount = "SpareTyresCount";
    public const string ConfirmedReparations = "ConfirmedReparations";
    public const string ReparationCost = "ReparationCost";

    /// <summary>
    /// RepairPort averages sponsors 1 to 3, so 0.3 from one alone takes off 0.1.
    /// </summary>
    public static string RepairTimeReduction(int sponsor) => $"Sponsor{sponsor}repairTimeRed";

    public static string RepairCostReduction(int sponsor) => $"Sponsor{sponsor}repairCostRed";

    // A mechanic's slot is 1 to 4.
    public static string MechanicSkill(int slot, Skill skill) => $"Mechanic{slot}{skill}Skill";

    public static string MechanicName(int slot) => $"Mechanic{slot}Name";

    public static string MechanicFlag(int slot) => $"Mechanic{slot}Flag";

    /// <summary>
    /// A value above 0 is what marks the slot as hired.
    /// </summary>
    public static string MechanicContractLength(int slot) => $"Mechanic{slot}ContractLength";

    public static string MechanicIncentive(int slot) => $"Mechanic{slot}Incentive";

    public static string UnlockedMechanic(int slot) => $"UnlockedMechanicIndex{slot}";

    public static string PowerupLevel(Powerup part, int carId) => $"{part}PowerupForCar{carId}";

    /// <summary>
    /// Holds the part's number where PowerupLevel holds its name, so renumbering Powerup misplaces
    /// purchases and renaming a member loses levels.
    /// </summary>
    public static string HasBoughtPowerup(Powerup part, int level, int carId) =>
        $"HasBoughtPowerupLevel{level}ForPart{(int)part}ForCar{carId}";
}
