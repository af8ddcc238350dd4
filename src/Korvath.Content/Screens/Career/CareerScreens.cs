/*
 * Sets up the career widgets of each scene on an existing canvasManager; in the stage ResultsPanel
 * is wired here to resultTable, whereas in the hub EventOverview wires its own, so BuildHub makes
 * no separate call.
 */
namespace Korvath.Content.Screens;

internal static class CareerScreens
{
    public static void BuildHub(GameManager gameManager)
    {
        gameManager.canvasManager.garageCorner.Add(CareerKit.Counters(gameManager));
        CareerPage.Build(gameManager);
        Showroom.Build(gameManager);
        EventStops.Build(gameManager);
        EventOverview.Build(gameManager);
        DialoguePanel.Build(gameManager);
    }

    public static void BuildStage(GameManager gameManager)
    {
        ResultsPanel.Build(gameManager, gameManager.canvasManager.resultTable);
        EventOverview.Build(gameManager);
        CommunityPage.BuildThanks(gameManager);
        DialoguePanel.Build(gameManager);
    }
}
