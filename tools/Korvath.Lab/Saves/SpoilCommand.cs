namespace Korvath.Lab.Saves;

/// <summary>Spoils each file and each kind of stored value of a well-used save in turn, and plays on from it.</summary>
internal sealed class SpoilCommand : ILabCommand
{
    public string Name => "spoil";
    public string[] Options => ["--only"];

    public void Run(Arguments arguments, Report report)
    {
        var save = new UsedSave();
        string only = arguments.Text("--only") ?? "";
        Parallel.ForEach(
            Spoiling.All(save).Where(spoiling => spoiling.Name.Contains(only)),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            spoiling => report.Line(new { spoiled = spoiling.Name, faults = save.PlayOnAfter(spoiling) })
        );
    }
}
