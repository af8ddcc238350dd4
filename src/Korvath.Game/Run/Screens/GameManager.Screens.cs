namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public CanvasManager canvasManager = null!;
}
