using System.Diagnostics;
using Korvath.Lab.Career;

namespace Korvath.Lab.Online;

/// <summary>Plays the daily events by their screens. Answers take real time, which a headless game's frames do not.</summary>
public static class DailyPlayer
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A car owner with 5000 in the bank, whose game opens on a service.</summary>
    public static Action<App> Customer(string address, string name = "Player") =>
        app =>
        {
            Shortcuts.OwnFirstCar(app);
            new MoneyManager(app).addMoney(5000);
            app.Settings.SetString(RunKeys.PlayerName, name);
            LocalService.Connect(app, address);
        };

    extension(HeadlessGame game)
    {
        /// <summary>Runs frames, and lets real time pass between them, until something holds.</summary>
        public void Await(Func<bool> condition)
        {
            var waited = Stopwatch.StartNew();
            for (game.Frame(); !condition(); game.Frame())
            {
                if (waited.Elapsed > Patience)
                    throw new TimeoutException($"The screen still reads: {string.Join(" | ", game.Texts)}");
                Thread.Sleep(10);
            }
            game.Frame();
        }

        /// <summary>Opens the daily menu from the garage, and waits for the date.</summary>
        public void OpenDailyEvents()
        {
            bool answered = false;
            game.Await(() => game.Manager.worldTime.currentDate != "");
            game.Manager.worldTime.answered += () => answered = true;
            game.Press("Daily events");
            game.Await(() => answered);
        }

        /// <summary>Opens the open challenge from the garage, and waits for both boards.</summary>
        public void OpenChallenge()
        {
            game.Press("Online open");
            game.AwaitBoards();
        }

        public void AwaitBoards() =>
            game.Await(() => game.Manager.leaderboard is { isLoading: false, isFetchingChallenge: false });

        /// <summary>Goes from the challenge's page to the start line.</summary>
        public void Compete()
        {
            game.Press("Compete");
            game.AwaitBoards();
            game.LeaveServicePark();
        }

        public void LeaveServicePark()
        {
            game.Press("Start");
            game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Stage);
        }

        /// <summary>Ends the run at once, in so many seconds.</summary>
        public void FinishIn(float seconds)
        {
            CarTimer timer = game.Manager.playerCar.timer;
            timer.time = seconds;
            timer.stopCar();
            game.WaitUntil(() => game.Manager.doneEndRoutine);
        }

        /// <summary>Selects the car that today's owners' event asks for, as if it had been bought.</summary>
        public void TakeOwnersCar()
        {
            game.Await(() => game.Manager.worldTime.currentDate != "");
            int car = game.Manager.ownersEvent.car.carID;
            game.Manager.moneyManager.ownCar(car);
            game.Manager.selectCar(car);
            game.Open(SceneIndex.Hub);
        }
    }
}
