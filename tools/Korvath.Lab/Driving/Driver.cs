namespace Korvath.Lab.Driving;

/// <summary>
/// Drives a car along a line with a player's controls and nothing else, and stops at its end. It knows what a player
/// can: the course ahead, the car's motion, and how much the ground has gripped so far.
/// </summary>
public sealed class Driver
{
    // It aims at the point so many seconds ahead, but never nearer than so many metres.
    private const float AimSeconds = 0.42f;
    private const float NearestAim = 5;

    // Seconds from the controls to the tyres' answer, at a grip of 1.
    private const float CarLag = 0.13f;

    // rad/s of extra turn for each radian that the tail is short of the slide the bend needs.
    private const float SlideGain = 1.8f;

    // The share of the time that a full slip angle takes to build by which it turns in early.
    private const float Anticipation = 0.25f;

    // It plans to brake with this share of the grip, and takes crests at up to this much lift, in g.
    private const float BrakingShare = 0.78f;
    private const float MostLift = 1.25f;

    // The share of the grip that it counts on over mud and ice.
    private const float PatchGrip = 0.65f;

    // The shortfall of speed in m/s that gets a full pedal.
    private const float PedalBand = 1.2f;
    private const float StuckSpeed = 1.5f;
    private const float StuckSeconds = 3;

    // m/s that a slow car must gain while it counts as stuck, or it is only a slow car, which a player lets go on.
    private const float GatheringSpeed = 0.3f;
    private const float LostMetres = 40;

    private readonly VehicleController car;
    private readonly DrivingLine line;
    private readonly IHands hands;
    private float place;
    private float grip = 0.7f;
    private float stuckFor;
    private float stuckSpeed;
    private float lastCourse;

    // How fast the path is turning, rad/s.
    private float pathTurn;

    /// <param name="hands">The controls it works; without any, a gamepad's stick and triggers.</param>
    public Driver(VehicleController car, DrivingLine line, IHands? hands = null)
    {
        (this.car, this.line) = (car, line);
        this.hands = hands ?? new GamepadHands(car.App.Input);
        // On a course that ends where it began, the start is meant.
        place = line.Locate(car.body.Position, 0, line.Count / 2);
    }

    /// <summary>1 is flat out; lower values leave that much more grip unused.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>Metres along the line.</summary>
    public float Distance => place * DrivingLine.Step;

    /// <summary>Drives on for so many metres, frame by frame, and says whether it got there in time.</summary>
    public bool DriveOn(HeadlessGame game, float metres, float timeoutSeconds)
    {
        float end = Distance + metres;
        return game.WaitUntil(
            () =>
            {
                Drive();
                return Distance > end;
            },
            timeoutSeconds
        );
    }

    /// <summary>Metres beside the line.</summary>
    public float Straying => (car.body.Position - line.At(place)).Plan().Length();

    /// <summary>It has wanted to go for a while, and got nowhere; or the course is out of sight.</summary>
    public bool IsStuck => stuckFor > StuckSeconds || Vector3.Distance(car.body.Position, line.At(place)) > LostMetres;

    /// <summary>Works the controls for the coming frame.</summary>
    public void Drive()
    {
        place = line.Locate(car.body.Position, place, within: Straying > 8 ? 20 : 3);
        FeelGrip();
        FeelTurn();
        float speed = car.Speed;
        float steering = Steer(Math.Max(speed, 1));
        float shortfall = SafeSpeed(speed) - speed;
        bool wanting = speed < StuckSpeed && shortfall > 1 && !car.input.autoHandbrake;
        if (!wanting || stuckFor == 0 || speed > stuckSpeed + GatheringSpeed)
            (stuckFor, stuckSpeed) = (0, speed);
        if (wanting)
            stuckFor += HeadlessGame.FrameSeconds;

        // A big slide is the moment to ease off, whatever the plan says.
        float composure = 1 - Scalar.InverseLerp(14, 30, Math.Abs(car.steering.Slide));
        float throttle = Scalar.Clamp01(shortfall / PedalBand + 0.3f) * composure;
        float brake = speed > StuckSpeed ? Scalar.Clamp01(-shortfall / PedalBand - 0.3f) : 0;
        hands.Work(throttle, brake, steering);
    }

    /// <summary>Looks for its place anew, after the car was put back on the course.</summary>
    public void FindLine() =>
        place = line.Locate(car.body.Position, place, within: (int)(4 * LostMetres / DrivingLine.Step));

    /// <summary>Takes hands and feet off the controls.</summary>
    public void LetGo()
    {
        hands.LetGo();
        stuckFor = 0;
    }

    // A loss of grip is believed at once, and its return only slowly.
    private void FeelGrip()
    {
        float felt = 0;
        foreach (WheelController wheel in car.wheels)
            felt += wheel.Surface.PeakGrip * wheel.SideFriction.ForceCoefficient / car.wheels.Length;
        felt *= car.wheels[0].GripScale;
        grip += (felt - grip) * Scalar.Damping(felt < grip ? 4 : 0.7f, HeadlessGame.FrameSeconds);
    }

    private float Steer(float speed)
    {
        // Everything is judged from where the car will be when the controls have taken effect.
        float lead = hands.Delay + CarLag / grip;
        float heading = (car.body.Rotation * Vector3.Forward).Heading();
        float course = car.ForwardSpeed > 3 ? car.body.Velocity.Heading() : heading;
        float turned = pathTurn * lead * Scalar.RadToDeg;
        Vector3 position = car.body.Position + Rotations.Yaw(course + turned / 2) * Vector3.Forward * (speed * lead);
        float there = line.Locate(position, place + speed * lead / DrivingLine.Step, within: 2);
        Vector3 along = line.Direction(there);
        float offset = Vector3.Dot(position - line.At(there), Vector3.Cross(Vector3.Up, along));

        // A tyre needs a slip angle before it turns the car, and the looser the ground the longer that takes to build.
        float peakSlip = car.wheels[2].Surface.PeakSideSlip;
        float fullGrip = grip * PhysicsWorld.Gravity;
        float buildUp = speed * peakSlip / fullGrip * Anticipation;
        float reach = Math.Max(NearestAim, speed * (AimSeconds + hands.Delay));
        float aim = along.Heading() - MathF.Atan(offset / reach) * Scalar.RadToDeg;
        float error = Math.Clamp(Scalar.DeltaAngle(course + turned, aim), -90, 90) * Scalar.DegToRad;
        float bend = line.Bend((int)(there + 0.5f + speed * buildUp / DrivingLine.Step)) + 2 * error / reach;

        float used = Math.Clamp(bend * speed * speed / fullGrip, -1, 1);
        float wantedSlide = Math.Sign(used) * peakSlip * (1 - MathF.Sqrt(1 - Math.Abs(used)));
        float yawRate = car.body.AngularVelocity.Y;
        float slide = -car.steering.Slide * Scalar.DegToRad + (yawRate - pathTurn) * lead;
        float wantedYaw =
            Math.Clamp(bend * speed, -1.2f * fullGrip / speed, 1.2f * fullGrip / speed)
            + SlideGain * (wantedSlide - slide);

        float wheelbase = car.wheels[0].Mount.Z - car.wheels[2].Mount.Z;
        float angle = MathF.Atan(wheelbase * bend) * Scalar.RadToDeg + hands.YawGain / grip * (wantedYaw - yawRate);
        return Math.Clamp(car.steering.InputFor(angle) - car.input.assistSteering, -1, 1);
    }

    private void FeelTurn()
    {
        float course = car.body.Velocity.Heading();
        float rate = Scalar.DeltaAngle(lastCourse, course) * Scalar.DegToRad / HeadlessGame.FrameSeconds;
        pathTurn +=
            ((car.ForwardSpeed > 3 ? Math.Clamp(rate, -2, 2) : 0) - pathTurn)
            * Scalar.Damping(20, HeadlessGame.FrameSeconds);
        lastCourse = course;
    }

    /// <summary>The speed from which every bend, crest and stop in sight can still be made.</summary>
    private float SafeSpeed(float speed)
    {
        float clean = grip * hands.Precision * Pace;
        int here = (int)(place + speed * (hands.Delay + CarLag / grip) / DrivingLine.Step);
        int sight = 10 + (int)(speed * speed / (clean * PhysicsWorld.Gravity) / DrivingLine.Step);
        float squared = 100 * 100;
        for (int i = here + sight; i >= here; i--)
        {
            float usable = line.IsSlippery(i) ? clean * PatchGrip : clean;
            float bend = Math.Abs(line.Bend(i));
            float crest = Math.Max(line.Crest(i), 0);
            // A crest takes weight off the tyres, and a bend takes grip from the brakes.
            float hold = usable * Math.Max(0, PhysicsWorld.Gravity - squared * crest);
            float cornering = squared * bend;
            float braking = BrakingShare * MathF.Sqrt(Math.Max(0, hold * hold - cornering * cornering));
            squared += 2 * DrivingLine.Step * Math.Max(0, braking + line.Direction(i).Y * PhysicsWorld.Gravity);
            float tightness = Math.Max(bend / usable + crest * Math.Min(1, bend * 150), crest / MostLift);
            squared = i >= line.Count - 1 ? 0 : Math.Min(squared, PhysicsWorld.Gravity / Math.Max(tightness, 1e-3f));
        }
        return MathF.Sqrt(squared) * (1 - 0.35f * Scalar.InverseLerp(1.5f, 5, Straying));
    }
}
