namespace Korvath.Content.Screens;

public static partial class Kit
{
    /// <summary>A card in the middle of the dimmed screen that takes all input. It starts hidden.</summary>
    public static Widget Dialog(string title, float width, params IEnumerable<Widget> content)
    {
        Panel card = Card([new Row(16, Stripes(40), Heading(title)), .. content]);
        (card.Color, card.Border) = (Theme.Panel with { A = 1 }, Theme.Line);
        return new(Scrim(), card.Wide(width).At(Anchors.Centre))
        {
            Name = title,
            Layer = Layers.Dialog,
            Modal = true,
            Entrance = Entrance.Fade,
            Visible = false,
        };
    }

    /// <summary>Asks before something that can't be undone.</summary>
    public static void Confirm(Canvas canvas, string title, string question, string verb, Action confirmed)
    {
        var buttons = new Row(Theme.Gap) { Justify = Align.End };
        var dialog = canvas.Add(Dialog(title, 820, Paragraph(question), buttons));
        dialog.Back = dialog.Remove;
        buttons.Add(new Button("Cancel", dialog.Remove) { DefaultFocus = true });
        buttons.Add(new Button(verb, dialog.Remove + confirmed).Styled(ButtonStyle.Primary));
        dialog.Show();
    }
}
