/*
 * Sums distance and time over the recorded physics steps, so that the average is weighted by time
 * and not by calls.
 */
namespace Korvath.Platform.Vehicle;

/// <summary>Speeds in m/s.</summary>
public class SpeedMetrics
{
    private double metres;
    private double seconds;

    public float TopSpeed { get; private set; }
    public float AverageSpeed => seconds > 0 ? (float)(metres / seconds) : 0;

    protected virtual bool CountsTowardsAverage => true;

    internal void Record(float speed, float dt)
    {
        TopSpeed = Math.Max(TopSpeed, speed);
        // A step left out here has still counted towards the top speed.
        if (!CountsTowardsAverage)
            return;
        metres += speed * dt;
        seconds += dt;
    }
}
