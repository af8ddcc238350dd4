/*
 * Builds a square hall around the car at the origin. Dress lays the floor and its markings, has
 * DressShell put up the walls, ceiling and lamps, then adds furniture and banners. DressShell can
 * also be called alone, with its floor at another height. Most parts are modelled once against the
 * wall at -Half and repeated by Around, so one edit there changes two or four walls.
 */
using static Korvath.Content.Hub.Equipment;
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>The team's workshop: the place behind the title and the main menu.</summary>
internal static class Workshop
{
    // The walls stand outside the widest orbit of the camera.
    private const float Half = 8.8f;
    private const float Height = 5.4f;
    /// <summary>
    /// The line on which most furniture stands, 0.42 in from the wall so that its depth has room
    /// behind its centre.
    /// </summary>
    private const float Inset = Half - 0.42f;

    private static readonly Material Floor = new()
    {
        MainTexture = Texture.Computed(512, 512, FloorLight).Clamped(),
        Gloss = 0.8f,
        Specular = 0.3f,
        Mirror = true,
    };

    /// <summary>
    /// A wall is 17.6 wide, so 44 repeats make each rib 0.4 wide. The single repeat in height lets
    /// CladdingAt shade the wall from top to bottom.
    /// </summary>
    private static readonly Material Cladding = new()
    {
        MainTexture = Texture.Computed(64, 128, CladdingAt),
        Tiling = new(44, 1),
    };

    public static void Dress(SceneObject set)
    {
        Show(set, Floor, m => m.Sheet(Color.White, default, 2 * Half, 2 * Half));
        Show(set, new Material { Blend = BlendMode.Transparent, DecalLayer = 1 }, Markings);
        DressShell(set, 0);
        Show(set, Matte, Furniture, shadows: true);
        // The lettering stands 0.03 off the wall, and the banners below 0.05, because the shell's
        // beams already lie at 0.02 and would otherwise cover them.
        Show(
            set,
            Wordmark,
            m => m.Around(2, _ => m.Place(0, 0, -90, _ => m.Board(Color.White, new(0, 3.3f, 0.03f - Half), 5.2f, 1.3f)))
        );
        Show(set, TeamBanner, m => m.Board(Color.White, new(3.9f, 3.1f, 0.05f - Half), 3.6f, 0.9f));
        Show(set, DarkBanner, m => m.Place(0, 0, 180, _ => m.Board(Color.White, new(0, 3.1f, 0.05f - Half), 4, 1)));
    }

    /// <summary>Walls, ceiling and lamps, with the floor at a height.</summary>
    public static void DressShell(SceneObject set, float floor)
    {
        SceneObject shell = set.Child("Shell", new(0, floor, 0));
        Show(shell, Cladding, m => m.Around(4, _ => m.Board(Color.White, new(0, Height / 2, -Half), 2 * Half, Height)));
        Show(shell, Matte, Structure);
        Show(shell, Glowing, Lamps);
        Show(
            shell,
            Beam,
            m => m.Around(4, _ => Bays(x => m.Board(Color.Hex(0xffd8a0, 0.5f), new(x, 2.5f, 0.02f - Half), 4.2f, 3.8f)))
        );
    }

    /// <summary>
    /// Calls back with the middle of each quarter of a wall: -6.6, -2.2, 2.2 and 6.6. Lamps and
    /// beams both go through here, which keeps every beam under its lamp.
    /// </summary>
    private static void Bays(Action<float> build)
    {
        for (int bay = 0; bay < 4; bay++)
            build((bay - 1.5f) * Half / 2);
    }

    private static Color FloorLight(float u, float v)
    {
        // The edges are given in reverse, so the pool is full within 0.08 of the centre and gone
        // beyond 0.56. On this floor that is about 1.4 and 9.9 metres, so only the corners get
        // none of it.
        float pool = Scalar.SmoothStep(0.56f, 0.08f, Vector2.Distance(new(u, v), new(0.5f)));
        return Color.Lerp(Color.Hex(0x2c2f36), Color.Hex(0x686c74), pool) * (0.86f + 0.28f * Noise.Fractal(u, v, 5, 6));
    }

    private static Color CladdingAt(float u, float v)
    {
        // A groove at u = 0.3 takes the shade down to 0.78, and a highlight at 0.52 lifts it to
        // 1.1. Both have died away before u reaches 0 or 1, so the repeats join without a seam.
        float rib =
            1
            - 0.22f * Scalar.SmoothStep(0.12f, 0.04f, MathF.Abs(u - 0.3f))
            + 0.1f * Scalar.SmoothStep(0.1f, 0.02f, MathF.Abs(u - 0.52f));
        return Color.Hex(0x5a616e) * (rib * (0.45f + 0.55f * Scalar.SmoothStep(0, 0.6f, v)));
    }

    private static void Markings(MeshBuilder m)
    {
        Color paint = Team.WithAlpha(0.85f);
        // The lines meet without overlapping, since see-through paint would show twice at the
        // corners. The long ones cover x from 1.855 to 1.945, and the cross lines, 3.71 wide, end
        // at 1.855. The outer grey box does the same at 6.55.
        m.BothSides(() =>
            m.Sheet(paint, new(1.9f, 0, 0), 0.09f, 6.29f).Sheet(Color.Grey(0.8f, 0.3f), new(6.6f, 0, 0), 0.1f, 13.3f)
        );
        m.Around(
            2,
            _ =>
                m.Sheet(paint, new(0, 0, 3.1f), 3.71f, 0.09f)
                    .Sheet(Color.Grey(0.8f, 0.3f), new(0, 0, 6.6f), 13.1f, 0.1f)
        );
        m.Around(4, _ => m.Sheet(Color.Grey(0, 0.25f), new(0, 0, 4.4f), 2 * Half, 0.02f));
    }

    private static void Structure(MeshBuilder m)
    {
        m.Sheet(Charcoal, new(0, Height, 0), -2 * Half, 2 * Half);
        m.Around(
            4,
            _ =>
            {
                m.Block(Charcoal * 1.25f, new(0, 0, -Half), new(2 * Half, 1.25f, 0.08f));
                m.Block(Team, new(0, 1.25f, -Half), new(2 * Half, 0.12f, 0.09f));
                m.Block(Charcoal, new(0, 4.4f, -Half), new(2 * Half, 0.3f, 0.4f));
                // One corner is enough here, as the four turns bring it to the other three.
                m.Block(Charcoal, new(-Half, 0, -Half), new(0.5f, Height, 0.5f));
                m.BothSides(() => m.Block(Charcoal, new(Half * 0.72f, 0, -Half), new(0.28f, Height, 0.3f)));
            }
        );
    }

    // Seen only from below, so that a camera high above the car looks through them.
    private static void Lamps(MeshBuilder m)
    {
        m.Around(4, _ => Bays(x => m.Block(Lamplight, new(x, 4.33f, 0.14f - Half), new(0.9f, 0.06f, 0.1f))));
        // A negative width makes a sheet face down. These strips and the pair below form a broken
        // frame of light over the car.
        m.BothSides(() =>
            m.Sheet(Lamplight, new(1.7f, 4.2f, 0), -0.45f, 6.4f).Sheet(Lamplight, new(5.2f, 4.9f, 0), -0.25f, 11)
        );
        m.Around(2, _ => m.Sheet(Lamplight, new(0, 4.2f, 3.6f), -2.6f, 0.45f));
    }

    private static void Furniture(MeshBuilder m)
    {
        // Behind the car.
        m.Place(-2.2f, -Half, 0, RollerDoor).Place(2.1f, -Inset, 0, TyreRack).Place(4.7f, -Inset, 0, TyreRack);
        m.Place(7.1f, -Inset + 0.1f, 0, _ => Drum(m, Team))
            .Place(7.8f, -Inset + 0.5f, 0, _ => Drum(m, Color.Hex(0x2c5c94)));
        m.Place(-5.5f, -Inset, 0, Locker).Place(-7.3f, -Inset + 0.2f, 0, _ => TyreStack(m, 5));
        // Along its right and its left.
        m.Around(
            2,
            side =>
            {
                // Side 0 is the right wall. Side 1 is the same row turned by half a circle, so it
                // also runs the other way along z. The side number makes the tyre stacks 3 and 4
                // high.
                m.Place(Inset, -5.3f, -90, Locker)
                    .Place(Inset, -3.1f, -90, Workbench)
                    .Place(Inset, -0.8f, -90, ToolChest);
                m.Place(Inset, 0.6f, -90, ToolChest)
                    .Place(Inset, 2.0f, -90, Locker)
                    .Place(Inset, 4.4f, -90, _ => Shelves(m, side));
                m.Place(Inset - 0.2f, 7.2f, 0, _ => TyreStack(m, 3 + side));
            }
        );
        // Ahead of it.
        m.Place(-3.9f, Inset - 0.2f, 180, Lift)
            .Place(4.4f, Inset, 180, _ => Shelves(m, 7))
            .Place(1.2f, Inset, 180, TrophyShelf);
    }

    private static void RollerDoor(MeshBuilder m)
    {
        m.Block(Charcoal, default, new(4.9f, 4, 0.2f));
        // Slats 0.225 high at steps of 0.25 leave dark gaps of 0.025, and the last ends at 3.725,
        // below the frame's top at 4. They darken from 0.82 to about 0.57 on the way up.
        for (int slat = 0; slat < 15; slat++)
            m.Block(
                slat == 6 ? Team : Steel * (0.82f - slat * 0.018f),
                new(0, slat * 0.25f, 0.1f),
                new(4.4f, 0.225f, 0.06f)
            );
    }

    private static void TrophyShelf(MeshBuilder m)
    {
        m.Block(Charcoal, default, new(2.6f, 1.2f, 0.5f));
        // Spaces the trophies from -1 to 1 on top of the block, gold at both ends and steel in
        // between by turns.
        for (int i = 0; i < 5; i++)
            m.At(
                new(i * 0.5f - 1, 1.2f, 0),
                Quaternion.Identity,
                () => Trophy(m, i % 2 == 0 ? Color.Hex(0xf0c050) : Steel)
            );
    }
}
