namespace Korvath.Game.Stage;

/// <summary>Builds something at a road node, whose +x runs along the road and +z to its left.</summary>
public delegate T RoadProp<out T>(SplineNode node);

/// <summary>The things that make a road a timed stage.</summary>
public sealed class RaceProps
{
    /// <summary>Dresses a checkpoint straight for its role, triggers aside.</summary>
    public required Func<RoadElement, CheckpointRole, Checkpoint> checkpoint { get; init; }

    public required RoadProp<SignPair> postStartSigns { get; init; }
    public required RoadProp<SignPair> preFinishSigns { get; init; }
    public required RoadProp<SignPair> splitSigns { get; init; }
    public required RoadProp<SceneObject> jumpArch { get; init; }

    /// <summary>Builds an apex target under the given object.</summary>
    public required Func<SceneObject, BoxThing> apexTarget { get; init; }

    /// <summary>One segment of the speed-help line.</summary>
    public required Mesh speedHelpMesh { get; init; }

    public required Material speedHelpMaterial { get; init; }
}

/// <summary>Two signs that face the driver from either side of the road.</summary>
public readonly record struct SignPair(SceneObject left, SceneObject right);
