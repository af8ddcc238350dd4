/*
 * Plays the free area in a headless game: the tutorial, gates, timed laps, crates, snow and the
 * test drive. The tutorial tests let an autopilot drive with the keys and watch which hints are on
 * screen. The others open a programme through Open, which waits out the countdown, and then
 * teleport the car or call trigger and collision handlers directly, which saves driving there.
 * Area, Car and Screens look up the manager on each use, so they follow it when a scene changes.
 */
using Korvath.Lab;
using Korvath.Lab.Courses;
using Korvath.Lab.Driving;

namespace Korvath.Tests.Game.Run;

public sealed class FreeAreaTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private FreeArea Area => game.Manager.freeAreaScript!;
    private CarManager Car => game.Manager.playerCar;
    private CanvasManager Screens => game.Manager.canvasManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerIsTaughtTheKeysFinishesTheTutorialWithThemAndGoesOnToChooseACar()
    {
        game.Press("Start");
        game.Press("Ok");
        HashSet<string> shown = [];
        var beginner = new Autopilot(game, keys: true) { Pace = 0.5f };
        // Drives on in steps of 20 metres and gathers the texts on screen after each, since a hint
        // may be gone again by the finish. The loop also ends if the autopilot gives up, which the
        // next check then reports.
        for (int metres = 0; !beginner.IsDone && beginner.DriveUntil(() => beginner.Distance > metres); metres += 20)
            shown.UnionWith(game.Texts);

        Assert.True(beginner.IsDone);
        Assert.Equal(0, Car.respawns);
        Assert.Superset(new HashSet<string> { "Up / W", "Down / S", "Left, Right / A, D" }, shown);
        Assert.DoesNotContain("Stuck? Back to the road", shown);
        Assert.True(game.Shows("your own rally car"));

        game.Press("Ok!");
        game.Press("Continue");
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Hub && Screens.showroomCanvas.Visible));
        Assert.False(Screens.tapToStartCanvas.Visible);
        Assert.True(game.Shows("chief mechanic"));
    }

    [Fact]
    public void TheCameraHintGoesOnceAnotherCameraIsChosen()
    {
        game.Press("Start");
        game.Press("Ok");
        var beginner = new Autopilot(game, keys: true) { Pace = 0.5f };
        Assert.True(beginner.DriveUntil(() => game.Shows("Try another camera")));
        float shownAt = beginner.Distance;
        // Still there ten metres on, so it is the camera key below, and not merely the distance,
        // that takes the hint away.
        beginner.DriveUntil(() => beginner.Distance > shownAt + 10);
        Assert.True(game.Shows("Try another camera"));

        game.Tap(Key.C);
        beginner.DriveUntil(() => beginner.Distance > shownAt + 20);
        Assert.False(game.Shows("Try another camera"));
    }

    [Fact]
    public void TheBrakeHintComesBeforeABendAndGoesOnceTheCarIsOutOfIt()
    {
        game.Press("Start");
        game.Press("Ok");
        IReadOnlyList<RoutePoint> route = Area.objects.route;
        // The route's bends, as the points over which its heading turns.
        List<(int From, int To)> bends = [];
        // Compares the sideways axes of neighbouring points. A dot product above 0.99999, an angle
        // of less than about 0.26 degrees, counts as straight. Turning steps in a row join into
        // one bend: turns at i = 5 and i = 6 give (4, 5) and then (4, 6), while a straight step
        // between them would start a new bend.
        for (int i = 1; i < route.Count; i++)
        {
            Vector3 before = route[i - 1].pose.Rotation * Vector3.Right;
            Vector3 after = route[i].pose.Rotation * Vector3.Right;
            if (Vector3.Dot(before, after) > 0.99999f)
                continue;
            if (bends is [.., var last] && last.To == i - 1)
                bends[^1] = last with { To = i };
            else
                bends.Add((i - 1, i));
        }
        List<int> shown = [];
        var beginner = new Autopilot(game, keys: true) { Pace = 0.5f };
        // The condition doubles as a probe: whenever it is evaluated, it notes the car's place on
        // the route if the hint is up. The drive ends once the car is past the start of the fourth
        // bend.
        beginner.DriveUntil(() =>
        {
            if (game.Shows("Brake before a tight bend"))
                shown.Add(Area.follower.place);
            return Area.follower.place > bends[3].From;
        });

        // Must come first, because Min and Max throw on an empty list.
        Assert.NotEmpty(shown);
        (int from, int to) = bends.First(bend => bend.From > shown.Min());
        // The hint has to last into the first bend that begins after it appeared, and may linger
        // one point beyond. For a bend from 40 to 46 it must last be seen between 40 and 47.
        Assert.InRange(shown.Max(), from, to + 1);
    }

    [Fact]
    public void AMissedGateKeepsTheFinishShutAndTheCarIsPutBackBeforeIt()
    {
        Open("Licence B");
        Gate first = Area.objects.checkPoints[0];
        // The last two moves jump from four points before the gate to nine after it, so the car
        // gets past without touching the trigger.
        foreach (int index in (int[])[12, 24, 36, first.routeIndex - 4, first.routeIndex + 9])
            MoveTo(Area.objects.route[index].pose.Position);
        Assert.True(game.Shows("Go back to the gate"));
        Assert.Equal([first], Area.objects.checkPoints.Where(gate => gate.trigger.Active));
        Assert.False(Area.objects.endAndStop!.Active);

        game.Tap(Key.R);
        // Throttle without steering is enough only if the car was put back before the gate and
        // facing it.
        game.App.Input.SetKey(Key.Up, true);
        Assert.True(game.WaitUntil(() => Area.checkPointsChecked == 1, 4));
    }

    [Fact]
    public void ATimeAttackCountsWholeLapsAndItsMedalFollowsTheBest()
    {
        Open("Pad laps");
        float gold = Area.getOptimalTime();
        // The first crossing only starts the clock; with no lap completed, the best time is still
        // 0.
        Pass(Area.objects.startObject!);
        Assert.Equal(0, Area.bestTime);

        // Each share is a lap time relative to the optimal one. Matching it exactly earns silver,
        // so gold needs a faster lap, and the slow 1.5 lap leaves the silver in place because the
        // medal goes by the best lap.
        foreach (
            var (share, medal) in new[]
            {
                (1.15f, Theme.Bronze),
                (1f, Theme.Silver),
                (1.5f, Theme.Silver),
                (0.9f, Theme.Gold),
            }
        )
        {
            Assert.Null(game.Find("Finish"));
            foreach (Gate gate in Area.objects.checkPoints)
            {
                // The start line stays off until the last gate is passed, so a lap cannot be cut
                // short.
                Assert.False(Area.objects.startObject!.Active);
                Pass(gate.trigger);
            }
            // Overwrites the clock just before the line, so the lap counts as exactly this long.
            Car.timer.time = gold * share;
            Pass(Area.objects.startObject!);
            Assert.Equal(medal, Screens.timerTrophy.Color);
        }
        game.Wait(1);
        game.Tap(Key.Enter);
        Assert.Equal(gold * 0.9f, Screens.tableScript.playerStageScore);
        Assert.Equal(Stars.Most, Stars.of(game.App.Settings, game.Manager.freeAreaPreset!.unlock));
    }

    [Fact]
    public void ACrateBreaksOnlyOnceArmedAndThenBuysASecond()
    {
        Open("Crate run");
        List<SmashBlock> crates = Area.Owner.GetInChildren<SmashBlock>();
        var blow = new Vector3(50, 0, 0);
        crates[0].CollisionEnter(new Collision { Impulse = blow });
        Assert.Equal(0, Area.smashedBoxes);

        game.Wait(2);
        float before = Car.timer.time;
        crates[0].CollisionEnter(new Collision { Impulse = blow });
        // A second blow to the same crate must add neither a count nor a second. No frame runs in
        // between, so the clock can be compared exactly.
        crates[0].CollisionEnter(new Collision { Impulse = blow });
        Assert.Equal((before + 1, "1/12"), (Car.timer.time, Screens.smashAmountText.Text));

        // Once the clock has run out, the replay's hits count for nothing.
        Assert.True(game.WaitUntil(() => game.Manager.doneEndRoutine, 30));
        crates[1].CollisionEnter(new Collision { Impulse = blow });
        Assert.Equal(1, Area.smashedBoxes);
    }

    /// <summary>
    /// Columns are the snowfall, then the snow on yard and circuit, on the pad and on the worn
    /// track. At 0.5 the pad is still clear while the worn track is already at 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0, 1)]
    [InlineData(0.8f, 0.8f, 0.8f, 1)]
    public void SnowSettlesSurfaceBySurfaceAndFreezesThePond(float snow, float circuit, float pad, float track)
    {
        // Has to be set before opening, as the ground takes its snow from the run.
        game.State.run.snowAmount = snow;
        Open("Steering");
        FreeAreaGround ground = Area.ground;
        Assert.Equal(
            [circuit, circuit, pad, track],
            new[] { ground.yard, ground.circuit, ground.pad, ground.wornTrack }.Select(pavement =>
                pavement.roadMeshes[0].snowAmount
            )
        );
        SceneObject pond = ground.water.Owner;
        // Looks straight down from height 5 to -5. A frozen pond stops the ray itself; otherwise
        // the ray must meet something else.
        game.App.Scene.Physics.Raycast(pond.Position.WithY(5), Vector3.Down, 10, out RayHit hit);
        Assert.Equal(circuit > 0, hit.Collider.Owner == pond);
    }

    [Fact]
    public void TheTestDriveLendsACarForNinetySecondsWithoutARestart()
    {
        game.Manager.playFreeArea(Dialogue.TestDriveProgram);
        game.Open(SceneIndex.Stage);
        Assert.Contains(Car.carID, (int[])[7, 22]);
        Assert.Equal((90, true), (Car.timer.time, Car.timer.reverseTime));
        Assert.DoesNotContain(Screens.restartButtons, button => button.Visible);

        // Skips most of the 90 seconds, as the clock counts down.
        Car.timer.time = 0.5f;
        Assert.True(game.WaitUntil(() => game.Shows("TEST COMPLETED!")));
    }

    private void Open(string programme)
    {
        CourseChoice.Named(programme).Open(game);
        game.WaitUntil(() => Car.timer.countDownTime == 0);
    }

    /// <summary>
    /// Hands the trigger to the timer without driving there. The check comes first because a direct
    /// call would also get through to a gate that is switched off.
    /// </summary>
    private void Pass(SceneObject trigger)
    {
        Assert.True(trigger.ActiveInScene);
        Car.timer.TriggerEnter(trigger.Get<Collider>()!);
    }

    /// <summary>
    /// Keeps the car's heading and lets the game run briefly, so that it can notice the new
    /// position.
    /// </summary>
    private void MoveTo(Vector3 position)
    {
        Car.vc.body.Teleport(new Pose(position, Car.Owner.Rotation));
        game.Wait(0.3f);
    }
}
