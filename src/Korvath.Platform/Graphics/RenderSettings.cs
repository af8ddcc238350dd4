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

    /// <summary>Frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether anybody draws this game. Unwatched, it spends nothing on what is only for the eye.</summary>
    public bool Watched { get; set; }
}
