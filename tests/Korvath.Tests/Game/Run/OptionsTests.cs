/*
 * Checks that the options reach the parts they control (camera, rendering, sound, steering and
 * on-screen buttons) and that they are stored. Most tests begin with InSettings, which writes
 * chosen values before the game starts and stops at the settings screen. They then press controls
 * there and compare the option, its stored key and the effect in the game. The caller disposes of
 * the game that InSettings returns.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Run;

public sealed class OptionsTests
{
    [Fact]
    public void AFirstStartAppliesTheDefaultsAndWritesEveryKey()
    {
        using var game = InSettings();
        var (options, car) = (game.Manager.options, game.Manager.playerCar);

        // Counts the options whose key exists after a first start. A new option that stores its
        // key changes this number.
        Assert.Equal(38, options.all.Count(option => game.App.Settings.Has(option.key)));
        Assert.All(options.all, option => Assert.Same(game.Canvas, option.control.Canvas));
        Assert.Equal(0.1f, car.vc.steering.mySensitivity, 0.001);
        Assert.Equal(0.6f, game.App.Audio.GainOf(AudioGroup.Voice), 0.001);
        Assert.Equal((120, ShadowQuality.Low), (game.Manager.camera.Far, game.App.Rendering.Shadows));
        Assert.Equal(0.15f, game.App.Settings.GetFloat(OptionKeys.MaxTreeDensity));
    }

    /// <summary>
    /// The same stored details meet two qualities. At 3 the preset wins, giving medium shadows and
    /// foliage in spite of the stored zeros. At 5, the custom quality, the stored values hold: no
    /// shadows, no foliage, but reflections. The frame rate is 30 in both.
    /// </summary>
    [Theory]
    [InlineData(3, ShadowQuality.Medium, true, false)]
    [InlineData(5, ShadowQuality.Off, false, true)]
    public void StoredDetailsCountOnlyAtCustomQualityButTheFrameRateAlways(
        int quality,
        ShadowQuality shadows,
        bool foliage,
        bool reflections
    )
    {
        using var game = InSettings(
            (OptionKeys.Quality, quality),
            (OptionKeys.ShadowQuality, 0),
            (OptionKeys.Foliage, 0),
            (OptionKeys.Reflections, 1),
            (OptionKeys.Fps, 1)
        );

        Assert.Equal((shadows, 30), (game.App.Rendering.Shadows, game.App.Rendering.TargetFrameRate));
        Assert.Equal(foliage, game.App.Settings.GetFlag(OptionKeys.Foliage));
        Assert.Equal(reflections, game.Manager.playerCar.reflectionProbe.Realtime);
    }

    /// <summary>
    /// Covers values above and below the range. The check reads the settings and not the option, so
    /// the default must also have been written back over the bad value.
    /// </summary>
    [Theory]
    [InlineData(OptionKeys.Quality, 9, 1)]
    [InlineData(OptionKeys.Difficulty, -1, 1)]
    [InlineData(OptionKeys.ControlType, 3, 0)]
    [InlineData(OptionKeys.ABS, 7, 1)]
    public void AStoredValueOutOfRangeTakesItsDefault(string key, int stored, int expected)
    {
        using var game = InSettings((key, stored));

        Assert.Equal(expected, game.App.Settings.GetInt(key));
    }

    [Theory]
    [InlineData(0, "Easy", "50%")]
    [InlineData(1, "Medium", "70%")]
    [InlineData(2, "Realistic", "100%")]
    public void TheDifficultyShowsTheShareOfThePrizeMoneyThatItPays(int difficulty, string name, string share)
    {
        using var game = InSettings((OptionKeys.Difficulty, difficulty));
        var options = game.Manager.options;

        Assert.Equal((name, share), (options.choice(OptionKeys.Difficulty).text, options.moneyCoefDiff.Text));
    }

    [Fact]
    public void AChangeTakesEffectAtOnceAndOutlivesTheGame()
    {
        using var game = InSettings();
        game.Press("Picture");
        // A press near the left end steps down from the default quality of 1 to the lowest, which
        // brings the view distance from 120 to 90 and hides the foliage switch.
        game.Press(game.Find("Quality")!, along: 0.1f);
        Assert.Equal((90, 0.6f), (game.Manager.camera.Far, game.App.Rendering.Scale));
        Assert.Null(game.Find("Foliage"));

        // One more step down wraps round to the custom quality, where the scale is 1 and the
        // foliage switch can be pressed again.
        game.Tap(Key.Left);
        Assert.Equal(1, game.App.Rendering.Scale);
        game.Press("Foliage");
        game.Press("Back");
        game.Restart();
        game.Press("Start");

        Assert.Equal("Custom", game.Manager.options.choice(OptionKeys.Quality).text);
        Assert.True(game.Manager.options.flag(OptionKeys.Foliage).value);
        // Differs from the 0.15 of a first start, so the value must have survived the restart.
        Assert.Equal(0.05f, game.Manager.options.slider(OptionKeys.MaxTreeDensity).value);
    }

    [Fact]
    public void TheRoadOptionsAreLinked()
    {
        using var game = InSettings((OptionKeys.RealisticStageLength, 1));
        bool On(string key) => game.Manager.options.flag(key).value;
        game.Press("Career");

        // Wide roads bring the curated stages with them and switch full-length stages off, hiding
        // that control.
        game.Press("Wide roads only");
        Assert.Equal((true, false), (On(OptionKeys.OnlyPreselected), On(OptionKeys.RealisticStageLength)));
        Assert.Null(game.Find("Full-length stages"));

        // Switching the curated stages off releases the wide roads too. Full length then returns
        // to the stored 1, so the link had only masked the player's choice.
        game.Press("Curated stages only");
        Assert.Equal((false, true), (On(OptionKeys.OnlyLargeRoads), On(OptionKeys.RealisticStageLength)));
        Assert.NotNull(game.Find("Full-length stages"));
    }

    [Fact]
    public void TiltKeepsItsOwnPlaceForTheBrakeAndNoControlLeavesTheScreen()
    {
        using var game = InSettings((OptionKeys.ControlType, ControlTypes.Tilt));
        var (mapper, settings) = (game.Manager.canvasManager.buttonMapper, game.App.Settings);
        game.Press("Controls");
        game.Press("Edit layout");
        game.Wait(0.5f);
        Assert.Equal(1, mapper.controls.Opacity);
        game.Drag(mapper.brake.Bounds.Centre, mapper.brake.Bounds.Centre + new Vector2(100, -50));
        // The target lies far beyond the right edge. The button stops at an offset of -70, which
        // keeps it on the screen.
        game.Drag(mapper.gas.Bounds.Centre, new(5000, 890));
        game.Press("Done");

        // Under tilt the brake is saved in keys with an ending of their own, while the gas uses a
        // key without it.
        Assert.Equal(263, settings.GetFloat("brakeMapPositionxAcc"), 0.01);
        Assert.Equal(261, settings.GetFloat("brakeMapPositionyAcc"), 0.01);
        Assert.Equal(-70, settings.GetFloat("gasMapPositionx"), 0.01);

        game.Press("On-screen steering");
        game.Press("Buttons");
        // With buttons the brake takes another place, untouched by the drag under tilt. The gas
        // stays where it was dragged, because both kinds of steering share its position.
        Assert.Equal((Anchors.BottomRight, new Vector2(-383, -211)), (mapper.brake.Anchor, mapper.brake.Offset));
        Assert.Equal(-70, mapper.gas.Offset.X, 0.01);
    }

    /// <summary>
    /// Both tests of a pair start from the same tab: E and the right shoulder go one way, Q and the
    /// left shoulder the other. The help text belongs to the setting that has the focus.
    /// </summary>
    [Theory]
    [InlineData(Key.E, "Steering sensitivity", "How quickly the wheels follow your input.")]
    [InlineData(Key.PadRightShoulder, "Steering sensitivity", "How quickly the wheels follow your input.")]
    [InlineData(Key.Q, "Car", "Engine, tyres and impacts.")]
    [InlineData(Key.PadLeftShoulder, "Car", "Engine, tyres and impacts.")]
    public void QAndEOrTheShouldersLeaveTheFocusOnTheFirstSettingOfTheNewTab(Key key, string first, string help)
    {
        using var game = InSettings();
        game.Tap(key);
        Assert.Equal(first, game.Canvas.FocusedControl?.ToString());
        Assert.True(game.Shows(help));
    }

    /// <summary>
    /// Writes the stored values after the car owner's save, so they win over whatever that save
    /// holds, and before the first press, so the game meets them as it would on a normal start.
    /// </summary>
    private static HeadlessGame InSettings(params (string Key, int Value)[] stored)
    {
        var game = new HeadlessGame(app =>
        {
            SavedGames.CarOwner(app);
            foreach (var (key, value) in stored)
                app.Settings.SetInt(key, value);
        });
        game.Press("Start");
        game.Press("Settings");
        return game;
    }
}
