namespace Korvath.Content.Screens;

/// <summary>Tells a driver whose car has got nowhere for a while how to go back to the road.</summary>
internal static class StuckHint
{
    private const string Line = "Stuck? Back to the road";

    /// <summary>Below the co-driver's signs and the instructor's plate, and between the on-screen controls.</summary>
    private const float Top = 312;

    public static Widget Build(GameManager gameManager, Shortcut backToTheRoad)
    {
        var hub = gameManager.canvasManager;
        var hint = new HintPlate();
        hub.gameplayCanvas.Ticked += _ =>
        {
            // A missed gate has its own plate, which names the same key.
            bool due =
                gameManager.playerCar.headway.isStuck
                && !hub.dialogue.isShown
                && gameManager.freeAreaScript?.follower.missedGate != true;
            if (!due)
                hint.Hide();
            else if (hub.buttonMapper.pointerDrives)
                hint.Show(Line, "", Icons.Restart);
            else
                hint.Show(Line, backToTheRoad.Describe(hub.gameplayCanvas.Canvas!.UsesGamepad));
        };
        return hint.Plate.At(Anchors.Top, 0, Top);
    }
}
