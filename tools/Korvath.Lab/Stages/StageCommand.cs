/*
 * Opens each chosen stage in one shared headless game and reports its measures, its hash and the
 * faults found by the inspectors and the barrier probe.
 */
using System.Diagnostics;

namespace Korvath.Lab.Stages;

/// <summary>Builds stages in the real stage scene and inspects them.</summary>
internal sealed class StageCommand : ILabCommand
{
    public string Name => "stage";
    public string[] Options => StageChoice.Options;

    public void Run(Arguments arguments, Report report)
    {
        using var game = new HeadlessGame();
        foreach (StageChoice choice in StageChoice.From(arguments))
        {
            var watch = Stopwatch.StartNew();
            RoadGenerator road = choice.Open(game);
            // Read before the report is put together, so the time spent on hashing and inspecting
            // is not counted.
            long buildMs = watch.ElapsedMilliseconds;
            // The values are worked out in the order written, so the hash is taken before the
            // probe moves the car. A dead end shows as a road whose seed differs from the one
            // asked for.
            report.Line(
                new
                {
                    region = choice.Region,
                    seed = road.seed,
                    name = road.stageName,
                    metres = MathF.Round(road.stageLength),
                    buildMs,
                    hash = StageInspector.Hash(road),
                    deadEnd = choice.Seed != "" && road.seed != choice.Seed,
                    // Last, since it throws the car about.
                    faults = (List<string>)[.. StageInspector.Inspect(road), .. new BarrierProbe(road).Faults()],
                }
            );
        }
    }
}
