using System.Net;

namespace Korvath.Game.Career;

/// <summary>
/// The game's side of the two boards: it reads the day's challenge and its results, starts the run and uploads the
/// time. It holds no widgets; its screens show whatever it knows in each frame.
/// </summary>
public sealed class LeaderboardManager(GameManager gameManager) : Component
{
    private const string Unreachable = "The leaderboard can't be reached.";
    private const string Nameless = "Player";

    private readonly OnlineServices services = new(gameManager.state.app);
    private Sequence? challengeRequest;
    private Sequence? resultsRequest;

    /// <summary>Null until it is known, and on a day without one.</summary>
    public DailyChallenge? challenge { get; private set; }

    /// <summary>Null until the results board has answered.</summary>
    public Ranking? ranking { get; private set; }

    /// <summary>What went wrong last; empty when nothing has.</summary>
    public string trouble { get; private set; } = "";

    /// <summary>Asks again for what has failed; null when that would not help.</summary>
    public Action? retry { get; private set; }

    public bool isFetchingChallenge => challengeRequest is { IsDone: false };
    public bool isLoading => resultsRequest is { IsDone: false };
    public bool mayCompete => challenge != null && ranking is { myIndex: Ranking.NoEntry } && !isFetchingChallenge;

    public void fetchDaily()
    {
        readChallenge(then: null);
        LoadEntries(again: fetchDaily);
    }

    /// <summary>The challenge is read once more, since the day may have turned while the menu stood open.</summary>
    public void playDaily()
    {
        if (mayCompete)
            readChallenge(then: gameManager.playDailyOpen);
    }

    /// <summary>A late answer must not start the run once the player has gone elsewhere.</summary>
    public void leaveMenu() => challengeRequest?.Stop();

    public void UploadEntry(string userName, int milliseconds, int carClass)
    {
        string name = Leaderboard.PlainText(userName) is { Length: > 0 } plain ? plain : Nameless;
        Task upload = services.resultsBoard.Upload(name, carClass, $"{milliseconds}", gameManager.run.challengeSeed);
        resultsRequest = this.Await(
            upload,
            LoadEntries,
            error =>
            {
                if (refusal(error.StatusCode) is not string reason)
                {
                    fail(
                        error,
                        "Your time could not be uploaded.",
                        () => UploadEntry(userName, milliseconds, carClass)
                    );
                    return;
                }
                LoadEntries();
                fail(error, reason, again: null);
            }
        );
        (trouble, retry) = ("", null);
    }

    /// <summary>The answers that would be the same a second time.</summary>
    private static string? refusal(HttpStatusCode? status) =>
        status switch
        {
            HttpStatusCode.Conflict => "You already have a time today; this one does not count.",
            HttpStatusCode.Gone => "This challenge closed before you finished it.",
            HttpStatusCode.BadRequest => "The leaderboard did not accept this time.",
            HttpStatusCode.InsufficientStorage => "Today's leaderboard is full.",
            _ => null,
        };

    /// <summary>Reads the stretch of the board from a place on, and keeps what is known meanwhile.</summary>
    public void loadPlaces(int from, Action shown) => read($"{from}", shown, again: () => loadPlaces(from, shown));

    private void LoadEntries() => LoadEntries(again: LoadEntries);

    /// <summary>After the run, the board is read from the player's own place, else from its top.</summary>
    private void LoadEntries(Action again)
    {
        ranking = null;
        read(
            gameManager.run.onlineChallange == 0 ? "0" : "mine",
            gameManager.canvasManager.tableScript.showDailyEntries,
            again
        );
    }

    private void read(string from, Action shown, Action again)
    {
        resultsRequest?.Stop();
        resultsRequest = this.Await(
            services.resultsBoard.Read(board => new Ranking(board), from),
            answer =>
            {
                ranking = answer;
                shown();
            },
            error => fail(error, Unreachable, again)
        );
        (trouble, retry) = ("", null);
    }

    private void readChallenge(Action<DailyChallenge>? then)
    {
        int regions = gameManager.catalogue.Roads.biomGroups.Length;
        challengeRequest?.Stop();
        challengeRequest = this.Await(
            services.challengeBoard.Read(board => DailyChallenge.from(board.Entries, regions)),
            answer =>
            {
                challenge = answer;
                if (answer != null)
                    then?.Invoke(answer);
            },
            error =>
            {
                challenge = null;
                fail(error, Unreachable, fetchDaily);
            }
        );
    }

    private void fail(HttpRequestException error, string message, Action? again)
    {
        App.Log.Write("Error: " + error.Message);
        (trouble, retry) = (message, again);
    }
}
