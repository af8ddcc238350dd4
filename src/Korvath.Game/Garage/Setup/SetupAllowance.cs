using static Korvath.Game.Car.SetupValue;

namespace Korvath.Game.Garage;

/// <summary>What a player may adjust on a car: what its class allows, of the parts that it has.</summary>
public sealed class SetupAllowance(CarManager car)
{
    // The differentials, by their place in the car's list.
    private const int Front = 0;
    private const int Rear = 1;
    private const int Centre = 2;

    /// <summary>By class: whether the ratios are free, and which differentials may be adjusted and be mapped.</summary>
    // csharpier-ignore
    private static readonly (bool gears, int[] adjusted, int[] mapped)[] Classes =
    [
        (true,  [Front, Centre, Rear], [Front]),
        (true,  [Front, Rear],         [Front]),
        (true,  [Front, Rear],         [Front, Centre]),
        (true,  [Front],               [Front]),
        (true,  [Rear],                []),
        (true,  [Front, Rear],         []),
        (true,  [Front],               [Front]),
        (true,  [Front],               [Front]),
        (true,  [Front, Centre, Rear], [Front, Centre, Rear]),
        (false, [Front],               [Front]),
        (true,  [Front, Centre, Rear], [Front, Centre]),
    ];

    private (bool gears, int[] adjusted, int[] mapped) rules => Classes[car.carClassID];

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
