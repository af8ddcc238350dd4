namespace Korvath.Game.Stage;

/// <summary>An apex target. It lights up and chimes when the car first touches it.</summary>
public sealed class BoxThing(MeshRenderer renderer, AudioSource chime) : Component
{
    public const string ObjectName = "BoxSack";

    /// <summary>Its place among the stage's targets, in driving order.</summary>
    public int index;

    public bool beenHit { get; private set; }

    public void hit(float pitch)
    {
        beenHit = true;
        renderer.Material = renderer.Material.Clone();
        renderer.Material.Emission = Color.White;
        chime.Pitch = pitch;
        chime.Play();
    }
}
