/*
 * Flips a bool each time it is activated and paints a switch at the right end. OnActivate passes
 * the opposite of Value to Change, and Paint takes the colours and the side of the knob from
 * Value.
 */
namespace Korvath.Platform.Ui;

/// <summary>An on/off switch, with its caption to the left when it has one.</summary>
public class Toggle : ValueControl<bool>
{
    private const float SideRoom = 16;
    private static readonly Vector2 SwitchSize = new(68, 34);

    public Toggle(string text = "", Action<bool>? changed = null)
        : base(changed)
    {
        Height = 52;
        // Keeps the caption clear of the switch: 68 + 2 * 16 = 100 with a text, 84 without. A
        // caption set later does not alter it.
        Padding = new Insets(SideRoom, 0, SwitchSize.X + (text.Length > 0 ? 2 : 1) * SideRoom, 0);
        Caption = Add(new Label(text).Filling());
    }

    public Label Caption { get; }

    public override string ToString() => Name.Length > 0 ? Name : Caption.Text;

    protected internal override void OnActivate()
    {
        Sound(UiCue.Click);
        Change(!Value);
    }

    protected override void Paint(Painter painter, Rect area)
    {
        if (IsLit)
            painter.Fill(area, Theme.Well, Theme.Radius);
        var track = Rect.Around(new(area.Right - SideRoom - SwitchSize.X / 2, area.Centre.Y), SwitchSize);
        var radius = SwitchSize.Y / 2;
        painter.Fill(track, Value ? Theme.Accent : Theme.Track, radius);
        // The knob's centre lies one radius from the end of the track: 17 units from its left when
        // off, 51 when on.
        var knob = new Vector2(Value ? track.Right - radius : track.X + radius, track.Centre.Y);
        painter.Circle(knob, radius - 4, Value ? Theme.Text : Theme.Muted);
    }
}
