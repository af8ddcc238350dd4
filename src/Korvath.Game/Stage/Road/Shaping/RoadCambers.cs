/*
 * Tilts the sectors' nodes sideways by smooth noise, or into the bends where the biome asks for
 * it. Other elements are skipped, and limitSteps brings each sector's ends to 0.
 */
namespace Korvath.Game.Stage;

internal static class RoadCambers
{
    private const float NoiseToDegrees = 5;

    /// <summary>Degrees from one node to the next. A sharper twist would lift a wheel.</summary>
    private const float SharpestTwist = 0.7f;

    public static void setStageCambers(RoadGenerator road)
    {
        RandomStream random = road.App.Random;
        double offset = random.Range(0f, 99999f);
        foreach (RoadElement sector in road.currentRoadElements.Where(element => element.isSector))
        {
            BiomPreset biome = sector.biome;
            // A maxCamber of 1 allows an amplitude up to 5, so about 2.5 degrees either way once
            // the noise is centred.
            float amplitude = random.Range(0, biome.maxCamber) * NoiseToDegrees;
            float[] angles = [.. sector.nodes.Select(camberAt)];
            Easing.limitSteps(angles, _ => SharpestTwist);
            foreach (SplineNode node in sector.nodes)
                node.AdditionalLoftAngle = angles[node.Number];

            float camberAt(SplineNode node)
            {
                float angle = amplitude * (Noise.Perlin((offset + node.Position.X) * biome.camberFactor, 0) - 0.5f);
                // Directional camber leaves a node level if it hasn't turned since the one before.
                return !biome.directionalCamber ? angle
                    : node.Owner.LocalRotation == node.nodeBefore?.Owner.LocalRotation ? 0
                    : MathF.Abs(angle) * (node.isRightCurve ? -1 : 1);
            }
        }
    }
}
