using Korvath.Content.Career;
using Korvath.Lab.Career;
using Korvath.Lab.Driving;
using Korvath.Lab.Garage;
using Korvath.Lab.Monkeying;

namespace Korvath.Lab.Saves;

/// <summary>
/// The saved data of a player who has tried every page, and who closed the game before the last stage of a
/// championship's first round.
/// </summary>
public sealed class UsedSave
{
    private const int BrowsingActions = 1500;
    private const int ActionsAfterwards = 40;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public UsedSave()
    {
        using var game = new HeadlessGame(Shortcuts.OwnFirstCar);
        new Monkey(game, seed: 1).Play(BrowsingActions);
        // The browsing may have turned any option; these are the ones that the drives depend on. The lab's driver never
        // shifts, so with the gears left to the player the car would sit in neutral at the start.
        game.App.Settings.SetFlag(OptionKeys.AutomaticGears);
        game.App.Settings.SetFlag(OptionKeys.Damage);
        game.App.Settings.SetFlag(OptionKeys.RealEventLength, false);
        game.App.Settings.SetFlag(OptionKeys.RealisticStageLength, false);
        game.Manager.moneyManager.addFans(500);
        game.Restart();

        var player = new CareerPlayer(game, game => Shortcuts.Finish(game, pace: 0.9f))
        {
            Team = new TeamManager(game),
        };
        player.PlayOn();
        CarManager car = game.Manager.playerCar;
        car.customLiveries.save("Own", Texture.Blank(64, 64), materialType: 1);
        game.App.Settings.SetInt(LiveryKeys.Chosen(car.carID), car.liveries.Count);
        game.Restart();
        player.PlayOn();
        player.Play("One-day rallies", "Rally Wales", "Start");
        foreach (Licence licence in Licences.All[..2])
            player.Play("Licences", licence.Name);
        player.Play("Internationals", "Cambrian Forests Rally", "Start");
        player.Enter("Sponsors");
        // The browsing may have signed one already, depending on how its drives went.
        if (game.Manager.eventScript.sponsorContract.sponsor == null)
            Array.ForEach(["Sign contract", "Ok"], press => game.Press(press));
        Array.ForEach(["Back", "Championships", "European Series", "Start"], press => game.Press(press));
        player.PlayOn(until: () => game.Manager.eventScript.isLastElement);
        game.Restart(directory =>
        {
            foreach (string path in Directory.GetFiles(directory, "*", SearchOption.AllDirectories).Order())
                if (Path.GetFileName(path) is not ("lock" or "korvath.log"))
                    Files[Path.GetRelativePath(directory, path)] = File.ReadAllBytes(path);
        });
    }

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Starts the game on the spoiled save, goes on with the event, browses, and returns what went wrong.</summary>
    public List<string> PlayOnAfter(Spoiling spoiling)
    {
        List<string> faults = [];
        var game = new HeadlessGame();
        try
        {
            Task loading = Task.Run(() => Load(game, spoiling));
            // Such a game is left as it is: nothing more can be learnt from it.
            if (Task.WhenAny(loading, Task.Delay(Patience)).Result != loading)
                return ["The game waited at its start."];
            loading.GetAwaiter().GetResult();
            game.Wait(1);
            if (spoiling is { Told: string told, ToldOnTheRoad: false } && !game.Shows(told))
                faults.Add($"The player was not told: nothing reads \"{told}\".");
            if (spoiling.Kept is string kept && File.Exists(game.App.Data.PathOf($"{kept}.unreadable1")))
                faults.Add($"All of {kept} was set aside.");
            try
            {
                using var second = new App(game.App.Data.Path, new HeadlessSystem());
                faults.Add("A second game was let in.");
            }
            catch (DataDirectoryException) { }
            var player = new CareerPlayer(game, DriveOff);
            player.PlayOn(until: () => game.Manager.doneEndRoutine);
            // Every notice is logged when it is raised.
            if (spoiling is { Told: string later, ToldOnTheRoad: true } && !game.Logged(later))
                faults.Add($"The player was not told by the end of the stage: nothing reads \"{later}\".");
            Scene stage = game.App.Scene;
            player.PlayOn(until: () => game.App.Scene != stage);

            Load(game, spoiling);
            var monkey = new Monkey(game, StageSeed.hash(spoiling.Name));
            monkey.Play(ActionsAfterwards);
            faults.AddRange(monkey.Faults);
        }
        catch (Exception error)
        {
            faults.Add(
                string.Join(
                    ' ',
                    error.ToString().Split('\n').Where((line, i) => i == 0 || line.Contains("Korvath")).Take(3)
                )
            );
        }
        game.Dispose();
        return faults;
    }

    private void Load(HeadlessGame game, Spoiling spoiling) =>
        game.Restart(directory =>
        {
            Directory.Delete(directory, recursive: true);
            foreach ((string file, byte[] content) in Files)
            {
                string path = Path.Combine(directory, file);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, content);
            }
            spoiling.Apply(directory);
        });

    private static void DriveOff(HeadlessGame game)
    {
        var autopilot = new Autopilot(game);
        if (!autopilot.DriveUntil(() => game.Manager.playerCar.timer.time > 1))
            throw new InvalidOperationException("The car does not leave the start.");
        Shortcuts.Finish(game, pace: 1);
    }
}
