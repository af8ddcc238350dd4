namespace Korvath.Game.Career;

/// <summary>Works out every result: of a run, of an event so far, of a championship. A screen shows its pages.</summary>
public sealed partial class HighscoreTable(GameManager gameManager)
{
    private readonly SettingsStore settings = gameManager.settings;
    private readonly RunState run = gameManager.run;
    private readonly RandomStream random = gameManager.state.app.Random;
    private readonly ChallengeCatalogue challenges = gameManager.catalogue.Challenges;
    private readonly CareerCatalogue career = gameManager.catalogue.Career;
    private readonly LastResult lastResult = gameManager.state.lastResult;

    /// <summary>The seconds of the player's run; set by the run's end.</summary>
    public float playerStageScore;

    /// <summary>The rows of the last table, best first.</summary>
    private List<HighscoreEntry> highscoreEntryList = [];

    public event Action<ResultPage>? pageShown;

    public ResultPage? page { get; private set; }

    /// <summary>The player's place in the last table; 1 is first.</summary>
    public int playerPosition => lastResult.playerPosition;

    private string stageCaption => eventScript.isInEvent ? eventScript.progressText : "";

    private Event eventScript => gameManager.eventScript;
    private CanvasManager canvasManager => gameManager.canvasManager;

    public void show(ResultPage next)
    {
        page = next;
        pageShown?.Invoke(next);
    }

    /// <summary>Ranks the field and the player, who loses a dead heat.</summary>
    private void rank(Func<int, float> opponentScore, float playerScore, ScoreType scoreType = ScoreType.Gaps)
    {
        var field = opponents.Select((o, i) => new HighscoreEntry(o.name, o.flag, opponentScore(i)) { opponent = i });
        int direction = scoreType == ScoreType.Points ? -1 : 1;
        setEntries(field.Append(playerEntry(playerScore)).OrderBy(entry => entry.score * direction));
    }

    private void setEntries(IEnumerable<HighscoreEntry> entries)
    {
        highscoreEntryList = [.. entries];
        lastResult.playerPosition = highscoreEntryList.FindIndex(entry => entry.isPlayer) + 1;
    }

    private void CreateTable(
        string title,
        string caption = "",
        ScoreType scoreType = ScoreType.Gaps,
        Func<HighscoreEntry, string>? note = null
    )
    {
        var entries = highscoreEntryList.Select(entry => entry with { note = note?.Invoke(entry) ?? "" });
        show(new TablePage(title, [.. entries], scoreType) { caption = caption });
    }

    private HighscoreEntry playerEntry(float score) =>
        new(settings.GetString(RunKeys.PlayerName), settings.GetInt(RunKeys.PlayerFlag), score) { isPlayer = true };

    /// <summary>0 when the field has no such driver.</summary>
    private int getOpponentPosition(int index) => highscoreEntryList.FindIndex(entry => entry.opponent == index) + 1;
}
