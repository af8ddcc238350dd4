/*
 * Lets an autopilot drive one short stage in a headless game and checks the car's and the rain's
 * sounds against the state that causes them. The waits form one continuous drive, so each starts
 * where the last one ended and their order matters. Corner calls are watched through all of them
 * and judged at the finish.
 */
using Korvath.Lab;
using Korvath.Lab.Driving;
using Korvath.Lab.Sound;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Car;

public sealed class CarSoundTests
{
    [Fact]
    public void ARunSoundsItsShiftsBrakesAndRainAndCallsItsCornersInTime()
    {
        using var game = new HeadlessGame();
        game.App.Settings.SetInt(RunKeys.SelectedCar, 1);
        game.State.run.rainAmount = 0.5f;
        new StageChoice(6, "sounds") { Length = 16 }.Open(game);
        CarManager car = game.Manager.playerCar;
        AudioSource shift = car.Owner.Get<GearShiftSound>()!.shiftUpSource;
        AudioSource squeal = car.Owner.Get<DrivingSounds>()!.brakeSource;
        AudioSource rain = game.Manager.weather.rainAudio!;
        var timing = new CallTiming(game.Manager);
        var autopilot = new Autopilot(game);

        game.Wait(1);
        Assert.Equal(0.8f, rain.Pitch, 0.02f);
        Assert.Equal(0.05f, rain.Volume, 0.01f);

        DriveUntil(() => car.body.flame.Active);
        Assert.True(car.body.exhaustLight.Intensity > 0);
        Assert.Contains(shift.Clip, game.State.catalogue.Sounds.shiftUpClips);
        Assert.Equal(car.vc.engine.Rpm, car.exteriorSoundSystem.Get<EngineSound>()!.synth.Rpm);
        DriveUntil(() => !car.body.flame.Active);
        Assert.Equal(0, car.body.exhaustLight.Intensity);
        Assert.True(shift.IsPlaying);

        DriveUntil(() => car.vc.Speed * Scalar.Kmh > 100);
        Assert.Equal(1.7f, rain.Pitch, 0.001f);
        Assert.Equal(0.2f, rain.Volume, 0.01f);
        DriveUntil(() => squeal.Volume > 0.1f);
        DriveUntil(() => squeal.Volume == 0);

        DriveUntil(() => car.timer.finished);
        // One late call is forgiven, but at least three must be in time: five corners need four or
        // five, and fewer than three corners can't pass.
        Assert.InRange(timing.CalledInTime, Math.Max(timing.Corners - 1, 3), timing.Corners);

        void DriveUntil(Func<bool> condition)
        {
            autopilot.DriveUntil(() =>
            {
                timing.Watch();
                return condition();
            });
            // Asked again after the drive, so a drive that ends without meeting its condition
            // fails here.
            Assert.True(condition());
        }
    }
}
