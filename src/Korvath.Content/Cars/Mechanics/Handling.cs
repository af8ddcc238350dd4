namespace Korvath.Content.Cars;

/// <summary>What gives each kind of drive its character.</summary>
/// <param name="RearGrip">The rear tyres' grip against the front ones'. Above 1 a slide straightens by itself.</param>
/// <param name="Wheelspin">The slip ratio that full throttle may reach before it is eased.</param>
internal sealed record Handling(float RearGrip, float Wheelspin)
{
    /// <summary>The rear axle's share of the drive through a plain centre differential.</summary>
    public const float CentreBias = 0.58f;

    public static Handling Of(CarPreset car) => Of(CarSpecs.ClassOf(car).Drive);

    public static Handling Of(DrivenWheels drive) =>
        drive switch
        {
            DrivenWheels.Front => new(RearGrip: 1.12f, Wheelspin: 0.14f),
            DrivenWheels.Rear => new(RearGrip: 1.14f, Wheelspin: 0.16f),
            _ => new(RearGrip: 1.07f, Wheelspin: 0.22f),
        };
}
