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

    // By car id.
    // csharpier-ignore
    private static readonly CarSpec[] Cars =
    [
        new(100, 880,  0.60f, 6800, 160),
        new(380, 1200, 0.54f, 7500, 203, 1.55f, 0.22f),
        new(160, 1030, 0.60f, 7400, 174),
        new(210, 1080, 0.61f, 6800, 183, 1.35f, 0.30f),
        new(245, 980,  0.48f, 8800, 187),
        new(235, 1210, 0.57f, 6800, 184, 1.45f, 0.40f),
        new(290, 1230, 0.55f, 7200, 192, 1.50f, 0.28f),
        new(510, 1090, 0.55f, 7800, 218, 1.90f, 0.65f),
        new(300, 1250, 0.56f, 7000, 205, 1.60f, 0.42f),
        new(280, 960,  0.62f, 9400, 200),
        new(255, 1010, 0.46f, 8000, 197),
        new(305, 1270, 0.57f, 6800, 209, 1.65f, 0.48f),
        new(485, 1000, 0.45f, 8400, 212, 1.70f, 0.40f),
        new(152, 980,  0.61f, 7800, 169),
        new(205, 1050, 0.60f, 6600, 179, 1.40f, 0.32f),
        new(230, 1190, 0.56f, 6600, 180, 1.40f, 0.35f),
        new(292, 1230, 0.54f, 7400, 195, 1.50f, 0.30f),
        new(378, 1190, 0.53f, 7800, 201, 1.55f, 0.20f),
        new(105, 920,  0.60f, 6000, 152),
        new(285, 975,  0.61f, 9000, 205),
        new(385, 1215, 0.54f, 7400, 208, 1.60f, 0.24f),
        new(250, 1040, 0.50f, 7600, 192),
        new(650, 950,  0.47f, 8200, 236, 1.80f, 0.30f),
    ];

    public static CarSpec Of(CarPreset car) => Cars[car.carID];

    public static ClassSpec ClassOf(CarPreset car) => Classes[car.carClassID];
}
