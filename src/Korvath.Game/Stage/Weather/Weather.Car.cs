/*
 * Carries the weather over to a car and switches the view between showroom and garage. The car's
 * values come from what selectWeather stored, so that call has to come first.
 */
namespace Korvath.Game.Stage;

public sealed partial class Weather
{
    private const float GarageFieldOfView = 40;

    public void applyWeatherToCar(CarManager car)
    {
        car.reflectionProbe.Intensity = preset.reflectionIntensity;
        foreach (WheelController wheel in car.vc.wheels)
        {
            wheel.roadWaterAmount = state.wetAmountRoad * 100;
            wheel.tarmacTemperature = wheel.dirtTemperature = wheel.outsideTemp = temperature;
        }
        car.body.exhaustLight.Enabled = preset.lightIntensity == 0;
        // The lobby has its own preset, so the region and the selected weather must not touch the
        // car there.
        if (state.lobby)
            return;
        car.spray.gravelParticlesColor = region.gravelParticlesColor;
        // Evening and Night: the test relies on the order of the weather constants.
        if (state.selectedWeather > Sunset)
            car.body.lightSource.Enabled = true;
        // The call flips the wipers, so running ones must be left alone.
        if (rainAmount > 0 && !car.body.wipersAreOn)
            car.body.toggleWipers();
    }

    public void enterShowroomModeOLD()
    {
        gameManager.places.showShowroom(true);
        gameManager.playerCar.selectCamera(0);
        gameManager.enableCameraOrbit(false);
    }

    public void enterGarageMode()
    {
        gameManager.places.showShowroom(false);
        gameManager.playerCar.deactivateAllCameras();
        gameManager.enableCameraOrbit(true);
        gameManager.camera.FieldOfView = GarageFieldOfView;
    }
}
