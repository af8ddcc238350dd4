/*
 * Assembles the catalogue that the game reads, and gives the body dimensions of a car. During
 * static initialisation the car list goes through Checked, which compares ids, classes and teams
 * with the tables they point into; the presets that pass are joined with the classes, setup
 * ranges, finishes, tyres and build function. DimensionsOf takes a separate path at run time, from
 * preset to definition to body kind to a row of measurements. Bodies and Classes must be
 * initialised before Catalogue, so their order in the class matters.
 */
using static Korvath.Game.Car.ClassAllowance;

namespace Korvath.Content.Cars;

/// <summary>
/// Serves as the key into CarRoster.Bodies, so cars of one kind share one set of dimensions. A new
/// kind needs a row there as well: the compiler does not ask for it, and DimensionsOf throws
/// KeyNotFoundException for a car whose kind has none.
/// </summary>
public enum BodyKind
{
    CityCar,
    Hatchback,
    /// <summary>
    /// Compared with Hatchback, the track grows from 1.50 to 1.61 m and the width over the arches
    /// from 1.75 to 1.88 m.
    /// </summary>
    WideHatchback,
    Saloon,
    /// <summary>
    /// The tail reaches further from its axle than the nose, 0.90 m against 0.68 m. With the origin
    /// midway between the axles, the body therefore runs from z = -2.11 to z = 1.89.
    /// </summary>
    ClassicSaloon,
    Coupe,
    /// <summary>
    /// The lowest body in the table, at 1.18 m.
    /// </summary>
    Wedge,
    /// <summary>
    /// The longest and widest body in the table: 1.00 + 2.68 + 0.82 = 4.50 m by 2.00 m.
    /// </summary>
    Prototype,
    /// <summary>
    /// Shares CityCar's track, width, front overhang and tyre width, but stands 1.72 m high instead
    /// of 1.42 m.
    /// </summary>
    Van,
}

/// <summary>In metres. Overhangs are measured from the axles; the width is over the arches, without mirrors.</summary>
public sealed record BodyDimensions(
    float Wheelbase,
    float Track,
    float FrontOverhang,
    float RearOverhang,
    float Width,
    float Height,
    float WheelRadius,
    float TyreWidth
)
{
    /// <summary>
    /// Computed on each read, so it stays right in a copy made with other overhangs. Half of it is
    /// not the distance from the origin to the nose unless the overhangs are equal: a Hatchback is
    /// 0.84 + 2.48 + 0.66 = 3.98 m long, yet its nose is at 1.24 + 0.84 = 2.08 m and its tail at
    /// 1.90 m.
    /// </summary>
    public float Length => FrontOverhang + Wheelbase + RearOverhang;
}

/// <summary>The catalogue of cars and classes. A car faces +z, with its origin on the ground midway between the axles.</summary>
public static class CarRoster
{
    // csharpier-ignore
    private static readonly Dictionary<BodyKind, BodyDimensions> Bodies = new()
    {
        [BodyKind.CityCar] =       new(2.30f, 1.42f, 0.70f, 0.56f, 1.66f, 1.42f, 0.295f, 0.185f),
        [BodyKind.Hatchback] =     new(2.48f, 1.50f, 0.84f, 0.66f, 1.75f, 1.42f, 0.315f, 0.205f),
        [BodyKind.WideHatchback] = new(2.54f, 1.61f, 0.88f, 0.68f, 1.88f, 1.39f, 0.325f, 0.235f),
        [BodyKind.Saloon] =        new(2.56f, 1.52f, 0.90f, 0.92f, 1.78f, 1.40f, 0.325f, 0.225f),
        [BodyKind.ClassicSaloon] = new(2.42f, 1.44f, 0.68f, 0.90f, 1.70f, 1.38f, 0.305f, 0.215f),
        [BodyKind.Coupe] =         new(2.44f, 1.55f, 0.92f, 0.88f, 1.82f, 1.32f, 0.325f, 0.235f),
        [BodyKind.Wedge] =         new(2.30f, 1.53f, 0.86f, 0.72f, 1.82f, 1.18f, 0.320f, 0.245f),
        [BodyKind.Prototype] =     new(2.68f, 1.68f, 1.00f, 0.82f, 2.00f, 1.26f, 0.345f, 0.290f),
        [BodyKind.Van] =           new(2.44f, 1.42f, 0.70f, 0.72f, 1.66f, 1.72f, 0.300f, 0.185f),
    };

    // The pace factors are measured: on "Realistic" the lab's driver beats the fastest rival by about 7 %.
    // csharpier-ignore
    private static readonly CarClass[] Classes =
    [
        new("World Class",         0.325f, new(true,  [Front, Centre, Rear], [Front])),
        new("Regional",            0.339f, new(true,  [Front, Rear],         [Front])),
        new("Nineties Turbo",      0.358f, new(true,  [Front, Rear],         [Front, Centre])),
        new("Junior",              0.382f, new(true,  [Front],               [Front])),
        new("Classic",             0.371f, new(true,  [Rear],                [])),
        new("National",            0.360f, new(true,  [Front, Rear],         [])),
        new("Club",                0.387f, new(true,  [Front],               [Front])),
        new("Kit Car",             0.371f, new(true,  [Front],               [Front])),
        new("Eighties Monster",    0.348f, new(true,  [Front, Centre, Rear], [Front, Centre, Rear])),
        new("Starter",             0.425f, new(false, [Front],               [Front])),
        new("Hillclimb Prototype", 0.325f, new(true,  [Front, Centre, Rear], [Front, Centre])),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so moving Classes below this property
    /// would leave it null when its Length is read here. Checked runs inside the initialiser, so a
    /// bad car makes the first use of this class fail with a TypeInitializationException that wraps
    /// the message. The tap-to-start numbers are car ids and are not covered by Checked; they have
    /// to be revised by hand when the list changes.
    /// </summary>
    public static CarCatalogue Catalogue { get; } =
        new()
        {
            cars = [.. Checked(CarList.All, Classes.Length, Team.All.Count).Select(car => car.Car)],
            classes = Classes,
            setupRanges = SetupRanges.All,
            paintFinishes = PaintFinishes.All,
            wheelTypes = Tyres.All,
            surfaces = Tyres.Surfaces,
            carsForTapToStart = [1, 4, 7, 8, 10, 12, 17, 20, 22],
            build = CarAssembly.Build,
        };

    /// <summary>The cars, once each is found at the place of its id, in a class and with stock teams that exist.</summary>
    /// <exception cref="InvalidOperationException">A car is not; the message names it.</exception>
    public static IReadOnlyList<CarDefinition> Checked(IReadOnlyList<CarDefinition> cars, int classes, int teams)
    {
        // Cars are tested in list order and the first bad one ends the loop, so later faults show
        // up only once it is mended. An empty list passes.
        for (int place = 0; place < cars.Count; place++)
        {
            CarPreset car = cars[place].Car;
            // Gathers the team numbers outside 0 to teams - 1, in the order the car lists them.
            // With 19 teams, 18 is accepted and 19 is not. An empty list of teams gives no
            // strangers.
            int[] strangers = [.. cars[place].Look.Teams.Where(team => team < 0 || team >= teams)];
            // One fault is reported per car, the first that applies: id, then class, then team.
            // Comparing the id with the place also rules out gaps and duplicates, since two cars
            // cannot both stand at the same place. A car with id 4 at place 5 gives "stands at
            // place 5 of the list, but its id is 4". Null means that the car passed.
            string? fault =
                car.carID != place ? $"stands at place {place} of the list, but its id is {car.carID}"
                : car.carClassID < 0 || car.carClassID >= classes
                    ? $"is of class {car.carClassID}, where there are {classes} classes"
                : strangers.Length > 0 ? $"wears the livery of team {strangers[0]}, where there are {teams} teams"
                : null;
            // The fault is worded as the rest of a sentence that begins with the car's name, so a
            // new case above should start with a verb and leave out the full stop.
            if (fault != null)
                throw new InvalidOperationException($"The car \"{car.carName}\" {fault}.");
        }
        // Hands back the very list it was given, so that the check can sit in the middle of the
        // expression that builds the catalogue.
        return cars;
    }

    /// <summary>
    /// Goes from the preset's id to its definition, then by the body kind to the measurements: id
    /// 18 is a Van, 1.72 m high. The result is shared by every car of that kind. Reading Bodies
    /// first makes the static initialisers run, Catalogue's among them, so the car list has passed
    /// Checked before a lookup succeeds.
    /// </summary>
    public static BodyDimensions DimensionsOf(CarPreset car) => Bodies[CarList.Of(car).Body];
}
