namespace Korvath.Platform.Audio;

/// <summary>Sounds that share one volume.</summary>
public enum AudioGroup
{
    /// <summary>The car. Part of the world: echoes in tunnels, passes the listener's filter, yields to the voice.</summary>
    Car,

    /// <summary>Everything else in the world.</summary>
    Ambience,
    Voice,
    Music,
    Interface,
}
