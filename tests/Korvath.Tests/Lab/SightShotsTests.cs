using Korvath.Lab;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;
using Korvath.Lab.Tour;

namespace Korvath.Tests.Lab;

public sealed class SightShotsTests
{
    private const int Italy = 3;

    // Its first off runs up a bank that the car does not come back from, and it is put back a few metres short of it.
    [Fact]
    public void TheSightToursDriverTakesEachOffOnceAndReachesTheFinish()
    {
        using var game = new HeadlessGame(app =>
        {
            app.Settings.SetInt(RunKeys.SelectedCar, 1);
            app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
        });
        new StageChoice(Italy, "23") { Length = 12 }.Open(game);
        Autopilot autopilot = SightShots.Swerving(game);

        Assert.True(autopilot.DriveUntil(() => game.Manager.playerCar.timer.finished));
        Assert.InRange(game.Manager.playerCar.respawns, 0, 2);
    }
}
