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

    public readonly SteeringSlider steeringSlider = new();
    public readonly TouchButton steerLeft;
    public readonly TouchButton steerRight;
    public readonly TouchButton gas;
    public readonly TouchButton brake;
    public readonly TouchButton gearUp;
    public readonly TouchButton gearDown;
    public readonly TouchButton Handbrake1;
    public readonly TouchButton Handbrake2;
    public readonly GradualButton gradualGasButton = new() { Name = "Throttle pedal" };
    public readonly GradualButton gradualBrakeButton = new() { Name = "Brake pedal" };

    /// <summary>Holds the nine controls; it fills the screen.</summary>
    public readonly Widget controls = new();

    private readonly SettingsStore settings;
    private readonly (Vector2 Up, Vector2 Down) firstGears;
    private readonly Place[] places;
    private readonly ButtonDragger2[] draggers;

    public ButtonMapper(SettingsStore settings, ControlsLayout layout)
    {
        this.settings = settings;
        firstGears = layout.firstGears;
        Place Button(out TouchButton button, ButtonLook look, string stem)
        {
            button = new TouchButton(look.Name, look.Icon, look.Size, look.Hint);
            return new(button, stem, look.Place);
        }
        places =
        [
            new(steeringSlider, "steeringSlider", layout.steeringSlider),
            Button(out steerLeft, layout.steerLeft, "left"),
            Button(out steerRight, layout.steerRight, "right"),
            Button(out gas, layout.gas, "gas"),
            Button(out brake, layout.brake, "brake"),
            Button(out gearUp, layout.gearUp, "gearUp"),
            Button(out gearDown, layout.gearDown, "gearDown"),
            Button(out Handbrake1, layout.handbrake1, "Handbrake1"),
            Button(out Handbrake2, layout.handbrake2, "Handbrake2"),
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
        foreach (var place in places.Where(place => place.At.Tilt != null))
            put(place, stored: true);
        if (type == ControlTypes.Buttons && !isSaved(brake))
            (gearUp.Offset, gearDown.Offset) = (flipped(firstGears.Up), flipped(firstGears.Down));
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
        $"{place.Stem}MapPosition{axis}{(tilting && place.At.Tilt != null ? "Acc" : "")}";

    private void put(Place place, bool stored)
    {
        var (anchor, position) = tilting ? place.At.Tilt ?? place.At.Plain : place.At.Plain;
        if (stored)
            position = new(
                settings.GetFloat(key(place, 'x'), -Farthest, Farthest, position.X),
                settings.GetFloat(key(place, 'y'), -Farthest, Farthest, position.Y)
            );
        (place.Control.Anchor, place.Control.Offset) = (anchor, flipped(position));
    }

    private sealed record Place(Widget Control, string Stem, ControlPlace At);
}
