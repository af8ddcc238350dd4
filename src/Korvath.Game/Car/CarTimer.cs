/*
 * Keeps one run's clock from countdown to the end of the run. startCountdown counts down while
 * Update holds the handbrake, then trigger volumes, told apart by their owners' names, start the
 * clock, record splits, add penalties and finish. Update moves the clock only while start is set,
 * forwards or, with reverseTime, down to zero. Crossing the finish stops the clock but the run
 * goes on until stopCar, reached from the stop zone, from autoStop or from a reversed clock that
 * runs out.
 */
namespace Korvath.Game.Car;

/// <summary>The stage clock: countdown, start line, splits, penalties, finish, and the end of the run.</summary>
public sealed class CarTimer(CarManager car) : Component, IUpdate, ITriggerListener
{
    private const float PenaltySeconds = 10;
    private const float PenaltyDisplaySeconds = 3;

    /// <summary>In the stop zone the run ends below this speed, in m/s.</summary>
    private const float StoppedSpeed = 3;

    private readonly GameManager gameManager = car.gameManager;
    private Sequence? penaltyDisplay;

    /// <summary>Seconds; 0 until the start line, unless the clock counts down.</summary>
    public float time;

    /// <summary>
    /// Whole seconds left; while above zero, autoStart keeps the handbrake on and crossing the
    /// start line costs a penalty.
    /// </summary>
    public int countDownTime = 3;

    /// <summary>The clock at each split line passed, and at the finish.</summary>
    public readonly List<float> splits = [];

    /// <summary>How long the fastest rival took for each sector.</summary>
    public IReadOnlyList<float> targetSplits = [];

    public bool reverseTime;

    /// <summary>The clock is running.</summary>
    public bool start;

    /// <summary>Holds the car on the line during the countdown.</summary>
    public bool autoStart;

    /// <summary>Ends the run at the finish line instead of in the stop zone.</summary>
    public bool autoStop;

    /// <summary>
    /// Stays false when the run ends without the finish line, as when a reversed clock runs out.
    /// </summary>
    public bool finished { get; private set; }
    public bool carStopped { get; private set; }

    private CanvasManager screens => gameManager.canvasManager;

    public void startCountdown() => Run(CountdownToStart());

    /// <summary>
    /// Works on a reversed clock too, where it gives more time to drive; CarManager.strike calls it
    /// for each apex target hit.
    /// </summary>
    public void addTime(float seconds) => time += seconds;

    public void addPenalty(float seconds)
    {
        if (reverseTime)
            return;
        time += seconds;
        screens.penaltyText.Text = "+" + StageTime.Text(seconds);
        screens.penaltyText.Show();
        // Drops the earlier hide, or a second penalty two seconds after the first would vanish
        // after one second instead of three.
        penaltyDisplay?.Stop();
        penaltyDisplay = After(Wait.Seconds(PenaltyDisplaySeconds), () => screens.penaltyText.Hide());
    }

    /// <summary>Ends the run, once.</summary>
    public void stopCar()
    {
        if (carStopped)
            return;
        carStopped = true;
        stopMeasuring();
        gameManager.startEndRoutine();
    }

    /// <summary>
    /// Targets are per sector while the clock is cumulative, so with targets of 30 and 40, split 1
    /// is compared with 70.
    /// </summary>
    public float getTargetSplitSumTillSplit(int split) => targetSplits.Take(split + 1).Sum();

    public void Update()
    {
        // Set before the start check, as the countdown runs while the clock still stands.
        car.vc.input.autoHandbrake = autoStart && countDownTime > 0;
        if (!start)
            return;
        // Clamped at zero, so that the exact comparison below catches the end.
        time = reverseTime ? MathF.Max(time - Time.Delta, 0) : time + Time.Delta;
        screens.stopWatchText.Text = StageTime.Text(time);
        if (reverseTime && time == 0)
            stopCar();
    }

    public void TriggerEnter(Collider other)
    {
        if (carStopped)
            return;
        switch (other.Owner.Name)
        {
            case TriggerNames.Start:
                other.Owner.Active = false;
                crossStartLine();
                break;
            case TriggerNames.Split when time != 0:
                other.Owner.Active = false;
                takeSplit();
                break;
            case TriggerNames.Penalty:
                addPenalty(PenaltySeconds);
                break;
            case TriggerNames.Checkpoint:
                other.Owner.Active = false;
                gameManager.freeAreaScript?.checkPoint();
                break;
            case TriggerNames.Finish when time != 0 && !finished:
                crossFinishLine();
                break;
        }
    }

    public void TriggerStay(Collider other)
    {
        // A slow car in the stop zone is treated as if it had left it; leaving it at any speed
        // ends the run as well.
        if (car.vc.Speed < StoppedSpeed)
            TriggerExit(other);
    }

    public void TriggerExit(Collider other)
    {
        if (other.Owner.Name == TriggerNames.Stop && time != 0)
            stopCar();
    }

    private IEnumerable<Wait> CountdownToStart()
    {
        // Not before the scene is on screen and any opening dialogue is closed.
        yield return Wait.Seconds(Clock.FixedStep);
        screens.countDownText.Show();
        for (; countDownTime > 0; countDownTime--)
        {
            callCountdown(countDownTime.ToString());
            yield return Wait.Seconds(1);
        }
        callCountdown("GO!");
        gameManager.options.recheckAbs();
        // These free areas start the clock at GO; countDownTime is zero by now, so no penalty
        // falls due.
        if (gameManager.freeAreaPreset is { smashBoxesToHit: > 0 } or { invitational: true })
            crossStartLine();
        yield return Wait.Seconds(1);
        screens.countDownText.Hide();
    }

    private void callCountdown(string text)
    {
        screens.countDownText.Text = text;
        // With 3 left this is three places before Calls.Go, and at zero Calls.Go itself.
        gameManager.pacenoteReader?.playCountdownElement(Calls.Go - countDownTime);
    }

    private void crossStartLine()
    {
        // Crossing again with the clock running completes a lap: its time is handed over before
        // the clock returns to zero.
        if (gameManager.freeAreaPreset is { timeAttack: true } && start)
        {
            gameManager.freeAreaScript?.checkTimeForTimeAttack(time);
            time = 0;
        }
        start = car.vc.metrics.shouldMeasureAvarageSpeed = true;
        if (countDownTime > 0)
            addPenalty(PenaltySeconds);
    }

    private void takeSplit()
    {
        splits.Add(time);
        // The split is stored even when no comparison is shown, as where no target exists for it.
        if (reverseTime || gameManager.state.runningEvent.isInShakedown || targetSplits.Count < splits.Count)
            return;
        float behind = time - getTargetSplitSumTillSplit(splits.Count - 1);
        string text = (behind > 0 ? "+" : "-") + StageTime.Text(MathF.Abs(behind));
        screens.showMessage(text, behind > 0 ? Theme.Bad : Theme.Good);
    }

    private void crossFinishLine()
    {
        // The clock stops first, then its final value is recorded as the last split.
        stopMeasuring();
        takeSplit();
        gameManager.codriverComments.atFinishLine(car.damage.hadBigImpact);
        finished = true;
        if (autoStop)
            stopCar();
    }

    private void stopMeasuring() =>
        start = car.vc.metrics.shouldMeasureAvarageSpeed = car.actionReplay.shouldBeActive = false;
}
