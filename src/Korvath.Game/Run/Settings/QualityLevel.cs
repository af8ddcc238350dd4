namespace Korvath.Game.Run;

/// <summary>One step of the picture's quality, and what it sets.</summary>
/// <param name="detail">The renderer's level of detail.</param>
/// <param name="metres">How far the camera sees.</param>
/// <param name="foliage">Null leaves it as it was; so does a null tree density.</param>
/// <param name="crew">Whether the crew sit in the car on a stage.</param>
/// <param name="scale">The share of the window's width and height that the world is drawn at.</param>
public sealed record QualityLevel(
    string name,
    int detail,
    bool reflections,
    float metres,
    ShadowQuality shadows,
    bool? foliage,
    bool crew,
    float? trees,
    float scale
);
