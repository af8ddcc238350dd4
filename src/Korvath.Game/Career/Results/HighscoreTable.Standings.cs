/*
 * Leads the player from a finished stage through the event's standings, the earnings and the
 * championship table. continueEvent picks the next page by counting presses, and each page ranks
 * the stored totals with this run's results added, without storing them. saveTimes and savePoints
 * do the storing, so a table shown after them must not add the same results again. Each ranking
 * overwrites the one before, which fixes the order of the pages.
 */
namespace Korvath.Game.Career;

public sealed partial class HighscoreTable
{
    /// <summary>One event in this many brings a challenge from the nearest rival.</summary>
    private const int ChallengeOdds = 4;

    /// <summary>
    /// The index of the next step in continueEvent; it grows by one with each press.
    /// </summary>
    private int tableCounter;

    // The championship points of this event, once its last standings are known.
    private int[] opponentEventPoints = [];
    /// <summary>
    /// Stays 0 until showChampionshipPoints sets it.
    /// </summary>
    private int playerEventPoints;

    /// <summary>
    /// First earns 30, second 27 and tenth 3; from eleventh on the result is 0.
    /// </summary>
    public static int pointsForPosition(int position) => Math.Clamp(33 - 3 * position, 0, 30);

    /// <summary>The result screen's continue button in an event: one more page for each press, then onwards.</summary>
    public void continueEvent()
    {
        // The list is built anew on each press, so its conditions must hold still while the pages
        // are leafed through. The last stage of a championship event takes four presses, a stage
        // in mid-event two, and a shakedown there goes on at once.
        List<Action> steps = [];
        bool firstClimb = eventScript.eventPreset.hillclimb && eventScript.currentElement == 0;
        if (!eventScript.element.shakeDown && !firstClimb)
            steps.Add(showEventTimes);
        // Follows the standings because showEarnings needs the reward that showEventTimes draws.
        if (eventScript.isLastElement)
            steps.Add(showEarnings);
        if (eventScript.isLastElement && eventScript.championship != null)
            steps.Add(showChampionshipPoints);
        steps.Add(eventScript.continueFromStage);
        // Presses beyond the last step find null and do nothing.
        steps.ElementAtOrDefault(tableCounter++)?.Invoke();
    }

    /// <summary>The standings as they are stored, for the service park.</summary>
    public void showStoredEventTimes()
    {
        rank(i => settings.GetFloat(EventKeys.OpponentTime(i)), settings.GetFloat(EventKeys.PlayerTime));
        CreateTable(eventScript.eventPreset.name, "Overall");
    }

    /// <summary>
    /// Adds to the stored totals, so a second call for the same run would count it twice.
    /// </summary>
    internal void saveTimes()
    {
        foreach ((int i, float seconds) in opponentStageScores.Index())
            addTo(EventKeys.OpponentTime(i), seconds);
        addTo(EventKeys.PlayerTime, playerStageScore);
    }

    private void savePoints()
    {
        foreach ((int i, int points) in opponentEventPoints.Index())
            addTo(EventKeys.OpponentPoints(i), points);
        addTo(EventKeys.PlayerPoints, playerEventPoints);
    }

    private void addTo(string total, float amount) => settings.SetFloat(total, settings.GetFloat(total) + amount);

    private void showEventTimes()
    {
        // Without a stored time the minimum would be 0, so the run is added instead. With 95
        // stored and 92 driven, a hillclimb shows 92 and another event 187.
        bool bestRunCounts = eventScript.eventPreset.hillclimb && settings.GetFloat(EventKeys.PlayerTime) > 0;
        rank(
            i => total(EventKeys.OpponentTime(i), opponentStageScores[i]),
            total(EventKeys.PlayerTime, playerStageScore)
        );
        CreateTable(
            bestRunCounts ? "BEST TIMES" : eventScript.eventPreset.name,
            eventScript.isLastElement ? "Final standings" : "Overall"
        );

        // Needs the overall place that the ranking above has just set.
        if (eventScript.isLastElement)
            rewardEvent();
        if (eventScript.itsLastStageBeforeFirstService() && random.Range(0, ChallengeOdds) == 1)
            checkChallangerOpponent();
        // Read after a new challenger may have been chosen. A challenger outside the field has
        // place 0, which no player's place is below, so the flag becomes false.
        int challengerPosition = getOpponentPosition(settings.GetInt(EventKeys.Challanger));
        settings.SetFlag(EventKeys.HasBeatenChallanger, playerPosition < challengerPosition);

        float total(string key, float seconds) =>
            bestRunCounts ? MathF.Min(settings.GetFloat(key), seconds) : settings.GetFloat(key) + seconds;
    }

    /// <summary>The challenger is the driver just ahead, or just behind a player who leads.</summary>
    private void checkChallangerOpponent()
    {
        // Place p sits at index p - 1, so the driver ahead of a third place is at index 1. A
        // leader takes index 1 as well, and with no rival there nothing is stored.
        if (highscoreEntryList.ElementAtOrDefault(playerPosition == 1 ? 1 : playerPosition - 2)?.opponent is int rival)
            settings.SetInt(EventKeys.Challanger, rival);
    }

    private void showChampionshipPoints()
    {
        ChampionshipPreset championship = eventScript.championship!;
        // Both sets of points must be worked out before rank replaces the event's standings. A
        // driver second overall who won the power stage gets 27 + 5 = 32.
        opponentEventPoints =
        [
            .. opponents.Select((_, i) => pointsForPosition(getOpponentPosition(i)) + powerPoints(i)),
        ];
        playerEventPoints = pointsForPosition(playerPosition) + powerPoints(null);
        rank(
            i => settings.GetFloat(EventKeys.OpponentPoints(i)) + opponentEventPoints[i],
            settings.GetFloat(EventKeys.PlayerPoints) + playerEventPoints,
            ScoreType.Points
        );
        CreateTable(
            championship.name,
            $"Points after round {eventScript.currenChampionshipEventIndex + 1} of {championship.eventIndexes.Count}",
            ScoreType.Points,
            entry => powerPoints(entry.opponent) is > 0 and int p ? $"(+{p})" : ""
        );

        if (eventScript.hasNextRound)
            return;
        // By now playerPosition is the place in the championship, not in the event.
        Stars.award(settings, championship.starsString, Stars.forPosition(playerPosition));
        if (eventScript.currentChampionship == 0)
            canvasManager.specialThanksCanvas.Show();
    }
}
