namespace Korvath.Lab.Driving;

/// <summary>
/// Counts a car's trips off the road: all four wheels off its surface for more than half a second. A new trip begins
/// only once the car has been back on the road.
/// </summary>
public sealed class RoadTrips(CarManager car)
{
    private const float CountsAfter = 0.5f;

    private float offFor;

    public int Count { get; private set; }

    /// <summary>Call it every frame.</summary>
    public void Read()
    {
        if (!car.carIsOutsideRoad)
        {
            offFor = 0;
            return;
        }
        bool counted = offFor > CountsAfter;
        offFor += HeadlessGame.FrameSeconds;
        if (!counted && offFor > CountsAfter)
            Count++;
    }
}
