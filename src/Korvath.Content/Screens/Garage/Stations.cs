namespace Korvath.Content.Screens;

/// <summary>The pages that are opened beside the car. Each is made afresh, since the car changes between visits.</summary>
internal static class Stations
{
    /// <summary>The width of a page's panel, which leaves the right of the screen to the car.</summary>
    public const float PanelWidth = 1060;

    /// <summary>The width of the card above the car.</summary>
    public const float AsideWidth = 692;

    /// <param name="build">Takes the way back to the screen that the page replaces.</param>
    public static void Open(Widget from, Func<Action, Widget> build)
    {
        Widget holder = from.Parent!.Add(Widget.Hidden());
        holder.Add(build(holder.Remove + (Action)from.Show));
        from.SwitchTo(holder);
    }

    public static Widget GroupTitle(string text) => Kit.Overline(text).Tall(38).Padded(new Insets(12, 0, 0, 0));

    /// <summary>A dialog with several ways on. Cancelling is always one, and the last is the one it leads to.</summary>
    public static void Ask(Widget page, string title, Label question, params (string Verb, Action Answer)[] answers)
    {
        var buttons = new Row(Theme.Gap) { Justify = Align.End };
        Widget dialog = page.Add(Kit.Dialog(title, 900, question.Wrapped(), buttons));
        dialog.Back = dialog.Remove;
        Button last = buttons.Add(new Button("Cancel", dialog.Remove));
        foreach ((string verb, Action answer) in answers)
            last = buttons.Add(new Button(verb, dialog.Remove + answer));
        last.Primary();
        dialog.Show();
    }

    /// <summary>Keeps a widget true to what it shows: at once, and then every frame while it is on the screen.</summary>
    public static T Live<T>(this T widget, Action<T> refresh)
        where T : Widget
    {
        refresh(widget);
        widget.Ticked += _ => refresh(widget);
        return widget;
    }

    public static Label Live(Func<string> text, TextStyle style) =>
        new Label("", style).Live(label => label.Text = text());

    /// <summary>Green, amber or red for what is left of something, 0 to 1.</summary>
    public static Color Health(float left) =>
        left > 0.75f ? Theme.Good
        : left > 0.4f ? Theme.Gold
        : Theme.Bad;
}
