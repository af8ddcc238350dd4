namespace Korvath.Platform.Audio;

/// <summary>Sounds that share one volume.</summary>
public enum AudioGroup
{
    /// <summary>The car and the world round it. It echoes in tunnels and yields to the voice.</summary>
    Car,
    Voice,
    Music,
    Interface,
}
