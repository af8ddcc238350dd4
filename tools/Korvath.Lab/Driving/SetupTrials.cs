namespace Korvath.Lab.Driving;

/// <summary>The short drives by which a setup value shows itself. Each starts from a car at rest on the plain.</summary>
public static class SetupTrials
{
    private const float DropHeight = 0.4f;
    private const float CornerKmh = 60;
    private const float MmPerMetre = 1000;

    /// <summary>Millimetres that an axle sinks below its resting height as the car lands from 0.4 m.</summary>
    public static float LandingDip(this TestTrack track, int axle) => track.Drop(axle).dip;

    /// <summary>mm/s at which an axle rises again after the landing: how hard the springs throw the body back.</summary>
    public static float LandingRise(this TestTrack track, int axle) => track.Drop(axle).rise;

    /// <summary>Degrees of roll 0.3 s after the wheel is turned at 60 km/h: how briskly the body leans.</summary>
    public static float EarlyRoll(this TestTrack track) =>
        track.RollInTurn(throttle: 0.3f, steering: 0.5f, seconds: 0.3f);

    /// <summary>Thousandths of the rear tyres' side slip in a hard turn at 60 km/h: the less they grip, the more they slide.</summary>
    public static float RearSlide(this TestTrack track)
    {
        track.Reach(CornerKmh);
        track.Hold(throttle: 0.5f, steering: 0.6f).Run(2);
        float sum = 0;
        int steps = 0;
        track.RunUntil(() =>
        {
            sum += MathF.Abs(track.Car.wheels[2].SideFriction.Slip) + MathF.Abs(track.Car.wheels[3].SideFriction.Slip);
            return ++steps * Clock.FixedStep >= 2;
        });
        return sum / steps / 2 * MmPerMetre;
    }

    /// <summary>Degrees of roll in a steady turn at 60 km/h.</summary>
    public static float SteadyRoll(this TestTrack track) =>
        track.RollInTurn(throttle: 0.45f, steering: 0.35f, seconds: 3);

    /// <summary>Degrees of roll after so long in a turn entered at 60 km/h.</summary>
    private static float RollInTurn(this TestTrack track, float throttle, float steering, float seconds)
    {
        track.Reach(CornerKmh);
        track.Hold(throttle: throttle, steering: steering).Run(seconds);
        return MathF.Abs(track.Roll());
    }

    /// <summary>Degrees a second that the car turns 0.2 s after a quarter of lock at 60 km/h: how eagerly it answers.</summary>
    public static float TurnIn(this TestTrack track)
    {
        track.Reach(CornerKmh);
        track.Hold(throttle: 0.3f, steering: 0.25f).Run(0.2f);
        return MathF.Abs(track.Car.body.AngularVelocity.Y) * Scalar.RadToDeg;
    }

    /// <summary>Degrees a second that the car turns, on average, through 2 s of a turn under full power or coasting.</summary>
    public static float TurnRate(this TestTrack track, Pedal pedal)
    {
        track.Reach(pedal == Pedal.Power ? 40 : CornerKmh);
        float sum = 0;
        int steps = 0;
        track.Hold(throttle: pedal == Pedal.Power ? 1 : 0, steering: 0.6f);
        track.RunUntil(() =>
        {
            sum += MathF.Abs(track.Car.body.AngularVelocity.Y) * Scalar.RadToDeg;
            return ++steps * Clock.FixedStep >= 2;
        });
        return sum / steps;
    }

    /// <summary>Degrees a second that the car turns on full lock at 20 km/h.</summary>
    public static float TightTurn(this TestTrack track)
    {
        track.Reach(20);
        track.Hold(throttle: 0.2f, steering: 1).Run(2.5f);
        return MathF.Abs(track.Car.body.AngularVelocity.Y) * Scalar.RadToDeg;
    }

    /// <summary>Degrees between the two front wheels on full lock, standing.</summary>
    public static float LockSpread(this TestTrack track)
    {
        track.Hold(steering: 1).Run(1);
        return MathF.Abs(track.Car.wheels[0].SteerAngle - track.Car.wheels[1].SteerAngle);
    }

    /// <summary>Rubber that the four tyres lose in 10 s of a steady turn, in thousandths of a tyre.</summary>
    public static float CorneringWear(this TestTrack track)
    {
        track.Reach(CornerKmh);
        float before = track.Car.wheels.Sum(wheel => wheel.rubberAmount);
        track.Hold(throttle: 0.5f, steering: 0.45f).Run(10);
        return (before - track.Car.wheels.Sum(wheel => wheel.rubberAmount)) * MmPerMetre;
    }

    /// <summary>Metres to a stop from 50 km/h on the handbrake alone.</summary>
    public static float Handbrake50(this TestTrack track)
    {
        track.Reach(51).RunUntil(() => track.Kmh <= 50);
        float metres = 0;
        track
            .Hold(handbrake: true)
            .RunUntil(
                () =>
                {
                    metres += track.Car.Speed * Clock.FixedStep;
                    return track.Car.Speed < 0.3f;
                },
                30
            );
        return metres;
    }

    /// <summary>Degrees that the car yaws while it brakes from 100 km/h on a touch of lock.</summary>
    public static float BrakingYaw(this TestTrack track)
    {
        track.Reach(101).RunUntil(() => track.Kmh <= 100);
        float heading = (track.Car.body.Rotation * Vector3.UnitZ).Heading();
        track.Hold(brake: 1, steering: 0.08f).RunUntil(() => track.Kmh < 20);
        return MathF.Abs(Scalar.DeltaAngle(heading, (track.Car.body.Rotation * Vector3.UnitZ).Heading()));
    }

    /// <summary>km/h lost in 3 s of coasting in gear from 100 km/h.</summary>
    public static float EngineBraking(this TestTrack track)
    {
        track.Reach(101).RunUntil(() => track.Kmh <= 100);
        track.Hold().Run(3);
        return 100 - track.Kmh;
    }

    /// <summary>km/h that the air takes off the car in 5 s, rolling out of gear from 150 km/h.</summary>
    public static float DragLoss(this TestTrack track)
    {
        track.Reach(150);
        track.Car.transmission.Automatic = false;
        track.Car.transmission.ShiftInto(0, ignoreBan: true);
        track.Run(5);
        return 150 - track.Kmh;
    }

    /// <summary>km/h after 5 s at half throttle.</summary>
    public static float HalfThrottle(this TestTrack track)
    {
        track.Hold(throttle: 0.5f).Run(5);
        return track.Kmh;
    }

    /// <summary>km/h after 25 s of full throttle.</summary>
    public static float Sprint(this TestTrack track)
    {
        track.Hold(throttle: 1).Run(25);
        return track.Kmh;
    }

    /// <summary>km/h at which the gearbox leaves a gear in a flat-out sprint, or the most reached in it.</summary>
    public static float TopOfGear(this TestTrack track, int gear)
    {
        float most = 0;
        track
            .Hold(throttle: 1)
            .RunUntil(
                () =>
                {
                    if (track.Car.transmission.Gear == gear)
                        most = Math.Max(most, track.Kmh);
                    return track.Car.transmission.Gear > gear;
                },
                60
            );
        return most;
    }

    /// <summary>°C of the oil after a minute flat out in third gear.</summary>
    public static float OilAfterRevving(this TestTrack track)
    {
        track.Revving();
        return track.Car.engine.engineHeat;
    }

    /// <summary>°C of the coolant after a minute flat out in third gear.</summary>
    public static float CoolantAfterRevving(this TestTrack track)
    {
        track.Revving();
        return track.Car.engine.waterTemperature;
    }

    /// <summary>rpm that the engine holds against the handbrake, on full throttle at the line.</summary>
    public static float LaunchRevs(this TestTrack track)
    {
        track.Hold(throttle: 1, handbrake: true).Run(1.5f);
        return track.Car.engine.Rpm;
    }

    /// <summary>
    /// rad/s between the two ends of a differential (0 front, 1 rear, 2 front axle against rear axle), on average
    /// through a turn: under full power, coasting in gear, rolling out of gear, or creeping on lock at idle in first.
    /// </summary>
    public static float Spread(this TestTrack track, int differential, Pedal pedal)
    {
        track.Reach(
            pedal switch
            {
                Pedal.Power => 40,
                Pedal.Idle => 8,
                _ => CornerKmh,
            }
        );
        if (pedal == Pedal.None)
        {
            // Until the engine has fallen to idle it still brakes, even out of gear.
            track.Car.transmission.Automatic = false;
            track.Car.transmission.ShiftInto(0, ignoreBan: true);
            track.RunUntil(() => track.Car.engine.Rpm <= track.Car.engine.IdleRpm, 5);
        }
        float sum = 0;
        int steps = 0;
        track.Hold(throttle: pedal == Pedal.Power ? 1 : 0, steering: pedal == Pedal.Idle ? 0.5f : 0.6f);
        track.RunUntil(() =>
        {
            sum += MathF.Abs(track.EndsApart(differential));
            return ++steps * Clock.FixedStep >= 2;
        });
        return sum / steps;
    }

    public enum Pedal
    {
        Power,
        Coast,
        None,
        Idle,
    }

    private static float EndsApart(this TestTrack track, int differential)
    {
        WheelController[] wheels = track.Car.wheels;
        float Axle(int first) => (wheels[first].AngularVelocity + wheels[first + 1].AngularVelocity) / 2;
        return differential switch
        {
            0 => wheels[0].AngularVelocity - wheels[1].AngularVelocity,
            1 => wheels[2].AngularVelocity - wheels[3].AngularVelocity,
            _ => Axle(0) - Axle(2),
        };
    }

    private static void Revving(this TestTrack track)
    {
        track.Car.transmission.Automatic = false;
        track.Hold(throttle: 1).RunUntil(() => track.Car.transmission.Gear == 1);
        for (int gear = 1; gear < 3; gear++)
        {
            track.RunUntil(() => track.Car.engine.Revs > 0.95f, 20);
            track.Car.transmission.ShiftInto(gear + 1, ignoreBan: true);
        }
        track.Run(60);
    }

    private static (float dip, float rise) Drop(this TestTrack track, int axle)
    {
        float rest = track.AxleHeight(axle);
        RigidBody body = track.Car.body;
        track.Car.Owner.Pose = new Pose(body.Position + Vector3.Up * DropHeight, body.Rotation);
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        float lowest = float.MaxValue,
            rise = 0,
            last = rest + DropHeight;
        track
            .Hold()
            .RunUntil(
                () =>
                {
                    float height = track.AxleHeight(axle);
                    if (track.Car.wheels.Any(wheel => wheel.IsGrounded))
                        lowest = Math.Min(lowest, height);
                    if (lowest < float.MaxValue)
                        rise = Math.Max(rise, (height - last) / Clock.FixedStep);
                    last = height;
                    return false;
                },
                2
            );
        return ((rest - lowest) * MmPerMetre, rise * MmPerMetre);
    }

    private static float AxleHeight(this TestTrack track, int axle)
    {
        RigidBody body = track.Car.body;
        Vector3 mount = (track.Car.wheels[2 * axle].Mount + track.Car.wheels[2 * axle + 1].Mount) / 2;
        return (body.Position + body.Rotation * mount).Y;
    }

    private static float Roll(this TestTrack track)
    {
        Vector3 right = track.Car.body.Rotation * Vector3.UnitX;
        return MathF.Asin(Math.Clamp(right.Y, -1, 1)) * Scalar.RadToDeg;
    }
}
