using Korvath.Lab.Career;

namespace Korvath.Lab.Garage;

/// <summary>Ways to the garage's pages, for tests and pictures.</summary>
public static class GarageVisits
{
    /// <summary>Saved data of a player with this car, damage switched on, some fans and some development points.</summary>
    public static Action<App> Owner(int carId) =>
        app =>
        {
            Shortcuts.OwnFirstCar(app);
            var wallet = new MoneyManager(app);
            wallet.ownCar(carId);
            wallet.addFans(120);
            app.Settings.SetInt(RunKeys.SelectedCar, carId);
            app.Settings.SetInt(ProgressKeys.DevelopmentPoints(carId), 500);
            app.Settings.SetFlag(OptionKeys.Damage);
        };

    public static void PressAll(this HeadlessGame game, params string[] controls)
    {
        foreach (string control in controls)
            game.Press(control);
    }

    /// <summary>From the garage: enters the first event, crashes on its first stage and goes on to the next service.</summary>
    public static void CrashIntoService(this HeadlessGame game)
    {
        var player = new CareerPlayer(game, Crash);
        game.Manager.eventScript.createEvent(0);
        game.Manager.eventScript.continueFromGarageScene();
        player.PlayOn(until: () =>
            game.Manager.eventScript.currentElement > 0 && game.Manager.canvasManager.serviceCanvas.IsShown
        );
    }

    private static void Crash(HeadlessGame game)
    {
        CarManager car = game.Manager.playerCar;
        if (game.Manager.eventScript.currentElement == 0)
        {
            car.damage.damageEngine(1);
            car.damage.damageRadiator(0.6f);
            car.damage.damageTransmission(0.8f);
            car.damage.damageSuspension(0.4f, 0);
            car.body.detachableParts[0].breakLoose();
            foreach ((int i, WheelController wheel) in car.vc.wheels.Index())
                wheel.rubberAmount = 0.55f + 0.1f * i;
        }
        Shortcuts.Finish(game, pace: 1.02f);
    }
}
