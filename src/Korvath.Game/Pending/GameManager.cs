/*
 * Leaves the title by switching from its canvas to the garage's.
 */
namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    public void tapToStart() => canvasManager.tapToStartCanvas.SwitchTo(canvasManager.garageCanvas);
}
