/*
 * Puts a free camera on the replay and lays out the buttons that steer it. On each tick of the
 * replay canvas the sticks set the camera's movement and rotation afresh, and then every button
 * held down adds its own direction. The same Flight entries supply the buttons, their keys and
 * those directions, so a new movement needs only a new entry. The lens panel works apart from
 * this, through the canvas manager's field-of-view slider and toggles.
 */
namespace Korvath.Content.Screens;

/// <summary>Two pads of buttons that fly and aim the replay's drone, and its lens.</summary>
internal static class DroneControls
{
    private const float Margin = 36;
    private const float AboveTransport = -200;
    private const float ZoomDegreesPerSecond = 30;

    /// <summary>
    /// Move and Rotate default to zero, so an entry names just the one it uses and the other adds
    /// nothing.
    /// </summary>
    private sealed record Flight(
        string Name,
        Icon Icon,
        Key Key,
        Key Pad,
        Vector3 Move = default,
        Vector3 Rotate = default
    );

    // csharpier-ignore
    private static readonly Flight[] Moves =
    [
        new("Sink", Icons.Minus, Key.Q, Key.PadLeftShoulder, Move: -Vector3.UnitY),
        new("Forwards", Icons.Up, Key.W, Key.PadUp, Move: Vector3.UnitZ),
        new("Climb", Icons.Plus, Key.E, Key.PadRightShoulder, Move: Vector3.UnitY),
        new("Left", Icons.Left, Key.A, Key.PadLeft, Move: -Vector3.UnitX),
        new("Backwards", Icons.Down, Key.S, Key.PadDown, Move: -Vector3.UnitZ),
        new("Right", Icons.Right, Key.D, Key.PadRight, Move: Vector3.UnitX),
    ];

    // On a gamepad the right stick aims.
    // csharpier-ignore
    private static readonly Flight[] Turns =
    [
        new("Roll left", Icons.Restart, Key.Z, Key.None, Rotate: Vector3.UnitZ),
        new("Look up", Icons.Up, Key.Up, Key.None, Rotate: -Vector3.UnitX),
        new("Roll right", Icons.Turn, Key.X, Key.None, Rotate: -Vector3.UnitZ),
        new("Look left", Icons.Left, Key.Left, Key.None, Rotate: -Vector3.UnitY),
        new("Look down", Icons.Down, Key.Down, Key.None, Rotate: Vector3.UnitX),
        new("Look right", Icons.Right, Key.Right, Key.None, Rotate: Vector3.UnitY),
    ];

    public static void Build(GameManager gameManager)
    {
        var (hub, input) = (gameManager.canvasManager, gameManager.App.Input);
        var camera = gameManager.mainCamera.Add(new FreeCamera(gameManager.camera));
        // Flights compare by value as records, so two identical entries would make ToDictionary
        // throw. The buttons have no click action: they are polled while held.
        var buttons = Moves
            .Concat(Turns)
            .ToDictionary(
                flight => flight,
                flight => Kit.KeyButton(flight.Name, flight.Icon, null, new(flight.Key, flight.Pad))
            );
        hub.replayCanvas.Ticked += seconds =>
        {
            // The camera acts only while the drone's controls are visible.
            camera.Enabled = hub.droneStuff.Visible;
            // Assigned and not added to, so that letting go of everything stops the drone.
            camera.move = new(input.LeftStick.X, 0, input.LeftStick.Y);
            // Stick Y is negated because looking up is a negative turn about X, as in the "Look
            // up" entry.
            camera.rotate = new(-input.RightStick.Y, input.RightStick.X, 0);
            // Directions add up: Left and Right together cancel out, and W with D flies
            // diagonally.
            foreach (var (flight, button) in buttons)
                if (button.IsPressed)
                    (camera.move, camera.rotate) = (camera.move + flight.Move, camera.rotate + flight.Rotate);
        };

        // Rows of three put the entries in the order of the keyboard: Q W E above A S D.
        Widget Pad(string title, Flight[] flights) =>
            new Panel(
                new Column(8, Kit.Overline(title), new Grid(3, 8, flights.Select(flight => buttons[flight])).Wide(244))
            ).Padded(16);

        hub.droneStuff.With(
            Pad("Fly", Moves).At(Anchors.BottomLeft, Margin, AboveTransport),
            Pad("Aim", Turns).At(Anchors.BottomRight, -Margin, AboveTransport),
            Lens(hub, input).Wide(460).At(Anchors.TopRight, -Margin, Margin)
        );
    }

    private static Widget Lens(CanvasManager hub, InputState input)
    {
        var follow = new Toggle("Follow the car", hub.targetCar) { Shortcut = new(Key.T, Key.PadWest) };
        hub.autoFovToggle.Shortcut = new(Key.F, Key.PadNorth);
        hub.autoFovToggle.Changed += hub.autoFov;
        hub.fovSlider.Changed += hub.setCamFov;
        hub.fovSlider.Ticked += seconds =>
        {
            // A held key counts as a fully pulled trigger and takes precedence over it.
            var zoomIn = input.IsDown(Key.PageUp) ? 1 : input.RightTrigger;
            var zoomOut = input.IsDown(Key.PageDown) ? 1 : input.LeftTrigger;
            // Zooming in narrows the field of view, hence out minus in. Page Up held for half a
            // second takes off 15 degrees, and both directions at full cancel out.
            hub.fovSlider.Change(hub.fovSlider.Value + (zoomOut - zoomIn) * ZoomDegreesPerSecond * seconds);
        };
        var leave = new Button("Leave drone", () => hub.enterDroneMode(false), Icons.Exit).On(Key.Escape, Key.PadEast);
        // The arrow keys aim the drone, so they must not move a focus between these controls as
        // well.
        follow.Focusable = hub.autoFovToggle.Focusable = hub.fovSlider.Focusable = leave.Focusable = false;
        var keys = Kit.Note("");
        // Read on each tick, so the hint changes as soon as the player moves between keyboard and
        // gamepad.
        keys.Ticked += _ =>
            keys.Text = keys.Canvas!.UsesGamepad
                ? "X follows, Y zooms by itself, the triggers zoom."
                : "T follows, F zooms by itself, Page Up and Page Down zoom.";
        return new Panel(new Column(8, leave, follow, hub.autoFovToggle, hub.fovSlider, keys).Filling()).Padded(16);
    }
}
