/*
 * Draws one window of the online ranking and the controls that move it. The panel keeps no ranking
 * of its own: it reads the ranking, trouble and loading state from the board, and the page from
 * the table. The controls call the table, and the effect comes back through the Follow in the
 * constructor, which runs Refresh. Panels made from the same GameManager therefore share one page
 * and one filter.
 */
namespace Korvath.Content.Screens;

/// <summary>Ten places of the online board with the controls that move them, or else why there are none to show.</summary>
internal sealed class LeaderboardPanel : Column
{
    /// <summary>Ten rows, so that the controls below stay where they are on a short page.</summary>
    private const float RowsHeight = 516;

    private readonly LeaderboardManager board;
    private readonly HighscoreTable table;
    private readonly Widget rows = new() { Height = RowsHeight };
    private readonly Label footnote = Kit.Note("");
    private readonly Button goToTopBTN;
    private readonly Row controls;

    public LeaderboardPanel(GameManager gameManager)
        : base(Theme.Gap)
    {
        (board, table) = (gameManager.leaderboard, gameManager.canvasManager.tableScript);
        // The extra first entry shifts the catalogue's classes by one, so the class with index 0
        // is the second choice in the list.
        string[] classes = ["All classes", .. gameManager.catalogue.Cars.classes.Select(carClass => carClass.name)];
        goToTopBTN = new Button("Top", table.goToTop).Wide(190);
        // Up is passed as 1 and down as -1, so a positive step leads towards the better places.
        controls = new Row(
            8,
            new Dropdown(classes, table.filterLeaderboard) { Name = "Class" }.Sized(Length.Fill, Theme.ControlHeight),
            goToTopBTN,
            new Button("", () => table.moveUpDown(1), Icons.Up).Named("Previous ten"),
            new Button("", () => table.moveUpDown(-1), Icons.Down).Named("Next ten")
        );
        this.With(rows, footnote, controls);
        // The first tick counts as a change, which is why the constructor need not call Refresh
        // itself.
        this.Follow(() => (table.onlinePage, board.ranking, board.trouble, board.isLoading), _ => Refresh());
    }

    private void Refresh()
    {
        // The button switches between two views, so it names the one that a press leads to.
        // Without a ranking or an entry of the player's in it, there is no place to go to and it
        // stays "Top".
        goToTopBTN.Text = table.fromTop && board.ranking is { myIndex: not Ranking.NoEntry } ? "My place" : "Top";
        controls.Interactable = board.ranking is { drivers: > 0 };
        // With no ranking at all, the notice takes the place of the rows and carries any trouble
        // itself, so the footnote is cleared.
        if (board.ranking is not { } ranking)
        {
            footnote.Text = "";
            rows.Replace(board.trouble == "" ? DailyKit.Notice(Icons.Clock, new Label("Loading...")) : Trouble());
            return;
        }
        TablePage page = table.onlinePage;
        int drivers = ranking.drivers;
        // The last window may be short: with ten rows, an offset of 40 and 47 drivers, the
        // footnote reads "Places 41 to 47 of 47".
        int last = Math.Min(page.indexOffset + HighscoreTable.WindowRows, drivers);
        footnote.Color = board.trouble == "" ? Theme.Muted : Theme.Bad;
        // Trouble comes before loading, and loading before the range. The rows of the ranking at
        // hand stay on view in all these cases.
        footnote.Text =
            board.trouble != "" ? board.trouble
            : board.isLoading ? "Loading..."
            : drivers > 0 ? $"Places {page.indexOffset + 1} to {last} of {drivers}"
            : "";
        // An empty page among existing drivers is a case of its own: the window has places, but
        // none that the chosen class lets through.
        rows.Replace(
            drivers == 0 ? DailyKit.Notice(Icons.Flag, new Label("Nobody has set a time today."))
            : page.entries.Count == 0 ? DailyKit.Notice(Icons.Car, new Label("No car of this class in these places."))
            : new Column(4, page.entries.Select((_, row) => Line(page, row))).Wide(Length.Fill)
        );
    }

    /// <summary>
    /// The button appears when the board offers a retry; otherwise the message stands alone.
    /// </summary>
    private Column Trouble()
    {
        Column notice = DailyKit.Notice(Icons.NoSignal, new Label(board.trouble));
        if (board.retry is { } retry)
            notice.Add(new Button("Try again", retry, Icons.Restart).Primary());
        return notice;
    }

    private static Panel Line(TablePage page, int row)
    {
        HighscoreEntry entry = page.entries[row];
        // The row counts within the page, the position within the whole board: offset 20 and row 3
        // give place 24.
        int position = page.indexOffset + row + 1;
        Color ink = entry.isPlayer ? Theme.Good : Theme.Text;
        // The player's own line keeps its green even on the podium, so that it can be found at a
        // glance.
        bool medalled = position <= EventReward.PodiumPlaces && !entry.isPlayer;
        Panel line = Kit.TableRow(
            highlighted: false,
            new Label($"{position}", Theme.Action)
                .Tinted(medalled ? CareerKit.MedalColors[Stars.forPosition(position)] : ink)
                .Aligned(Align.End)
                .Wide(68),
            new Label(entry.name, entry.isPlayer ? Theme.Strong : Theme.Body) { MayTruncate = true }
                .Tinted(ink)
                .Grow(),
            new Label(entry.note, Theme.Small).Tinted(entry.isPlayer ? ink : Theme.Muted).Aligned(Align.End),
            new Label(page.scoreText(row), Theme.Strong) { MayTruncate = true }
                .Tinted(ink)
                .Aligned(Align.End)
                .Wide(124)
        );
        if (entry.isPlayer)
            line.Color = Theme.Good.Faded(0.18f);
        return line;
    }
}
