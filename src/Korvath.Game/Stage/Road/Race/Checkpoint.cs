namespace Korvath.Game.Stage;

public enum CheckpointRole
{
    Start,
    Finish,
    Stop,
}

/// <summary>The dressing of a start, finish or stop straight. No two stages are set out quite alike.</summary>
public sealed record Checkpoint(SignPair signs, SceneObject? arch)
{
    // Metres from a straight's first node. The car waits at its second, 4 m in, with its nose short of the line.
    public const float StartLine = 7;
    public const float FinishLine = 0;
    public const float StopZoneStart = 4;
    public const float StopZoneLength = 40;

    private const float NoStartArchChance = 0.3f;
    private const float NoFinishArchChance = 0.8f;

    /// <summary>Three times in ten, one sign of a pair is missing.</summary>
    internal static void thinOut(SignPair pair, RandomStream random)
    {
        if (random.Range(0, 10) <= 2)
            (random.Range(0, 10) <= 4 ? pair.left : pair.right).Destroy();
    }

    internal void initiateSetup(RoadElement straight, CheckpointRole role, RandomStream random)
    {
        SplineNode first = straight.nodes[0];
        thinOut(signs, random);
        switch (role)
        {
            case CheckpointRole.Start:
                RoadTriggers.across(first, TriggerNames.Start, StartLine);
                arch?.Active = !random.Chance(NoStartArchChance);
                break;
            case CheckpointRole.Finish:
                RoadTriggers.across(first, TriggerNames.Finish, FinishLine);
                arch?.Active = !random.Chance(NoFinishArchChance) && straight.biome.roadSize == RoadSize.Small;
                break;
            default:
                RoadTriggers.across(first, TriggerNames.Stop, StopZoneStart, StopZoneLength);
                break;
        }
    }
}
