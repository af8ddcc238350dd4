/*
 * Lets the player plan repairs and order them through the RepairPort, which holds the plan, the
 * times and the penalty. The widgets keep little state of their own: they write choices to the
 * port and read its figures back on each refresh, so a change in one row shows at once in the
 * clock. While the page ticks, it also makes the port count down the time left. Leaving with a
 * changed plan asks first, and Confirm carries the plan out, sets the service up again and closes
 * the page.
 */
using static Korvath.Game.Garage.RepairPort;

namespace Korvath.Content.Screens;

/// <summary>Every part with its condition, and the time that the plan takes against the time that is left.</summary>
internal sealed class RepairPage
{
    private const float RowHeight = 48;
    private const float NameWidth = 236;
    private const float FigureWidth = 84;
    private const float ToggleWidth = 100;

    private readonly RepairPort port;
    private readonly CanvasManager hub;
    private readonly Action close;
    private readonly HelpCard help = new();

    /// <summary>
    /// Needs a service with a repair port, which must not be null here. The port's sliders are
    /// initialised before its rows are turned into widgets.
    /// </summary>
    public RepairPage(GameManager gameManager, Action close)
    {
        (port, hub, this.close) = (gameManager.serviceScript.repairPort!, gameManager.canvasManager, close);
        port.initializeSliders();
        hub.enterEngineCamMode(true);

        Page = new Page("Repair", ButtonRear, "Service park");
        // Passes game time, not real time: at a scale of 2, a tick of 0.5 seconds takes one second
        // off.
        Page.Ticked += seconds => port.countDown(seconds * gameManager.Time.Scale);
        var list = new Column(0);
        // GroupBy gathers rows of the same group even when they are apart, and keeps the groups in
        // the order in which they first appear.
        foreach (var group in port.rows.GroupBy(row => row.repairable.group))
            list.With([Stations.GroupTitle(group.Key), .. group.Select(Line)]);
        list.Add(BodyParts());
        Page.Body.With(
            new Panel(new Column(4, Header(), new ScrollView(list)).Filling())
                .Padded(16)
                .Sized(Stations.PanelWidth, Length.Fill),
            help.At(Anchors.TopRight)
        );
        if (!gameManager.settings.GetFlag(OptionKeys.Damage))
            Page.Corner.Add(Kit.Chip(Icons.Info, new Label("Damage is switched off in the settings")));
        Page.Actions.Add(Clock());
        Page.Actions.Add(new Button("Confirm", AskToConfirm, Icons.Wrench).Styled(ButtonStyle.Primary))
            .On(Key.C, Key.PadNorth);
    }

    public Page Page { get; }

    private string PenaltyText => port.penalty > 0 ? $"Penalty: {port.penalty:0.0} s" : "";

    private static string Percent(float share) => $"{share * 100:0.0}%";

    /// <summary>
    /// Gives the name a fixed width and lets the condition cell take the rest. The header, the part
    /// rows and the body row all pass through here, which keeps their columns in line.
    /// </summary>
    private static Row Cells(Widget name, Widget condition, params IEnumerable<Widget> figures) =>
        new Row(8, name.Wide(NameWidth), condition.Grow()).With(figures).Tall(RowHeight).Padded(12, 0);

    private static Label Figure(Action<Label> refresh) =>
        new Label("", Theme.Strong with { Size = 24 }).Aligned(Align.End).Sized(FigureWidth, RowHeight).Live(refresh);

    /// <summary>
    /// Blank for a part that needs no time, so that only planned work stands out in the column.
    /// </summary>
    private static Label Minutes(Func<float> time) =>
        Figure(label => label.Text = time() > 0 ? returnTimeFormat(time()) : "");

    private static Row Header()
    {
        Label Title(string text, float width) => new Label(text, Theme.Small).Aligned(Align.End).Wide(width);
        // The Condition title starts at width 0 and grows, covering both the slider and the first
        // percentage of the rows below. That is why the header has one figure fewer than a row.
        return Cells(
                new Spacer(),
                Title("Condition", 0),
                Title("Life", FigureWidth),
                Title("Replace", ToggleWidth).Aligned(Align.Centre),
                Title("Time", FigureWidth)
            )
            .Tall(30)
            .Padded(new Insets(12, 0, 28, 0));
    }

    private Row Line(RepairRow row)
    {
        string name = row.repairable.name;
        var slider = new ConditionSlider(row) { Name = name };
        // The toggle writes to the row and is set from it again below, so it also follows a
        // replacement chosen in another way. It can't be focused, which leaves one stop per row
        // for keys and gamepad.
        var replace = new Toggle("", on => row.shouldReplace = on) { Name = $"Replace {name}", Focusable = false };
        // The canvas is asked for its input device at the moment of focus, so the help names the
        // button of the device then in use.
        slider.Focused += () =>
            help.Say(
                name,
                $"{row.repairable.symptom} Slide right to mend it, or press {(slider.Canvas!.UsesGamepad ? "A" : "Enter")} for a new part."
            );
        return Cells(
            new Label(name, Theme.Body with { Size = 25 }),
            slider.WithButtons(),
            Figure(label => (label.Text, label.Color) = (Percent(slider.Value), Stations.Health(slider.Value))),
            Figure(label => (label.Text, label.Color) = (Percent(row.plannedUsury), Theme.Muted)),
            replace.Sized(ToggleWidth, RowHeight).Live(_ => replace.Value = row.shouldReplace),
            Minutes(() => port.timeOf(row))
        );
    }

    private Row BodyParts()
    {
        // Counted once, when the page is built; the text and colour of the row rest on this
        // number.
        int broken = port.brokenAereoParts;
        // There are just two states, so the direction of the step is ignored and either arrow
        // flips the choice.
        var selector = new ArrowSelector("", _ => port.repairsAereo = !port.repairsAereo) { Name = "Body parts" };
        selector.Live(_ => selector.Text = port.repairsAereo && broken > 0 ? "REPAIR" : "-").Tall(42);
        help.Explains(selector, "Body parts", "Every loose or lost panel costs downforce. All are mended, or none.");
        // The broken count spans three columns of a part row and the two gaps of 8 between them: 2
        // * 84 + 100 + 16 = 284.
        return Cells(
            new Label("Body parts", Theme.Body with { Size = 25 }),
            selector,
            Figure(label => (label.Text, label.Color) = ($"{broken} broken", broken > 0 ? Theme.Bad : Theme.Good))
                .Wide(2 * FigureWidth + ToggleWidth + 16)
                .Aligned(Align.Centre),
            Minutes(() => port.timeAereo)
        );
    }

    private Panel Clock()
    {
        var bar = new ProgressBar().Tall(18);
        var limit = new Panel { Color = Theme.Text, Radius = 0 }.Sized(4, 30);
        bar.With(limit)
            .Live(_ =>
            {
                // Bar and mark share the scale of maxTime. With a maximum of 60, work of 45 and 30
                // left, the bar fills to 0.75 and the mark stands at 0.5.
                bar.Value = port.actualOverallTime / port.maxTime;
                bar.Color = port.penalty > 0 ? Theme.Bad : Theme.Good;
                // In coarse steps, since moving a widget lays the page out again.
                limit.At(new(MathF.Round(port.allowedTime / port.maxTime, 3), 0.5f));
            });
        Row Reading(string caption, Func<float> minutes) =>
            new(
                12,
                Kit.Overline(caption),
                Stations.Live(() => returnTimeFormat(minutes()), Theme.Figure).Sized(110, 52)
            );
        var figures = new Row(
            24,
            Reading("Work", () => port.actualOverallTime),
            bar,
            Reading("Time left", () => port.allowedTime),
            Stations.Live(() => PenaltyText, Theme.Strong with { Color = Theme.Bad }).Aligned(Align.End).Sized(230, 52)
        );
        return new Panel(figures.Filling()).Padded(24, 0).Sized(1260, Theme.ControlHeight);
    }

    /// <summary>
    /// Without changes the page closes at once. Otherwise "Leave" closes it without calling
    /// finalRepair, while "Confirm repairs" orders the plan.
    /// </summary>
    private void ButtonRear()
    {
        if (port.changedSomething)
            Ask(("Leave", close), ("Confirm repairs", Confirm));
        else
            close();
    }

    private void AskToConfirm() => Ask(("Confirm repairs", Confirm));

    private void Ask(params (string, Action)[] answers)
    {
        // A function instead of a fixed text, so the figures in the open question keep following
        // the port.
        string Question() =>
            $"The work takes {returnTimeFormat(port.actualOverallTime)}, and can be ordered once in each service.\n"
            + (port.penalty > 0 ? PenaltyText : "It fits into the time that is left.");
        Stations.Ask(Page, "Repairs", Stations.Live(Question, Theme.Body), answers);
    }

    private void Confirm()
    {
        // Must come before the service is initialised, which places the car from the state that
        // the repair has stored.
        port.finalRepair();
        // The car is placed anew from its stored state, which takes the steam and the loose panels away.
        hub.InitializeService();
        close();
    }
}
