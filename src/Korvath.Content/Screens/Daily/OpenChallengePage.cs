/*
 * Builds the open challenge's page in the hub and the card with the result of a run. Wire connects
 * the garage button, the page and the way back, and has the board fetch when the screen is shown.
 * The state lies in the LeaderboardManager; the widgets follow its values and redraw themselves
 * when these change. Result reuses Standing and the leaderboard panel, but starts no fetch itself.
 */
namespace Korvath.Content.Screens;

/// <summary>The open challenge: its page in the hub, and its result on the stage.</summary>
internal static class OpenChallengePage
{
    /// <summary>
    /// Used by Standing while the player has no entry; a place, once there is one, is set larger
    /// and in green.
    /// </summary>
    private static readonly TextStyle Invitation = Theme.Figure with { Size = 50, Color = Color.Grey(0.5f) };

    public static void Wire(GameManager gameManager, Button entry)
    {
        LeaderboardManager board = gameManager.leaderboard;
        Widget garage = gameManager.canvasManager.garageCanvas;
        Widget screen = gameManager.canvasManager.onlineCanvas;
        entry.Clicked += () => garage.SwitchTo(screen);
        // Hangs on the screen being shown and not on the button's click, so that another way in
        // would fetch as well.
        screen.Shown += board.fetchDaily;

        var page = screen.Add(new Page(HighscoreTable.OnlineTitle, Leave, "One stage a day, for everybody", dim: true));
        var details = new Column(Theme.Gap);
        // Describe reads the board afresh, and its widgets replace the old ones whole; nothing in
        // the column is updated in place.
        details.Follow(
            () => (board.challenge, board.isFetchingChallenge, board.trouble),
            _ => details.Replace(Describe(gameManager))
        );
        page.Body.Add(
            new Row(
                24,
                Kit.Card(details.Tall(Length.Fill), Standing(board).Tall(120)).Filling(),
                Kit.Card(Kit.Heading("Today's times"), new LeaderboardPanel(gameManager)).Filling()
            )
                .Sized(1776, 780)
                .At(Anchors.Centre)
        );
        // A board that could not be read offers this by itself.
        Button again = page.Actions.Add(new Button("Try again", board.fetchDaily, Icons.Restart).Hidden());
        // Both must be present: the panel then keeps its rows and tells the trouble in the
        // footnote, where it has no button to offer.
        page.Follow(() => board is { ranking: not null, retry: not null }, offered => again.Visible = offered);
        Button dailyButton = page.Actions.Add(new Button("Compete", board.playDaily, Icons.Flag).Primary().Wide(300));
        // The focus is taken when permission changes to true, not in each frame, so the player can
        // move on to other controls. The button is enabled before it is given the focus.
        page.Follow(
            () => board.mayCompete,
            may =>
            {
                dailyButton.Interactable = may;
                if (may)
                    dailyButton.Focus();
            }
        );

        // The board is told first, while its screen is still the current one.
        void Leave()
        {
            board.leaveMenu();
            screen.SwitchTo(garage);
        }
    }

    public static Panel Result(GameManager gameManager, OnlineResultPage result) =>
        Kit.Card(
            new Row(16, Kit.Stripes(40), Kit.Heading(result.title)),
            new Row(
                Theme.Gap,
                Kit.Stat("Your time", new Label(StageTime.Text(result.seconds))).Grow(),
                Standing(gameManager.leaderboard)
            ).Tall(110),
            new LeaderboardPanel(gameManager)
        );

    private static Widget[] Describe(GameManager gameManager)
    {
        LeaderboardManager board = gameManager.leaderboard;
        // Without a challenge there are three cases. Fetching is tested first, so trouble left
        // from an earlier try doesn't show as "No connection" during a new one.
        if (board.challenge is not { } challenge)
            return
            [
                Kit.Heading("Today's stage"),
                board.isFetchingChallenge ? DailyKit.NoPostcard(Icons.Clock, "Loading...")
                : board.trouble == "" ? DailyKit.NoPostcard(Icons.Calendar, "There is no challenge today.")
                : DailyKit.NoPostcard(Icons.NoSignal, "No connection"),
            ];
        // The car comes from the player's current selection, not from the challenge, which
        // supplies just the title, region and seed used here.
        CarPreset car = gameManager.catalogue.Cars.getCarWithId(gameManager.run.selectedCarId);
        return
        [
            new Label(challenge.title, Theme.Heading) { MayTruncate = true },
            DailyKit.Postcard(gameManager, challenge.biomIndex, challenge.seed),
            Kit.Field("Weather", new Label("Sunny and dry", Theme.Strong)),
            Kit.Field("Your car", new Label(car.carName, Theme.Strong)),
            Kit.Field("Your class", new Label(gameManager.catalogue.Cars.classes[car.carClassID].name, Theme.Strong)),
            Kit.Note("You have one timed run. It is published under your driver's name."),
        ];
    }

    /// <summary>The player's place among all and in class.</summary>
    private static Row Standing(LeaderboardManager board)
    {
        // Both labels start without text, since the first tick of the Follow below fills them in.
        Label positionText = new();
        Label classPositionText = new("", Theme.Figure with { Color = Theme.Muted });
        var standing = new Row(32, positionText, classPositionText) { Justify = Align.Centre };
        standing.Follow(
            () => (board.ranking, board.mayCompete),
            state =>
            {
                // A missing ranking fails this pattern too, so entered implies that there is one,
                // and the reads marked with "!" below rely on it. The indices count from 0: a
                // myIndex of 0 is shown as 1°.
                bool entered = state.ranking is { myIndex: not Ranking.NoEntry };
                positionText.Style = entered ? Theme.Display with { Size = 84, Color = Theme.Good } : Invitation;
                positionText.Text =
                    entered ? $"{state.ranking!.myIndex + 1}°"
                    : state.mayCompete ? "Compete now!"
                    : "";
                classPositionText.Text = entered ? $"Class: {state.ranking!.myClassIndex + 1}°" : "";
                classPositionText.Visible = entered;
            }
        );
        return standing;
    }
}
