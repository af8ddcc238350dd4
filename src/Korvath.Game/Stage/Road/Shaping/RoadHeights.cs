namespace Korvath.Game.Stage;

/// <summary>
/// Gives the road its rise and fall. Each element's heights are worked out from its own first node, and the elements are
/// then stacked end to end.
/// </summary>
internal sealed class RoadHeights(RoadGenerator road)
{
    /// <summary>The noise advances by this for each node.</summary>
    private const int NoiseStep = 3;

    /// <summary>On a steady slope, the share of the height step that a node gains or loses.</summary>
    private const float SlopeShare = 0.03f;

    /// <summary>A bump falls away over so many nodes on either side.</summary>
    private const int BumpReach = 5;

    // Rises per metre. A car at speed stays on the ground and off its bump stops, except at the top of a bump.
    private const float SteepestGrade = 0.16f;
    private const float SharpestKink = 0.025f;
    private const float SharpestBump = 0.11f;

    private readonly RandomStream random = road.App.Random;
    private double noisePosition;

    /// <summary>1 climbs steadily, -1 descends, and 0 follows the noise.</summary>
    private int slope;

    public void applyHeights()
    {
        List<RoadElement> elements = road.currentRoadElements;
        noisePosition = random.Range(0f, 999999f);
        float[]?[] profiles = [.. elements.Select(profileOf)];
        float height = 0;
        foreach ((RoadElement element, float[]? heights) in elements.Zip(profiles))
        {
            element.Owner.Position = element.Owner.Position.WithY(height);
            if (heights != null)
            {
                processBumps(element, heights);
                smoothJunctions(element, heights);
            }
            height = element.loftFormer.EndNode.Position.Y;
        }
    }

    /// <summary>The greater the step, the lower the frequency.</summary>
    private static float getHeightFactor(BiomPreset biome, float step)
    {
        float share = Scalar.InverseLerp(biome.minMaxHeightStep.Min, biome.minMaxHeightStep.Max, step);
        return Scalar.Lerp(biome.minMaxHeightFactor.Max, biome.minMaxHeightFactor.Min, share);
    }

    /// <summary>A sector's heights, node by node. A fixed element keeps its own, and decides how the road goes on.</summary>
    private float[]? profileOf(RoadElement element)
    {
        BiomPreset biome = element.biome;
        bool ownStep = random.Chance(biome.probabilityOfHeightChange);
        float step = ownStep ? biome.minMaxHeightStep.draw(random) : biome.minMaxHeightStep.Min;
        if (!element.isSector)
        {
            slope = random.Range(0, 10) < 4 ? random.Range(-1, 1) * 2 + 1 : 0;
            return null;
        }
        int direction = road.heightProfileType switch
        {
            0 => slope,
            1 => 1,
            _ => -1,
        };
        float factor = getHeightFactor(biome, step);
        var heights = new float[element.nodes.Count];
        float last = 0;
        for (int i = 0; i < heights.Length; i++)
        {
            noisePosition += NoiseStep;
            float noise = step * biome.heightResolution * Noise.Perlin(factor * noisePosition, 0);
            // The first three nodes leave level.
            if (i > 2)
                heights[i] = heights[i - 1] + (direction == 0 ? noise - last : direction * noise * SlopeShare);
            last = noise;
        }
        return heights;
    }

    private void processBumps(RoadElement sector, float[] heights)
    {
        for (int top = BumpReach; top < heights.Length - 1; top++)
        {
            if (!random.Chance(sector.biome.bumpPossibility) || top + BumpReach >= heights.Length - 1)
                continue;
            float bump = random.Range(sector.biome.maxBumpHeight / 2, sector.biome.maxBumpHeight);
            sector.nodes[top].isBump = true;
            for (int away = -BumpReach; away <= BumpReach; away++)
                heights[top + away] += bump * (BumpReach - Math.Abs(away)) / BumpReach;
        }
    }

    /// <summary>Sets the nodes' heights, eased so that the sector meets both its neighbours level and without a kink.</summary>
    private static void smoothJunctions(RoadElement sector, float[] heights)
    {
        IReadOnlyList<SplineNode> nodes = sector.nodes;
        var runs = new float[nodes.Count - 1];
        var grades = new float[runs.Length];
        for (int i = 0; i < runs.Length; i++)
        {
            runs[i] = Vector3.Distance(nodes[i].Owner.LocalPosition, nodes[i + 1].Owner.LocalPosition);
            // A bend's inner edge is shorter than its centre line, and so steeper.
            float turn = Vectors.Angle(nodes[i].Owner.Right, nodes[i + 1].Owner.Right) * Scalar.DegToRad;
            float steepest = SteepestGrade * (1 - turn * nodes[i].halfWidth / runs[i]);
            grades[i] = Math.Clamp((heights[i + 1] - heights[i]) / runs[i], -steepest, steepest);
        }
        Easing.limitSteps(grades, node => nodes[node].isBump ? SharpestBump : SharpestKink);
        float height = 0;
        for (int i = 1; i < nodes.Count; i++)
        {
            height += grades[i - 1] * runs[i - 1];
            nodes[i].Owner.LocalPosition = nodes[i].Owner.LocalPosition.WithY(height);
        }
    }
}
