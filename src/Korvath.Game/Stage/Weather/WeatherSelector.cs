namespace Korvath.Game.Stage;

/// <summary>The free-play weather panel. Whatever is chosen on it goes straight into the next run.</summary>
public sealed class WeatherSelector(RunState run)
{
    private const float DefaultTemperature = 20;

    public required Label weatherText { get; init; }
    public required Label seasonText { get; init; }
    public required Label temperatureText { get; init; }
    public required Slider fogSlider { get; init; }
    public required Slider rainSlider { get; init; }
    public required Slider wetSlider { get; init; }
    public required Slider snowSlider { get; init; }
    public required Slider temperatureSlider { get; init; }

    public int selectedWeather { get; private set; }
    public int selectedSeason { get; private set; }

    public void Initialize()
    {
        weatherSelector(0);
        seasonSelector(0);
        setFogAmount(0);
        setRainAmount(0);
        setSnowAmount(0);
        setWetAmount(0);
        setTemperature(DefaultTemperature);
    }

    /// <summary>
    /// Hands the run the weather the panel shows again, after a run that brought its own: a challenge, a quick stage or
    /// a daily event that was given up in the service park.
    /// </summary>
    public void restore()
    {
        weatherSelector(0);
        seasonSelector(0);
        setFogAmount(fogSlider.Value);
        setRainAmount(rainSlider.Value);
        setSnowAmount(snowSlider.Value);
        setWetAmount(wetSlider.Value);
        setTemperature(temperatureSlider.Value);
    }

    /// <summary>Back to a dry summer's day.</summary>
    public void reset()
    {
        (selectedWeather, selectedSeason) = (Weather.Sunny, Weather.Summer);
        Initialize();
    }

    public void weatherSelector(int step)
    {
        run.selectedWeather = selectedWeather = Scalar.Wrap(selectedWeather + step, Weather.WeatherNames.Count);
        weatherText.Text = Weather.WeatherNames[selectedWeather];
        if (!offer(rainSlider, selectedWeather != Weather.Sunny))
            setRainAmount(0);
    }

    public void seasonSelector(int step)
    {
        run.selectedSeason = selectedSeason = Scalar.Wrap(selectedSeason + step, Weather.SeasonNames.Count);
        seasonText.Text = Weather.SeasonNames[selectedSeason];
        if (!offer(snowSlider, selectedSeason == Weather.Winter))
            setSnowAmount(0);
    }

    public void setFogAmount(float amount) => run.fogAmount = fogSlider.Value = amount;

    public void setRainAmount(float amount) => run.rainAmount = rainSlider.Value = amount;

    public void setSnowAmount(float amount) => run.snowAmount = snowSlider.Value = amount;

    public void setWetAmount(float amount) => run.wetAmount = wetSlider.Value = amount;

    public void setTemperature(float degrees)
    {
        run.temperature = temperatureSlider.Value = degrees;
        temperatureText.Text = $"{(int)MathF.Round(degrees)}°C";
    }

    // A slider's parent is its row, caption and all.
    private static bool offer(Slider slider, bool offered) => slider.Parent!.Visible = slider.Interactable = offered;
}
