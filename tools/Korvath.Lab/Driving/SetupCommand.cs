namespace Korvath.Lab.Driving;

/// <summary>A setup value or a map, at both ends, through the drive that shows what its help promises.</summary>
/// <param name="Rises">The help says that the figure grows from the bottom of the range to its top.</param>
/// <param name="Fixture">Settles other values first, where the value shows only against them.</param>
public sealed record SetupProbe(
    string Value,
    string Figure,
    Func<TestTrack, float> Measure,
    bool Rises,
    Func<TestTrack, (Action<TestTrack> bottom, Action<TestTrack> top)?> Ends,
    Action<TestTrack>? Fixture = null
)
{
    // A figure that moves by less than this share has not moved.
    private const float LeastMove = 0.01f;

    public SetupFigures Run(int car, Going going)
    {
        float? At(bool top)
        {
            using var track = new TestTrack(car, going);
            if (Ends(track) is not var (bottom, upper))
                return null;
            Fixture?.Invoke(track);
            (top ? upper : bottom)(track);
            return Measure(track);
        }

        if (At(false) is not { } low || At(true) is not { } high)
            return new SetupFigures(car, going.Name, Value, Figure, float.NaN, float.NaN, []);
        List<string> faults = [];
        if (!(Math.Abs(high - low) > LeastMove * Math.Max(Math.Abs(low), Math.Abs(high))))
            faults.Add($"{Figure} does not move");
        else if (high > low != Rises)
            faults.Add($"{Figure} {(Rises ? "falls" : "rises")}, against the help");
        return new SetupFigures(car, going.Name, Value, Figure, MathF.Round(low, 2), MathF.Round(high, 2), faults);
    }
}

/// <summary>One line of the setup command.</summary>
public sealed record SetupFigures(
    int Car,
    string Surface,
    string Value,
    string Figure,
    float Bottom,
    float Top,
    List<string> Faults
);

/// <summary>Every setup value and map, at the bottom and the top of its range, on two kinds of car and ground.</summary>
internal sealed class SetupCommand : ILabCommand
{
    // A four-wheel-drive car with every differential, and a rear-wheel-drive one without a turbo.
    private static readonly int[] StockCars = [1, 4];

    public string Name => "setup";
    public string[] Options => ["--car"];

    public void Run(Arguments arguments, Report report)
    {
        int[] cars = arguments.Number<int>("--car") is { } only ? [only] : StockCars;
        var runs =
            from car in cars
            from going in (Going[])[Going.Tarmac, Going.Gravel]
            from probe in SetupProbes.All
            select (car, going, probe);
        foreach (SetupFigures figures in runs.AsParallel().AsOrdered().Select(run => run.probe.Run(run.car, run.going)))
            if (!float.IsNaN(figures.Bottom))
                report.Line(figures);
    }
}
