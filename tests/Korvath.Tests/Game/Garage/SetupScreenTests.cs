/*
 * Works the setup screen as a player would and compares the result with the car itself, not just
 * with the text shown. Most tests open the service of a tarmac stage, press the named controls and
 * read engine, wheel or steering values from the current car. Others create a SetupMenu directly
 * or take out further cars to check ranges and the parts on offer. Saved setups and engine maps
 * are separate things, each with its own reset.
 */
using Korvath.Content.Cars;

namespace Korvath.Tests.Game.Garage;

public sealed class SetupScreenTests : GarageTest
{
    private float Radiator => Car.vc.engine.radiatorOpening;
    /// <summary>
    /// Reads the active map at half throttle, so it changes both when another map is chosen and
    /// when point 5 is edited.
    /// </summary>
    private float HalfThrottle => Car.vc.engine.engineMaps[Car.vc.engine.activeEngineMapIndex].Evaluate(0.5f);

    [Fact]
    public void ASavedSetupAndMapAreRacedAndKeptUntilTheyAreReset()
    {
        OpenTarmacService();
        // One step closes the radiator from 0.85 to 0.8, and one lowers the Progressive map from
        // 0.75 to 0.7. Both must reach the stage and outlast a restart.
        Press("Setup", "Engine map", "Progressive", "RadiatorOpening -", "Maps", "Point 5 -", "Save", "Back");
        StartStage();
        Assert.Equal((0.8f, 0.7f), (Radiator, MathF.Round(HalfThrottle, 3)));

        Restart();
        OpenTarmacService();
        Assert.Equal((0.8f, 0.7f), (Radiator, MathF.Round(HalfThrottle, 3)));
        Press("Setup", "Reset setup", "Reset");
        // Resetting the setup leaves the edited map alone, which needs its own reset. After both,
        // no stored key may be left to bring the old values back.
        Assert.Equal((0.85f, 0.7f), (Radiator, MathF.Round(HalfThrottle, 3)));
        Press("Maps", "Reset map", "Back");
        Assert.Equal((0.85f, 0.75f), (Radiator, MathF.Round(HalfThrottle, 3)));
        Assert.DoesNotContain(Settings.Keys, key => key.StartsWith("SetupActive") || key.StartsWith("EngineMap2"));
    }

    /// <summary>
    /// Back raises the first question, which is cancelled, so the screen stays open. Choosing Sharp
    /// raises the second, which gets the answer under test. Sharp becomes active in both rows, and
    /// only the radiator depends on the answer.
    /// </summary>
    [Theory]
    [InlineData("Discard", 0.85f)]
    [InlineData("Save changes", 0.8f)]
    public void ChoosingAMapOrLeavingAsksAboutUnsavedChangesFirst(string answer, float radiator)
    {
        OpenTarmacService();
        Press(
            "Setup",
            "RadiatorOpening -",
            "Turbo map",
            "Wet",
            "Back",
            "Cancel",
            "Engine map",
            "Sharp",
            answer,
            "Back"
        );
        Assert.NotNull(game.Find("Start"));
        Assert.Equal((radiator, 1), (Radiator, Car.vc.engine.activeEngineMapIndex));
    }

    [Fact]
    public void AStepThatWouldLeaveTheRangeStopsAtItsEnd()
    {
        OpenTarmacService();
        Press("Setup", "RadiatorOpening +");
        // These steps would pass the end of the range, so the value must stop at 100% and not be
        // refused or run over.
        game.Tap(Key.Right, Key.Right, Key.Right);
        Assert.True(game.Shows("100%"));
        // Pressing the slider itself hits its middle, which sets half of the range.
        game.Press(game.Find("RadiatorOpening")!);
        Assert.Equal(0.5f, Radiator);

        Press("Maps", "Point 7 +");
        Assert.True(game.Shows("100%") && !game.Shows("97%"));
        Press("Point 7 +");
        Assert.True(game.Shows("100%"));
    }

    [Theory]
    [InlineData("AirRestrictor", "30.00mm", "55.10mm")]
    [InlineData("RadiatorOpening", "0%", "100%")]
    [InlineData("EngineCoolThreshold", "40°", "100°")]
    public void TheButtonsReachBothEndsOfARange(string value, string bottom, string top)
    {
        OpenTarmacService();
        Press("Setup");
        foreach ((char sign, string end) in new[] { ('-', bottom), ('+', top) })
        {
            // Sixty presses are more than each of these ranges needs from its starting value, so
            // the surplus ones also check that the value stays at its end.
            for (int press = 0; press < 60; press++)
                game.Press($"{value} {sign}");
            Assert.True(game.Shows(end), string.Join(" | ", game.Texts));
        }
    }

    [Fact]
    public void AHigherSettingBrakesAsItsHelpSays()
    {
        OpenTarmacService();
        (float engine, float front) = (Car.vc.engine.MaxLossTorque, Car.vc.wheelGroups[0].BrakeCoefficient);
        Press("Setup", "EngineBrakeMap +", "Handling", "BrakeDistribution +");
        Assert.True(Car.vc.engine.MaxLossTorque > engine);
        // One step moves the brake balance 0.01 to the front, measured against the value read
        // before the screen was opened.
        Assert.Equal(front + 0.01f, Car.vc.wheelGroups[0].BrakeCoefficient, 0.001f);
        Assert.True(game.Shows($"{MathF.Round(100 * (front + 0.01f))}% front"));
    }

    [Fact]
    public void AStifferSpringKeepsTheRideHeightAndAStoredValueKeepsItsRange()
    {
        var menu = new SetupMenu(Car);
        menu.set(SetupValue.HeightRear, 120);
        menu.set(SetupValue.SpringForceRear, 50);
        // A stiffer spring sinks less under the same weight, so its free length has to be worked
        // out again to keep the height of 120 set before.
        Assert.Equal(0.3068f, Car.vc.wheels[2].Spring.MaxLength, 0.0001f);

        menu.saveCurrentSetup();
        // 900 degrees lie far outside the range. A new SetupMenu reads the stored value, limits it
        // to 45 and puts that on the car as well.
        Settings.SetFloat(SetupKeys.value(0, Car.carClassID, SetupValue.SteeringDegrees), 900);
        Assert.Equal((45, 45), (new SetupMenu(Car)[SetupValue.SteeringDegrees], Car.vc.steering.MaxAngle));
    }

    [Fact]
    public void EveryClassIsOfferedOnlyThePartsThatItHasAndOneIsOfferedEveryValue()
    {
        // Cars of one class stand for each other here, so one of each is enough.
        foreach (CarPreset preset in CarRoster.Catalogue.cars.DistinctBy(car => car.carClassID))
        {
            TakeOut(preset.carID);
            var allowance = new SetupAllowance(Car);
            (int Index, SetupValue Value, CarMap Map)[] differentials =
            [
                (0, SetupValue.PreloadFront, CarMap.FrontGas),
                (1, SetupValue.PreloadRear, CarMap.RearBrake),
                (2, SetupValue.PreloadCenter, CarMap.CenterGas),
            ];
            // A differential that the car lacks must hide both its preload value and its map;
            // either one alone fails the test.
            foreach (var missing in differentials.Where(d => Car.setupManager.controllerOf(d.Index) == null))
                Assert.False(allowance.covers(missing.Value) || allowance.covers(missing.Map), preset.carName);
        }

        TakeOut(WorldCar);
        OpenTarmacService();
        Press("Setup");
        var sliders = game.Canvas.Descendants().OfType<Slider>().Select(slider => slider.Name);
        // This car has every part, so a slider is expected for each SetupValue, and a value added
        // without one fails here.
        Assert.Empty(Enum.GetNames<SetupValue>().Except(sliders));
        // The names only count the seven tabs: E moves on to the next one after the current layout
        // has been checked.
        foreach (string _ in new[] { "Engine", "Suspension", "Dampers", "Handling", "Diffs", "Gears", "Maps" })
        {
            AssertUsable();
            game.Tap(Key.E);
        }
    }
}
