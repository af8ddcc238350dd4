namespace Korvath.Game.Run;

// How fast the stage can be driven: the advised speeds with the line that shows them, and the optimal times.
public sealed partial class RoadPacenotes
{
    private const float StraightSpeed = 200;
    private const float SlowestSpeed = 10;

    /// <summary>Degrees from one node to the next at which the slowest speed is advised.</summary>
    private const float SlowestTurn = 20;

    /// <summary>A slow node slows so many before it.</summary>
    private const int BrakingNodes = 19;

    // Seconds for a node that keeps its element's heading, and for one that has turned so many degrees from it.
    private const float QuickestNode = 0.27f;
    private const float SlowestNode = 1;
    private const float SlowestHeading = 125;

    private const float SpeedHelpHeight = 0.2f;

    private SceneObject? speedHelper;

    /// <summary>The pace of the car that the optimal times are for; lower is faster.</summary>
    public float stageTimeCarPotentialFactor { get; set; } = 1;

    /// <summary>Seconds for each timed section, from the start straight to the finish line.</summary>
    public List<float> optimalStageSplits => calculateOptimalStageSplits();

    public float optimalStageTime => optimalStageSplits.Sum();

    /// <summary>The car colours its emission by the advised speed.</summary>
    public Material speedHelpMaterial { get; } = road.catalogue.raceProps.speedHelpMaterial.Clone();

    public void enableSpeedHelper(bool shown)
    {
        if (shown)
            speedHelper ??= spawnSpeedHelper();
        speedHelper?.Active = shown;
    }

    private void calculateSpeedForNodes()
    {
        IReadOnlyList<SplineNode> nodes = road.nodes;
        for (int i = 0; i < nodes.Count; i++)
        {
            float turn = Vectors.Angle(nodes[i].Owner.Right, nodes[Math.Min(i + 1, nodes.Count - 1)].Owner.Right);
            float speed = nodes[i].maxSpeed = Scalar.Lerp(StraightSpeed, SlowestSpeed, turn / SlowestTurn);
            for (int before = Math.Max(i - BrakingNodes, 0); before < i; before++)
                nodes[before].maxSpeed = MathF.Min(nodes[before].maxSpeed, speed);
        }
    }

    private List<float> calculateOptimalStageSplits()
    {
        List<float> splits = [];
        float seconds = 0;
        foreach (SplineNode node in road.nodes.SkipWhile(node => node != road.checkpointStart.nodes[0]))
        {
            float heading = Vectors.Angle(Vector3.UnitX, node.Owner.LocalRotation * Vector3.UnitX);
            seconds += stageTimeCarPotentialFactor * Scalar.Lerp(QuickestNode, SlowestNode, heading / SlowestHeading);
            if (!node.isSplit)
                continue;
            splits.Add(seconds);
            seconds = 0;
        }
        return splits;
    }

    private SceneObject spawnSpeedHelper()
    {
        SceneObject line = Owner.Child("SpeedHelp");
        LoftFormer former = line.Add(new LoftFormer());
        // An element's first node repeats the last one before it.
        foreach (SplineNode node in road.nodes.Where(node => node.Number > 0))
            former.addNode(node.Position + Vector3.Up * SpeedHelpHeight).AdditionalLoftAngle = node.AdditionalLoftAngle;
        former.SegmentsNumber *= 2;
        former.FirstGroup.SegmentMesh = road.catalogue.raceProps.speedHelpMesh;
        former.FirstGroup.MeshFilter = line.Add(
            new MeshRenderer(LoftingGroup.Nothing, speedHelpMaterial) { CastsShadows = false }
        );
        former.TryToRebuildMesh();
        return line;
    }
}
