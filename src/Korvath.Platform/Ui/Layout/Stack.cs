namespace Korvath.Platform.Ui;

/// <summary>Children side by side. Those whose width fills share what the others leave.</summary>
public class Row(float gap, params IEnumerable<Widget> content) : Stack(0, gap, Align.Centre, content);

/// <summary>Children below one another. Those whose height fills share what the others leave.</summary>
public class Column(float gap, params IEnumerable<Widget> content) : Stack(1, gap, Align.Stretch, content);

/// <summary>Empty room that pushes its neighbours in a row or column apart.</summary>
public sealed class Spacer : Widget;

/// <summary>Children one after the other along an axis (0 across, 1 down). As large as its content unless told.</summary>
public abstract class Stack : Widget
{
    private readonly int axis;
    private readonly float gap;

    private protected Stack(int axis, float gap, Align align, IEnumerable<Widget> content)
        : base(content)
    {
        (this.axis, this.gap, Align) = (axis, gap, align);
        Width = Height = Length.Auto;
    }

    /// <summary>Where children sit across the axis. Stretching leaves a fixed size alone.</summary>
    public Align Align
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the children gather along the axis when none of them fills it.</summary>
    public Align Justify
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override Vector2 MeasureContent(float room)
    {
        // Widths that fill decide how text wraps, and with it a row's height.
        var perShare = axis == 0 ? Divide(new Vector2(room, 0)).PerShare : 0;
        var total = Vector2.Zero;
        var spacing = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;
            var size = child.Measure(axis == 0 && child.Width.Fills ? perShare * child.Width.Share : room);
            total[axis] += size[axis] + spacing;
            total[1 - axis] = MathF.Max(total[1 - axis], size[1 - axis]);
            spacing = gap;
        }
        return total;
    }

    protected override void ArrangeContent(Rect area)
    {
        var (perShare, spare) = Divide(area.Size);
        var cross = 1 - axis;
        var corner = area.Position;
        corner[axis] += spare * Justify.Fraction();
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;
            var (along, across) = (LengthOf(child, axis), LengthOf(child, cross));
            var size = child.Measure(axis == 0 && along.Fills ? perShare * along.Share : area.Width);
            if (along.Fills)
                size[axis] = perShare * along.Share;
            if (across.Fills || (Align == Align.Stretch && !across.IsFixed))
                size[cross] = area.Size[cross];
            corner[cross] = area.Position[cross] + (area.Size[cross] - size[cross]) * Align.Fraction();
            child.Arrange(new Rect(corner, size));
            corner[axis] += size[axis] + gap;
        }
    }

    private static Length LengthOf(Widget child, int axis) => axis == 0 ? child.Width : child.Height;

    private (float PerShare, float Spare) Divide(Vector2 room)
    {
        var (left, shares) = (room[axis] + gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;
            var length = LengthOf(child, axis);
            shares += length.Share;
            left -= gap + (length.Fills ? 0 : child.Measure(room.X)[axis]);
        }
        left = MathF.Max(left, 0);
        return shares > 0 ? (left / shares, 0) : (0, left);
    }
}
