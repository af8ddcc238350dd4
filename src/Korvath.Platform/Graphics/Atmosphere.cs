namespace Korvath.Platform.Graphics;

/// <summary>A scene's air and indirect light. The defaults are a fair day.</summary>
public sealed class Atmosphere
{
    /// <summary>The light on faces that look up, sideways and down.</summary>
    public Color AmbientSky { get; set; } = new(0.62f, 0.69f, 0.8f);
    public Color AmbientEquator { get; set; } = new(0.58f, 0.6f, 0.62f);
    public Color AmbientGround { get; set; } = new(0.38f, 0.36f, 0.32f);

    public bool Fog { get; set; } = true;
    public Color FogColor { get; set; } = new(0.74f, 0.82f, 0.9f);

    /// <summary>Per metre: a thing is 63 % hidden at 1 / density.</summary>
    public float FogDensity { get; set; } = 0.004f;

    /// <summary>Null leaves the fog's colour behind everything.</summary>
    public Sky? Sky { get; set; } = new();

    /// <summary>
    /// The far hills. Its main texture goes twice around the compass, from 22 degrees up at its top edge to 4 below the
    /// horizon, and is lit by its emission colour; where it is partly transparent the haze shows through.
    /// </summary>
    public Material? Horizon { get; set; }

    public PostProfile Post { get; set; } = new();
}
