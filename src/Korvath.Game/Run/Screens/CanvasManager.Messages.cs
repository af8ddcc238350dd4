namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    /// <summary>A message for the driving screen to pop up, and its colour.</summary>
    public event Action<string, Color>? messageShown;

    public void showMessage(string message, Color colour) => messageShown?.Invoke(message, colour);
}
