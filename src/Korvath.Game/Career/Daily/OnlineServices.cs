namespace Korvath.Game.Career;

/// <summary>Where the date and the boards are to be had: on this computer, unless the configuration says otherwise.</summary>
public sealed class OnlineServices(App app)
{
    private const string LocalService = "http://127.0.0.1:5730";

    public string timeService => field ??= setting("timeService") ?? LocalService;
    public Leaderboard resultsBoard => field ??= board(setting("resultsBoard") ?? "results");
    public Leaderboard challengeBoard => field ??= board(setting("challengeBoard") ?? "challenge");

    private Leaderboard board(string key) => new(app, setting("boardService") ?? LocalService, key);

    private string? setting(string name) => new Configuration(app).text("online", name);
}
