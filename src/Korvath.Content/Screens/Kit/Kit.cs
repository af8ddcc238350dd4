namespace Korvath.Content.Screens;

/// <summary>The small parts that every screen is made of.</summary>
public static partial class Kit
{
    public const float CardPadding = 28;

    public static Label Heading(string text) => new(text, Theme.Heading);

    public static Label Overline(string text) => new(text, Theme.Overline);

    public static Label Paragraph(string text) => new Label(text).Wrapped();

    public static Label Note(string text) => new Label(text, Theme.Small).Wrapped();

    /// <summary>A panel with its content in a column.</summary>
    public static Panel Card(params IEnumerable<Widget> content) =>
        new Panel(new Column(Theme.Gap, content).Filling()).Padded(CardPadding);

    /// <summary>A large button with a picture or icon above a title and a line of detail.</summary>
    public static Button Tile(string title, string detail, Widget picture, Action? clicked) =>
        new Button("", clicked)
            .Named(title)
            .Tall(Length.Auto)
            .With(
                new Column(6, new Row(0, picture), new Spacer().Tall(6), Heading(title), Note(detail))
                    .Filling()
                    .Padded(24)
            );

    public static Button MenuEntry(string title, Icon icon, Action? clicked) =>
        new Button(title, clicked, icon).Styled(ButtonStyle.Menu);

    /// <summary>An icon above the name of its key, for screens on which the arrow keys have other work than the focus.</summary>
    public static Button KeyButton(string name, Icon icon, Action? clicked, Shortcut shortcut)
    {
        var button = new Button("", clicked, icon)
        {
            Name = name,
            Shortcut = shortcut,
            Focusable = false,
            Opacity = 0.8f,
        };
        var key = button.Add(new Label("", new(Font.Bold, 17, Theme.Text))).Aligned(Align.Centre).Sized(72, 24);
        key.At(Anchors.Bottom, 0, -4).Ticked += _ => key.Text = shortcut.Describe(key.Canvas!.UsesGamepad);
        button.Symbol.Margin = new Insets(0, 0, 0, 20);
        return button.Sized(76, 76);
    }

    /// <summary>A button that is one line of a list, with its cells side by side.</summary>
    public static Button ListEntry(string name, Action? clicked, params IEnumerable<Widget> cells) =>
        new Button("", clicked).Named(name).Tall(68).With(new Row(Theme.Gap, cells).Filling().Padded(20, 0));

    /// <summary>A line of a table. Give the cells the same widths in every line; the player's own is highlighted.</summary>
    public static Panel TableRow(bool highlighted, params IEnumerable<Widget> cells) =>
        new(new Row(Theme.Gap, cells).Filling().Padded(20, 0))
        {
            Height = 48,
            Color = highlighted ? Theme.Accent.Faded(0.3f) : Theme.Well,
            Radius = 3,
        };

    /// <summary>A caption on the left and its control or value on the right.</summary>
    public static Row Field(string caption, params IEnumerable<Widget> controls) =>
        new Row(Theme.Gap, new Label(caption).Grow()).With(controls);

    /// <summary>A figure with a small caption above it.</summary>
    public static Column Stat(string caption, Label figure) =>
        new(0, Overline(caption).Tinted(Theme.Muted), figure.Styled(Theme.Figure));

    /// <summary>An icon and a short text on a plate: money, fans, the weather.</summary>
    public static Panel Chip(Icon icon, Label text) =>
        new Panel(new Row(12, new Image(icon, 28).Tinted(Theme.Accent), text.Styled(Theme.Strong))).Padded(20, 10);

    /// <summary>A row of stars, of which so many are earned. Its children are the images.</summary>
    public static Row Stars(int earned, float size = 28, int most = 3, Color? lit = null) =>
        new(
            2,
            Enumerable
                .Range(0, most)
                .Select(i => new Image(Icons.Star, size).Tinted(i < earned ? lit ?? Theme.Gold : Theme.Track))
        );

    public static Panel Rule() =>
        new()
        {
            Width = Length.Fill,
            Height = 2,
            Color = Theme.Line,
            Radius = 0,
        };

    public static Panel Scrim() => new Panel { Color = Theme.Scrim, Radius = 0 }.Filling();

    /// <summary>Darkness that fades out from one edge of the screen, to carry text over a bright scene.</summary>
    public static Widget Shade(Vector2 edge, float depth, float strength = 0.75f)
    {
        var vertical = edge.X == 0.5f;
        Color[] colours =
        [
            .. Enumerable.Range(0, 9).Select(i => Theme.Ink.Faded(strength * (1 - Scalar.SmoothStep(0, 8, i)))),
        ];
        if (edge.X == 1 || edge.Y == 1)
            Array.Reverse(colours);
        var shade = new Drawing((painter, area) => painter.Gradient(area, colours, vertical)).At(edge);
        return vertical ? shade.Tall(depth) : shade.Wide(depth);
    }

    /// <summary>The game's mark: two leaning stripes.</summary>
    public static Widget Stripes(float height = 76) =>
        new Drawing(
            (painter, area) =>
            {
                painter.Slanted(area with { Width = height * 0.38f }, Theme.Accent);
                painter.Slanted(area.Inset(new Insets(height * 0.25f, 0, 0, 0)), Theme.Text);
            }
        ).Sized(height * 0.53f, height);
}
