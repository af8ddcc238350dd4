/*
 * Collects the shots of every concrete ITourStop class in the assembly, keeps those whose names
 * match, and takes them one after another. A new stop therefore needs no registration, only a
 * public parameterless constructor. One photographer serves the whole run, while each shot gets
 * its own studio.
 */
using Korvath.Desktop;

namespace Korvath.Lab.Tour;

/// <summary>
/// Photographs the game. "--only" takes words, separated by commas, of which a shot's name must hold one; "--seeds" the
/// seeds of the stages that the sight stop drives.
/// </summary>
internal sealed class TourCommand : ILabCommand
{
    public string Name => "tour";
    public string[] Options => ["--out", "--only", "--size", "--seeds"];

    public void Run(Arguments arguments, Report report)
    {
        // Words are not trimmed: in "fog, rain" the second word starts with a space and would not
        // match "weather-rain".
        string[] words = arguments.Text("--only")?.Split(',') ?? [""];
        if (arguments.Flag("--seeds"))
            SightShots.Seeds = arguments.Seeds();
        List<Shot> shots =
        [
            .. typeof(ITourStop)
                .Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITourStop)))
                .SelectMany(type => ((ITourStop)Activator.CreateInstance(type)!).Shots())
                .Where(shot => words.Any(word => shot.Name.Contains(word, StringComparison.OrdinalIgnoreCase))),
        ];
        // Checked before the output directory is made, so a mistyped word leaves nothing behind.
        if (shots.Count == 0)
            throw new UsageException("No shot has such a name.");

        (int Width, int Height) size = arguments.Size();
        string directory = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        using var photographer = new Photographer();
        foreach (Shot shot in shots)
        {
            string path = Path.Combine(directory, shot.Name);
            using var studio = new Studio(photographer, report, path) { Size = size };
            try
            {
                shot.Take(studio);
            }
            catch (Exception error)
            {
                // A failed shot becomes a line in the report, and the tour goes on with the next.
                report.Line(new { file = path, faults = new[] { error.ToString() } });
            }
        }
    }
}
