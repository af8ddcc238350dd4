/*
 * Takes one picture for each row of Days, each in a game of its own. Take sets the run's weather,
 * opens the stage, lets a Driver follow the road for a stretch and snaps while the car is moving.
 */
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>Driving through rain, snow and fog, and the effects of the highest settings.</summary>
internal sealed class WeatherShots : ITourStop
{
    /// <summary>
    /// With the 40 second timeout given to DriveOn, this asks for an average of 5 metres a second.
    /// </summary>
    private const float Metres = 200;

    // csharpier-ignore
    private static readonly (string Name, int Region, int Weather, float Rain, float Snow, float Fog, bool Lavish)[] Days =
    [
        ("noon",       1, Weather.Sunny,   0,    0,    0,    false),
        ("rain",       6, Weather.Cloudy,  1,    0,    0,    false),
        ("fog",        0, Weather.Cloudy,  0,    0,    0.6f, false),
        ("snowfall",   2, Weather.Evening, 0.8f, 0.9f, 0,    false),
        ("night",      3, Weather.Night,   0,    0,    0,    false),
        ("wet-night",  7, Weather.Night,   0.7f, 0,    0,    true),
        ("sunset",     4, Weather.Sunset,  0,    0,    0,    false),
        ("lavish",     5, Weather.Sunset,  0,    0,    0,    true),
    ];

    /// <summary>
    /// The shot's name comes from the row and its index picks the same row again in Take, so rows
    /// can be added or reordered freely.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        Days.Select((day, i) => new Shot($"weather-{day.Name}", studio => Take(studio, i)));

    private static void Take(Studio studio, int index)
    {
        var day = Days[index];
        HeadlessGame game = studio.Game(app =>
        {
            // Other days keep the settings that the studio's game starts with.
            if (!day.Lavish)
                return;
            app.Settings.SetInt(OptionKeys.Quality, 4);
            app.Settings.SetInt(OptionKeys.PostProcessing, 2);
            app.Settings.SetFlag(OptionKeys.MotionBlur);
        });
        // Set before the stage is opened. Snow keeps the road from being wet: "snowfall" gets rain
        // 0.8 but wetness 0, while "wet-night" gets 0.7 for both.
        RunState run = game.State.run;
        (run.rainAmount, run.wetAmount, run.fogAmount) = (day.Rain, day.Snow > 0 ? 0 : day.Rain, day.Fog);
        RoadGenerator road = new StageChoice(day.Region, "weather")
        {
            Weather = day.Weather,
            Snow = day.Snow,
            Length = 10,
            Narrow = false,
        }.Open(game);
        var driver = new Driver(game.Manager.playerCar.vc, DrivingLine.Along(road));
        driver.DriveOn(game, Metres, timeoutSeconds: 40);
        studio.SnapInMotion(game);
    }
}
