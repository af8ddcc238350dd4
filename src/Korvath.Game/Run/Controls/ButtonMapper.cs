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

    private const float FadeSeconds = 0.25f;
    private const float PadThreshold = 0.5f;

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
    private bool editing;
    private bool shown = true;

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
        reveal();
    }

    public int controlType { get; private set; }

    /// <summary>
    /// The pointer or a finger drives, and the controls are seen. While keys or a gamepad drive they are faded out, but
    /// still take a press, so that a finger's first touch works what it lands on.
    /// </summary>
    public bool pointerDrives { get; private set; }

    private bool tilting => controlType == ControlTypes.Tilt;

    /// <summary>Moves the brake and the gear buttons, which have a place of their own when the player steers by tilt.</summary>
    public void setControlType(int type)
    {
        controlType = type;
        // Tilt and the slider are ways of steering with the pointer.
        pointerDrives = type != ControlTypes.Buttons;
        reveal();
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

    /// <summary>Watches which device drives, once a frame while the driving screen is up.</summary>
    public void follow(InputState input)
    {
        bool Pointed(PointerEvent pointer)
        {
            if (pointer.Phase != PointerPhase.Down || controls.Canvas is not { } canvas)
                return false;
            // A click on the pause button is no driving.
            Widget? hit = canvas.WidgetAt(pointer.Position / canvas.Scale);
            Control? control = hit as Control ?? hit?.Ancestor<Control>();
            return control == null || control.IsWithin(controls);
        }

        bool pointed = false;
        for (int i = 0; i < input.PointerEvents.Count && !pointed; i++)
            pointed = Pointed(input.PointerEvents[i]);
        if (pointed)
            pointerDrives = true;
        else if (input.PressedKeys.Count > 0 || usesPad(input))
            pointerDrives = false;
        reveal();
    }

    public void enterEditMode()
    {
        enableButtonDraggers(editing = true);
        reveal();
    }

    public void exitEditMode()
    {
        enableButtonDraggers(editing = false);
        reveal();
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

    private static bool usesPad(InputState input) =>
        input.HasGamepad
        && (
            input.LeftStick.Length() > PadThreshold
            || input.LeftTrigger > PadThreshold
            || input.RightTrigger > PadThreshold
        );

    private void reveal()
    {
        if (shown == (pointerDrives || editing))
            return;
        shown = !shown;
        controls.FadeTo(shown ? 1 : 0, FadeSeconds);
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
