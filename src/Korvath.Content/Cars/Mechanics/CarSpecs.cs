using static Korvath.Content.Cars.CentreDifferential;
using static Korvath.Platform.Vehicle.DrivenWheels;

namespace Korvath.Content.Cars;

public enum CentreDifferential
{
    None,
    Plain,
    Active,
}

/// <summary>What the rules of a class lay down.</summary>
/// <param name="Grip">The size of its tyres, as a factor on their grip.</param>
/// <param name="Downforce">Newtons at 200 km/h.</param>
public sealed record ClassSpec(
    DrivenWheels Drive,
    CentreDifferential Centre,
    int Gears,
    float ShiftSeconds,
    float Grip,
    float Downforce,
    bool HasLaunchControl
);

/// <summary>One model's numbers.</summary>
/// <param name="FrontWeight">The share of the weight on the front axle.</param>
/// <param name="GearedKmh">The speed at the rev limit in top gear, on the tarmac setup.</param>
/// <param name="TurboGain">What full boost multiplies the power by; 1 without a turbocharger.</param>
/// <param name="TurboLag">Seconds to spool up.</param>
public sealed record CarSpec(
    int Horsepower,
    int Kilograms,
    float FrontWeight,
    int RevLimit,
    int GearedKmh,
    float TurboGain = 1,
    float TurboLag = 0
)
{
    public bool HasTurbo => TurboGain > 1;
}

public static class CarSpecs
{
    // csharpier-ignore
    private static readonly ClassSpec[] Classes =
    [
        new(All,   Active, 6, 0.06f, 1.03f, 1800, true),  // world class
        new(All,   None,   6, 0.08f, 1.01f, 900,  true),  // regional
        new(All,   Plain,  6, 0.14f, 0.98f, 700,  true),  // nineties turbo
        new(Front, None,   5, 0.10f, 0.99f, 400,  true),  // junior
        new(Rear,  None,   6, 0.26f, 0.96f, 200,  false), // classic
        new(All,   None,   5, 0.14f, 0.97f, 400,  false), // national
        new(Front, None,   5, 0.18f, 0.96f, 200,  false), // club
        new(Front, None,   5, 0.11f, 1.03f, 900,  true),  // kit car
        new(All,   Plain,  6, 0.14f, 0.98f, 1600, false), // eighties monster
        new(Front, None,   5, 0.24f, 0.93f, 100,  false), // starter
        new(All,   Active, 6, 0.05f, 1.05f, 3600, true),  // hillclimb prototype
    ];

    public static ClassSpec ClassOf(CarPreset car) => Classes[car.carClassID];
}
