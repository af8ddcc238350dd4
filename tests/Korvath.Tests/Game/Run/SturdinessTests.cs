/*
 * Puts the game under strain: every setting changed in mid-stage and again in the replay, a left
 * stage that must be freed from memory, and a notice that arrives while a scene loads.
 * TryEverySetting walks the options, takes from Changes the actions that set each value, and runs
 * a second of frames after each one. IsFinite looks at car and camera after every frame, and the
 * shown texts are searched for bad numbers after every change.
 */
using System.Runtime.CompilerServices;
using Korvath.Lab;
using Korvath.Lab.Career;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Run;

public sealed class SturdinessTests : IDisposable
{
    private static readonly StageChoice Stage = new(0, "4711") { Length = 12 };

    // Long enough for a setting to show what it does to the car, the road and the picture.
    private const float SecondsAfterAChange = 1;

    /// <summary>
    /// The settings are prepared before the game starts: a car is owned, and the first stage's
    /// dialogue is marked as done so that it cannot interrupt a run.
    /// </summary>
    private readonly HeadlessGame game = new(app =>
    {
        Shortcuts.OwnFirstCar(app);
        app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
    });

    private CanvasManager Screens => game.Manager.canvasManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySettingCanBeChangedInTheMiddleOfAStageAndInItsReplay()
    {
        // Long enough to drive on after every change of every setting.
        (Stage with { Length = 60 }).Open(game);
        var autopilot = new Autopilot(game);
        autopilot.DriveUntil(() => autopilot.Distance > 50);
        TryEverySetting(autopilot.Drive);
        // Had the stage ended early, the remaining settings would have been tried on a car that no
        // longer drives. More or longer changes need a longer stage.
        Assert.False(autopilot.IsDone, "The stage ended before every setting was tried.");
        Assert.True(autopilot.Finish());

        game.Press("Replay");
        TryEverySetting(() => { });
        Assert.True(Screens.replayCanvas.IsShown);
    }

    [Fact]
    public void NothingHoldsOnToAStageThatWasLeft()
    {
        WeakReference left = DriveAndLeave();
        // The first collection queues finalizers, the wait lets them run, and the second frees
        // what they had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    [Fact]
    public void TroubleMetWhileASceneLoadsIsToldInThatScene()
    {
        using var told = new ManualResetEventSlim();
        // Loading blocks on this event, which holds the game in the loading scene until the notice
        // has been queued.
        game.App.PrepareInBackground = _ => told.Wait();
        game.Manager.playScene(SceneIndex.Hub);
        game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Loading);
        game.App.Notices.Enqueue("The disk is full.");
        game.Wait(0.1f);
        told.Set();
        // Frames of zero length let the loading finish without game time passing, so the notice
        // cannot expire unseen.
        while (game.App.Scene.Index == SceneIndex.Loading)
            game.App.Frame(0);
        game.Frame();
        Assert.True(game.Shows("The disk is full."));
    }

    /// <summary>
    /// Inlined, its locals could live on in the caller's frame and keep the scene alive through the
    /// collection. For the same reason only a weak reference is returned.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DriveAndLeave()
    {
        Stage.Open(game);
        var left = new WeakReference(game.App.Scene);
        game.Wait(5);
        Shortcuts.Finish(game, pace: 1);
        game.Wait(2);
        game.Open(SceneIndex.Hub);
        game.Frame();
        return left;
    }

    private void TryEverySetting(Action drive)
    {
        foreach (Option option in game.Manager.options.all)
        foreach (Action change in Changes(option))
        {
            change();
            for (float seconds = 0; seconds < SecondsAfterAChange; seconds += HeadlessGame.FrameSeconds)
            {
                drive();
                game.Frame();
                // A car put back on the road would hide a number gone bad, so each frame is looked at.
                Assert.True(IsFinite(), option.key);
            }
            Assert.DoesNotContain(game.Texts, text => text.Contains("NaN") || text.Contains("Infinity"));
        }
    }

    private bool IsFinite()
    {
        CarManager car = game.Manager.playerCar;
        var (body, camera) = (car.vc.body, game.Manager.mainCamera);
        // One NaN or infinity makes the whole sum non-finite, so a single check covers every term.
        return float.IsFinite(
            car.Owner.Position.Length()
                + body.Velocity.Length()
                + body.AngularVelocity.Length()
                + car.vc.engine.Rpm
                + camera.Position.Length()
                + camera.Rotation.Length()
        );
    }

    /// <summary>Takes an option through all its values, or both its ends, and back to where it was.</summary>
    private static IEnumerable<Action> Changes(Option option) =>
        option switch
        {
            FlagOption flag => Through(flag, [!flag.value]),
            SliderOption slider => Through(slider, [slider.control.Min, slider.control.Max]),
            ChoiceOption choice => Through(choice, Enumerable.Range(0, choice.count)),
            _ => throw new NotSupportedException(option.key),
        };

    /// <summary>
    /// The current value is read when this is called, before any change runs, so the last action
    /// restores it. A flag that is on goes off and on again; a choice of four values makes five
    /// changes.
    /// </summary>
    private static IEnumerable<Action> Through<T>(Option<T> option, IEnumerable<T> values) =>
        values.Append(option.value).Select(value => (Action)(() => option.choose(value)));
}
