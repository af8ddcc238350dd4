using System.Diagnostics;

namespace Korvath.Lab.Saves;

/// <summary>A second process of the lab, which works in a data directory until it is killed.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "A kill must come at a moment that no seed chooses."
)]
internal static class Victim
{
    public const string Option = "--victim";

    private const int ShortestLifeMs = 20;

    /// <summary>Called by the victim: its life is timed from here.</summary>
    public static void SayReady() => Console.WriteLine("ready");

    /// <param name="options">More options for the victim.</param>
    /// <param name="cue">A line that the victim writes after it is ready: its life is timed from there instead.</param>
    public static void RunAndKill(
        ILabCommand command,
        string directory,
        int longestLifeMs,
        string[]? options = null,
        string? cue = null,
        int shortestLifeMs = ShortestLifeMs
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Victim).Assembly.Location, command.Name, Option, directory, .. options ?? []]
        )
        {
            RedirectStandardOutput = true,
        };
        using Process victim = Process.Start(start)!;
        for (string? line = ""; line != null && line != (cue ?? "ready"); )
            line = victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(Random.Shared.Next(shortestLifeMs, longestLifeMs)))
            throw new InvalidOperationException($"The victim died by itself, with exit code {victim.ExitCode}.");
        victim.Kill();
        victim.WaitForExit();
    }
}
