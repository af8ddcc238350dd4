/*
 * Holds the four dialogs of the painting page and the paths between them. Leave either goes at
 * once or shows the reminder, which leads to discarding or to the name dialog; Save then ends in
 * the confirmation or in a warning. AddTo has to put the dialogs on the page before any of them
 * can appear.
 */
namespace Korvath.Content.Screens;

/// <summary>Naming and saving a painting, and the reminder to do so before leaving.</summary>
internal sealed class LiverySaveDialogs
{
    private const float Width = 900;

    private readonly LiveryEditor editor;
    private readonly Action leave;
    private readonly Widget saveScreen;
    private readonly Widget warning;
    private readonly Widget saveReminder;
    private readonly Widget saved;
    /// <summary>
    /// This label and the next are fields because Save fills them in just before their dialog is
    /// shown.
    /// </summary>
    private readonly Label reason = Kit.Paragraph("");
    private readonly Label file = Kit.Note("");

    public LiverySaveDialogs(LiveryEditor editor, Action leave)
    {
        (this.editor, this.leave) = (editor, leave);
        // The name is trimmed on its way to the editor, so one made only of blanks arrives empty.
        var name = new TextField("Livery name", text => editor.saveName = text.Trim())
        {
            MaxLength = CustomLiveries.LongestName,
            DefaultFocus = true,
        };
        saveScreen = Dialog(
            "Save livery",
            name.Wide(Length.Fill),
            "Cancel",
            new Button("Save livery", Save).Styled(ButtonStyle.Primary)
        );
        warning = Dialog("Not saved", reason, "Ok");
        saved = Dialog(LiveryEditor.SavedMessage, file, "Ok");
        saveReminder = Dialog(
            "Leave without saving?",
            Kit.Paragraph("Your painting has not been saved."),
            "Cancel",
            new Button("Discard", Discard),
            new Button("Save first", AskForName).Primary()
        );
    }

    public void AddTo(Widget page) => page.With(saveReminder, saveScreen, warning, saved);

    /// <summary>
    /// Also called by the page's own Save button, when the reminder is not open.
    /// </summary>
    public void AskForName() => saveReminder.SwitchTo(saveScreen);

    public void Leave() => (editor.hasSavedInSession ? leave : saveReminder.Show)();

    private static Widget Dialog(string title, Widget content, string dismiss, params Button[] actions)
    {
        // The row goes into the dialog empty and is filled afterwards, because the dismiss button
        // needs the finished dialog to hide it.
        var buttons = new Row(Theme.Gap) { Justify = Align.End };
        Widget dialog = Kit.Dialog(title, Width, content, buttons);
        dialog.Back = dialog.Hide;
        buttons.With([new Button(dismiss, dialog.Hide), .. actions]);
        return dialog;
    }

    private void Discard()
    {
        // The reminder belongs to the page, so if left visible it would be there again when the
        // page is next shown.
        saveReminder.Hide();
        editor.deleteAllDecals();
        leave();
    }

    private void Save()
    {
        if (editor.SaveTexture())
        {
            file.Text = editor.savedFile;
            saveScreen.SwitchTo(saved);
            return;
        }
        // The name dialog stays open under the warning, so the player can correct the name and try
        // again.
        reason.Text = editor.hasUsableName
            ? "The image could not be written. Your painting is still here."
            : "Give the livery a name that a file could have, without .. or any of / \\ : * ? \" < > |";
        warning.Show();
    }
}
