namespace Korvath.Platform.Graphics;

public enum ShadowQuality
{
    Off,

    /// <summary>Hard shadows of whatever stands still.</summary>
    Low,

    /// <summary>Moving things cast shadows too.</summary>
    Medium,

    /// <summary>As medium, with soft edges.</summary>
    High,
}

/// <summary>How much work the picture may take. Lasts for the process.</summary>
public sealed class RenderSettings
{
    /// <summary>0 to 4: how far out fine meshes are kept, and how well textures and edges are filtered.</summary>
    public int QualityLevel { get; set; } = 1;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.Low;

    /// <summary>The share of the window's width and height that the world is drawn at; the screens take the whole.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether anybody draws this game. Unwatched, it spends nothing on what is only for the eye.</summary>
    public bool Watched { get; set; }

    /// <summary>The size that the world is drawn at in a window of this size: a pixel at least each way.</summary>
    public (int Width, int Height) WorldSize(int width, int height) =>
        (Math.Max((int)(width * Scale + 0.5f), 1), Math.Max((int)(height * Scale + 0.5f), 1));
}
