namespace Korvath.Platform.Graphics;

public enum LightKind
{
    Sun,
    Spot,
    Point,
}

/// <summary>A light that shines along its object's +z. One sun and the few lamps that matter most light a picture.</summary>
public sealed class Light(LightKind kind) : Component
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is full daylight: for the sun everywhere, for a lamp at a third of its range.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a lamp's light has died away.</summary>
    public float Range { get; set; } = 10;

    /// <summary>A spot's whole cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>What a spot throws on a wall, filling its cone; null for a soft disc. It should be black at its edges.</summary>
    public Texture? Pattern { get; set; }

    protected override void Activated() => Scene.All<Light>().Add(this);

    protected override void Deactivated() => Scene.All<Light>().Remove(this);
}
