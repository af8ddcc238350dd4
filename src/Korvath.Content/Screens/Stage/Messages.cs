namespace Korvath.Content.Screens;

/// <summary>The messages that pop up over the driving screen, one above the other, each for a few seconds.</summary>
internal static class Messages
{
    private const float MessageSeconds = 3;
    private const float MessageFadeSeconds = 0.3f;

    public static Column Build(CanvasManager hub)
    {
        var messages = new Column(8) { Align = Align.Centre };
        hub.messageShown += (message, colour) =>
        {
            var text = new Label(message, Theme.Figure with { Color = colour });
            var plate = messages.Add(
                new Panel(text) { Entrance = Entrance.FromBelow }
                    .Padded(28, 6)
                    .Hidden()
            );
            plate.Show();
            hub.After(
                Wait.Seconds(MessageSeconds - MessageFadeSeconds),
                () => plate.FadeTo(0, MessageFadeSeconds, plate.Remove)
            );
        };
        return messages;
    }
}
