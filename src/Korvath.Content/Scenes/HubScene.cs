using Korvath.Content.Hub;
using Korvath.Content.Screens;
using Korvath.Content.Skies;

namespace Korvath.Content.Scenes;

/// <summary>The garage, the showroom, the service park and every menu.</summary>
internal static class HubScene
{
    public static void Build(GameManager gameManager)
    {
        WeatherRig.Build(gameManager);
        HubStage.Build(gameManager);
        TitleFlight.Build(gameManager);
        TitleScreen.Build(gameManager);
        CareerScreens.BuildHub(gameManager);
        ServicePage.Build(gameManager);
        StagePickerPage.Build(gameManager);
        SettingsPage.Build(gameManager);
        LiverySelectorPage.Build(gameManager);
        // Last, because its entries lead to all the other screens.
        GarageMenu.Build(gameManager);
    }
}
