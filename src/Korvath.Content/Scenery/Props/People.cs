/*
 * Models people from simple solids and offers them as props: a marshal, and a spectator template
 * for each outfit in Crowd. Figure wraps Build twice, with 7 sides for close by and 4 from 35 m
 * on, and Build calls Arm once for each side to pose the gesture. Measures are for size 1, with
 * the ground at y = 0. Static fields are initialised from top to bottom, so Crowd, Umbrella and
 * CoolBox have to stay above Spectators.
 */
namespace Korvath.Content.Scenery;

/// <summary>Standing figures, who look along -z.</summary>
public static class People
{
    private const float SimpleFrom = 35;

    private enum Gesture
    {
        Resting,
        Waving,
        Cheering,
        Photographing,
        Flagging,
    }

    /// <summary>
    /// Colours are 0xRRGGBB. Flag needs at least one colour when the gesture is Flagging, because
    /// Arm takes a remainder by its length.
    /// </summary>
    private sealed record Outfit(
        uint Coat,
        uint Trousers,
        uint Skin,
        uint Hat,
        Gesture Gesture,
        float Size,
        params uint[] Flag
    );

    // csharpier-ignore
    private static readonly Outfit[] Crowd =
    [
        new(0xc8281e, 0x2a3a58, 0xe0b090, 0x3a2a1e, Gesture.Cheering, 1),
        new(0x1f56b0, 0x30302e, 0xd8a47e, 0xf0c020, Gesture.Resting, 1.04f),
        new(0xf0c428, 0x3c4e6e, 0xe8bc9c, 0x8a5a2a, Gesture.Waving, 0.94f),
        new(0x2c2e32, 0x6e6650, 0x9a6a48, 0xc8281e, Gesture.Photographing, 1),
        new(0xeceae4, 0x24304a, 0xe0b090, 0x1e1a18, Gesture.Flagging, 1.02f, 0xf07818, 0xeceae4),
        new(0x2f7a48, 0x3a3a40, 0xc48e68, 0x1f56b0, Gesture.Resting, 0.97f),
        new(0xe8701c, 0x2a3a58, 0xe8bc9c, 0xd8b868, Gesture.Waving, 0.72f),
        new(0x7a3a8c, 0x26262a, 0xe0b090, 0x4a2c1a, Gesture.Photographing, 0.95f),
        new(0x48a0d0, 0x5a5446, 0x7a5034, 0xeceae4, Gesture.Cheering, 1.03f),
        new(0x8a2a34, 0x46566e, 0xd8a47e, 0x2c2e32, Gesture.Resting, 1),
    ];

    private static readonly Prop Umbrella = Props.Soft(
        "Umbrella",
        mesh =>
        {
            // Pairs are radius and height: from the tip at 2.3 m out to the rim, then back in to
            // 2.1 m for the underside.
            mesh.Use(Finish.Paint, 0xd0281e).Lathe(8, new(0, 2.3f), new(0.4f, 2.2f), new(0.65f, 2), new(0, 2.1f));
            mesh.Use(Finish.Paint, 0x303030).Cylinder(new(0.2f, 1, -0.15f), new(0, 2.2f, 0), 0.012f, 3);
        }
    );

    private static readonly Prop CoolBox = Props.Soft(
        "CoolBox",
        mesh => mesh.Use(Finish.Paint, 0x2a70c8).Block(new(0.55f, -0.1f, 0), 0.45f, 0.45f, 0.3f)
    );

    /// <summary>
    /// Only photographers get a point. It lies a little ahead of the camera in their hands and is
    /// scaled by Size, as Build scales the body.
    /// </summary>
    public static readonly SpectatorTemplate[] Spectators =
    [
        .. Crowd.Select(outfit => new SpectatorTemplate(
            Figure("Spectator", outfit),
            [Umbrella, CoolBox],
            outfit.Gesture == Gesture.Photographing ? new Vector3(0, 1.68f, -0.45f) * outfit.Size : null
        )),
    ];

    /// <summary>In orange, with a yellow flag.</summary>
    public static readonly Prop Marshal = Figure(
        "Marshal",
        new(0xf5701a, 0xf5701a, 0xe0b090, 0xeceae4, Gesture.Flagging, 1.02f, 0xf5c518)
    );

    /// <summary>A dark spot for under the feet. People turn all the time, so the sun's kept shadows leave them out.</summary>
    internal static readonly Prop Shadow = Props.Soft(
        "Shadow",
        mesh =>
        {
            const int Sides = 6;
            // The middle is mostly opaque and the rim clear, so the spot fades outwards.
            int middle = mesh.Use(Finish.Shadow).Paint(Color.Grey(1, 0.7f)).Vertex(default, Vector3.Up);
            mesh.Paint(Color.Clear);
            for (int i = 0; i < Sides; i++)
            {
                mesh.Vertex(Rotations.Yaw(360f * i / Sides) * Vector3.Forward * 0.6f, Vector3.Up);
                // Refers to the next rim corner before it is added, which is made good by the end
                // of the loop. The remainder closes the ring: for i = 5 the corners are middle + 6
                // and middle + 1.
                mesh.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
            }
        }
    );

    private static Prop Figure(string name, Outfit outfit) =>
        new(name, () => Build(outfit, 7)) { Far = (SimpleFrom, new(() => Build(outfit, 4))) };

    private static Model Build(Outfit outfit, int sides) =>
        Finishes.Model(mesh =>
        {
            // Set before anything is added, so that it covers the whole body: the hat's top at 1.8
            // m comes down to about 1.3 m at size 0.72.
            mesh.Transform = Matrix4x4.CreateScale(outfit.Size);
            mesh.Use(Finish.Paint, outfit.Trousers);
            // The tubes can stay open, as they end below the ground and, at 0.95 m, inside the
            // coat, which hangs down to 0.86 m.
            mesh.BothSides(() =>
                mesh.Cylinder(new(0.13f, -0.15f, 0), new(0.09f, 0.95f, 0), 0.06f, sides, 0.105f, caps: false)
            );
            mesh.Use(Finish.Paint, 0x222020)
                .BothSides(() => mesh.Ellipsoid(new(0.13f, 0.03f, -0.05f), new(0.07f, 0.07f, 0.15f), 4));
            mesh.Use(Finish.Paint, outfit.Coat)
                .Within(
                    Matrix4x4.CreateScale(1, 1, 0.68f),
                    () =>
                        mesh.Lathe(
                            sides + 1,
                            new(0.06f, 1.56f),
                            new(0.2f, 1.45f),
                            new(0.19f, 1.25f),
                            new(0.175f, 1.05f),
                            new(0.2f, 0.86f)
                        )
                );
            mesh.Use(Finish.Paint, outfit.Skin)
                .Ellipsoid(new(0, 1.64f, -0.01f), new(0.095f, 0.125f, 0.105f), sides + 1);
            // Sits further back than the head, which leaves the face showing: the head reaches z =
            // -0.115, the hat only -0.085.
            mesh.Use(Finish.Paint, outfit.Hat).Ellipsoid(new(0, 1.7f, 0.03f), new(0.105f, 0.1f, 0.115f), sides + 1);
            mesh.Use(Finish.Paint, 0x24201e)
                .Block(new(0, 1.645f, -0.098f), 0.13f, 0.028f, 0.03f)
                .Block(new(0, 0.88f, -0.125f), 0.014f, 0.56f, 0.02f);
            // Waving and flagging take one arm, so this one rests; cheering and photographing take
            // both.
            Arm(
                mesh,
                outfit,
                sides,
                -1,
                outfit.Gesture is Gesture.Waving or Gesture.Flagging ? Gesture.Resting : outfit.Gesture
            );
            Arm(mesh, outfit, sides, 1, outfit.Gesture);
        });

    /// <summary>
    /// Positions are written for the +x side and mirrored for the other. Sleeves get sides - 1
    /// sides, so 4 is the least that still makes a tube.
    /// </summary>
    private static void Arm(MeshBuilder mesh, Outfit outfit, int sides, float side, Gesture gesture)
    {
        var mirror = new Vector3(side, 1, 1);
        (Vector3 elbow, Vector3 hand) = gesture switch
        {
            Gesture.Resting => (new Vector3(0.29f, 1.14f, 0.03f), new Vector3(0.24f, 0.9f, -0.08f)),
            Gesture.Photographing => (new(0.26f, 1.3f, -0.2f), new(0.09f, 1.58f, -0.26f)),
            _ => (new(0.4f, 1.6f, -0.06f), new(0.44f, 1.9f, -0.12f)),
        };
        mesh.Use(Finish.Paint, outfit.Coat)
            .Cylinder(new Vector3(0.18f, 1.45f, 0) * mirror, elbow * mirror, 0.07f, sides - 1, 0.058f, caps: false)
            .Cylinder(elbow * mirror, hand * mirror, 0.058f, sides - 1, 0.042f, caps: false);
        mesh.Use(Finish.Paint, outfit.Skin).Ellipsoid(hand * mirror, new(0.055f), 4);
        // Both hands meet at one camera on the middle line, so only one of the two calls adds it.
        if (gesture == Gesture.Photographing && side > 0)
            mesh.Use(Finish.Paint, 0x18181a).Block(new(0, 1.58f, -0.26f), 0.15f, 0.1f, 0.16f);
        if (gesture == Gesture.Flagging)
        {
            // The hand needs no mirroring here, because Build passes Flagging only with side 1.
            mesh.Use(Finish.Paint, 0x6a5a48).Block(hand - Vector3.Up * 0.2f, 0.02f, 1, 0.02f);
            // The strips turn by -25, 25 and -25 degrees, which makes a zigzag. Two colours come
            // out as first, second, first; a single one is used for all three.
            for (int fold = 0; fold < 3; fold++)
                mesh.Use(Finish.Paint, outfit.Flag[fold % outfit.Flag.Length])
                    .At(
                        hand + new Vector3(0.11f + 0.2f * fold, 0.35f - 0.04f * fold, 0),
                        Rotations.Euler(0, fold % 2 * 50 - 25, -10),
                        () => mesh.Block(default, 0.23f, 0.42f, 0.01f)
                    );
        }
    }
}
