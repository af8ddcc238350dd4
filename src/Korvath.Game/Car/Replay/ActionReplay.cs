namespace Korvath.Game.Car;

/// <summary>
/// Records the run and plays it back. In playback the simulation gets the recorded inputs, so that engine, wheels and
/// dust are live, while the body is held to the recorded line.
/// </summary>
public sealed class ActionReplay(CarManager car) : Component, IFixedUpdate
{
    // A move this long within one step is a cut (the loop, the slider, a respawn), not travel to be smoothed.
    private const float CutMetres = 12;

    public readonly List<ActionReplayRecord> actionReplayRecords = [];

    /// <summary>Recording or playing is on.</summary>
    public bool shouldBeActive;

    public bool isInReplayMode;

    /// <summary>Records per physics step; 0 is pause.</summary>
    public float indexChangeRate { get; private set; } = 1;

    public float currentReplayIndex { get; private set; }

    private int lastIndex => Math.Max(actionReplayRecords.Count - 1, 0);

    /// <summary>Asking for the speed that is already set returns to normal speed.</summary>
    public void playAtSpeed(float rate)
    {
        indexChangeRate = rate == indexChangeRate ? 1 : rate;
        car.enableSound(indexChangeRate != 0);
        Time.Scale = indexChangeRate == 0 ? 0 : 1;
    }

    public void replaySlider(float fraction) => currentReplayIndex = lastIndex * Scalar.Clamp01(fraction);

    public void FixedUpdate()
    {
        if (shouldBeActive && !isInReplayMode)
            actionReplayRecords.Add(ActionReplayRecord.of(car.vc));
        else if (shouldBeActive && actionReplayRecords.Count > 0)
            play();
    }

    private void play()
    {
        float next = currentReplayIndex + indexChangeRate;
        currentReplayIndex = next >= 0 && next < actionReplayRecords.Count ? next : 0;
        car.gameManager.canvasManager.updateReplaySlider(currentReplayIndex / Math.Max(lastIndex, 1));

        int index = (int)currentReplayIndex;
        ActionReplayRecord record = actionReplayRecords[index];
        VehicleInputHandler input = car.vc.input;
        (input.Throttle, input.Brake, input.Steering) = (record.gasInput, record.brakeInput, record.steeringInput);
        (input.Clutch, input.Handbrake) = (record.clutchInput, record.handbrake);
        if (car.vc.transmission.Gear != record.gear)
            car.vc.transmission.ShiftInto(record.gear, ignoreBan: true);

        // Slow motion falls between two records.
        Pose pose = Pose.Lerp(
            record.pose,
            actionReplayRecords[Math.Min(index + 1, lastIndex)].pose,
            currentReplayIndex - index
        );
        if (Vector3.Distance(car.vc.body.Position, pose.Position) > CutMetres)
        {
            car.vc.body.Teleport(pose);
            // Or the trackside camera would wait where it is, for a car that is now a stage away.
            car.trackside.carPassedSpectatorCam = true;
        }
        car.vc.body.Dictate(pose, record.velocity, record.angularVelocity);
    }
}
