/*
 * Builds the service park screen on the canvas manager's service canvas. Build lays out the page
 * once, while Menu makes the list of stations and wires each button to what it opens. Most
 * stations are pages created afresh on each click through the local Station function, which also
 * leaves the special camera when they close. What differs between visits, namely the chips made by
 * State and the default focus, is renewed whenever the canvas is shown.
 */
namespace Korvath.Content.Screens;

/// <summary>The service park: what can be done to the car down the left, and the way to the start line.</summary>
internal static class ServicePage
{
    /// <summary>
    /// Meant to run once for a canvas manager: a second call would add another page and subscribe
    /// its handlers again.
    /// </summary>
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        hub.serviceCanvas.Add(Kit.Shade(Anchors.Left, 1000, 1));
        var page = hub.serviceCanvas.Add(new Page("Service park", () => DailyMenuPage.Withdraw(gameManager)));
        var state = new Widget().Sized(Length.Auto, Length.Auto).At(Anchors.TopRight);
        Service service = gameManager.serviceScript;
        // Jack and stands keep no state here. A click asks for the opposite of the service's
        // current mode, and the tick below copies the modes back into the buttons.
        var jack = new Button("Jack", () => service.enterCrickMode(!service.isCrickMode));
        var stands = new Button("Stands", () => service.enterStativeMode(!service.isStativoMode));
        page.Ticked += _ => (jack.Selected, stands.Selected) = (service.isCrickMode, service.isStativoMode);
        // The tent's own lettering stands right behind the menu.
        var menu = new Panel(
            Menu(
                gameManager,
                (jack, "Raises the car on the jack. It is for show, and changes nothing."),
                (stands, "Sets the car on stands. It is for show, and changes nothing.")
            )
        )
        {
            Color = Theme.Ink.Faded(0.94f),
        }.Padded(20, 20);
        // The chips are a snapshot, so they are built again at each showing; otherwise tyres
        // fitted or repairs made since would not appear.
        hub.serviceCanvas.Shown += () => state.Replace(State(gameManager));
        page.Body.With(menu.Wide(480).At(Anchors.Left), state);
        page.Corner.With(
            new Column(
                0,
                hub.serviceEventSubTitle.Styled(Theme.Overline),
                hub.serviceEventTitle.Styled(Theme.Heading with { Shadow = true })
            )
            {
                Align = Align.End,
            },
            hub.serviceEventFlag
        );

        var start = new Button("Start", gameManager.eventScript.continueFromGarageScene, Icons.Flag);
        // Added after Menu has attached the handler that opens the repair page, so that one runs
        // first and the focus moves to Start afterwards.
        hub.repairButton.Clicked += start.Focus;
        // The next visit opens on Start, wherever this one was left.
        page.BackButton.Clicked += start.Focus;
        page.Actions.With(jack, stands, start.Primary().On(Key.Space, Key.PadStart).Sized(300, 76));
    }

    /// <param name="others">Controls outside the menu, and what they do.</param>
    private static Column Menu(GameManager gameManager, params (Button Button, string Hint)[] others)
    {
        var (hub, running) = (gameManager.canvasManager, gameManager.eventScript);
        // Wraps a page builder into a click handler. The close action handed to the page first
        // calls enterEngineCamMode(false), then closes the station, so a page may switch the
        // camera on without having to switch it off.
        Action Station(Func<Action, Widget> build) =>
            () => Stations.Open(hub.serviceCanvas, close => build((() => hub.enterEngineCamMode(false)) + close));
        // One table widget serves all openings of the standings: ResultsPanel fills it here, and
        // Standings puts the same widget on a new page each time.
        var standings = new Widget();
        ResultsPanel.Build(gameManager, standings);

        // csharpier-ignore
        (Button Button, Action Open, string Hint)[] entries =
        [
            (new("Tyres", icon: Icons.Tyre),    Station(close => new TyrePage(gameManager, close).Page),   "Fit the right compound for the road and the weather."),
            (new("Setup", icon: Icons.Sliders), Station(close => new SetupPage(gameManager, close).Page),  "Tune the engine, suspension, brakes, differentials and gears."),
            (hub.repairButton,                  Station(close => new RepairPage(gameManager, close).Page), "Mend the car against the clock. Running late costs ten seconds a minute."),
            (hub.eventButton,                   () => hub.eventVisScript.open(hub.serviceCanvas),          "The stages ahead, with their times and their weather."),
            (hub.showEventStandingsSelector,    Station(close => Standings(gameManager, standings, close)), "Where you stand after the stages so far."),
            (hub.shakedownButton,               running.playShakedown,                                     "A test run that does not count, for trying a setup out."),
            (hub.reckyMenuButton,               running.playRecky,                                         "Drive the road without the clock, and write your own pacenotes."),
        ];
        // Joins the menu entries with the controls outside the menu, so that jack and stands are
        // explained in the same hint label.
        var hints = entries.Select(entry => (entry.Button, entry.Hint)).Concat(others).ToArray();
        var hint = new Label("", Theme.Body with { Shadow = true }).Wrapped().Sized(440, 76);
        // When no listed button has the focus, as with Start, Array.Find returns an empty tuple
        // whose Hint is null, and the closing sentence takes its place.
        hint.Ticked += _ =>
            hint.Text =
                Array.Find(hints, entry => entry.Button == hint.Canvas!.FocusedControl).Hint
                ?? "Start when the car is ready.";
        foreach ((Button button, Action open, _) in entries)
            button.Styled(ButtonStyle.Menu).Clicked += open;
        // A service between stages can't be returned to, so one Enter too many on the results must not skip it.
        hub.serviceCanvas.Shown += () => entries[0].Button.DefaultFocus = hub.showEventStandingsSelector.Visible;
        return new Column(20, new Column(4, entries.Select(entry => entry.Button)), Kit.Rule(), hint);
    }

    /// <summary>
    /// The page is new at each call but the table is handed in, so its contents are refreshed
    /// through showStoredEventTimes.
    /// </summary>
    private static Page Standings(GameManager gameManager, Widget table, Action close)
    {
        var page = new Page("Standings", close, "Service park");
        page.Body.Add(table.Wide(Stations.PanelWidth));
        gameManager.canvasManager.enterTyreCamMode(true);
        // The table is made to fit its place, which it has only once the page is on the screen.
        gameManager.After(Wait.RealSeconds(0), gameManager.canvasManager.tableScript.showStoredEventTimes);
        return page;
    }

    /// <summary>All that a driver wants to know before pressing Start.</summary>
    private static Column State(GameManager gameManager)
    {
        TyreMenu tyres = gameManager.tyreMenu;
        // The fitted set has a type only when it can be named as one; without it the chip reads
        // "Mixed set".
        string set = tyres.fittedSet is int type ? Compounds.Name(gameManager, type) : "Mixed set";
        // Shows the most worn tyre, not the mean: 0.9, 0.8, 0.85 and 0.6 give 60%. There must be a
        // tyre on each wheel.
        float rubber = Enumerable.Range(0, TyreMenu.Wheels).Min(wheel => tyres.tyreOn(wheel)!.rubberAmount);
        var car = new Row(8, Reading(Icons.Tyre, set, rubber));
        var state = new Column(8, Forecast.Chips(gameManager), car) { Align = Align.End };
        // Without a repair port there is neither damage nor time to report, so the weather and
        // tyre chips are the whole state.
        if (gameManager.serviceScript.repairPort is not { } port)
            return state;

        // The port must hold at least one row, since the worst one is read straight away.
        RepairRow worst = port.rows.MaxBy(row => row.originalDamage)!;
        // Damage below 1% gets no chip. Above that the chip shows what is left: damage of 0.25
        // reads 75%.
        if (worst.originalDamage >= 0.01f)
            car.Add(Reading(Icons.Wrench, worst.repairable.name, 1 - worst.originalDamage));
        string time = port.isConfirmed ? "Repairs done" : RepairPort.returnTimeFormat(port.allowedTime);
        car.Add(Kit.Chip(Icons.Clock, new Label(time)));
        // The canvas manager's own label is placed in the chip, not a copy. Whether there is a
        // chip at all is decided by its text when the state is built.
        Label objective = gameManager.canvasManager.objectiveText;
        if (objective.Text != "")
            state.Add(Kit.Chip(Icons.Target, objective));
        return state;
    }

    private static Panel Reading(Icon icon, string name, float left)
    {
        Panel chip = Kit.Chip(icon, new Label(name));
        // Relies on the first child of a chip being the container of its icon and label; the
        // percentage is added behind them.
        chip.Children[0].Add(new Label($"{left * 100:0}%", Theme.Strong).Tinted(Stations.Health(left)));
        return chip;
    }
}
