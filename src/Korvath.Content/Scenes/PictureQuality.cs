namespace Korvath.Content.Scenes;

/// <summary>The steps of the settings' quality choice.</summary>
public static class PictureQuality
{
    // Without a graphics card the frame's time goes on its pixels: Very Low draws the world at fewer of them.
    private const float VeryLowScale = 0.6f;

    // csharpier-ignore
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Very Low",  0, false,  90, ShadowQuality.Off,    false, false, 0.05f, VeryLowScale),
        new("Low",       1, false, 120, ShadowQuality.Low,    false, false, 0.15f, 1),
        new("Medium",    2, false, 150, ShadowQuality.Medium, false, true,  0.4f,  1),
        new("High",      3, false, 170, ShadowQuality.Medium, true,  true,  0.7f,  1),
        new("Very High", 4, true,  200, ShadowQuality.High,   true,  true,  0.7f,  1),
        new("Custom",    2, false, 150, ShadowQuality.Medium, null,  true,  null,  1),
    ];
}
