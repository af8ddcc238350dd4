using Korvath.Platform.Audio;

namespace Korvath.Content.Cars;

/// <summary>Everything that makes one car: its place on sale, its numbers, its looks and its engine's voice.</summary>
public sealed record CarDefinition
{
    public required CarPreset Car { get; init; }
    public required BodyKind Body { get; init; }
    public required CarSpec Spec { get; init; }
    public required CarLook Look { get; init; }
    public required EngineCharacter Engine { get; init; }
}
