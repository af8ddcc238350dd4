/*
 * Builds the car setup page, with sliders and dropdowns that edit a SetupMenu made for the
 * player's car. SetupTopics supplies the tabs and texts, and the menu's allowance decides which
 * values and maps appear. The controls write to the menu and read back from it on each refresh, so
 * resets and discarded changes show without rebuilding the page. Edits stay unsaved until Save,
 * and Settle guards the steps that would lose them. The Maps tab shows one map at a time, chosen
 * by shownMap.
 */
namespace Korvath.Content.Screens;

/// <summary>The car's setup for the coming surface, a tab for each topic and one for the maps' points.</summary>
internal sealed class SetupPage
{
    private const float RowHeight = 50;
    private const float SheetHeight = 676;
    private const float CaptionWidth = 310;
    private const float PointStep = 5;

    private readonly SetupMenu menu;
    private readonly HelpCard help = new();
    private readonly CarMap[] editableMaps;
    /// <summary>
    /// Index into editableMaps. The controls of the Maps tab look it up through Map at each use, so
    /// changing it moves them to another map together.
    /// </summary>
    private int shownMap;

    public SetupPage(GameManager gameManager, Action close)
    {
        (CanvasManager hub, CarManager car) = (gameManager.canvasManager, gameManager.playerCar);
        menu = new SetupMenu(car);
        // The allowance is applied before any tab is made: maps that it does not cover can't be
        // selected, and a topic with no covered line gets no tab.
        editableMaps = [.. SetupMenu.editedMaps.Where(menu.allowance.covers)];
        SetupTopic[] topics = [.. SetupTopics.All.Where(topic => topic.Groups.Any(group => LinesOf(group).Any()))];

        string carClass = gameManager.catalogue.Cars.classes[car.carClassID].name;
        string surface = gameManager.specType == 0 ? "tarmac" : "gravel";
        Page = new Page("Setup", () => Settle(close), $"{carClass} cars on {surface}");

        var tabs = new Tabs([
            .. topics.Select(topic => (topic.Title, Sheet(new(0, Rows(topic))))),
            ("Maps", Sheet(new(0, MapRows()))),
        ]);
        var reset = new Button("Reset setup", ResetSetup, Icons.Restart);
        var resetMap = new Button("Reset map", () => menu.resetMap(Map), Icons.Restart);
        // Subscribed before the first tab is selected, so the handler is in place for that
        // selection.
        tabs.Changed += index =>
        {
            // Maps is the last tab and has no topic. With six topics its index is 6, past the end
            // of the array, so the result is null, which stands for the Maps tab below.
            SetupTopic? topic = topics.ElementAtOrDefault(index);
            // True only for a topic seen from beside the wheels. The null of the Maps tab fails
            // the pattern and is treated like a topic under the hood.
            hub.enterTyreCamMode(topic is { UnderTheHood: false });
            (reset.Visible, resetMap.Visible) = (topic != null, topic == null);
            help.Say(topic?.Title ?? "Maps", "Point at a row to read what it does. Only a saved setup is raced.");
        };
        tabs.Select(0);
        Page.Body.With(tabs, help.At(Anchors.TopRight, 0, Theme.ControlHeight + Theme.Gap));

        var save = new Button("Save", Save, Icons.Save).Styled(ButtonStyle.Primary).On(Key.S, Key.PadNorth);
        Panel unsaved = Kit.Chip(Icons.Warning, new Label("Unsaved changes"));
        Page.Actions.With(unsaved, reset, resetMap, save);
        Page.Live(_ => unsaved.Visible = save.Interactable = menu.hasUnsavedChanges);
    }

    public Page Page { get; }

    /// <summary>
    /// Needs at least one editable map, already while the page is being built, because the rows of
    /// the Maps tab read it then.
    /// </summary>
    private CarMap Map => editableMaps[shownMap];

    /// <summary>A panel as tall as its rows, which scrolls only when they outgrow the page.</summary>
    private static Widget Sheet(Column rows) =>
        rows.Measure(Stations.PanelWidth).Y <= SheetHeight
            ? new Panel(rows.Filling()).Padded(16).Wide(Stations.PanelWidth)
            : new Panel(new ScrollView(rows)).Padded(16).Sized(Stations.PanelWidth, Length.Fill);

    private static Row Line(Label caption, params IEnumerable<Widget> controls) =>
        new Row(Theme.Gap, caption.Wide(CaptionWidth)).With(controls).Tall(RowHeight).Padded(12, 0);

    /// <summary>
    /// The slider's position comes from value and the printed text from figure, or from value too
    /// if no figure is given. The two differ where the stored number is turned around or converted
    /// for the player.
    /// </summary>
    private static Row SliderLine(
        Label caption,
        StepSlider slider,
        Func<float> value,
        string format,
        Func<float>? figure = null
    ) =>
        Line(
            caption,
            slider.Live(_ => slider.Value = value()).WithButtons(),
            Stations
                .Live(() => (figure ?? value)().ToString(format), Theme.Strong)
                .Aligned(Align.End)
                .Sized(170, RowHeight)
        );

    private IEnumerable<SetupLine> LinesOf(SetupGroup group) =>
        group.Lines.Where(line => menu.allowance.covers(line.Value));

    private IEnumerable<Widget> Rows(SetupTopic topic)
    {
        // Groups without a covered line are skipped, so no title stands over an empty list.
        foreach (SetupGroup group in topic.Groups.Where(group => LinesOf(group).Any()))
        {
            yield return Stations.GroupTitle(group.Title);
            foreach (SetupLine line in LinesOf(group))
                yield return ValueRow(line);
        }
        // The Engine tab alone gets the electronics maps, added after its ordinary values.
        if (topic != SetupTopics.Engine)
            yield break;
        yield return Stations.GroupTitle("Electronics");
        foreach (CarMap map in new[] { CarMap.Engine, CarMap.Turbo, CarMap.Rpm }.Where(menu.allowance.covers))
            yield return ChoiceRow(SetupTopics.Maps[map].Caption, () => map);
    }

    private Row ValueRow(SetupLine line)
    {
        (float min, float max) = menu.range(line.Value);
        // Mirrors a reversed value within its range. It is its own inverse, so it serves for
        // reading and writing alike: from 0 to 10, a stored 3 puts the slider at 7, and 7 is
        // stored as 3.
        float Oriented(float value) => line.Reversed ? min + max - value : value;
        var slider = new StepSlider(min, max, line.Step, value => menu.set(line.Value, Oriented(value)))
        {
            Name = line.Value.ToString(),
            Step = line.Step,
        };
        help.Explains(slider, line.Caption, line.Help);
        // The figure is worked out from the stored value, not from the mirrored slider position.
        return SliderLine(
            new Label(line.Caption),
            slider,
            () => Oriented(menu[line.Value]),
            line.Format,
            () => line.Figure(menu[line.Value])
        );
    }

    /// <summary>
    /// Takes the map as a function because the "In use" row must follow the selected map, while the
    /// electronics rows pass a fixed one.
    /// </summary>
    private Row ChoiceRow(string caption, Func<CarMap> map)
    {
        var choice = new Dropdown(menu.choicesOf(map())) { Name = caption };
        CarMap? listed = null;
        choice.Live(_ =>
        {
            // The options are replaced only when the map has changed since the last refresh; the
            // chosen index is read back each time.
            if (listed != map())
                choice.Options = menu.choicesOf((listed = map()).Value);
            choice.Value = menu.choiceOf(map());
        });
        choice.Focused += () => Explain(map());
        // Choosing another version of a map with points could drop unsaved edits, so Settle asks
        // first. If the question is left unanswered, the refresh above puts the dropdown back to
        // the menu's choice.
        choice.Changed += index =>
        {
            if (SetupManager.hasPoints(map()))
                Settle(() => menu.choose(map(), index));
            else
                menu.choose(map(), index);
        };
        return Line(new Label(caption), choice.Grow()).Tall(60);
    }

    private IEnumerable<Widget> MapRows()
    {
        var selector = new ArrowSelector { Name = "Map", Interactable = editableMaps.Length > 1 };
        selector.Focused += () => Explain(Map);
        selector.Stepped += step =>
        {
            // Wraps around at both ends, so stepping back from the first map leads to the last.
            shownMap = Scalar.Wrap(shownMap + step, editableMaps.Length);
            Explain(Map);
        };
        selector.Live(_ => selector.Text = SetupTopics.Maps[Map].Caption);
        yield return Line(new Label("Map"), selector.Grow()).Tall(60);
        yield return ChoiceRow("In use", () => Map);
        yield return Stations.GroupTitle("Points");
        foreach (int point in SetupMenu.EditedPoints)
        {
            var slider = new StepSlider(0, 100, PointStep, percent => menu.setPoint(Map, point, percent))
            {
                Name = $"Point {point}",
                Step = 1,
            };
            slider.Focused += () => Explain(Map);
            CarMap? fitted = null;
            slider.Live(_ =>
            {
                // The range depends on the map alone, so it is set again only after another map
                // was selected.
                if (fitted == Map)
                    return;
                (float min, float max) = SetupManager.pointRange((fitted = Map).Value);
                // The range comes as fractions while the slider works in percent: 0.2 to 1 becomes
                // 20 to 100.
                slider.SetRange(min * 100, max * 100);
            });
            Label input = Stations.Live(() => $"{SetupTopics.Maps[Map].Input} {point * 10}%", Theme.Body);
            yield return SliderLine(input, slider, () => menu[Map, point], "0'%'");
        }
    }

    private void Explain(CarMap map) => help.Say(SetupTopics.Maps[map].Caption, SetupTopics.Maps[map].Help);

    /// <summary>
    /// Setup values and maps are stored by separate calls, and the page's single Save button has to
    /// cover both.
    /// </summary>
    private void Save()
    {
        menu.saveCurrentSetup();
        menu.saveMaps();
    }

    private void ResetSetup() =>
        Stations.Ask(
            Page,
            "Reset setup",
            new Label("Put every value back as the car was delivered? Your saved setup for this surface is lost."),
            ("Reset", menu.resetCurrentSetup)
        );

    /// <summary>Asks what becomes of unsaved changes, before something that would drop them.</summary>
    private void Settle(Action then)
    {
        // With nothing unsaved the step runs at once. Otherwise each answer first discards or
        // saves and then runs the same step, in that order; closing the question without an answer
        // runs neither.
        if (!menu.hasUnsavedChanges)
            then();
        else
            Stations.Ask(
                Page,
                "Unsaved changes",
                new Label("Only a saved setup is raced. Keep what you have changed?"),
                ("Discard", menu.InitializeSliderValues + then),
                ("Save changes", Save + then)
            );
    }
}
