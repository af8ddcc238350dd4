/*
 * Holds the chosen weather and turns it into light, sky, fog, sound and temperatures.
 * selectWeather only stores the choice; applyWeather then sets up the atmosphere, and applySeason
 * puts the region's horizon, scenery and temperatures on top. They have to run in that order, as
 * each builds on what the one before has set. Part of the choice lives in the game's shared
 * weather state, the rest in fields here.
 */
namespace Korvath.Game.Stage;

/// <summary>Puts the chosen weather and season on the scene, the road and the car.</summary>
public sealed partial class Weather(GameManager gameManager, Light directionalLight) : Component
{
    /// <summary>
    /// These values index the presets and WeatherNames, so the order of all three must agree.
    /// </summary>
    public const int Sunny = 0;
    public const int Cloudy = 1;
    public const int Sunset = 2;
    public const int Evening = 3;
    public const int Night = 4;

    /// <summary>
    /// These values index SeasonNames, a horizon's backgrounds and a region's temperature ranges.
    /// </summary>
    public const int Summer = 0;
    public const int Autumn = 1;
    public const int Winter = 2;
    public const int Spring = 3;

    // Fog densities, per metre.
    private const float ThinnestFog = 0.006f;
    private const float ThickestFog = 0.04f;

    public static readonly IReadOnlyList<string> WeatherNames = ["Sunny", "Cloudy", "Sunset", "Evening", "Night"];
    public static readonly IReadOnlyList<string> SeasonNames = ["Summer", "Autumn", "Winter", "Spring"];

    public readonly Light directionalLight = directionalLight;
    /// <summary>
    /// A clone, because applyTemperatures writes into the curve and the catalogue's must keep its
    /// values.
    /// </summary>
    public readonly Curve temperatureOverDaytime = gameManager.catalogue.Weather.temperatureOverDaytime.Clone();

    /// <summary>Degrees Celsius.</summary>
    public float temperature;

    // Each 0..1.
    public float rainAmount;
    public float fogAmount;

    /// <summary>Hectopascals.</summary>
    public float airPressure;

    // In the stage scene only.
    public Precipitation? rainParticles;
    public AudioSource? rainAudio;

    public Curve fuelEfficencyCoefGraph => tables.fuelEfficencyCoefGraph;

    private WeatherState state => gameManager.state.weather;
    private WeatherCatalogue tables => gameManager.catalogue.Weather;
    /// <summary>
    /// Looked up afresh at each use, so a new selection counts at once, but the scene changes only
    /// when applied again.
    /// </summary>
    private WeatherPreset preset => state.lobby ? tables.lobby : tables.presets[state.selectedWeather];

    public void selectWeather(
        int weather,
        int season,
        float fog,
        float rain,
        float wet,
        float snow,
        float degrees,
        bool lobby
    )
    {
        (state.selectedWeather, state.selectedSeason, state.lobby) = (weather, season, lobby);
        (state.wetAmountRoad, state.snowAmount) = (wet, snow);
        (fogAmount, rainAmount, temperature) = (fog, rain, degrees);
    }

    public void applyWeather()
    {
        directionalLight.Owner.Rotation = Rotations.Euler(preset.sunRotation);
        (directionalLight.Color, directionalLight.Intensity) = (preset.sunColor, preset.lightIntensity);
        Atmosphere air = Scene.Atmosphere;
        (air.AmbientSky, air.AmbientEquator, air.AmbientGround) = (
            preset.skyColor,
            preset.equatorColor,
            preset.groundColor
        );
        (air.Sky, air.FogColor, air.FogDensity) = (preset.skybox, preset.fogColor, preset.fogDensity);
        // A new material with a provisional picture, whose texture applySeason replaces. After
        // another applyWeather, applySeason is needed again to bring the region's horizon back.
        air.Horizon = new Material
        {
            MainTexture = tables.horizons[0].backgroundSeasons[Summer],
            Emission = preset.backgroundColor,
        };
        air.Post = preset.profile();
        if (state.lobby)
            return;

        // Rain needs clouds to fall from, and snow throws the light back up.
        air.Sky = preset.skybox with
        {
            CloudCover = Scalar.Lerp(preset.skybox.CloudCover, 1, rainAmount),
        };
        // Moves the ground light 70 % of the way to the sky's colour.
        if (state.terrainHasSnow)
            air.AmbientGround = Color.Lerp(preset.groundColor, preset.skyColor, 0.7f);
        // Comes after the sky and the sun are set, since fog replaces both.
        applyFog(fogAmount);
        if (rainAudio == null)
            return;
        rainAudio.Volume = rainAmount;
        if (rainAmount > 0)
            rainAudio.Play();
    }

    /// <summary>
    /// Thickens the air by amount, 0..1; 0.5 gives a density of 0.006 + 0.5 * 0.034 = 0.023. The
    /// colours are worked out from the preset and not from the present air, so repeated calls don't
    /// add up.
    /// </summary>
    public void applyFog(float amount)
    {
        fogAmount = amount;
        // Zero only records the amount. Sky and sun that an earlier fog took away come back
        // through applyWeather.
        if (amount <= 0)
            return;
        Atmosphere air = Scene.Atmosphere;
        (air.Sky, air.FogColor, air.FogDensity) = (
            null,
            preset.deepFogColor,
            Scalar.Lerp(ThinnestFog, ThickestFog, amount)
        );
        // The sun's light is not lost in fog, only scattered.
        float scattered = 1 + 0.3f * preset.lightIntensity;
        (air.AmbientSky, air.AmbientEquator) = (preset.skyColor * scattered, preset.equatorColor * scattered);
        // The ambient light above makes up for the sun: a preset intensity of 1 raises sky and
        // equator by 30 %.
        directionalLight.Intensity = 0;
    }

    /// <summary>Call when the course is built: it takes the next two draws of the seeded stream.</summary>
    public void applySeason()
    {
        Horizon horizon = tables.horizons[regionIndex];
        // Relies on the material that applyWeather created.
        Scene.Atmosphere.Horizon!.MainTexture = state.terrainHasSnow
            ? horizon.backgroundSnow
            : horizon.backgroundSeasons[state.selectedSeason];
        SceneryMaterials.Of(Scene).applySeason(gameManager.catalogue.Scenery, region.scenery, state);
        applyTemperatures(region.minMaxTemp[state.selectedSeason]);
        // Frost is judged by the selected temperature, not by the daytime curve drawn just before.
        rainParticles?.fall(rainAmount, frozen: temperature < 0);
    }

    public void setInteriorRainSound(bool interior) =>
        rainAudio?.Play(interior ? gameManager.catalogue.Sounds.rainClipInt : gameManager.catalogue.Sounds.rainClipExt);

    /// <summary>
    /// Off the road the first region stands in, so the lookups that use it still have an entry.
    /// </summary>
    private int regionIndex => gameManager.run.isOnRoad ? gameManager.run.selectedBiomGroup : 0;
    private BiomGroupPreset region => gameManager.catalogue.Roads.biomGroups[regionIndex];

    private void applyTemperatures(MinMax range)
    {
        float dawn = range.draw(App.Random);
        // The lower bound is the curve's present value at key 2, so it has to be read before the
        // loop overwrites it.
        float afternoon = App.Random.Range(temperatureOverDaytime.Keys[2].Value, range.Max);
        // Dawn at 4 and afternoon at 12 give a midnight of 8.
        float midnight = (dawn + afternoon) / 2;
        // One value for each of the curve's first four keys, in order of time. Midnight stands at
        // both ends, so that one day runs into the next without a jump.
        ReadOnlySpan<float> values = [midnight, dawn, afternoon, midnight];
        for (int key = 0; key < values.Length; key++)
            temperatureOverDaytime.SetValue(key, values[key]);
    }
}
