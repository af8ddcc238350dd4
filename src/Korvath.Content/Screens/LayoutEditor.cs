namespace Korvath.Content.Screens;

/// <summary>The screen on which the player drags the driving controls to where they want them.</summary>
internal static class LayoutEditor
{
    /// <summary>Builds the editor beside the settings page, and gives the button that opens it.</summary>
    public static Button Build(CanvasManager hub, Widget settingsPage)
    {
        var mapper = hub.buttonMapper;
        var editor = hub.optionsCanvas.Add(Widget.Hidden("Control layout").With(Kit.Scrim()));
        var stage = editor.Add(new Widget());
        Widget? home = null;

        void Open()
        {
            home = mapper.controls.Parent;
            stage.Add(mapper.controls);
            mapper.enterEditMode();
            settingsPage.SwitchTo(editor);
        }

        void Close()
        {
            mapper.exitEditMode();
            home?.Add(mapper.controls);
            editor.SwitchTo(settingsPage);
        }

        var buttons = new Row(
            Theme.Gap,
            new Button("Reset", mapper.resetValues, Icons.Restart).Grow(),
            new Button("Done", Close, Icons.Check).Primary().On(Key.Escape, Key.PadEast).Grow()
        );
        var help = Kit.Paragraph(
            "Drag a control to move it. With keys or a gamepad: pick it up, steer it, put it down."
        );
        editor.Add(Kit.Card(Kit.Heading("Control layout"), help, buttons).Wide(680).At(Anchors.Top, 0, 60));
        return new Button("Edit layout", Open, Icons.Move);
    }
}
