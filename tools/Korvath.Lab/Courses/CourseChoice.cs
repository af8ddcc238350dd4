using Korvath.Content;

namespace Korvath.Lab.Courses;

/// <summary>A programme or a challenge, and the way to it from the garage.</summary>
public sealed record CourseChoice(string Name, string Unlock, string Menu, Action<GameManager> Launch)
{
    private const string Ground = "Proving ground";
    private const string Challenges = "Challenges";

    private static ChallengeCatalogue Catalogue => GameContent.Catalogue.Challenges;

    /// <summary>All but the test drive, which is reached by invitation and has no result.</summary>
    public static IReadOnlyList<CourseChoice> All { get; } =
    [
        .. Catalogue
            .freeAreaPresets.Index()
            .Where(row => !row.Item.invitational)
            .Select(row => new CourseChoice(
                row.Item.name,
                row.Item.unlock,
                Ground,
                game => game.playFreeArea(row.Index)
            )),
        .. Of(Catalogue.slalomChallanges, (game, i) => game.playSlalom(i)),
        .. Of(Catalogue.beatVelmoraTimePresets, (game, i) => game.playBeatVelmoraTime(i)),
        .. Of(Catalogue.apexChallanges, (game, i) => game.playApexChallange(i)),
    ];

    public static CourseChoice Named(string name) => All.Single(course => course.Name == name);

    /// <summary>Saved data with one car, and a single star in everything else, so that only the car can bar the way.</summary>
    public void Prepare(App app, int car)
    {
        SavedGames.CarOwner(app);
        new MoneyManager(app).ownCar(car);
        app.Settings.SetFlag(RunKeys.HasBoughtFirstCar);
        app.Settings.SetInt(RunKeys.SelectedCar, car);
        foreach (string unlock in All.Select(course => course.Unlock).Append("RallyWales").Except([Unlock]))
            Stars.award(app.Settings, unlock, 1);
    }

    /// <summary>Presses its way from the garage to the start line; false when the car may not enter.</summary>
    public bool Enter(HeadlessGame game)
    {
        game.State.run.hasDoneTapToStart = true;
        game.Open(SceneIndex.Hub);
        game.Press(Menu);
        Button[] tabs =
        [
            .. game.Canvas.Reachable.OfType<Button>().Where(button => button.Parent is Row { Parent: Tabs }),
        ];
        foreach (Button tab in tabs.TakeWhile(_ => game.Find(Name) == null))
            game.Press(tab);
        if (game.Find(Name) == null)
            return false;
        game.Press(Name);
        game.Press("Start");
        game.WaitUntil(() => game.Manager.currentScene == SceneIndex.Stage);
        if (game.Manager.canvasManager.dialogue.isShown)
            game.Press("Ok");
        return true;
    }

    /// <summary>Goes straight to the start line, past the menus and their locks.</summary>
    public void Open(HeadlessGame game)
    {
        Launch(game.Manager);
        game.State.runningEvent.tyres.Clear();
        game.Open(SceneIndex.Stage);
        game.Manager.canvasManager.dialogue.resumeTime();
    }

    private static IEnumerable<CourseChoice> Of(
        IEnumerable<ChallengePreset> presets,
        Action<GameManager, int> launch
    ) =>
        presets.Select(
            (preset, i) => new CourseChoice(preset.name, preset.unlocks, Challenges, game => launch(game, i))
        );
}
