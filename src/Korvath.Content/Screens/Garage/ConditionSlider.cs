namespace Korvath.Content.Screens;

/// <summary>
/// A part's condition after the service: what it came in with, what is mended, and what stays broken. Pressing it
/// replaces the part, since the arrow keys cannot leave a slider sideways for the switch beside it.
/// </summary>
internal sealed class ConditionSlider : StepSlider
{
    /// <summary>So many steps mend all of a part's damage, however little that is.</summary>
    private const float Steps = 5;

    private const float EndRoom = 24;

    private readonly RepairRow row;

    public ConditionSlider(RepairRow row)
        : base(0, 1, row.originalDamage / Steps, condition => row.plannedDamage = 1 - condition)
    {
        this.row = row;
        this.Live(_ => Value = 1 - row.plannedDamage);
    }

    protected override void OnActivate()
    {
        Sound(UiCue.Click);
        row.shouldReplace = !row.shouldReplace;
    }

    protected override void OnClick(Vector2 point) { }

    protected override float Constrain(float value) =>
        row is null or { shouldReplace: true } ? 1 : Math.Clamp(value, 1 - row.originalDamage, 1);

    protected override void Paint(Painter painter, Rect area)
    {
        var track = Rect.Around(area.Centre, new(area.Width - 2 * EndRoom, 10));
        painter.Fill(track, Theme.Bad, 3);
        painter.Fill(track with { Width = track.Width * Value }, Theme.Accent, 3);
        painter.Fill(track with { Width = track.Width * (1 - row.originalDamage) }, Theme.ControlLit.Faded(2), 3);
        if (row.originalDamage > 0)
            painter.Circle(track.At(new(Value, 0.5f)), 12, IsLit ? Theme.AccentBright : Theme.Text);
    }
}
