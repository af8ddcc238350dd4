using Korvath.Content.Career;
using Korvath.Lab.Career;

namespace Korvath.Lab.Saves;

/// <summary>
/// Plays event after event by the screens, from wherever the saved data left off. Every stage takes the same time and
/// every reward is noted when it is shown, so what the stores should hold can be worked out at any moment.
/// </summary>
internal sealed class EndlessCareer(HeadlessGame game)
{
    private const float StageSeconds = 64;
    private const float TitleSeconds = 2;
    private const string Promised = "LabPromised";

    private static readonly string[][] Entries =
    [
        ["One-day rallies", "Rally Wales", "Start"],
        ["Internationals", "Cambrian Forests Rally", "Start"],
        ["Championships", "European Series", "Start"],
    ];

    private SettingsStore Settings => game.App.Settings;
    private Event Event => game.Manager.eventScript;
    private bool IsUnderWay => Settings.Has(EventKeys.ElementCount) && !Event.isFinished;
    private int StagesCounted => Event.currentElement + Settings.GetInt(EventKeys.StageDriven);

    /// <summary>An event is known by its stages.</summary>
    private string PromiseKey => Promised + string.Join(',', Event.eventElements.Select(stage => stage.seed));

    /// <summary>The notes of the rewards that should have been paid. An event still under way may show another yet.</summary>
    private IEnumerable<string> DueKeys =>
        Settings.Keys.Where(key => key.StartsWith(Promised) && !(IsUnderWay && key == PromiseKey));

    /// <summary>The events finished, and the stages counted of the one under way. It only ever grows.</summary>
    public (int Events, int Stages) Progress => (DueKeys.Count(), IsUnderWay ? StagesCounted : 0);

    /// <summary>A player with a car and every licence.</summary>
    public static void Prepare(App app)
    {
        Shortcuts.OwnFirstCar(app);
        foreach (string licence in (string[])[Licences.C, Licences.B, Licences.A])
            Stars.award(app.Settings, licence, Stars.Most);
    }

    public void PlayUntil(Func<bool> done)
    {
        var player = new CareerPlayer(game, Drive);
        game.Wait(TitleSeconds);
        for (player.PlayOn(NoteAndAsk); !done(); player.PlayOn(NoteAndAsk))
            player.Enter(Entries[Progress.Events % Entries.Length]);

        bool NoteAndAsk()
        {
            if (IsUnderWay && Event.isLastElement && game.Manager.canvasManager.tableScript.reward is { } reward)
                Settings.SetInt(PromiseKey, reward.wonMoneyWithSponsor);
            return done();
        }
    }

    public IEnumerable<string> Audit()
    {
        int money = game.Manager.moneyManager.getPlayerMoney();
        int earned = DueKeys.Sum(key => Settings.GetInt(key));
        if (money != earned)
            yield return $"the purse holds {money}, where {earned} was earned";

        float total = Settings.GetFloat(EventKeys.PlayerTime);
        float driven = StageSeconds * Event.eventElements.Take(StagesCounted).Count(stage => !stage.shakeDown);
        if (total != driven)
            yield return $"the total time is {total} s, where {driven} s were driven";
    }

    private static void Drive(HeadlessGame game)
    {
        CarTimer timer = game.Manager.playerCar.timer;
        timer.time = StageSeconds;
        timer.stopCar();
    }
}
