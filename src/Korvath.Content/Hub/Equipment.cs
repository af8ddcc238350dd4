/*
 * Models workshop furniture and tools out of blocks, cylinders and lathed profiles. Each public
 * method adds one piece to the MeshBuilder it is given, around the builder's current origin, so
 * the caller decides where it stands. Shelves and TyreRack share Frame, and the rack and the stack
 * place the same Wheel. A block's position is the middle of its underside, while Paint sets a
 * colour that later cylinders keep until the next Paint.
 */
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>What a rally team has standing about. Each piece stands on the origin and faces +z.</summary>
internal static class Equipment
{
    /// <summary>
    /// Has to stay above Crates, which reads it while the static fields are being set.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xb82820);
    private static readonly Color Wood = Color.Hex(0xa87c4c);
    /// <summary>
    /// Picked by index: the workbench always takes number 1, and the shelves and bins wrap round
    /// the length. Reordering recolours them.
    /// </summary>
    private static readonly Color[] Crates =
    [
        Color.Hex(0x9c7c54),
        Color.Hex(0x2c5c94),
        Slate,
        Color.Hex(0xb89868),
        Red,
    ];

    /// <summary>A trolley jack with its pad over the origin and its handle towards +z.</summary>
    public static void Jack(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            m.Block(Red, new(0.1f, 0.03f, 0.3f), new(0.025f, 0.12f, 0.75f));
            m.Paint(Rubber).Cylinder(new(0.11f, 0.05f, 0), new(0.15f, 0.05f, 0), 0.05f);
            m.Cylinder(new(0.11f, 0.05f, 0.62f), new(0.15f, 0.05f, 0.62f), 0.05f);
        });
        // Four sides make the lifting arm a square bar. It ends at 0.25, where the pad begins, so
        // the jack's top is at 0.3.
        m.Paint(Red).Cylinder(new(0, 0.1f, 0.45f), new(0, 0.25f, 0), 0.055f, 4);
        m.Paint(Rubber).Cylinder(new(0, 0.25f, 0), new(0, 0.3f, 0), 0.07f);
        m.Paint(Steel).Cylinder(new(0, 0.1f, 0.62f), new(0, 0.85f, 1.35f), 0.017f);
        // The grip lies on the handle's own line, starting at 0.72 high and 1.223 out, and is
        // thicker, so it wraps the end.
        m.Paint(Rubber).Cylinder(new(0, 0.72f, 1.223f), new(0, 0.86f, 1.36f), 0.024f);
    }

    /// <summary>A sill stand whose pin points along +x.</summary>
    public static void Stand(MeshBuilder m)
    {
        // One leg, repeated at three equal turns about the post.
        m.Around(3, _ => m.Paint(Team).Cylinder(new(0, 0, 0.22f), new(0, 0.4f, 0), 0.018f, 6));
        m.Paint(Steel).Cylinder(new(0, 0.12f, 0), new(0, 0.7f, 0), 0.026f);
        m.Cylinder(new(-0.06f, 0.64f, 0), new(0.4f, 0.64f, 0), 0.026f);
    }

    public static void ToolChest(MeshBuilder m)
    {
        m.Block(Team, new(0, 0.12f, 0), new(1.2f, 0.85f, 0.55f))
            .Block(Charcoal, new(0, 0.97f, 0), new(1.24f, 0.04f, 0.59f));
        // Five drawers, 0.16 apart, each a dark gap with a handle above it. Both stand slightly
        // proud of the chest's front at 0.275, or they would be hidden inside it.
        for (int i = 0; i < 5; i++)
        {
            m.Block(Team * 0.55f, new(0, 0.17f + i * 0.16f, 0.27f), new(1.12f, 0.012f, 0.02f));
            m.Block(Steel, new(0, 0.27f + i * 0.16f, 0.28f), new(0.95f, 0.022f, 0.03f));
        }
        // The feet are 0.12 high, which is the height the chest's body starts at.
        m.BothSides(() => m.Block(Rubber, new(0.5f, 0, 0), new(0.06f, 0.12f, 0.5f)));
    }

    public static void Locker(MeshBuilder m)
    {
        m.Block(Charcoal, default, new(1.1f, 2.1f, 0.55f));
        // Each door runs from 0.015 to 0.525 off the middle, so the mirrored pair leaves a gap of
        // 0.03 between them.
        m.BothSides(() =>
            m.Block(Slate, new(0.27f, 0.1f, 0.28f), new(0.51f, 1.95f, 0.02f))
                .Block(Steel, new(0.06f, 0.9f, 0.3f), new(0.025f, 0.4f, 0.03f))
        );
    }

    /// <summary>A bench three metres long, under a board of tools.</summary>
    public static void Workbench(MeshBuilder m)
    {
        m.Block(Wood, new(0, 0.88f, 0), new(3, 0.07f, 0.75f))
            .Block(Charcoal, new(0, 0, -0.03f), new(2.9f, 0.88f, 0.62f));
        m.Block(Slate * 1.5f, new(0, 1.05f, -0.34f), new(2.9f, 1.1f, 0.04f));
        for (int i = 0; i < 3; i++)
            m.Block(Slate, new(i * 0.95f - 0.95f, 0.1f, 0.29f), new(0.9f, 0.72f, 0.02f))
                .Block(Steel, new(i * 0.95f - 0.95f, 0.72f, 0.31f), new(0.6f, 0.02f, 0.03f));
        // Eighteen tools hang in two runs of nine, dark and then red, growing from 0.14 to 0.38
        // long.
        for (int i = 0; i < 18; i++)
        {
            float length = 0.14f + i % 9 * 0.03f;
            // Subtracting the length lines up the tops at 2.02, as if the tools hung from one
            // rail.
            m.Block(i < 9 ? Charcoal : Red, new(i * 0.15f - 1.3f, 2.02f - length, -0.31f), new(0.035f, length, 0.02f));
            // Every third step adds a bin, six in all; the sixth wraps round to the first colour.
            if (i % 3 == 0)
                m.Block(Crates[i / 3 % Crates.Length], new(i * 0.15f - 1.12f, 1.15f, -0.26f), new(0.3f, 0.16f, 0.14f));
        }
        m.Block(Crates[1], new(1.1f, 0.95f, 0.2f), new(0.16f, 0.2f, 0.34f))
            .Block(Red, new(-0.7f, 0.95f, 0), new(0.55f, 0.24f, 0.26f));
    }

    public static void Shelves(MeshBuilder m, int seed)
    {
        Frame(m, [0.15f, 0.8f, 1.45f, 2.1f], 0.6f);
        // Four shelves of five places: i % 5 goes along and i / 5 goes up. Boxes start at 0.19,
        // the upper face of the lowest shelf, and rise by the shelves' spacing of 0.65.
        for (int i = 0; i < 20; i++)
        {
            // One number decides whether the place is filled, the colour and the height. At 0.5
            // the box has colour 48 % 5 = 3 and is 0.3 high; at 0.2 or less the place stays empty.
            float chance = Noise.Hash(i, seed);
            if (chance > 0.2f)
                m.Block(
                    Crates[(int)(chance * 97) % Crates.Length],
                    new(i % 5 * 0.46f - 0.92f, 0.19f + i / 5 * 0.65f, 0),
                    new(0.4f, 0.15f + chance * 0.3f, 0.48f)
                );
        }
    }

    public static void TyreRack(MeshBuilder m)
    {
        Frame(m, [0.1f, 0.9f, 1.7f], 0.55f);
        // Rows of nine, nine and eight, each wheel turned on its edge. Its radius of 0.32 above a
        // shelf top at 0.14 gives the centre's 0.46. A wheel lies to one side of its origin, so
        // -0.91 rather than -1.02 centres the row.
        for (int i = 0; i < 26; i++)
            m.At(new(i % 9 * 0.255f - 0.91f, 0.46f + i / 9 * 0.8f, 0), Rotations.Euler(0, 0, 90), () => Wheel(m));
    }

    public static void TyreStack(MeshBuilder m, int count)
    {
        // Wheels are 0.22 thick and 0.225 apart, so they don't overlap. The count also seeds the
        // sideways shifts, so stacks of equal height look the same.
        for (int i = 0; i < count; i++)
            m.At(new(Noise.Hash(i, count) * 0.05f, i * 0.225f, 0), Quaternion.Identity, () => Wheel(m));
    }

    public static void Drum(MeshBuilder m, Color color)
    {
        m.Paint(color).Cylinder(default, new(0, 0.88f, 0), 0.29f, 16);
        // Slightly wider than the drum, so the band shows outside it; the hoops are wider still.
        m.Paint(Color.Grey(0.9f)).Cylinder(new(0, 0.32f, 0), new(0, 0.56f, 0), 0.294f, 16, caps: false);
        foreach (float height in new[] { 0.29f, 0.57f, 0.87f })
            m.Paint(color * 0.8f).Cylinder(new(0, height, 0), new(0, height + 0.025f, 0), 0.303f, 16, caps: false);
    }

    public static void Trophy(MeshBuilder m, Color metal)
    {
        m.Block(Charcoal, default, new(0.16f, 0.08f, 0.16f));
        // Profile points are radius and height, from the rim down to the plinth's top at 0.08.
        m.Paint(metal)
            .Lathe(10, new(0.12f, 0.46f), new(0.1f, 0.32f), new(0.02f, 0.22f), new(0.02f, 0.12f), new(0.07f, 0.08f));
    }

    /// <summary>A two-post lift with nothing on it.</summary>
    public static void Lift(MeshBuilder m)
    {
        m.BothSides(() =>
        {
            m.Block(Team, new(1.6f, 0, 0), new(0.26f, 3.5f, 0.3f))
                .Block(Charcoal, new(1.6f, 0, 0), new(0.5f, 0.04f, 0.55f));
            m.Block(Charcoal, new(1.48f, 0.12f, 0), new(0.14f, 0.8f, 0.34f))
                .Block(Steel, new(1.1f, 0.12f, 0.1f), new(0.8f, 0.08f, 0.12f));
        });
        // Spans the outer faces of both posts: 2 * (1.6 + 0.13) = 3.46.
        m.Block(Charcoal, new(0, 3.5f, 0), new(3.46f, 0.14f, 0.2f));
    }

    /// <summary>Lying on its side.</summary>
    private static void Wheel(MeshBuilder m)
    {
        m.Paint(Rubber).Lathe(12, new(0.22f, 0.22f), new(0.32f, 0.19f), new(0.32f, 0.03f), new(0.22f, 0));
        // The upper disc's profile runs outwards and the lower one's inwards, so that they face
        // opposite ways.
        m.Paint(Color.Grey(0.85f))
            .Lathe(12, new(0, 0.18f), new(0.25f, 0.18f))
            .Lathe(12, new(0.25f, 0.04f), new(0, 0.04f));
        // The dark openings lie 0.003 above the disc, so that the two surfaces don't coincide.
        m.Around(6, _ => m.Sheet(Rubber, new(0, 0.183f, 0.135f), 0.07f, 0.09f));
    }

    /// <summary>
    /// A shelf's upper face is 0.04 above the height given, which is what goods must stand on. The
    /// uprights are 2.5 high whatever the shelves.
    /// </summary>
    private static void Frame(MeshBuilder m, float[] shelves, float depth)
    {
        foreach (float height in shelves)
            m.Block(Team, new(0, height - 0.03f, 0), new(2.4f, 0.07f, depth));
        foreach (float z in new[] { -depth / 2, depth / 2 })
            m.BothSides(() => m.Block(Slate, new(1.2f, 0, z), new(0.06f, 2.5f, 0.06f)));
    }
}
