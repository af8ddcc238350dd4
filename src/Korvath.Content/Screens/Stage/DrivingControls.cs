/*
 * Describes the default set of on-screen driving controls as data: what each is called, its icon,
 * size, key captions, and place. A place is a bottom corner of the screen with an offset from it,
 * and the brake and gear buttons have a second one for tilt steering. Nothing is drawn and no
 * input is read here.
 */
namespace Korvath.Content.Screens;

/// <summary>The on-screen driving controls: how they look, and where they stand until the player moves them.</summary>
internal static class DrivingControls
{
    private static readonly Vector2 Small = new(116);
    private static readonly Vector2 Large = new(150);
    private static readonly Vector2 Pedal = new(140, 200);

    /// <summary>
    /// Offsets count from the named corner, so X is positive from the left and negative from the
    /// right: the throttle's -145 lies 145 in from the right edge.
    /// </summary>
    private static readonly Vector2 Left = Anchors.BottomLeft;
    private static readonly Vector2 Right = Anchors.BottomRight;

    // csharpier-ignore
    public static ControlsLayout Layout { get; } =
        new()
        {
            steeringSlider = new(new(Left, new(334, 167))),
            steerLeft = new("Steer left", Icons.Left, Large, ("A", "STICK"), new(new(Left, new(190, 177)))),
            steerRight = new("Steer right", Icons.Right, Large, ("D", "STICK"), new(new(Left, new(517, 177)))),
            gas = new("Throttle", Icons.Up, Pedal, ("W", "RT"), new(new(Right, new(-145, 190)))),
            brake = new("Brake", Icons.Down, Large, ("S", "LT"), new(new(Right, new(-383, 211)), Tilt: new(Left, new(163, 211)))),
            gearUp = new("Gear up", Icons.Plus, Small, ("E", "RB"), new(new(Left, new(475.2f, 467.3f)), Tilt: new(Left, new(206, 503)))),
            gearDown = new("Gear down", Icons.Minus, Small, ("Q", "LB"), new(new(Left, new(302, 467.3f)), Tilt: new(Right, new(-220, 503)))),
            handbrake1 = new("Handbrake", Icons.Handbrake, Small, ("SPACE", "A"), new(new(Right, new(-135, 707)))),
            handbrake2 = new("Left handbrake", Icons.Handbrake, Small, ("SPACE", "A"), new(new(Left, new(135, 707)))),
            firstGears = (new(265.1f, 416.3f), new(442, 416.3f)),
        };
}
