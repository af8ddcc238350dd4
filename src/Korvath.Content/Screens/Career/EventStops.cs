/*
 * Fills the hub's refuelling and podium canvases and adds the card that leads back into an
 * unfinished event. Build only registers: the two pages are laid out when their canvas is shown,
 * and the card when the event raises didNotFinishEventWarning. They all read the one Event in
 * gameManager.eventScript and hand control back to it through continueFromGarageScene,
 * continueFromPodium or resumeEvent. Neither page has a back action, so the player leaves by its
 * buttons.
 */
namespace Korvath.Content.Screens;

/// <summary>The hub's screens of a running event, the service park aside: refuelling, the podium, the way back in.</summary>
internal static class EventStops
{
    private const float RefuelSeconds = 2.5f;

    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        hub.refuelCanvas.FillWhenShown(() => Refuel(gameManager));
        hub.podiumCanvas.FillWhenShown(() => Podium(gameManager));
        // The card goes straight onto the garage canvas, and nothing here takes it away again;
        // each raising of the event adds another.
        gameManager.eventScript.didNotFinishEventWarning += () =>
            hub.garageCanvas.Add(Unfinished(gameManager.eventScript));
    }

    private static Page Refuel(GameManager gameManager)
    {
        Event running = gameManager.eventScript;
        var page = new Page("Refuel", back: null, running.eventPreset.name);
        var tank = new ProgressBar();
        // Each tick adds its share of the 2.5 seconds: a tick of 0.05 seconds adds 0.02. The bar
        // is for show only, as Continue doesn't wait for it.
        tank.Ticked += seconds => tank.Value += seconds / RefuelSeconds;
        page.Body.Add(
            Kit.Card(
                    new Row(16, new Image(Icons.Fuel, 44).Tinted(Theme.Accent), Kit.Heading("Filling the tank")),
                    tank,
                    Kit.Note("Fuel only: nobody may work on the car here."),
                    Kit.Field("Next stage", new Label(running.element.stageName, Theme.Strong))
                )
                .Wide(600)
                .At(Anchors.BottomLeft)
        );
        // The parent is read on the click, when the page has been placed in its canvas; while the
        // page is being built there is none to read yet.
        page.Actions.With(
            new Button("Itinerary", () => gameManager.canvasManager.eventVisScript.open(page.Parent!), Icons.List),
            new Button("Continue", running.continueFromGarageScene, Icons.Flag).Primary()
        );
        return page;
    }

    private static Page Podium(GameManager gameManager)
    {
        Event running = gameManager.eventScript;
        (int position, int fans) = (
            gameManager.state.lastResult.playerPosition,
            gameManager.state.lastResult.addedFans
        );
        // Zero stars means no podium place: the trophy is hidden and no rating is asked for.
        // MedalColors is still indexed with the zero, so it needs an entry there.
        int stars = Stars.forPosition(position);
        // The streak is mentioned only from two wins on; for 0 or 1 the label is left empty and
        // hidden.
        int wins = gameManager.settings.GetInt(EventKeys.ConsecutiveWins);

        var page = new Page(running.eventPreset.name, back: null, running.championship?.name ?? "Final result");
        page.Corner.With(CareerKit.Counters(gameManager), CareerKit.Flag(running.eventPreset, 90));
        // Fans gained get a plus sign, while a loss brings its own minus: 120 reads "+120 fans"
        // and -40 reads "-40 fans" in the bad colour. Zero has no sign and counts as good.
        page.Body.Add(
            Kit.Card(
                    new Row(
                        24,
                        new Image(Icons.Trophy, 150) { Visible = stars > 0 }.Tinted(CareerKit.MedalColors[stars]),
                        new Label($"{position}°", Theme.Display with { Size = 170 })
                    ),
                    new Label(wins > 1 ? $"{wins} consecutive wins!" : "", Theme.Heading) { Visible = wins > 1 }.Tinted(
                        Theme.Gold
                    ),
                    Kit.Rule(),
                    new Row(
                        16,
                        new Image(Icons.People, 40),
                        new Label($"{(fans > 0 ? "+" : "")}{fans} fans", Theme.Figure).Tinted(
                            fans < 0 ? Theme.Bad : Theme.Good
                        )
                    )
                )
                .Wide(480)
                .At(Anchors.BottomLeft)
        );
        // The rating button needs both a podium place and a set link, so a disappointed player
        // isn't asked.
        if (stars > 0 && gameManager.internetLinks.target(Link.Rating) != null)
            page.Actions.Add(
                new Button("Rate the game", () => gameManager.internetLinks.open(Link.Rating), Icons.Star)
            );
        page.Actions.Add(
            new Button(running.hasNextRound ? "Next round" : "Continue", running.continueFromPodium).Primary()
        );
        return page;
    }

    private static Panel Unfinished(Event stored)
    {
        // A finished event has only its podium left, so the warning about giving it up is kept for
        // one still being driven.
        string progress = stored.isFinished
            ? "The podium is waiting for you."
            : $"{stored.progressText}. Entering another event gives this one up.";
        // For an event outside a championship the first line of the name is empty, and Trim
        // removes the line break that would be left in front.
        return Kit.Card(
                new Row(12, new Image(Icons.Warning, 28).Tinted(Theme.Accent), Kit.Overline("Unfinished event")),
                new Row(
                    20,
                    CareerKit.Flag(stored.eventPreset, 72),
                    new Label($"{stored.championship?.name}\n{stored.eventPreset.name}".Trim(), Theme.Action).Grow()
                ),
                Kit.Note(progress),
                new Button("Resume", stored.resumeEvent, Icons.Play).Styled(ButtonStyle.Primary)
            )
            .Wide(500)
            .At(Anchors.TopRight, -Page.SafeArea.Right, 140);
    }
}
