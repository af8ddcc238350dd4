/*
 * Builds the weather rows and the WeatherSelector behind them, which need each other: the widgets
 * call the selector, and the selector holds the widgets to write to. Build stores the selector on
 * the game manager, and the callbacks look it up there when they run. The game manager's run must
 * exist before Build is called.
 */
namespace Korvath.Content.Screens;

/// <summary>The rows on which the weather of a free stage is chosen.</summary>
internal static class WeatherPanel
{
    private const float Coldest = -15;
    private const float Hottest = 40;

    /// <summary>Makes the manager's weather selector, and returns its rows for a card.</summary>
    public static Widget Build(GameManager gameManager)
    {
        // A lambda, not a method group, because the selector does not exist yet; a method group
        // would bind to whatever the field holds now.
        var weather = new ArrowSelector(stepped: step => gameManager.weatherSelector.weatherSelector(step))
        {
            Name = "Weather",
        };
        var season = new ArrowSelector(stepped: step => gameManager.weatherSelector.seasonSelector(step))
        {
            Name = "Season",
        };
        // The field is assigned only after the initializer has finished, so no callback may fire
        // while these widgets are being made.
        WeatherSelector selector = gameManager.weatherSelector = new WeatherSelector(gameManager.run)
        {
            weatherText = weather.Caption,
            seasonText = season.Caption,
            temperatureText = new Label("", Theme.Strong),
            fogSlider = Amount("Fog", amount => gameManager.weatherSelector.setFogAmount(amount)),
            rainSlider = Amount("Rain", amount => gameManager.weatherSelector.setRainAmount(amount)),
            wetSlider = Amount("Wet road", amount => gameManager.weatherSelector.setWetAmount(amount)),
            snowSlider = Amount("Snow", amount => gameManager.weatherSelector.setSnowAmount(amount)),
            temperatureSlider = new Slider(
                Coldest,
                Hottest,
                degrees => gameManager.weatherSelector.setTemperature(degrees)
            )
            {
                Name = "Temperature",
                Step = 1,
            },
        };
        // Temperature is left out because its row also carries a text with the degrees.
        Control[] controls =
        [
            weather,
            season,
            selector.fogSlider,
            selector.rainSlider,
            selector.wetSlider,
            selector.snowSlider,
        ];
        return new Column(
            6,
            [
                .. controls.Select(control => Kit.Field(control.Name, control)),
                Kit.Field("Temperature", selector.temperatureSlider, selector.temperatureText.Sized(84, Length.Auto)),
            ]
        );
    }

    /// <summary>
    /// Amounts are shares from 0 to 1, in 20 steps of 0.05.
    /// </summary>
    private static Slider Amount(string name, Action<float> changed) =>
        new(0, 1, changed) { Name = name, Step = 0.05f };
}
