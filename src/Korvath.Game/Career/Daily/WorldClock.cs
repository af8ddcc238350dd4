using System.Globalization;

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
        // Only a date after the last one opens a new day: a service whose date slips back must not hand out again a
        // day's events, nor break the ladder.
        if (isLater(currentDate, than: settings.GetString(DailyKeys.LastCheck)))
        {
            beginDay(yesterdayDate: now.AddDays(-1).ToString(DateFormat));
            settings.SetString(DailyKeys.LastCheck, currentDate);
        }
        finish("Success.");
    }

    /// <summary>Whether a date comes after a stored one. A stored text that is no date, or none, is before any.</summary>
    public static bool isLater(string date, string than) =>
        !DateOnly.TryParseExact(
            than,
            DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateOnly stored
        )
        || DateOnly.ParseExact(date, DateFormat, CultureInfo.InvariantCulture) > stored;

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
