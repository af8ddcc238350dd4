/*
 * Photographs the daily events and the open challenge with a service running on this machine, and
 * once with none. `Served` starts the service, points a customer's game at it and hands both to
 * `Events` or `Open`, together with a `snap` that already knows the studio and the game. `Offline`
 * sets up its game by itself, without a service.
 */
using Korvath.Lab.Career;
using Korvath.Lab.Online;

namespace Korvath.Lab.Tour;

/// <summary>The daily events and the open challenge, against the real service.</summary>
internal sealed class DailyShots : ITourStop
{
    public IEnumerable<Shot> Shots() =>
        [Served("daily-events", Events), Served("daily-open", Open), new("daily-offline", Offline)];

    /// <summary>
    /// The service is disposed of as soon as `play` returns, so whatever needs an answer must be
    /// awaited inside it.
    /// </summary>
    private static Shot Served(string name, Action<HeadlessGame, LocalService, Action<string>> play) =>
        new(
            name,
            studio =>
            {
                using var service = new LocalService();
                HeadlessGame game = studio.Game(DailyPlayer.Customer(service.Address));
                game.Press("Start");
                play(game, service, suffix => Snap(studio, game, suffix));
            }
        );

    private static void Snap(Studio studio, HeadlessGame game, string suffix)
    {
        game.Wait(1.5f);
        studio.Snap(game.App.Scene, suffix);
    }

    private static void Events(HeadlessGame game, LocalService service, Action<string> snap)
    {
        // The challenge arrives from the service in its own time; a picture of the garage before
        // that would lack it.
        game.Await(() => game.Manager.worldTime.hasNewDailyChallange);
        snap("garage");
        game.App.Settings.SetInt(DailyKeys.RewardDay, 3);
        game.OpenDailyEvents();
        snap("menu");
        game.Press("Accept");
        game.LeaveServicePark();
        game.FinishIn(101);
        snap("reward");

        // The second half starts afresh from the hub with the owner's car, for the pages on
        // betting.
        game.Open(SceneIndex.Hub);
        game.TakeOwnersCar();
        game.OpenDailyEvents();
        snap("owner");
        game.Press("Place a bet");
        snap("bet");
        game.Press("Bet and start");
        // Only brings up the question of withdrawing. "Cancel" then keeps the bet, so the finish
        // below can pay out.
        game.Press("Back");
        snap("withdraw");
        game.Press("Cancel");
        game.LeaveServicePark();
        game.FinishIn(30);
        snap("payout");
    }

    private static void Open(HeadlessGame game, LocalService service, Action<string> snap)
    {
        service.Crowd(240);
        game.OpenChallenge();
        snap("menu");
        game.Compete();
        // Stopped after the player has entered but before the finish, so that sending the result
        // fails. It must run again before "Try again", or the result page would not come.
        service.Stop();
        game.FinishIn(83.456f);
        game.AwaitBoards();
        snap("failed");
        service.Start();
        game.Press("Try again");
        game.AwaitBoards();
        snap("result");

        game.Open(SceneIndex.Hub);
        game.OpenChallenge();
        game.Press("My place");
        snap("entered");
    }

    private static void Offline(Studio studio)
    {
        HeadlessGame game = studio.Game(Shortcuts.OwnFirstCar);
        game.Press("Start");
        Snap(studio, game, "garage");
        game.OpenChallenge();
        Snap(studio, game, "open");
    }
}
