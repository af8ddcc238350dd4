namespace Korvath.Platform.Ui;

/// <summary>Chainable setters, so that a page can be written as one expression.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Hangs the widget on a point of its parent; x runs to the right and y down.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Anchor = anchor;
            widget.Offset = new(x, y);
            return widget;
        }

        public T Sized(Length width, Length height) => widget.Wide(width).Tall(height);

        public T Wide(Length width)
        {
            widget.Width = width;
            return widget;
        }

        public T Tall(Length height)
        {
            widget.Height = height;
            return widget;
        }

        /// <summary>Takes the width that is left.</summary>
        public T Grow(float share = 1) => widget.Wide(Length.Shares(share));

        public T Filling() => widget.Sized(Length.Fill, Length.Fill);

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Visible = false;
            return widget;
        }

        public T With(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                widget.Add(child);
            return widget;
        }

        /// <summary>Keeps a reference to a widget from the middle of an expression.</summary>
        public T As(out T reference) => reference = widget;
    }
}
