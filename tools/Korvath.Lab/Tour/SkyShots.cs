/*
 * Photographs skies in one game from a fixed camera, after hiding the canvas and the garage floor.
 * The first loop changes the horizon under a sunny sky, the second changes the weather, and both
 * go through Snap, which replaces what the last picture set.
 */
namespace Korvath.Lab.Tour;

/// <summary>Each weather's sky and each region's horizon, with nothing in front of them.</summary>
internal sealed class SkyShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("sky", Take)];

    private static void Take(Studio studio)
    {
        WeatherCatalogue skies = Content.GameContent.Catalogue.Weather;
        HeadlessGame game = studio.Game();
        Scene scene = game.App.Scene;
        scene.Canvas.Visible = game.Manager.places.garageFloor.Active = false;
        game.Frame();
        for (int region = 0; region < skies.horizons.Count; region++)
            Snap($"region{region}", region, Weather.Sunny);
        // Weather 1 stands before horizon 3, and so on, so there must be at least two more
        // horizons than presets.
        for (int weather = Weather.Cloudy; weather < skies.presets.Count; weather++)
            Snap(Weather.WeatherNames[weather].ToLowerInvariant(), weather + 2, weather);

        void Snap(string name, int region, int weather)
        {
            game.Manager.weather.selectWeather(weather, Weather.Summer, 0, 0, 0, 0, 20, lobby: false);
            game.Manager.weather.applyWeather();
            // Set after the weather is applied, so that this horizon is the one in the picture.
            scene.Atmosphere.Horizon!.MainTexture = skies.horizons[region].backgroundSeasons[Weather.Summer];
            studio.SnapFrom(scene, new(10, 2, 0), new(20, 4, 2), name, fieldOfView: 55);
        }
    }
}
