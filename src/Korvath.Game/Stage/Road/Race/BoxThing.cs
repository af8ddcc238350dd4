namespace Korvath.Game.Stage;

/// <summary>An apex target. It lights up and chimes when the car first touches it.</summary>
public sealed class BoxThing(MeshRenderer renderer, AudioSource chime) : Component, ICollisionListener
{
    public const string ObjectName = "BoxSack";

    /// <summary>Its place among the stage's targets, in driving order.</summary>
    public int index;

    private CarManager? hitBy;

    public bool beenHit => hitBy != null;

    // A box that is pushed along on the bumper would otherwise knock the next one away before the car could touch it.
    public void CollisionEnter(in Collision collision) => hitBy?.strike(collision.Other);

    public void hit(CarManager car, float pitch)
    {
        hitBy = car;
        renderer.Material = renderer.Material.Clone();
        renderer.Material.Emission = Color.White;
        chime.Pitch = pitch;
        chime.Play();
    }
}
