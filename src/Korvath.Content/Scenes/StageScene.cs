using Korvath.Content.Crew;

namespace Korvath.Content.Scenes;

/// <summary>All that a run needs but its course, which the manager generates when the scene starts.</summary>
internal static class StageScene
{
    public static void Build(GameManager gameManager)
    {
        CallDisplay.Build(gameManager);
    }
}
