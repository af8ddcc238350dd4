namespace Korvath.Lab.Driving;

/// <summary>
/// What one press of the right arrow key does to a car that coasts straight at a speed: a tap of so many seconds, or
/// a key held until the car turns steadily. Angles in degrees, yaw rates in degrees a second, turned the key's way.
/// </summary>
/// <param name="Press">Seconds that the key is down; 0 for the held key.</param>
/// <param name="Turned">The heading's change from the press until the yaw has ended.</param>
/// <param name="YawAfterRelease">
/// Seconds from letting go until the yaw rate stays below a tenth of its peak, or below 1°/s.
/// </param>
/// <param name="SteadyYaw">The held key's yaw rate in its last half second; 0 for a tap.</param>
/// <param name="ToArc">Seconds from pressing the held key until it turns the car at 90 % of its first second's peak.</param>
/// <param name="Yaw">The yaw rate every 0.1 s from the press.</param>
public sealed record SteerFigures(
    int Car,
    string Surface,
    float Kmh,
    float Press,
    float Turned,
    float PeakYaw,
    float YawAfterRelease,
    float SteadyYaw,
    float ToArc,
    float[] Yaw,
    List<string> Faults
)
{
    public const float Held = 0;
    public static readonly float[] Speeds = [40, 80, 120];
    public static readonly float[] Presses = [0.1f, 0.2f, 0.4f, Held];

    // A held key is kept down this long, and its steady rate is the mean of the last half second.
    private const float HoldSeconds = 1.5f;
    private const float SteadySeconds = 0.5f;
    private const float ArcSeconds = 1;

    // After letting go the yaw is watched for this long.
    private const float WatchSeconds = 3;
    private const float TraceStep = 0.1f;
    private const float TraceSeconds = 1.5f;

    // A 0.1 s tap at these speeds and above is a correction of a lane's width or so.
    private const float CorrectionKmh = 80;
    private const float Tap = 0.1f;
    private const float LeastCorrection = 1;
    private const float MostCorrection = 2.5f;
    private const float MostYawAfterRelease = 0.3f;
    private const float MostToArc = 0.7f;

    /// <summary>Every press at every speed on both surfaces, in that order.</summary>
    public static IEnumerable<SteerFigures> Measure(int car) =>
        (
            from going in (Going[])[Going.Tarmac, Going.Gravel]
            from kmh in Speeds
            from press in Presses
            select (going, kmh, press)
        )
            .AsParallel()
            .AsOrdered()
            .Select(run => Measure(car, run.going, run.kmh, run.press));

    public static SteerFigures Measure(int car, Going going, float kmh, float press)
    {
        using var track = new TestTrack(car, going);
        // Up to speed, then coasting, with the pitch of the lift settled.
        track.Reach(kmh + 3).RunUntil(() => track.Kmh <= kmh);

        float held = press == Held ? HoldSeconds : press;
        int pressSteps = (int)MathF.Round(held / Clock.FixedStep);
        int steps = pressSteps + (int)MathF.Round(WatchSeconds / Clock.FixedStep);
        var yaw = new float[steps];
        var heading = new float[steps];
        float sum = 0;
        for (int step = 0; step < steps; step++)
        {
            float before = track.Car.Owner.Forward.Heading();
            track.App.Input.SetKey(Key.Right, step < pressSteps);
            track.Step();
            yaw[step] = track.Car.body.AngularVelocity.Y * Scalar.RadToDeg;
            heading[step] = sum += Scalar.DeltaAngle(before, track.Car.Owner.Forward.Heading());
        }
        track.App.Input.SetKey(Key.Right, false);

        // The key's way is the way that the car turned most.
        float way = Math.Sign(yaw.Sum());
        for (int step = 0; step < steps; step++)
            (yaw[step], heading[step]) = (yaw[step] * way, heading[step] * way);
        float peak = yaw.Max();
        float threshold = Math.Max(0.1f * peak, 1);
        int lastTurning = Array.FindLastIndex(yaw, rate => Math.Abs(rate) >= threshold);
        int ended = Math.Max(lastTurning + 1, pressSteps);
        float afterRelease = (ended - pressSteps) * Clock.FixedStep;
        float turned = heading[Math.Min(ended, steps - 1)];

        float steady = 0,
            toArc = 0;
        if (press == Held)
        {
            int settled = (int)MathF.Round(SteadySeconds / Clock.FixedStep);
            steady = yaw[(pressSteps - settled)..pressSteps].Average();
            // Coasting round a tight circle, the car slows and turns ever faster; the arc is the first second's.
            float arc = yaw[..(int)MathF.Round(ArcSeconds / Clock.FixedStep)].Max();
            toArc = (Array.FindIndex(yaw, rate => rate >= 0.9f * arc) + 1) * Clock.FixedStep;
        }
        int traceEvery = (int)MathF.Round(TraceStep / Clock.FixedStep);
        float[] trace =
        [
            .. Enumerable
                .Range(1, (int)MathF.Round(TraceSeconds / TraceStep))
                .Select(i => MathF.Round(yaw[i * traceEvery - 1], 1)),
        ];

        List<string> faults = [];
        if (press == Tap && kmh >= CorrectionKmh && turned is not (>= LeastCorrection and <= MostCorrection))
            faults.Add($"a {Tap} s tap turns the car {turned:0.0}°, not {LeastCorrection} to {MostCorrection}°");
        if (press != Held && afterRelease > MostYawAfterRelease)
            faults.Add($"the car turns on for {afterRelease:0.00} s after the key is let go");
        if (press == Held && toArc > MostToArc)
            faults.Add($"a held key takes {toArc:0.00} s to its arc");

        return new SteerFigures(
            car,
            going.Name,
            kmh,
            press,
            MathF.Round(turned, 2),
            MathF.Round(peak, 1),
            MathF.Round(afterRelease, 2),
            MathF.Round(steady, 1),
            MathF.Round(toArc, 2),
            trace,
            faults
        );
    }
}

/// <summary>Taps and a held key on the keyboard, at three speeds on tarmac and gravel.</summary>
internal sealed class SteerCommand : ILabCommand
{
    private const int StockCar = 1;

    public string Name => "steer";
    public string[] Options => ["--car"];

    public void Run(Arguments arguments, Report report)
    {
        int car = arguments.Number<int>("--car") ?? StockCar;
        foreach (SteerFigures figures in SteerFigures.Measure(car))
            report.Line(figures);
    }
}
