namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public CanvasManager canvasManager = null!;

    /// <summary>In the hub and the stage scene.</summary>
    public Options options = null!;
}
