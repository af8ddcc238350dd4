namespace Korvath.Lab.Driving;

/// <summary>The standard measurements of a car. Each starts from whatever the one before has left.</summary>
public static class Trials
{
    private const float SkidpadKmh = 70;
    private const float SkidpadSeconds = 14;

    /// <summary>Seconds from a standing start, revved against the handbrake.</summary>
    public static float ZeroTo100(this TestTrack track)
    {
        track.Hold(throttle: 1, handbrake: true).Run(1.5f);
        return track.Hold(throttle: 1).RunUntil(() => track.Kmh >= 100);
    }

    /// <summary>km/h, once four more seconds of full throttle gain next to nothing.</summary>
    public static float TopSpeed(this TestTrack track)
    {
        track.Hold(throttle: 1);
        for (float before = -1; track.Car.metrics.TopSpeed > before + 0.1f; track.Run(4))
            before = track.Car.metrics.TopSpeed;
        return track.Car.metrics.TopSpeed * Scalar.Kmh;
    }

    /// <summary>Metres to a stop, from the moment the pedal is touched at 100 km/h.</summary>
    public static float Brake100(this TestTrack track)
    {
        track.Hold(brake: 1).RunUntil(() => track.Kmh < 104);
        track.Reach(101).RunUntil(() => track.Kmh <= 100);
        float metres = 0;
        track
            .Hold(brake: 1)
            .RunUntil(() =>
            {
                metres += track.Car.Speed * Clock.FixedStep;
                return track.Car.Speed < 0.3f;
            });
        track.Hold().Run(0.5f);
        return metres;
    }

    /// <summary>The most cornering that the car holds for a second, in g, as the lock is wound on at a steady speed.</summary>
    public static float LateralG(this TestTrack track)
    {
        track.Reach(SkidpadKmh);
        var lastSecond = new Queue<float>();
        float best = 0;
        for (float time = 0; time < SkidpadSeconds; time += Clock.FixedStep)
        {
            float course = track.Car.body.Velocity.Heading();
            track.Hold(Scalar.Clamp01((SkidpadKmh - track.Kmh) / 8), steering: time / SkidpadSeconds).Step();
            float turnRate =
                Scalar.DeltaAngle(course, track.Car.body.Velocity.Heading()) * Scalar.DegToRad / Clock.FixedStep;
            lastSecond.Enqueue(turnRate * track.Car.Speed / PhysicsWorld.Gravity);
            if (lastSecond.Count * Clock.FixedStep < 1)
                continue;
            best = Math.Max(best, lastSecond.Average());
            lastSecond.Dequeue();
        }
        return best;
    }
}
