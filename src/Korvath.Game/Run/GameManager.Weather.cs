namespace Korvath.Game.Run;

public sealed partial class GameManager
{
    /// <summary>In the hub and the stage scene.</summary>
    public Weather weather = null!;

    /// <summary>In the hub only.</summary>
    public WeatherSelector weatherSelector = null!;

    /// <summary>In the hub only.</summary>
    public HubPlaces places = null!;

    /// <summary>Gives the scene the weather of the run, or the hub its evening.</summary>
    public void startWeather()
    {
        bool lobby = currentScene == SceneIndex.Hub;
        weather.selectWeather(
            lobby ? Weather.Evening : run.selectedWeather,
            run.selectedSeason,
            run.fogAmount,
            run.rainAmount,
            run.wetAmount,
            run.snowAmount,
            run.temperature,
            lobby
        );
        weather.applyWeather();
    }
}
