namespace Korvath.Game.Run;

// What the options do to the car and to the road under it.
public sealed partial class Options
{
    private const int WorldPacenotes = 2;

    /// <summary>Applies the stored ABS option again, at the start signal.</summary>
    public void recheckAbs() => this[OptionKeys.ABS].load(settings);

    private void setSensitivity(float sensitivity)
    {
        car.vc.steering.mySensitivity = 1 - sensitivity;
    }

    private void setCounterSteerValue(float strength)
    {
        car.vc.input.counterSteering = strength;
    }

    private void setBrakeSmoothing(float seconds)
    {
        car.vc.brakes.Smoothing = seconds;
    }

    private void enableABS(bool on)
    {
        car.vc.abs.Enabled = on;
    }

    private void enableAutoStart(bool on)
    {
        car.timer.autoStart = on;
    }

    private void enableAutoStop(bool on)
    {
        car.timer.autoStop = on;
    }

    private void enableGears(bool automatic)
    {
        // A replay shifts as the recording says.
        car.vc.transmission.Automatic = car.vc.input.SwapPedalsInReverse = automatic && !gameManager.run.replay;
        showControls();
    }

    private void enableMeshDeformation(bool on) { }

    private void enableDamage(bool on) { }

    private void enableArcade(bool on) { }

    private void enableSpeedHelp(bool on) { }

    private void showVisualPacenotes(int mode) { }
}
