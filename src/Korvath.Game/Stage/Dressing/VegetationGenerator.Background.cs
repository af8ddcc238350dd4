namespace Korvath.Game.Stage;

// The woods behind the roadside trees. No option thins them, since they are what closes the view.
public sealed partial class VegetationGenerator
{
    /// <summary>Metres from a row's line, which is the road's centre, to each of its ranks of trees.</summary>
    private static readonly float[] Ranks = [14, 19, 25, 32];

    /// <summary>Metres between the trees of a rank, and of the far woods.</summary>
    private const float RankSpacing = 6.5f,
        WoodSpacing = Relief.SquareSize / 3;

    /// <summary>Metres from the road between which the far woods stand.</summary>
    private const float WoodsFrom = 33,
        WoodsTo = 150;

    /// <summary>Metres from the road's edge at which scrub and stones are tried, and across their thickets.</summary>
    private static readonly float[] CoverRanks = [4.2f, 6, 8, 11, 15, 20, 27];
    private const float ThicketSize = 14;
    private const float WoodsAtFixedPieces = 0.7f;

    private void generateBackgroundTrees()
    {
        foreach (RoadElement piece in road.loftedElements.Where(piece => !piece.isCheckpointStraight))
        foreach (bool right in Roadsides.LeftThenRight)
            processBackground(piece, Weighted.pick(random, piece.biome.scenery.backgroundTreesRarities), right);
        foreach (Vector2 corner in land.Squares)
            plantWoods(corner);
        foreach (Station station in road.sideGenerator.roadway.Stations)
        foreach (bool right in Roadsides.LeftThenRight)
            coverGround(station, right);
    }

    private void processBackground(RoadElement piece, int template, bool right)
    {
        BiomScenery biome = piece.biome.scenery;
        LoftFormer strip = piece.loftFormer.terrainBack(right)!;
        LoftFormer? open = null;
        int length = 0;
        for (int k = 0; k < piece.nodes.Count - 1; k++)
        {
            bool starts = random.Chance(biome.backgroundTreesSpawnPossibility);
            if (open != null)
            {
                open.Follow(piece.nodes[k]);
                if (open.Nodes.Count < length)
                    continue;
                open.SegmentsNumber = segmentsOfRow(open.Nodes.Count);
                open = null;
            }
            else if (starts)
            {
                length = (int)biome.backgroundTreesMinMaxLength[template].draw(random);
                open = Roadsides.NewStrip(Owner, "TreeRow", piece.nodes[k], piece.biomIndex, right);
                open.Follow(piece.nodes[k]);
                open.Follow(piece.nodes[k + 1]);
                strip.backgrounds.Add(open);
            }
        }
        strip.setBackgroundVegetationHeight();
        foreach (LoftFormer row in strip.backgrounds)
            plantRow(row, road.scenery.allBackgroundTrees[template]);
    }

    /// <summary>The longer a row, the more loosely it follows the road.</summary>
    private static int segmentsOfRow(int nodes) =>
        nodes switch
        {
            <= 4 => 4,
            < 9 => (int)(nodes * 1.7f),
            < 31 => (int)(nodes * 0.5f),
            _ => (int)(nodes * 0.2f),
        };

    private void plantRow(LoftFormer row, FinalPlant[] kinds)
    {
        row.RecalculateValues();
        Vector3[] line = row.GetSplinePoints(row.SegmentsNumber + 1);
        foreach (float rank in Ranks)
        {
            float walked = 0;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                Vector3 along = (to - from).WithY(0);
                Vector3 outwards =
                    Vector3.Cross(along.Normalized(), Vector3.Up) * Roadsides.Outwards(row.isRightTerrain);
                for (; walked < along.Length(); walked += RankSpacing)
                    plantLoosely(kinds, (from + along.Normalized() * walked + outwards * rank).Plan(), RankSpacing);
                walked -= along.Length();
            }
        }
    }

    private void plantWoods(Vector2 corner)
    {
        RegionScenery region = road.biomGroup.scenery;
        for (float x = 0; x < Relief.SquareSize - 1; x += WoodSpacing)
        for (float y = 0; y < Relief.SquareSize - 1; y += WoodSpacing)
        {
            Vector2 place = corner + new Vector2(x, y);
            float noise = Noise.Perlin(place.X * region.treeNoiseScale, place.Y * region.treeNoiseScale);
            if (
                noise <= region.treeNoiseTreshold
                || land.NearestRoad(place) is not ({ } station, > WoodsFrom and < WoodsTo)
            )
                continue;
            // Open country keeps only the hearts of its woods.
            BiomScenery biome = station.Piece.biome.scenery;
            if (noise < region.treeNoiseTreshold + 0.3f * (1 - biome.backgroundTreesSpawnPossibility))
                continue;
            plantLoosely(commonestWood(biome), place, WoodSpacing);
        }
    }

    private FinalPlant[] commonestWood(BiomScenery biome) =>
        road.scenery.allBackgroundTrees[
            Array.IndexOf(biome.backgroundTreesRarities, biome.backgroundTreesRarities.Max())
        ];

    private void coverGround(Station station, bool right)
    {
        BiomScenery biome = station.Piece.biome.scenery;
        foreach (float beyond in CoverRanks)
        {
            Vector2 place = station.Position.Plan() + station.Across * (right ? 1 : -1) * (station.HalfWidth + beyond);
            RandomStream dice = diceAt(place);
            float thicket = Scalar.SmoothStep(0.35f, 0.65f, Noise.Perlin(place.X / ThicketSize, place.Y / ThicketSize));
            if (dice.Chance(biome.groundCoverShare * (0.25f + 1.5f * thicket)))
                plant(dice.Pick(biome.groundCover), place + dice.InCube().Plan() * (1 + beyond / 8), null);
            // Fixed pieces have no rows, and would leave a bald patch in a forest.
            else if (!station.Piece.isSector && dice.Chance(biome.backgroundTreesSpawnPossibility * WoodsAtFixedPieces))
                plantLoosely(commonestWood(biome), place, RankSpacing);
        }
    }

    /// <summary>The background throws its own dice, so that changing it changes nothing else on the stage.</summary>
    private static RandomStream diceAt(Vector2 place) => new((int)(place.X * 8) * 92821 + (int)(place.Y * 8));

    private void plantLoosely(FinalPlant[] kinds, Vector2 place, float spread)
    {
        RandomStream dice = diceAt(place);
        place += dice.InCube().Plan() * spread * 0.4f;
        // On the inside of a bend a rank folds back towards the road, where only the roadside trees may stand.
        if (road.sideGenerator.roadway.Clearance(place) > Ranks[0] / 2)
            plant(dice.Pick(kinds), place, null);
    }
}
