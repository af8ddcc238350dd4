namespace Korvath.Lab.Stages;

/// <summary>Judges a built stage by its colliders and its nodes' positions, never by what the generator meant.</summary>
public static class StageInspector
{
    private const float ShortestStandardStage = 1500;
    private const float LongestStandardStage = 3500;

    /// <summary>Metres of road between two nodes from which they belong to different stretches.</summary>
    private const float Apart = 40;

    /// <summary>Metres that two stretches must keep between their edges.</summary>
    private const float Verges = 4;

    private const int FaultsOfAKind = 3;

    public static List<string> Inspect(RoadGenerator road)
    {
        var dressing = new DressingInspector(road);
        IEnumerable<string>[] checks =
        [
            Length(road),
            Crossings(road),
            SurfaceInspector.Inspect(road),
            SurfaceInspector.Obstacles(road),
            CallInspector.Inspect(road),
            dressing.Holes(),
            dressing.LandOverRoad(),
            dressing.Obstructions(),
            dressing.Footings(),
        ];
        return [.. checks.SelectMany(faults => faults.Take(FaultsOfAKind))];
    }

    /// <summary>Changes with the place of anything that the generator built, and with any call.</summary>
    public static string Hash(RoadGenerator road)
    {
        ulong hash = 14695981039346656037;
        Visit(road.Owner);
        foreach (SplineNode node in road.nodes)
        {
            Mix((int)(node.AdditionalLoftAngle * 100));
            // A wreck, and the warning of it, come by the run and not by the seed.
            node.pacenotes.FindAll(code => code != Calls.SlowDown).ForEach(Mix);
        }
        return $"{hash:x16}";

        void Visit(SceneObject thing)
        {
            if (thing.Name is TriggerNames.Pacenote or "Marshal")
                return;
            MixPlace(thing.Position);
            if (thing.Get<InstanceBatch>() is InstanceBatch batch)
                foreach (InstanceBatch.Instance plant in batch.Instances)
                    MixPlace(plant.Position);
            foreach (SceneObject child in thing.Children)
                Visit(child);
        }

        void MixPlace(Vector3 place)
        {
            for (int axis = 0; axis < 3; axis++)
                Mix((int)MathF.Round(place[axis] * 100));
        }

        void Mix(int value) => hash = (hash ^ (uint)value) * 1099511628211;
    }

    /// <summary>Per node: the metres of road before it.</summary>
    public static float[] Distances(IReadOnlyList<SplineNode> nodes)
    {
        var distances = new float[nodes.Count];
        for (int i = 1; i < nodes.Count; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(nodes[i - 1].Position, nodes[i].Position);
        return distances;
    }

    /// <summary>Says where a node is, for a fault's text.</summary>
    public static string Where(SplineNode node) =>
        $"at {node.LoftFormer.Owner.Name} node {node.Number} ({node.Position.X:0}, {node.Position.Z:0})";

    private static IEnumerable<string> Length(RoadGenerator road)
    {
        bool inRange = road.stageLength is >= ShortestStandardStage and <= LongestStandardStage;
        if (road.roadElementCount == RoadGenerator.StandardLength && !inRange)
            yield return $"{road.roadElementCount} pieces make {road.stageLength:0} m";
    }

    private static IEnumerable<string> Crossings(RoadGenerator road)
    {
        float[] along = Distances(road.nodes);
        Vector2[] plan = [.. road.nodes.Select(node => node.Position.Plan())];
        float[] reach = [.. road.nodes.Select(node => node.halfWidth + Verges / 2)];
        for (int i = 0; i < plan.Length; i++)
        for (int j = 0; along[j] < along[i] - Apart; j++)
            if (Vector2.Distance(plan[i], plan[j]) < reach[i] + reach[j])
                yield return $"the road runs into itself {Where(road.nodes[i])}";
    }
}
