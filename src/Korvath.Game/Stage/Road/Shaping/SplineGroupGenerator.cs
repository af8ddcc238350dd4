namespace Korvath.Game.Stage;

/// <summary>Lengthens a two-node piece into a straight that wanders sideways by noise.</summary>
internal static class SplineGroupGenerator
{
    public const float NodeSpacing = 4;

    /// <param name="resolutionZ">The amplitude of the noise, in metres.</param>
    /// <param name="factorZ">Its frequency, per metre.</param>
    public static RoadPiece generateGroup(
        RoadPiece start,
        int groupLength,
        float resolutionZ,
        float factorZ,
        RandomStream random
    )
    {
        double offSetZ = random.Range(0f, 999999f);
        List<PieceNode> nodes = [.. start.nodes];
        Vector3 origin = nodes[^1].position;
        for (int i = 1; i <= groupLength; i++)
        {
            // Measured from where the noise begins, so that the road doesn't open with a sidestep; the last node
            // repeats the one before it, so that the straight ends on its axis.
            float aside = noiseAt(Math.Min(i, groupLength - 1)) - noiseAt(0);
            nodes.Add(new PieceNode(origin + new Vector3(i * NodeSpacing, 0, aside)));
        }
        return start with { nodes = [.. nodes] };

        float noiseAt(int node) => Noise.Perlin((origin.X + node * NodeSpacing + offSetZ) * factorZ, 0) * resolutionZ;
    }
}
