namespace Korvath.Game.Car;

public sealed partial class CarManager
{
    public Damage damage = null!;
}
