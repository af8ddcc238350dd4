namespace Korvath.Game.Stage;

/// <summary>
/// Makes the ground beside the road. Each lofted piece gets, on either side, a direct strip, which is the growth on the
/// verge, and a back strip, which says how the ground rises or falls there. The <see cref="Land"/> joins all back strips.
/// </summary>
public sealed class SideGenerator(RoadGenerator road) : Component
{
    /// <summary>Above this amount the snow hides the ground's own texture and buries the verges.</summary>
    private const float DeepSnow = 0.1f;

    /// <summary>Metres that the snow beside the road stands above it, at the full amount.</summary>
    private const float DeepestSnow = 0.42f;

    /// <summary>Stations over which the rise of one strip runs into the next one's.</summary>
    private const int RiseBlend = 5;

    public readonly List<LoftFormer> currentSideElements = [];
    public readonly Footprints footprints = new();

    /// <summary>What has asked for the land to be levelled, in world space.</summary>
    public readonly List<GroundMark> groundMarks = [];

    public Roadway roadway { get; private set; } = null!;

    /// <summary>There from <see cref="growLand"/> on.</summary>
    public Land land { get; private set; } = null!;

    public Material sideFrontMaterial => SceneryMaterials.Of(Scene)[road.scenery.sideFrontMaterial];
    public Material sideBackMaterial => SceneryMaterials.Of(Scene)[road.scenery.sideBackMaterial];

    private WeatherState weather => road.gameManager.state.weather;

    public void generateSideElements()
    {
        roadway = new Roadway(road.currentRoadElements);
        foreach (RoadElement piece in road.currentRoadElements)
        foreach (GroundMark mark in piece.groundMarks)
            addMark(mark.On(piece.Owner));
        foreach (RoadElement piece in road.currentRoadElements)
        foreach (bool right in Roadsides.LeftThenRight)
            generateDirectSide(piece, right);
        foreach (RoadElement piece in road.loftedElements)
        foreach (bool right in Roadsides.LeftThenRight)
            generateBackSide(piece, right);
        assignTerrainTextures();
    }

    public void addMark(GroundMark mark)
    {
        groundMarks.Add(mark);
        footprints.Add(mark);
    }

    /// <summary>Builds the land, once the add-ons and buildings have had their say in its shape.</summary>
    public void growLand()
    {
        foreach (bool right in Roadsides.LeftThenRight)
            readBackStrips(right);
        land = new Land(
            roadway,
            footprints,
            groundMarks,
            new Lie(road.biomGroup.scenery.hillHeight, weather.snowAmount * DeepestSnow)
        );
        LandMesher.Build(land, Owner, sideBackMaterial, paint);

        Color paint(LandPoint point, Vector3 normal) =>
            (weather.terrainHasSnow ? road.scenery.paintSnow : point.Station.Piece.biome.scenery.paintLand)(
                point,
                normal
            );
    }

    /// <summary>The verges are only for the eye, so an unwatched game leaves them unlofted, as deep snow does.</summary>
    public void postProcessDirectSideTerrains()
    {
        if (!App.Rendering.Watched || sideFrontMaterial.MainTexture == null)
            return;
        Roadsides.LoftOnce(currentSideElements);
        Parallel.ForEach(currentSideElements, verge => Verges.Drape(verge, this));
    }

    private void generateDirectSide(RoadElement piece, bool right)
    {
        // A static piece takes no draws; it gets its biome's commonest verge.
        float[] weights = piece.biome.scenery.sideElementPossibilty;
        int kind = piece.isStatic ? Array.IndexOf(weights, weights.Max()) : Weighted.pick(App.Random, weights);
        LoftFormer verge = copyNodes("Verge", piece, right);
        verge.FirstGroup.SegmentMesh = road.scenery.allSideElements[kind];
        verge.FirstGroup.Weld = false;
        verge.FirstGroup.MeshFilter = verge.Owner.Add(
            new MeshRenderer(LoftingGroup.Nothing, sideFrontMaterial) { CastsShadows = false }
        );
        currentSideElements.Add(verge);
    }

    private void generateBackSide(RoadElement piece, bool right)
    {
        BiomScenery biome = piece.biome.scenery;
        RandomStream random = App.Random;
        LoftFormer strip = copyNodes("BackStrip", piece, right);
        strip.terrainSideBack = true;
        strip.noTrees = random.Chance(biome.noTreeSideTerrainPossiblity);
        strip.treePossiblity = biome.minMaxTreeSaturation.draw(random);
        strip.isCliff =
            random.Chance(biome.cliffPossibility)
            && (!right || (piece.loftFormer.leftTerrainBack!.isCliff && biome.canHaveDoubleCliffs));
        strip.terrainBackFactor = biome.terrainBackFactor;
        strip.terrainBackResolution = biome.terrainBackResolution;
        strip.standardHeight = biome.minMaxStandardHeight.draw(random);
        strip.standardCliffHeight = biome.minMaxStandardCliffHeight.draw(random);
        (right ? ref piece.loftFormer.rightTerrainBack : ref piece.loftFormer.leftTerrainBack) = strip;
    }

    private LoftFormer copyNodes(string name, RoadElement piece, bool right)
    {
        LoftFormer strip = Roadsides.NewStrip(Owner, name, piece.nodes[0], piece.biomIndex, right);
        foreach (SplineNode node in piece.nodes)
            strip.Follow(node);
        if (piece.nodes.Count > 2)
            strip.SegmentsNumber *= 2;
        return strip;
    }

    private void assignTerrainTextures()
    {
        BiomScenery first = road.currentRoadElements[0].biome.scenery;
        bool buried = weather.snowAmount > DeepSnow;
        sideFrontMaterial.MainTexture = buried ? null : first.terrainTexturesDirect.For(weather);
        foreach (
            Material ground in (Material[])[sideBackMaterial, SceneryMaterials.Of(Scene)[road.scenery.bankMaterial]]
        )
        {
            ground.MainTexture = buried ? null : first.terrainTexturesBack.For(weather);
            ground.DetailTexture = buried ? road.scenery.snowGrain : null;
            ground.OverlayTexture = road.biomGroup.scenery.bareGround;
        }
    }

    /// <summary>A static piece has no strips, so the slope beside it carries on from the piece before.</summary>
    private void readBackStrips(bool right)
    {
        IReadOnlyList<Station> stations = roadway.Stations;
        var rises = new float[stations.Count];
        for (int i = 0; i < stations.Count && stations[i].Node is SplineNode node; i++)
        {
            Roadside side = stations[i].Side(right);
            side.Strip = node.LoftFormer.terrainBack(right);
            rises[i] = side.Strip?.stripHeight(2 * node.Number) ?? rises[Math.Max(i - 1, 0)] * 0.9f;
            side.Lift = side.Strip?.Nodes[node.Number].Position.Y - node.Position.Y ?? 0;
        }
        for (int i = 0; i < stations.Count; i++)
            stations[i].Side(right).Rise = rises[
                Math.Max(i - RiseBlend / 2, 0)..Math.Min(i + RiseBlend / 2 + 1, rises.Length)
            ]
                .Average();
    }
}
