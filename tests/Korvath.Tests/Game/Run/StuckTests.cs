/*
 * Checks the help for a car that gets nowhere: first a hint naming the key, then being put back on
 * the road. DriveOff gets the stage clock running with the throttle held, and Wall or Circles then
 * keeps the car from making headway. Cap reads the key shown beside the hint, and the limits come
 * from HeadwayWatch, so the tests follow when those change.
 */
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Run;

public sealed class StuckTests : IDisposable
{
    private const string Hint = "Stuck? Back to the road";

    private readonly HeadlessGame game = new(HeadlessGame.Owning(1));

    private CarManager Car => game.Manager.playerCar;
    private InputState Input => game.App.Input;

    public void Dispose() => game.Dispose();

    /// <summary>What the hint's cap reads, or null while there is no hint.</summary>
    private string? Cap()
    {
        Label? line = game.Canvas.Descendants().OfType<Label>().FirstOrDefault(l => l.IsShown && l.Text == Hint);
        // The cap is the only other label beside the hint; Single throws if there are none or
        // several.
        return line?.Parent!.Descendants().OfType<Label>().Single(l => l != line).Text;
    }

    /// <summary>Runs on until the clock has run a second, the throttle held by the keys or by the gamepad.</summary>
    private void DriveOff(bool gamepad)
    {
        new StageChoice(6, "77") { Length = 10 }.Open(game);
        if (gamepad)
            (Input.HasGamepad, Input.RightTrigger) = (true, 1);
        else
            Input.SetKey(Key.Up, true);
        Assert.True(game.WaitUntil(() => Car.timer.time > 1, 8));
    }

    /// <summary>
    /// Stands 5 ahead of the car and is 30 wide, so with the throttle still held the car pushes
    /// against it and cannot slip round.
    /// </summary>
    private void Wall()
    {
        Pose car = Car.Owner.Pose;
        SceneObject wall = game.App.Scene.Create("Wall", car.Position + Car.Owner.Forward * 5, car.Rotation);
        wall.Add(new BoxCollider(new(30, 4, 1), Vector3.Zero));
    }

    /// <summary>Steers hard on a plain of grass above the road, slowly enough to keep near it.</summary>
    private void Circles()
    {
        SceneObject field = game.App.Scene.Create("Field", Car.playerNode!.Position + new Vector3(0, 10, 0));
        field.Tag = SurfaceTags.Terrain;
        field.Add(new BoxCollider(new(60, 1, 60), new(0, -0.5f, 0)));
        Car.vc.body.Teleport(field.Pose);
        (Input.LeftStick, Input.RightTrigger) = (Vector2.UnitX, 0.3f);
    }

    [Theory]
    [InlineData(false, false, "R")]
    [InlineData(false, true, "Back")]
    [InlineData(true, true, "Back")]
    public void ACarThatGetsNowhereIsToldOfTheKeyAndThenPutBackAsByIt(bool circles, bool gamepad, string key)
    {
        DriveOff(gamepad);
        if (circles)
            Circles();
        else
            Wall();
        // Stops 1.5 seconds short of the limit to prove that the hint does not come early.
        game.Wait(HeadwayWatch.HintSeconds - 1.5f);
        Assert.Null(Cap());
        Assert.True(game.WaitUntil(() => Cap() != null, 3));
        Assert.Equal(key, Cap());
        Assert.Equal(0, Car.respawns);
        // The circling car is still moving, so low speed alone cannot be what marks it as stuck.
        Assert.True(!circles || Car.vc.Speed > 3);

        // The time left between hint and rescue, with one second to spare.
        Assert.True(game.WaitUntil(() => Car.respawns > 0, HeadwayWatch.PutBackSeconds - HeadwayWatch.HintSeconds + 1));
        game.Frame();
        Assert.Null(Cap());
        Assert.Equal(1, Car.respawns);
        // Being put back for lack of headway must not count as having left the road.
        Assert.False(Car.wasOutsideRoad);
    }

    [Fact]
    public void NoHintWhileTheCarWaitsBeforeTheLineOrWhileThePauseHoldsTheClock()
    {
        new StageChoice(6, "77") { Length = 10 }.Open(game);
        game.Wait(12);
        Assert.Equal((0, 0f), (Car.timer.time, Car.headway.secondsWithoutHeadway));

        Input.SetKey(Key.Up, true);
        game.Wait(1);
        // Firing the start gate sets the clock going; otherwise the missing hint would be
        // explained by the line and not by the pause.
        Car.timer.TriggerEnter(
            game.Manager.roadGenerator!.Owner.GetInChildren<Collider>().First(c => c.Owner.Name == TriggerNames.Start)
        );
        Input.SetKey(Key.Up, false);
        game.Tap(Key.Escape);
        game.Wait(HeadwayWatch.HintSeconds + 1);
        Assert.Null(Cap());
    }
}
