/*
 * Describes the objects that a road generator may set beside the road, and the obstacles placed
 * against corner cutting. DesignOf holds the figures for each ObjectKind; TemplateOf turns them
 * into what is built and what it tolerates nearby, and Rules into how often and how far out it
 * stands. Templates, Rules and the lists of compatible objects all follow the order of Kinds, so a
 * position means the same kind in each. The Template functions at the end build the objects made
 * of several parts.
 */
namespace Korvath.Content.Scenery;

/// <summary>In the order of placing, so the large come first and find room.</summary>
// csharpier-ignore
internal enum ObjectKind
{
    Lake,
    House,
    Crag,
    Van,
    Gazebo,
    Tent,
    LogPile,
    RoundBale,
    Banner,
    TelegraphPole,
    /// <summary>
    /// The number comes from AddOnGenerator, and the kinds below count on from it. TelegraphPole is
    /// 9, so numbers and positions in Kinds agree only while SlopeObject is 10. A kind added above
    /// shifts the earlier numbers but not this one.
    /// </summary>
    Vineyard = AddOnGenerator.SlopeObject,
    Boulder,
    StreetLamp,
    Chevron,
    DangerSign,
    SpeedLimit,
    Bale,
    Stump,
    Stone,
    Milestone,
    MarkerPost,
    SnowPole,
}

/// <summary>A kind of roadside object. Lengths are metres.</summary>
/// <param name="Gap">From the road's edge to its origin.</param>
/// <param name="Run">Objects in a row.</param>
/// <param name="Spacing">Nodes left out between them.</param>
/// <param name="Mass">Kilograms, for what can be knocked over.</param>
internal sealed record ObjectDesign(
    Template Build,
    float Gap,
    float Radius,
    MinMax Run,
    MinMax Spacing,
    Stance Stance = Stance.Upright,
    float Mass = 0
);

internal static class SideObjectCatalogue
{
    /// <summary>Metres that a lake's surface lies below the road.</summary>
    private const float LakeDepth = 1.3f;

    /// <summary>
    /// GetValues sorts by number, not by the order in the source, and this order is the one that
    /// Templates and Rules share.
    /// </summary>
    private static readonly ObjectKind[] Kinds = Enum.GetValues<ObjectKind>();

    /// <summary>The banks, the bed within them, and the headlands that keep the shore from being a circle.</summary>
    private static readonly GroundMark[] LakeBed =
    [
        new(new(0, 0.7f, 0), new(0, 0.7f, 0), 38, 16),
        new(new(0, -1.5f, 0), new(0, -1.5f, 0), 27, 10),
        new(new(-32, 0.8f, -12), new(-19, 0.5f, -9), 2, 9),
        new(new(17, 0.8f, 30), new(10, 0.6f, 20), 4, 10),
        new(new(27, 0.6f, -22), new(24, 0.4f, -18), 2, 8),
    ];

    /// <summary>
    /// Built anew at each access, so callers that need the same instances should keep the array.
    /// </summary>
    public static SideObjectTemplate[] Templates => [.. Kinds.Select(TemplateOf)];

    /// <summary>The first has an arrow, and sits on its middle so that it can be turned over for the other side.</summary>
    public static SideObjectTemplate[] AntiCuts =>
        [
            AntiCut(ArrowBale, 40, Stance.Upright),
            AntiCut(Any(Props.Bale), 30),
            AntiCut(Any(Props.TyreStack), 45),
            AntiCut(Any(Props.Stone), 0),
        ];

    /// <summary>
    /// Goes with AntiCuts position by position. Only the first is raised, by half the 0.8 m height
    /// of the arrow bale, whose origin is its middle; the others stand on their origins.
    /// </summary>
    public static Vector3[] AntiCutOffsets => [new(0, 0.4f, 2.6f), new(0, 0, 2.6f), new(0, 0, 2.6f), new(0, 0, 2.9f)];

    /// <summary>
    /// Takes AntiCut's default stance, OnSlope, like all but the first of AntiCuts.
    /// </summary>
    public static SideObjectTemplate HillclimbAntiCut => AntiCut(Any(Props.Cone), 4);

    /// <summary>
    /// Makes one rule per kind. A kind missing from chances gets 0, and the distance from the
    /// middle of the road is its half width plus the design's Gap. Only Lake is lowered, by
    /// LakeDepth.
    /// </summary>
    public static SideObjectRule[] Rules(int roadSize, IReadOnlyDictionary<ObjectKind, float> chances) =>
        [
            .. from kind in Kinds
            let design = DesignOf(kind)
            select new SideObjectRule(
                chances.GetValueOrDefault(kind),
                design.Run,
                design.Spacing,
                new(0, kind == ObjectKind.Lake ? -LakeDepth : 0, RoadSize.halfWidth(roadSize) + design.Gap),
                kind switch
                {
                    ObjectKind.MarkerPost or ObjectKind.SnowPole => Bilaterality.Mirrored,
                    ObjectKind.TelegraphPole or ObjectKind.StreetLamp or ObjectKind.Lake => Bilaterality.NeverBoth,
                    _ => Bilaterality.Either,
                }
            ),
        ];

    // csharpier-ignore
    private static ObjectDesign DesignOf(ObjectKind kind) => kind switch
    {
        ObjectKind.Lake => new(Lake, 42, 38.5f, (1, 1), (4, 6), Stance.Levelled),
        ObjectKind.House => new(parent => parent.Child("House"), 8.6f, 7.4f, (1, 5), (3, 4), Stance.Levelled),
        ObjectKind.Crag => new(Any(Props.Crags), 8, 3.2f, (1, 4), (1, 4), Stance.OnSlope),
        ObjectKind.Van => new(Any(Props.Vans), 5.4f, 2.8f, (1, 4), (1, 2), Stance.OnLevel),
        ObjectKind.Gazebo => new(Gazebo, 5.6f, 2.3f, (1, 3), (1, 2), Stance.OnLevel),
        ObjectKind.Tent => new(Any(Props.Tent), 8, 1.6f, (1, 4), (0, 2), Stance.OnLevel),
        ObjectKind.LogPile => new(Any(Props.LogPile), 3.6f, 1.9f, (1, 4), (0, 1), Stance.OnSlope),
        ObjectKind.RoundBale => new(Any(Props.RoundBale), 9, 1, (2, 7), (1, 3), Stance.OnLevel, 220),
        ObjectKind.Banner => new(Any(Props.Banners), 2.5f, 1.9f, (2, 6), (0, 0), Stance.OnSlope, 25),
        ObjectKind.TelegraphPole => new(Any(Props.TelegraphPole), 3.4f, 0.3f, (4, 12), (7, 9)),
        ObjectKind.Vineyard => new(Vineyard, 13.5f, 7.5f, (3, 10), (3, 3), Stance.Scattered),
        ObjectKind.Boulder => new(Any(Props.Boulders), 3.2f, 1.3f, (1, 3), (0, 3), Stance.OnSlope),
        ObjectKind.StreetLamp => new(Any(Props.StreetLamp), 1.95f, 0.1f, (2, 6), (4, 6)),
        ObjectKind.Chevron => new(Any(Props.Chevron), 1.6f, 0.35f, (3, 8), (0, 2), Mass: 10),
        ObjectKind.DangerSign => new(Any(Props.DangerSign), 1.6f, 0.4f, (1, 1), (5, 9), Mass: 14),
        ObjectKind.SpeedLimit => new(Any(Props.SpeedLimit), 1.6f, 0.4f, (1, 1), (5, 9), Mass: 14),
        ObjectKind.Bale => new(Any(Props.Bale), 1.2f, 0.6f, (3, 8), (0, 0), Stance.OnSlope, 30),
        ObjectKind.Stump => new(Any(Props.Stump), 3.8f, 0.5f, (1, 3), (0, 3), Stance.OnSlope),
        ObjectKind.Stone => new(Any(Props.Stone), 1.7f, 0.5f, (1, 4), (0, 2), Stance.OnSlope),
        ObjectKind.Milestone => new(Any(Props.Milestone), 1.5f, 0.25f, (1, 1), (8, 14)),
        ObjectKind.MarkerPost => new(Any(Props.MarkerPost), 0.75f, 0.08f, (6, 20), (4, 5), Mass: 4),
        _ => new(Any(Props.SnowPole), 0.75f, 0.08f, (6, 20), (4, 6), Mass: 2),
    };

    /// <summary>
    /// DesignOf ends in a catch-all for SnowPole, so a new kind without its own line there is
    /// silently built as a snow pole, though under its own name. The strip it needs clear runs from
    /// Gap - Radius to Gap + Radius: 0.6 to 1.8 m for a Bale. A House starts at 8.6 - 7.4 * 0.7 =
    /// 3.42 instead of 1.2. The list of other objects has one entry per kind and rules out only its
    /// own. Cliffs are allowed below a Gap of 2, which takes in StreetLamp at 1.95 but not Banner
    /// at 2.5.
    /// </summary>
    private static SideObjectTemplate TemplateOf(ObjectKind kind)
    {
        ObjectDesign design = DesignOf(kind);
        bool house = kind == ObjectKind.House;
        return new SideObjectTemplate
        {
            name = kind.ToString(),
            build = design.Build,
            radius = design.Radius,
            stance = design.Stance,
            mass = design.Mass,
            isHouse = house,
            // A house is shallower than it is wide, so a garden wall or hedge fits in front of it.
            compatibleSideElement = AddOnCatalogue.ClearOf(
                design.Gap - design.Radius * (house ? 0.7f : 1),
                design.Gap + design.Radius
            ),
            compatibleSideObject = [.. Kinds.Select(other => other != kind)],
            compatibleWithCliff = design.Gap < 2,
            onlyInCurves = kind is ObjectKind.Chevron or ObjectKind.Bale,
            randomYRotation =
                kind
                    is ObjectKind.Crag
                        or ObjectKind.Tent
                        or ObjectKind.RoundBale
                        or ObjectKind.Boulder
                        or ObjectKind.Stone
                        or ObjectKind.Stump,
            orthogonalRotationPossiblity = house || kind is ObjectKind.Van or ObjectKind.LogPile ? 0.35f : 0,
            orthogonalAdditionalDistance = 1,
            groundMarks =
                house ? [new(default, default, 6.4f, 5)]
                : kind == ObjectKind.Lake ? LakeBed
                : [],
        };
    }

    /// <summary>
    /// Shared by the corner obstacles. Roadside kinds are compatible only with a Gap above 2, so
    /// Banner at 2.5 may stand near one while StreetLamp at 1.95 may not. The list must keep the
    /// order of Kinds.
    /// </summary>
    private static SideObjectTemplate AntiCut(Template build, float mass, Stance stance = Stance.OnSlope) =>
        new()
        {
            name = "AntiCut",
            build = build,
            radius = 0.6f,
            mass = mass,
            stance = stance,
            compatibleSideElement = AddOnCatalogue.ClearOf(0.5f, 1.25f),
            compatibleSideObject = [.. Kinds.Select(kind => DesignOf(kind).Gap > 2)],
        };

    /// <summary>One of several models, by the place where it stands.</summary>
    private static Template Any(params Prop[] models) =>
        parent =>
            models[(int)(Noise.Hash((int)parent.Position.X, (int)parent.Position.Z) * 999) % models.Length]
                .Place(parent);

    /// <summary>
    /// The parent must already be in its place, because Any picks the colour from the position.
    /// </summary>
    private static SceneObject Gazebo(SceneObject parent)
    {
        SceneObject gazebo = Any(Props.Gazebos)(parent);
        // Up to three guests stand 0.8 m apart at x = -0.8, 0 and 0.8, the middle one half a metre
        // further to -z. They are children of the gazebo and so move with it.
        gazebo.Add(
            new RandomObjects([
                .. People
                    .Spectators.Take(3)
                    .Select((guest, i) => guest.Figure.Place(gazebo, new(0.8f * i - 0.8f, 0, -0.5f * (i % 2)))),
            ])
        );
        return gazebo;
    }

    /// <summary>
    /// Expects the lake's model to carry a MeshRenderer, or the next step fails on null. The island
    /// hangs below the lake and the pine below the island, so the tree follows whatever moves the
    /// crag.
    /// </summary>
    private static SceneObject Lake(SceneObject parent)
    {
        SceneObject lake = Props.Lake.Place(parent);
        lake.Get<MeshRenderer>()!.CastsShadows = false;
        SceneObject island = Props.Crags[0].Place(lake, new(9, -1.4f, -4));
        Trees.Pine.Place(island).LocalScale = new(0.4f, 0.7f, 0.4f);
        island.Add(new Island((0, 0.6f), (1.3f, 2)));
        return lake;
    }

    private static SceneObject Vineyard(SceneObject parent)
    {
        SceneObject plot = parent.Child("Vineyard");
        // Seven rows of four pieces would make 28, but the two outer rows leave out the piece at z
        // = -7, so 26 are placed. Those corners would lie 9.6 m from the middle, while the
        // farthest origin that remains is at 8.3.
        for (int row = -3; row <= 3; row++)
        for (int part = -2; part <= 1; part++)
            if (MathF.Abs(row) < 3 || part > -2)
                Props.Vines.Place(plot, new(2.2f * row, 0, 4 * part + 1));
        return plot;
    }

    /// <summary>
    /// A field, so all arrow bales share one Prop, while AntiCuts makes new templates at each
    /// access.
    /// </summary>
    private static readonly Prop ArrowBaleProp = Props.Boxed(
        "AntiCut",
        mesh => BuildArrowBale(mesh, Print.Chevron),
        Damage.HayTag
    );

    private static SceneObject ArrowBale(SceneObject parent)
    {
        SceneObject bale = ArrowBaleProp.Place(parent);
        // The second model is built only for its texture coordinates. They fit the placed mesh
        // vertex by vertex because BuildArrowBale adds the same geometry whatever the print, so
        // keep anything that depends on the print out of its shape.
        bale.Add(new UvChanger(Finishes.Model(mesh => BuildArrowBale(mesh, Print.YellowChevron)).Mesh.Uv));
        return bale;
    }

    /// <summary>Its arrow shows to -x and points to +z, which is where the road lies from a right-hand apex.</summary>
    private static void BuildArrowBale(MeshBuilder mesh, Print print)
    {
        // The box is centred on the origin, unlike the props that stand on theirs, and turning it
        // over relies on that.
        mesh.Use(Finish.Plaster, 0xf0eee8).Box(default, new(1, 0.8f, 0.8f), tile: 1);
        // Printed faces -z with its arrow to +x. Mirroring sends the arrow to -x, and the quarter
        // turn then brings the face to -x and the arrow to +z. The face lies 5 mm outside the box,
        // whose side is at 0.5.
        mesh.At(
            default,
            Rotations.Yaw(90),
            () => mesh.Printed(print, new(0, 0, -0.505f), 0.76f, 0.76f, mirrored: true)
        );
    }
}
