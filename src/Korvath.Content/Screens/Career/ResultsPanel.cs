/*
 * Turns each page raised by tableScript.pageShown into a card and puts it in the holder given to
 * Build. The handler picks the layout by the page's type and replaces the card before it, so the
 * holder shows one page at a time. Table, Medal and Verdict share the heading made by Title, and
 * Line draws one ranking row.
 */
namespace Korvath.Content.Screens;

/// <summary>Shows the pages of the results table: a ranking, a medal, or the sponsor's verdict.</summary>
internal static class ResultsPanel
{
    /// <summary>
    /// Indexed by the number of stars, 0 to 3, so the order must match CareerKit.MedalColors.
    /// </summary>
    private static readonly string[] MedalNames = ["No medal", "Bronze", "Silver", "Gold"];

    public static void Build(GameManager gameManager, Widget holder) =>
        gameManager.canvasManager.tableScript.pageShown += page =>
        {
            // The holder's height is read as each page arrives, not at Build, when it may not be
            // laid out yet. A page type without its own layout still gets a card with its title.
            Widget content = page switch
            {
                TablePage table => Table(table, holder.Bounds.Height),
                OnlineResultPage online => OpenChallengePage.Result(gameManager, online),
                MedalPage medal => Medal(medal),
                ObjectivePage objective => Verdict(gameManager, objective),
                _ => Kit.Card(Title(page)),
            };
            content.Entrance = Entrance.FromLeft;
            // Added hidden and shown on the next line, so that the change to visible plays the
            // entrance.
            holder.Replace(content.Wide(Length.Fill).Hidden());
            content.Show();
        };

    private static Row Title(ResultPage page) =>
        new(16, Kit.Stripes(40), Kit.Heading(page.title).Grow(), Kit.Overline(page.caption));

    private static Panel Table(TablePage table, float room)
    {
        var rows = new Column(4, table.entries.Select((_, row) => Line(table, row)));
        // A table that fits leaves the rest of the screen to the replay.
        Panel whole = Kit.Card(Title(table), rows);
        // The card is measured at its natural height. If that is more than the room, the same rows
        // go into a second card that fills the height and scrolls, and the first card is dropped.
        return whole.Measure(float.MaxValue).Y <= room
            ? whole
            : Kit.Card(Title(table), new ScrollView(rows)).Tall(Length.Fill);
    }

    private static Panel Line(TablePage table, int row)
    {
        HighscoreEntry entry = table.entries[row];
        // indexOffset is the number of places before this page: with an offset of 10, row 0 is
        // position 11.
        int position = row + table.indexOffset + 1;
        Color ink = entry.isPlayer ? Theme.AccentBright : Theme.Text;
        // Podium places are coloured except in tables of times. The player's own row keeps its
        // accent colour even there, so that it can still be found.
        bool medalled = position <= EventReward.PodiumPlaces && table.scoreType != ScoreType.Times;
        return Kit.TableRow(
            entry.isPlayer,
            new Label($"{position}", Theme.Action)
                .Tinted(medalled && !entry.isPlayer ? CareerKit.MedalColors[Stars.forPosition(position)] : ink)
                .Aligned(Align.End)
                .Wide(52),
            CareerKit.Flag(entry.flag),
            new Label(entry.name, entry.isPlayer ? Theme.Strong : Theme.Body) { MayTruncate = true }
                .Tinted(ink)
                .Grow(),
            new Label(entry.note, Theme.Strong).Tinted(Theme.Info),
            new Label(table.scoreText(row), Theme.Strong).Tinted(ink).Aligned(Align.End).Wide(160)
        );
    }

    private static Panel Medal(MedalPage medal)
    {
        Color colour = CareerKit.MedalColors[medal.stars];
        var outcome = new Column(
            4,
            new Label(MedalNames[medal.stars], Theme.Heading).Tinted(medal.stars > 0 ? colour : Theme.Muted),
            new Label(medal.result, Theme.Display),
            CareerKit.StarRow(medal.stars, 44)
        );
        // Targets run from the best medal down, so Stars.Most - rank turns a row into its stars.
        // If Stars.Most is 3, row 0 is gold and row 2 bronze, and a result of 2 stars highlights
        // row 1.
        var targets = medal.targets.Select(
            (target, rank) =>
                Kit.TableRow(
                    Stars.Most - rank == medal.stars,
                    new Image(Icons.Medal).Tinted(CareerKit.MedalColors[Stars.Most - rank]),
                    new Label(MedalNames[Stars.Most - rank]).Grow(),
                    new Label(target, Theme.Strong)
                )
        );
        return Kit.Card(
            Title(medal),
            new Row(48, new Image(Icons.Medal, 220).Tinted(colour), outcome).Padded(32, 32),
            new Column(4, targets)
        );
    }

    /// <summary>
    /// The sponsor's image index must be valid in the catalogue's sponsorImages. The colour of the
    /// status follows page.completed, not the wording.
    /// </summary>
    private static Panel Verdict(GameManager gameManager, ObjectivePage page) =>
        Kit.Card(
            Title(page),
            new Row(
                32,
                new Image(gameManager.catalogue.Career.sponsorImages[page.sponsor.sponsorImageIndex].logo, 420, 140),
                new Label(page.status, Theme.Heading).Tinted(page.completed ? Theme.Good : Theme.Bad).Wrapped().Grow()
            ).Padded(0, 16),
            CareerKit.MoodBar(page.sponsor.mood)
        );
}
