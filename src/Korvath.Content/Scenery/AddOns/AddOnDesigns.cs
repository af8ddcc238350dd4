/*
 * Maps each kind of add-on to its design: the band it takes beside the road, the parts to draw,
 * and the profile a car meets. Profile points are pairs of distance beyond the road's edge and
 * height, listed from the road outwards. Parts are functions of a Section, so one design serves
 * every road size, and AddOnCatalogue runs them only when it has a section to give. The bands
 * decide which add-ons may stand together, so widening one also changes its neighbours. Of treats
 * any kind it does not list as a tunnel, so a new kind needs its own arm.
 */
namespace Korvath.Content.Scenery;

/// <summary>The cross-sections of the add-ons. All reach below the ground, so that no camber or slope shows a gap.</summary>
internal static class AddOnDesigns
{
    /// <summary>
    /// The tag of what is made of soft ground or growth: the hedge, the banks and the snow. Rock
    /// and built things do not pass it.
    /// </summary>
    private const string Ground = SurfaceTags.Terrain;

    private const uint Steel = 0xb4b9bd;
    private const uint Timber = 0x85705a;
    private const uint Concrete = 0xc4c0b6;

    // csharpier-ignore
    private static readonly (float, float)[]
        KerbProfile = [(0.02f, -0.03f), (0.12f, 0.05f), (0.4f, 0.07f), (0.45f, -0.3f)],
        WallProfile = [(1.2f, -0.7f), (1.25f, 0.4f), (1.3f, 0.92f), (1.5f, 1.02f), (1.72f, 0.92f), (1.85f, -1.2f)],
        HedgeProfile = [(2f, -0.5f), (1.9f, 0.5f), (2.1f, 1.25f), (2.6f, 1.4f), (3f, 1.1f), (3.1f, -0.6f)],
        EarthProfile = [(0.95f, -0.15f), (1.5f, 0.45f), (2f, 1.35f), (2.6f, 1.9f), (4f, 2.2f), (6f, -1f)],
        PavementProfile = [(0.05f, -0.1f), (0.1f, 0.1f), (1.75f, 0.12f), (1.8f, -0.6f)],
        CuttingProfile = [(1.3f, -0.3f), (1.8f, 0.7f), (2f, 1.7f), (2.4f, 2.7f), (3.1f, 3.3f), (4.4f, 3.2f), (6f, -1f)],
        ScrubProfile = [(1.5f, -0.15f), (2.3f, 0.55f), (3.2f, 0.8f), (4.8f, -0.5f)],
        BarrierProfile = [(0.7f, -0.2f), (0.72f, 0.12f), (0.88f, 0.35f), (0.93f, 0.8f), (1.1f, 0.8f), (1.35f, -1f)],
        BermProfile = [(0.3f, -0.06f), (0.65f, 0.16f), (0.9f, 0.2f), (1.4f, -0.15f)],
        SnowProfile = [(0.05f, -0.06f), (0.55f, 0.42f), (0.95f, 0.78f), (1.45f, 0.85f), (2.1f, 0.5f), (3f, -0.4f)],
        RidgeProfile = [(0.05f, -0.06f), (0.45f, 0.28f), (0.9f, 0.36f), (1.8f, -0.2f)],
        GrassProfile = [(1f, -0.15f), (1.8f, 0.6f), (2.7f, 1.05f), (3.6f, 0.9f), (5f, -0.6f)],
        MountainProfile = [(1.5f, -0.5f), (2.3f, 1), (2.5f, 2.8f), (2.9f, 4.6f), (3.1f, 6.5f), (3.9f, 8.4f), (5f, 9.8f), (6.6f, 9.4f), (8f, 5), (9f, -3f)],
        RetainingProfile = [(1.1f, -0.4f), (1.3f, 1.7f), (1.7f, 1.7f)];

    // csharpier-ignore
    public static AddOnDesign Of(AddOnKind kind) => kind switch
    {
        AddOnKind.Kerb => new(0, 0.45f, s => [s.Solid(Finish.Stripes, 0xe8e4dc, KerbProfile) with { TextureLength = 2.4f }], KerbProfile),
        AddOnKind.GuardRail => new(0.85f, 1.15f, GuardRail, Barrier(0.88f, 0.9f), SquareEnds: true),
        AddOnKind.StoneWall => new(1.2f, 1.85f, s => [s.Mound(Finish.Stone, Plain, 0.07f, WallProfile)], Block(1.22f, 1)),
        AddOnKind.Hedge => new(1.85f, 3.1f, Hedge, Barrier(2.2f, 1.2f), Ground),
        AddOnKind.WoodenFence => new(1.85f, 2.05f, WoodenFence, Barrier(1.9f, 1.1f), SquareEnds: true),
        AddOnKind.EarthBank => Bank(EarthProfile, 0.35f, i => i is 1 or 2 ? 1 : 0),
        AddOnKind.Ditch => new(0.9f, 3.2f, s => [s.Mound(Finish.Bank, i => Color.Grey(i == 1 ? 0.35f : 0.85f, i == 1 ? 0.55f : 0), 0.1f, (1.25f, -0.22f), (2, -0.4f), (2.9f, -0.26f))]),
        AddOnKind.Pavement => new(0, 1.8f, s => [s.Solid(Finish.Paving, 0xa8a49c, PavementProfile)], PavementProfile),
        AddOnKind.RockCutting => Crag(CuttingProfile, 0.65f),
        AddOnKind.ScrubBank => ScrubBank(),
        AddOnKind.ConcreteBarrier => new(0.7f, 1.35f, s => [s.Solid(Finish.Plaster, Concrete, BarrierProfile)], Barrier(0.8f, 0.85f)),
        AddOnKind.GravelBerm => Bank(BermProfile, 0.12f, i => i < 3 ? 1 : 0),
        AddOnKind.SnowBank => Drift(SnowProfile, 1.8f),
        AddOnKind.SnowRidge => Drift(RidgeProfile, 1.2f),
        AddOnKind.GrassBank => Bank(GrassProfile, 0.25f, _ => 0),
        AddOnKind.MountainWall => Crag(MountainProfile, 1.05f),
        AddOnKind.SpectatorTape => new(1.85f, 2, Tape),
        AddOnKind.WireFence => new(1.85f, 2, s => [s.Post(Timber, 1.92f, 1.2f, 0.08f), s.Sheet(Finish.Wire, 0xffffff, (1.88f, -0.1f), (1.88f, 1.1f))]),
        AddOnKind.VineRow => new(2.2f, 3, s => [s.Post(Timber, 2.6f, 1.7f, 0.06f), s.Leaves(Species.Hazel, 2.6f, 0.15f, 2, 0.8f)]),
        AddOnKind.RockNetting => new(1.1f, 1.3f, s => [s.Post(0x5c6166, 1.2f, 3, 0.08f), s.Sheet(Finish.Wire, 0xb0b0b0, (1.14f, 0), (1.14f, 2.9f))]),
        AddOnKind.RetainingWall => new(1.1f, 5, RetainingWall, [.. RetainingProfile, (5, 0)]),
        _ => new(0, Tunnels.Depth, Tunnels.Parts),
    };

    /// <summary>
    /// For a mound with the same colour at every point of its profile, whatever the point's number.
    /// </summary>
    private static Color Plain(int _) => Color.White;

    /// <summary>
    /// A wedge with an upright face towards the road and a back that slopes down over 0.3. The
    /// guard rail's runs (0.88, -0.5), (0.88, 0.9), (1.18, -0.5). Its height is chosen apart from
    /// what is drawn: that rail's sheet ends at 0.76, but the car meets 0.9.
    /// </summary>
    private static (float, float)[] Barrier(float beyond, float height) =>
        [(beyond, -0.5f), (beyond, height), (beyond + 0.3f, -0.5f)];

    /// <summary>
    /// For a wall that a stage may draw low or dent: a block with a flat top and an upright back. A car is pushed out by
    /// whichever face lies towards its centre, and a barrier's back, sloping away from the road, lies over a car riding
    /// onto a low wall's top, so that it would push the car down into the wall.
    /// </summary>
    private static (float, float)[] Block(float beyond, float height) =>
        [(beyond, -0.5f), (beyond, height), (beyond + 0.3f, height), (beyond + 0.3f, -0.5f)];

    /// <summary>Made of the land itself, with its bare soil showing at the profile's given points.</summary>
    private static AddOnDesign Bank((float Beyond, float)[] profile, float roughness, Func<int, float> bare) =>
        new(
            profile[0].Beyond,
            profile[^1].Beyond,
            s => [s.Mound(Finish.Bank, i => Color.Grey(1.05f, bare(i)), roughness, profile)],
            profile,
            Ground
        );

    /// <summary>
    /// Bare rock, darker at its foot. The band is read off the first and last points, so these must
    /// be the nearest and the farthest: the mountain wall takes 1.5 to 9, which shuts out a hedge
    /// at 1.85 to 3.1 but leaves room for a kerb that ends at 0.45. The same profile is drawn and
    /// collided with, so a change to one changes both.
    /// </summary>
    private static AddOnDesign Crag((float Beyond, float)[] profile, float roughness) =>
        new(
            profile[0].Beyond,
            profile[^1].Beyond,
            s => [s.Mound(Finish.Rock, i => Color.Grey(i == 0 ? 0.8f : 1.1f), roughness, profile)],
            profile
        );

    /// <summary>Snow lies over whatever stands behind it, so its band ends before its profile does.</summary>
    private static AddOnDesign Drift((float, float)[] profile, float to) =>
        new(
            0.05f,
            to,
            s => [s.Mound(Finish.Snow, i => i == 0 ? new(0.8f, 0.84f, 0.92f) : Color.Grey(1.1f), 0.2f, profile)],
            profile,
            Ground
        );

    /// <summary>
    /// An earth bank with bushes on it. Only the parts are replaced, so band, collider and tag
    /// remain the bank's, and a car meets the earth but not the leaves.
    /// </summary>
    private static AddOnDesign ScrubBank()
    {
        AddOnDesign bank = Bank(ScrubProfile, 0.3f, i => i == 1 ? 1 : 0);
        // The function calls the parts of the plain bank, not of the copy being made, so it does
        // not call itself.
        return bank with { Parts = s => [.. bank.Parts(s), s.Leaves(Species.CorkOak, 3, 0.3f, 1.6f, 1.5f)] };
    }

    // csharpier-ignore
    private static LoftPart[] GuardRail(Section s) =>
    [
        s.Sheet(Finish.Gloss, Steel, (0.96f, 0.42f), (0.88f, 0.5f), (0.95f, 0.59f), (0.88f, 0.68f), (0.96f, 0.76f), (0.96f, 0.42f)),
        s.Post(0x80858a, 1.04f, 0.72f, 0.1f),
    ];

    /// <summary>
    /// The two lowest points on the road side are darkened, as if in shade. The collider that Of
    /// gives it stands at 2.2, behind the drawn face at 1.9, so a car sinks a little way into the
    /// leaves before it is stopped.
    /// </summary>
    private static LoftPart[] Hedge(Section s) =>
        [
            s.Mound(Finish.Hedge, i => Color.Grey(i < 2 ? 0.8f : 1.15f), 0.28f, HedgeProfile),
            s.Leaves(Species.Hazel, 2.45f, 0.6f, 1.95f, 1.3f),
        ];

    /// <summary>
    /// The rails end at 1.92, just on the road side of posts centred at 1.98. They span 0.45 to
    /// 0.58 and 0.92 to 1.05, below the post tops at 1.2.
    /// </summary>
    private static LoftPart[] WoodenFence(Section s) =>
        [s.Post(Timber, 1.98f, 1.2f, 0.11f), Rail(s, 0.45f), Rail(s, 0.92f)];

    /// <summary>
    /// The points go up the front, over the top and down the back, giving a board 0.13 high and
    /// 0.05 deep.
    /// </summary>
    private static LoftPart Rail(Section s, float height) =>
        s.Sheet(
            Finish.Plaster,
            0x9c866c,
            (1.87f, height),
            (1.87f, height + 0.13f),
            (1.92f, height + 0.13f),
            (1.92f, height)
        );

    /// <summary>
    /// Of gives it no collider, so a car drives through both posts and tape. The short texture
    /// length makes the stripes repeat far more often than the kerb's 2.4.
    /// </summary>
    private static LoftPart[] Tape(Section s) =>
        [
            s.Post(0xc9b48a, 1.95f, 1.05f, 0.035f),
            s.Sheet(Finish.Stripes, 0xffffff, (1.9f, 0.86f), (1.93f, 0.96f)) with
            {
                TextureLength = 0.7f,
            },
        ];

    /// <summary>
    /// The wall's profile is extended down its back to -0.4 to close the block. The soil starts on
    /// that same back line, so no gap opens between them, and meets the wall at 1.6, which leaves
    /// the top 0.1 of the stone showing. Both parts must keep to 1.7 if the wall's thickness
    /// changes.
    /// </summary>
    private static LoftPart[] RetainingWall(Section s) =>
        [
            s.Solid(Finish.Stone, 0xffffff, [.. RetainingProfile, (1.7f, -0.4f)]),
            s.Mound(Finish.Bank, _ => Color.Grey(1, 0), 0, (1.7f, -0.4f), (1.7f, 1.6f), (3.4f, 1.8f), (5, -0.6f)),
        ];
}
