using Korvath.Content.Crew;
using Korvath.Content.Screens;
using Korvath.Content.Skies;

namespace Korvath.Content.Scenes;

/// <summary>All that a run needs but its course, which the manager generates when the scene starts.</summary>
internal static class StageScene
{
    public static void Build(GameManager gameManager)
    {
        WeatherRig.Build(gameManager);
        StageScreens.Build(gameManager);
        CareerScreens.BuildStage(gameManager);
        DailyRewardDialog.Build(gameManager);
        CallDisplay.Build(gameManager);
        PacenoteEditorPage.Build(gameManager);
        LoadingPage.BuildCover(gameManager);
    }
}
