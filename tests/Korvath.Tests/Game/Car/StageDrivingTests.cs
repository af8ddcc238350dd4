using Korvath.Lab;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;
using static Korvath.Tests.Game.Car.HandlingTests;

namespace Korvath.Tests.Game.Car;

public class StageDrivingTests
{
    private const int Wales = 0;
    private const int France = 5;
    private const int Realistic = 2;

    [Theory]
    [InlineData(Wales, Classic, true)]
    [InlineData(France, WorldClass, false)]
    public void AStageIsDrivenCleanlyAtTheRivalsPaceAndStrainsTheCarWithinReason(int region, int carId, bool keys)
    {
        using HeadlessGame game = Driven(new StageChoice(region, "7"), carId, keys, out Strain strain);
        CarManager car = game.Manager.playerCar;

        Assert.Equal((true, 0), (game.Manager.doneEndRoutine, car.respawns));
        Assert.InRange(car.timer.time / car.timer.targetSplits.Sum(), 0.7f, 1.3f);
        Assert.Empty(strain.Faults());
        Assert.InRange(strain.RubberUsed, 2, 10);
    }

    [Fact]
    public void TheSameStageAndDriverGiveTheSameTime()
    {
        static float Time()
        {
            using HeadlessGame game = Driven(new StageChoice(Wales, "3") { Length = 10 }, Monster, keys: true, out _);
            return game.Manager.playerCar.timer.time;
        }

        Assert.Equal(Time(), Time());
    }

    private static HeadlessGame Driven(StageChoice stage, int carId, bool keys, out Strain strain)
    {
        var game = new HeadlessGame(app =>
        {
            app.Settings.SetInt(RunKeys.SelectedCar, carId);
            app.Settings.SetInt(OptionKeys.Difficulty, Realistic);
        });
        stage.Open(game);
        strain = new Strain(game.Manager.playerCar.vc);
        new Autopilot(game, keys).Finish(strain.Read);
        return game;
    }
}
