/*
 * Checks the order of component callbacks within a frame, game time against real time, the
 * transforms of parents and children, and the loading of a scene in the background. Each test case
 * drives its own BareApp by hand, one frame at a time. A Probe writes a letter for each callback
 * into a string, so one comparison covers both order and count. The loading tests replace the
 * app's PrepareInBackground and StoreSome hooks to decide when each stage ends.
 */
namespace Korvath.Tests.Platform.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFrameRunsStartStepsUpdateSequencesAndLateUpdateInThatOrder()
    {
        Probe probe = app.Scene.Create("Probe").Add(new Probe());
        probe.After(Wait.NextFrame, () => probe.Calls += "q");
        app.App.Frame(0.05f);
        app.App.Frame(0.01f);
        probe.Owner.Destroy();
        app.App.Frame(0.05f);

        // The first frame starts the probe, fits two fixed steps into 0.05 s and runs the sequence
        // between Update and LateUpdate. The time left over from it lets the 0.01 s frame make a
        // third step. After Destroy the last frame adds "x" and no other call.
        Assert.Equal("SFFUqL" + "FUL" + "x", probe.Calls);
    }

    [Fact]
    public void PausingStopsStepsAndGameTimeWaitsButNotRealTimeOnes()
    {
        Probe probe = app.Scene.Create("Probe").Add(new Probe());
        Sequence game = probe.After(Wait.Seconds(0.5f), () => { });
        Sequence real = probe.After(Wait.RealSeconds(0.5f), () => { });
        app.App.Time.Scale = 0;
        app.Run(1);
        // One real second has passed with the scale at 0, so the real wait of 0.5 s is over while
        // the game wait hasn't begun to count.
        Assert.Equal((false, true, false), (game.IsDone, real.IsDone, probe.Calls.Contains('F')));

        app.App.Time.Scale = 1;
        app.Run(0.5f);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceUnderANewOne()
    {
        SceneObject parent = app.Scene.Create("Parent", new(10, 0, 0));
        SceneObject child = parent.Child("Child", new(0, 0, 2));
        Assert.Equal(new(10, 0, 2), child.Position);

        // By the left-hand rule a quarter turn about y takes forward to the right.
        parent.Rotation = Rotations.Yaw(90);
        child.SetParent(app.Scene.Create("Other", new(1, 2, 3), Rotations.Euler(10, 20, 30)));
        // The turn takes the local offset (0, 0, 2) to (2, 0, 0), which from (10, 0, 0) gives (12,
        // 0, 0). The new parent is moved and tilted, so this also shows that SetParent keeps the
        // place in the world.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);
    }

    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(350, 0, 181)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesAreReadBackAsTheyWereGiven(float x, float y, float z) =>
        Assert.True(Vector3.Distance(new(x, y, z), Rotations.Euler(x, y, z).ToEuler()) < 0.05f);

    [Fact]
    public void TheOldSceneRunsOnWhileTheNextIsBuiltInTheBackground()
    {
        using var mayFinish = new ManualResetEventSlim();
        Probe probe = app.Scene.Create("Probe").Add(new Probe());
        app.App.PrepareInBackground = _ => mayFinish.Wait();
        app.App.LoadSceneInBackground(7);
        // Progress can reach 1 while the background work is still blocked. The probe's growing
        // string shows that the old scene gets its frames all the while.
        FrameUntil(() => app.App.LoadingScene?.Progress == 1 && probe.Calls.Length > 20);
        Assert.False(probe.IsDestroyed);

        mayFinish.Set();
        FrameUntil(() => app.Scene.Index == 7);
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void ABuiltSceneWaitsForTheMainThreadToHandItOverAndItsBarMovesMeanwhile()
    {
        int handed = 0;
        List<float> progress = [];
        Thread main = Thread.CurrentThread;
        app.App.PrepareInBackground = _ => { };
        app.App.StoreSome = _ =>
        {
            Assert.Same(main, Thread.CurrentThread);
            // Reports 0.25, 0.5, 0.75 and then 1, so the hand-over takes four calls and must stop
            // after the fourth.
            return ++handed / 4f;
        };
        app.App.LoadSceneInBackground(7);
        FrameUntil(() =>
        {
            // Once no scene is being loaded there is no progress to read, and that counts as
            // complete.
            progress.Add(app.App.LoadingScene?.Progress ?? 1);
            return app.Scene.Index == 7;
        });

        Assert.Equal(4, handed);
        Assert.Equal(progress.Order(), progress);
        // The three shares below 1 must each be seen in a frame of their own, so handing over
        // everything within one frame would fail.
        Assert.True(progress.Distinct().Count(share => share is > 0 and < 1) >= 3);
    }

    /// <summary>
    /// Runs the frames on the calling thread, which the hand-over test relies on, and fails after a
    /// minute if the condition isn't met.
    /// </summary>
    private void FrameUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    app.App.Frame(0.02f);
                    return condition();
                },
                TimeSpan.FromMinutes(1)
            )
        );

    private sealed class Probe : Component, IStart, IFixedUpdate, IUpdate, ILateUpdate
    {
        public string Calls { get; set; } = "";

        public void Start() => Calls += "S";

        public void FixedUpdate() => Calls += "F";

        public void Update() => Calls += "U";

        public void LateUpdate() => Calls += "L";

        protected override void Destroyed() => Calls += "x";
    }
}
