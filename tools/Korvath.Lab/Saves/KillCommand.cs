/*
 * The parent starts the lab again as its victim, kills it, then opens the same directory and
 * compares the stores, while the victim saves in an endless loop. Each save writes one round
 * number to the settings and to Money, and its negative to Fans, so stores from different saves
 * can be told apart.
 */
namespace Korvath.Lab.Saves;

/// <summary>Kills a process that does nothing but save, at random moments, and checks what it left each time.</summary>
internal sealed class KillCommand : ILabCommand
{
    private const int LongestLifeMs = 300;

    public string Name => "kill";
    public string[] Options => ["--times", Victim.Option];

    public void Run(Arguments arguments, Report report)
    {
        if (arguments.Text(Victim.Option) is string directory)
            SaveForEver(directory);

        int times = arguments.Number<int>("--times") ?? 100;
        directory = Directory.CreateTempSubdirectory("korvath-").FullName;
        List<string> faults = [];
        int saves = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            Victim.RunAndKill(this, directory, LongestLifeMs);
            using var app = new App(directory, new HeadlessSystem());
            int round = app.Settings.GetInt("Round");
            // After round 12 the stores must hold 12, 12 and -12; a round below the last one seen
            // means that a save was lost.
            if (round < saves || app.Values.Load("Money") != round || app.Values.Load("Fans") != -round)
                faults.Add($"Kill {kill} left the stores at different saves.");
            faults.AddRange(app.Notices);
            saves = round;
        }
        Directory.Delete(directory, recursive: true);
        // Stores that stay at zero pass the check above.
        if (saves == 0)
            faults.Add("Nothing was ever saved.");
        report.Line(
            new
            {
                kills = times,
                saves,
                faults,
            }
        );
    }

    private static void SaveForEver(string directory)
    {
        using var app = new App(directory, new HeadlessSystem());
        Victim.SayReady();
        // Counts on from the stored round, since the parent expects it not to fall between kills.
        for (int round = app.Settings.GetInt("Round") + 1; ; round++)
        {
            app.Settings.SetInt("Round", round);
            app.Values.Save("Money", round);
            app.Values.Save("Fans", -round);
            app.Frame(Clock.FixedStep);
            Thread.Sleep(1);
        }
    }
}
