namespace Korvath.Content.Screens;

/// <summary>The frame of a full screen: the title above, the way back and the page's actions below, a body between.</summary>
public class Page : Widget
{
    public static readonly Insets SafeArea = new(72, 44, 72, 44);

    /// <param name="back">Null for a page that is left only by its actions.</param>
    /// <param name="dim">Darkens the whole scene, for pages that do not show it off.</param>
    public Page(string title, Action? back, string overline = "", bool dim = false)
    {
        Name = title;
        Title = new Label(title, Theme.Title with { Shadow = true });
        Overline = new Label(overline, Theme.Overline with { Shadow = true });
        BackButton = new Button("Back", back, Icons.Left) { Visible = back != null };
        BackButton.On(Key.Escape, Key.PadEast);

        Add(dim ? Kit.Scrim() : Kit.Shade(Anchors.Top, 320, 0.95f));
        Add(
                new Column(
                    24,
                    new Row(20, Kit.Stripes(), new Column(-4, Overline, Title).Grow(), Corner),
                    Body,
                    new Row(Theme.Gap, BackButton, new Spacer(), Actions)
                )
            )
            .Filling()
            .Padded(SafeArea);
    }

    public Label Title { get; }
    public Label Overline { get; }
    public Button BackButton { get; }

    /// <summary>Top right: money, a flag, the driver.</summary>
    public Row Corner { get; } = new(Theme.Gap);

    /// <summary>1776 by 784 units at 16:9, and larger in one direction in any other window.</summary>
    public Widget Body { get; } = new();

    /// <summary>Bottom right; the primary action goes last.</summary>
    public Row Actions { get; } = new(Theme.Gap);
}
