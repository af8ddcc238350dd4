/*
 * Builds a table-top model of a stage from the road's competitive nodes. OnTable shrinks their
 * positions to table size, then Build walks nodes and points in step, adding one rung to the
 * ribbon and one to the wall for each. Pins mark the splits on the way, and the start and finish
 * at the first and last points, so the road needs at least one node.
 */
namespace Korvath.Content.Roads;

/// <summary>The picker's model of a stage: a glowing ribbon from start to finish, on a wall that shows its height.</summary>
internal static class StageModel
{
    /// <summary>
    /// The largest scale used, 3 mm to the metre; long stages are shrunk further.
    /// </summary>
    private const float Scale = 0.003f;

    // Metres on the table.
    private const float Reach = 2.55f;
    private const float Lowest = 0.1f;
    private const float Highest = 0.8f;
    private const float RoadHalfWidth = 0.018f;
    private const float PinHeight = 0.3f;
    private const float SignSize = 0.26f;

    /// <summary>Hills are drawn taller than they are, or they could not be seen.</summary>
    private const float Exaggeration = 2;

    private static readonly Material Ribbon = new() { Unlit = true, TwoSided = true };
    private static readonly Material Wall = new()
    {
        Unlit = true,
        TwoSided = true,
        Blend = BlendMode.Transparent,
    };

    public static SceneObject Build(RoadGenerator road)
    {
        List<SplineNode> nodes = road.competitiveNodes();
        Vector3[] points = OnTable([.. nodes.Select(node => node.Position)]);
        SceneObject model = road.Scene.Create("StageModel");
        (MeshBuilder ribbon, MeshBuilder wall) = (new(), new());
        foreach ((SplineNode node, Vector3 point) in nodes.Zip(points))
        {
            // Added after the scaling, so the ribbon is 0.036 wide however long the stage is.
            Vector3 aside = node.Owner.Forward * RoadHalfWidth;
            Extend(ribbon, (point + aside, Theme.AccentBright), (point - aside, Theme.AccentBright));
            // The wall drops from the road to the table top at height 0, fading as it goes.
            Extend(wall, (point, Theme.Accent.WithAlpha(0.55f)), (point.WithY(0), Theme.Accent.WithAlpha(0.08f)));
            if (node.isSplit)
                Pin(point, RaceSigns.Split, SignSize * 0.7f);
        }
        Pin(points[0], RaceSigns.Start, SignSize);
        Pin(points[^1], RaceSigns.Finish, SignSize);
        model.Add(new MeshRenderer(ribbon.Build(), Ribbon));
        model.Add(new MeshRenderer(wall.Build(), Wall) { CastsShadows = false });
        return model;

        void Pin(Vector3 foot, Material sign, float size)
        {
            Mesh needle = new MeshBuilder().Cylinder(foot, foot + Vector3.Up * PinHeight, 0.006f, 4).Build();
            model.Add(new MeshRenderer(needle, Ribbon));
            // The sign's centre is half its size above the needle's tip: 0.3 + 0.13 = 0.43 for a
            // sign of 0.26.
            SceneObject head = model.Child("Marker", foot + Vector3.Up * (PinHeight + size / 2));
            head.LocalScale = new Vector3(size);
            head.Add(new Sprite(sign.MainTexture));
            head.Add(new MicroSplit(road.gameManager.mainCamera));
        }
    }

    /// <summary>Centred on the table, shrunk to fit it, and turned so that the stage reads from left to right.</summary>
    private static Vector3[] OnTable(Vector3[] course)
    {
        Bounds box = Bounds.Around(course);
        Vector3 origin = box.Centre.WithY(box.Min.Y);
        // A stage reaching 850 m from its centre just fits at 0.003; one reaching 1700 m gets
        // 0.0015.
        float plan = MathF.Min(Scale, Reach / course.Max(point => (point - origin).Plan().Length()));
        // On a flat stage the division by 0 gives infinity, and the minimum falls back to the
        // exaggerated plan scale.
        float height = MathF.Min(plan * Exaggeration, (Highest - Lowest) / box.Size.Y);
        // Negating both X and Z is a half turn, not a mirror image, so left-hand bends stay
        // left-hand.
        return [.. course.Select(point => (point - origin) * new Vector3(-plan, height, -plan) + Vector3.Up * Lowest)];
    }

    /// <summary>Adds a rung to a strip.</summary>
    private static void Extend(MeshBuilder strip, params (Vector3 Point, Color Color)[] rung)
    {
        foreach ((Vector3 point, Color color) in rung)
            strip.Paint(color).Vertex(point, Vector3.Up);
        // Rungs must have two points, in the same order each time. The first gives last = 1 and no
        // quad; the second gives last = 3 and the quad 0, 2, 3, 1, which goes round the edge
        // without crossing.
        int last = strip.VertexCount - 1;
        if (last > 1)
            strip.Quad(last - 3, last - 1, last, last - 2);
    }
}
