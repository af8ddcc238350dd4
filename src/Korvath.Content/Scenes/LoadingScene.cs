using Korvath.Content.Screens;

namespace Korvath.Content.Scenes;

/// <summary>A tip and a bar, shown while the next scene is built.</summary>
internal static class LoadingScene
{
    public static void Build(GameManager gameManager) => LoadingPage.Build(gameManager);
}
