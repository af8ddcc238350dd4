namespace Korvath.Game.Stage;

public sealed partial class Weather
{
    public void applyWeatherToCar(CarManager car)
    {
        car.reflectionProbe.Intensity = preset.reflectionIntensity;
        foreach (WheelController wheel in car.vc.wheels)
        {
            wheel.roadWaterAmount = state.wetAmountRoad * 100;
            wheel.tarmacTemperature = wheel.dirtTemperature = wheel.outsideTemp = temperature;
        }
        if (state.lobby)
            return;
        car.spray.gravelParticlesColor = region.gravelParticlesColors[state.selectedWeather];
        if (state.selectedWeather > Sunset)
            car.body.lightSource.Enabled = true;
        if (rainAmount > 0 && !car.body.wipersAreOn)
            car.body.toggleWipers();
    }
}
