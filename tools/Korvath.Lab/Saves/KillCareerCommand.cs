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

    public string Name => "kill-career";
    public string[] Options => ["--times", Victim.Option];

    public void Run(Arguments arguments, Report report)
    {
        if (arguments.Text(Victim.Option) is string directory)
            PlayForEver(directory);

        int times = arguments.Number<int>("--times") ?? 100;
        Parallel.For(0, Careers, i => report.Line(Survive((times + i) / Careers)));
    }

    private object Survive(int times)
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
                game.Restart(directory => Victim.RunAndKill(this, directory, LongestLifeMs));
                var left = career.Progress;
                killsInEvents += game.App.Settings.Has(EventKeys.ElementCount) ? 1 : 0;
                faults.AddRange(career.Audit());
                if (left.CompareTo(before) < 0)
                    faults.Add($"the career went back from {before} to {left}");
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

    private static void PlayForEver(string directory)
    {
        var game = new HeadlessGame(firstTick: Random.Shared.Next(1_000_000), directory: directory);
        Victim.SayReady();
        new EndlessCareer(game).PlayUntil(() =>
        {
            Thread.Sleep(ReadingMs);
            return false;
        });
    }
}
