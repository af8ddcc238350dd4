/*
 * Models the crew as meshes of simple solids, made once when the class is first used and shared
 * from then on. Cockpit assembles them: both figures use Torso and Helmet, the co-driver gets
 * Notes with arms included, and the driver's arms are put together from Sleeve and Hand so that
 * they can follow the wheel.
 */
namespace Korvath.Content.Cars;

/// <summary>The figures of the driver and the co-driver, each about the point between its eyes.</summary>
internal static class Crew
{
    /// <summary>
    /// Model runs its action at once, during static initialisation. The colours and Shoulder must
    /// therefore stay above the meshes that use them, or those would see default values.
    /// </summary>
    private static readonly Color Suit = Color.Hex(0x23386b);
    private static readonly Color Glove = Color.Hex(0xd8d6d0);

    public static readonly Vector3 Shoulder = new(0.19f, -0.25f, -0.11f);

    public static readonly Mesh Helmet = Model(part =>
    {
        part.With(Skin.Polished, Color.Hex(0xf0efea)).Ellipsoid(new(0, 0.01f, -0.08f), new(0.125f, 0.135f, 0.14f), 12);
        // The face reaches z = 0.07 and the helmet only 0.06, so the face shows through the front
        // without a hole being cut.
        part.With(Skin.Matte, Color.Hex(0xd6a07e)).Ellipsoid(new(0, -0.035f, -0.01f), new(0.078f, 0.09f, 0.08f), 8);
        part.With(Skin.Polished, PartBuilder.Black)
            .Ellipsoid(new(0, 0.055f, 0.02f), new(0.1f, 0.014f, 0.09f), 8)
            .Ellipsoid(new(0, 0.005f, 0.035f), new(0.07f, 0.02f, 0.04f), 6)
            .Cylinder(new(0.11f, -0.06f, -0.03f), new(0.02f, -0.08f, 0.08f), 0.008f, 4);
    });

    public static readonly Mesh Torso = Model(part =>
    {
        part.With(Skin.Matte, Suit).Ellipsoid(new(0, -0.4f, -0.08f), new(0.21f, 0.3f, 0.12f), 8);
        part.BothSides(() =>
        {
            part.With(Skin.Matte, Suit).Cylinder(new(0.1f, -0.64f, 0), new(0.13f, -0.55f, 0.45f), 0.08f, 6, 0.06f);
            // Keeps the skin and colour set by the line above. The shin starts at z = 0.43, 0.02
            // before the thigh ends, which closes the knee.
            part.Mesh.Cylinder(new(0.13f, -0.55f, 0.43f), new(0.11f, -0.66f, 0.85f), 0.058f, 6, 0.045f);
            part.With(Skin.Matte, Color.Hex(0xb81d18)).Box(new(0.07f, -0.36f, 0.03f), new(0.055f, 0.32f, 0.02f));
        });
    });

    /// <summary>The co-driver's arms, holding the notes.</summary>
    public static readonly Mesh Notes = Model(part =>
    {
        Vector3 elbow = new(0.22f, -0.47f, 0.05f);
        Vector3 hand = new(0.11f, -0.38f, 0.27f);
        part.BothSides(() =>
        {
            part.With(Skin.Matte, Suit).Cylinder(Shoulder, elbow, 0.05f, 6).Cylinder(elbow, hand, 0.042f, 6);
            part.With(Skin.Matte, Glove).Ellipsoid(hand, new(0.04f), 6);
        });
        part.With(Skin.Matte, Color.White)
            .At(
                hand with
                {
                    X = 0,
                    Y = -0.33f,
                },
                Rotations.Euler(40, 0, 0),
                () => part.Mesh.Box(default, new(0.2f, 0.26f, 0.012f))
            );
    });

    /// <summary>A sleeve one metre long along +z, to be stretched between two joints.</summary>
    public static readonly Mesh Sleeve = Model(part =>
        part.With(Skin.Matte, Suit).Cylinder(default, Vector3.Forward, 0.047f, 8, 0.034f)
    );

    /// <summary>
    /// Centred on the origin, because Cockpit.Turn moves and rotates it about the grip.
    /// </summary>
    public static readonly Mesh Hand = Model(part =>
        part.With(Skin.Matte, Glove).Ellipsoid(default, new(0.032f, 0.048f, 0.046f), 8)
    );

    private static Mesh Model(Action<PartBuilder> build)
    {
        var part = new PartBuilder();
        build(part);
        return part.Build();
    }
}
