namespace Korvath.Game;

/// <summary>Everything authored, as the rules see it. It is read-only and shared by all running games.</summary>
public sealed record Catalogue
{
    public required CarCatalogue Cars { get; init; }
    public required WeatherCatalogue Weather { get; init; }
    public required RoadCatalogue Roads { get; init; }
    public required SceneryCatalogue Scenery { get; init; }
    public required CareerCatalogue Career { get; init; }
    public required ChallengeCatalogue Challenges { get; init; }
    public required GarageCatalogue Garage { get; init; }
    public required SoundBank Sounds { get; init; }
    public required MusicLoops Music { get; init; }
    public required PacenoteManager Codrivers { get; init; }
    public required ControlsLayout Controls { get; init; }

    /// <summary>The picture's quality levels, from the lowest; the last leaves the details to the player.</summary>
    public required IReadOnlyList<QualityLevel> QualityLevels { get; init; }
}
