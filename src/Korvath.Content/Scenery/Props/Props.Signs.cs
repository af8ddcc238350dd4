/*
 * Builds the signs, marker posts and poles that line a road. Sign puts a plate on a post and takes
 * its picture, a Print, from SignAtlas. Signs and small posts go through Boxed, which fits a box
 * collider to the mesh, while the two tall poles go through Pole with its slim capsule. The models
 * are written into a MeshBuilder, where Use sets the finish for whatever is added after it.
 */
namespace Korvath.Content.Scenery;

// What the road's keepers have put up. Signs show to traffic from both ways, along x.
public static partial class Props
{
    /// <summary>Points towards -z.</summary>
    public static readonly Prop Chevron = Sign("Chevron", Print.Chevron, 1.15f, 0.62f, 4);
    public static readonly Prop DangerSign = Sign("DangerSign", Print.Danger, 2, 0.9f, 3);
    public static readonly Prop SpeedLimit = Sign("SpeedLimit", Print.SpeedLimit, 2, 0.7f, 12);

    /// <summary>With one, two and three stripes.</summary>
    internal static readonly Prop[] CountdownBoards =
    [
        .. ((Print[])[Print.OneStripe, Print.TwoStripes, Print.ThreeStripes]).Select(print =>
            Sign("PreStop", print, 1.1f, 0.8f, 4)
        ),
    ];

    public static readonly Prop MarkerPost = Boxed(
        "MarkerPost",
        mesh =>
        {
            mesh.Use(Finish.Paint, White).Block(default, 0.09f, 1, 0.12f);
            // The band is 1 cm wider and deeper than the post, so its faces lie 5 mm outside the
            // white ones and do not flicker against them.
            mesh.Use(Finish.Paint, Black).Block(new(0, 0.66f, 0), 0.1f, 0.2f, 0.13f);
        }
    );

    public static readonly Prop SnowPole = Boxed(
        "SnowPole",
        mesh =>
        {
            mesh.Use(Finish.Paint, 0xf0501c).Block(default, 0.05f, 2, 0.05f);
            mesh.Use(Finish.Paint, White).Block(new(0, 1.55f, 0), 0.06f, 0.2f, 0.06f);
        }
    );

    public static readonly Prop Milestone = Boxed(
        "Milestone",
        mesh =>
        {
            // The block's top, at -0.2 + 0.62 = 0.42, is the axis of the red cylinder, and the
            // radius of 0.22 is half the block's 0.44, so the round head carries on the line of
            // the sides.
            mesh.Use(Finish.Plaster, White).Block(new(0, -0.2f, 0), 0.2f, 0.62f, 0.44f);
            mesh.Use(Finish.Plaster, 0xd0241c).Cylinder(new(-0.1f, 0.42f, 0), new(0.1f, 0.42f, 0), 0.22f, 10);
            foreach (float yaw in (float[])[90, 270])
                mesh.At(
                    default,
                    Rotations.Yaw(yaw),
                    () => mesh.Printed(Print.Milestone, new(0, 0.3f, -0.105f), 0.4f, 0.4f)
                );
        }
    );

    public static readonly Prop TelegraphPole = Pole(
        "TelegraphPole",
        mesh =>
        {
            mesh.Use(Finish.Paint, 0x5f4d3c).Cylinder(new(0, -0.5f, 0), new(0, 7.5f, 0), 0.14f, 6, 0.09f);
            // Use comes last here, so the crossarm keeps the colour of the pole and only the four
            // small blocks on it are white.
            mesh.Block(new(0, 6.8f, 0), 0.09f, 0.1f, 1.7f).Use(Finish.Paint, White);
            foreach (float z in (float[])[-0.75f, -0.35f, 0.35f, 0.75f])
                mesh.Block(new(0, 6.9f, z), 0.07f, 0.14f, 0.07f);
        }
    );

    public static readonly Prop StreetLamp = Pole(
        "StreetLamp",
        mesh =>
        {
            mesh.Use(Finish.Paint, 0x2c3630).Cylinder(new(0, -0.5f, 0), new(0, 4, 0), 0.09f, 6, 0.045f);
            mesh.Lathe(6, new(0, 4.7f), new(0.3f, 4.45f));
            mesh.Use(Finish.Window).Lathe(6, new(0.24f, 4.45f), new(0.12f, 4));
        }
    );

    /// <summary>
    /// The capsule ignores the mesh. A box from the bounds, as Boxed makes, would reach the full
    /// 1.7 m of TelegraphPole's crossarm all the way down to the ground.
    /// </summary>
    internal static Prop Pole(string name, Action<MeshBuilder> build) =>
        new(name, () => Finishes.Model(build)) { Solid = _ => new CapsuleCollider(0.14f, 6, new(0, 2, 0)) };

    /// <summary>A plate of three, four or many corners on a post.</summary>
    private static Prop Sign(string name, Print print, float height, float size, int corners) =>
        Boxed(
            name,
            mesh =>
            {
                mesh.Use(Finish.Paint, Steel).Block(default, 0.05f, height, 0.05f).Use(Finish.Signs);
                // Corners lie in the print's own space, 0 to 1 with v running down, and give both
                // the shape and the texture coordinates. They must fit the painted picture:
                // DangerSign's three corners are where the red lines meet in SignAtlas.
                Vector2[] outline = corners switch
                {
                    3 => [new(0.5f, 0), new(1, 1), new(0, 1)],
                    4 => [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
                    _ =>
                    [
                        .. Enumerable
                            .Range(0, corners)
                            .Select(i => new Vector2(0.5f) + Brush.Towards(360f * i / corners) / 2),
                    ],
                };
                // Side flips x and z together, a half turn about the post, so both faces keep
                // their winding and look outwards. That turn would also reverse the arrow, hence
                // the flipped u for Chevron: at z = -0.31 both faces have u = 1.
                foreach (float side in (float[])[-1, 1])
                {
                    // Triangle indexes the whole mesh, which already holds the post, so the count
                    // is read before this face's corners go in.
                    int first = mesh.VertexCount;
                    foreach (Vector2 uv in outline)
                        mesh.Vertex(
                            new(0.03f * side, height + (0.5f - uv.Y) * size, (uv.X - 0.5f) * size * side),
                            new(side, 0.3f, 0),
                            SignAtlas.Uv(print, side > 0 && print == Print.Chevron ? 1 - uv.X : uv.X, uv.Y)
                        );
                    // A fan from the first corner, which suits convex outlines only: three corners
                    // give one triangle, twelve give ten.
                    for (int i = 2; i < corners; i++)
                        mesh.Triangle(first, first + i - 1, first + i);
                }
            }
        );
}
