namespace Korvath.Game.Run;

/// <summary>A control of the driving screen: a faint outline that names its key and lights up when it is worked.</summary>
public sealed class TouchButton : Control
{
    internal const float Radius = 22;

    private static readonly TextStyle KeyLettering = new(Font.Bold, 20, Theme.Text) { Shadow = true };

    private readonly Icon icon;
    private readonly (string Key, string Pad) hint;
    private bool gamepad;

    public TouchButton(string name, Icon icon, Vector2 size, (string Key, string Pad) hint)
    {
        (Name, this.icon, this.hint) = (name, icon, hint);
        (Width, Height, Focusable) = (size.X, size.Y, false);
    }

    /// <summary>The same thing is being asked for by a key, the gamepad or a mouse button.</summary>
    public bool echoes
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>False while an analogue pedal stands in the button's place.</summary>
    public bool drawn
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    internal static void paintPlate(Painter painter, Rect area, bool lit)
    {
        painter.Fill(area, lit ? Theme.Accent.Faded(0.3f) : Theme.Ink.Faded(0.36f), Radius);
        painter.Outline(area, lit ? Theme.Accent : Theme.Text.Faded(0.34f), 2, Radius);
    }

    protected override void Update(float seconds) => Restyle(ref gamepad, Canvas?.UsesGamepad ?? false);

    protected override void Paint(Painter painter, Rect area)
    {
        var lit = IsPressed || echoes;
        if (drawn)
            paintPlate(painter, area, lit);
        var ink = Theme.Text.Faded(lit ? 1 : 0.9f);
        painter.Icon(icon, Rect.Around(area.Centre - new Vector2(0, 14), new(48)), ink);
        var lettering = KeyLettering with { Color = ink };
        painter.Text(gamepad ? hint.Pad : hint.Key, area.Centre + new Vector2(0, 32), lettering, Align.Centre);
    }
}
