namespace Korvath.Game.Career;

// The results of the daily events: the two rewards, and the window on the online board.
public sealed partial class HighscoreTable
{
    public const int WindowRows = 10;
    public const string OnlineTitle = "Online OPEN";

    private const int AllClasses = -1;

    private int classFilterIndex = AllClasses;

    public OfflineDailyInvitationalRewardManager dailyRewardManager => field ??= new(gameManager);

    /// <summary>The part of the online board that is in view.</summary>
    public TablePage onlinePage { get; private set; } = new(OnlineTitle, [], ScoreType.Times);

    /// <summary>The last jump was to the top of the board, so the next is to the player's own place.</summary>
    public bool fromTop { get; private set; }

    private Ranking? ranking => gameManager.leaderboard.ranking;
    private int myIndex => ranking?.myIndex ?? Ranking.NoEntry;

    public void showDailyOpenStageTimes()
    {
        show(new OnlineResultPage(OnlineTitle, playerStageScore));
        gameManager.leaderboard.UploadEntry(
            settings.GetString(RunKeys.PlayerName),
            (int)(playerStageScore * 1000),
            gameManager.playerCar.carClassID
        );
    }

    /// <summary>Shows a board that has just come in: from the player's own place after the run, else from its top.</summary>
    public void showDailyEntries() => jump(toTop: run.onlineChallange == 0);

    /// <summary>Places that have not come with the board are asked for; the page in view stays until they come.</summary>
    public void showDailyEntriesFromIndex(int start)
    {
        start = Math.Max(start, 0);
        if (ranking is { } known && !known.holds(start, WindowRows))
            gameManager.leaderboard.loadPlaces(start, () => showHeld(start));
        else
            showHeld(start);
    }

    /// <param name="direction">-1 for the next ten places, 1 for the ten before.</param>
    public void moveUpDown(int direction)
    {
        int start = onlinePage.indexOffset - direction * WindowRows;
        if (start < (ranking?.drivers ?? 0))
            showDailyEntriesFromIndex(start);
    }

    public void goToTop() => jump(!fromTop);

    /// <param name="item">0 for all classes, else the class's id plus one.</param>
    public void filterLeaderboard(int item)
    {
        classFilterIndex = item - 1;
        jump(fromTop);
    }

    private void showHeld(int start)
    {
        var rows = (ranking?.window(start, WindowRows) ?? []).Where(entry =>
            classFilterIndex == AllClasses || entry.carClass == classFilterIndex
        );
        onlinePage = new TablePage(OnlineTitle, [.. rows.Select(onlineRow)], ScoreType.Times, start);
    }

    private void jump(bool toTop)
    {
        fromTop = toTop;
        showDailyEntriesFromIndex(toTop ? 0 : myIndex);
    }

    // Half a millisecond is added so that a whole number of hundredths does not round down to the one before.
    private HighscoreEntry onlineRow(MyEntry entry) =>
        new(entry.userName, flag: null, (float)((entry.score + 0.5) / 1000))
        {
            isPlayer = entry.isMine && classFilterIndex == AllClasses,
            note = gameManager.catalogue.Cars.classes.ElementAtOrDefault(entry.carClass)?.name ?? "",
        };

    private void rewardOfflineDailyOwnerChallange()
    {
        int wonMoney = Bet.payout(run.betMoney, playerPosition);
        gameManager.moneyManager.addMoney(wonMoney);
        canvasManager.dialogue.enterBetResultDialogue(wonMoney);
        gameManager.App.Log.Write("OWNER REWARDDD");
    }
}
