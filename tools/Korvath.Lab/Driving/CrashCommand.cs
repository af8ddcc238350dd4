using Korvath.Content;

namespace Korvath.Lab.Driving;

/// <summary>
/// Throws a car of each class into a wall at several speeds and on three sides, and holds what it takes to what a player
/// expects: a knock does nothing, a small crash costs a little power, a big one is plain to see and still lets the car
/// drive on; only at 100 km/h may the stage end there.
/// </summary>
internal sealed class CrashCommand : ILabCommand
{
    private const float DrivesOnKmh = 60;
    private const float DrivesOnSeconds = 30;

    // The least power that a small crash leaves, and the least damage that a big one does to the engine.
    private const float SmallLoss = 0.9f;
    private const float ClearDamage = 0.05f;

    private static readonly int[] Speeds = [10, 30, 60, 100];
    private static readonly (string Name, float Turn)[] Headings = [("nose", 0), ("side", 90), ("tail", 180)];

    public string Name => "crash";
    public string[] Options => ["--car"];

    public void Run(Arguments arguments, Report report)
    {
        CarCatalogue roster = GameContent.Catalogue.Cars;
        int? only = arguments.Number<int>("--car");
        IEnumerable<CarPreset> cars = only is int id
            ? [roster.getCarWithId(id)]
            : roster.cars.GroupBy(car => car.carClassID).OrderBy(group => group.Key).Select(group => group.First());
        foreach (CarPreset car in cars)
        foreach (var (heading, turn) in Headings)
        foreach (int kmh in Speeds)
            report.Line(Crash(car, heading, turn, kmh));
    }

    private static Dictionary<string, object> Crash(CarPreset preset, string heading, float turn, int kmh)
    {
        var app = new App(Directory.CreateTempSubdirectory("korvath-").FullName, new HeadlessSystem());
        try
        {
            var site = new CrashSite(app.Scene, preset.carID);
            app.Random.Seed(preset.carID * 1000 + kmh + (int)turn);
            site.Hit(kmh, turn);
            return Judge(site.Car, heading, kmh, site.Reaches(DrivesOnKmh, DrivesOnSeconds));
        }
        finally
        {
            app.Dispose();
            Directory.Delete(app.Data.Path, recursive: true);
        }
    }

    private static Dictionary<string, object> Judge(CarManager car, string heading, int kmh, bool drivesOn)
    {
        Dictionary<string, object> row = new()
        {
            ["car"] = car.carID,
            ["class"] = car.carClassID,
            ["kmh"] = kmh,
            ["heading"] = heading,
        };
        foreach (DamagedPart part in DamagedPart.Of(car))
            row[part.key] = MathF.Round(part.damage(car), 3);
        EngineComponent engine = car.vc.engine;
        float power = engine.actualMaxPowerWithDamage / engine.actualMaxPower;
        int wheels = car.vc.wheels.Count(wheel => wheel.distorted || wheel.detached);

        List<string> faults = [];
        if (kmh <= 10 && (DamagedPart.Of(car).Any(part => part.damage(car) > 0) || wheels > 0))
            faults.Add($"A knock at {kmh} km/h broke something.");
        if (kmh <= 30 && (power < SmallLoss || wheels > 0))
            faults.Add($"A crash at {kmh} km/h cost more than a little power, or a wheel.");
        if (kmh <= 60 && !drivesOn)
            faults.Add($"After a crash at {kmh} km/h the car no longer reaches {DrivesOnKmh} km/h.");
        if (kmh >= 60 && heading == Headings[0].Name && car.damage.engineDamage < ClearDamage)
            faults.Add($"A crash at {kmh} km/h left no clear damage.");

        row["power"] = MathF.Round(power, 3);
        row["wheelsBent"] = car.vc.wheels.Count(wheel => wheel.distorted);
        row["wheelsLost"] = car.vc.wheels.Count(wheel => wheel.detached);
        row["drivesOn"] = drivesOn;
        row["faults"] = faults;
        return row;
    }
}
