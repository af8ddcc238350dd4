namespace Korvath.Game.Run;

/// <summary>A corner of the screen, and a place from it in canvas units; y counts upwards, as it is stored.</summary>
public readonly record struct ControlSpot(Vector2 Corner, Vector2 Position);

/// <summary>Where a control of the driving screen stands until the player moves it.</summary>
/// <param name="Tilt">Its place while the player steers by tilt, where that is another.</param>
public sealed record ControlPlace(ControlSpot Plain, ControlSpot? Tilt = null);

/// <summary>A touch button: its name, icon and size in canvas units, and the key and pad button that it stands for.</summary>
public sealed record ButtonLook(
    string Name,
    Icon Icon,
    Vector2 Size,
    (string Key, string Pad) Hint,
    ControlPlace Place
);

/// <summary>The looks and first places of the driving screen's controls.</summary>
public sealed class ControlsLayout
{
    public required ControlPlace steeringSlider { get; init; }
    public required ButtonLook steerLeft { get; init; }
    public required ButtonLook steerRight { get; init; }
    public required ButtonLook gas { get; init; }
    public required ButtonLook brake { get; init; }
    public required ButtonLook gearUp { get; init; }
    public required ButtonLook gearDown { get; init; }
    public required ButtonLook handbrake1 { get; init; }
    public required ButtonLook handbrake2 { get; init; }

    /// <summary>Where the buttons layout puts the gear buttons until a layout has been saved.</summary>
    public required (Vector2 Up, Vector2 Down) firstGears { get; init; }
}
