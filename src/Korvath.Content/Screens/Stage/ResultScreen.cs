/*
 * Splits the results canvas into two sibling widgets, the result table with its buttons and the
 * telemetry graphs, and SwitchTo swaps one for the other. Most texts and several buttons belong to
 * the hub; Build only styles, wires and places them. Handlers on Shown and Ticked then keep
 * visibility in step with the run.
 */
namespace Korvath.Content.Screens;

/// <summary>The frame of the results: the table on the left, the run's figures and the ways on from here on the right.</summary>
internal static class ResultScreen
{
    private const float TableWidth = 820;
    private const float SideWidth = 400;

    /// <summary>Whatever the player was pressing at the finish line must not press a button here.</summary>
    private const float GraceSeconds = 0.6f;

    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var results = hub.postCanvas.Add(new Widget());
        var graphs = hub.postCanvas.Add(Widget.Hidden());
        BuildGraphs(gameManager, graphs, results);

        var restart = new Button("Restart", hub.restart, Icons.Restart).On(Key.R, Key.PadNorth);
        // The pause menu adds its own restart button to the same list, so the hub can treat them
        // together.
        hub.restartButtons.Add(restart);
        hub.saveStageButton.Clicked += hub.saveStage;
        hub.quitTableBTN.Clicked += hub.quit;
        hub.continueButton.Clicked += hub.continueBTN;
        var buttons = new Column(
            8,
            new Button("Replay", hub.playReplay, Icons.Play),
            new Button("Telemetry", () => results.SwitchTo(graphs), Icons.Chart),
            hub.saveStageButton,
            hub.highscoretableShareButton,
            restart,
            hub.quitTableBTN,
            hub.continueButton.Primary().Tall(76)
        );
        // Back only moves the focus to the quit button, so leaving takes a second, deliberate
        // press.
        results.Back = hub.quitTableBTN.Focus;
        hub.postCanvas.Shown += OpenGently;

        void OpenGently()
        {
            // Unsubscribes itself, so the pause applies to the first showing only. Later showings
            // leave the buttons usable at once.
            hub.postCanvas.Shown -= OpenGently;
            buttons.Interactable = false;
            // The animation draws nothing; it serves as a timer whose end callback turns the
            // buttons back on after 0.6 s.
            buttons.Animate(GraceSeconds, _ => { }, () => buttons.Interactable = true);
        }

        hub.seedText.MayTruncate = true;
        hub.objectiveText.Styled(Theme.Small).Tinted(Theme.Accent).Wrapped();
        hub.recordText.Styled(Theme.Strong).Tinted(Theme.Accent).Wrapped();
        var seed = new Row(12, Kit.Overline("Seed"), hub.seedText.Styled(Theme.Strong).Grow());
        hub.postCanvas.Shown += () => seed.Visible = gameManager.run.isOnRoad;
        var figures = new Column(
            6,
            seed,
            hub.maxSpeedText,
            hub.avarageSpeedText,
            hub.accuracyText,
            hub.recordText,
            hub.objectiveText
        );
        // Checked on every tick because the hub may set these texts at any time. An empty one is
        // hidden so that it takes no part in the column.
        figures.Ticked += _ =>
            (hub.recordText.Visible, hub.objectiveText.Visible) = (
                hub.recordText.Text != "",
                hub.objectiveText.Text != ""
            );
        results.Add(
            new Widget(
                hub.resultTable.Wide(TableWidth),
                new Column(Theme.Gap, Kit.Card(figures), new Spacer(), buttons)
                    .Sized(SideWidth, Length.Fill)
                    .At(Anchors.Right)
            ).Padded(Page.SafeArea)
        );
    }

    private static void BuildGraphs(GameManager gameManager, Widget graphs, Widget results)
    {
        var telemetry = new Telemetry();
        var page = graphs.Add(new Page("Telemetry", () => graphs.SwitchTo(results), dim: true));
        telemetry.graphTitle.DefaultFocus = true;
        page.Body.Add(
            Kit.Card(new Row(0, telemetry.graphTitle, new Spacer(), telemetry.legend), telemetry.areaChart).Filling()
        );
        // The recording stops at the finish, so it is the same whenever the graphs are opened.
        graphs.Shown += () =>
        {
            // Must come before graphSelector, which plots the loaded samples. The step of 0
            // redraws whichever graph was last chosen.
            telemetry.load(gameManager.playerCar.actionReplay.actionReplayRecords);
            telemetry.graphSelector(0);
        };
    }
}
