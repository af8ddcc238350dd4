/*
 * Builds the road pieces where a puddle, a ford or a bridge lies: the roadway, the water and what
 * stands beside it. Each entry point lays the road, wraps the piece in a Site, places its water
 * and has the Site plant. Ford and Bridge go through DigStream, which appends to the ground marks
 * and returns the width that their water sheet needs, so digging must come before the water.
 * Bridge also adds masonry, colliders and, in icy weather, a patch of ice.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Roads;

/// <summary>The pieces where the road meets water.</summary>
internal static class Crossings
{
    // Metres.
    private const float StreamLength = 26;
    private const float StreamWidth = 18;
    /// <summary>
    /// Measured from the road down to the stream's bed, not to its water: under a bridge the bed is
    /// at -2.8, the water at 0.7 - 2.8 = -2.1 and the banks at -0.7.
    /// </summary>
    private const float BridgeHeight = 2.8f;
    private const float StreamDepth = 0.7f;
    private const float ParapetHeight = 0.85f;
    private const float ParapetThickness = 0.45f;

    /// <summary>A bridge reaches so many nodes either way from its middle.</summary>
    private const int BridgeNodes = 3;

    /// <summary>
    /// Unlike the films in Patches it has no faded rim, so the edges of its sheets have to end
    /// under the banks.
    /// </summary>
    private static readonly Material Stream = new()
    {
        MainTexture = Texture.Computed(256, 256, Ripples),
        WorldTile = 7,
        Gloss = 0.9f,
        Reflection = 0.35f,
        Blend = BlendMode.Transparent,
    };

    public static void Puddle(RoadElement piece)
    {
        PieceRoad.Lay(piece);
        new Site(piece).Plant();
        Rib bed = Lowest(piece);
        // The sheet is 1.2 road widths across, but its rim fades and the trigger covers 70% of it,
        // so tyres feel it over 0.84 of the road's width.
        Patches.Water(piece, bed, depth: (0.04f, 0.08f), new Vector2(11, bed.HalfWidth * 2.4f));
    }

    public static void Ford(RoadElement piece)
    {
        PieceRoad.Lay(piece);
        var site = new Site(piece);
        // Only the rotation and half width come from the lowest node; the position, and so the
        // water's height, is the middle rib's.
        Rib crossing = Lowest(piece) with { Centre = site.Ribs[site.Ribs.Length / 2].Centre };
        float width = DigStream(site, crossing, bank: 0.7f, bed: -0.3f, cutsRoad: false);
        Patches.Water(piece, crossing, depth: (0.1f, 0.22f), new Vector2(StreamWidth, width), Stream);
        // Posts stand two ribs before and after the middle, so the piece needs at least five ribs.
        foreach (Rib shore in (Rib[])[site.Ribs[site.Ribs.Length / 2 - 2], site.Ribs[site.Ribs.Length / 2 + 2]])
        foreach (int side in (int[])[1, -1])
            Props.MarkerPost.PlaceLoose(piece.Owner, mass: 4, shore.Beside(side, 0.9f), shore.Rotation);
        site.Plant();
    }

    /// <summary>
    /// Needs at least seven ribs, three on either side of the middle, and a RoadGenerator above the
    /// owner, through which the weather is read.
    /// </summary>
    public static void Bridge(RoadElement piece)
    {
        PieceRoad.Lay(piece);
        var site = new Site(piece);
        int middle = site.Ribs.Length / 2;
        Rib crown = site.Ribs[middle];
        float width = DigStream(site, crown, bank: -0.7f, bed: -BridgeHeight, cutsRoad: true);
        // A bare renderer instead of Patches.Water: this stream passes under the deck, so it gets
        // no trigger.
        piece
            .Owner.Child("Stream", crown.Centre, crown.Rotation)
            .Add(
                new MeshRenderer(Patches.Sheet(new(StreamWidth, width), StreamDepth - BridgeHeight), Stream)
                {
                    CastsShadows = false,
                }
            );

        SceneObject bridge = new Prop("Bridge", () => Finishes.Model(Masonry)).Place(piece.Owner);
        foreach (int side in (int[])[1, -1])
        {
            SceneObject parapet = bridge.Child(
                "Parapet",
                crown.Beside(side, RoadSections.FringeWidth + ParapetThickness / 2),
                crown.Rotation
            );
            float length = Vector3.Distance(
                site.Ribs[middle - BridgeNodes].Centre,
                site.Ribs[middle + BridgeNodes].Centre
            );
            // One straight box per side spans all the bays at the crown's width, so it fits the
            // stonework only while the road here is nearly straight and even in width. It is
            // centred on road level, hence twice the parapet's height.
            parapet.Add(new BoxCollider(new(length, 2 * ParapetHeight, ParapetThickness)));
        }
        // Bridges freeze first.
        if (piece.Owner.GetInParents<RoadGenerator>()!.gameManager.state.weather.iceAmount > 0)
            Patches.Ice(piece.Owner, crown);
        site.Plant();

        void Masonry(MeshBuilder mesh)
        {
            // With the middle at rib 3, six bays start at ribs 0 to 5; bays 2 and 3, which meet at
            // the crown, stay open.
            for (int node = middle - BridgeNodes; node < middle + BridgeNodes; node++)
                Bay(mesh, site.Ribs[node], site.Ribs[node + 1], open: node == middle - 1 || node == middle);
        }
    }

    private static Color Ripples(float u, float v)
    {
        float swell = Noise.Fractal(u, v, 6, 4, seed: 8);
        // Peaks where the swell is 0.55 and is gone 0.025 to either side, which draws thin bright
        // lines along one contour of the noise.
        float glint = Scalar.SmoothStep(0.025f, 0, MathF.Abs(swell - 0.55f)) * Noise.Fractal(u, v, 4, 2, seed: 20);
        Color water = Color.Lerp(Color.Hex(0x223a38, 0.8f), Color.Hex(0x40605c, 0.85f), swell);
        return Color.Lerp(water, Color.Hex(0xc4d6d8, 0.9f), glint * 0.7f);
    }

    /// <summary>
    /// The first of equally low nodes wins; a piece without nodes throws.
    /// </summary>
    private static Rib Lowest(RoadElement piece) => piece.nodes.Select(Rib.At).MinBy(rib => rib.Centre.Y);

    /// <summary>The stonework between two ribs: the deck and its parapets, on an abutment unless the stream runs under it.</summary>
    private static void Bay(MeshBuilder mesh, Rib from, Rib to, bool open)
    {
        const float DeckBelowRoad = 0.04f;
        // The extra 2 cm makes neighbouring bays overlap, so that no gap shows between them.
        float length = Vector3.Distance(from.Centre, to.Centre) + 0.02f;
        float half = from.HalfWidth + RoadSections.FringeWidth;
        // An abutment goes down 3.8 m, a metre past the depth of the bed; an open bay is only a
        // 0.8 m slab.
        float depth = open ? 0.8f : BridgeHeight + 1;
        mesh.At(
            (from.Centre + to.Centre) / 2,
            Rotations.Look(to.Centre - from.Centre),
            () =>
            {
                mesh.Use(Finish.Stone).Block(Vector3.Down * (depth + DeckBelowRoad), 2 * half, depth, length);
                mesh.BothSides(() =>
                {
                    var foot = new Vector3(half + ParapetThickness / 2, -depth, 0);
                    mesh.Use(Finish.Stone).Block(foot, ParapetThickness, depth + ParapetHeight, length);
                    mesh.Use(Finish.Plaster, 0xb9b4a8)
                        .Block(foot.WithY(ParapetHeight), ParapetThickness + 0.12f, 0.1f, length);
                });
            }
        );
    }

    /// <summary>
    /// Levels banks across the road and cuts a winding bed into them, at heights above a rib's. Returns the width, across
    /// the road, of a sheet of water whose edges the banks hide.
    /// </summary>
    private static float DigStream(Site site, Rib crossing, float bank, float bed, bool cutsRoad)
    {
        const float BedRadius = 2.2f;
        const float BedBlend = 4;
        const float BankRadius = StreamWidth / 2 + 2;
        const float Meander = 2;
        // The shorter of the two free runs serves both sides, so the stream reaches equally far
        // left and right.
        float reach = MathF.Min(Run(1), Run(-1));
        List<GroundMark> marks = site.Piece.groundMarks;
        marks.Add(new GroundMark(At(-reach, bank), At(reach, bank), BankRadius, Blend: 8));
        // With a reach of 26 the bed runs straight for 6.5 m either side of the crossing, then
        // swings 2 m ahead or back at 15.6 m.
        Vector3[] course =
        [
            At(-reach, bed),
            At(-reach * 0.6f, bed, Meander),
            At(-reach * 0.25f, bed),
            At(reach * 0.25f, bed),
            At(reach * 0.6f, bed, -Meander),
            At(reach, bed),
        ];
        marks.AddRange(
            course.Zip(course.Skip(1), (from, to) => new GroundMark(from, to, BedRadius, BedBlend, cutsRoad))
        );
        // Counts the bed's radius and blend beyond both end points: a reach of 26 gives 2 * (26 +
        // 2.2 + 4) = 64.4.
        return 2 * (reach + BedRadius + BedBlend);

        float Run(int side) => site.FreeRun(crossing.Centre, crossing.Left * side, BankRadius + 2, StreamLength);

        Vector3 At(float left, float up, float ahead = 0) =>
            crossing.Centre + crossing.Left * left + crossing.Ahead * ahead + Vector3.Up * up;
    }
}
