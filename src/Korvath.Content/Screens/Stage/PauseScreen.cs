/*
 * Wires the pause canvas once, with the menu on the left and live car readings on the right. What
 * can change between two pauses is refreshed by handlers on the canvas's Shown event. It also sets
 * up the stereo viewer's canvas, whose leave button serves the replay's viewer too.
 */
namespace Korvath.Content.Screens;

/// <summary>The pause menu, with the state of the car beside it.</summary>
internal static class PauseScreen
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var page = hub.pauseCanvas.Add(new Page("Paused", null, dim: true) { Back = hub.resume });
        var resume = Kit.MenuEntry("Resume", Icons.Play, hub.resume).On(Key.Escape, Key.PadStart);
        var restart = Kit.MenuEntry("Restart", Icons.Restart, hub.restart);
        hub.restartButtons.Add(restart);
        var schedule = Kit.MenuEntry("Event", Icons.Calendar, () => hub.eventVisScript.open(hub.pauseCanvas));
        // The combined delegate for "Back to the road" runs in order: the game resumes first, then
        // the car is respawned.
        var menu = new Column(
            4,
            resume,
            Kit.MenuEntry("Back to the road", Icons.Road, (Action)hub.resume + hub.respawn),
            restart,
            schedule,
            Kit.MenuEntry("Settings", Icons.Cog, () => hub.openOptions(hub.pauseCanvas)),
            Kit.MenuEntry("Stereo viewer", Icons.Viewer, gameManager.options.enableStereoViewer),
            Kit.MenuEntry("Quit", Icons.Exit, hub.quit)
        );
        hub.objectivePauseText.Styled(Theme.Strong).Tinted(Theme.Accent).Wrapped();
        page.Body.Add(new Column(24, menu, hub.objectivePauseText).Wide(520).At(Anchors.Left));
        // Read at each opening, because the run and the event may have changed since Build ran.
        hub.pauseCanvas.Shown += () =>
        {
            page.Overline.Text = gameManager.run.isOnRoad ? $"Seed {gameManager.run.seed}" : "";
            schedule.Visible = gameManager.eventScript.isInEvent;
            resume.Focus();
        };

        var telemetry = new LiveTelemetry(gameManager);
        page.Body.Add(CarStatePanel.Build(telemetry).At(Anchors.Right));
        hub.pauseCanvas.Shown += () => telemetry.canvasSelector(0);

        hub.viewerCanvas.Ticked += _ => gameManager.options.turnHead();
        // Kept out of focus movement, so it is worked by its shortcuts or by pointing at it.
        var leave = new Button("Leave viewer", gameManager.options.disableStereoViewer) { Focusable = false };
        hub.viewerCanvas.Add(leave.On(Key.Escape, Key.PadStart).At(Anchors.Bottom, 0, -16)).Opacity = 0.6f;
    }
}
