/*
 * Holds the career's helpers for the screens and sets up the refuel and podium scenes. The result
 * table, the dialogues and the event display are created on first use and then kept. Both
 * Initialize methods show their one canvas through showOnly and then arrange the places and the
 * camera; the podium also picks music and at most one dialogue.
 */
namespace Korvath.Game.Run;

// The career's share of the screens.
public sealed partial class CanvasManager
{
    // Set by the layouts of the scenes that have them.
    public Button showRoomBackButton = null!;
    public Widget buyCarBox = null!;
    public Widget notEnaughMoneyBox = null!;
    public Widget specialThanksCanvas = null!;

    /// <summary>
    /// One instance must serve the whole sequence of results, since it holds the press counter, the
    /// reward and the sponsor's mood between pages.
    /// </summary>
    public HighscoreTable tableScript => field ??= new HighscoreTable(gameManager);
    public Dialogue dialogue => field ??= new Dialogue(gameManager);
    public EventVisualizator eventVisScript => field ??= new EventVisualizator(gameManager);

    public void showObjectiveText() =>
        objectiveText.Text = objectivePauseText.Text = gameManager.eventScript.objectiveText;

    public void InitializeRefuel()
    {
        showOnly(refuelCanvas);
        gameManager.places.podiumFloor.Active = false;
        gameManager.enableCameraOrbit(false);
    }

    public void InitializePodium()
    {
        showOnly(podiumCanvas);
        // The place is read from the game's state, so it is known even when this scene has only
        // just created its table.
        bool onPodium = tableScript.playerPosition <= EventReward.PodiumPlaces;
        HubPlaces places = gameManager.places;
        places.podiumFloor.Active = onPodium;
        places.serviceStuff.Active = !onPodium;
        gameManager.cameraBrain.Enabled = false;
        (gameManager.mainCamera.Position, gameManager.mainCamera.Rotation) = places.serviceCamTransforms[0];
        gameManager.enableCameraOrbit(true);
        if (onPodium)
            gameManager.musicScript.playPodiumMusic();
        else
            gameManager.musicScript.playNegativeEndScoreMusic();

        SettingsStore settings = gameManager.settings;
        // The challenger goes before the sponsor, so a contract's end is not announced when both
        // apply. Without a sponsor the length is null, the comparison is false and no dialogue
        // opens.
        if (settings.Has(EventKeys.Challanger))
            dialogue.enterOpponentChallangePodiumDialogue(
                settings.GetInt(EventKeys.Challanger),
                settings.GetFlag(EventKeys.HasBeatenChallanger)
            );
        else if (gameManager.eventScript.sponsorContract.sponsor?.contractLength <= 1)
            dialogue.enterEndSponsorDialogue();
    }

    private void showOnly(Widget shown)
    {
        // Only canvases listed here are hidden, so a new full-screen canvas has to be added.
        Widget[] menus = [garageCanvas, eventCanvas, dailyCanvas, onlineCanvas];
        foreach (Widget canvas in menus.Concat([serviceCanvas, refuelCanvas, podiumCanvas]))
            canvas.Visible = canvas == shown;
    }
}
