/*
 * Drives a car on a TestTrack and checks its engine, gearbox, differentials and wear. A test sets
 * pedals with Hold, lets time pass with Run or RunUntil, then reads the components. Hold replaces
 * the earlier inputs, so a pedal that is not named is released. Some tests set damage or fuel
 * directly on a component and look at what follows.
 */
using Korvath.Lab.Driving;
using static Korvath.Tests.Game.Car.HandlingTests;

namespace Korvath.Tests.Game.Car;

public class PowertrainTests
{
    [Fact]
    public void TheAutomaticBoxReversesOnTheBrakeAndGoesForwardOnTheThrottle()
    {
        using var track = new TestTrack(Starter, Going.Tarmac);
        // The brake stays down for the whole 5 seconds: it first stops the car from 40, and only
        // then does the box take reverse and drive backwards, hence the negative speed.
        track.Reach(40).Hold(brake: 1).Run(5);
        Assert.Equal("R", track.Car.transmission.GearName);
        Assert.InRange(track.Car.ForwardSpeed, -20, -6);

        track.Hold(throttle: 1).Run(5);
        Assert.InRange(track.Car.ForwardSpeed, 6, 30);
    }

    [Fact]
    public void TheManualBoxHoldsItsGearAndRefusesToOverRev()
    {
        using var track = new TestTrack(Classic, Going.Tarmac);
        TransmissionComponent box = track.Car.transmission;
        box.Automatic = false;
        // Only asks for a shift and then drives on at full throttle, so whether the box grants it
        // shows in Gear afterwards.
        void Shift(int direction, float seconds)
        {
            track.Car.input.RequestShift(direction);
            track.Hold(throttle: 1).Run(seconds);
        }

        Shift(1, 6);
        Assert.Equal(1, box.Gear);
        Assert.InRange(track.Car.engine.Revs, 0.9f, 1.03f);
        // Second gear gets 4 seconds to build up speed. The downshift that follows would push the
        // engine past its limit, so the box must still be in 2.
        Shift(1, 4);
        Shift(-1, 0.1f);
        Assert.Equal(2, box.Gear);
    }

    [Fact]
    public void AStalledEngineRestartsOnTheThrottleUnlessItIsWreckedOrDry()
    {
        static bool Restarts(Action<VehicleController> mishap)
        {
            using var track = new TestTrack(WorldClass, Going.Tarmac);
            track.Reach(40).Step();
            mishap(track.Car);
            track.Run(2);
            // Without this check a mishap that never stalled the engine would pass for a restart.
            Assert.True(track.Car.engine.IsStalled);
            track.Hold(throttle: 1).Run(1);
            return !track.Car.engine.IsStalled;
        }

        Assert.True(Restarts(car => car.engine.Stop()));
        Assert.False(Restarts(car => car.engine.Explode()));
        Assert.False(Restarts(car => car.fuel.Amount = 0));
    }

    [Fact]
    public void LaunchControlHoldsTheChosenRevsUntilTheHandbrakeIsReleased()
    {
        using var track = new TestTrack(WorldClass, Going.Tarmac);
        EngineComponent engine = track.Car.engine;
        track.Setup.selectMap(CarMap.Rpm, 1);

        track.Hold(throttle: 1, handbrake: true).Run(3);
        // The revs may lie from 300 below to 700 above the chosen map's figure, while the
        // handbrake keeps the car still.
        Assert.InRange(engine.Rpm - engine.rpmMaps[1], -300, 700);
        Assert.InRange(track.Kmh, 0, 0.1f);

        // A tenth of a second without the handbrake must be enough to end launch mode and give the
        // engine its full power back.
        track.Hold(throttle: 1).Run(0.1f);
        Assert.False(engine.launchMode);
        Assert.Equal(engine.actualMaxPower, engine.MaxPower);
    }

    [Theory]
    [InlineData(0, 60, true)]
    [InlineData(85, 300, false)]
    public void AClosedRadiatorOverheatsTheEngineWithinAStage(float opening, float seconds, bool overheats)
    {
        using var track = new TestTrack(Starter, Going.Tarmac);
        track.Setup.set(SetupValue.RadiatorOpening, opening);
        // The run ends early once the engine stalls. A closed radiator has to get there within 60
        // seconds, and one open at 85 has to last the full 300.
        track.Hold(throttle: 1).RunUntil(() => track.Car.engine.IsStalled, seconds);
        Assert.Equal(overheats, track.Car.engine.IsStalled);
    }

    [Fact]
    public void DamageAltersRatiosSlowsShiftsAndWeakensLocking()
    {
        using var track = new TestTrack(WorldClass, Going.Tarmac);
        TransmissionComponent box = track.Reach(20).Car.transmission;
        (box.ForwardRatios[1], box.FinalRatio, box.transmissonDamage, box.Automatic) = (1.2f, 4, 1, false);
        box.ShiftInto(2, ignoreBan: true);
        // Gear 2 uses ForwardRatios[1], so the undamaged figure would be 1.2 * 4 = 4.8, and full
        // damage brings it down to 3.3. The automatic is off so that the box keeps the gear it was
        // given.
        Assert.Equal(3.3f, box.Ratio, 1e-4);
        Assert.InRange(track.RunUntil(() => !box.IsShifting), 1, 2.2f);

        float sound = new DifferentialComponent().LockingTorque(500);
        // Full damage halves the locking torque. The usury figures count life left, not wear, so 0
        // means worn out and leaves no locking.
        Assert.Equal(sound / 2, new DifferentialComponent { diffDamage = 1 }.LockingTorque(500));
        Assert.Equal(0, new DifferentialComponent { diffDamage = 1, usury = 0 }.LockingTorque(500));
    }

    [Fact]
    public void DrivingWearsEveryPartAndLightensTheCar()
    {
        using var track = new TestTrack(Monster, Going.Gravel);
        VehicleController car = track.Car;
        float mass = car.body.Mass;
        track.Hold(throttle: 1, steering: 0.3f).Run(90);
        // The brake was not used in the 90 seconds before, so this stop is what wears it.
        track.Hold(brake: 1).Run(2);

        WheelController wheel = car.wheels[0];
        float[] life =
        [
            car.engine.usury,
            car.engine.usuryRadiator,
            car.engine.forcedInduction.usury,
            car.transmission.usury,
            car.differentials[2].usury,
            wheel.usuryBrake,
            wheel.usuryDamper,
            wheel.usurySpring,
        ];
        // The upper bound, just under 1, proves that each part lost some life, and the lower one
        // that about a minute and a half costs at most a tenth.
        Assert.All(life, left => Assert.InRange(left, 0.9f, 0.999999f));
        Assert.InRange(mass - car.body.Mass, 0.3f, 3);
    }
}
