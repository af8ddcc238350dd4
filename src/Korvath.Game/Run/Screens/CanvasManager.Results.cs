/*
 * Handles the buttons after and during a run: replay, restart, respawn, quit, save and continue.
 * Where quit and continue lead depends on the running event first and on the run's mode second.
 * Only a plain stage outside events and dailies leads straight to another stage.
 */
namespace Korvath.Game.Run;

// The buttons of the result and pause screens.
public sealed partial class CanvasManager
{
    public void showMaxAndAvarageSpeed()
    {
        // Speeds are scaled to km/h and accuracy from a share to per cent: 0.87 shows as 87 %.
        avarageSpeedText.Text = $"Av. Speed: {car.vc.metrics.AverageSpeed * Scalar.Kmh:0} km/h";
        maxSpeedText.Text = $"Top Speed: {car.vc.metrics.TopSpeed * Scalar.Kmh:0} km/h";
        accuracyText.Text = $"Accuracy: {car.accuracyIndex * 100:0} %";
    }

    public void playReplay()
    {
        postCanvas.SwitchTo(replayCanvas);
        gameManager.playerCar.enableSound(true);
    }

    public void restart() => gameManager.restartScene();

    public void respawn() => gameManager.playerCar.respawn();

    public void quit()
    {
        if (gameManager.state.runningEvent.isInEvent)
            gameManager.eventScript.quitEvent();
        else
            gameManager.playScene(SceneIndex.Hub);
    }

    public void saveStage()
    {
        new SavedStages(gameManager.settings, gameManager.run.selectedBiomGroup).add(gameManager.run.seed);
        saveStageButton.Hide();
    }

    public void continueBTN()
    {
        RunState run = gameManager.run;
        RunningEvent running = gameManager.state.runningEvent;
        // A shakedown belongs to an event but does not advance it, so it goes to the hub instead.
        if (running.isInEvent && !running.isInShakedown)
            tableScript.continueEvent();
        else if (running.isInShakedown || run.isDaily || !run.isPlainStage)
            gameManager.playScene(SceneIndex.Hub);
        else
        {
            // The seed must be in place before the stage scene starts, which reads it from the
            // run.
            run.seed = nextSeed(run.seed);
            gameManager.playScene(SceneIndex.Stage);
        }
    }

    /// <summary>A region's curated stages follow each other in a ring; after any other comes a new one.</summary>
    private string nextSeed(string seed)
    {
        // With 3 curated seeds, index 2 gives (2 + 1) % 3 = 0, the first again.
        BiomGroupPreset region = gameManager.roadGenerator!.biomGroup;
        string[] curated = region.preselectedSeeds;
        return region.checkIfSeedIsPreselected(seed)
            ? curated[(region.checkSeedIsPreselectedIndex(seed) + 1) % curated.Length]
            : StageSeed.draw(App.Random);
    }
}
