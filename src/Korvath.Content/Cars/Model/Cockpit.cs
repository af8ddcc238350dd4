/*
 * Places the crew, the steering wheel and the wipers in a car and keeps what moves. The
 * constructor builds the driver before the arms, which hang on him, and the wheel before the first
 * Turn, which poses wheel, hands and forearms together. Later calls of Turn follow the steering,
 * while the wipers run through an Animator that calls Pose. The meshes come from Crew and from a
 * static wheel shared by all cockpits.
 */
namespace Korvath.Content.Cars;

/// <summary>What moves in and on the cabin: the crew, the steering wheel and the wipers.</summary>
internal sealed class Cockpit
{
    private const float WheelRadius = 0.165f;

    /// <summary>Degrees that the wheel turns at full lock: as far as hands can follow without letting go.</summary>
    private const float FullLock = 120;

    private static readonly Mesh Wheel = BuildWheel();

    private readonly Material[] skins;
    private readonly SceneObject wheel;
    private readonly (SceneObject Hand, SceneObject Forearm, Vector3 Elbow)[] arms;

    public Cockpit(SceneObject body, BodyShape shape, Material[] skins)
    {
        // Has to be set before the first Show, which reads it.
        this.skins = skins;
        Vector3 eyes = shape.DriverEyes;
        Driver = Show(body, "Driver", Crew.Torso, eyes);
        DriverHead = Show(Driver, "Head", Crew.Helmet);
        // Mirrors the driver's seat to the other side and sits 0.04 lower.
        CoDriver = Show(body, "Co-driver", Crew.Torso, eyes with { X = -eyes.X, Y = eyes.Y - 0.04f });
        Show(CoDriver, "Notes", Crew.Notes);
        Show(CoDriver, "Head", Crew.Helmet).LocalRotation = Rotations.Euler(14, 0, 0);

        SceneObject column = body.Child(
            "Steering column",
            eyes + new Vector3(0, -0.33f, 0.53f),
            Rotations.Euler(18, 0, 0)
        );
        wheel = Show(column, "Steering wheel", Wheel);
        arms = [Arm(-1), Arm(1)];
        Turn(0);
        Wipers = BuildWipers(body, shape);
    }

    public SceneObject Driver { get; }
    public SceneObject CoDriver { get; }
    public SceneObject DriverHead { get; }
    public Animator Wipers { get; }

    /// <summary>
    /// Poses the wheel for a share of full lock, where 0.5 means 60 degrees, and makes both arms
    /// follow.
    /// </summary>
    public void Turn(float share)
    {
        wheel.LocalRotation = Rotations.Euler(0, 0, -FullLock * share);
        SceneObject column = wheel.Parent!;
        Quaternion turn = column.LocalRotation * wheel.LocalRotation;
        foreach (var (hand, forearm, elbow) in arms)
        {
            // The grips are at the wheel's left and right, chosen by the sign of the elbow's x.
            Vector3 grip = new(MathF.Sign(elbow.X) * WheelRadius, 0.02f, -0.012f);
            // Column and driver are both children of the body, whereas the hand is a child of the
            // driver. Subtracting the driver's position converts between the two, which holds only
            // while the driver is neither rotated nor scaled.
            hand.LocalPosition = column.LocalPosition - Driver.LocalPosition + turn * grip;
            hand.LocalRotation = turn;
            forearm.LocalRotation = Rotations.Look(hand.LocalPosition - elbow);
            // The sleeve mesh is 1 long, so its z scale is the length wanted. It ends 0.03 short
            // of the hand's centre, so the cuff doesn't come out through the glove.
            forearm.LocalScale = new(1, 1, Vector3.Distance(hand.LocalPosition, elbow) - 0.03f);
        }
    }

    private static Mesh BuildWheel()
    {
        var part = new PartBuilder();
        var mesh = part.With(Skin.Matte, Color.Hex(0x3a3a3d));
        mesh.Surface(
            24,
            6,
            (u, v) =>
            {
                // A ring: u runs round the rim and v round its cross-section, which has a radius
                // of 0.016.
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                var (depth, reach) = MathF.SinCos(v * MathF.Tau);
                return new Vector3(cos, sin, 0) * (WheelRadius + 0.016f * reach) + Vector3.Forward * 0.016f * depth;
            }
        );
        // The mark at the top has a radius of 0.0175, slightly more than the rim, so that it shows
        // on the surface.
        mesh.Paint(Color.Hex(0xf2c218)).Cylinder(new(-0.012f, WheelRadius, 0), new(0.012f, WheelRadius, 0), 0.0175f);
        mesh.Paint(PartBuilder.Black).Cylinder(new(0, 0, 0.01f), new(0, 0, 0.3f), 0.036f, 10);
        mesh.Paint(PartBuilder.Primer * 0.6f).Box(new(0, 0, 0.015f), new(2 * WheelRadius, 0.045f, 0.006f));
        mesh.Box(new(0, -WheelRadius / 2, 0.015f), new(0.04f, WheelRadius, 0.006f));
        mesh.Paint(Color.Hex(0xd02018)).Cylinder(new(-0.09f, 0, 0.004f), new(-0.09f, 0, 0.015f), 0.011f);
        mesh.Paint(Color.Hex(0x28a0e0)).Cylinder(new(0.09f, 0, 0.004f), new(0.09f, 0, 0.015f), 0.011f);
        return part.Build();
    }

    /// <summary>
    /// Builds one arm, with side -1 for the left and 1 for the right. The upper arm is fixed for
    /// good, 0.02 longer than the bone to close the gap at the elbow. Hand and forearm are returned
    /// unposed for Turn.
    /// </summary>
    private (SceneObject, SceneObject, Vector3) Arm(int side)
    {
        Vector3 shoulder = Crew.Shoulder with { X = Crew.Shoulder.X * side };
        Vector3 elbow = new(0.25f * side, -0.45f, 0.17f);
        SceneObject upper = Show(Driver, "Arm", Crew.Sleeve, shoulder);
        upper.LocalRotation = Rotations.Look(elbow - shoulder);
        upper.LocalScale = new(1.2f, 1.2f, Vector3.Distance(shoulder, elbow) + 0.02f);
        return (Show(Driver, "Hand", Crew.Hand), Show(Driver, "Forearm", Crew.Sleeve, elbow), elbow);
    }

    private Animator BuildWipers(SceneObject body, BodyShape shape)
    {
        const float SweepSeconds = 1.1f;
        const float Sweep = 82 * Scalar.DegToRad;
        const float Length = 0.52f;
        // The rod covers z from 0 to 0.6 and the blade from 0.24 to 1. With a total length of 1,
        // Pose can stretch it to the distance between foot and tip.
        var rod = new PartBuilder();
        rod.With(Skin.Matte, PartBuilder.Black)
            .Box(new(0, 0.012f, 0.3f), new(0.008f, 0.008f, 0.6f))
            .Box(new(0, 0.006f, 0.62f), new(0.016f, 0.012f, 0.76f));
        Mesh mesh = rod.Build();
        float[] pivots = [-0.78f, 0.02f];
        SceneObject[] blades = [.. pivots.Select(_ => Show(body, "Wiper", mesh))];
        // Scales for turning metres into the glass's own coordinates: width is metres per unit of
        // p, height the length from level 0 to 1. The pivots are already values of p.
        float width = shape.Cabin.At(0.5f, 0.3f).X / 0.5f;
        float height = Vector3.Distance(shape.Cabin.At(0, 0), shape.Cabin.At(0, 1));
        Vector3 OnGlass(float p, float level) => shape.Cabin.At(p, level) + shape.Cabin.Normal(p, level) * 0.018f;

        void Pose(float share)
        {
            // The cosine carries the blade out and back within one cycle: 4% of the sweep (about 3
            // degrees) at share 0, the full 82 degrees at 0.5, and 4% again at 1. The loop
            // therefore has no jump.
            var (sin, cos) = MathF.SinCos(Sweep * (0.52f - 0.48f * MathF.Cos(share * MathF.Tau)));
            for (int i = 0; i < blades.Length; i++)
            {
                Vector3 foot = OnGlass(pivots[i], 0.02f);
                // The rise is limited to 0.8 of the glass, so that on a low windscreen the tip
                // stays below level 0.82.
                Vector3 tip = OnGlass(pivots[i] + cos * Length / width, 0.02f + sin * MathF.Min(Length / height, 0.8f));
                blades[i].LocalPosition = foot;
                blades[i].LocalRotation = Rotations.Look(tip - foot);
                // Foot and tip both lie on the curved glass, so their distance changes during the
                // sweep and the blade is rescaled in each pose.
                blades[i].LocalScale = new(1, 1, Vector3.Distance(foot, tip));
            }
        }
        // Lays the blades in their rest position before any animation runs.
        Pose(0);
        return body.Add(new Animator(new AnimationState(CarBody.WiperSweep, SweepSeconds, Pose, Loops: true)));
    }

    private SceneObject Show(SceneObject parent, string name, Mesh mesh, Vector3 position = default)
    {
        SceneObject thing = parent.Child(name, position);
        thing.Add(new MeshRenderer(mesh, skins) { CastsShadows = false });
        return thing;
    }
}
