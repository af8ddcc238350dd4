/*
 * Builds the page for choosing a free stage around one StageEditor, which is also stored on the
 * game manager. The editor is entered whenever the canvas is shown, and both Drive and Leave exit
 * it. Card lays out the editor's own widgets beside region buttons and the weather rows. The
 * choice of region is read back from the run on each tick, so the page keeps no copy of it.
 */
using Korvath.Content.Crew;
using Korvath.Content.Roads;

namespace Korvath.Content.Screens;

/// <summary>Where a free stage and its weather are chosen, beside the table with its model.</summary>
internal static class StagePickerPage
{
    private const float CardWidth = 660;

    public static void Build(GameManager gameManager)
    {
        CanvasManager hub = gameManager.canvasManager;
        StageEditor picker = gameManager.stageEditor = new StageEditor(gameManager, StageModel.Build);
        hub.stagePickerCanvas.Shown += picker.enterStageEditor;
        Page page = hub.stagePickerCanvas.Add(new Page("Free stage", back: Leave));
        // Polled, as the region can change through the region buttons or with the selected stage.
        page.Ticked += _ => page.Overline.Text = picker.region.name;
        page.Body.Add(Card(gameManager, picker).Wide(CardWidth).At(Anchors.TopLeft));
        page.Corner.Add(
            new Panel(
                new Row(32, picker.stageLengthModel.Styled(Theme.Figure), picker.surfaceAmountModel.Styled(Theme.Small))
            ).Padded(24, 10)
        );
        page.Actions.With(
            picker.deleteStageButton,
            picker.reckyBTN,
            new Button("Drive", Drive, Icons.Flag).Primary().On(Key.Space, Key.PadStart)
        );

        // The vegetation choice and the region's gravel stock are put in place before playRecky,
        // so the recce starts with them.
        picker.reckyBTN.Clicked += () =>
        {
            gameManager.run.timedVegetation = picker.wildWoodsToggle.Value;
            gameManager.eventScript.stockForQuickStage(picker.region.gravelSetup);
            gameManager.eventScript.playRecky();
        };
        picker.deleteStageButton.Clicked += () =>
            Kit.Confirm(
                page.Canvas!,
                "Delete stage",
                "Take this stage off your list?",
                "Delete stage",
                picker.deleteCurrentSavedStage
            );

        // Copies the toggle while the editor is still open, then closes the editor and the page
        // before the service begins.
        void Drive()
        {
            gameManager.run.timedVegetation = picker.wildWoodsToggle.Value;
            picker.exitStageEditor();
            hub.stagePickerCanvas.Hide();
            hub.InitializeService();
        }

        // Does not copy the vegetation toggle to the run, since no stage is started. Camera orbit
        // is turned on for the garage, which takes over the screen.
        void Leave()
        {
            picker.exitStageEditor();
            gameManager.enableCameraOrbit(true);
            hub.stagePickerCanvas.SwitchTo(hub.garageCanvas);
        }
    }

    private static Panel Card(GameManager gameManager, StageEditor picker)
    {
        // The selector shows the picker's title label, so the editor changes the stage's name by
        // writing to that label.
        var stage = new ArrowSelector(stepped: picker.stageSelector) { Name = "Stage" };
        stage.Add(picker.title.Styled(Theme.Strong).Aligned(Align.Centre).Filling());
        picker.legthSlider.Changed += picker.setLength;
        picker.newStageStuff.With(
            new Label("Length"),
            picker.legthSlider.Grow(),
            picker.lengthValue.Styled(Theme.Strong).Wide(52),
            new Button("", picker.createNewSeed, Icons.Dice).Named("Another road").Sized(64, 52)
        );
        return Kit.Card(
            new Grid(8, 6, gameManager.catalogue.Roads.biomGroups.Select(RegionButton)),
            stage.Wide(Length.Fill),
            picker.newStageStuff,
            Kit.Field(picker.wildWoodsToggle.Name, picker.wildWoodsToggle),
            Kit.Rule(),
            WeatherPanel.Build(gameManager)
        );

        // The index is the region's place in biomGroups. It is both sent to the picker and
        // compared with the run's selection, so filtering or sorting the buttons would break the
        // match.
        Button RegionButton(BiomGroupPreset region, int index)
        {
            // The keys start on the countries, which is what a free stage is chosen by first.
            var button = new Button("", () => picker.selectBiomgroup(index)) { DefaultFocus = true }
                .Named(region.name)
                .Sized(Length.Fill, 56);
            button.Add(new Image(Flags.All[region.flag], 54, 36)).At(Anchors.Centre);
            button.Ticked += _ => button.Selected = gameManager.run.selectedBiomGroup == index;
            return button;
        }
    }
}
