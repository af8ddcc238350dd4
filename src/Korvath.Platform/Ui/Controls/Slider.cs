/*
 * Turns pointer positions and key steps into a number between Min and Max, and draws the track and
 * knob from it. Both kinds of input go through Slide, which snaps to Step before it calls Change.
 * FractionAt maps a point to a place on the track, and Fraction maps the value back to one for
 * painting.
 */
namespace Korvath.Platform.Ui;

public class Slider : ValueControl<float>
{
    private const float KnobRadius = 13;
    private const float EndRoom = 24;
    private const float KeyStepsAcross = 20;

    public Slider(float min = 0, float max = 1, Action<float>? changed = null)
        : base(changed)
    {
        (Width, Height) = (Length.Fill, 48);
        SetRange(min, max);
    }

    public float Min { get; private set; }
    public float Max { get; private set; }

    /// <summary>What the player's changes snap to, counted from the minimum; 0 for none.</summary>
    public float Step { get; set; }

    /// <summary>Colours for the track in place of the accent fill, as for a hue.</summary>
    public Color[]? TrackColors
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>
    /// An empty range puts the knob at the start, where the division would give no usable number.
    /// </summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected internal override bool KeepsDrag => true;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        // Brings the value inside the new range.
        Value = Constrain(Value);
        Invalidate();
    }

    protected internal override void OnPointerDown(Vector2 point) => Slide(float.Lerp(Min, Max, FractionAt(point)));

    /// <summary>
    /// Uses the position and not the distance moved, so the knob stays under the pointer.
    /// </summary>
    protected internal override void OnDrag(Drag drag) => OnPointerDown(drag.Position);

    protected internal override bool OnStep(Vector2 direction)
    {
        var stride = (Max - Min) / KeyStepsAcross;
        // Keys move a twentieth of the range, or with a Step about half of that in whole steps,
        // but at least one. Over 0 to 100, a Step of 1 gives floor(5 / 1 / 2) = 2, and a Step of
        // 10 gives one step of 10.
        if (Step > 0)
            stride = Step * MathF.Max(1, MathF.Floor(stride / Step / 2));
        if (direction.X != 0 && Slide(Value + direction.X * stride))
            Sound(UiCue.Step);
        // A sideways step returns true even at the end of the range, where nothing changes and no
        // sound plays.
        return direction.X != 0;
    }

    /// <summary>
    /// The result is not limited to 0 to 1: a point left of the track gives a negative fraction,
    /// and Lerp then gives a value below Min. In a slider 240 wide, 120 from its left edge is 96 /
    /// 192 = 0.5.
    /// </summary>
    protected virtual float FractionAt(Vector2 point) => (point.X - Bounds.X - EndRoom) / (Bounds.Width - 2 * EndRoom);

    /// <summary>
    /// NaN fails the comparison and becomes Min. Unlike Math.Clamp, this does not throw when Max is
    /// below Min.
    /// </summary>
    protected override float Constrain(float value) => value > Min ? MathF.Min(value, Max) : Min;

    protected override Vector2 MeasureContent(float room) => new(240, 0);

    protected override void Paint(Painter painter, Rect area)
    {
        var track = Rect.Around(area.Centre, new(area.Width - 2 * EndRoom, TrackColors == null ? 8 : 16));
        if (TrackColors != null)
            painter.Gradient(track, TrackColors, radius: 4);
        else
        {
            painter.Fill(track, Theme.Track, 4);
            painter.Fill(track with { Width = track.Width * Fraction }, Theme.Accent, 4);
        }
        var knob = track.At(new(Fraction, 0.5f));
        painter.Circle(knob, KnobRadius + 2, Theme.Ink.Faded(0.6f));
        painter.Circle(knob, KnobRadius, IsLit || IsPressed ? Theme.AccentBright : Theme.Text);
    }

    /// <summary>
    /// Steps count from Min, not from zero: with Min 5 and Step 10, 18 becomes 5 + round(1.3) * 10
    /// = 15.
    /// </summary>
    private bool Slide(float value) => Change(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value);
}
