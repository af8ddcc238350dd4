/*
 * Checks the service park, where the player prepares before a run, and above all that backing out
 * returns whatever the launch had lent. The constructor presses Start from a save that owns a car.
 * Each test then sets up a run's state, opens the service with InitializeService, and inspects or
 * leaves it. The weather test compares the run's conditions and the panel's controls with those
 * chosen before the launch.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Run;

public sealed class ServiceParkTests : IDisposable
{
    private readonly HeadlessGame game = new(SavedGames.CarOwner);

    public ServiceParkTests() => game.Press("Start");

    public void Dispose() => game.Dispose();

    [Fact]
    public void BackingOutOfAnInvitationalReturnsTheLentCarAndForgetsTheMode()
    {
        // In this mode the service takes its car from the invitational's setting, so car 7 stands
        // in for the owner's car 0 until the player withdraws.
        game.State.run.offlineDailyChallange = 2;
        game.App.Settings.SetInt(DailyKeys.Invitational.Car, 7);
        game.Manager.canvasManager.InitializeService();
        Assert.Equal(7, game.Manager.playerCar.carID);

        game.Tap(Key.Escape);
        game.Press("Withdraw");
        Assert.Equal((0, false), (game.Manager.playerCar.carID, game.State.run.isDaily));
        Assert.NotNull(game.Find("Settings"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AnEventOffersItsShakedownOnlyBeforeTheFirstStage(int element, bool offered)
    {
        game.Manager.eventScript.createEvent(0);
        // Elements count from 0, so 0 is the first stage, with a shakedown, and 1 is a later one
        // without.
        game.Manager.eventScript.currentElement = element;
        game.Manager.canvasManager.InitializeService();

        Assert.True(game.Shows(game.Manager.eventScript.eventPreset.name));
        Assert.Equal(offered, game.Find("Shakedown") != null);
    }

    public static TheoryData<string> LaunchersWithTheirOwnWeather => ["slalom", "apex", "reference", "quick", "daily"];

    [Theory]
    [MemberData(nameof(LaunchersWithTheirOwnWeather))]
    public void BackingOutOfARunWithItsOwnWeatherHandsThePanelsWeatherBack(string launcher)
    {
        WeatherSelector panel = game.Manager.weatherSelector;
        panel.weatherSelector(1);
        panel.setFogAmount(0.3f);
        panel.setTemperature(12);
        var chosen = Conditions(game.State.run);

        ChallengeCatalogue challenges = game.Manager.catalogue.Challenges;
        // Every row here brings weather unlike the panel's, so that a leak shows.
        Action launch = launcher switch
        {
            "slalom" => () => game.Manager.playSlalom(Unlike(challenges.slalomChallanges)),
            "apex" => () => game.Manager.playApexChallange(Unlike(challenges.apexChallanges)),
            "reference" => () => game.Manager.playBeatVelmoraTime(Unlike(challenges.beatVelmoraTimePresets)),
            "quick" => () =>
            {
                // A random draw can equal the panel's weather, and then a leak would go unnoticed,
                // so it draws until they differ.
                while (Conditions(game.State.run) == chosen)
                    game.Manager.setRandomWeather();
                game.Manager.canvasManager.InitializeService();
            },
            _ => () =>
            {
                game.State.run.offlineDailyChallange = RunState.OwnersEvent;
                game.Manager.setRandomWeather();
                game.Manager.canvasManager.InitializeService();
            },
        };
        launch();
        // The quick and daily arms have already opened the service themselves.
        if (launcher is not "quick" and not "daily")
            game.Manager.canvasManager.InitializeService();
        game.Manager.canvasManager.leaveService();

        // The run's state and the panel are checked separately, as either could be restored
        // without the other.
        Assert.Equal(chosen, Conditions(game.State.run));
        Assert.Equal(
            (Weather.WeatherNames[1], 0.3f, "12°C"),
            (panel.weatherText.Text, panel.fogSlider.Value, panel.temperatureText.Text)
        );

        // First throws when no row differs from the panel, so the test fails instead of passing on
        // a row that proves nothing.
        int Unlike<T>(IReadOnlyList<T> rows)
            where T : ChallengePreset =>
            Enumerable
                .Range(0, rows.Count)
                .First(i => rows[i].selectedWeather != 1 || rows[i].temperature != 12 || rows[i].rain > 0);
    }

    /// <summary>
    /// Tuples compare by value, so one comparison covers all seven. A condition added to the run
    /// has to be added here before its leak can show.
    /// </summary>
    private static (int, int, float, float, float, float, float) Conditions(RunState run) =>
        (
            run.selectedWeather,
            run.selectedSeason,
            run.fogAmount,
            run.rainAmount,
            run.wetAmount,
            run.snowAmount,
            run.temperature
        );
}
