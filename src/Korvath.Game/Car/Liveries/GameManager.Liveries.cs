namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    /// <summary>In the hub only.</summary>
    public LiveryEditor liveryEditor = null!;

    /// <summary>Paints the car with the next or the previous livery of its list, and remembers the choice.</summary>
    public void liverySelector(int step)
    {
        int index = Scalar.Wrap(playerCar.getCurrentLiveryIndex() + step, playerCar.liveries.Count);
        playerCar.applyLivery(index);
        settings.SetInt(LiveryKeys.Chosen(playerCar.carID), index);
    }

    public void returnFromLiveryEditor() => spawnCar(run.selectedCarId, GaragePosition, Quaternion.Identity);
}
