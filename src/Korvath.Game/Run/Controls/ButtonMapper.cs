namespace Korvath.Game.Run;

public static class ControlTypes
{
    public const int Buttons = 0;
    public const int Tilt = 1;
    public const int Slider = 2;
}

/// <summary>The nine controls of the driving screen, and where the player keeps them.</summary>
public sealed class ButtonMapper
{
    /// <summary>No window puts a control more canvas units than this from its corner.</summary>
    private const float Farthest = 8000;

    private static readonly Vector2 Small = new(116);
    private static readonly Vector2 Large = new(150);
    private static readonly Vector2 Pedal = new(140, 200);

    // The buttons layout swaps the gear buttons until a layout has been saved.
    private static readonly Vector2 FirstGearUp = new(265.1f, 416.3f);
    private static readonly Vector2 FirstGearDown = new(442, 416.3f);

    public readonly SteeringSlider steeringSlider = new();
    public readonly TouchButton steerLeft = new("Steer left", Icons.Left, Large, ("A", "STICK"));
    public readonly TouchButton steerRight = new("Steer right", Icons.Right, Large, ("D", "STICK"));
    public readonly TouchButton gas = new("Throttle", Icons.Up, Pedal, ("W", "RT"));
    public readonly TouchButton brake = new("Brake", Icons.Down, Large, ("S", "LT"));
    public readonly TouchButton gearUp = new("Gear up", Icons.Plus, Small, ("E", "RB"));
    public readonly TouchButton gearDown = new("Gear down", Icons.Minus, Small, ("Q", "LB"));
    public readonly TouchButton Handbrake1 = new("Handbrake", Icons.Handbrake, Small, ("SPACE", "A"));
    public readonly TouchButton Handbrake2 = new("Left handbrake", Icons.Handbrake, Small, ("SPACE", "A"));
    public readonly GradualButton gradualGasButton = new() { Name = "Throttle pedal" };
    public readonly GradualButton gradualBrakeButton = new() { Name = "Brake pedal" };

    /// <summary>Holds the nine controls; it fills the screen.</summary>
    public readonly Widget controls = new();

    private readonly SettingsStore settings;
    private readonly Place[] places;
    private readonly ButtonDragger2[] draggers;

    public ButtonMapper(SettingsStore settings)
    {
        this.settings = settings;
        var (left, right) = (Anchors.BottomLeft, Anchors.BottomRight);
        // csharpier-ignore
        places =
        [
            new(steeringSlider, "steeringSlider", new(left, new(334, 167))),
            new(steerLeft, "left", new(left, new(190, 177))),
            new(steerRight, "right", new(left, new(517, 177))),
            new(gas, "gas", new(right, new(-145, 190))),
            new(brake, "brake", new(right, new(-383, 211)), Tilt: new(left, new(163, 211))),
            new(gearUp, "gearUp", new(left, new(475.2f, 467.3f)), Tilt: new(left, new(206, 503))),
            new(gearDown, "gearDown", new(left, new(302, 467.3f)), Tilt: new(right, new(-220, 503))),
            new(Handbrake1, "Handbrake1", new(right, new(-135, 707))),
            new(Handbrake2, "Handbrake2", new(left, new(135, 707))),
        ];
        gas.Add(gradualGasButton);
        brake.Add(gradualBrakeButton);
        foreach (var place in places)
        {
            controls.Add(place.Control).Pivot = Anchors.Centre;
            put(place, stored: false);
        }
        draggers = [.. places.Select(place => new ButtonDragger2(place.Control))];
    }

    public int controlType { get; private set; }

    private bool tilting => controlType == ControlTypes.Tilt;

    /// <summary>Moves the brake and the gear buttons, which have a place of their own when the player steers by tilt.</summary>
    public void setControlType(int type)
    {
        controlType = type;
        foreach (var place in places.Where(place => place.Tilt != null))
            put(place, stored: true);
        if (type == ControlTypes.Buttons && !isSaved(brake))
            (gearUp.Offset, gearDown.Offset) = (flipped(FirstGearUp), flipped(FirstGearDown));
    }

    /// <summary>Shows the controls that the control type and the gearbox need, or none.</summary>
    public void showControls(bool shown, bool manualGears)
    {
        gas.Visible = brake.Visible = Handbrake1.Visible = Handbrake2.Visible = shown;
        gearUp.Visible = gearDown.Visible = shown && manualGears;
        steerLeft.Visible = steerRight.Visible = shown && controlType == ControlTypes.Buttons;
        steeringSlider.Visible = shown && controlType == ControlTypes.Slider;
    }

    public void enableGradualButtons(bool enable)
    {
        gradualGasButton.Visible = gradualBrakeButton.Visible = enable;
        gas.drawn = brake.drawn = !enable;
    }

    public void enterEditMode() => enableButtonDraggers(true);

    public void exitEditMode()
    {
        enableButtonDraggers(false);
        saveMap();
    }

    public void saveMap()
    {
        foreach (var place in places)
        {
            var position = flipped(place.Control.Offset);
            settings.SetFloat(key(place, 'x'), position.X);
            settings.SetFloat(key(place, 'y'), position.Y);
        }
    }

    public void loadMap()
    {
        if (!isSaved(gas))
            resetValues();
        foreach (var place in places.Where(place => isSaved(place.Control)))
            put(place, stored: true);
    }

    public void resetValues()
    {
        foreach (var place in places)
            put(place, stored: false);
        saveMap();
    }

    // Stored positions count upwards, the canvas downwards.
    private static Vector2 flipped(Vector2 position) => position with { Y = -position.Y };

    private void enableButtonDraggers(bool enable)
    {
        foreach (var dragger in draggers)
            dragger.Visible = enable;
    }

    private bool isSaved(Widget control) => settings.Has(key(places.First(place => place.Control == control), 'x'));

    private string key(Place place, char axis) =>
        $"{place.Stem}MapPosition{axis}{(tilting && place.Tilt != null ? "Acc" : "")}";

    private void put(Place place, bool stored)
    {
        var (anchor, position) = tilting ? place.Tilt ?? place.Plain : place.Plain;
        if (stored)
            position = new(
                settings.GetFloat(key(place, 'x'), -Farthest, Farthest, position.X),
                settings.GetFloat(key(place, 'y'), -Farthest, Farthest, position.Y)
            );
        (place.Control.Anchor, place.Control.Offset) = (anchor, flipped(position));
    }

    private sealed record Spot(Vector2 Corner, Vector2 Position);

    private sealed record Place(Widget Control, string Stem, Spot Plain, Spot? Tilt = null);
}
