namespace Korvath.Game.Stage;

// The timed mode scatters plants from above over many frames; each stays only if it comes down on free land.
// Its trees stand between the road and the far woods, which both modes share.
public sealed partial class VegetationGenerator
{
    /// <summary>Metres between the places where the tree pass tries a tree.</summary>
    private const float TreeResolution = 4;

    /// <summary>Metres by which a bound of the spawn square passes the node that moved it.</summary>
    private const float SpawnMargin = 10;

    private const int TimedFrameRate = 30;

    /// <summary>Seconds given to one column of trees, and to the foliage of one node.</summary>
    private const float TreeStepSeconds = 0.001f,
        FoliageStepSeconds = 0.0001f;

    private const float FastLoadHaste = 10;

    /// <summary>The most frames that one slow frame stands in for.</summary>
    private const float LongestFrames = 4;

    private int passesLeft;
    private int stepsPlanned;
    private int stepsTaken;
    private Widget? cover;

    /// <summary>Until it is, the run waits; the last pass to end starts it.</summary>
    public bool isComplete => passesLeft == 0;

    /// <summary>0 to 1: how far the passes have come.</summary>
    public float plantedShare => stepsPlanned == 0 ? 0 : (float)stepsTaken / stepsPlanned;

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
        // The loading page stays up while the roadside is planted, rather than a dark screen.
        cover = road.gameManager.canvasManager.loadingCover ?? CanvasTransition.Hold(Scene.Canvas);
        cover.Show();
        passesLeft = 2;
        // Each pass throws its own dice, so that a seed has the same plants however the steps fall into frames.
        Run(pace(generateSideFoliage(new RandomStream(random.Range(0, int.MaxValue))), FoliageStepSeconds));
        Run(pace(generateTrees(new RandomStream(random.Range(0, int.MaxValue))), TreeStepSeconds));
    }

    /// <summary>
    /// Takes as many of a pass's steps in each frame as fit into it. A slow frame takes the steps of the frames that it
    /// stands for, so that a busy computer is not kept waiting for many more seconds than a quiet one.
    /// </summary>
    private IEnumerable<Wait> pace(IEnumerable<Action> steps, float stepSeconds)
    {
        float haste = App.Settings.GetFlag(OptionKeys.FastLoad) ? FastLoadHaste : 1;
        int perFrame = (int)(haste / (stepSeconds * TimedFrameRate));
        Action[] all = [.. steps];
        stepsPlanned += all.Length;
        for (int next = 0; next < all.Length; )
        {
            yield return Wait.NextFrame;
            float frames = Math.Clamp(Time.RealDelta * TimedFrameRate, 1, LongestFrames);
            for (int end = Math.Min(next + (int)(perFrame * frames), all.Length); next < end; next++, stepsTaken++)
                all[next]();
        }
        if (--passesLeft > 0)
            yield break;
        cover?.Remove();
        road.gameManager.exitTransition();
    }

    private IEnumerable<Action> generateTrees(RandomStream dice)
    {
        RegionScenery region = road.biomGroup.scenery;
        var (min, max) = getSpawnSquareInformation();
        return Enumerable
            .Range(0, (int)MathF.Ceiling((max.X - min.X) / TreeResolution))
            .Select<int, Action>(column => () => plantColumn(min.X + column * TreeResolution));

        void plantColumn(float x)
        {
            for (float z = min.Y; z < max.Y; z += TreeResolution)
            {
                var place = new Vector2(x + jitter(), z + jitter());
                float noise = Noise.Perlin(place.X * region.treeNoiseScale, place.Y * region.treeNoiseScale);
                if (noise > region.treeNoiseTreshold && land.NearestRoad(place).Clearance < WoodsFrom)
                    drop(place, isTree: true, dice);
            }
        }

        float jitter() => dice.Range(-TreeResolution / 2, TreeResolution / 2);
    }

    private IEnumerable<Action> generateSideFoliage(RandomStream dice)
    {
        bool snowedUnder = road.gameManager.state.weather.terrainHasSnow;
        return road.nodes.Where(_ => !snowedUnder).Select<SplineNode, Action>(node => () => plantAround(node));

        void plantAround(SplineNode node)
        {
            for (int i = 0; i < 8; i++)
            {
                var offset = new Vector2(dice.Range(3f, 5f), dice.Range(3f, 5f));
                drop(node.Position.Plan() + (i % 2 == 0 ? offset : -offset), isTree: false, dice);
            }
            foreach (bool right in Roadsides.LeftThenRight)
                drop(beside(node, 0, node.halfWidth + 0.5f, right), isTree: false, dice);
        }
    }

    private void drop(Vector2 place, bool isTree, RandomStream dice)
    {
        if (land.FreeGroundAt(place, 0) is not { Strip: var strip })
            return;
        BiomScenery biome = road.biomGroup.bioms[strip?.biomIndex ?? 0].scenery;
        if (!isTree)
            plant(pickFoliage(biome, dice), place, currentFoliage);
        else if (strip == null || (!strip.noTrees && dice.Value() <= strip.treePossiblity))
            plant(pickTree(biome, dice), place, null);
    }
}
