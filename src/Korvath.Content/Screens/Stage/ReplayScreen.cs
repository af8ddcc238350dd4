/*
 * Fills the replay canvas from widgets that the hub owns and a few made here. Broadcast builds the
 * driver's strip and Transport the control bar, whose buttons pass their commands to the hub and
 * the game manager. State flows back by polling: on each tick the speed buttons read the replay's
 * rate, and the bar checks whether the drone controls are showing.
 */
namespace Korvath.Content.Screens;

/// <summary>The replay: a broadcast strip along the top, and the player's controls along the bottom.</summary>
internal static class ReplayScreen
{
    private const float Margin = 36;

    /// <summary>
    /// Playback rates: a negative one runs backwards. The same number is sent on a click and
    /// compared to light the button.
    /// </summary>
    private static readonly (string Text, float Speed)[] Speeds = [("Reverse", -1), ("Slow", 0.5f), ("Fast", 2)];

    public static void Build(GameManager gameManager, CanvasDash dash)
    {
        var hub = gameManager.canvasManager;
        hub.replayCanvas.Back = hub.leaveReplay;
        hub.replayMenuBTN.Clicked += hub.replayScreenSelector;
        hub.replayMenuBTN.Focusable = false;
        hub.replayCanvas.With(
            hub.replayNewsScreen.With(Broadcast(hub, dash).At(Anchors.TopLeft, Margin, Margin)),
            hub.replayMenuScreen.With(Transport(gameManager)),
            hub.replayMenuBTN.On(Key.H, Key.PadBack).At(Anchors.TopRight, -Margin, Margin),
            hub.droneStuff
        );
        DroneControls.Build(gameManager);
    }

    private static Widget Broadcast(CanvasManager hub, CanvasDash dash)
    {
        // Both start empty. Adding them to the hub's lists lets code that fills those lists reach
        // this strip.
        var (flag, name) = (new Image(null, 66, 44), new Label("", Theme.Heading) { MayTruncate = true });
        hub.driverFlagImages.Add(flag);
        hub.driverNameTexts.Add(name);
        return new Column(6, new Panel(new Row(16, flag, name.Wide(380))).Padded(16, 10), Instruments.Strip(dash));
    }

    private static Widget Transport(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        hub.ReplaySlider.Changed += hub.replaySlider;
        // Play and pause share one button, which sends 0, a value that none of the Speeds use.
        hub.playPauseButton.On(Key.Space, Key.PadStart).Primary().Wide(96).Clicked += () => hub.playReplayAtSpeed(0);
        hub.replayCameraButton.On(Key.C, Key.PadNorth).Clicked += hub.nextCamera;
        hub.nextSpectatorCamButton.Clicked += () => gameManager.playerCar.trackside.positionSpectatorCam();
        hub.droneModeBTN.Clicked += () => hub.enterDroneMode(true);

        Button SpeedButton((string Text, float Speed) choice)
        {
            var button = new Button(choice.Text, () => hub.playReplayAtSpeed(choice.Speed));
            // An exact comparison of floats works here because -1, 0.5 and 2 have exact binary
            // forms. At any other rate no speed button is lit.
            button.Ticked += _ => button.Selected = gameManager.playerCar.actionReplay.indexChangeRate == choice.Speed;
            return button;
        }

        var back = new Button("Back", hub.leaveReplay, Icons.Left).On(Key.Escape, Key.PadEast);
        var viewer = new Button("", gameManager.options.enableStereoViewer, Icons.Viewer).Named("Stereo viewer");
        var buttons = new Row(10, back, hub.playPauseButton)
            .With(Speeds.Select(SpeedButton))
            .With(new Spacer(), hub.nextSpectatorCamButton, hub.replayCameraButton, hub.droneModeBTN, viewer);
        var bar = new Panel(new Column(8, hub.ReplaySlider, buttons).Filling()) { Margin = Margin };
        // The drone has the keys and the pad to itself, and its own way out.
        bar.Ticked += _ =>
        {
            // Set on every tick, so the bar recovers as soon as the drone controls are hidden. The
            // slider is appended because it sits outside the row of buttons.
            back.Visible = viewer.Visible = !hub.droneStuff.Visible;
            foreach (var control in buttons.Children.OfType<Control>().Append(hub.ReplaySlider))
                control.Focusable = !hub.droneStuff.Visible;
        };
        return bar.Padded(20, 14).Wide(Length.Fill).At(Anchors.Bottom);
    }
}
