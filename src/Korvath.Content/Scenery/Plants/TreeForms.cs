/*
 * Shapes each species through calls on a TreeBuilder, which gathers the geometry and draws the
 * random numbers, so the order of calls is part of a tree's shape. Heights count from the ground
 * at y = 0. Broad crowns are a Trunk followed by a Crown of lobes, Spire stacks boughs on a trunk,
 * and the cypress and saguaro are put together piece by piece. The thickest radius used becomes
 * the builder's TrunkRadius, from which the tree's collider takes its width.
 */
namespace Korvath.Content.Scenery;

/// <summary>The silhouettes of the species, in metres, at the size of a middling specimen.</summary>
internal static class TreeForms
{
    public static void Spruce(TreeBuilder tree) => Spire(tree, height: 15, reach: 3.7f, lowest: 2.9f, boughs: 50, 0.5f);

    public static void Larch(TreeBuilder tree) => Spire(tree, height: 14, reach: 3.3f, lowest: 3.6f, boughs: 38, 0.28f);

    public static void Pine(TreeBuilder tree)
    {
        tree.Trunk(0.26f, 14.5f, 0.25f, 0.07f);
        // Lobes run from 11.6 + 3.3 = 14.9 m down to 11.6 - 0.8 * 3.3 = 8.96 m. A limb forks off
        // 1.6 * 1.7 = 2.72 m below its lobe but not under 7 m, so the top one leaves the trunk at
        // 12.18 m.
        tree.Crown(new(0, 11.6f, 0), new(1.7f, 3.3f), 10, new(1.7f, 1.15f), 7, 0.07f);
    }

    public static void StonePine(TreeBuilder tree)
    {
        tree.Trunk(0.32f, 6.6f, 0.4f, 0.2f);
        tree.Crown(new(0, 9.2f, 0), new(3.3f, 0.8f), 11, new(2.1f, 1.2f), 6.2f, 0.13f);
    }

    public static void Birch(TreeBuilder tree)
    {
        tree.Trunk(0.19f, 12, 0.3f);
        tree.Crown(new(0, 8.2f, 0), new(1.5f, 3.7f), 11, new(1.45f, 1.8f), 3, 0.05f);
    }

    public static void Oak(TreeBuilder tree)
    {
        tree.Trunk(0.45f, 4.4f, 0.2f, 0.26f);
        tree.Crown(new(0, 7.4f, 0), new(3.1f, 3), 13, new(2.3f, 2), 3.4f, 0.18f);
    }

    public static void Poplar(TreeBuilder tree)
    {
        tree.Trunk(0.3f, 15, 0.1f);
        tree.Crown(new(0, 9, 0), new(0.7f, 6.2f), 10, new(1.45f, 2.7f), 2, 0.05f);
    }

    public static void Apple(TreeBuilder tree)
    {
        tree.Trunk(0.19f, 2.1f, 0.15f, 0.12f);
        tree.Crown(new(0, 3.6f, 0), new(1.6f, 1.2f), 8, new(1.4f, 1.2f), 1.6f, 0.09f);
    }

    public static void CorkOak(TreeBuilder tree)
    {
        tree.Trunk(0.36f, 3, 0.45f, 0.24f);
        tree.Crown(new(0, 5.5f, 0), new(2.8f, 1.5f), 10, new(1.9f, 1.45f), 2.4f, 0.17f);
    }

    public static void Olive(TreeBuilder tree)
    {
        tree.Trunk(0.34f, 1.6f, 0.3f, 0.2f);
        tree.Crown(new(0, 3.3f, 0), new(1.7f, 1), 9, new(1.4f, 1.15f), 1.2f, 0.12f);
    }

    public static void Cypress(TreeBuilder tree)
    {
        const int Tiers = 9;
        tree.Trunk(0.2f, 6, 0);
        for (int i = 0; i < Tiers; i++)
        {
            float t = i / (Tiers - 1f);
            // The radius starts at 1.08 m, swells to about 1.25 m a quarter of the way up and
            // closes to 0.3 m at the top.
            float radius = 1.25f * MathF.Sin(float.Lerp(1.05f, 2.9f, t));
            Vector3 at = new(0, 2.1f + 8.6f * t, 0);
            // With its own centre passed as the crown's, each tier is lit as a rounded body by
            // itself.
            tree.Lobe(at, new(radius, 1.8f, radius), 4, at);
        }
    }

    public static void Mesquite(TreeBuilder tree)
    {
        tree.Trunk(0.2f, 1.2f, 0.2f, 0.14f);
        tree.Crown(new(0, 3.4f, 0), new(2.3f, 0.7f), 8, new(1.5f, 0.85f), 0.8f, 0.09f);
    }

    public static void Saguaro(TreeBuilder tree)
    {
        Column(0.3f, new(0, -0.6f, 0), new(0, 2, 0), new(0, 4, 0), new(0, 5.8f, 0));
        for (int i = 0; i < 3; i++)
        {
            // The arms point to 90, 255 and 420 degrees and get shorter as they fork higher. Each
            // starts on the axis, so that its open end is hidden in the trunk.
            Vector3 side = Rotations.Yaw(90 + i * 165) * Vector3.Forward * (1 - 0.15f * i);
            Vector3 fork = new(0, 1.9f + 0.65f * i, 0);
            Column(0.2f, fork, fork + (side * 0.7f).WithY(0.1f), fork + side.WithY(0.6f), fork + side.WithY(2));
        }

        void Column(float radius, params Vector3[] points)
        {
            tree.Limb(radius, radius * 0.9f, 8, points);
            Vector3 top = points[^1];
            // Two short tubes round off the open top: for a radius of 0.3 they narrow from 0.27 to
            // 0.18 and then to 0, rising 0.3 m in all.
            tree.Limb(radius * 0.9f, radius * 0.6f, 8, top, top + Vector3.Up * radius * 0.7f);
            tree.Limb(radius * 0.6f, 0, 8, top + Vector3.Up * radius * 0.7f, top + Vector3.Up * radius);
        }
    }

    /// <summary>
    /// A limb radius of 0 makes Crown leave out its limbs, so TrunkRadius stays 0.
    /// </summary>
    public static void Bush(TreeBuilder tree) => tree.Crown(new(0, 0.8f, 0), new(0.75f, 0.5f), 4, new(1, 0.85f), 0, 0);

    private static void Spire(TreeBuilder tree, float height, float reach, float lowest, int boughs, float droop)
    {
        tree.Trunk(0.25f, height, 0.05f);
        // Needs at least two boughs, as i is divided by boughs - 1. On the spruce, the lowest gap
        // is about 0.54 m and the highest about 0.2 m.
        for (int i = 0; i < boughs; i++)
        {
            // Boughs crowd together towards the top, where they are short.
            float t = MathF.Pow(i / (boughs - 1f), 0.8f);
            float length = float.Lerp(reach, 0.75f, t) * tree.Dice.Range(0.85f, 1.12f);
            tree.Bough(float.Lerp(lowest, height + 0.1f, t), tree.Around(i), length, droop * (1 + t * t));
        }
    }
}
