/*
 * Runs the career screen of the hub: one world map with two layers over it, the overview of tabs
 * and cards and the detail page of whatever was opened. Showing the canvas calls Reopen, which
 * restores the stored tab and scroll position and goes through Close to updateUnlockButtons, where
 * cards, pins and focus are made anew. Opening an event, a series or the sponsors passes through
 * Open, which stores that state and swaps the layers; Close swaps them back. The counter is the
 * index of the current tab in menus and must stay within its range.
 */
using Korvath.Content.Career;
using Korvath.Content.Crew;

namespace Korvath.Content.Screens;

/// <summary>The career: a map, pages of cards below it, and the pages that the cards lead to.</summary>
internal sealed class CareerPage
{
    /// <summary>The proving ground, where the licences are taken.</summary>
    private static readonly MapPin Headquarters = new(new(11, 45.3f), (int)Nation.Italy);

    /// <summary>
    /// Paired with Championships.Series by position. Zip stops at the shorter list, so a further
    /// series shows no card until it has a seat here.
    /// </summary>
    private static readonly MapPin[] SeriesSeats =
    [
        new(new(4.4f, 50.8f), (int)Nation.Belgium),
        new(new(7.4f, 43.7f), (int)Nation.Monaco),
    ];

    private readonly GameManager gameManager;
    /// <summary>
    /// The cards are functions, not lists, so that each visit to a tab reads stars and locks from
    /// the current progress.
    /// </summary>
    private readonly (string Title, Func<IEnumerable<CareerCard>> Cards)[] menus;
    private readonly WorldMap map = new();
    private readonly Widget overview = new();
    private readonly Widget detail = Widget.Hidden();
    private readonly Row cards = new(Theme.Gap);
    private readonly Row tabs = new(8);
    private readonly ScrollView careerContent;
    private int counter;
    private string? lastOpened;

    private CareerPage(GameManager gameManager)
    {
        this.gameManager = gameManager;
        // An event's tab follows from its preset alone: a hillclimb of one day appears only under
        // Hillclimbs, while a rally with classicDays 3 goes to Internationals.
        menus =
        [
            ("One-day rallies", () => Events(preset => !preset.hillclimb && preset.classicDays == 1)),
            ("Internationals", () => Events(preset => preset.classicDays > 1)),
            ("Hillclimbs", () => Events(preset => preset.hillclimb)),
            ("Championships", () => Championships.Series.Zip(SeriesSeats, SeriesCard)),
            ("Licences", () => Licences.All.Select(LicenceCard)),
        ];
        var hub = gameManager.canvasManager;
        var page = new Page("Career", () => hub.eventCanvas.SwitchTo(hub.garageCanvas), "Velmora Racing");
        page.Corner.Add(CareerKit.Counters(gameManager));
        page.Actions.Add(new Button("Sponsors", () => Open(SponsorPage.Open(gameManager, Close)), Icons.Pencil));

        // The selector takes a step, not an index, and the counter is read at the click: from tab
        // 1, a click on tab 4 steps by 3.
        tabs.With(menus.Select((menu, index) => new Button(menu.Title, () => typeSelector(index - counter))));
        careerContent = new ScrollView(cards, horizontal: true).Tall(Length.Auto);
        page.Body.Add(
            new Column(
                12,
                new Row(8, Tabs.Stepper(-1, typeSelector), tabs, Tabs.Stepper(1, typeSelector)),
                careerContent
            )
                .Wide(Length.Fill)
                .At(Anchors.Bottom)
        );
        hub.eventCanvas.With(map, overview.With(Kit.Shade(Anchors.Bottom, 520, 0.8f), page), detail);
        hub.eventCanvas.Shown += Reopen;
    }

    public static void Build(GameManager gameManager) => _ = new CareerPage(gameManager);

    /// <summary>Shows the page and the cards among which the last event was chosen.</summary>
    private void Reopen()
    {
        // Counter and position must be set before Close, which builds the cards of the tab that
        // the counter names.
        counter = gameManager.settings.GetIndex(EventKeys.CareerPage, menus.Length);
        careerContent.Position = gameManager.settings.GetFloat(EventKeys.CareerContentPositionX);
        Close();
    }

    private void typeSelector(int step)
    {
        // The steppers go round: with five tabs, a step of 1 from tab 4 leads to tab 0.
        counter = Scalar.Wrap(counter + step, menus.Length);
        careerContent.Position = 0;
        updateUnlockButtons();
    }

    private void updateUnlockButtons()
    {
        // Relies on the tabs row holding nothing but the buttons made from menus, in the same
        // order; another kind of widget there would fail the cast.
        foreach ((int index, Widget tab) in tabs.Children.Index())
            ((Button)tab).Selected = index == counter;
        cards.Clear();
        List<MapPin> pins = [];
        foreach (CareerCard card in menus[counter].Cards())
        {
            Widget widget = cards.Add(card.Build());
            // Locked cards get a pin too, and choosing any pin leads back to its card through
            // Choose.
            MapPin pin = card.Pin with { Locked = card.Missing != null, Chosen = () => Choose(widget) };
            pins.Add(pin);
            // A locked card is built as a panel, which has no focus or click to listen to.
            if (widget is not Button button)
                continue;
            button.DefaultFocus = card.Stars == 0;
            // The title serves as the key, because CareerCard.Build names the button after it and
            // the search below compares that name.
            button.Clicked += () => lastOpened = card.Title;
            button.Focused += () => map.Locate(pin, WorldMap.AboveCards);
        }
        map.Pins = pins;
        // Takes the first pin without a test, so every tab must yield at least one card.
        map.Locate(pins[0], WorldMap.AboveCards);

        // Back to the card that was last opened, else on to the first that has no star yet.
        var open = cards.Children.OfType<Button>().ToList();
        (
            open.Find(card => card.Name == lastOpened) ?? open.Find(card => card.DefaultFocus) ?? open.FirstOrDefault()
        )?.Focus();
    }

    /// <summary>
    /// Called from a pin on the map. A locked card is only scrolled into view, since the cast gives
    /// null for a panel.
    /// </summary>
    private void Choose(Widget card)
    {
        careerContent.Reveal(card);
        (card as Button)?.Focus();
    }

    /// <summary>
    /// Stores the tab and scroll position first, so that Reopen can return to them when the canvas
    /// is shown again.
    /// </summary>
    private void Open(Page next)
    {
        gameManager.settings.SetInt(EventKeys.CareerPage, counter);
        gameManager.settings.SetFloat(EventKeys.CareerContentPositionX, careerContent.Position);
        detail.Replace(next);
        overview.SwitchTo(detail);
    }

    /// <summary>
    /// Rebuilding the cards picks up stars won or locks opened meanwhile, and gives the map back
    /// the pins that a detail page may have replaced.
    /// </summary>
    private void Close()
    {
        detail.SwitchTo(overview);
        updateUnlockButtons();
    }

    private IEnumerable<CareerCard> Events(Func<EventPreset, bool> belongs) =>
        Calendar.Fixtures.Where(fixture => belongs(fixture.Preset)).Select(EventCard);

    private CareerCard EventCard(Fixture fixture)
    {
        EventPreset preset = fixture.Preset;
        var pin = new MapPin(fixture.Place, preset.biomGroups[0].flag);
        string length = CareerKit.Count(preset.stageCount(gameManager.settings), preset.hillclimb ? "run" : "stage");
        // Open comes first, then the map is narrowed to this event's pin and framed to leave room
        // beside the card.
        void Show()
        {
            Open(EventPage.Open(gameManager, fixture, Close));
            (map.Pins, map.Highlighted) = ([pin], pin);
            map.Frame(WorldMap.BesideCard);
        }

        return new CareerCard(
            preset.name,
            $"{EventPage.SurfaceOf(preset)}, {length}",
            () => CareerKit.Flag(preset, 60),
            pin,
            Show
        ).Behind(fixture.Lock, gameManager, NameOf);
    }

    /// <summary>
    /// A series is worth its weakest championship: with 3, 1 and 2 stars it shows 1. Min throws on
    /// an empty sequence, so a series needs at least one index. A series just freed counts as open
    /// and shows the mark for new instead of its stars.
    /// </summary>
    private CareerCard SeriesCard(Series series, MapPin seat)
    {
        FanLock state = series.Lock.check(gameManager);
        return new CareerCard(
            series.Name,
            CareerKit.Count(series.Indexes.Length, "championship"),
            () => new Image(Icons.Trophy, 40).Tinted(Theme.Accent),
            seat,
            () => Open(new ChampionshipVisualizator(gameManager, series, map, Close))
        )
        {
            Stars = series.Indexes.Min(index => Stars.of(gameManager.settings, Championships.All[index].starsString)),
            Missing = state == FanLock.Locked ? $"Needs {series.Lock.fansNeededToUnlock} fans" : null,
            IsNew = state == FanLock.JustFreed,
        };
    }

    /// <summary>
    /// Unlike the other cards, this one opens no detail page: Take starts the licence's program in
    /// the free area directly.
    /// </summary>
    private CareerCard LicenceCard(Licence licence)
    {
        void Take()
        {
            gameManager.weatherSelector.Initialize();
            gameManager.playFreeArea(licence.Program);
            gameManager.canvasManager.InitializeService();
        }

        return new CareerCard(
            licence.Name,
            licence.Opens,
            () => new Image(Icons.Cone, 40).Tinted(Theme.Accent),
            Headquarters,
            Take
        ).Behind(licence.Lock, gameManager, NameOf);
    }

    /// <summary>
    /// Licences are searched first, and only a name that none of them owns is looked up in the
    /// calendar. CareerCard uses the result to say where a star is still needed.
    /// </summary>
    public static string NameOf(string starsString) =>
        Licences.All.FirstOrDefault(licence => licence.Lock.ownString == starsString)?.Name
        ?? Calendar.Fixtures[Calendar.IndexOf(starsString)].Preset.name;
}
