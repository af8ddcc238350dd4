namespace Korvath.Content.Cars;

/// <summary>The parts of a body while it is being modelled.</summary>
internal sealed class CarParts
{
    public readonly PartBuilder Shell = new();
    public readonly PartBuilder Hood = new();
    public readonly PartBuilder Trunk = new();
    public readonly PartBuilder FrontBumper = new();
    public readonly PartBuilder RearBumper = new();
    public readonly PartBuilder LeftDoor = new();
    public readonly PartBuilder RightDoor = new();

    public CarParts() => LeftDoor.Mesh.Transform = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>Builds on both doors what is given for the right one.</summary>
    public void Doors(Action<PartBuilder> build)
    {
        build(RightDoor);
        build(LeftDoor);
    }
}
