namespace Korvath.Game.Car;

/// <summary>
/// The visible car, with all that can be worked on it: openings, wipers, crew, names, flags and lamps.
/// </summary>
public sealed partial class CarBody : Component
{
    /// <summary>Where the driver's eyes are, in the car's frame.</summary>
    public required Vector3 driverEyes { get; init; }

    /// <summary>Where the hood camera sits, in the car's frame.</summary>
    public required Vector3 hoodView { get; init; }

    /// <summary>Where the bumper camera sits, in the car's frame.</summary>
    public required Vector3 bumperView { get; init; }
}
