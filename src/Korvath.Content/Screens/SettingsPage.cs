/*
 * Turns the table in SettingsTopics into the settings page: a topic becomes a tab, and a line
 * becomes a row around the control that Options keeps under the line's key. Focusing a control or
 * turning to a tab writes that line's caption and help into the card at the side. The key bindings
 * and the layout editor share the page but show only under the Controls tab. Build puts a new
 * Options on the game manager first, since the rows take their controls from it.
 */
namespace Korvath.Content.Screens;

/// <summary>Every option under five tabs, with a word on the one that is pointed at.</summary>
internal static class SettingsPage
{
    private const float ControlWidth = 400;

    // csharpier-ignore
    private static readonly (string Action, string Keys, string Pad)[] Bindings =
    [
        ("Steer", "A D  or arrows", "Left stick"),
        ("Throttle, brake", "W S  or arrows", "RT, LT"),
        ("Handbrake", "Space", "A"),
        ("Gear up, down", "E, Q", "RB, LB"),
        ("Camera", "C", "Y"),
        ("Wipers (cockpit)", "V", "D-pad up"),
        ("Back to the road", "R", "Back"),
        ("Pause", "Esc", "Start"),
    ];

    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var options = gameManager.options = new Options(gameManager);
        var page = hub.optionsCanvas.Add(
            new Page("Settings", hub.closeOptions, dim: gameManager.currentScene == SceneIndex.Hub)
        );
        var (caption, help) = (Kit.Heading(""), Kit.Paragraph(""));

        void Explain(SettingLine line) => (caption.Text, help.Text) = (line.Caption, line.Help);

        Widget Line(SettingLine line)
        {
            var control = options[line.Key].control.Named(line.Caption);
            control.Focused += () => Explain(line);
            return Setting(line, control, options);
        }

        var tabs = new Tabs(
            SettingsTopics.All.Select(topic =>
                (topic.Title, (Widget)new ScrollView(new Column(6, topic.Lines.Select(Line))))
            )
        );
        var keys = Kit.Card(new Column(4, Bindings.Select(Binding))).Hidden();
        var layout = LayoutEditor.Build(hub, page).Hidden();
        // Checked on each tick, because the option that shows the dial instead of the controls can
        // change while this page is open.
        layout.Ticked += _ => layout.Interactable = !hub.controllerDash.Visible;
        // The tabs are made in the order of SettingsTopics.All, so a tab's index is also its
        // topic's index.
        tabs.Changed += index =>
        {
            Explain(SettingsTopics.All[index].Lines[0]);
            keys.Visible = layout.Visible = SettingsTopics.All[index].Title == SettingsTopics.Controls;
        };
        // Comes after the handler is attached, so that a change raised by this selection can fill
        // the help card, which starts out empty.
        tabs.Select(0);

        page.Body.With(
            new Panel(tabs).Padded(20).Sized(1120, Length.Fill),
            new Column(Theme.Gap, Kit.Card(caption, help), keys).Wide(632).At(Anchors.TopRight)
        );
        page.Actions.Add(layout);
    }

    private static Widget Setting(SettingLine line, Control control, Options options)
    {
        // A toggle carries its own caption, so it needs no field around it and leaves here.
        if (control is Toggle toggle)
        {
            toggle.Caption.Text = line.Caption;
            return toggle.Tall(56);
        }
        var row = Kit.Field(line.Caption).Tall(58).Padded(new Insets(16, 0, 0, 0));
        if (line.Key == OptionKeys.Difficulty)
            row.With(new Label("Prize money", Theme.Small), options.moneyCoefDiff.Styled(Theme.Strong).Wide(80));
        if (control is Slider slider)
        {
            var percent = row.Add(new Label("", Theme.Strong).Aligned(Align.End).Sized(90, 40));
            // A slider value of 0.35 reads "35 %".
            percent.Ticked += _ => percent.Text = $"{slider.Value * 100:0} %";
        }
        // The first child follows the control's state, so anything added to the row must come
        // after it.
        row.Ticked += _ => row.Children[0].Interactable = control.Interactable;
        return row.With(control.Wide(ControlWidth));
    }

    private static Widget Binding((string Action, string Keys, string Pad) binding) =>
        new Row(
            8,
            new Label(binding.Action, Theme.Small).Grow(),
            new Label(binding.Keys, Theme.Strong with { Size = 23 }).Wide(210),
            new Label(binding.Pad, Theme.Strong with { Size = 23 }).Wide(130)
        ).Tall(40);
}
