namespace Korvath.Platform.Graphics;

/// <summary>A star of light that faces the camera: a flash gun, a lamp seen head-on.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 1.5f;

    /// <summary>Shows only to a camera that its object's +z points at.</summary>
    public bool Directional { get; set; }

    protected override void Activated() => Scene.All<LensFlare>().Add(this);

    protected override void Deactivated() => Scene.All<LensFlare>().Remove(this);
}
