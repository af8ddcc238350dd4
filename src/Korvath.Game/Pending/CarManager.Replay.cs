/*
 * Adds to the car one public flag that starts out true.
 */
namespace Korvath.Game.Car;

public sealed partial class CarManager
{
    public bool carPassedSpectatorCam = true;
}
