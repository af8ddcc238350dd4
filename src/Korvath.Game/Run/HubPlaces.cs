namespace Korvath.Game.Run;

/// <summary>
/// The places of the hub, all on the same spot. Each object is a switch; where several are on, the first of these is
/// seen: premiere, podium, picker's table, service park, showroom, workshop.
/// </summary>
public sealed class HubPlaces
{
    /// <summary>Holds the workshop and the showroom.</summary>
    public required SceneObject garageFloor { get; init; }

    /// <summary>The workshop.</summary>
    public required SceneObject normalFloor { get; init; }
    public required SceneObject showroomFloor { get; init; }

    /// <summary>The stage picker's table, whose top is at height 0.</summary>
    public required SceneObject microStageFloor { get; init; }
    public required SceneObject podiumFloor { get; init; }
    public required SceneObject premiereFloor { get; init; }
    public required SceneObject serviceStuff { get; init; }

    /// <summary>The jack, ready beside the car.</summary>
    public required SceneObject crickStuff { get; init; }

    /// <summary>The four stands. Their parent is on the ground under the car's origin.</summary>
    public required IReadOnlyList<SceneObject> stativi { get; init; }

    /// <summary>The views of the service park: 0 service, 1 engine, 2 tyres, 3 information, 4 premiere.</summary>
    public required IReadOnlyList<Pose> serviceCamTransforms { get; init; }

    public void showShowroom(bool shown) => (showroomFloor.Active, normalFloor.Active) = (shown, !shown);
}
