/*
 * Lets the player step through a series' championships and start the one in view. Each arrow press
 * goes to worldChampionshipSelector, which moves the index and counter text, then to
 * visualizeChampionship, which redraws the title, the card of rounds and the map pins. The
 * selected field ties this to the Start button, which reads it when pressed.
 */
using Korvath.Content.Career;

namespace Korvath.Content.Screens;

/// <summary>Browses the championships of one series, with their rounds on the map behind.</summary>
internal sealed class ChampionshipVisualizator : Page
{
    private readonly GameManager gameManager;
    private readonly Series series;
    private readonly WorldMap map;
    private readonly ArrowSelector selector;
    private readonly Widget calendar = new() { Height = Length.Auto };
    /// <summary>
    /// A position in series.Indexes, not in Championships.All; the value found there is what
    /// playChampionship and Championships.All are given.
    /// </summary>
    private int selected;

    public ChampionshipVisualizator(GameManager gameManager, Series series, WorldMap map, Action back)
        : base("", back, series.Name)
    {
        (this.gameManager, this.series, this.map) = (gameManager, series, map);
        selector = new ArrowSelector("", worldChampionshipSelector)
        {
            Name = "Championship",
            Height = Theme.ControlHeight,
        };
        Corner.Add(CareerKit.Counters(gameManager));
        Body.Add(new Column(Theme.Gap, selector.Wide(Length.Fill), calendar).Wide(720));
        // The lambda reads selected at the time of the call, so one button serves whichever
        // championship is then in view.
        Actions.Add(
            EventPage.StartButton(gameManager, () => gameManager.eventScript.playChampionship(series.Indexes[selected]))
        );
        // A step of zero draws the first championship. It has to come last, since it uses the
        // selector, the calendar widget and the map assigned above.
        worldChampionshipSelector(0);
    }

    private void worldChampionshipSelector(int step)
    {
        // Must land within 0 to Length - 1, as it indexes series.Indexes two lines down; the
        // series therefore needs at least one championship.
        selected = Scalar.Wrap(selected + step, series.Indexes.Length);
        selector.Text = $"Championship {selected + 1} / {series.Indexes.Length}";
        visualizeChampionship(Championships.All[series.Indexes[selected]]);
    }

    private void visualizeChampionship(ChampionshipPreset championship)
    {
        Fixture[] rounds = [.. championship.eventIndexes.Select(index => Calendar.Fixtures[index])];
        // The first round alone supplies the stage count in the heading, so a championship needs
        // at least one round, and its rounds are taken to be equally long.
        int stages = rounds[0].Preset.stageCount(gameManager.settings, championship);
        Title.Text = championship.name;
        Panel card = Kit.Card(
            new Row(
                20,
                Kit.Heading($"{rounds.Length} rounds of {stages} stages").Grow(),
                CareerKit.StarRow(Stars.of(gameManager.settings, championship.starsString), 36)
            ),
            new Column(4, rounds.Select((round, k) => Entry(round.Preset, k + 1))),
            Kit.Note(
                $"{HighscoreTable.pointsForPosition(1)} points for a win, down to {HighscoreTable.pointsForPosition(10)} "
                    + "for tenth, and up to 5 more on each power stage. "
                    + $"You drive the {gameManager.playerCar.carName} throughout."
            )
        );
        calendar.Replace(card.Wide(Length.Fill));
        map.Pins = [.. rounds.Select(round => new MapPin(round.Place, round.Preset.biomGroups[0].flag))];
        map.Frame(WorldMap.BesideCard);
    }

    private static Panel Entry(EventPreset round, int number) =>
        Kit.TableRow(
            highlighted: false,
            new Label($"{number}", Theme.Action).Wide(28),
            CareerKit.Flag(round),
            new Label(round.name).Grow(),
            new Label(EventPage.SurfaceOf(round), Theme.Small)
        );
}
