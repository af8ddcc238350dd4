using Korvath.Lab.Driving;

namespace Korvath.Lab.Courses;

/// <summary>How the lab's driver did on the programme or challenge that a game was showing.</summary>
/// <param name="Seconds">The time driven: the best lap of a time attack, and all of a run against a countdown.</param>
/// <param name="Spare">The seconds by which it was inside the time for gold.</param>
public sealed record CourseRun(bool Finished, float Seconds, float Spare, int Respawns, float[] Sectors)
{
    /// <summary>Hitting every box takes more care than a free line.</summary>
    private const float BoxPace = 0.68f;

    /// <param name="measuring">The clock is not allowed to run out, and laps end without a gold one.</param>
    public static CourseRun Drive(HeadlessGame game, bool keys = false, bool measuring = false)
    {
        const float LentSeconds = 300;
        GameManager manager = game.Manager;
        (CarTimer timer, FreeArea? area) = (manager.playerCar.timer, manager.freeAreaScript);
        var autopilot = new Autopilot(game, keys)
        {
            Line = CourseLines.For(manager),
            Pace = manager.run.isApexChallange ? BoxPace : 1,
        };
        float lent = measuring && timer.reverseTime ? LentSeconds : 0;
        timer.addTime(lent);

        autopilot.DriveUntil(() => timer.start);
        double began = game.App.Time.Now;
        if (manager.freeAreaPreset is { timeAttack: true })
        {
            // The second lap is the first flying one; the line leads on into a third.
            autopilot.DriveUntil(() => autopilot.Distance > autopilot.Line.Count * DrivingLine.Step * 0.72f);
            if (measuring)
                timer.stopCar();
            else if (game.Find("Finish") is Control finish)
                game.Press(finish);
        }
        else
            autopilot.DriveUntil(() => !timer.start);
        float driven = (float)(game.App.Time.Now - began);
        bool finished = autopilot.Finish() && (!timer.reverseTime || timer.time > 0);

        float seconds =
            timer.reverseTime ? driven
            : area is { bestTime: > 0 } ? area.bestTime
            : timer.time;
        float spare =
            timer.reverseTime ? timer.time - lent
            : manager.freeAreaPreset is { medailMode: true } ? area!.getOptimalTime() - seconds
            : manager.canvasManager.tableScript.getSmallestOpponentStageTime() - seconds;
        float[] sectors = [.. timer.splits.Zip(timer.splits.Prepend(0), (split, before) => split - before)];
        return new CourseRun(finished, seconds, spare, manager.playerCar.respawns, sectors);
    }
}
