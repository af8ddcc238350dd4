/*
 * Measures cars on a test track, surface by surface, and lists the figures that fall outside their
 * allowed bands. CarsCommand picks the cars and reports each CarFigures as it comes; Measure
 * builds one track per car and surface and passes its four readings through Judge. Braking and
 * grip are judged on every surface, acceleration and top speed on dry tarmac alone.
 */
using Korvath.Content;
using Band = (float Least, float Most);

namespace Korvath.Lab.Driving;

/// <summary>One car's figures on one surface, and those of them that are outside their bands.</summary>
public sealed record CarFigures(
    int Car,
    int Class,
    string Surface,
    float ZeroTo100,
    float TopSpeed,
    float Brake100,
    float LateralG,
    List<string> Faults
)
{
    // By class, on dry tarmac: seconds to 100 km/h, and the top speed.
    // csharpier-ignore
    private static readonly (Band ZeroTo100, Band TopSpeed)[] ClassBands =
    [
        ((3.0f, 4.2f), (190, 215)), ((3.7f, 4.8f), (180, 205)), ((3.8f, 5.0f), (190, 220)), ((5.8f, 7.5f), (170, 195)),
        ((4.8f, 6.5f), (175, 205)), ((4.7f, 6.0f), (170, 195)), ((7.0f, 9.0f), (160, 185)), ((5.0f, 6.5f), (185, 215)),
        ((2.6f, 3.6f), (200, 235)), ((9.0f, 12.0f), (145, 170)), ((2.2f, 3.2f), (215, 250)),
    ];

    /// <summary>
    /// Also the list of surfaces to measure: a key added here is driven by each car.
    /// </summary>
    private static readonly Dictionary<Going, (Band Brake100, Band LateralG)> SurfaceBands = new()
    {
        [Going.Tarmac] = ((27, 40), (1.05f, 1.6f)),
        [Going.WetTarmac] = ((35, 52), (0.8f, 1.2f)),
        [Going.Gravel] = ((40, 62), (0.65f, 1.0f)),
        [Going.SnowyGravel] = ((50, 85), (0.45f, 0.8f)),
    };

    /// <summary>
    /// Lazy, so a surface is measured when the caller asks for its figures.
    /// </summary>
    public static IEnumerable<CarFigures> Measure(CarPreset car) =>
        SurfaceBands.Keys.Select(going => Measure(car, going));

    private static CarFigures Measure(CarPreset car, Going going)
    {
        using var track = new TestTrack(car.carID, going);
        List<string> faults = [];
        float Judge(string name, float value, Band? band)
        {
            // A null band skips the check. The negated form also faults NaN, which fails both
            // comparisons. The raw value is judged, so 4.204 against a most of 4.2 is faulted
            // though it is reported as 4.2.
            if (band is var (least, most) && !(value >= least && value <= most))
                faults.Add($"{name} is outside {least} to {most}");
            return MathF.Round(value, 2);
        }

        // ClassBands is indexed by class id, 0 to 10, and is read on dry tarmac only; a new class
        // needs its entry there.
        bool dry = going == Going.Tarmac;
        // Arguments are evaluated from left to right, so the Judge calls have filled the list by
        // the time the record receives it.
        return new CarFigures(
            car.carID,
            car.carClassID,
            going.Name,
            Judge("zeroTo100", track.ZeroTo100(), dry ? ClassBands[car.carClassID].ZeroTo100 : null),
            Judge("topSpeed", track.TopSpeed(), dry ? ClassBands[car.carClassID].TopSpeed : null),
            Judge("brake100", track.Brake100(), SurfaceBands[going].Brake100),
            Judge("lateralG", track.LateralG(), SurfaceBands[going].LateralG),
            faults
        );
    }
}

/// <summary>Measures each car on flat ground, on each surface.</summary>
internal sealed class CarsCommand : ILabCommand
{
    public string Name => "cars";
    public string[] Options => ["--car"];

    public void Run(Arguments arguments, Report report)
    {
        // Without the option all cars are measured; an id that no car has reports nothing.
        int? only = arguments.Number<int>("--car");
        foreach (CarPreset car in GameContent.Catalogue.Cars.cars.Where(car => only == null || car.carID == only))
        foreach (CarFigures figures in CarFigures.Measure(car))
            report.Line(figures);
    }
}
