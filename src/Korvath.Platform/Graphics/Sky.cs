namespace Korvath.Platform.Graphics;

/// <summary>A sky, in the colours that reach the screen. At the horizon it takes the colour of the fog.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = new(0.2f, 0.42f, 0.8f);

    /// <summary>The band a little above the horizon.</summary>
    public Color Low { get; init; } = new(0.58f, 0.74f, 0.92f);

    /// <summary>Added around the sun, and to the haze on its side.</summary>
    public Color Glow { get; init; } = new(0.2f, 0.17f, 0.1f);

    /// <summary>The disc of the sun or moon; black for none.</summary>
    public Color Disc { get; init; } = Color.White;

    /// <summary>0 clear to 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;
    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = new(0.68f, 0.73f, 0.82f);

    /// <summary>0..1.</summary>
    public float Stars { get; init; }
}
