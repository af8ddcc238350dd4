/*
 * Decides which setup values and maps are open to the player, from the car class's allowance and
 * the parts on the car. Both checks read the car afresh on each call and let through whatever they
 * do not name.
 */
using static Korvath.Game.Car.ClassAllowance;
using static Korvath.Game.Car.SetupValue;

namespace Korvath.Game.Garage;

/// <summary>What a player may adjust on a car: what its class allows, of the parts that it has.</summary>
public sealed class SetupAllowance(CarManager car)
{
    private ClassAllowance rules => car.gameManager.catalogue.Cars.classes[car.carClassID].allowance;

    /// <summary>
    /// The ranges rest on the declaration order of SetupValue. The subtraction gives a gear's index
    /// from 0: with five forward ratios GearRatio5 gives 4 and passes, GearRatio6 gives 5 and does
    /// not.
    /// </summary>
    public bool covers(SetupValue value) =>
        value switch
        {
            >= NeutralStiffnessFront and <= SlipTorqueFront => rules.adjusted.Contains(Front),
            >= NeutralStiffnessCenter and <= SlipTorqueCenter => rules.adjusted.Contains(Centre),
            >= NeutralStiffnessRear and <= SlipTorqueRear => rules.adjusted.Contains(Rear),
            >= GearRatio1 and <= GearRatio6 => rules.gears
                && value - GearRatio1 < car.vc.transmission.ForwardRatios.Length,
            GearRatioF => rules.gears,
            _ => true,
        };

    /// <summary>
    /// Differential maps follow the class's mapped list, not the adjusted list that governs the
    /// values above.
    /// </summary>
    public bool covers(CarMap map) =>
        map switch
        {
            CarMap.Turbo => car.vc.engine.forcedInduction.Fitted,
            CarMap.Rpm => car.vc.engine.hasLaunchMode,
            CarMap.FrontGas or CarMap.FrontBrake => rules.mapped.Contains(Front),
            CarMap.CenterGas or CarMap.CenterBrake => rules.mapped.Contains(Centre),
            CarMap.RearGas or CarMap.RearBrake => rules.mapped.Contains(Rear),
            _ => true,
        };
}
