/*
 * Checks the wheels of a car on a TestTrack: tyre grip by type, wear and surface, then puddles,
 * ice, brake heat, landings and a wheel that comes off. A test usually writes a wheel's state
 * directly, lets the track step or run so that the physics takes it in, and reads the result.
 * Breakage depends on shouldDamage, which the tests set wheel by wheel.
 */
using Korvath.Lab.Driving;
using static Korvath.Tests.Game.Car.HandlingTests;

namespace Korvath.Tests.Game.Car;

public class WheelTests
{
    [Theory]
    [InlineData(0, SurfaceTags.Tarmac, 25, 0, 0)]
    [InlineData(1, SurfaceTags.Tarmac, 58, 0, 0)]
    [InlineData(2, SurfaceTags.Tarmac, 80, 0, 0)]
    [InlineData(3, SurfaceTags.Tarmac, 25, 1, 0)]
    [InlineData(4, SurfaceTags.Tarmac, 10, 0, 0.3f)]
    [InlineData(5, SurfaceTags.Tarmac, 10, 0, 1)]
    [InlineData(6, SurfaceTags.Gravel, 30, 0, 0)]
    [InlineData(7, SurfaceTags.Gravel, 65, 0, 0)]
    [InlineData(8, SurfaceTags.Gravel, 15, 0, 0.3f)]
    [InlineData(9, SurfaceTags.Gravel, 10, 0, 1)]
    public void EachTyreGripsBestSomewhere(int best, string tag, float tyreCelsius, float wet, float snow)
    {
        using var track = new TestTrack(Starter, new Going("", tag, 0, 0, wet, snow, tyreCelsius));
        WheelController wheel = track.Car.wheels[0];
        float Grip(int type)
        {
            wheel.putTyreType(type);
            // The friction is worked out during a step, so reading it straight after the change
            // would give the grip of the previous tyre.
            track.Step();
            return wheel.SideFriction.ForceCoefficient;
        }

        // Tries each type in turn under the same conditions, and the row's first number must win.
        // MaxBy keeps the first of equals, so a tie goes to the lower type.
        Assert.Equal(best, Enumerable.Range(0, wheel.wheelTypes.Count).MaxBy(Grip));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AMoreWornTyreNeverGripsMore(int specType)
    {
        float GripAt(float rubber)
        {
            using var track = new TestTrack(WorldClass, specType == 0 ? Going.Tarmac : Going.Gravel);
            WheelController wheel = track.Car.wheels[0];
            wheel.rubberAmount = rubber;
            track.Step();
            return wheel.ForwardFriction.ForceCoefficient;
        }

        // The samples lie close together between 0.9 and 0.85, where a small rise in grip would
        // slip through a coarser series.
        float[] grips = [.. ((float[])[1, 0.9f, 0.87f, 0.86f, 0.85f, 0.5f, 0]).Select(GripAt)];
        // Each grip is paired with the next, more worn one. Equal values pass here, so the line
        // after it makes sure that the grip drops at all.
        Assert.True(grips.Zip(grips[1..]).All(pair => pair.Second <= pair.First), string.Join(", ", grips));
        Assert.True(grips[^1] < grips[0]);
    }

    [Fact]
    public void SlicksOnSnowAreHopeless()
    {
        float Stop(int tyre)
        {
            using var track = new TestTrack(WorldClass, Going.Tarmac with { Snow = 1, Celsius = -5, Tyre = tyre });
            return track.Brake100();
        }

        // Even with the anti-lock brakes holding them at their best, slicks need half as far again as snow tyres.
        (float slicks, float snowTyres) = (Stop(0), Stop(4));
        // If snow tyres need 100 metres, slicks must need between 150 and 250. The upper limit
        // means that even slicks have to stop the car in the end.
        Assert.InRange(slicks, 1.5f * snowTyres, 250);
    }

    [Fact]
    public void TheLandCountsAsOffTheRoadAndUnderSnowItDrags()
    {
        static float KmhAfterCoasting(float snow)
        {
            using var track = new TestTrack(WorldClass, Going.Gravel);
            // The speed is reached on the road first, so both runs enter the land equally fast and
            // differ only in the snow.
            track.Reach(80);
            (track.Ground.Tag, track.State.weather.snowAmount) = (SurfaceTags.Terrain, snow);
            track.Run(2);
            Assert.All(track.Car.wheels, wheel => Assert.True(wheel.outsideOfRoad));
            return track.Kmh;
        }

        // Both runs slow down on the land, so the difference is what the snow alone takes: 10 to
        // 40 km/h in 2 seconds.
        Assert.InRange(KmhAfterCoasting(0) - KmhAfterCoasting(1), 10, 40);
    }

    [Fact]
    public void APuddleSlowsAFastCarAndLetsAStandingOneDriveOut()
    {
        using var track = new TestTrack(Starter, Going.Gravel);
        // The condition does the work here: it pours water on each wheel whenever it is checked.
        // As 0.5 is never below 0, it stays false, so no wheel is skipped and the run lasts its
        // full time.
        void Wade(float seconds) =>
            track.RunUntil(
                () => Array.Exists(track.Car.wheels, wheel => (wheel.WaterPuddleAmount = 0.5f) < 0),
                seconds
            );

        Wade(0.5f);
        Assert.Equal(20, track.Car.wheels[0].Mass);
        track.Hold(throttle: 1);
        Wade(2);
        Assert.InRange(track.Kmh, 5, 30);

        track.Reach(100).Run(0.1f);
        Wade(1);
        Assert.InRange(track.Kmh, 70, 91);
        // With no more water added, the wheel must notice within a tenth of a second that it has
        // left the puddle.
        track.Run(0.1f);
        Assert.False(track.Car.wheels[0].inPuddle);
    }

    [Fact]
    public void AnIcePatchFadesOnlyOnceItIsLeft()
    {
        using var track = new TestTrack(Starter, Going.Tarmac);
        WheelController wheel = track.Car.wheels[0];
        // At exactly 1 the ice stays for as long as the wheel is on it, so the grip is still low
        // after a full second.
        wheel.decalIceAmount = 1;
        track.Run(1);
        Assert.InRange(wheel.SideFriction.ForceCoefficient, 0.05f, 0.3f);

        // Anything below 1 counts as having left the patch, and from here the rest fades to
        // nothing in about 0.66 seconds.
        wheel.decalIceAmount = 0.97f;
        Assert.Equal(0.66f, track.RunUntil(() => wheel.decalIceAmount == 0), 0.03);
    }

    [Fact]
    public void ADraggedBrakeBoilsDryAndNoFurther()
    {
        using var track = new TestTrack(Prototype, Going.Tarmac);
        WheelController wheel = track.Car.wheels[0];
        // The throttle works against the brake so that the car keeps moving and the heat keeps
        // coming for the whole minute.
        track.Reach(100).Hold(throttle: 1, brake: 0.6f).Run(60);
        Assert.Equal(0, wheel.brakeOilAmount);
        Assert.InRange(wheel.brakeTemp, 440, 595);

        // Damage is switched on only now, with the pedals released. With it on, a brake without
        // fluid gives no torque at all.
        track.Hold().Car.wheels.ToList().ForEach(each => each.shouldDamage = true);
        track.Hold(brake: 1).Run(0.5f);
        Assert.Equal(0, wheel.AppliedBrakeTorque);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HardLandingsHarmAndPunctureOnlyInDamageMode(bool damageMode)
    {
        using var track = new TestTrack(WorldClass, Going.Gravel);
        Array.ForEach(track.Car.wheels, wheel => wheel.shouldDamage = damageMode);
        for (int drop = 0; drop < 12; drop++)
        {
            track.Car.body.Teleport(new Pose(Vector3.Up * 2.5f, Quaternion.Identity));
            track.Run(1.5f);
        }

        // Both cases use the same twelve drops from 2.5 metres, so the flag alone decides: with it
        // some wheel must go flat, without it none may.
        Assert.Equal(damageMode, track.Car.wheels.Any(wheel => wheel.isFlatBool == 1));
        Assert.Equal(damageMode, track.Car.wheels.Any(wheel => wheel.springDamage > 0 && wheel.damperDamage > 0));
    }

    [Fact]
    public void DamageModeAloneCostsNoSpeed()
    {
        static float Time(bool damageMode)
        {
            using var track = new TestTrack(Starter, Going.Tarmac);
            Array.ForEach(track.Car.wheels, wheel => wheel.shouldDamage = damageMode);
            return track.ZeroTo100();
        }

        // Equal to the last digit: switching damage on must not touch the physics until something
        // breaks.
        Assert.Equal(Time(false), Time(true));
    }

    [Fact]
    public void ABentWheelGetsWorseUntilItComesOffAndTheCarLimpsOn()
    {
        using var track = new TestTrack(WorldClass, Going.Gravel);
        WheelController wheel = track.Reach(40).Car.wheels[0];
        (wheel.shouldDamage, wheel.damperDamage, wheel.springDamage) = (true, 0.2f, 0.2f);
        wheel.setDistortion(0.7f);

        // RunUntil returns the seconds it took. The wheel has to last at least 4 of them, so it
        // gets worse over time and does not drop off at once.
        Assert.InRange(track.Hold(throttle: 0.3f).RunUntil(() => wheel.detached), 4, 8);
        track.Run(2);

        // The rim must have left the car's own objects, or it would go on moving with the car.
        Assert.False(wheel.visual.gravelRim.IsWithin(track.Car.Owner));
        Assert.Equal([true, false, false, false], track.Car.wheels.Select(each => each.detached));
        Assert.InRange(track.Kmh, 20, 150);
    }
}
