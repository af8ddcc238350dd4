/*
 * Picks tyres and pressures on the garage's tyre screen, then mostly starts a stage and compares
 * what the car's wheels carry. One test restarts the game in between, so the choices must have
 * been stored.
 */
namespace Korvath.Tests.Game.Garage;

public sealed class TyreScreenTests : GarageTest
{
    /// <summary>
    /// Follows the order of the car's wheel list, in which index 1 is the front right and 3 the
    /// rear right.
    /// </summary>
    private int[] Fitted => [.. Car.vc.wheels.Select(wheel => wheel.selectedWheelType)];

    [Fact]
    public void AnEventsTyresAndPressuresReachTheStageEvenAfterARestart()
    {
        Press("Career", "Rally Wales", "Start", "Tyres", "Set", "Rear right", "Tyre 1", "Pressure");
        Assert.Null(game.Find("Tyre 1"));
        AssertUsable();

        Restart();
        Press("Resume");
        StartStage();
        Assert.Equal([7, 7, 7, 6], Fitted);
        Assert.Equal([20, 20, 20, 21], Car.vc.wheels.Select(wheel => wheel.selectedTyrePressure));
    }

    [Theory]
    [InlineData(Key.Left, 1.2f)]
    [InlineData(Key.Right, 3.2f)]
    public void PressureStopsAtItsLimits(Key arrow, float limit)
    {
        Press("Career", "Rally Wales", "Start", "Tyres", "Pressure");
        // Fifteen taps are meant to overrun the range, so the value left is the limit itself.
        game.Tap([.. Enumerable.Repeat(arrow, 15)]);
        Assert.Equal(limit, Settings.GetFloat(SetupKeys.pressure(0)));
    }

    [Fact]
    public void AFreeStageStartsOnTheWeathersTyreUnlessAnotherIsChosenByGamepad()
    {
        Press("Free stage", "Spain");
        game.State.run.wetAmount = 1;
        Press("Drive");
        Assert.Equal([3, 3, 3, 3], Fitted);

        Press("Tyres");
        Assert.Null(game.Find("Pressure"));
        game.Find("Front right")!.Focus();
        game.Tap(Key.PadSouth, Key.PadSouth, Key.PadEast);
        StartStage();
        Assert.Equal([3, 0, 3, 3], Fitted);
    }

    [Fact]
    public void ASpareThatIsNoLongerCarriedGoesBackToTheStock()
    {
        OpenTarmacService();
        Press("Tyres", "Spares", "Spare 2", "Tyre 9");
        Assert.Null(game.Find("Tyre 9"));
        Press("Spares", "Tyre 9");
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 1), (Settings.GetInt(GarageKeys.SpareTyresCount, fallback: -1), Fitted[0]));
    }
}
