namespace Korvath.Lab.Saves;

/// <summary>Kills a game at random moments of a career, and each time checks its books and drives the next stage.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "A kill must come at a moment that no seed chooses."
)]
internal sealed class KillCareerCommand : ILabCommand
{
    private const int Careers = 4;
    private const int LongestLifeMs = 5000;

    /// <summary>The victim lingers on each screen, or nearly every kill would fall into the building of a scene.</summary>
    private const int ReadingMs = 150;

    /// <summary>With <see cref="OnResults"/>, the victim reads the first result screen of its life this long...</summary>
    private const int ResultReadingMs = 3000;

    /// <summary>...and is killed between these two times after the finish is shown.</summary>
    private const int ResultKillFromMs = 1000;
    private const int ResultKillByMs = 2000;

    private const string OnResults = "--on-results";
    private const string Finished = "finished";

    public string Name => "kill-career";
    public string[] Options => ["--times", OnResults, Victim.Option];

    public void Run(Arguments arguments, Report report)
    {
        bool onResults = arguments.Flag(OnResults);
        if (arguments.Text(Victim.Option) is string directory)
            PlayForEver(directory, onResults);

        int times = arguments.Number<int>("--times") ?? 100;
        Parallel.For(0, Careers, i => report.Line(Survive((times + i) / Careers, onResults)));
    }

    private void Kill(string directory, bool onResults)
    {
        if (onResults)
            Victim.RunAndKill(this, directory, ResultKillByMs, [OnResults], Finished, ResultKillFromMs);
        else
            Victim.RunAndKill(this, directory, LongestLifeMs);
    }

    /// <param name="onResults">Each kill comes on a result screen, which must leave the career where it stood.</param>
    private object Survive(int times, bool onResults)
    {
        using var game = new HeadlessGame(EndlessCareer.Prepare, Random.Shared.Next(1_000_000));
        var career = new EndlessCareer(game);
        List<string> faults = [];
        int kills = 0;
        int killsInEvents = 0;
        try
        {
            while (kills < times && faults.Count == 0)
            {
                var before = career.Progress;
                kills++;
                game.Restart(directory => Kill(directory, onResults));
                var left = career.Progress;
                killsInEvents += game.App.Settings.Has(EventKeys.ElementCount) ? 1 : 0;
                faults.AddRange(career.Audit());
                if (left.CompareTo(before) < 0)
                    faults.Add($"the career went back from {before} to {left}");
                // The stage whose results were not left is driven again: nothing of it counts, and nothing else is lost.
                if (onResults && left != before)
                    faults.Add($"a kill on a result screen moved the career from {before} to {left}");
                if (Directory.GetFiles(game.App.Data.Path, "*.unreadable*") is [string spoilt, ..])
                    faults.Add($"{Path.GetFileName(spoilt)} was set aside");
                career.PlayUntil(() => career.Progress.CompareTo(left) > 0);
                faults.AddRange(career.Audit());
            }
        }
        catch (Exception error)
        {
            faults.Add(error.ToString());
        }
        return new
        {
            kills,
            killsInEvents,
            events = career.Progress.Events,
            money = game.Manager.moneyManager.getPlayerMoney(),
            faults,
        };
    }

    private static void PlayForEver(string directory, bool onResults)
    {
        var game = new HeadlessGame(firstTick: Random.Shared.Next(1_000_000), directory: directory);
        Victim.SayReady();
        bool cued = false;
        new EndlessCareer(game).PlayUntil(() =>
        {
            if (onResults && !cued && game.Manager is { currentScene: SceneIndex.Stage, doneEndRoutine: true })
            {
                cued = true;
                Console.WriteLine(Finished);
                Thread.Sleep(ResultReadingMs);
            }
            Thread.Sleep(ReadingMs);
            return false;
        });
    }
}
