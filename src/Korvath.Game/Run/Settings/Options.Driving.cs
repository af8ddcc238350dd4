namespace Korvath.Game.Run;

// What the options do to the car and to the road under it.
public sealed partial class Options
{
    private const int WorldPacenotes = 2;

    /// <summary>Applies the stored ABS option again, at the start signal.</summary>
    public void recheckAbs() => this[OptionKeys.ABS].load(settings);

    private void setSensitivity(float sensitivity) => car.vc.steering.mySensitivity = 1 - sensitivity;

    private void setCounterSteerValue(float strength) => car.vc.input.counterSteering = strength;

    private void setBrakeSmoothing(float seconds) => car.vc.brakes.Smoothing = seconds;

    private void enableABS(bool on) => car.vc.abs.Enabled = on;

    private void enableAutoStart(bool on) => car.timer.autoStart = on;

    private void enableAutoStop(bool on) => car.timer.autoStop = on;

    private void enableGears(bool automatic)
    {
        // A replay shifts as the recording says.
        car.vc.transmission.Automatic = car.vc.input.SwapPedalsInReverse = automatic && !gameManager.run.replay;
        showControls();
    }

    private void enableMeshDeformation(bool on)
    {
        if (!on)
            car.damage.repairMeshes();
        if (!on || !gameManager.run.isApexChallange)
            car.damage.meshDeform = on;
    }

    private void enableDamage(bool on)
    {
        if (inHub)
            return;
        car.damage.activateDamageMode(on);
        car.body.checkDetachablePartsIfShouldDamage(on);
        // Loading again in the middle of a stage would mend what has been broken since the start.
        if (gameManager.eventScript.isInEvent && !car.damage.isLoaded)
            car.damage.loadDamage();
    }

    private void enableArcade(bool on)
    {
        // Everybody on the leaderboard drives on the same grip.
        if (gameManager.run.onlineChallange == 0)
            road?.setArcadePhysics(on);
        gameManager.slalomGenerator?.setArcadePhysics(on);
    }

    private void enableSpeedHelp(bool on) => road?.roadPacenotes.enableSpeedHelper(on);

    private void showVisualPacenotes(int mode) =>
        road?.roadPacenotes.showSigns(mode == WorldPacenotes && !gameManager.state.runningEvent.isInRecky);
}
