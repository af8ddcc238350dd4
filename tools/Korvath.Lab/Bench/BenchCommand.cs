/*
 * Measures start-up, loading, frame times, memory and allocation of the game in an uncapped
 * window. Run goes through the phases in a fixed order: title screen, one or more stage loads, an
 * undrawn run-up, drawn warm-up frames, then the measured drive on the last stage loaded. Times
 * does the clocking for each phase. The figures go out as one report line, with the broken budgets
 * listed as faults rather than thrown.
 */
using System.Diagnostics;
using Korvath.Desktop;
using Korvath.Desktop.Windowing;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Bench;

/// <summary>Drives a stage in a real window with the frame cap off, and holds the timings against the budgets.</summary>
internal sealed class BenchCommand : ILabCommand
{
    /// <summary>
    /// Up to this quality a run must reach 40 frames a second and keep them even. Up to
    /// VeryHighQuality the floor is 15, and above that no frame rate is asked for.
    /// </summary>
    private const int DefaultQuality = 1;
    private const int VeryHighQuality = 4;

    // Every frame moves the game on by the same time, so that every run draws the same pictures.
    private const float FrameSeconds = 1 / 40f;
    /// <summary>
    /// In game time: at 0.025 s a frame this is about 320 frames.
    /// </summary>
    private const float RunUpSeconds = 8;
    private const int WarmUpFrames = 40;

    public string Name => "bench";
    public string[] Options =>
        [
            "--quality",
            "--region",
            "--seed",
            "--length",
            "--weather",
            "--rain",
            "--seconds",
            "--stages",
            "--picture",
            "--size",
        ];

    public void Run(Arguments arguments, Report report)
    {
        int quality = arguments.Number<int>("--quality") ?? DefaultQuality;
        var stage = new StageChoice(arguments.Number<int>("--region") ?? 0, arguments.Text("--seed") ?? "bench")
        {
            Length = arguments.Number<int>("--length") ?? RoadGenerator.StandardLength,
            Weather = arguments.Number<int>("--weather") ?? Weather.Sunny,
        };
        // The quality is set in the callback, while the game is being made, so that it is in place
        // before the window draws.
        using var game = new HeadlessGame(app => app.Settings.SetInt(OptionKeys.Quality, quality));
        using GameWindow window = Open(game.App, arguments.Size());
        // Drawn before the clock is read, so that the title time runs from the start of the
        // process to the first finished frame.
        window.Frame(FrameSeconds);
        double titleSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        double titleFps = 1000 / Times(80, () => window.Frame(FrameSeconds)).Average();

        List<double> loads = [];
        List<long> megabytes = [];
        // Later stages add their number to the seed: "bench", "bench1", "bench2". Loading several
        // in a row shows whether time or memory grows, and at least one is always loaded, since
        // the drive needs a stage.
        for (int i = 0; i < Math.Max(arguments.Number<int>("--stages") ?? 1, 1); i++)
        {
            (stage with { Seed = stage.Seed + (i > 0 ? i : "") }).Choose(game);
            game.State.run.rainAmount = game.State.run.wetAmount = arguments.Number<float>("--rain") ?? 0;
            game.App.LoadScene(SceneIndex.Stage);
            // The first frame after the request takes the load upon itself, so its time is the
            // loading time, here turned into seconds.
            loads.Add(Times(1, () => window.Frame(FrameSeconds))[0] / 1000);
            megabytes.Add(Environment.WorkingSet >> 20);
        }

        // Made after the loop because it holds the car and road of the stage that is now open.
        var driver = new Driver(game.Manager.playerCar.vc, DrivingLine.Along(game.Manager.roadGenerator!));
        float start = driver.Distance;
        for (float passed = 0; passed < RunUpSeconds; passed += FrameSeconds)
        {
            driver.Drive();
            // Steps the game without the window, so that the car gets up to speed without the cost
            // of drawing.
            game.App.Frame(FrameSeconds);
        }
        // The same work as the measured frames with the times thrown away, so that first-time
        // costs of drawing stay out of the figures.
        Times(WarmUpFrames, Drive);
        (TimeSpan cpuBefore, long bytesBefore) = (
            Environment.CpuUsage.TotalTime,
            GC.GetAllocatedBytesForCurrentThread()
        );
        // The default of 20 s makes about 800 frames. Times runs at least one, so the divisions by
        // the length below cannot be by zero.
        double[] frames = Times((int)((arguments.Number<float>("--seconds") ?? 20) / FrameSeconds), Drive);
        // Counts this thread's allocations only, whereas the processor time covers the whole
        // process and can exceed the time of a frame.
        long bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames.Length;
        double cpuMs = (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / frames.Length;

        // The median and the 99th percentile are read by position, so the times must be in order:
        // of 800, indices 400 and 792. The frame rate comes from the average instead, so slow
        // frames weigh on it.
        Array.Sort(frames);
        (double fps, double median, double p99) = (
            1000 / frames.Average(),
            frames[frames.Length / 2],
            frames[frames.Length * 99 / 100]
        );
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        // After the peak is read, so that the picture does not count against the game.
        if (arguments.Text("--picture") is { } file)
            File.WriteAllBytes(file, window.Photograph().EncodePng(opaque: true));
        // A stage longer than the standard one may take 15 s to load instead of 1, and has no
        // memory budget.
        bool standard = stage.Length <= RoadGenerator.StandardLength;
        (bool Broken, string Fault)[] budgets =
        [
            (quality <= DefaultQuality && fps < 40, "under 40 frames a second"),
            (quality <= VeryHighQuality && fps < 15, "under 15 frames a second"),
            (quality <= DefaultQuality && p99 > 1.5 * median, "uneven frames"),
            (titleSeconds > 2, "over 2 s to the title screen"),
            (loads.Max() > (standard ? 1 : 15), "the stage takes too long to load"),
            (standard && peakMb > 500, "over 500 MB"),
            (bytesPerFrame > 1024, "over 1 KB allocated a frame"),
            (driver.Distance < start + 50, "the car did not get going"),
        ];
        report.Line(
            new
            {
                fps = Math.Round(fps, 1),
                frameMsMedian = Math.Round(median, 1),
                frameMsP99 = Math.Round(p99, 1),
                cpuMsPerFrame = Math.Round(cpuMs, 1),
                titleSeconds = Math.Round(titleSeconds, 2),
                titleFps = Math.Round(titleFps, 1),
                loadSeconds = Math.Round(loads.Max(), 2),
                peakMb,
                eachLoadSeconds = loads.Select(seconds => Math.Round(seconds, 2)),
                eachLoadMb = megabytes,
                bytesPerFrame,
                triangles = window.Load.Triangles,
                drawCalls = window.Load.DrawCalls,
                faults = budgets.Where(budget => budget.Broken).Select(budget => budget.Fault),
            }
        );

        // The controls are set before the frame, so that the frame moves the game on with them.
        void Drive()
        {
            driver.Drive();
            window.Frame(FrameSeconds);
        }
    }

    private static GameWindow Open(App app, (int Width, int Height) size)
    {
        try
        {
            return new GameWindow(app, size.Width, size.Height, capped: false);
        }
        catch (DisplayException error)
        {
            throw new UsageException($"{error.Message} Try it under xvfb-run.");
        }
    }

    /// <summary>In milliseconds.</summary>
    private static double[] Times(int count, Action frame)
    {
        // A count of zero or less still runs one frame, so callers may average or index the
        // result.
        var times = new double[Math.Max(count, 1)];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }
}
