/*
 * Shows a caption and a help text, which Explains ties to a control's focus; the last text stays
 * until another replaces it.
 */
namespace Korvath.Content.Screens;

/// <summary>A word on whichever control has the focus.</summary>
internal sealed class HelpCard : Panel
{
    private readonly Label title = Kit.Overline("");
    private readonly Label text = new Label("", Theme.Body with { Size = 24 }).Wrapped();

    public HelpCard()
    {
        (Width, Padding) = (Stations.AsideWidth, new Insets(Kit.CardPadding, 20));
        Add(new Column(6, title, text).Filling());
    }

    /// <summary>
    /// Returns the control with its own type, so the call can wrap it right where it is laid out.
    /// </summary>
    public T Explains<T>(T control, string caption, string help)
        where T : Control
    {
        control.Focused += () => Say(caption, help);
        return control;
    }

    public void Say(string caption, string help) => (title.Text, text.Text) = (caption, help);
}
