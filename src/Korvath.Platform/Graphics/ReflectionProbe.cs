namespace Korvath.Platform.Graphics;

/// <summary>
/// Photographs the surroundings from where it is, for the glossy parts of the model it belongs to (everything under
/// the same root object). Without one, a surface reflects only the sky.
/// </summary>
public sealed class ReflectionProbe : Component
{
    public float Intensity { get; set; } = 1;

    /// <summary>Keeps the picture up to date as the model moves; otherwise it is taken once.</summary>
    public bool Realtime { get; set; }

    protected override void Activated() => Scene.All<ReflectionProbe>().Add(this);

    protected override void Deactivated() => Scene.All<ReflectionProbe>().Remove(this);
}
