/*
 * Lets an Autopilot drive generated stages in the full game and judges the outcome by time, strain
 * on the car and distance covered. Settings are written while the HeadlessGame is being built,
 * then the stage is opened, and only then can the driver and the Strain record attach to the
 * player's car.
 */
using Korvath.Content;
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

        // The stage must be over, end routine included, and the car never put back on the road.
        Assert.Equal((true, 0), (game.Manager.doneEndRoutine, car.respawns));
        // The time as a share of the summed target splits: against a target of 200 seconds,
        // anything from 140 to 260 passes.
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

        // Compared without tolerance, over two separate games. Anything random or tied to the
        // clock in the simulation would break this.
        Assert.Equal(Time(), Time());
    }

    // Each range at its bottom, the throttle's top point too: the least car that a player can set up still goes.
    [Theory]
    [InlineData("913710.8")]
    [InlineData("7")]
    public void TheCarAtTheBottomOfEveryRangeDrivesAGravelStage(string seed)
    {
        using var game = new HeadlessGame(app =>
        {
            app.Settings.SetInt(RunKeys.SelectedCar, Starter);
            int carClass = GameContent.Catalogue.Cars.getCarWithId(Starter).carClassID;
            // The 1 in the key is the spec type for gravel, which has to match the gravel minimum
            // that is stored under it.
            foreach (SetupRange range in GameContent.Catalogue.Cars.setupRanges)
                app.Settings.SetFloat(SetupKeys.value(1, carClass, range.value), range.gravel.min);
            foreach (int point in SetupMenu.EditedPoints)
                app.Settings.SetFloat(SetupKeys.mapPoint(CarMap.Engine, 0, point, carClass), 0);
        });
        new StageChoice(Wales, seed).Open(game);
        var autopilot = new Autopilot(game);
        // NaN marks that the driver has no place on the course yet. Comparisons with NaN are
        // false, so the condition below can't end the drive before a start is known.
        float start = float.NaN;

        bool drove = autopilot.DriveUntil(() =>
        {
            // The driver finds its place on the course at the start signal.
            if (float.IsNaN(start) && autopilot.Distance > 0)
                start = autopilot.Distance;
            // Counts from where the driver began, so a start at 20 has to reach past 520.
            return autopilot.Distance > start + 500;
        });

        Assert.True(drove, $"{autopilot.Distance - start:F0} m, {game.Manager.playerCar.respawns} times put back");
    }

    /// <summary>
    /// Returns the game still open, so the caller has to dispose it. The strain record is read as
    /// the autopilot drives and is complete once this returns.
    /// </summary>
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
