/*
 * Plays whole careers through the game's screens and reports how far they got and what went wrong.
 * Play launches a game, lets Climb lead a CareerPlayer from event to event, and gathers the
 * EventLedger's and TeamManager's counts into one result. Drive is handed to the player to take
 * each run to its end. A failure in the middle becomes a fault in the report, next to the results
 * up to that point.
 */
using Korvath.Content.Career;
using Korvath.Desktop.Windowing;
using Korvath.Lab.Driving;
using Korvath.Lab.Garage;

namespace Korvath.Lab.Career;

/// <summary>
/// Plays a new installation from the tutorial to a championship, twice: straight through, and with the game closed and
/// reopened at every scene change of its events. In a window it plays once, straight through, and every frame is drawn.
/// "--stages N" ends the career after so many timed stages.
/// </summary>
internal sealed class CareerCommand : ILabCommand
{
    public string Name => "career";
    public string[] Options => ["--seed", "--stages", "--window", "--size"];

    public void Run(Arguments arguments, Report report)
    {
        // The hash becomes the first tick of the game, so both plays start from the same seed.
        int seed = StageSeed.hash(arguments.Required("--seed"));
        int stages = arguments.Number<int>("--stages") ?? int.MaxValue;
        // Without a window the two plays run side by side, each with a game of its own, and their
        // lines may come in either order.
        if (arguments.Flag("--window"))
            report.Line(Play(seed, reopens: false, stages, arguments.Size()));
        else
            Parallel.ForEach([false, true], reopens => report.Line(Play(seed, reopens, stages, window: null)));
    }

    private static object Play(int seed, bool reopens, int stages, (int Width, int Height)? window)
    {
        using HeadlessGame game = Launch(seed, window);
        var team = new TeamManager(game);
        var player = new CareerPlayer(game, Drive) { Reopens = reopens, Team = team };
        EventLedger ledger = player.Ledger;
        bool Ended() => ledger.Stages >= stages;
        // Stops the player within an event as well; the check on Climb below only comes between
        // events.
        player.Until = Ended;
        try
        {
            // Climb runs lazily: each step is played when All asks for it, and the first false
            // leaves the rest unplayed. A career cut short in this way may rightly have met no
            // shakedown or super special, so these are asked for only of a whole one.
            bool whole = Climb(game, player).All(_ => !Ended());
            if (whole && (ledger.Shakedowns == 0 || ledger.SuperSpecials == 0))
                ledger.Faults.Add("The career met no shakedown, or no super special stage.");
        }
        catch (Exception error)
        {
            // Kept as a fault so that the counts gathered so far are still reported.
            ledger.Faults.Add(error.ToString());
        }
        return new
        {
            reopens,
            window = window != null,
            events = ledger.Finished.Count,
            stages = ledger.Stages,
            championships = ledger.Championships,
            money = game.Manager.moneyManager.getPlayerMoney(),
            fans = game.Manager.moneyManager.getPlayerFans(),
            restarts = ledger.Restarts,
            shakedowns = ledger.Shakedowns,
            superSpecials = ledger.SuperSpecials,
            services = team.Services,
            partsRepaired = team.PartsRepaired,
            mechanicsHired = team.MechanicsHired,
            upgradesBought = team.UpgradesBought,
            results = ledger.Finished.Select(result => $"{result.Event}: {result.Position}"),
            faults = ledger.Faults,
        };
    }

    private static HeadlessGame Launch(int seed, (int Width, int Height)? window)
    {
        try
        {
            // A null size means no window; with one, a display that cannot be opened is reported
            // as a usage error.
            return new HeadlessGame(firstTick: seed, windowSize: window);
        }
        catch (DisplayException error)
        {
            throw new UsageException($"{error.Message} Try it under xvfb-run.");
        }
    }

    /// <summary>Yields after each event that it has entered, which may have ended the career.</summary>
    private static IEnumerable<bool> Climb(HeadlessGame game, CareerPlayer player)
    {
        CarPreset[] byPrice = [.. game.State.catalogue.Cars.cars.OrderBy(car => car.carCost)];
        // Plays on from the new installation until the game waits for a choice, as a car can only
        // be bought from the garage or showroom.
        player.PlayOn();
        player.Buy(byPrice[0]);
        game.PressAll("Settings", "Driving", "Damage", "Back");
        player.Play("One-day rallies", "Rally Wales", "Start");
        yield return true;
        foreach (Licence licence in Licences.All[..2])
            player.Play("Licences", licence.Name);

        ChangeEventOptions(game, "Shakedowns", "Super special stages");
        player.Play("Sponsors", "Sign contract", "Ok", "Back", "Internationals", "Cambrian Forests Rally", "Start");
        yield return true;
        player.Play("Hillclimbs", "Col du Corbeau", "Start");
        yield return true;
        // The dearest car that the money covers: with prices of 10, 20 and 50 and 30 in hand, the
        // one for 20.
        player.Buy(byPrice.Last(car => car.carCost <= game.Manager.moneyManager.getPlayerMoney()));

        ChangeEventOptions(game, "Full-length events");
        // No yield follows, since there is nothing left to hold back once the championship is
        // over.
        player.Play("Championships", "European Series", "Start");
    }

    /// <summary>
    /// Starts from the garage and ends there again, so that the next presses find the screen they
    /// expect.
    /// </summary>
    private static void ChangeEventOptions(HeadlessGame game, params string[] options)
    {
        foreach (string control in (string[])["Settings", "Career", .. options, "Back"])
            game.Press(control);
    }

    private static void Drive(HeadlessGame game)
    {
        // On a restart this returns with the run unfinished, and the player, finding the stage
        // still open, calls it again.
        if (new Autopilot(game).Finish())
            return;
        // A destroyed engine is the driver's own doing, and a player would start again. Anything else is the game's fault.
        if (game.Manager.playerCar.damage.engineDamage < 1)
            throw new InvalidOperationException($"The run on seed {game.State.run.seed} was not finished.");
        // Lets go of R before the pause menu opens, in case the autopilot still held it when it
        // gave up.
        game.App.Input.SetKey(Key.R, false);
        game.Tap(Key.Escape);
        game.Press("Restart");
    }
}
