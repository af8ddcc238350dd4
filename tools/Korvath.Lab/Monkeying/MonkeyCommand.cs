using Korvath.Content;
using Korvath.Content.Career;
using Korvath.Lab.Career;
using Korvath.Lab.Online;

namespace Korvath.Lab.Monkeying;

/// <summary>Lets a monkey loose on each of "--runs" seeds from "--seed" on, and says which screens none of them saw.</summary>
internal sealed class MonkeyCommand : ILabCommand
{
    private const int Jobs = 3;
    private const int Rivals = 40;

    public string Name => "monkey";
    public string[] Options => ["--seed", "--actions", "--runs"];

    public void Run(Arguments arguments, Report report)
    {
        int first = arguments.Number<int>("--seed") ?? 1;
        int runs = arguments.Number<int>("--runs") ?? 1;
        int actions = arguments.Number<int>("--actions") ?? 1000;
        HashSet<string> unreached = [.. ScreenList.All];
        using var service = new LocalService();
        service.Crowd(Rivals);
        Parallel.For(first, first + runs, new() { MaxDegreeOfParallelism = Jobs }, Play);
        report.Line(new { runs, unreached });

        void Play(int seed)
        {
            using var game = new HeadlessGame(SavedGameFor(seed, service), firstTick: seed);
            var monkey = new Monkey(game, seed);
            if (Scalar.Wrap(seed, 4) == 2)
                EnterHillclimb(monkey);
            else if (Scalar.Wrap(seed, 4) == 3)
                EnterChampionship(game, monkey);
            monkey.Play(actions);
            lock (unreached)
                unreached.ExceptWith(monkey.Screens);
            report.Line(
                new
                {
                    seed,
                    actions = monkey.Actions,
                    screens = monkey.Screens,
                    faults = monkey.Faults,
                }
            );
        }
    }

    // The hillclimbs lie behind one tab of the career among five, and the monkey seldom comes by the career at all.
    private static void EnterHillclimb(Monkey monkey) =>
        monkey.Lead("Start", "Career", "Hillclimbs", "Col du Corbeau", "Start");

    private static void EnterChampionship(HeadlessGame game, Monkey monkey)
    {
        monkey.Lead("Start", "Career", "Championships", "World Series", "Start");
        // No generated schedule has a refuel stop, though the game can run one.
        game.Manager.eventScript.element.refuel = true;
    }

    private static Action<App>? SavedGameFor(int seed, LocalService service) =>
        Scalar.Wrap(seed, 4) switch
        {
            0 => null,
            1 => SavedGames.CarOwner,
            _ => (Action<App>)Champion + service.Connect,
        };

    /// <summary>A player to whom every car and event is open, and whose events have their full schedules.</summary>
    private static void Champion(App app)
    {
        Shortcuts.OwnFirstCar(app);
        var wallet = new MoneyManager(app);
        wallet.addMoney(1_000_000);
        wallet.addFans(100_000);
        foreach (CarPreset car in GameContent.Catalogue.Cars.cars)
            wallet.ownCar(car.carID);
        foreach (
            string won in GameContent
                .Catalogue.Career.allEventPresets.Select(preset => preset.starsString)
                .Concat(Licences.All.Select(licence => licence.Lock.ownString))
        )
            Stars.award(app.Settings, won, Stars.Most);
        app.Settings.SetFlag(OptionKeys.RealEventLength);
    }
}
