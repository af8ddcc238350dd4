/*
 * Drives the free stage picker as a player would, by pressing buttons by their captions, and
 * checks the run's state, the saved stages and the stage that is finally loaded. The game starts
 * with three saved seeds for Finland, and OpenFinland brings it from the hub to that country's
 * picker. From there a test steps through stages, deletes one, or presses Drive and Start and
 * waits for the road generator to appear.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Stage;

public sealed class StagePickerTests : IDisposable
{
    private const int Finland = 1;

    /// <summary>
    /// The three saved seeds are three characters long, which the stepping test uses to tell them
    /// from the curated ones.
    /// </summary>
    private readonly HeadlessGame game = new(app =>
    {
        foreach (string seed in (string[])["111", "222", "333"])
            new SavedStages(app.Settings, Finland).add(seed);
    });

    private StageEditor Picker => game.Manager.stageEditor;

    [Fact]
    public void ItStepsFromANewStageThroughTheCuratedAndSavedOnesAndRoundAgain()
    {
        OpenFinland();
        Picker.setLength(40);
        string first = game.State.run.seed;
        // Stepping back from the new stage stays on it and keeps both its seed and the chosen
        // length.
        Picker.stageSelector(-1);
        Assert.Equal(("NEW STAGE", first, 40), (Picker.title.Text, game.State.run.seed, game.State.run.stageLength));

        foreach (string seed in (string[])[.. Picker.region.preselectedSeeds, "111", "222", "333"])
        {
            game.Press("Stage");
            // Curated and saved stages show a length of 25, whatever was set for the new stage.
            Assert.Equal((seed, 25), (game.State.run.seed, game.State.run.stageLength));
            Assert.Matches(seed.Length == 3 ? "^Saved Stage: ." : @"^SS \d: .", Picker.title.Text);
            Assert.Equal(seed.Length == 3, Picker.deleteStageButton.Visible);
        }
        // One step past the last saved stage comes round to the new one.
        game.Press("Stage");
        Assert.Equal(("NEW STAGE", false), (Picker.title.Text, Picker.reckyBTN.Visible));
        // Each step must replace the previewed road, so after a full round only one may be left in
        // the scene.
        Assert.Single(game.App.Scene.Root.Children, thing => thing.Name is "StageModel" or "RoadGenerator");
    }

    [Fact]
    public void DeletingASavedStageLeavesNoGap()
    {
        OpenFinland();
        // The new stage comes first, then the curated ones, so one step beyond them is "111" and
        // two steps are "222".
        Picker.stageSelector(Picker.region.preselectedSeeds.Length + 2);
        game.Press("Delete");
        game.Press("Delete stage");
        Assert.Equal(["111", "333"], new SavedStages(game.App.Settings, Finland).seeds());
        // The two seeds that remain must close up, which frees the key ending in 2.
        Assert.False(game.App.Settings.Has("BiomGroup1SavedStage2"));
        Assert.StartsWith("SS 1: ", Picker.title.Text);
    }

    [Fact]
    public void TheStagePreviewedIsTheStageDriven()
    {
        OpenFinland();
        (string seed, string length) = (game.State.run.seed, Picker.stageLengthModel.Text);
        game.Press("Drive");
        Assert.True(game.Manager.playerCar.Owner.Active);
        game.Press("Start");
        Assert.True(game.WaitUntil(() => game.Manager.roadGenerator != null));
        RoadGenerator road = game.Manager.roadGenerator!;
        Assert.Equal(
            (seed, Finland, length),
            (road.seed, road.currentBiomGroupIndex, $"{road.stageLength / 1000:0.0} km")
        );
    }

    [Fact]
    public void WildWoodsAreTheSameInFewerFramesWithFastLoadingAndEndWithTheRun()
    {
        OpenFinland();
        game.Press("Wild woods");
        game.Press("Drive");
        game.Press("Start");
        Assert.True(game.WaitUntil(() => game.Manager.roadGenerator != null));
        string tip = game.State.run.loadingTip;
        // The cover goes on from where the loading page's bar stopped, rather than from empty.
        float handedOver = game.State.run.loadingBar;
        Assert.True(handedOver > 0);
        Assert.InRange(game.Manager.Owner.Get<LoadingScreen>()!.progressBar.Value, handedOver, 1);
        // Each measurement needs a stage whose planting is still to be done, so the scene is
        // opened again before the second and third. The second runs with frames twelve times as
        // long, the third with the fast loading flag, which has to be set before the scene opens.
        var slow = Planting(1 / 60f);
        game.Open(SceneIndex.Stage);
        var busy = Planting(0.2f);
        game.App.Settings.SetFlag(OptionKeys.FastLoad, true);
        game.Open(SceneIndex.Stage);
        var fast = Planting(1 / 60f);

        Assert.NotEmpty(tip);
        Assert.True(slow.Covered);
        Assert.InRange(busy.Frames, 1, slow.Frames / 3);
        Assert.InRange(fast.Frames, 1, slow.Frames / 3);
        Assert.Equal(slow.Plants, busy.Plants);
        Assert.Equal(slow.Plants, fast.Plants);
        game.Open(SceneIndex.Hub);
        Assert.False(game.State.run.timedVegetation);

        // Meanwhile the loading page's tip and bar stay up, and the bar moves on.
        (int Frames, int Plants, bool Covered) Planting(float frameSeconds)
        {
            RoadGenerator road = game.Manager.roadGenerator!;
            LoadingScreen cover = game.Manager.Owner.Get<LoadingScreen>()!;
            (int frames, bool covered, float bar) = (0, true, 0f);
            for (; !road.vegetationGenerator.isComplete; frames++)
            {
                covered &= game.Shows(game.State.run.loadingTip) && cover.progressBar.Value >= bar;
                bar = cover.progressBar.Value;
                game.App.Frame(frameSeconds);
            }
            covered &= bar > 0.5f && !game.Shows(game.State.run.loadingTip);
            return (frames, road.Owner.GetInChildren<InstanceBatch>().Sum(batch => batch.Count), covered);
        }
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeysStartOnTheCountriesAndStepAlongThem()
    {
        game.State.run.hasDoneTapToStart = true;
        game.Open(SceneIndex.Hub);
        game.Press("Free stage");
        // A single step to the right reaches Finland only if the focus began on the country before
        // it.
        game.Tap(Key.Right);
        Assert.Equal("Finland", game.Canvas.FocusedControl?.Name);
    }

    private void OpenFinland()
    {
        game.State.run.hasDoneTapToStart = true;
        game.Open(SceneIndex.Hub);
        game.Press("Free stage");
        game.Press("Finland");
    }
}
