/*
 * Fills the garage canvas with buttons made from static tables of entries. An entry holds no game
 * objects, just its texts, an icon and a Wire action; Build makes the button and calls Wire with
 * the game manager to attach what a click does. Opens and Station produce the common kinds of
 * Wire: the first switches to a screen that has its own way back, the second builds a page on each
 * click and hands it one. The driving entries also tell the music script that a menu is entered,
 * and showing the garage canvas tells it of the return.
 */
namespace Korvath.Content.Screens;

/// <summary>The garage's main menu, from which everything else in the hub is reached.</summary>
internal static class GarageMenu
{
    /// <param name="Wire">Binds the entry's button, once all the hub's screens are built.</param>
    private sealed record Entry(string Title, Icon Icon, string Hint, Action<GameManager, Button> Wire);

    /// <summary>Ways to go driving, in the large list on the left.</summary>
    // csharpier-ignore
    private static readonly Entry[] Modes =
    [
        new("Career", Icons.Trophy, "Rallies, hillclimbs and championships, for money and fans.", Opens(game => game.canvasManager.eventCanvas)),
        new("Free stage", Icons.Road, "Any region, any weather: a curated stage, a saved one, or a road that nobody has driven.", Opens(game => game.canvasManager.stagePickerCanvas)),
        new("Quick stage", Icons.Dice, "Leave the region, the road and the weather to chance.", (game, button) => button.Clicked += game.playRandomQuickStage),
        new("Challenges", Icons.Target, "Slaloms, apex hunts, and the times that Velmora once set.", Opens(ChallengePages.Challenges)),
        new("Proving ground", Icons.Cone, "Driving school, licence tests, time attacks and crates to smash.", Opens(ChallengePages.ProvingGround)),
        new("Daily events", Icons.Calendar, "Two new stages every day: one to bet on, and one in a lent car for a growing reward.", DailyMenuPage.Wire),
        new("Online open", Icons.Globe, "One run on today's stage, ranked against everybody else's.", OpenChallengePage.Wire),
    ];

    /// <summary>The car, the team and the game itself, along the bottom.</summary>
    // csharpier-ignore
    private static readonly Entry[] Workshop =
    [
        new("Showroom", Icons.Car, "Buy a car, or take out another of your own.", (game, button) => button.Clicked += game.enterShowroom),
        new("Liveries", Icons.Brush, "Choose the car's colours, or paint your own.", (game, button) => button.Clicked += game.canvasManager.enterLiverySelectorMode),
        new("Upgrades", Icons.Upgrade, "Spend this car's development points on its engine, wings, turbo and gearbox.", Station((game, close) => new UpgradePage(game, close).Page)),
        new("Mechanics", Icons.Wrench, "Hire a team, and get more done in every service.", Station((game, close) => new MechanicsPage(game, close).Page)),
        new("Crew", Icons.Person, "Your name and flag, and the voice that calls the notes.", Station(CrewPage.Open)),
        new("Community", Icons.Share, "Find the makers, and earn a little by spreading the word.", Opens(CommunityPage.Add)),
        new("Settings", Icons.Cog, "Controls, assists, picture and sound.", Opens(game => game.canvasManager.optionsCanvas)),
    ];

    /// <summary>
    /// Kept out of both tables because it is placed by itself, at the right and above the bottom
    /// edge.
    /// </summary>
    private static readonly Entry Look = new(
        "Look around",
        Icons.Eye,
        "See the car from every side, and open it up.",
        Station(CarViewPage.Open)
    );

    /// <summary>
    /// Meant to run once for a hub, since a second run would subscribe to the canvas's Shown event
    /// again. The canvas manager must exist by then, but the screens behind Opens are not fetched
    /// until a click.
    /// </summary>
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        // One label serves all the entries and keeps the hint of the last one focused. Its fixed
        // height stops the column from changing size as hints wrap to different lengths.
        var hint = new Label("", Theme.Body with { Shadow = true }).Wrapped().Sized(480, 108);
        Button Make(Entry entry)
        {
            var button = new Button(entry.Title, icon: entry.Icon);
            button.Focused += () => hint.Text = entry.Hint;
            entry.Wire(gameManager, button);
            return button;
        }

        var modes = new Column(4, Modes.Select(entry => Make(entry).Styled(ButtonStyle.Menu)));
        // The buttons are read back from the column, because running the Select over Modes again
        // would make and wire a second set.
        foreach (Button mode in modes.Children.OfType<Button>())
            mode.Clicked += gameManager.musicScript.enterMenu;
        hub.garageCanvas.Shown += gameManager.musicScript.returnToGarage;
        // The button for Look is raised by a control's height plus 12, to clear the Workshop row
        // along the same edge.
        hub.garageCanvas.With(
            Kit.Shade(Anchors.Top, 340, 0.9f),
            Kit.Shade(Anchors.Left, 1000, 0.95f),
            new Widget(
                Kit.Wordmark(84),
                hub.garageCorner.At(Anchors.TopRight),
                new Column(20, modes, Kit.Rule(), hint).Wide(480).At(Anchors.Left),
                Make(Look).At(Anchors.BottomRight, 0, -Theme.ControlHeight - 12),
                new Row(12, Workshop.Select(Make)).At(Anchors.BottomLeft)
            ).Padded(Page.SafeArea)
        );
    }

    /// <summary>
    /// The page is built inside the click, so it reads the car as it is at that moment. The close
    /// that it receives from Stations.Open removes the page's holder and then shows the garage
    /// canvas, in that order.
    /// </summary>
    private static Action<GameManager, Button> Station(Func<GameManager, Action, Widget> page) =>
        (game, button) =>
            button.Clicked += () => Stations.Open(game.canvasManager.garageCanvas, close => page(game, close));

    /// <summary>An entry that swaps the menu for a screen; the screen's own way back shows the menu again.</summary>
    private static Action<GameManager, Button> Opens(Func<GameManager, Widget> screen) =>
        (game, button) => button.Clicked += () => game.canvasManager.garageCanvas.SwitchTo(screen(game));
}
