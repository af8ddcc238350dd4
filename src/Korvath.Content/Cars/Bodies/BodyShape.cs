namespace Korvath.Content.Cars;

/// <summary>A car's two smooth surfaces and the landmarks on them, in the car's frame and in metres.</summary>
internal sealed class BodyShape
{
    /// <summary>The height of the sills and the floor.</summary>
    public const float Floor = 0.19f;

    private const float ArchClearance = 0.055f;
    private const float Crown = 0.055f;

    private readonly Outline cabinFoot;

    /// <param name="flare">How far the arches stand out from the doors.</param>
    public BodyShape(BodyProfile profile, BodyDimensions size, float flare)
    {
        (Profile, Size, Flare) = (profile, size, flare);
        var edge = LowerSection(1);
        float inset = profile.Softness;
        edge = edge with
        {
            Front = edge.Front - inset * 1.3f,
            Rear = edge.Rear + inset * 0.8f,
            HalfWidth = edge.HalfWidth - inset * 0.9f,
        };
        Lower = new Dome
        {
            Section = LowerSection,
            Edge = edge,
            Foot = plan => Waist(plan.Y),
            Hem = plan => Floor + 0.11f * Scalar.InverseLerp(-Axle - 0.3f, Rear, plan.Y),
            Top = LidHeight,
            Rounding = profile.Softness,
        };

        float back = edge.Rear + profile.Deck;
        cabinFoot = new Outline(
            CowlZ,
            CowlZ - profile.Screen.Depth,
            profile.HasTailgate ? edge.SideRear + profile.Deck : back + profile.Back.Depth,
            back,
            edge.HalfWidth,
            profile.Screen.Squareness,
            profile.HasTailgate ? edge.RearExponent : profile.Back.Squareness
        );
        var roof = CabinSection(1);
        Cabin = new Dome
        {
            Section = CabinSection,
            Edge = roof with
            {
                Front = roof.Front - 0.12f,
                Rear = roof.Rear + 0.09f,
                HalfWidth = roof.HalfWidth - 0.08f,
            },
            Foot = plan => LidHeight(plan) - 0.004f,
            Top = plan => RoofHeight(plan, roof),
            Rounding = 0.055f,
        };
    }

    public BodyProfile Profile { get; }
    public BodyDimensions Size { get; }
    public float Flare { get; }
    public Dome Lower { get; }
    public Dome Cabin { get; }

    /// <summary>The front axle's z; the rear axle is as far behind the origin.</summary>
    public float Axle => Size.Wheelbase / 2;
    public float Front => Axle + Size.FrontOverhang;
    public float Rear => -Axle - Size.RearOverhang;
    public float HalfWidth => Size.Width / 2 - Flare;
    public float CowlZ => Axle - Profile.Cowl;
    public float ArchRadius => Size.WheelRadius + ArchClearance;

    /// <summary>How far from the centre line the wheel wells begin: room for a tyre on full lock.</summary>
    public float WellX => Size.Track / 2 - Size.TyreWidth / 2 - 0.15f;

    /// <summary>The driver sits on the left, with his head clear of the windscreen's top.</summary>
    public Vector3 DriverEyes =>
        new(-0.33f, MathF.Min(Size.Height - 0.215f, Profile.Belt + 0.33f), CabinSection(1).Front - 0.34f);

    private float Waist(float z) =>
        float.Lerp(0.6f, MathF.Min(0.52f, Profile.Nose.Height - 0.21f), Scalar.InverseLerp(Rear, Front, z));

    private Outline LowerSection(float share)
    {
        // The doors are fullest at the waist and tuck under; the bumpers stand proud of what is above them.
        float side = share < 0 ? 0.03f * share * share : 0.035f * share * share * share;
        float tuck = share < 0 ? -0.035f * share * share * share : 0.03f * Scalar.SmoothStep(0, 0.25f, share);
        float lean = share < 0 ? 0 : share * share;
        var (nose, tail) = (Profile.Nose, Profile.Tail);
        return new Outline(
            Front - tuck - nose.Run * lean,
            Front - nose.Depth,
            Rear + tail.Depth,
            Rear + tuck * 1.4f + tail.Run * lean,
            HalfWidth - side,
            nose.Squareness,
            tail.Squareness
        );
    }

    private Outline CabinSection(float share)
    {
        // Glass is convex: it leans in more near the roof.
        float lean = share * (0.8f + 0.2f * share);
        float front = Profile.Screen.Run * lean;
        float back = Profile.Back.Run * lean;
        return cabinFoot with
        {
            Front = cabinFoot.Front - front,
            SideFront = cabinFoot.SideFront - front * 0.88f,
            SideRear = cabinFoot.SideRear + back * 0.94f,
            Rear = cabinFoot.Rear + back,
            HalfWidth = cabinFoot.HalfWidth - Profile.Tumble * lean,
        };
    }

    private float LidHeight(Vector2 plan)
    {
        float z = plan.Y;
        float across = MathF.Abs(plan.X) / HalfWidth;
        float ahead = MathF.Max(z - CowlZ, 0) / (Front - CowlZ);
        float behind = MathF.Max(CowlZ - z, 0) / (CowlZ - Rear);
        float spine =
            Profile.Belt
            + (Profile.Nose.Height - Profile.Belt) * ahead * (0.35f + 0.65f * ahead * ahead)
            + (Profile.Tail.Height - Profile.Belt) * behind;
        float bulge = 0.016f * Scalar.SmoothStep(0.52f, 0.3f, across + ahead * 0.12f) * MathF.Sin(ahead * MathF.PI);

        // A low body swells over its wheels.
        float lacking = MathF.Max(Size.WheelRadius + ArchRadius + 0.11f + Crown - spine, 0);
        float overWheel = Scalar.SmoothStep(0.95f, 0.05f, MathF.Abs(MathF.Abs(z) - Axle));
        float swell = lacking * overWheel * Scalar.SmoothStep(0.2f, 0.75f, across);
        return spine - Crown * across * across + bulge + swell;
    }

    private float RoofHeight(Vector2 plan, Outline roof)
    {
        float peak = float.Lerp(roof.Front, roof.Rear, 0.42f);
        var (end, drop) = plan.Y > peak ? (roof.Front, Profile.Screen.Height) : (roof.Rear, Profile.Back.Height);
        float along = (plan.Y - peak) / (end - peak);
        float across = plan.X / roof.HalfWidth;
        return Size.Height - drop * along * along - 0.045f * across * across;
    }
}
