namespace Korvath.Game.Car;

public sealed partial class CarManager
{
    public Damage damage = null!;

    /// <summary>Whether the car drives through a differential in this place: 0 front, 1 rear, 2 centre.</summary>
    public bool hasDifferential(int index) => setupManager.controllerOf(index) != null;
}
