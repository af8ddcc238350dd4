namespace Korvath.Game.Car;

/// <summary>What can be known of a car without making one.</summary>
public sealed record CarPreset(int carID, string carName, int carClassID, int carCost);

/// <param name="stageTimeCarPotentialFactor">The class's pace factor for a stage's optimal time.</param>
public sealed record CarClass(string name, float stageTimeCarPotentialFactor, ClassAllowance allowance);

public sealed class CarCatalogue
{
    public required IReadOnlyList<CarPreset> cars { get; init; }
    public required IReadOnlyList<CarClass> classes { get; init; }

    /// <summary>Indexed by <see cref="SetupValue"/>.</summary>
    public required IReadOnlyList<SetupRange> setupRanges { get; init; }

    /// <summary>By their stored place.</summary>
    public required IReadOnlyList<PaintFinish> paintFinishes { get; init; }

    /// <summary>The tyres by type: 0 to 5 for tarmac, 6 to 9 for gravel.</summary>
    public required IReadOnlyList<WheelType> wheelTypes { get; init; }
    public required Surfaces surfaces { get; init; }

    /// <summary>The ids of the cars that may stand behind the title.</summary>
    public required IReadOnlyList<int> carsForTapToStart { get; init; }

    /// <summary>Makes a whole car in the manager's scene.</summary>
    public required Func<GameManager, CarPreset, Pose, CarManager> build { get; init; }

    /// <summary>The first car when none has that id.</summary>
    public CarPreset getCarWithId(int id) => cars.FirstOrDefault(car => car.carID == id) ?? cars[0];
}
