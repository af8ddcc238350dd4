/*
 * Crosses the chosen courses with the chosen cars and drives each pair in a headless game of its
 * own, several at a time. Drive prepares the saved data, enters through the menus, lets CourseRun
 * do the driving and reports one line with its faults. When a file is given, the finished runs are
 * gathered by course, and Source merges them with the present MeasuredTimes into new C# text. That
 * text is written after the last pair is done, so the old times stay readable throughout.
 */
using System.Collections.Concurrent;
using Korvath.Content;
using Korvath.Content.Courses;

namespace Korvath.Lab.Courses;

/// <summary>
/// Drives every programme and challenge in every car that may enter, against the rivals of "Realistic", and faults a
/// run that misses gold. With "--write FILE" it measures instead, and rewrites the source of the measured times.
/// </summary>
internal sealed class CoursesCommand : ILabCommand
{
    private const int Realistic = 2;

    /// <summary>One box missed on a road never seen before costs the gold, so there are a few roads to win it on.</summary>
    private const int ApexRoads = 3;

    public string Name => "courses";
    public string[] Options => ["--only", "--cars", "--keys", "--write", "--jobs"];

    private static CarCatalogue Roster => GameContent.Catalogue.Cars;

    public void Run(Arguments arguments, Report report)
    {
        string[] words = arguments.Text("--only")?.Split(',') ?? [""];
        int[] cars =
        [
            .. arguments.Text("--cars")?.Split(',').Select(int.Parse) ?? Roster.cars.Select(car => car.carID),
        ];
        string? file = arguments.Text("--write");
        // Filled from several threads at once and in no fixed order, so nothing later may depend
        // on the order of its rows.
        var runs = new ConcurrentBag<(string Course, int Class, CourseRun Run)>();
        var entries =
            from course in CourseChoice.All
            where words.Any(word => course.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
            // An apex challenge takes its time from the road of the day.
            where file == null || GameContent.Catalogue.Challenges.apexChallanges.All(apex => apex.name != course.Name)
            from car in cars
            select (course, car);
        Parallel.ForEach(
            entries,
            new ParallelOptions
            {
                MaxDegreeOfParallelism = arguments.Number<int>("--jobs") ?? Environment.ProcessorCount,
            },
            entry =>
            {
                // Drive gives null when the car may not enter, and the type pattern then drops the
                // pair.
                if (Drive(entry.course, entry.car, arguments.Flag("--keys"), file != null, report) is CourseRun run)
                    runs.Add((entry.course.Name, Roster.getCarWithId(entry.car).carClassID, run));
            }
        );
        // Runs that did not finish are left out, since their seconds do not measure the whole
        // course.
        if (file != null)
            File.WriteAllText(
                file,
                Source(runs.Where(row => row.Run.Finished).ToLookup(row => row.Course, row => (row.Class, row.Run)))
            );
    }

    private static CourseRun? Drive(CourseChoice course, int car, bool keys, bool measuring, Report report)
    {
        using var game = new HeadlessGame(
            app =>
            {
                course.Prepare(app, car);
                app.Settings.SetInt(OptionKeys.Difficulty, Realistic);
            },
            firstTick: car
        );
        if (!course.Enter(game))
            return null;
        CourseRun run = CourseRun.Drive(game, keys, measuring);
        int tries = 1;
        // The first drive counts as try one, so there are three at most. Gold without a respawn
        // ends the loop early: won on the second road, it leaves tries at 2. The measuring flag is
        // not passed on, because Run leaves apex challenges out when it measures.
        for (; game.State.run.isApexChallange && tries < ApexRoads && !(Won() && run.Respawns == 0); tries++)
        {
            game.State.run.seed = "";
            course.Open(game);
            run = CourseRun.Drive(game, keys);
        }
        // Reads the stars stored in this game's settings, not the run itself. Prepare skips this
        // course's own unlock when it hands out stars, so it does not grant the gold looked for
        // here.
        bool Won() => Stars.of(game.App.Settings, course.Unlock) == Stars.Most;

        // Judges the last try. A missed gold is no fault when measuring or driving by keys, but a
        // respawn is one in every mode.
        List<string> faults = [];
        if (!run.Finished)
            faults.Add("It did not get to the finish.");
        else if (!Won() && !measuring && !keys)
            faults.Add("It missed the gold medal.");
        if (run.Respawns > 0)
            faults.Add("It had to be put back on the course.");
        report.Line(
            new
            {
                course = course.Name,
                car,
                @class = game.Manager.playerCar.carClassID,
                seconds = MathF.Round(run.Seconds, 2),
                spare = MathF.Round(run.Spare, 2),
                boxes = game.State.run.isApexChallange
                    ? $"{game.Manager.playerCar.apexChallangeHits}/{game.Manager.roadGenerator!.apexChallangeObjectsCount}"
                    : null,
                tries,
                stars = Stars.of(game.App.Settings, course.Unlock),
                faults,
            }
        );
        return run;
    }

    /// <summary>The slowest car of a class sets its time. What was not driven keeps the times that it has.</summary>
    private static string Source(ILookup<string, (int Class, CourseRun Run)> runs)
    {
        float[]? Times(string course)
        {
            // Stays null for a course that was neither driven now nor measured before, and such a
            // course gets no row.
            float[]? old = MeasuredTimes.Seconds.GetValueOrDefault(course);
            if (!runs.Contains(course))
                return old;
            // These challenges are timed by sector, so the sectors of the single slowest run are
            // taken whole, whatever its class; mixing runs would give splits that nobody drove.
            if (GameContent.Catalogue.Challenges.beatVelmoraTimePresets.Any(preset => preset.name == course))
                return runs[course].MaxBy(row => row.Run.Seconds).Run.Sectors;
            // Falls back class by class: runs of 61.2 and 63.0 give 63.0, a class without runs
            // keeps its old time, and with no old array it takes the slowest run of any class. The
            // cast to float? makes Max return null on an empty sequence instead of throwing. An
            // old array needs an entry for each class id looked up in it.
            return
            [
                .. Roster.classes.Select(
                    (_, id) =>
                        runs[course].Where(row => row.Class == id).Max(row => (float?)row.Run.Seconds)
                        ?? old?[id]
                        ?? runs[course].Max(row => row.Run.Seconds)
                ),
            ];
        }

        // Follows the order of CourseChoice.All, so the rows do not shift with the order in which
        // the parallel runs ended.
        var rows =
            from course in CourseChoice.All
            let times = Times(course.Name)
            where times != null
            select $"        [\"{course.Name}\"] = [{string.Join(", ", times.Select(time => $"{time:0.0}f"))}],";
        // With two dollar signs only double braces are holes, so the single braces are literal C#.
        // The closing quotes' indentation is stripped from each line of the template, but not from
        // the rows, which bring their own eight spaces.
        return $$"""
            namespace Korvath.Content.Courses;

            /// <summary>What the lab's driver takes. Its "courses --write" makes this file; run that after tuning the cars.</summary>
            public static class MeasuredTimes
            {
                /// <summary>By car class; for a reference-time challenge, by sector.</summary>
                // csharpier-ignore
                public static readonly IReadOnlyDictionary<string, float[]> Seconds = new Dictionary<string, float[]>
                {
            {{string.Join('\n', rows)}}
                };
            }

            """;
    }
}
