/*
 * Follows the weather from the player's choice to its effects on the sky, the sounds, the car's
 * lights and the wheels. Most tests call OnStage, which fills in the run's choices and then opens
 * the stage scene; the panel and garage tests work the selector itself without opening a stage.
 * Every test makes and disposes its own game, so no choice carries over.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Stage;

public sealed class WeatherTests
{
    /// <summary>
    /// Zero degrees still rains and only below it does the same amount fall as snow. The sound
    /// plays at the chosen 0.7 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-0.5f, false)]
    public void AWetNightReachesTheCarAndFreezesBelowZero(float degrees, bool rains)
    {
        using HeadlessGame game = OnStage(run =>
            (run.selectedWeather, run.rainAmount, run.wetAmount, run.temperature) = (Weather.Night, 0.7f, 0.5f, degrees)
        );
        (Weather weather, CarManager car) = (game.Manager.weather, game.Manager.playerCar);
        Assert.Equal((rains, !rains), (weather.rainParticles!.isRaining, weather.rainParticles.isSnowing));
        Assert.Equal((true, 0.7f), (weather.rainAudio!.IsPlaying, weather.rainAudio.Volume));
        Assert.True(car.body.lightSource.Enabled && car.body.exhaustLight.Enabled && car.body.wipersAreOn);
        // The wheels hold water in hundredths, so a wetAmount of 0.5 arrives as 50.
        Assert.All(
            car.vc.wheels,
            wheel => Assert.Equal((50, degrees), (wheel.roadWaterAmount, wheel.tarmacTemperature))
        );
    }

    [Fact]
    public void FogPutsOutTheSunButNoFogChangesNothing()
    {
        using HeadlessGame game = OnStage(run => run.selectedWeather = Weather.Sunset);
        (Weather weather, Atmosphere air) = (game.Manager.weather, game.App.Scene.Atmosphere);
        // Read before any fog is applied, so that applyFog(0) can be shown to leave the density
        // exactly as it was.
        float clearDay = air.FogDensity;
        weather.applyFog(0);
        Assert.True(air.FogDensity == clearDay && air.Sky != null && weather.directionalLight.Intensity > 0);
        Assert.False(game.Manager.playerCar.body.lightSource.Enabled || weather.rainParticles!.IsActive);
        Assert.False(game.Manager.playerCar.body.exhaustLight.Enabled);
        weather.applyFog(1);
        Assert.Equal((0.04f, null, 0), (air.FogDensity, air.Sky, weather.directionalLight.Intensity));
    }

    [Fact]
    public void OneSeedGivesOneDay()
    {
        // Builds a whole stage for the seed and copies its temperatures out before the game is
        // disposed.
        float[] Day(string seed)
        {
            using HeadlessGame game = OnStage(run => run.seed = seed);
            return [.. game.Manager.weather.temperatureOverDaytime.Keys.Select(key => key.Value)];
        }
        float[] day = Day("one");
        Assert.Equal(day, Day("one"));
        Assert.NotEqual(day, Day("two"));
        // The first temperature is the mean of the second and third, and the fourth repeats the
        // first: with 10 and 20 in the middle, both are 15.
        Assert.Equal([(day[1] + day[2]) / 2, day[0]], [day[0], day[3]]);
    }

    [Fact]
    public void ThePanelWrapsAndTakesBackWhatTheChoiceRulesOut()
    {
        using var game = new HeadlessGame();
        (WeatherSelector panel, RunState run) = (game.Manager.weatherSelector, game.State.run);
        Assert.Equal(("20°C", false), (panel.temperatureText.Text, panel.rainSlider.Interactable));
        // One step back from the starting weather wraps round to night, and two from the starting
        // season reach winter. The sliders come after, as the rain slider cannot be used in the
        // weather the panel opens with.
        panel.weatherSelector(-1);
        panel.seasonSelector(-2);
        panel.rainSlider.Change(0.5f);
        panel.snowSlider.Change(0.6f);
        Assert.Equal(
            ("Night", "Winter", 0.5f, 0.6f),
            (panel.weatherText.Text, panel.seasonText.Text, run.rainAmount, run.snowAmount),
            Close
        );
        // Stepping forward again wraps to sunny and summer, which allow neither rain nor snow, so
        // both amounts must fall back to zero.
        panel.weatherSelector(1);
        panel.seasonSelector(1);
        panel.seasonSelector(1);
        Assert.Equal(
            (Weather.Sunny, Weather.Summer, 0f, 0f),
            (run.selectedWeather, run.selectedSeason, run.rainAmount, run.snowAmount)
        );

        // The names must match exactly, but the slider amounts only to within a ten-thousandth in
        // total.
        static bool Close((string, string, float, float) a, (string, string, float, float) b) =>
            (a.Item1, a.Item2) == (b.Item1, b.Item2)
            && MathF.Abs(a.Item3 - b.Item3) + MathF.Abs(a.Item4 - b.Item4) < 1e-4f;
    }

    [Theory]
    [InlineData(Weather.Sunset, false)]
    [InlineData(Weather.Evening, true)]
    [InlineData(Weather.Night, true)]
    public void TheGarageCarWearsItsLightPodForAnEveningOrANight(int weather, bool pod)
    {
        using var game = new HeadlessGame(SavedGames.CarOwner);
        game.Press("Start");
        // The weather's constant serves here as the number of steps from the one the panel starts
        // on. It is chosen before the car is spawned, which has to come out with the right lights.
        game.Manager.weatherSelector.weatherSelector(weather);
        game.Manager.spawnCar(game.State.run.selectedCarId, GameManager.GaragePosition, Quaternion.Identity);
        Assert.Equal(pod, game.Manager.playerCar.body.hasExtraLights);
        // A free stage's service park keeps it too.
        game.Manager.canvasManager.InitializeService();
        Assert.Equal(pod, game.Manager.playerCar.body.hasExtraLights);
    }

    [Fact]
    public void PuddlesAndMudActOnlyOnTheWheelsInThem()
    {
        using HeadlessGame game = OnStage(_ => { });
        IReadOnlyList<WheelController> wheels = game.Manager.playerCar.vc.wheels;
        SceneObject puddle = Under(wheels[0], new Water((1, 3), 0.95f));
        SceneObject mud = Under(wheels[3], new SnowMudDecal(isMud: true));
        game.Wait(0.2f);
        Assert.Equal(2.9f, puddle.Scale.Y, 3);
        Assert.Equal([true, false, false, false], wheels.Select(wheel => wheel.WaterPuddleAmount > 0));
        // Mud and ice are added together so that a stray amount of either on another wheel fails
        // too.
        Assert.Equal([0, 0, 0, 1], wheels.Select(wheel => wheel.decalMudAmount + wheel.decalIceAmount));
        mud.Position += Vector3.Up * 50;
        game.Wait(0.2f);
        // With the mud lifted out of reach, the wheel need not be clean after 0.2 seconds, only
        // cleaner than the full 1 it had.
        Assert.InRange(wheels[3].decalMudAmount, 0, 0.97f);

        // Puts a patch where the wheel is now. Its collider is a trigger, so it is noticed without
        // pushing the car.
        SceneObject Under(WheelController wheel, Component patch)
        {
            SceneObject spot = game.App.Scene.Create("Patch", wheel.visual.Owner.Position);
            spot.Add(patch);
            spot.Add(new BoxCollider(new(0.3f)) { IsTrigger = true });
            return spot;
        }
    }

    /// <summary>
    /// The defaults go in first so that choose can replace them, as the seed test does, and both
    /// come before Open because the stage is built from the run. The caller disposes the game.
    /// </summary>
    private static HeadlessGame OnStage(Action<RunState> choose)
    {
        var game = new HeadlessGame();
        (game.State.run.seed, game.State.run.stageLength) = ("weather", 5);
        choose(game.State.run);
        game.Open(SceneIndex.Stage);
        return game;
    }
}
