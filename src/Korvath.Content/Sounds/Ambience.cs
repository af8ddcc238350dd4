namespace Korvath.Content.Sounds;

/// <summary>Sounds that belong to a place.</summary>
public static class Ambience
{
    /// <summary>Wide enough to hold the chase camera while the car is under the tunnel's roof.</summary>
    private const float TunnelEchoRadius = 6;

    public static void Crowd(SceneObject place, bool hyped) => place.Add(new CrowdAudio(SoundEffects.Bank, hyped));

    /// <summary>The template of the sound of one road node in a tunnel.</summary>
    public static SceneObject Tunnel(SceneObject node) =>
        node.Child("TunnelSound").Add(new EchoZone(TunnelEchoRadius)).Owner;
}
