namespace Korvath.Platform.Ui;

public partial class Widget
{
    private Rect bounds;

    public Length Width
    {
        get;
        set => Reshape(ref field, value);
    } = Length.Fill;
    public Length Height
    {
        get;
        set => Reshape(ref field, value);
    } = Length.Fill;

    /// <summary>The point of the parent that the widget hangs on. Rows, columns and grids ignore it.</summary>
    public Vector2 Anchor
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The widget's own point that sits on the anchor; the same fraction as the anchor unless given.</summary>
    public Vector2? Pivot
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>From the anchor to the pivot, in canvas units: x to the right, y down.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the widget is on the canvas. Layout is lazy, so reading this may bring it up to date.</summary>
    public Rect Bounds
    {
        get
        {
            Canvas?.LayOut();
            return bounds;
        }
    }

    /// <summary>The part of <see cref="Bounds"/> that the scrolling lists around the widget leave in view.</summary>
    public Rect VisibleBounds
    {
        get
        {
            var visible = Bounds;
            for (var outer = Parent; outer != null; outer = outer.Parent)
                if (outer.ClipsChildren)
                    visible = visible.Intersect(outer.bounds);
            return visible;
        }
    }

    protected internal virtual bool ClipsChildren => false;

    /// <summary>The size that the widget asks for, margin included, when it may be this wide.</summary>
    public Vector2 Measure(float room)
    {
        if (Width.IsFixed && Height.IsFixed)
            return new Vector2(Width.Units, Height.Units) + Margin.Size;
        var width = Width.IsFixed ? Width.Units : room - Margin.Size.X;
        var size = MeasureContent(width - Padding.Size.X) + Padding.Size;
        size.X = Width.IsFixed ? width : MathF.Min(size.X, width);
        size.Y = Height.IsFixed ? Height.Units : size.Y;
        return size + Margin.Size;
    }

    /// <summary>Gives the widget its place, margin included.</summary>
    public void Arrange(Rect place)
    {
        place = place.Inset(Margin);
        if (place != bounds)
        {
            Invalidate();
            bounds = place;
            Invalidate();
        }
        ArrangeContent(place.Inset(Padding));
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            if (child.Visible)
                size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in children)
        {
            if (!child.Visible)
                continue;
            var size = child.Width.Fills && child.Height.Fills ? area.Size : child.Measure(area.Width);
            size = new(child.Width.Fills ? area.Width : size.X, child.Height.Fills ? area.Height : size.Y);
            var corner = area.At(child.Anchor) - size * (child.Pivot ?? child.Anchor) + child.Offset;
            child.Arrange(new Rect(corner, size));
        }
    }

    protected void Relayout() => Canvas?.InvalidateLayout();

    /// <summary>Sets a property that may move things about.</summary>
    protected void Reshape<T>(ref T property, T value)
    {
        if (Restyle(ref property, value))
            Relayout();
    }
}
