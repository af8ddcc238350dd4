namespace Korvath.Lab.Career;

/// <summary>Ways past the driving, for tests and pictures that are about what comes after it.</summary>
public static class Shortcuts
{
    /// <summary>A player who has a car, and whom no scripted message interrupts in the garage.</summary>
    public static void OwnFirstCar(App app)
    {
        var wallet = new MoneyManager(app);
        wallet.addMoney(0);
        wallet.ownCar(0);
        foreach (string seen in new[] { RunKeys.HasDoneTutorial, RunKeys.Invitation, RunKeys.EnableSmallRoads })
            app.Settings.SetFlag(seen);
    }

    /// <summary>Ends a run at once, in a multiple of the fastest rival's time.</summary>
    public static void Finish(HeadlessGame game, float pace)
    {
        CarTimer timer = game.Manager.playerCar.timer;
        timer.time = MathF.Max(game.Manager.canvasManager.tableScript.getSmallestOpponentStageTime(), 60) * pace;
        timer.stopCar();
    }
}
