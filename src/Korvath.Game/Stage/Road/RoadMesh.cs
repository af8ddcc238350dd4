namespace Korvath.Game.Stage;

/// <summary>Marks a drivable surface, and holds what a wheel feels on it.</summary>
public sealed class RoadMesh : Component
{
    // Each 0..1.
    public float snowAmount;
    public float iceAmount;
}
