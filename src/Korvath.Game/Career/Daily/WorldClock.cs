namespace Korvath.Game.Career;

/// <summary>Asks the time service for the date, and begins each new day. The device's own clock is never used.</summary>
public sealed class WorldClock(GameManager gameManager) : Component
{
    private const string DateFormat = "yyyy-MM-dd";

    private readonly SettingsStore settings = gameManager.settings;
    private readonly OnlineServices services = new(gameManager.state.app);
    private Sequence? request;

    /// <summary>Raised when a request has ended, whichever way.</summary>
    public event Action? answered;

    /// <summary>Empty until a request of this scene has succeeded.</summary>
    public string currentDate { get; private set; } = "";

    /// <summary>A request has failed. The daily menu then stays shut for as long as the scene lasts.</summary>
    public bool noInternet { get; private set; }

    /// <summary>Whether to remind the player of today's invitation.</summary>
    public bool hasNewDailyChallange => currentDate != "" && !noInternet && !gameManager.invitationalEvent.isDoneToday;

    public void findRealTime()
    {
        App.Log.Write("getting real datetime...");
        request?.Stop();
        request = this.Await(WorldTime.Ask(App.Web, services.timeService), takeDate, fail);
    }

    private void takeDate(DateTime now)
    {
        currentDate = now.ToString(DateFormat);
        if (settings.GetString(DailyKeys.LastCheck) != currentDate)
            beginDay(yesterdayDate: now.AddDays(-1).ToString(DateFormat));
        settings.SetString(DailyKeys.LastCheck, currentDate);
        finish("Success.");
    }

    private void beginDay(string yesterdayDate)
    {
        gameManager.ownersEvent.decide(App.Random);
        gameManager.invitationalEvent.decide(App.Random);
        string lastAccess = settings.GetString(DailyKeys.LastAccess);
        App.Log.Write($"LAST ACCESS: {lastAccess} YESTERDAY DATE: {yesterdayDate}");
        if (lastAccess != yesterdayDate)
            settings.SetInt(DailyKeys.RewardDay, 0);
        settings.SetString(DailyKeys.LastAccess, currentDate);
    }

    private void fail(HttpRequestException error)
    {
        noInternet = true;
        finish("Error: " + error.Message);
    }

    private void finish(string outcome)
    {
        App.Log.Write(outcome);
        App.Log.Write("Doneee");
        answered?.Invoke();
    }
}
