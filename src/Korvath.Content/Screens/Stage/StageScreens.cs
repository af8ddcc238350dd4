namespace Korvath.Content.Screens;

/// <summary>Every screen of a run, from the start line to the replay.</summary>
internal static class StageScreens
{
    public static void Build(GameManager gameManager)
    {
        var dash = gameManager.Owner.Add(new CanvasDash(gameManager));
        SettingsPage.Build(gameManager);
        DrivingScreen.Build(gameManager, dash);
        PauseScreen.Build(gameManager);
        ResultScreen.Build(gameManager);
        ReplayScreen.Build(gameManager, dash);
    }
}
