namespace Korvath.Platform.Ui;

/// <summary>
/// Text. Where there is too little room it first shrinks, then ends in an ellipsis. A label of fixed width and height
/// changes its text without a new layout.
/// </summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.04f;
    private const float Slack = 0.5f;
    private const string Ellipsis = "…";

    private readonly List<Range> lines = [];
    private string text;
    private string? shown;

    public Label(string text = "", TextStyle? style = null)
    {
        this.text = text;
        Style = style ?? Theme.Body;
        Width = Height = Length.Auto;
    }

    public string Text
    {
        get => text;
        set
        {
            if (!Restyle(ref text, value))
                return;
            shown = null;
            if (!Width.IsFixed || !Height.IsFixed)
                Relayout();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            shown = null;
            Reshape(ref field, value);
        }
    }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public Align Align
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Breaks lines between words, and paths between folders. Line breaks in the text count either way.</summary>
    public bool Wrap
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>How far the text may shrink to fit, as a fraction of its size.</summary>
    public float MinScale { get; set; } = 0.7f;

    /// <summary>Set for text that the player typed, where an ellipsis is no fault of the layout.</summary>
    public bool MayTruncate { get; set; }

    /// <summary>Whether some of the text is lost even at its smallest size.</summary>
    public bool IsTruncated => !Fit(Bounds.Inset(Padding).Size).Fits;

    /// <summary>The rectangle that the letters cover.</summary>
    public Rect TextBounds
    {
        get
        {
            var area = Bounds.Inset(Padding);
            var style = Fit(area.Size).Style;
            var size = Vector2.Min(Break(style, area.Width), area.Size);
            size.Y = MathF.Min(size.Y, (lines.Count - 1) * style.LineHeight + style.Size * TextStyle.CapHeight);
            var anchor = new Vector2(Align.Fraction(), 0.5f);
            return new Rect(area.At(anchor) - size * anchor, size);
        }
    }

    private string Displayed => shown ??= Style.Capitals ? text.ToUpperInvariant() : text;

    /// <summary>Takes text from a buffer and allocates only when it differs: for figures written every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (!value.SequenceEqual(text))
            Text = value.ToString();
    }

    public Label Styled(TextStyle style)
    {
        Style = style;
        return this;
    }

    public Label Tinted(Color colour)
    {
        Color = colour;
        return this;
    }

    public Label Aligned(Align align)
    {
        Align = align;
        return this;
    }

    public Label Wrapped()
    {
        Wrap = true;
        return this;
    }

    public override string ToString() => $"\"{text}\"";

    protected override Vector2 MeasureContent(float room) => Break(Style, room);

    protected override void Paint(Painter painter, Rect area)
    {
        area = area.Inset(Padding);
        var style = Fit(area.Size).Style;
        var count = Math.Min(lines.Count, LinesIn(area.Height, style));
        var at = area.At(new(Align.Fraction(), 0.5f)) - new Vector2(0, (count - 1) * style.LineHeight / 2);
        for (var i = 0; i < count; i++, at.Y += style.LineHeight)
        {
            var line = Displayed.AsSpan(lines[i]);
            if (style.Measure(line) > area.Width + Slack || (i == count - 1 && count < lines.Count))
            {
                line = string.Concat(Start(line, style, area.Width - style.Measure(Ellipsis)), Ellipsis);
            }
            painter.Text(line, at, style, Align);
        }
    }

    /// <summary>As many whole characters from the start of a line as fit.</summary>
    private static ReadOnlySpan<char> Start(ReadOnlySpan<char> line, TextStyle style, float room)
    {
        var length = 0;
        while (length < line.Length && style.Measure(line[..(length + 1)]) <= room)
            length++;
        return line[..(length > 0 && char.IsHighSurrogate(line[length - 1]) ? length - 1 : length)];
    }

    private static int LinesIn(float height, TextStyle style) =>
        Math.Max(1, (int)((height + Slack) / style.LineHeight));

    private (TextStyle Style, bool Fits) Fit(Vector2 room)
    {
        for (var scale = 1f; ; scale = MathF.Max(scale - ShrinkStep, MinScale))
        {
            var style = Style with { Size = Style.Size * scale };
            var fits =
                Break(style, room.X).X <= room.X + Slack
                && lines.Count <= LinesIn(room.Y, style)
                && style.Size * TextStyle.CapHeight <= room.Y;
            if (fits || scale <= MinScale)
                return (style, fits);
        }
    }

    /// <summary>Fills <see cref="lines"/> and gives the size of the block.</summary>
    private Vector2 Break(TextStyle style, float room)
    {
        lines.Clear();
        var all = Displayed.AsSpan();
        var (start, lastGap, widest) = (0, -1, 0f);
        for (var i = 0; i <= all.Length; i++)
        {
            var endsLine = i == all.Length || all[i] == '\n';
            if (!endsLine && (all[i] is not (' ' or '/' or '\\') || !Wrap))
                continue;
            if (lastGap > start && style.Measure(all[start..i]) > room + Slack)
            {
                lines.Add(start..lastGap);
                start = all[lastGap] == ' ' ? lastGap + 1 : lastGap;
            }
            lastGap = i;
            if (!endsLine)
                continue;
            lines.Add(start..i);
            start = i + 1;
        }
        foreach (var line in lines)
            widest = MathF.Max(widest, style.Measure(all[line]));
        return new(widest, lines.Count * style.LineHeight);
    }
}
