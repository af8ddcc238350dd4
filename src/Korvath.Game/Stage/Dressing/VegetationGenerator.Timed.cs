namespace Korvath.Game.Stage;

// The timed mode scatters plants from above over many frames; each stays only if it comes down on free land.
public sealed partial class VegetationGenerator
{
    /// <summary>Metres between the places where the tree pass tries a tree.</summary>
    private const float TreeResolution = 7;

    /// <summary>Metres by which a bound of the spawn square passes the node that moved it.</summary>
    private const float SpawnMargin = 10;

    private const int TimedFrameRate = 30;

    private int passesLeft;

    /// <summary>Until it is, the run waits; the last pass to end starts it.</summary>
    public bool isComplete => passesLeft == 0;

    /// <summary>The part of the map that the tree pass covers.</summary>
    public (Vector2 Min, Vector2 Max) getSpawnSquareInformation()
    {
        Vector2 min = road.nodes[0].Position.Plan();
        Vector2 max = min;
        foreach (Vector2 place in road.nodes.Select(node => node.Position.Plan()))
            for (int axis = 0; axis < 2; axis++)
            {
                if (place[axis] > max[axis])
                    max[axis] = place[axis] + SpawnMargin;
                if (place[axis] < min[axis])
                    min[axis] = place[axis] - SpawnMargin;
            }
        return (min, max);
    }

    private void startTimedPasses()
    {
        App.Rendering.TargetFrameRate = TimedFrameRate;
        float haste = App.Settings.GetFlag(OptionKeys.FastLoad) ? 0.1f : 1;
        passesLeft = 2;
        Run(generateSideFoliage(Wait.Seconds(0.0001f * haste)));
        Run(generateTrees(Wait.Seconds(0.001f * haste)));
    }

    private IEnumerable<Wait> generateTrees(Wait pause)
    {
        RegionScenery region = road.biomGroup.scenery;
        var (min, max) = getSpawnSquareInformation();
        for (float x = min.X; x < max.X; x += TreeResolution)
        {
            yield return pause;
            for (float z = min.Y; z < max.Y; z += TreeResolution)
            {
                var place = new Vector2(x + jitter(), z + jitter());
                if (
                    Noise.Perlin(place.X * region.treeNoiseScale, place.Y * region.treeNoiseScale)
                    > region.treeNoiseTreshold
                )
                    drop(place, isTree: true);
            }
        }
        endPass();

        float jitter() => random.Range(-TreeResolution / 2, TreeResolution / 2);
    }

    private IEnumerable<Wait> generateSideFoliage(Wait pause)
    {
        foreach (SplineNode node in road.nodes)
        {
            yield return pause;
            if (road.gameManager.state.weather.terrainHasSnow)
                continue;
            for (int i = 0; i < 8; i++)
            {
                var offset = new Vector2(random.Range(3f, 5f), random.Range(3f, 5f));
                drop(node.Position.Plan() + (i % 2 == 0 ? offset : -offset), isTree: false);
            }
            drop(beside(node, 0, node.halfWidth + 0.5f, right: false), isTree: false);
            drop(beside(node, 0, node.halfWidth + 0.5f, right: true), isTree: false);
        }
        endPass();
    }

    private void drop(Vector2 place, bool isTree)
    {
        if (land.FreeGroundAt(place, 0) is not { Strip: var strip })
            return;
        BiomScenery biome = road.biomGroup.bioms[strip?.biomIndex ?? 0].scenery;
        if (!isTree)
            plant(pickFoliage(biome), place, currentFoliage);
        else if (strip == null || (!strip.noTrees && random.Value() <= strip.treePossiblity))
            plant(pickTree(biome), place, null);
    }

    private void endPass()
    {
        if (--passesLeft == 0)
            road.gameManager.exitTransition();
    }
}
