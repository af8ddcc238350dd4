/*
 * Runs a programme on the proving ground from the preset that the game manager holds.
 * initializeProgram sets up the round, the clock and any dialogue; after that, checkPoint,
 * smashBox and checkTimeForTimeAttack move it on as the car drives. Gates go through resetRound
 * and open, which keep the index, the live trigger and the route follower in step. A time attack
 * loops back to the first gate, while other programmes open their end object after the last gate
 * or stop the car when enough boxes are hit.
 */
namespace Korvath.Game.Run;

/// <summary>One programme on the proving ground: its checkpoints, its laps and its smashed boxes.</summary>
public sealed class FreeArea(GameManager gameManager, FreeAreaGround ground, FreeAreaProgram objects) : Component
{
    public const int FirstLicenceProgram = 6;
    public const int LastLicenceProgram = 8;

    private const float TestDriveSeconds = 90;

    public readonly FreeAreaGround ground = ground;
    public readonly FreeAreaProgram objects = objects;
    public readonly RouteFollower follower = new(gameManager, objects);

    public int smashedBoxes { get; private set; }

    /// <summary>The index of the checkpoint that is switched on.</summary>
    public int checkPointsChecked { get; private set; }

    /// <summary>Seconds for the best lap of a time attack; 0 until there is one.</summary>
    public float bestTime { get; private set; }

    public bool isLicenceTest => program is >= FirstLicenceProgram and <= LastLicenceProgram;

    private int program => gameManager.run.freeAreaProgram;
    private FreeAreaPreset preset => gameManager.freeAreaPreset!;
    private CanvasManager screens => gameManager.canvasManager;
    private CarTimer timer => gameManager.playerCar.timer;

    /// <summary>
    /// The target depends on the car's class as well as the programme, so optimalTimeForClass needs
    /// an entry for the class of the selected car.
    /// </summary>
    public float getOptimalTime() =>
        preset.optimalTimeForClass[gameManager.catalogue.Cars.getCarWithId(gameManager.run.selectedCarId).carClassID];

    /// <summary>Call once the car is on the ground.</summary>
    public void initializeProgram()
    {
        resetRound();
        if (preset.timeAttack)
            screens.initializeTargetTimesForTimeAttack(getOptimalTime());
        if (preset.smashBoxesToHit > 0)
        {
            (timer.time, timer.reverseTime) = (getOptimalTime(), true);
            showSmashedBoxes();
        }
        // Comes after the box countdown, so a preset with both starts from 90 seconds.
        if (preset.invitational)
        {
            (timer.time, timer.reverseTime) = (TestDriveSeconds, true);
            screens.deactivateAllRestarts();
        }

        if (preset.dialogue > 0)
            screens.dialogue.enterSchoolDialogue(preset.dialogue);
        if (isLicenceTest)
            screens.dialogue.enterLicenceDialogue(StageTime.Text(getOptimalTime()));
        if (program == GameManager.TutorialProgram && !gameManager.settings.GetFlag(RunKeys.HasBoughtFirstCar))
            screens.dialogue.enterTutorialDialogue();
    }

    /// <summary>The car has passed the checkpoint that was switched on.</summary>
    public void checkPoint()
    {
        Owner.Get<AudioSource>()!.Play();
        // With three checkpoints, passing 0 opens 1 and passing 1 opens 2; passing 2 asks whether
        // 3 < 3, which is false, so the round ends or starts again.
        if (checkPointsChecked + 1 < objects.checkPoints.Count)
        {
            open(checkPointsChecked + 1);
            if (preset.timeAttack)
                objects.startObject?.Active = false;
        }
        else if (preset.timeAttack)
            resetRound();
        else
        {
            objects.endAndStop?.Active = true;
            follower.nextGate = null;
        }
    }

    public void checkTimeForTimeAttack(float lap)
    {
        // 0 stands for no lap yet, so the first lap is taken as it is: laps of 62, 60 and 64 leave
        // 62, 60 and 60. Medals go by this best, so a slower lap cannot lose one.
        bestTime = bestTime == 0 ? lap : MathF.Min(bestTime, lap);
        screens.checkMedailForTimeAttack(Medals.starsForTime(bestTime, getOptimalTime()), StageTime.Text(bestTime));
    }

    public void smashBox()
    {
        // The replay drives through whatever boxes were left.
        if (timer.carStopped)
            return;
        Owner.Get<AudioSource>()!.Play();
        timer.addTime(1);
        smashedBoxes++;
        showSmashedBoxes();
        if (smashedBoxes >= preset.smashBoxesToHit)
            timer.stopCar();
    }

    protected override void Created()
    {
        Owner.Add(new AudioSource(AudioGroup.Car, gameManager.catalogue.Sounds.targetHit));
        Owner.Child("RouteMarker").Add(follower);
    }

    private void resetRound()
    {
        follower.restart();
        objects.startObject?.Active = true;
        // A programme without checkpoints stops here, since open(0) would index an empty list.
        if (objects.checkPoints.Count == 0)
            return;
        // A new round can begin with a later gate still on, so all are shut before the first
        // opens.
        foreach (Gate gate in objects.checkPoints)
            gate.trigger.Active = false;
        objects.endAndStop?.Active = false;
        open(0);
    }

    private void open(int index)
    {
        checkPointsChecked = index;
        objects.checkPoints[index].trigger.Active = true;
        follower.nextGate = objects.checkPoints[index].routeIndex;
    }

    private void showSmashedBoxes() => screens.smashBoxCheck($"{smashedBoxes}/{preset.smashBoxesToHit}");
}
