namespace Korvath.Platform.Ui;

/// <summary>A bar filled from the left, or from the bottom when it is taller than wide.</summary>
public class ProgressBar : Widget
{
    public ProgressBar(float value = 0) => (Value, Height) = (value, 12);

    /// <summary>0 to 1.</summary>
    public float Value
    {
        get;
        set => Restyle(ref field, value > 0 ? MathF.Min(value, 1) : 0);
    }

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Theme.Accent;

    protected override void Paint(Painter painter, Rect area)
    {
        const float radius = 3;
        painter.Fill(area, Theme.Track, radius);
        var filled =
            area.Height > area.Width
                ? area.Inset(new Insets(0, area.Height * (1 - Value), 0, 0))
                : area with
                {
                    Width = area.Width * Value,
                };
        painter.Fill(filled, Color, radius);
    }
}
