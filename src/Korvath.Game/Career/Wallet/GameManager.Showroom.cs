namespace Korvath.Game.Run;

// Browsing, buying and choosing cars.
public sealed partial class GameManager
{
    public static readonly Vector3 ShowroomPosition = new(0, 0.143f, 2);

    /// <summary>Raised when the showroom shows another car, or the same one newly bought.</summary>
    public event Action? carShown;

    /// <summary>The place of the car on display in the showroom's order.</summary>
    public int carShowedIndex => cars.IndexOf(playerCar.preset);

    /// <summary>The cheapest first, so that a new player meets the cars that the opening money buys.</summary>
    private List<CarPreset> cars => field ??= [.. catalogue.Cars.cars.OrderBy(car => car.carCost)];

    public bool canAffordShownCar => moneyManager.getPlayerMoney() >= playerCar.carCost;

    public void selectCar(int id)
    {
        run.selectedCarId = catalogue.Cars.getCarWithId(id).carID;
        settings.SetInt(RunKeys.SelectedCar, run.selectedCarId);
    }

    /// <summary>Opens the showroom on the selected car. A player without a car has no way back until they choose.</summary>
    public void enterShowroom()
    {
        canvasManager.garageCanvas.SwitchTo(canvasManager.showroomCanvas);
        canvasManager.showRoomBackButton.Visible = settings.GetFlag(RunKeys.HasBoughtFirstCar);
        weather.enterShowroomModeOLD();
        carSelector(0);
    }

    public void carSelector(int step)
    {
        spawnCar(cars[Scalar.Wrap(carShowedIndex + step, cars.Count)].carID, ShowroomPosition, Quaternion.Identity);
        playerCar.selectCamera(0);
        carShown?.Invoke();
    }

    /// <summary>Takes an owned car to the garage; offers any other for sale.</summary>
    public void selectCurrentCarBtn()
    {
        if (moneyManager.carIsOwned(playerCar.carID))
        {
            selectCar(playerCar.carID);
            leaveShowroom();
        }
        else
            (canAffordShownCar ? canvasManager.buyCarBox : canvasManager.notEnaughMoneyBox).Show();
        canvasManager.showRoomBackButton.Show();
    }

    public void buyCurrentCar()
    {
        if (!canAffordShownCar)
            return;
        moneyManager.removeMoney(playerCar.carCost);
        moneyManager.ownCar(playerCar.carID);
        selectCurrentCarBtn();
    }

    /// <summary>Leaves the showroom with the car that the player came in.</summary>
    public void exitCarSelector()
    {
        spawnCar(run.selectedCarId, ShowroomPosition, Quaternion.Identity);
        leaveShowroom();
    }

    private void leaveShowroom()
    {
        canvasManager.showroomCanvas.SwitchTo(canvasManager.garageCanvas);
        weather.enterGarageMode();
    }
}
