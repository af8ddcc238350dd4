/*
 * Gives the driving screen two analogue sliders, a pedal and a steering bar, whose Value
 * TouchInputProvider reads. The pedal drops to 0 at once through its Held handler, while the
 * steering bar glides to the centre in Update. Both paint over the plate that TouchButton draws.
 */
namespace Korvath.Game.Run;

/// <summary>An analogue pedal: the higher up it is held, the harder it is pressed. It springs back when let go.</summary>
public sealed class GradualButton : Slider
{
    public GradualButton()
    {
        (Height, Focusable, Visible) = (Length.Fill, false, false);
        Held += _ => Value = 0;
    }

    /// <summary>
    /// Screen y grows downwards, so with the bottom at 700 and a height of 200 a finger at 550
    /// gives 150 / 200 = 0.75.
    /// </summary>
    protected override float FractionAt(Vector2 point) => (Bounds.Bottom - point.Y) / Bounds.Height;

    protected override void Paint(Painter painter, Rect area)
    {
        TouchButton.paintPlate(painter, area, lit: false);
        // Clips off the unpressed top: at 0.75 the upper quarter is cut and the lit plate shows
        // below it.
        painter.PushClip(area.Inset(new Insets(0, area.Height * (1 - Value), 0, 0)));
        TouchButton.paintPlate(painter, area, lit: true);
        painter.Pop();
        for (var quarter = 0.25f; quarter < 1; quarter += 0.25f)
            painter.Line(area.At(new(0.02f, quarter)), area.At(new(0.14f, quarter)), Theme.Text.Faded(0.5f), 2);
    }
}

/// <summary>Steers from -1 to 1, and runs back to the centre when let go.</summary>
public sealed class SteeringSlider : Slider
{
    /// <summary>
    /// From full lock the run back takes a third of a second.
    /// </summary>
    private const float ReturnPerSecond = 3;

    public SteeringSlider()
        : base(-1, 1) => (Name, Width, Height, Focusable, Value) = ("Steering", 520, 130, false, 0);

    protected override void Update(float seconds)
    {
        if (!IsPressed)
            Value = Scalar.MoveTowards(Value, 0, ReturnPerSecond * seconds);
    }

    protected override void Paint(Painter painter, Rect area)
    {
        TouchButton.paintPlate(painter, area, lit: false);
        var track = area.Inset(new Insets(area.Height / 2, 0));
        painter.Line(track.At(Anchors.Left), track.At(Anchors.Right), Theme.Text.Faded(0.26f), 2);
        var knob = Rect.Around(track.At(new(Fraction, 0.5f)), new(76));
        painter.Icon(Icons.Wheel, knob, IsPressed ? Theme.Accent : Theme.Text.Faded(0.75f));
    }
}
