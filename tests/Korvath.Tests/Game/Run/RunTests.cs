/*
 * Runs stages in a headless game and checks what happens between the title screen and the replay:
 * scene changes, countdown and clock, accuracy, putting the car back, and the cameras. A test
 * usually opens a stage with OpenStage, then either drives for real through DriveOff or fires a
 * gate's trigger with Pass, and reads the outcome from Car and Screens. Both of those are looked
 * up through the manager at each use, so nothing is cached across a scene change. xUnit builds a
 * new instance for each test case, so every case has its own game and disposes it.
 */
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Run;

public sealed class RunTests : IDisposable
{
    private readonly HeadlessGame game = new(HeadlessGame.Owning(1));

    private CarManager Car => game.Manager.playerCar;
    private CanvasManager Screens => game.Manager.canvasManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Region 6 is fixed here, and the curated stage test reads biomGroups[6] to match it, so the
    /// two must change together.
    /// </summary>
    private RoadGenerator OpenStage(string seed = "77", int length = 10) =>
        new StageChoice(6, seed) { Length = length }.Open(game);

    /// <summary>Takes the car through one of the road's gates, without the driving.</summary>
    private void Pass(string gate) =>
        Car.timer.TriggerEnter(
            game.Manager.roadGenerator!.Owner.GetInChildren<Collider>().First(c => c.IsActive && c.Owner.Name == gate)
        );

    /// <summary>
    /// The extra 3.1 seconds outlast the countdown, so DriveOff(2) waits 5.1 seconds for about two
    /// of driving. The key is still down on return, and a test that wants the car to coast has to
    /// release it.
    /// </summary>
    private void DriveOff(float seconds)
    {
        game.App.Input.SetKey(Key.Up, true);
        game.Wait(3.1f + seconds);
    }

    [Fact]
    public void AKeyLeavesTheTitleAndAPausedGameStillPassesThroughTheLoadingSceneAndForgetsItsMode()
    {
        game.Wait(24);
        Assert.True(Screens.aGameByText.Visible);
        game.Tap(Key.Space);
        Assert.Equal((true, false), (Screens.garageCanvas.Visible, Screens.aGameByText.Visible));

        OpenStage();
        // Set by hand so that finding it false in the hub proves that quitting cleared it.
        game.State.run.beatVelmoraTime = true;
        game.Tap(Key.Escape);
        Assert.Equal(0, game.App.Time.Scale);
        // Quitting happens while the time scale is 0, so the way to the loading scene must not
        // wait on scaled time.
        Screens.quit();
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Loading, 1.1f));
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Hub));
        Assert.Equal(
            (true, false, ""),
            (Screens.garageCanvas.Visible, game.State.run.beatVelmoraTime, game.State.run.seed)
        );
    }

    [Fact]
    public void KeysPressedWhileASceneLoadsAreDroppedButAThrottleHeldThroughTheLoadDrives()
    {
        game.Tap(Key.Space);
        new StageChoice(6, "77") { Length = 10 }.Choose(game);
        game.Manager.playScene(SceneIndex.Stage);
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Stage));
        game.App.Input.SetKey(Key.Up, true);
        Assert.True(game.WaitUntil(() => Car.vc.Speed > 3, 8));

        game.App.Input.SetKey(Key.Up, false);
        game.Manager.playScene(SceneIndex.Hub);
        Assert.True(game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Hub));
        // This press comes as the hub has only just been entered and must do nothing. The same key
        // pressed again opens the event screen, which shows that the first was dropped and that
        // the key itself works.
        game.Tap(Key.Enter);
        Assert.Equal((true, false), (Screens.garageCanvas.Visible, Screens.eventCanvas.Visible));
        game.Tap(Key.Enter);
        Assert.True(Screens.eventCanvas.Visible);
    }

    [Fact]
    public void TheCarIsHeldUntilGoAndTheClockStartsAtTheLine()
    {
        OpenStage();
        game.App.Input.SetKey(Key.Up, true);
        // Just short of the go: the count still reads 1 and the car hardly moves although the
        // throttle is held.
        game.Wait(2.9f);
        Assert.Equal(("1", 0), (Screens.countDownText.Text, Car.timer.time));
        Assert.True(Car.vc.Speed < 0.3f);

        // That makes 5.9 seconds in all, about 2.9 of them since the go. The clock must read less
        // than that, because it starts at the line and not at the go.
        game.Wait(3);
        Assert.InRange(Car.timer.time, 1, 2.9f);
    }

    [Fact]
    public void AJumpStartCostsTenSecondsAndSplitsAreHeldAgainstTheFastestRival()
    {
        OpenStage(length: 25);
        Car.timer.targetSplits = [4, 20];
        // The gates are fired during the countdown, so the start counts as jumped and the clock
        // takes ten seconds. No time passes between the gates, hence two splits of 10. The targets
        // add up along the stage: 10 - 4 gives +6, and 10 - (4 + 20) gives -14.
        Pass(TriggerNames.Start);
        Pass(TriggerNames.Split);
        Pass(TriggerNames.Split);
        game.Wait(0.5f);

        Assert.Equal([10, 10], Car.timer.splits);
        Assert.All(["+00:10:00", "+00:06:00", "-00:14:00"], text => Assert.True(game.Shows(text), text));
    }

    [Fact]
    public void ACarThatStraysFarIsPutBackOnTheNodeWhereItLeftFacingAlongTheRoad()
    {
        RoadGenerator road = OpenStage();
        DriveOff(2);
        SceneObject node = Car.playerNode!;
        game.App.Input.SetKey(Key.Up, false);
        // The box is one high and centred half below its origin, so its top lies at the field's
        // own position and the car teleported there stands on it.
        SceneObject field = game.App.Scene.Create("Field", node.Position + new Vector3(0, 200, 0));
        field.Tag = SurfaceTags.Terrain;
        field.Add(new BoxCollider(new(20, 1, 20), new(0, -0.5f, 0)));
        Car.vc.body.Teleport(field.Pose);

        Assert.True(game.WaitUntil(() => Car.respawns == 1, 2));
        Assert.True(Car.wasOutsideRoad);
        Assert.True(Vector3.Distance(node.Position, Car.Owner.Position) < 6);
        // A node's Right axis points along the road, so that is what the car's Forward is compared
        // with. A dot product above 0.99 allows about eight degrees.
        Assert.True(Vector3.Dot(road.nodes[Car.playerNodeIndex].Owner.Right, Car.Owner.Forward) > 0.99f);
    }

    [Fact]
    public void AccuracyIsTheShareOfTheMetresDrivenOnTheRoad()
    {
        OpenStage();
        DriveOff(2);
        Assert.Equal(1, Car.accuracyIndex);

        // Only 10 above the road, against 200 in the test of straying: the metres here count as
        // off the road, but the car must not be put back.
        SceneObject field = game.App.Scene.Create("Field", Car.playerNode!.Position + new Vector3(0, 10, 0));
        field.Tag = SurfaceTags.Terrain;
        field.Add(new BoxCollider(new(40, 1, 40), new(0, -0.5f, 0)));
        Car.vc.body.Teleport(field.Pose);
        game.Wait(1);
        Assert.Equal(0, Car.respawns);
        Assert.InRange(Car.accuracyIndex, 0.2f, 0.9f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void TheReplayFollowsTheRecordedLineAndNeitherCarNorCameraJudders(float speed)
    {
        OpenStage();
        DriveOff(3);
        Pass(TriggerNames.Finish);
        List<ActionReplayRecord> records = Car.actionReplay.actionReplayRecords;
        Car.actionReplay.playAtSpeed(speed);
        // Jumps to three quarters of the recording, and the wait after it lets car and camera
        // settle before frames are compared.
        Car.actionReplay.replaySlider(0.75f);
        game.Wait(0.4f);

        List<(Vector3 Car, Vector3 Camera)> seen = [];
        for (int frame = 0; frame < 40; frame++)
        {
            game.Frame();
            seen.Add((Car.Owner.Position, game.Manager.mainCamera.Position));
            Assert.True(
                Vector3.Distance(records[(int)Car.actionReplay.currentReplayIndex].position, Car.vc.body.Position)
                    < 0.5f
            );
        }
        // A frame without a physics step would show as a jerk of a third of a metre.
        for (int i = 2; i < seen.Count; i++)
        {
            // The second difference of three positions is zero at a steady speed. Steps of 0.3 and
            // 0.3 leave 0, while a step of 0.3 followed by none leaves 0.3, thirty times the
            // limit.
            Assert.True((seen[i].Car - 2 * seen[i - 1].Car + seen[i - 2].Car).Length() < 0.01f);
            Assert.True((seen[i].Camera - 2 * seen[i - 1].Camera + seen[i - 2].Camera).Length() < 0.02f);
        }
    }

    [Fact]
    public void ARunThatEndsBeforeItsFirstRecordStillShowsItsResult()
    {
        OpenStage();
        // Stopped right after opening, with no record to replay; the position is checked because
        // an empty recording could otherwise turn it into NaN.
        Car.timer.stopCar();
        game.Wait(1);
        Assert.True(Screens.postCanvas.Visible && Car.Owner.Position.IsFinite());
    }

    [Fact]
    public void TheNextStageStartsOnTheCameraLastDrivenWithNotTheReplays()
    {
        OpenStage();
        // Four presses lead to camera 4, an interior view that flips the glass. Ending the run
        // hands over to the replay's cameras, which must flip it back without replacing the
        // remembered choice.
        game.Tap(Key.C, Key.C, Key.C, Key.C);
        Assert.True(Car.view!.interior && Car.body.glassFlipped);
        Car.timer.stopCar();
        Assert.False(Car.body.glassFlipped);

        OpenStage();
        Assert.Equal(4, Car.activeCamera);
    }

    [Fact]
    public void AWinOnARegionsLastCuratedStageLeadsOnToItsFirst()
    {
        IReadOnlyList<string> curated = game.State.catalogue.Roads.biomGroups[6].preselectedSeeds;
        OpenStage(curated[^1]);
        DriveOff(2);
        Pass(TriggerNames.Finish);
        Assert.False(Screens.saveStageButton.Visible);

        // After the last curated seed the list wraps round to its first.
        game.Press("Continue");
        Assert.Equal((curated[0], SceneIndex.Stage), (game.State.run.seed, game.State.run.sceneToBeLoaded));
    }

    [Fact]
    public void AWreckComesToRestByTheRoadAndTheCoDriverWarnsOfIt()
    {
        RoadGenerator road = OpenStage();
        game.Manager.spawnWreckedCar(road);
        game.Wait(1.5f);
        Screens.dialogue.resumeTime();
        game.Wait(12);

        // Single also fails if a second wreck was spawned.
        CarManager wreck = Assert.Single(game.App.Scene.Root.GetInChildren<CarManager>(), car => car != Car);
        Assert.True(wreck.vc.Speed < 0.5f);
        Assert.Contains(road.nodes, node => node.pacenotes.Contains(Calls.SlowDown));
        Assert.Equal(0, Car.timer.time);
    }

    [Fact]
    public void TheTracksideCameraStandsBesideTheRoadWithAClearViewOfIt()
    {
        const int Alps = 5;
        RoadGenerator road = new StageChoice(Alps, "77") { Narrow = true }.Open(game);
        Car.timer.stopCar();
        // With the replay switched off, the car stays where the loop puts it.
        Car.actionReplay.shouldBeActive = false;
        foreach (SplineNode node in road.nodes.Where((_, i) => i % 7 == 0))
        {
            Car.vc.body.Teleport(new Pose(node.Position + Vector3.Up, Quaternion.Identity));
            game.Wait(0.04f);
            Car.trackside.positionSpectatorCam();
            Vector3 eye = Car.camerasReplay[CarManager.TracksideView].Owner.Position;
            SplineNode nearest = road.nodes.MinBy(n => Vector3.Distance(n.Position, eye))!;
            // Runs from a point one metre above the nearest node to the camera. Its length in plan
            // less the half width is the distance from the road's edge, so the camera may stand
            // from 0.2 inside to 3.2 outside.
            Vector3 sight = eye - nearest.Position - Vector3.Up;
            Assert.InRange(sight.Plan().Length() - nearest.halfWidth, -0.2f, 3.2f);
            Assert.False(
                game.App.Scene.Physics.Raycast(eye - sight, sight.Normalized(), sight.Length(), out _, Car.vc.body)
            );
        }
    }

    [Fact]
    public void TheTracksideCameraSeesTheCarComeOverRailsAndFences()
    {
        RoadGenerator road = new StageChoice(Region: 5, "walls") { Length = 8 }.Open(game);
        Car.timer.stopCar();
        Car.actionReplay.shouldBeActive = false;
        var physics = game.App.Scene.Physics;
        (int watched, int seen) = (0, 0);
        foreach (SplineNode node in road.nodes.Where((_, i) => i % 3 == 0).SkipLast(3))
        {
            Car.vc.body.Teleport(new Pose(node.Position + Vector3.Up, Quaternion.Identity));
            game.Wait(0.04f);
            Car.trackside.positionSpectatorCam();
            Vector3 eye = Car.camerasReplay[CarManager.TracksideView].Owner.Position;
            // Tuples compare by their first item, so this yields the index of the nearest node,
            // and the lower index on a tie.
            int anchor = road.nodes.Select((n, i) => (Vector3.Distance(n.Position, eye), i)).Min().i;
            for (int back = 0; back <= 8; back += 4)
            {
                // Looks from half a metre above the road, low enough for rails to matter, at the
                // camera's node and at 4 and 8 nodes before it. Near the start the index is held
                // at 0.
                Vector3 middle = road.nodes[Math.Max(anchor - back, 0)].Position + Vector3.Up * 0.5f;
                Vector3 sight = eye - middle;
                watched++;
                if (!physics.Raycast(middle, sight.Normalized(), sight.Length(), out _, Car.vc.body))
                    seen++;
            }
        }
        // Compared as totals, so a failure tells how many of the views were blocked.
        Assert.Equal(watched, seen);
    }
}
