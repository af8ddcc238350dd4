/*
 * Records each event run as it ends and, once the podium shows, compares those records with the
 * game's own totals. RunEnded collects the element and time of a run, Observe remembers the latest
 * reward on the result table, and Audit turns each disagreement into a line in Faults. The run
 * list, the money noted at its first entry and the remembered reward belong to one event; Audit
 * clears the list and the reward, while the counters run on.
 */
namespace Korvath.Lab.Career;

/// <summary>Keeps its own books of each event, and holds the game's against them on the podium.</summary>
public sealed class EventLedger(HeadlessGame game)
{
    private const int MostRestarts = 5;

    private readonly List<(int Element, float Seconds)> runs = [];
    private int moneyBefore;
    private EventReward? promised;

    public List<string> Faults { get; } = [];

    /// <summary>The name and the player's final position of each finished event.</summary>
    public List<(string Event, int Position)> Finished { get; } = [];

    /// <summary>Timed stages driven to their results, over all events.</summary>
    public int Stages { get; private set; }

    public int Championships { get; private set; }
    public int Restarts { get; private set; }
    public int Shakedowns { get; private set; }
    public int SuperSpecials { get; private set; }

    private Event Event => game.Manager.eventScript;

    internal void RunEnded()
    {
        bool restarted = !game.Manager.doneEndRoutine;
        // Restarts is not reset between events, so the limit covers the ledger's whole life: the
        // sixth restart throws.
        if (restarted && ++Restarts > MostRestarts)
            throw new InvalidOperationException($"Too many restarts, the last on seed {game.State.run.seed}.");
        if (restarted || !Event.isInEvent || Event.isInShakedown)
            return;
        if (runs.Count == 0)
            moneyBefore = game.Manager.moneyManager.getPlayerMoney();
        runs.Add((Event.currentElement, game.Manager.canvasManager.tableScript.playerStageScore));
        Stages++;
        Shakedowns += Event.element.shakeDown ? 1 : 0;
        SuperSpecials += game.State.run.freeArea ? 1 : 0;
    }

    internal void Observe()
    {
        CanvasManager screens = game.Manager.canvasManager;
        // Keeps the last reward seen if the table no longer holds one when Audit needs it.
        promised = screens.tableScript.reward ?? promised;
        // Audit empties runs, so later calls with the podium still up do not audit the event
        // twice.
        if (screens.podiumCanvas.Visible && runs.Count > 0)
            Audit();
    }

    private void Audit()
    {
        List<EventElement> elements = Event.eventElements;
        Expect(
            "stages driven",
            string.Join(',', runs.Select(run => run.Element)),
            string.Join(',', elements.Select((_, i) => i))
        );
        // Expect compares floats exactly. This adds in float, in driving order, where
        // Enumerable.Sum would accumulate in double and could round differently.
        float driven = runs.Where(run => !elements[run.Element].shakeDown)
            .Aggregate(0f, (sum, run) => sum + run.Seconds);
        Expect("total time", game.App.Settings.GetFloat(EventKeys.PlayerTime), driven);
        // With no reward seen the due amount is null, which equals no number and so is recorded as
        // a fault.
        Expect("money paid", game.Manager.moneyManager.getPlayerMoney() - moneyBefore, promised?.wonMoneyWithSponsor);
        Expect("podium shown", game.Texts.FirstOrDefault(text => text.EndsWith('°')), $"{promised?.position}°");

        Finished.Add((Event.eventPreset.name, promised?.position ?? 0));
        Championships += Event.championship != null && !Event.hasNextRound ? 1 : 0;
        runs.Clear();
        promised = null;
    }

    private void Expect<T>(string what, T found, T due)
    {
        if (!Equals(found, due))
            Faults.Add($"{Event.eventPreset.name}: {what} {found}, where {due} was due");
    }
}
