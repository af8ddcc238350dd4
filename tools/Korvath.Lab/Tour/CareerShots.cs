/*
 * Photographs the career's screens by pressing their buttons and by calling the game's own scripts
 * where play would take too long. `Shots` pairs a name with a method, and each of those methods
 * gets its own game from `Veteran`, so no shot depends on what another left behind. Within a shot
 * the order counts, because a press acts on the page that the step before it opened. `Snap` lets
 * the game run on a little before the picture is taken.
 */
using Korvath.Content.Career;
using Korvath.Lab.Career;

namespace Korvath.Lab.Tour;

/// <summary>The career's screens, seen by a player who is some way into it.</summary>
internal sealed class CareerShots : ITourStop
{
    /// <summary>
    /// Shared by the sponsor's and mechanic's dialogues in `Speakers` and by the podium in `Stops`,
    /// which copies its position and fans into the settings.
    /// </summary>
    private static readonly EventReward Win = new(1, 200, 42, 5600, 0.2f, 0.15f);

    public IEnumerable<Shot> Shots() =>
        [
            new("career-map", Map),
            new("career-showroom", Showroom),
            new("career-speaker", Speakers),
            new("career-stop", Stops),
            new("career-result", Results),
        ];

    /// <summary>
    /// Car, money, fans and stars are given in the set-up callback, before Start is pressed, so the
    /// garage comes up with them in place.
    /// </summary>
    private static HeadlessGame Veteran(Studio studio)
    {
        HeadlessGame game = studio.Game(app =>
        {
            Shortcuts.OwnFirstCar(app);
            var wallet = new MoneyManager(app);
            wallet.addMoney(31400);
            wallet.addFans(120);
            // The remainder keeps the award between 1 and `Stars.Most`, so no course here gets
            // zero. Were `Stars.Most` 3, the four would get 3, 2, 1 and 3 stars.
            foreach (
                (int i, string won) in new[] { "RallyWales", "VineyardSprint", "ThousandBirches", Licences.C }.Index()
            )
                Stars.award(app.Settings, won, Stars.Most - i % Stars.Most);
        });
        game.Press("Start");
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// Waits first, so the picture shows the page after it has had time to open, not at the moment
    /// of the press.
    /// </summary>
    private static void Snap(Studio studio, HeadlessGame game, string name)
    {
        game.Wait(1);
        studio.Snap(game.App.Scene, name);
    }

    private static void Map(Studio studio)
    {
        HeadlessGame game = Veteran(studio);
        // Makes the presses in order and takes one picture at the end. A visit goes on from the
        // page where the last one stopped, which is why some lists begin with "Back"; moving a
        // line means changing its presses too.
        void Visit(string name, params string[] presses)
        {
            foreach (string press in presses)
                game.Press(press);
            Snap(studio, game, name);
        }

        Visit("one-day", "Career");
        Visit("event", "Rally delle Due Coste");
        Visit("internationals", "Back", "Internationals");
        Visit("hillclimbs", "Hillclimbs");
        Visit("licences", "Licences");
        Visit("series", "Championships");
        Visit("championship", "European Series", "Championship", "Championship");
        Visit("sponsors", "Back", "Sponsors");
        Visit("signed", "Sign contract", "Ok");
        Visit("community", "Back", "Back", "Community");
    }

    private static void Showroom(Studio studio)
    {
        HeadlessGame game = Veteran(studio);
        game.Press("Showroom");
        Snap(studio, game, "owned");
        game.Press("Liveries");
        game.Press("Livery");
        Snap(studio, game, "livery");
        game.Press("Back");
        game.Manager.carSelector(-1);
        Snap(studio, game, "too-dear");
        game.Manager.carSelector(2);
        game.Press("Buy");
        Snap(studio, game, "buy");
    }

    /// <summary>
    /// Opens the dialogues by direct calls, so nothing has to be played to reach the moments at
    /// which they would come up.
    /// </summary>
    private static void Speakers(Studio studio)
    {
        HeadlessGame game = Veteran(studio);
        Dialogue dialogue = game.Manager.canvasManager.dialogue;
        (string Name, Action Open)[] speakers =
        [
            ("sponsor", () => dialogue.enterSponsorElongateDialogue(Win)),
            ("instructor", dialogue.enterFirstStageDialogue),
            ("mechanic", () => dialogue.enterDevelopmentDialogue(false, Win.wonDevelopmentPoints)),
            ("marshal", dialogue.enterIncidentDialogue),
            ("rival", () => dialogue.enterOpponentChallangeDialogue(2)),
            ("invitation", () => dialogue.enterInvitationDialogue(mayDecline: false)),
        ];
        // One game serves the whole list and nothing is pressed in between, so a dialogue is
        // opened while the one before it has not been answered.
        foreach ((string name, Action open) in speakers)
        {
            open();
            Snap(studio, game, name);
        }
    }

    /// <summary>
    /// Moves through one event by setting `currentElement` and the stored results, then calling
    /// `continueFromGarageScene` to let the game show what follows. No stage is driven.
    /// </summary>
    private static void Stops(Studio studio)
    {
        HeadlessGame game = Veteran(studio);
        SettingsStore settings = game.App.Settings;
        Event running = game.Manager.eventScript;
        running.playChampionship(Championships.Series[1].Indexes[0]);
        running.currentElement = 2;
        running.element.refuel = true;
        // The gaps grow with the square of the index: 212, 212.53, 214.12, 216.77, 220.48 and so
        // on. The player's 218.4 below thus falls between the fourth and the fifth opponent, in
        // the midst of the table.
        foreach ((int i, _) in running.opponents.Index())
            settings.SetFloat(EventKeys.OpponentTime(i), 212 + i * i * 0.53f);
        settings.SetFloat(EventKeys.PlayerTime, 218.4f);
        running.continueFromGarageScene();
        game.Manager.canvasManager.eventVisScript.directShowEventStandings();
        Snap(studio, game, "overview");
        game.Press("Continue");
        running.continueFromGarageScene();
        Snap(studio, game, "refuel");

        // One past the last index, so the event has no element left to run. The final position,
        // fans and wins must be stored before the call that goes on from here.
        running.currentElement = running.eventElements.Count;
        settings.SetInt(EventKeys.FinalPosition, Win.position);
        settings.SetInt(EventKeys.AddedFans, Win.addedFans);
        settings.SetInt(EventKeys.ConsecutiveWins, 3);
        running.continueFromGarageScene();
        Snap(studio, game, "podium");

        // Goes back inside the event, so that quitting leaves it with elements still to run. With
        // the wait in `Snap`, the picture comes 4 after the quit.
        running.currentElement = 2;
        running.quitEvent();
        game.Wait(3);
        Snap(studio, game, "unfinished");
    }

    /// <summary>All that follows the last stage of the last round of the crown, and the pages of the challenges.</summary>
    private static void Results(Studio studio)
    {
        HeadlessGame game = Veteran(studio);
        Event running = game.Manager.eventScript;
        // Signed before the championship is started, so that the contract is in force for the
        // pages on payment and the objective.
        running.sponsorContract.sign(new Sponsor(SponsorType.Hard, 8, contractLength: 3, mood: 0.2f));
        running.playChampionship(0);
        // The last round, and below it the last element, by index. Unlike the `Count` used for the
        // podium in `Stops`, `Count - 1` leaves one stage to be run, whose end is what this shot
        // is about.
        running.currenChampionshipEventIndex = running.championship!.eventIndexes.Count - 1;
        running.currentElement = running.eventElements.Count - 1;
        running.continueFromGarageScene();

        // Gets through the stage with `Shortcuts.Finish` and plays on until the end routine is
        // done; only then are the buttons below there to be pressed.
        var player = new CareerPlayer(game, g => Shortcuts.Finish(g, pace: 1.03f));
        player.PlayOn(until: () => game.Manager.doneEndRoutine);
        Snap(studio, game, "power-stage");
        // The name belongs to the page that the press opens, not to the one it leaves: "Continue"
        // on the power stage leads to "development".
        foreach (
            (string press, string name) in new[]
            {
                ("Continue", "development"),
                ("Ok", "standings"),
                ("Continue", "payment"),
                ("Ok", "objective"),
                ("Continue", "thanks"),
                ("Thank you", "points"),
            }
        )
        {
            game.Press(press);
            Snap(studio, game, name);
        }
        // Fills the table from made-up times, with no licence test driven: 63.2 against an optimal
        // 60 is about 5% over.
        game.Manager.canvasManager.tableScript.show(Medals.forTime("Licence B", 63.2f, optimal: 60));
        Snap(studio, game, "medal");
    }
}
