using Korvath.Content.Screens;

namespace Korvath.Content.Scenes;

/// <summary>The garage, the showroom, the service park and every menu.</summary>
internal static class HubScene
{
    public static void Build(GameManager gameManager)
    {
        TitleFlight.Build(gameManager);
        TitleScreen.Build(gameManager);
        SettingsPage.Build(gameManager);
        // Last, because its entries lead to all the other screens.
        GarageMenu.Build(gameManager);
    }
}
