/*
 * Numbers the scenes for playScene calls and comparisons with currentScene.
 */
namespace Korvath.Game.Run;

public static class SceneIndex
{
    public const int Hub = 0;
    public const int Loading = 1;
    public const int Stage = 2;
}
