namespace Korvath.Game.Run;

/// <summary>A point of a programme's route. As on a road node, its +x points ahead.</summary>
/// <param name="call">What the co-driver says when the car gets here.</param>
public readonly record struct RoutePoint(Pose pose, int? call = null);

/// <param name="trigger">Switched on while it is the one to drive through.</param>
/// <param name="routeIndex">The point of the route at which it stands.</param>
public readonly record struct Gate(SceneObject trigger, int routeIndex);

/// <summary>What is set out on the proving ground for one exercise.</summary>
/// <param name="route">The way that it is meant to be driven, from where the car starts.</param>
public sealed record FreeAreaProgram(IReadOnlyList<RoutePoint> route)
{
    /// <summary>In driving order.</summary>
    public IReadOnlyList<Gate> checkPoints { get; init; } = [];

    /// <summary>Holds the finish and stop triggers.</summary>
    public SceneObject? endAndStop { get; init; }

    public SceneObject? startObject { get; init; }
}
