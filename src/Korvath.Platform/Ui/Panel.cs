namespace Korvath.Platform.Ui;

/// <summary>A coloured plate behind its children, as large as they are unless told. It stops the pointer.</summary>
public class Panel : Widget
{
    public Panel(params IEnumerable<Widget> content)
        : base(content) => Width = Height = Length.Auto;

    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Theme.Panel;
    public Color Border
    {
        get;
        set => Restyle(ref field, value);
    }
    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    } = Theme.Radius;

    protected internal override bool BlocksPointer => Color.A > 0;

    protected override void Paint(Painter painter, Rect area)
    {
        painter.Fill(area, Color, Radius);
        if (Border.A > 0)
            painter.Outline(area, Border, 2, Radius);
    }
}

/// <summary>Anything drawn by hand. Call <see cref="Widget.Invalidate"/> when what it shows has changed.</summary>
public sealed class Drawing(Action<Painter, Rect> draw) : Widget
{
    protected override void Paint(Painter painter, Rect area) => draw(painter, area);
}
