/*
 * Thins a recording to regular samples and plots them as one of several graphs. The owner places
 * the three public widgets, then calls load and after it graphSelector, since load alone redraws
 * nothing. Each graph is a row of data in Graphs, so a new one needs only an entry there.
 */
namespace Korvath.Content.Screens;

/// <summary>Four graphs of the run that has just ended, drawn from its recording.</summary>
internal sealed class Telemetry
{
    /// <summary>Records from one sample to the next: 0.7 s.</summary>
    private const int Stride = 35;

    /// <summary>
    /// Holds only if there is one record per fixed step; the time axis is worked out from it, not
    /// read from the records.
    /// </summary>
    private const float SampleSeconds = Stride * Clock.FixedStep;

    private sealed record Series(string Name, Color Color, Func<ActionReplayRecord, float> Read);

    private sealed record Graph(string Title, string Axis, params Series[] Series);

    // The pedals are scaled up to share an axis with what they cause.
    // csharpier-ignore
    private static readonly Graph[] Graphs =
    [
        new("Speed", "Speed km/h",
            new("Throttle", Theme.Good, r => r.gasInput * 200), new("Brake", Theme.Bad, r => r.brakeInput * 200), new("Speed", Theme.Info, r => r.speed)),
        new("Brakes", "Temperature °C, Input %",
            new("Brake", Theme.Bad, r => r.brakeInput * 100), new("Temperature", Theme.Info, r => r.midBrakeTemp)),
        new("Engine", "Temperature °C",
            new("Oil", Theme.Bad, r => r.engineOilTemp), new("Water", Theme.Info, r => r.engineWaterTemp)),
        new("Tyres", "Temperature °C, Rubber Amount %",
            new("Rubber", Theme.Good, r => r.midTyreRubberAmount * 100), new("Temperature", Theme.Bad, r => r.midTyreTemp)),
    ];

    public readonly AreaChart areaChart = new() { XTitle = "Stage time, s" };
    public readonly ArrowSelector graphTitle = new() { Name = "Graph" };
    public readonly Row legend = new(12);

    private ActionReplayRecord[] samples = [];
    private int currentGraph;

    public Telemetry() => graphTitle.Stepped += graphSelector;

    /// <summary>
    /// Keeps records 0, 35, 70 and so on, so 100 records give three samples. An empty recording
    /// gives none.
    /// </summary>
    public void load(IEnumerable<ActionReplayRecord> records) =>
        samples = [.. records.Where((_, index) => index % Stride == 0)];

    public void graphSelector(int step)
    {
        // Wraps at both ends: from the last graph a step of 1 leads to index 0, and from 0 a step
        // of -1 leads to 3.
        currentGraph = Scalar.Wrap(currentGraph + step, Graphs.Length);
        var graph = Graphs[currentGraph];
        (graphTitle.Text, areaChart.YTitle) = (graph.Title, graph.Axis);
        // Labels are rounded to whole seconds, so neighbours can repeat: 0, 0.7, 1.4 and 2.1 s
        // read 0, 1, 1 and 2.
        areaChart.Plot(
            [.. samples.Select((_, index) => $"{index * SampleSeconds:0}")],
            [.. graph.Series.Select(series => new ChartSeries([.. samples.Select(series.Read)], series.Color))]
        );
        legend.Clear();
        foreach (var series in graph.Series)
            legend.With(
                new Panel { Color = series.Color }.Sized(28, 8),
                new Label(series.Name).Padded(new Insets(0, 0, 20, 0))
            );
    }
}
