namespace Korvath.Game.Stage;

// What makes the road a timed stage: start, splits, finish and stop, and the targets of an apex challenge.
public sealed partial class RoadGenerator
{
    private const float SpawnHeight = 0.2f;
    private const float JumpArchChance = 0.1f;

    /// <summary>The signs stand so many nodes after the start straight and before the finish straight.</summary>
    private const int SignNodes = 5;

    /// <summary>Metres outside the road's edge.</summary>
    private const float ApexTargetMargin = 0.5f;

    /// <summary>How far the hit sound's pitch rises over a whole stage of targets.</summary>
    private const float ApexPitchRange = 0.5f;

    public List<SplineNode> splitNodes { get; } = [];
    public List<BoxThing> currentApexChallangeObjects { get; } = [];
    public int apexChallangeObjectsCount => currentApexChallangeObjects.Count;
    public float apexPitchStep => ApexPitchRange / Math.Max(apexChallangeObjectsCount, 1);

    public RoadElement checkpointStart => currentRoadElements[getStartStraightElementIndex()];
    public RoadElement checkpointFinish => currentRoadElements[getFinishStraightElementIndex()];
    public RoadElement checkpointStop => currentRoadElements[checkpointIndex(CheckpointRole.Stop)];

    public int getStartStraightElementIndex() => checkpointIndex(CheckpointRole.Start);

    public int getFinishStraightElementIndex() => checkpointIndex(CheckpointRole.Finish);

    public Vector3 getSpawnPosition() => checkpointStart.nodes[1].Position + Vector3.Up * SpawnHeight;

    /// <summary>The road's rotation, whose +x points ahead.</summary>
    public Quaternion getSpawnRotation() => checkpointStart.Owner.Rotation;

    /// <summary>The nodes between the start straight and the finish straight.</summary>
    public List<SplineNode> competitiveNodes() =>
        [
            .. currentRoadElements[(getStartStraightElementIndex() + 1)..getFinishStraightElementIndex()]
                .SelectMany(element => element.nodes),
        ];

    /// <summary>0 on a road without checkpoints.</summary>
    private int checkpointIndex(CheckpointRole role) =>
        Enumerable
            .Range(0, currentRoadElements.Count)
            .Where(i => currentRoadElements[i].isCheckpointStraight)
            .ElementAtOrDefault((int)role);

    private void setSplits()
    {
        int splits = stageLength switch
        {
            < 2000 => 1,
            < 14000 => 3,
            _ => 7,
        };
        List<SplineNode> timed = competitiveNodes();
        int spacing = timed.Count / (splits + 1);
        for (int split = 1; split <= splits && spacing > 0; split++)
            splitNodes.Add(timed[spacing * split - 1]);
        foreach (SplineNode node in splitNodes.Append(checkpointFinish.nodes[0]))
            node.isSplit = true;
    }

    private void initiateCheckpoints()
    {
        RaceProps props = catalogue.raceProps;
        foreach (CheckpointRole role in Enum.GetValues<CheckpointRole>())
        {
            RoadElement straight = currentRoadElements[checkpointIndex(role)];
            props.checkpoint(straight, role).initiateSetup(straight, role, App.Random);
        }
        foreach (SplineNode node in splitNodes)
        {
            RoadTriggers.across(node, TriggerNames.Split);
            props.splitSigns(node);
        }
        IReadOnlyList<SplineNode> after = currentRoadElements[getStartStraightElementIndex() + 1].nodes;
        IReadOnlyList<SplineNode> before = currentRoadElements[getFinishStraightElementIndex() - 1].nodes;
        Checkpoint.thinOut(props.postStartSigns(signNode(after)), App.Random);
        Checkpoint.thinOut(props.preFinishSigns(signNode([.. before.Reverse()])), App.Random);
    }

    /// <summary>A few nodes into an element; past it, if it is short or has things of its own by the road.</summary>
    private static SplineNode signNode(IReadOnlyList<SplineNode> outwards) =>
        outwards.Count <= SignNodes || outwards[0].LoftFormer.Owner.Get<RoadElement>()!.isStatic
            ? outwards[^1]
            : outwards[SignNodes];

    private void processJumpArches()
    {
        foreach (SplineNode node in nodes)
            if (node.isBump && App.Random.Chance(JumpArchChance))
                catalogue.raceProps.jumpArch(node);
    }

    private void setApexChallangeObjects()
    {
        foreach (SplineNode node in competitiveNodes().Where(node => node.apex != 0))
        {
            float left = -node.apex * (node.halfWidth + ApexTargetMargin);
            SceneObject spot = Owner.Child("ApexTarget", node.roadside(left), node.Owner.Rotation);
            BoxThing target = catalogue.raceProps.apexTarget(spot);
            target.index = currentApexChallangeObjects.Count;
            currentApexChallangeObjects.Add(target);
        }
    }
}
