/*
 * Tests what the player sees and touches during a stage: the on-screen controls, the pause and
 * damage pages, the stereo viewer, the results and the drone. The constructor opens a short stage
 * and runs one frame, so each test begins on the stage screen. Input is fed through Touch, LetGo,
 * key taps or the input state itself, and takes effect only when a frame runs. The tests then read
 * the car's input values, the visible texts and the time scale, which is 0 while paused.
 */
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Run;

public sealed class StageScreenTests : IDisposable
{
    private readonly HeadlessGame game = new(SavedGames.CarOwner);

    public StageScreenTests()
    {
        new StageChoice(Region: 7, "screens") { Length = 5 }.Open(game);
        game.Frame();
    }

    private CanvasManager Hub => game.Manager.canvasManager;
    private Options Options => game.Manager.options;
    private CarManager Car => game.Manager.playerCar;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FingersSteerAndPressThePedalsTogetherInEveryControlType()
    {
        var (controls, input) = (Hub.buttonMapper, Car.vc.input);
        Touch(1, controls.steerLeft);
        // The first finger is still down, as Touch never lifts one, so steering and throttle are
        // held together.
        Touch(2, controls.gas);
        // The steering buttons are on/off, and the car shapes them as it shapes the keys.
        Assert.Equal((-1, 0, 1), (input.SteeringKeys, input.Steering, input.Throttle));
        LetGo();

        Options.choice(OptionKeys.ControlType).set(ControlTypes.Slider);
        Options.flag(OptionKeys.GradualInputs).set(true);
        Touch(1, controls.steeringSlider, new(0.99f, 0.5f));
        // The pedal's value grows towards its top: a touch 0.75 of the way down gives 0.25.
        Touch(2, controls.gas, new(0.5f, 0.75f));
        Assert.Equal(1, input.Steering);
        Assert.Equal(0.25f, input.Throttle, 0.01);
        LetGo();
        Assert.Equal(0, input.Throttle);
        // One frame after the release the throttle is already 0, but the steering is still gliding
        // back and needs a little longer to reach the middle.
        Assert.InRange(input.Steering, 0.8f, 0.99f);
        game.Wait(0.4f);
        Assert.Equal(0, input.Steering);

        Options.choice(OptionKeys.ControlType).set(ControlTypes.Tilt);
        // In tilt the pointer's place across the window steers, so the left edge means full left.
        game.App.Input.Pointer(InputState.Mouse, PointerPhase.Move, new(0, 300));
        game.Frame();
        Assert.Equal(-1, input.Steering);
    }

    [Fact]
    public void TheControlsShowWhileThePointerDrivesAndFadeForKeysAndThePad()
    {
        var (mapper, devices) = (Hub.buttonMapper, game.App.Input);
        // Half a second lets a fade finish, so only fully shown controls count as seen. Each call
        // therefore also moves the game on.
        bool Seen()
        {
            game.Wait(0.5f);
            return mapper.controls.Opacity == 1;
        }

        Assert.False(Seen());
        Touch(1, mapper.gas);
        Assert.Equal(1, Car.vc.input.Throttle);
        Assert.True(Seen());
        LetGo();
        game.Tap(Key.W);
        Assert.False(Seen());
        game.Press("Pause");
        // The pointer opened the pause but a key closed it, and the last device used decides.
        game.Tap(Key.Escape);
        Assert.False(Seen());

        // A touch on open canvas, away from any control, is enough to bring the controls back.
        Touch(1, game.Canvas, new(0.5f, 0.4f));
        LetGo();
        Assert.True(Seen());
        (devices.HasGamepad, devices.LeftStick) = (true, new(0.9f, 0));
        Assert.False(Seen());
        // The stick is centred first, since a deflected one counts as driving by pad and would
        // keep the controls hidden.
        devices.LeftStick = Vector2.Zero;

        Options.choice(OptionKeys.ControlType).set(ControlTypes.Tilt);
        Assert.True(Seen());
    }

    [Fact]
    public void InTiltTheMouseAloneDrivesAndItsLeftButtonThrottlesOnlyFromTheRoad()
    {
        Options.choice(OptionKeys.ControlType).set(ControlTypes.Tilt);
        var (controls, input, devices) = (Hub.buttonMapper, Car.vc.input, game.App.Input);
        // Left of the middle, so the steering must come out negative, and at a height away from
        // the pedals.
        var road = devices.WindowSize * new Vector2(0.3f, 0.5f);
        devices.Pointer(InputState.Mouse, PointerPhase.Down, road);
        game.Frame();
        Assert.Equal((1, 0), (input.Throttle, input.Brake));
        Assert.InRange(input.Steering, -1, -0.3f);
        Assert.True(controls.gas.echoes);
        devices.IsRightButtonDown = true;
        game.Frame();
        Assert.Equal((1, 1), (input.Throttle, input.Brake));
        LetGo();
        Assert.Equal((0, 0), (input.Throttle, input.Brake));

        // Bounds are in canvas units and the pointer in window pixels, hence the scale. The press
        // begins on the brake and then slides onto the road: it must stay a brake and not become
        // throttle.
        devices.Pointer(InputState.Mouse, PointerPhase.Down, controls.brake.Bounds.Centre * game.Canvas.Scale);
        devices.Pointer(InputState.Mouse, PointerPhase.Move, road);
        game.Frame();
        Assert.Equal((0, 1), (input.Throttle, input.Brake));
        LetGo();

        // A finger at the same spot gives no throttle; only the mouse button does that.
        Touch(1, game.Canvas, new(0.3f, 0.5f));
        Assert.Equal(0, input.Throttle);
    }

    [Fact]
    public void AStalledCarStillShowsHowFastItRolls()
    {
        game.App.Input.SetKey(Key.W, true);
        game.WaitUntil(() => Car.vc.Speed * Scalar.Kmh > 50);
        // An empty tank stalls the engine while the car rolls on, so the figure shown has to come
        // from the car's speed and not from the engine.
        Car.vc.fuel.Amount = 0;
        game.Wait(1);

        Assert.True(Car.vc.engine.IsStalled);
        Assert.True(game.Shows($"{(int)(Car.vc.Speed * Scalar.Kmh)} km/h"));
    }

    [Fact]
    public void TheKeysPauseShowTheCarAndResumeWithTheVolumeIntact()
    {
        game.Tap(Key.Escape);
        Assert.Equal(0, game.App.Time.Scale);
        // The car's sound is nearly silenced during the pause, and must return to 0.4 afterwards
        // rather than stay at the lowered gain.
        Assert.Equal(0.01f, game.App.Audio.GainOf(AudioGroup.Car), 0.001);
        Assert.True(game.Shows($"{Car.vc.wheels[0].tyrePressure / 10:0.0} bar"));

        Car.vc.wheels[1].brakeDamage = 0.42f;
        // Goes to the next page and back, so the page is shown afresh with the damage set above.
        game.Tap(Key.Right, Key.Left);
        Assert.True(game.Shows("42%"));
        // The first car drives its front wheels, without a turbo.
        Assert.True(game.Shows("Front diff"));
        Assert.False(game.Shows("Rear diff") || game.Shows("Center diff") || game.Shows("Turbo"));

        game.Tap(Key.PadStart);
        Assert.Equal(1, game.App.Time.Scale);
        Assert.Equal(0.4f, game.App.Audio.GainOf(AudioGroup.Car), 0.001);
        // No control may keep the focus after resuming, or it would go on taking the keys meant
        // for driving.
        Assert.Null(game.Canvas.FocusedControl);
    }

    /// <summary>
    /// Wheels 0 and 2 are on the left, 1 and 3 on the right. A bent, lost or dragging wheel pulls
    /// to its own side, while a weak brake pulls to the other. A null pull means that the damage is
    /// shown but no part is blamed.
    /// </summary>
    [Theory]
    [InlineData("bent", 0, "Left wheel: pulls to the left", "Bent")]
    [InlineData("lost", 3, "Right wheel: pulls to the right", "Lost")]
    [InlineData("suspension", 1, "Right wheel: pulls to the right", "Drags")]
    [InlineData("brake", 2, "Left brake: pulls to the right when braking", "50%")]
    [InlineData("worn brake", 2, null, "20%")]
    [InlineData("suspension, one side", 0, null, "50%")]
    public void TheDamagePageSaysWhichPartPullsTheCarAndToWhichSide(
        string damage,
        int wheel,
        string? pulling,
        string shown
    )
    {
        Car.damage.activateDamageMode(true);
        WheelController hurt = Car.vc.wheels[wheel];
        switch (damage)
        {
            case "bent":
                hurt.setDistortion(0.7f);
                break;
            case "lost":
                hurt.detachWheel();
                break;
            // Damper and spring are both hurt here, which makes the wheel drag; the damper alone,
            // in the next case, does not.
            case "suspension":
                (hurt.damperDamage, hurt.springDamage) = (0.5f, 0.5f);
                break;
            case "suspension, one side":
                hurt.damperDamage = 0.5f;
                break;
            default:
                // The limit for blaming a brake lies somewhere between these: 0.5 pulls, 0.2 only
                // shows as worn.
                hurt.brakeDamage = damage == "brake" ? 0.5f : 0.2f;
                break;
        }
        game.Tap(Key.Escape, Key.Right, Key.Left);

        Assert.True(game.Shows(shown));
        // Gathers every shown pull, prefixed with the first label of its group, which names the
        // part. Comparing the whole list also catches a second part blamed wrongly.
        string[] pulls =
        [
            .. game
                .Canvas.Descendants()
                .OfType<Label>()
                .Where(label => label.IsShown && label.Text.StartsWith("pulls", StringComparison.Ordinal))
                .Select(label => $"{label.Parent!.Descendants().OfType<Label>().First().Text}: {label.Text}"),
        ];
        Assert.Equal(pulling == null ? [] : [pulling], pulls);
    }

    [Fact]
    public void APadDrivenByItsStickAloneIsNamedAndPullingItOutPausesUntilStart()
    {
        InputState input = game.App.Input;
        (input.HasGamepad, input.LeftStick, input.RightTrigger) = (true, new(0.5f, 0), 1);
        game.Frame();
        // Stick and trigger alone must do, without a button ever being pressed.
        Assert.True(game.Canvas.UsesGamepad);

        (input.HasGamepad, input.LeftStick, input.RightTrigger, input.GamepadLost) = (false, default, 0, true);
        game.Frame();
        Assert.Equal(0, game.App.Time.Scale);
        Assert.True(Hub.pauseCanvas.Visible);

        // Nothing goes on by itself, and a pad plugged in again resumes by its Start.
        input.HasGamepad = true;
        game.Wait(0.5f);
        Assert.Equal(0, game.App.Time.Scale);
        game.Tap(Key.PadStart);
        Assert.Equal(1, game.App.Time.Scale);
    }

    [Fact]
    public void TheStereoViewerLeavesTheSettingsAsItFoundThem()
    {
        // These are set before the viewer opens, so that anything it overrides and fails to
        // restore shows up at the end.
        Options.choice(OptionKeys.ControlType).set(ControlTypes.Tilt);
        Options.choice(OptionKeys.Quality).set(4);
        Options.choice(OptionKeys.Fps).set(1);
        game.Press("Pause");
        game.Press("Stereo viewer");
        // Time runs in the viewer although it was opened from the pause; leaving must bring back
        // both the pause and the far plane of 200.
        Assert.Equal((true, 120, 1), (game.Manager.camera.Stereo, game.Manager.camera.Far, game.App.Time.Scale));

        game.Tap(Key.Escape);
        Assert.Equal((false, 200, 0), (game.Manager.camera.Stereo, game.Manager.camera.Far, game.App.Time.Scale));
        Assert.Equal((ControlTypes.Tilt, 30), (Hub.buttonMapper.controlType, game.App.Rendering.TargetFrameRate));
    }

    [Fact]
    public void TheCockpitCamerasAndTheViewerSeatAreAtTheDriversEyes()
    {
        Vector3 eyes = Car.Owner.ToWorld(Car.body.driverEyes);
        Vector3 forwards = Car.Owner.Forward;
        foreach (int camera in (int[])[4, 5])
            Assert.True(Vector3.Distance(Car.camerasGameplay[camera].Owner.Position, eyes) < 0.05f, $"camera {camera}");

        Options.slider(OptionKeys.XPov).set(1);
        Options.slider(OptionKeys.YPov).set(0);
        // Measured along the car's own axes, so the result does not depend on how the road lies:
        // 0.15 forwards and 0.08 down.
        Vector3 moved = Car.camerasGameplay[5].Owner.Position - eyes;
        Assert.Equal(0.15f, Vector3.Dot(moved, forwards), 0.03f);
        Assert.Equal(-0.08f, Vector3.Dot(moved, Car.Owner.Up), 0.03f);
    }

    [Fact]
    public void TheResultsIgnoreALateKeyAndGraphTheRecording()
    {
        // Enough records for the graph's time axis to reach its second label, "1".
        game.WaitUntil(() => Car.actionReplay.actionReplayRecords.Count >= 70);
        Car.timer.stopCar();
        // Keys still being hit as the run ends must not dismiss the results.
        game.Tap(Key.Space, Key.R);
        Assert.True(game.Shows("Accuracy: 100 %"));

        game.Press("Telemetry");
        AreaChart chart = game.Canvas.Descendants().OfType<AreaChart>().Single(chart => chart.IsShown);
        Assert.Equal(["0", "1"], chart.Labels);
        var graph = (ArrowSelector)game.Find("Graph")!;
        game.Press(graph, along: 0.1f);
        Assert.Equal("Tyres", graph.Text);
        Assert.Equal(100, chart.Series[0].Values[0], 0.1);
    }

    [Fact]
    public void TheDronePausesTheReplayAndFliesByTheKeys()
    {
        game.Wait(0.5f);
        Car.timer.stopCar();
        game.Press("Replay");
        Car.selectCamera(2);
        game.Press("Drone");
        var start = game.Manager.mainCamera.Position;

        // Two steps up and one down leave a single step of 0.1.
        game.Tap(Key.E, Key.E, Key.Q);
        Assert.Equal(0.1f, (game.Manager.mainCamera.Position - start).Y, 0.001);
        // The first Escape leaves only the drone, with the replay still paused; the second returns
        // to the results and lets time run.
        game.Tap(Key.Escape);
        Assert.Equal((false, 0), (Hub.droneStuff.Visible, game.App.Time.Scale));
        game.Tap(Key.Escape);
        Assert.Equal((true, 1), (Hub.postCanvas.Visible, game.App.Time.Scale));
    }

    /// <summary>
    /// The place is given as a share of the control's bounds, the centre by default, and is scaled
    /// to window pixels. The finger stays down until LetGo.
    /// </summary>
    private void Touch(int finger, Widget control, Vector2? at = null)
    {
        game.App.Input.Pointer(finger, PointerPhase.Down, control.Bounds.At(at ?? Anchors.Centre) * game.Canvas.Scale);
        game.Frame();
    }

    /// <summary>
    /// The frame is needed for the release to reach the car before anything is asserted.
    /// </summary>
    private void LetGo()
    {
        game.App.Input.ReleaseAll();
        game.Frame();
    }
}
