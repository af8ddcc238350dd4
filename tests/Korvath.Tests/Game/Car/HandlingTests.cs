/*
 * Drives cars on a flat or sloping test track and checks how they stand, slide, brake, steer, land
 * and collide. A test picks a car and a surface, brings the car to speed, holds a set of inputs
 * for some seconds and then reads angles, speeds or positions. Held inputs last until the next
 * hold replaces them, so the phases of a manoeuvre depend on their order.
 */
using Korvath.Content;
using Korvath.Lab.Driving;

namespace Korvath.Tests.Game.Car;

public class HandlingTests
{
    /// <summary>
    /// These numbers select the car that a track is built with.
    /// </summary>
    internal const int Starter = 0;
    internal const int WorldClass = 1;
    internal const int Classic = 4;
    internal const int Monster = 7;
    internal const int KitCar = 9;
    internal const int Prototype = 22;

    [Fact]
    public void EveryCarIsInsideItsBandsOnEverySurface() =>
        Assert.Empty(
            from car in GameContent.Catalogue.Cars.cars
            from figures in CarFigures.Measure(car)
            from fault in figures.Faults
            select $"{car.carName} on {figures.Surface}: {fault}"
        );

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.2f, true)]
    [InlineData(-0.2f, true)]
    [InlineData(0.2f, false)]
    public void AStandingCarNeitherCreepsNorShivers(float slope, bool braked)
    {
        using var track = new TestTrack(WorldClass, Going.Gravel, slope);
        track.Car.transmission.Automatic = false;
        // Three seconds let the car settle on its springs before its place is noted.
        track.Hold(brake: braked ? 1 : 0).Run(3);
        Vector3 start = track.Car.body.Position;

        // RunUntil returns the seconds that passed, so a result of 10 means the limit ran out
        // without the car ever turning faster than 0.001 rad/s.
        Assert.Equal(10, track.RunUntil(() => track.Car.body.AngularVelocity.Length() > 1e-3f, 10), 0.1);
        Assert.InRange(Vector3.Distance(start, track.Car.body.Position), 0, 0.002f);
    }

    [Fact]
    public void AtTopSpeedTheFastestCarIsStoppedByAThinBarrier()
    {
        using var track = new TestTrack(Prototype, Going.Tarmac);
        track.TopSpeed();
        track.RunUntil(() => Math.Abs(track.Car.body.Position.Z) < 50);
        // The barrier is only 0.05 m thick, which a car at 70 m/s crosses in 0.7 ms, so comparing
        // positions at the end of each step could miss it.
        float barrier = track.Car.body.Position.Z + 60.3f;
        track
            .App.Scene.Create("Barrier", new Vector3(0, 0.5f, barrier))
            .Add(new BoxCollider(new Vector3(200, 1, 0.05f)));

        // A run that goes well uses up the whole three seconds, since the car never gets past. The
        // check below also rejects a car thrown back by more than 30 m.
        track.RunUntil(() => track.Car.body.Position.Z > barrier, 3);

        Assert.InRange(track.Car.body.Position.Z, barrier - 30, barrier);
    }

    [Theory]
    [InlineData(KitCar, 0, 9)]
    [InlineData(WorldClass, 10, 30)]
    [InlineData(Classic, 12, 40)]
    public void OnGravelAHeldKeyAndFullThrottleGiveEachDriveItsOwnSlideWhichEndsOnRelease(
        int car,
        float least,
        float most
    )
    {
        using var track = new TestTrack(car, Going.Gravel);
        track.Reach(50).Hold(throttle: 1, steering: 1).Run(1.8f);
        Assert.InRange(track.Car.input.driftAngle, least, most);

        // Only the steering is released; with the throttle still down, the slide has to end by
        // itself.
        track.Hold(throttle: 1).Run(1.5f);
        Assert.InRange(track.Car.input.driftAngle, -2, 2);
    }

    [Theory]
    [InlineData(Starter)]
    [InlineData(Classic)]
    [InlineData(Monster)]
    public void AFlickAtSpeedSlidesWithoutSpinningAndTheHandbrakeTakesAHairpin(int car)
    {
        using var track = new TestTrack(car, Going.Gravel);
        track.Reach(100).Hold(throttle: 1, steering: -1).Run(0.9f);
        // The flick is 0.9 s one way, then full lock the other. A result of 2 means that the drift
        // angle stayed within 45 degrees to the end.
        Assert.Equal(2, track.Hold(throttle: 1, steering: 1).RunUntil(() => track.Car.input.driftAngle > 45, 2), 0.1);

        track.Hold(brake: 1).RunUntil(() => track.Kmh < 50);
        // Taken after braking, so that only the hairpin counts and not what the flick turned.
        float heading = track.Car.Owner.Forward.Heading();
        track.Hold(steering: 1).Run(0.3f);
        track.Hold(steering: 1, handbrake: true).Run(0.7f);
        track.Hold(throttle: 1, steering: 1).Run(0.8f);
        // The difference wraps round: from 170 to -90 degrees is a turn of 100, not -260.
        Assert.InRange(Scalar.DeltaAngle(heading, track.Car.Owner.Forward.Heading()), 85, 180);
    }

    [Fact]
    public void ANoseDownJumpIsLandedOnTheWheelsAndDrivenAwayFrom()
    {
        using var track = new TestTrack(WorldClass, Going.Gravel);
        RigidBody body = track.Reach(120).Car.body;
        // Added to the velocity, so the car takes off while keeping its forward speed.
        body.Velocity += Vector3.Up * 5;
        body.AngularVelocity = new Vector3(0.7f, 0.1f, 0.4f);

        track.Hold(throttle: 1).Run(2.5f);

        Assert.All(track.Car.wheels, wheel => Assert.True(wheel.IsGrounded));
        Assert.InRange(track.Kmh, 110, 200);
        Assert.InRange(body.Velocity.Heading(), -8, 8);
    }

    [Fact]
    public void WithoutAbsTheWheelsLockAndTheCarStopsSteering()
    {
        static (bool Locked, bool Intervened, float Turned) Brake(bool abs)
        {
            using var track = new TestTrack(Starter, Going.WetTarmac);
            track.Car.abs.Enabled = abs;
            // Half a second of straight braking lets the wheels lock, or the ABS step in, before
            // any steering is asked for.
            track.Reach(100).Hold(brake: 1).Run(0.5f);
            track.Hold(brake: 1, steering: 1).Run(1);
            return (track.Car.wheels[0].AngularVelocity < 1, track.Car.abs.Active, track.Car.body.Velocity.Heading());
        }

        // With ABS the front wheel keeps turning and the path bends by over 8 degrees; without it
        // the wheel locks and the path stays within 3.
        Assert.True(Brake(abs: true) is (false, true, > 8));
        Assert.True(Brake(abs: false) is (true, false, < 3));
    }

    [Theory]
    [InlineData(Starter)]
    [InlineData(WorldClass)]
    [InlineData(Classic)]
    public void OnDryTarmacAbsStopsAtLeastAsShortAsLockedWheels(int car)
    {
        float Stop(bool abs)
        {
            using var track = new TestTrack(car, Going.Tarmac);
            track.Car.abs.Enabled = abs;
            return track.Brake100();
        }

        float locked = Stop(abs: false);
        // If locked wheels need 40 m, ABS has to stop the car within 34 to 40 m.
        Assert.InRange(Stop(abs: true), locked * 0.85f, locked);
    }

    public static TheoryData<string> Surfaces => [Going.Tarmac.Name, Going.Gravel.Name];

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void ATapOnAKeyIsASmallCorrectionThatEndsWithItAndAHeldKeyBuildsAnArc(string surface)
    {
        // Any name but tarmac's selects gravel, so another surface needs a case of its own here.
        Going going = surface == Going.Tarmac.Name ? Going.Tarmac : Going.Gravel;

        SteerFigures tap = SteerFigures.Measure(WorldClass, going, 100, 0.1f);
        Assert.InRange(tap.Turned, 1, 2.5f);
        Assert.InRange(tap.YawAfterRelease, 0, 0.3f);

        SteerFigures held = SteerFigures.Measure(WorldClass, going, 100, SteerFigures.Held);
        Assert.InRange(held.ToArc, 0.2f, 0.7f);
        Assert.InRange(held.Turned, 25, 90);
    }

    // A long tap at speed on gravel sets the rear sliding, and the car swung back as the slide unwound; a firm catch at
    // town speeds sets the car wagging.
    [Theory]
    [InlineData("gravel", 120, 0.2f)]
    [InlineData("gravel", 120, 0.4f)]
    [InlineData("tarmac", 120, 0.4f)]
    [InlineData("tarmac", 40, 0.1f)]
    public void TheTurnEndsWithinAMomentOfLettingGoAfterAnyTap(string surface, float kmh, float press)
    {
        Going going = surface == Going.Tarmac.Name ? Going.Tarmac : Going.Gravel;
        SteerFigures tap = SteerFigures.Measure(WorldClass, going, kmh, press);
        Assert.InRange(tap.YawAfterRelease, 0, 0.3f);
    }

    [Fact]
    public void AfterAKeyIsHeldIntoAWallTheUndamagedCarRunsStraightWithNoKeyHeld()
    {
        using var track = new TestTrack(WorldClass, Going.Gravel);
        RigidBody body = track.Reach(80).Car.body;
        // Pressed as a real key and not through Hold, so that the steering built up from keys is
        // what the wall interrupts.
        track.App.Input.SetKey(Key.Right, true);
        track.Run(0.3f);
        // The wall stands 0.4 s ahead along the path the car has already turned into, about 9 m at
        // 80 km/h.
        track.App.Scene.Create("Wall", body.Position + body.Velocity * 0.4f).Add(new BoxCollider(new(30, 3, 1)));
        track.Run(2);
        Assert.InRange(track.Kmh, 0, 10);
        track.App.Input.SetKey(Key.Right, false);

        // Back on the plain, clear of the wall, as the way back to the road puts it.
        body.Teleport(new Pose(new Vector3(100, body.Position.Y + 0.5f, -150), Quaternion.Identity));
        // The car was put down half a metre up and needs this second to drop and settle.
        track.Run(1);
        track.Reach(80).Run(1);

        Assert.InRange(track.Car.Owner.Forward.Heading(), -0.5f, 0.5f);
        Assert.InRange(body.Position.X, 99.5f, 100.5f);
    }

    [Fact]
    public void TheAssistSteersIntoASlideButNotAtWalkingPace()
    {
        var input = new VehicleInputHandler { counterSteering = 0.55f };
        // Normalised, so the factors below are the speeds themselves in m/s, at 45 degrees to the
        // car's nose.
        Vector3 slidingLeft = new Vector3(-1, 0, 1).Normalized();

        input.Update(slidingLeft * 5.01f);
        // Half of the 0.55 set above, towards the slide. The two speeds, 5.01 and 4.9, close in on
        // the limit below which the assist stays out.
        Assert.Equal(-0.275f, input.Steering, 1e-4);
        input.Update(slidingLeft * 4.9f);
        Assert.Equal(0, input.Steering);
    }

    [Fact]
    public void TheSameInputsGiveTheSameRunAndAStepAllocatesNothing()
    {
        static (Vector3 End, long Bytes) Drive()
        {
            using var track = new TestTrack(Monster, Going.Gravel);
            // Two seconds of driving come first, so that what is allocated once at the start isn't
            // counted.
            track.Hold(throttle: 1, steering: 0.4f).Run(2);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 0; step < 300; step++)
                track.Step();
            return (track.Car.body.Position, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        (Vector3 End, long Bytes)[] runs = [Drive(), Drive(), Drive()];
        // The end positions are compared exactly, without a tolerance, so the smallest difference
        // between runs fails.
        Assert.Single(runs.Select(run => run.End).Distinct());
        // What the step allocates shows in every run. A busy runtime now and then adds bytes of its own to one.
        Assert.Equal(0, runs.Min(run => run.Bytes));
    }
}
