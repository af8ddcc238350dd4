namespace Korvath.Game.Car;

/// <summary>Speed metrics whose average covers the timed run alone.</summary>
public sealed class MetricsModule : SpeedMetrics
{
    public bool shouldMeasureAvarageSpeed;

    protected override bool CountsTowardsAverage => shouldMeasureAvarageSpeed;
}
