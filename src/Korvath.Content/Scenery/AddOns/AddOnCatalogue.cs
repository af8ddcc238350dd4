namespace Korvath.Content.Scenery;

/// <summary>The catalogue number of each kind on a small road; medium and big follow.</summary>
// csharpier-ignore
internal enum AddOnKind
{
    Kerb = 0,
    GuardRail = 3,
    StoneWall = 6,
    Hedge = 9,
    WoodenFence = 12,
    EarthBank = 15,
    Ditch = 18,
    Pavement = 21,
    RockCutting = 24,
    ScrubBank = 27,
    ConcreteBarrier = 30,
    GravelBerm = 33,
    SnowBank = AddOnRoles.SnowBank,
    SnowRidge = AddOnRoles.SnowRidge,
    GrassBank = 42,
    MountainWall = AddOnRoles.MountainWall,
    SpectatorTape = AddOnRoles.EventLimit,
    WireFence = 51,
    VineRow = 54,
    RockNetting = 57,
    RetainingWall = 60,

    /// <summary>There are two only: for small and medium roads, and for big ones.</summary>
    Tunnel = AddOnRoles.Tunnel,
}

/// <summary>A kind of add-on, which takes up a band beside the road: from one distance beyond its edge to another.</summary>
/// <param name="Collider">The profile that a car meets, if it meets one.</param>
/// <param name="SquareEnds">Its parts stop short at its ends rather than sinking into the ground, and so does its collider.</param>
internal sealed record AddOnDesign(
    float From,
    float To,
    Func<Section, LoftPart[]> Parts,
    (float Beyond, float Height)[]? Collider = null,
    string Tag = "",
    bool SquareEnds = false
)
{
    public bool Overlaps(float from, float to) => from < To && to > From;
}

internal static class AddOnCatalogue
{
    public const int Count = AddOnRoles.Tunnel + 2;

    public static AddOnTemplate[] Templates => [.. Enumerable.Range(0, Count).Select(Template)];

    public static int IndexOf(AddOnKind kind, int roadSize) =>
        (int)kind + (kind == AddOnKind.Tunnel ? roadSize / 2 : roadSize);

    public static bool[] AllBut(params AddOnKind[] kinds) => Table(kind => !kinds.Contains(kind));

    /// <summary>Which add-ons leave a band beside the road free.</summary>
    public static bool[] ClearOf(float from, float to) => Table(kind => !AddOnDesigns.Of(kind).Overlaps(from, to));

    private static AddOnKind KindOf(int index) => (AddOnKind)(index - index % RoadSize.Count);

    private static bool[] Table(Func<AddOnKind, bool> allowed) =>
        [.. Enumerable.Range(0, Count).Select(i => allowed(KindOf(i)))];

    private static AddOnTemplate Template(int index)
    {
        AddOnKind kind = KindOf(index);
        AddOnDesign design = AddOnDesigns.Of(kind);
        bool tunnel = kind == AddOnKind.Tunnel;
        var section = new Section(RoadSize.halfWidth(index - (int)kind + (tunnel ? 1 : 0)));
        return new AddOnTemplate
        {
            name = kind.ToString(),
            parts = new(() => design.Parts(section)),
            solid =
                tunnel ? Tunnels.Collider(section)
                : design.Collider is { } profile ? section.Collider(profile, design.SquareEnds)
                : null,
            tag = design.Tag,
            depth = design.To,
            portal = tunnel ? Tunnels.Portal(section) : null,
            // A tunnel swallows whatever was there before it.
            compatibleSideElement = tunnel
                ? AllBut(AddOnKind.Tunnel, AddOnKind.SpectatorTape)
                : ClearOf(design.From, design.To),
            compatibleWithCliff = design.To < 2.1f || kind == AddOnKind.SnowBank,
            onlyWithCliff = kind == AddOnKind.ConcreteBarrier,
            onlyWithMountainWall = kind == AddOnKind.RockNetting,
            terrainModifier =
                kind
                    is AddOnKind.EarthBank
                        or AddOnKind.RockCutting
                        or AddOnKind.MountainWall
                        or AddOnKind.RetainingWall,
            paved = kind is AddOnKind.Pavement or AddOnKind.Tunnel or AddOnKind.SnowBank or AddOnKind.RetainingWall,
            ditchDepth = kind == AddOnKind.Ditch ? 0.55f : 0,
        };
    }
}
