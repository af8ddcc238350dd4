/*
 * Builds the page of the two daily events and keeps it in step with the game's clock. Wire makes
 * one page, hangs two badges on the garage menu's button, subscribes Refresh to the clock's answer
 * and then asks for the date. Refresh runs on that answer and on a press of the button, and fills
 * both detail columns with placeholders or with the events. The requirement labels and start
 * buttons belong to the selector in menu, which must exist before the cards are laid out. Withdraw
 * stands apart from the page: it works on the run alone.
 */
using Korvath.Content.Cars;

namespace Korvath.Content.Screens;

/// <summary>Today's two events, side by side: the owners' with its bet, and the invitational with its ladder.</summary>
internal sealed class DailyMenuPage
{
    private readonly GameManager gameManager;
    /// <summary>
    /// Owns the requirement labels and the start buttons that the cards show, so what it writes on
    /// them appears on the page without a copy.
    /// </summary>
    private readonly OfflineDailyChallangeSelector menu;
    private readonly Widget screen;
    private readonly Page page;
    /// <summary>
    /// Both columns are laid into their cards once, in the constructor; Refresh swaps their
    /// contents and leaves the cards themselves alone.
    /// </summary>
    private readonly Column ownersDetails = new(Theme.Gap);
    private readonly Column invitationalDetails = new(Theme.Gap);
    private readonly Panel noInternetChip = Kit.Chip(Icons.NoSignal, new Label("No connection")).Hidden();

    private DailyMenuPage(GameManager gameManager)
    {
        this.gameManager = gameManager;
        // The bet slider is set along with the selector, before BetDialog.Build below is handed
        // the selector.
        menu = new OfflineDailyChallangeSelector(gameManager) { betSlider = BetDialog.NewSlider() };
        screen = gameManager.canvasManager.dailyCanvas;
        page = screen.Add(
            new Page("Daily events", () => screen.SwitchTo(gameManager.canvasManager.garageCanvas), dim: true)
        );
        page.Corner.With(noInternetChip, CareerKit.Counters(gameManager));
        page.Body.Add(
            new Row(
                24,
                Card("Owners' event", "Bet on yourself", ownersDetails, menu.ownerRequirement, menu.ownerEventBTN),
                Card(
                    "Invitational",
                    "The car is lent",
                    invitationalDetails,
                    menu.invitationalRequirement,
                    menu.invitationalEventBTN
                )
            )
                .Sized(1776, 780)
                .At(Anchors.Centre)
        );
        // The right-hand side is evaluated once, so the dialog is built and added to the screen
        // here, and a click merely calls Show on that same dialog.
        menu.ownerEventBTN.Clicked += screen.Add(BetDialog.Build(menu)).Show;
    }

    /// <summary>Builds the page behind a button of the garage menu, and asks for the date.</summary>
    public static void Wire(GameManager gameManager, Button dailyBTN)
    {
        WorldClock clock = gameManager.worldTime;
        var daily = new DailyMenuPage(gameManager);
        Panel notificationSymbol = dailyBTN.Add(Badge(Theme.Bad, new Label("New", Theme.Overline).Tinted(Theme.Text)));
        Panel noInternetSymbol = dailyBTN.Add(
            Badge(Theme.Ink, new Label("Offline", Theme.Overline).Tinted(Theme.Text))
        );
        // The pair is in the order of the badges: (true, false) shows "New" and leaves the button
        // usable, while (false, true) shows "Offline" and disables it.
        dailyBTN.Follow(
            () => (clock.hasNewDailyChallange, clock.noInternet),
            state =>
            {
                (notificationSymbol.Visible, noInternetSymbol.Visible) = state;
                dailyBTN.Interactable = !state.noInternet;
            }
        );
        dailyBTN.Clicked += () =>
        {
            // The day may have turned since the scene began.
            clock.findRealTime();
            // Draws what the clock holds at this moment, which may be just the placeholder; the
            // subscription to answered below fills the page in later.
            daily.Refresh();
            gameManager.canvasManager.garageCanvas.SwitchTo(daily.screen);
        };
        // Subscribed before the date is asked for, so that an answer raised during the call itself
        // would still reach the page.
        clock.answered += daily.Refresh;
        clock.findRealTime();
    }

    /// <summary>Leaves the service park. A daily event can't be entered again, so the player is asked first.</summary>
    public static void Withdraw(GameManager gameManager)
    {
        // With 0 there is no daily event at stake, and the player leaves without a question. For
        // other values the same leave action waits for the confirmation, and the owners' event
        // merely adds a sentence to it.
        int daily = gameManager.run.offlineDailyChallange;
        Action leave = gameManager.canvasManager.leaveService;
        string bet = daily == RunState.OwnersEvent ? " Your bet is returned." : "";
        if (daily == 0)
            leave();
        else
            Kit.Confirm(
                gameManager.Scene.Canvas,
                "Withdraw?",
                "You can't enter this event again today." + bet,
                "Withdraw",
                leave
            );
    }

    /// <summary>
    /// Starts hidden; the Follow in Wire decides when it is seen.
    /// </summary>
    private static Panel Badge(Color colour, Widget content) =>
        new Panel(content) { Color = colour }
            .Padded(10, 4)
            .At(Anchors.Right, -28)
            .Hidden();

    /// <summary>
    /// The details take the height that is left over, so the row with the requirement and the
    /// button keeps to the card's foot however much is listed above it.
    /// </summary>
    private static Panel Card(string title, string motto, Widget details, Label requirement, Button start) =>
        Kit.Card(
                new Row(Theme.Gap, Kit.Heading(title).Grow(), Kit.Overline(motto)),
                details.Tall(Length.Fill),
                new Row(
                    Theme.Gap,
                    requirement.Styled(Theme.Strong).Tinted(Theme.Accent).Wrapped().Grow(),
                    start.Primary().Wide(280)
                ).Tall(72)
            )
            .Filling();

    private void Refresh()
    {
        WorldClock clock = gameManager.worldTime;
        // Comes before the check of the date, so the selector is also brought up to date while the
        // page has nothing but placeholders to show.
        menu.initialize();
        (page.Overline.Text, noInternetChip.Visible) = (clock.currentDate, clock.noInternet);
        if (clock.currentDate == "")
        {
            // A new placeholder is made for each column, and the return below keeps the code from
            // reading the events while there is no date.
            foreach (Column details in new[] { ownersDetails, invitationalDetails })
                details.Replace(
                    clock.noInternet
                        ? DailyKit.NoPostcard(Icons.NoSignal, "Today's date could not be fetched.")
                        : DailyKit.NoPostcard(Icons.Clock, "Fetching today's date")
                );
            return;
        }
        // Ownership changes the wording of the note here, not the odds, which are listed for
        // owners and others alike.
        bool owned = gameManager.moneyManager.carIsOwned(gameManager.ownersEvent.car.carID);
        // A stake of 100 lets the payout be read as a percentage: a payout of 150 on it is shown
        // as "150 %".
        ownersDetails.Replace([
            .. Describe(gameManager.ownersEvent),
            Kit.Note(
                owned
                    ? "You own this car. One run a day; your place decides what the bet returns:"
                    : "Open to owners of this car, which the showroom sells. The bet returns:"
            ),
            BetDialog.Odds(position => $"{Bet.payout(100, position)} %"),
        ]);
        invitationalDetails.Replace([
            .. Describe(gameManager.invitationalEvent),
            Kit.Note("Finish in any place to collect. Miss a day, and the rewards start again."),
            Ladder(gameManager.canvasManager.tableScript.dailyRewardManager),
        ]);
    }

    /// <summary>
    /// Returns loose widgets instead of a column, so that both events can spread them in front of
    /// their own notes within one list.
    /// </summary>
    private Widget[] Describe(DailyEvent daily)
    {
        CarPreset car = daily.car;
        string carClass = gameManager.catalogue.Cars.classes[car.carClassID].name;
        return
        [
            DailyKit.Postcard(gameManager, daily.biomIndex, daily.seed),
            new Row(
                14,
                new Image(Icons.Car, 40).Tinted(Theme.Accent),
                new Label(car.carName, Theme.Strong).Grow(),
                new Label($"{carClass}, {CarList.Of(car).Spec.Horsepower} hp").Tinted(Theme.Muted)
            ),
        ];
    }

    /// <summary>
    /// Days count from 0 here and from 1 in the captions. With dayIndex 2, the rungs "Day 1" and
    /// "Day 2" are faded, "Day 3" is lit and the later ones are plain.
    /// </summary>
    private static Grid Ladder(OfflineDailyInvitationalRewardManager rewards)
    {
        Panel Rung(int day)
        {
            Panel rung = DailyKit.Rung(rewards.rewardTypeAmount, day, lit: day == rewards.dayIndex);
            rung.Opacity = day < rewards.dayIndex ? Theme.DisabledOpacity : 1;
            return rung;
        }

        // The grid gets as many columns as the ladder has days, which keeps the ladder in a single
        // row at any length.
        int days = rewards.rewardTypeAmount.Count;
        return new Grid(days, 8, Enumerable.Range(0, days).Select(Rung));
    }
}
