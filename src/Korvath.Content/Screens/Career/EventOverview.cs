/*
 * Lays out the itinerary of the running event and, in the hub, its stored standings. Build
 * registers Lay to fill the canvas when it is shown, so the page reflects the event at that time.
 * The standings widget is made once and shared: ResultsPanel writes table pages into it, and each
 * Lay puts it into the new page. Itinerary groups the rows by day and Line draws each one.
 */
namespace Korvath.Content.Screens;

/// <summary>The running event's itinerary and, once there are any, its standings beside it.</summary>
internal static class EventOverview
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var standings = new Widget();
        // Outside the hub the standings widget gets no handler here, and the matching scene check
        // in Lay keeps it off the page.
        if (gameManager.currentScene == SceneIndex.Hub)
            ResultsPanel.Build(gameManager, standings);
        hub.root.Add(hub.eventVisScript.eventVisCanvas).FillWhenShown(() => Lay(gameManager, standings));
    }

    private static Page Lay(GameManager gameManager, Widget standings)
    {
        Event running = gameManager.eventScript;
        EventVisualizator overview = gameManager.canvasManager.eventVisScript;
        var page = new Page(running.eventPreset.name, overview.close, running.championship?.name ?? "Event", dim: true);
        page.Corner.With(new Label(running.objectiveText, Theme.Strong), CareerKit.Flag(running.eventPreset, 90));
        if (overview.opensOnStandings)
            page.Actions.Add(new Button("Continue", overview.close).Primary());

        ScrollView itinerary = Itinerary(overview.visualizeEvent());
        var columns = page.Body.Add(new Row(24, Kit.Card(Kit.Heading("Itinerary"), itinerary).Filling()).Filling());
        // A stored time for the first opponent is the sign that there are standings to show;
        // before that the itinerary has the whole width.
        if (gameManager.currentScene == SceneIndex.Hub && gameManager.settings.Has(EventKeys.OpponentTime(0)))
        {
            columns.Add(standings.Wide(800));
            // Must follow the Add above: ResultsPanel measures the height of this widget to decide
            // whether a table has to scroll.
            gameManager.canvasManager.tableScript.showStoredEventTimes();
        }
        return page;
    }

    private static ScrollView Itinerary(IEnumerable<ItineraryRow> rows)
    {
        var lines = new Column(4);
        Widget? toReveal = null;
        // GroupBy keeps the order of first appearance, so days and stages stay as visualizeEvent
        // gives them. The day counts from zero, hence the + 1 in the heading.
        foreach (var day in rows.GroupBy(row => row.element.day))
        {
            lines.Add(Kit.Overline($"Day {day.Key + 1}").Tall(40));
            foreach (ItineraryRow row in day)
            {
                Panel line = lines.Add(Line(row));
                // Remembers the line of the current row; if several were marked, the last would
                // win.
                toReveal = row.isCurrent ? line : toReveal;
            }
        }
        var list = new ScrollView(lines);
        // The list has no size to scroll by until it is on the screen.
        list.Ticked += _ =>
        {
            if (toReveal != null)
                list.Reveal(toReveal);
            // Cleared after the first tick, or the list would jump back to the current row each
            // tick and the player could not scroll.
            toReveal = null;
        };
        return list;
    }

    private static Panel Line(ItineraryRow row)
    {
        // The current row's colour comes first, so it stands out even when its type is "-", which
        // otherwise mutes a row.
        Color ink =
            row.isCurrent ? Theme.Bad
            : row.typeText == "-" ? Theme.Muted
            : Theme.Text;
        Label Cell(string text, Length width, Align align = Align.End) =>
            new Label(text, row.isCurrent ? Theme.Strong : Theme.Body).Tinted(ink).Aligned(align).Wide(width);

        return Kit.TableRow(
            highlighted: false,
            Cell(row.timeText, 80, Align.Start),
            Cell(row.typeText, 64, Align.Centre),
            Cell(row.nameText, Length.Fill, Align.Start),
            new Image(Icons.Drop, 22).Tinted(row.element.rainProbability > 0 ? Theme.Info : Theme.Track),
            Cell(row.rainText, 70),
            Cell(row.tempText, 84)
        );
    }
}
