namespace Korvath.Game.Stage;

/// <summary>What a slalom course is put together from. Start, finish and stop are driven through along their +x.</summary>
public sealed class SlalomParts
{
    public const float SectorLength = 50;

    /// <summary>One section of the strip, which reaches from its origin along -z.</summary>
    public required Func<SceneObject, Pavement, SceneObject> airportSector { get; init; }

    /// <summary>Builds the land around a strip that ends at the given z.</summary>
    public required Action<GameManager, SceneObject, float> surroundings { get; init; }

    public required RoadSurface GravelSurface { get; init; }
    public required RoadSurface TarmacSurface { get; init; }

    /// <summary>To be passed on its -z side.</summary>
    public required Template obstacle { get; init; }

    public required Template startPrefab { get; init; }
    public required Template finishPrefab { get; init; }
    public required Template stopPrefab { get; init; }
}
