namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    private const float MessageSeconds = 3;
    private const float MessageFadeSeconds = 0.3f;

    /// <summary>Where messages stack up on the driving screen.</summary>
    public readonly Column messages = new(8) { Align = Align.Centre };

    /// <summary>Pops a message up over the driving screen.</summary>
    public void showMessage(string message, Color colour)
    {
        var text = new Label(message, Theme.Figure with { Color = colour });
        var plate = messages.Add(
            new Panel(text) { Entrance = Entrance.FromBelow }
                .Padded(28, 6)
                .Hidden()
        );
        plate.Show();
        After(
            Wait.Seconds(MessageSeconds - MessageFadeSeconds),
            () => plate.FadeTo(0, MessageFadeSeconds, plate.Remove)
        );
    }
}
