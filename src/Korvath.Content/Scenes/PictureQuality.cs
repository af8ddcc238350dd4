namespace Korvath.Content.Scenes;

/// <summary>The steps of the settings' quality choice.</summary>
public static class PictureQuality
{
    // csharpier-ignore
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Very Low",  0, false,  90, ShadowQuality.Off,    false, false, 0.05f),
        new("Low",       1, false, 120, ShadowQuality.Low,    false, false, 0.15f),
        new("Medium",    2, false, 150, ShadowQuality.Medium, false, true,  0.4f),
        new("High",      3, false, 170, ShadowQuality.Medium, true,  true,  0.7f),
        new("Very High", 4, true,  200, ShadowQuality.High,   true,  true,  0.7f),
        new("Custom",    2, false, 150, ShadowQuality.Medium, null,  true,  null),
    ];
}
