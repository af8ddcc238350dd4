namespace Korvath.Platform.Audio;

/// <summary>The world echoes for a listener within <paramref name="radius"/> metres, and no more at twice that.</summary>
public sealed class EchoZone(float radius) : Component
{
    internal float EchoAt(Vector3 ear) => Scalar.InverseLerp(2 * radius, radius, Vector3.Distance(ear, Owner.Position));

    protected override void Activated() => Scene.All<EchoZone>().Add(this);

    protected override void Deactivated() => Scene.All<EchoZone>().Remove(this);
}
