/*
 * Turns button presses into calls: replay swaps the post canvas for the replay canvas, while
 * restart, quit and continue go through the game manager.
 */
namespace Korvath.Game.Run;

public sealed partial class CanvasManager
{
    public void playReplay() => postCanvas.SwitchTo(replayCanvas);

    public void restart() => gameManager.restartScene();

    public void respawn() { }

    public void quit() => gameManager.playScene(SceneIndex.Hub);

    public void saveStage() { }

    public void continueBTN() => quit();
}
